/*
 * Checks the lodge's rating dialog against the stored countdown that decides when it shows. Each
 * test builds a LodgeHost, whose construction already counts as one visit, then reads the
 * countdown, its drawn length and the finished flag back from the world's store. VisitAgain opens
 * the lodge again on the same store, so the effect of a click can be seen on the following visit.
 */
using Veldaro.Data;
using Veldaro.Engine.Core;
using Veldaro.Engine.Platform;
using Veldaro.Game.Tests.Data;
using Veldaro.Lodge;
using Veldaro.Scenes;

namespace Veldaro.Game.Tests.Lodge.Screens;

/// <summary>
/// Tests of one collection do not run in parallel with each other, which matters here because
/// objects are found through static lookups.
/// </summary>
[Collection(DataCollection.Name)]
public class RatingTests
{
    private const string Store = "https://example.org/veldaro", Address = "feedback@example.org";

    private static GameObject Dialog => GameObject.FindObjectsOfType<RateScript>(includeInactive: true).Single()
        .GetComponentInParent<Engine.UI.Canvas>(includeInactive: true)!.GameObject;

    /// <summary>
    /// A missing key reads as -1, so it cannot pass for a countdown that has reached 0.
    /// </summary>
    private static int Stored(LodgeHost lodge, string key) => lodge.Host.World.Store.GetInt(key, -1);

    private static LodgeHost Lodge(int left, int count = 12, int rated = 0) => new(level: 2, store: s =>
    {
        s.SetInt(Global.PARAMETER_RATE_US, rated);
        s.SetInt(Global.PARAMETER_RATE_US_COUNT_SIGN_IN, left);
        s.SetInt(Global.PARAMETER_RATE_US_COUNT, count);
    });

    [Fact]
    public void TheFirstVisitDrawsACountdownOfTenToEighteenVisitsWithoutTheDialog()
    {
        var drawn = new HashSet<int>();
        for (int seed = 0; seed < 12; seed++)
        {
            // The store callback serves to seed the random generator before the countdown is
            // drawn, so each seed gives a repeatable draw.
            using var lodge = new LodgeHost(level: 2, store: _ => Engine.Core.Random.InitState(seed));
            Assert.False(Dialog.ActiveSelf);
            int left = Stored(lodge, Global.PARAMETER_RATE_US_COUNT_SIGN_IN);
            Assert.InRange(left, 10, 18);
            Assert.Equal(left, Stored(lodge, Global.PARAMETER_RATE_US_COUNT));
            Assert.Equal(0, Stored(lodge, Global.PARAMETER_RATE_US));
            drawn.Add(left);
        }
        // Twelve seeds must give at least four different lengths, so a constant countdown fails.
        Assert.True(drawn.Count > 3, "the countdown is drawn");
    }

    [Fact]
    public void EachVisitTakesOneOffAndAtZeroTheDialogShowsAtEveryVisit()
    {
        // From 2, the first visit leaves 1 and the second leaves 0, both without the dialog; it
        // shows once a visit begins at 0, here the third.
        using var lodge = Lodge(left: 2);
        Assert.False(Dialog.ActiveSelf);
        Assert.Equal(1, Stored(lodge, Global.PARAMETER_RATE_US_COUNT_SIGN_IN));
        lodge.VisitAgain();
        Assert.False(Dialog.ActiveSelf);
        Assert.Equal(0, Stored(lodge, Global.PARAMETER_RATE_US_COUNT_SIGN_IN));
        lodge.VisitAgain();
        Assert.True(Dialog.ActiveSelf);
        lodge.Click($"{LodgeStartMenu.RateName}/Card/Later");
        Assert.False(Dialog.ActiveSelf);
        lodge.VisitAgain();
        Assert.True(Dialog.ActiveSelf);
        Assert.Equal(0, Stored(lodge, Global.PARAMETER_RATE_US_COUNT_SIGN_IN));
    }

    [Theory]
    [InlineData(5, "rate_us_5_12", Store)]
    [InlineData(4, "rate_us_4_12", Store)]
    [InlineData(3, "rate_us_3_12", "mailto:" + Address + "?subject=Veldaro%3A%20Feedback%20letter&body=")]
    [InlineData(1, "rate_us_1_12", "mailto:" + Address + "?subject=Veldaro%3A%20Feedback%20letter&body=")]
    public void AStarSendsItsEventAndFourOrFiveEndTheCountdownWhileOneToThreeRestartItWithTheLetter(int stars, string sent, string opened)
    {
        using var lodge = Lodge(left: 0);
        var opener = new RecordingUrlOpener();
        lodge.Host.World.Platform.UrlOpener = opener;
        lodge.Host.World.Platform.Settings.StoreUrl = Store;
        lodge.Host.World.Platform.Settings.FeedbackEmail = Address;
        Assert.True(Dialog.ActiveSelf);
        lodge.Click($"{LodgeStartMenu.RateName}/Card/Star{stars}");
        Assert.False(Dialog.ActiveSelf);
        Assert.Equal([opened], opener.Opened);
        // The event name joins the clicked star and the stored drawn length, 12 by the helper's
        // default, as in rate_us_5_12.
        Assert.Contains(sent, AnalyticsService.Of(lodge.Host.World).Events.Select(e => e.Name));
        var rate = GameObject.FindObjectsOfType<RateScript>(includeInactive: true).Single();
        Assert.Equal(stars, rate.countStar);
        // Stars up to the clicked one take the active picture: a click on 3 gives three active and
        // two inactive.
        Assert.Equal(Enumerable.Range(1, 5).Select(i => i <= stars ? rate.starActive : rate.starInactive),
            new[] { rate.star1, rate.star2, rate.star3, rate.star4, rate.star5 }.Select(s => s!.Sprite));
        bool ended = stars > 3;
        Assert.Equal(ended ? 1 : 0, Stored(lodge, Global.PARAMETER_RATE_US));
        int left = Stored(lodge, Global.PARAMETER_RATE_US_COUNT_SIGN_IN);
        if (ended) Assert.Equal(0, left);
        else
        {
            Assert.InRange(left, 10, 18);
            Assert.Equal(left, Stored(lodge, Global.PARAMETER_RATE_US_COUNT));
        }
        lodge.VisitAgain();
        Assert.False(Dialog.ActiveSelf);
        // A restarted countdown of, say, 14 reads 13 after the next visit, while an ended one
        // stays at 0 and no longer brings up the dialog.
        Assert.Equal(ended ? 0 : left - 1, Stored(lodge, Global.PARAMETER_RATE_US_COUNT_SIGN_IN));
    }
}
