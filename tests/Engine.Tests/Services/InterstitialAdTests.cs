/*
 * Drives InterstitialAd through Load and Show on a headless host and counts the Closed and
 * FailedToShow events that follow. Ads without an explicit provider appear as the
 * HouseInterstitial card of the host's world, which the tests close by call, by timer or with the
 * simulated mouse. Outcomes arrive on later frames, so the host must be stepped after Show before
 * the counts are read. Other tests check that the card takes the pointer and covers the window.
 */
using System.Numerics;
using Veldaro.Engine.Core;
using Veldaro.Engine.Hosting;
using Veldaro.Engine.Platform;
using Veldaro.Engine.Rendering;

namespace Veldaro.Engine.Tests.Services;

public class InterstitialAdTests
{
    /// <summary>
    /// Reports a successful load so that Show is really reached, and the failure comes from the
    /// exception there.
    /// </summary>
    private sealed class ThrowingProvider : IInterstitialProvider
    {
        public void Load(string unitId, Action<bool> loaded) => loaded(true);
        public void Show(Action closed) => throw new InvalidOperationException("no window");
    }

    /// <summary>
    /// Counts the outcomes of one ad. It must be created before Show so that its handlers are
    /// attached in time.
    /// </summary>
    private sealed class Outcome
    {
        public int Closed, Failed;
        public Outcome(InterstitialAd ad)
        {
            ad.Closed += () => Closed++;
            ad.FailedToShow += () => Failed++;
        }
    }

    private static Vector2 Centre(System.Drawing.RectangleF r) => new(r.X + r.Width / 2f, r.Y + r.Height / 2f);

    /// <summary>
    /// Pairs a way of ending a show with whether Closed (true) or FailedToShow (false) is expected.
    /// The test switches on these strings, so they must match its comparisons.
    /// </summary>
    public static TheoryData<string, bool> Shows => new()
    {
        { "closed by a call", true },
        { "closed by time", true },
        { "closed with the mouse", true },
        { "nothing loaded", false },
        { "provider throws", false },
        { "destroyed", false },
    };

    [Theory]
    [MemberData(nameof(Shows))]
    public void EveryShowRaisesExactlyOneOfClosedOrFailedToShow(string how, bool closes)
    {
        using var host = new HeadlessHost();
        var house = HouseInterstitial.Of(host.World);
        var ad = how == "provider throws" ? new InterstitialAd(new ThrowingProvider()) : new InterstitialAd();
        var outcome = new Outcome(ad);
        if (how != "nothing loaded") ad.Load("unit");
        host.Step();
        if (how == "closed by time") house.AutoCloseSeconds = 1;
        if (how == "destroyed") ad.Destroy();

        ad.Show();
        Assert.Equal(0, outcome.Closed + outcome.Failed); // never inside the call
        switch (how)
        {
            case "closed by a call":
                host.Step();
                house.Close();
                break;
            case "closed with the mouse":
                // The close button appears after a 3-second countdown, so the click has to come
                // later than that.
                host.RunSeconds(3.1);
                host.Input.MoveMouseTo(Centre(house.CloseButton));
                host.Input.Click();
                break;
        }
        // Leaves room for the 1-second auto-close and for the frame that delivers the outcome. It
        // also gives a wrong second event time to show up.
        host.RunSeconds(2);
        Assert.Equal((closes ? 1 : 0, closes ? 0 : 1), (outcome.Closed, outcome.Failed));
        Assert.False(house.IsShowing);
        Assert.False(ad.CanShow);
    }

    [Fact]
    public void ASecondShowWhileTheFirstIsOnScreenFailsAndTheFirstStillCloses()
    {
        using var host = new HeadlessHost();
        var house = HouseInterstitial.Of(host.World);
        var ad = new InterstitialAd();
        var outcome = new Outcome(ad);
        ad.Load("unit");
        host.Step();
        ad.Show();
        ad.Show();
        host.Step();
        // The one failure belongs to the second Show; the first card is still open and has
        // reported nothing.
        Assert.Equal((0, 1), (outcome.Closed, outcome.Failed));
        house.Close();
        host.Step();
        Assert.Equal((1, 1), (outcome.Closed, outcome.Failed));
    }

    /// <summary>
    /// Plays the part of a game object under the card that polls the mouse itself.
    /// </summary>
    private sealed class ClickCounter : Behaviour
    {
        public int Clicks;
        private void Update() { if (World.Current.Input.GetMouseButtonDown(0)) Clicks++; }
    }

    [Fact]
    public void CardSwallowsThePointerAndClosesOnlyAfterTheCountdown()
    {
        using var host = new HeadlessHost();
        var house = HouseInterstitial.Of(host.World);
        var below = new GameObject("below").AddComponent<ClickCounter>();
        var ad = new InterstitialAd();
        var outcome = new Outcome(ad);
        ad.Load("unit");
        host.Step();
        ad.Show();
        host.Input.MoveMouseTo(Centre(house.CloseButton));
        host.RunSeconds(1);
        host.Input.Click();
        host.Step();
        Assert.True(house.IsShowing); // the close button is not there yet
        host.RunSeconds(2.1);
        // About 3.1 seconds have passed, so this press closes the card. The button is kept down
        // for three frames to check that the same press does not leak through to the object below.
        host.Input.PressMouse();
        host.RunFrames(3);
        Assert.False(house.IsShowing);
        Assert.Equal(0, below.Clicks);
        host.Input.ReleaseMouse();
        host.RunFrames(2);
        host.Input.Click();
        host.Step();
        Assert.Equal(1, below.Clicks); // the pointer is back once the closing button was let go
        Assert.Equal(1, outcome.Closed);
    }

    [Fact]
    public void CardIsDrawnOverTheWholeWindowWithACountdownThenACloseButton()
    {
        using var host = new HeadlessHost();
        var house = HouseInterstitial.Of(host.World);
        var ad = new InterstitialAd();
        ad.Load("unit");
        host.Step();
        ad.Show();
        host.Step();
        var frame = new RenderFrame { Width = 1280, Height = 720 };
        ((IWorldSystem)house).Extract(frame);
        Assert.Equal((0f, 0f, 1280f, 720f), (frame.Ui[0].X, frame.Ui[0].Y, frame.Ui[0].Width, frame.Ui[0].Height));
        Assert.Contains(frame.Ui, c => c.Text == "Veldaro");
        Assert.Contains(frame.Ui, c => c.Text == "3");
        host.RunSeconds(3);
        frame.Clear();
        ((IWorldSystem)house).Extract(frame);
        Assert.Contains(frame.Ui, c => c.Text == "X");
        // The card's system has to be last in the world's list even though other systems exist.
        Assert.Same(house, host.World.Systems[^1]);
    }
}
