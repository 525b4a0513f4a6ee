/*
 * Covers the aids of a running hunt: the frame-rate report, the layout of the touch controls, the
 * ammunition hint and the fire button. Each test boots a HuntHost into a ground and then reads the
 * live interface through hunt.Driver.interfaceGame, so the boot has to come first. State is
 * changed through the store or the buttons, and the effect is read from the components or from the
 * recorded events.
 */
using System.Numerics;
using Veldaro.Engine.Animation;
using Veldaro.Engine.Core;
using Veldaro.Engine.UI;
using Veldaro.Game.Tests.Data;
using Veldaro.Hunt;

namespace Veldaro.Game.Tests.Hunt.Aids;

[Collection(DataCollection.Name)]
public class HuntAidsTests
{
    [Fact]
    public void ASlowHuntReportsItsFrameRateOnceWithTheGroundsName()
    {
        using var hunt = new HuntHost(frameRate: 9).With(level: 2, target: "Two Words").BootInto("Two Words");
        hunt.Host.RunSeconds(40);
        // A rate of 9 lies below 10 and 12 but not below 8, hence two events. The filter keeps
        // other events of the hunt out of the comparison.
        Assert.Equal(["fps_low10Two_Words", "fps_low12Two_Words"], hunt.Events.Where(e => e.StartsWith("fps_low")));
    }

    /// <summary>
    /// Both axes are scaled by the height of 720, so Shoot at 0.44 and 0.33 sits at 316.8 and
    /// 237.6, and its side of 0.22 becomes 158.4.
    /// </summary>
    [Theory]
    [InlineData("Shoot", 0.44f, 0.33f, 0.22f, 0.22f)]
    [InlineData(GooseController.BinocularsName, 0.2f, 0.44f, 0.12f, 0.12f)]
    [InlineData("Exit", -0.075f, -0.075f, 0.1f, 0.1f)]
    [InlineData("SitDown", -0.15f, 0.5f, 0.12f, 0.12f)]
    public void TheControlsAreLaidOutInPartsOfTheScreensHeight(string control, float x, float y, float w, float h)
    {
        // The proportional layout is the touch screen's; a desktop lays the controls out at its edges.
        using var hunt = new HuntHost(desktop: false).With(level: 2, target: "France").BootInto("France");
        var rt = (RectTransform)hunt.Driver.interfaceGame!.Transform.Find(control)!;
        Assert.Equal(new Vector2(x, y) * 720f, rt.AnchoredPosition);
        Assert.Equal(new Vector2(w, h) * 720f, rt.SizeDelta);
    }

    [Fact]
    public void TheAmmunitionHintSwellsTheButtonOnlyWhileItRuns()
    {
        using var hunt = new HuntHost().With(level: 2, target: "France").BootInto("France");
        var shells = hunt.Driver.interfaceGame!.Transform.Find("Shells")!;
        Assert.True(shells.GameObject.GetComponent<Animator>()!.Enabled);
        var sizes = new List<float>();
        for (int i = 0; i < 40; i++)
        {
            hunt.Host.Step();
            sizes.Add(shells.LocalScale.X);
        }
        // The maximum proves that the button swells and the minimum that it comes back near its
        // normal size; a constant enlargement would fail.
        Assert.True(sizes.Max() > 1.1f && sizes.Min() < 1.02f);
        // Storing used_shells ends the hint. The scale must return to exactly one, or the button
        // would keep whatever size the swing had reached.
        hunt.Store.SetInt("used_shells", 1);
        hunt.Host.RunFrames(3);
        Assert.Equal(Vector3.One, shells.LocalScale);
    }

    /// <summary>
    /// Counts the calls instead of setting a flag, so a second click that gets lost is noticed.
    /// </summary>
    private sealed class Trigger : OnFireCallbackListener
    {
        public int Pulls;
        public void OnClick() => Pulls++;
    }

    [Fact]
    public void TheFireButtonPassesEveryClickToItsListener()
    {
        using var hunt = new HuntHost().With(level: 2, target: "France").BootInto("France");
        var fire = hunt.Driver.interfaceGame!.Transform.Find("Shoot")!.GameObject.GetComponent<FireController>()!;
        var trigger = new Trigger();
        fire.AddListener(trigger);
        fire.fire!.OnClick.Invoke();
        fire.fire.OnClick.Invoke();
        Assert.Equal(2, trigger.Pulls);
    }
}
