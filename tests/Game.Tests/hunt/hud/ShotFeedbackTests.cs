/*
 * Follows one shot from the trigger to what the HUD shows for it. WeaponHost sets up the weapon,
 * the level and a target before booting, the test fires, and RunUntil waits for the score or the
 * wound, since a shot takes frames to arrive. Hit points decide the outcome: 10 gives a kill with
 * a floating score and progress, a million gives a wound with a fine. A last test spawns floating
 * scores directly and compares their digit materials.
 */
using Veldaro.Data;
using Veldaro.Engine.Core;
using Veldaro.Engine.Rendering;
using Veldaro.Engine.UI;
using Veldaro.Game.Tests.Data;
using Veldaro.Game.Tests.Hunt.Weapons;
using Veldaro.Hunt.Hud;

namespace Veldaro.Game.Tests.Hunt.Hud;

/// <summary>What the player sees of a shot that meets game: the mark, the floating score, the level bar and the fines.</summary>
[Collection(DataCollection.Name)]
public class ShotFeedbackTests
{
    [Fact]
    public void AKillFloatsTheSpeciesScoreOverTheAnimalAndFillsTheLevelBar()
    {
        using var w = new WeaponHost(Snipe_338.name, level: 1);
        var target = w.Target("deer", 100f, hp: 10);
        // Stored before Boot, so the level bar already starts at 20 within its range of 15 to 200.
        w.Game.Store.SetInt(LevelScript.KEY_CURRENT_PROGRESS, 20);
        w.Boot().Aim();
        var bar = GameObject.Find(HuntHud.CanvasName + "/" + HuntProgress.BarName)!.GetComponent<Slider>()!;
        Assert.Equal((15f, 200f, 20f), (bar.MinValue, bar.MaxValue, bar.Value));
        w.Shot.OnClick();
        var feedback = w.Game.Player.GetComponent<Veldaro.Hunt.ShotController>()!.feedback!;
        w.Host.RunUntil(() => feedback.lastScore != null, 120, "the floating score");
        Assert.True(feedback.MarkShown);
        // Alpha is set to zero on both sides, so only the colour is compared and the mark's
        // opacity at this frame does not matter.
        Assert.Equal(ShotFeedback.KillColor with { A = 0f }, feedback.mark!.Color with { A = 0f });
        var score = feedback.lastScore!;
        Assert.Equal(FloatingScore.ObjectName, score.GameObject.Name);
        Assert.True(score.Transform.Position.Y > target().Transform.Position.Y);
        // The kill is worth 60, shown as a 6 in the tens place and a 0 in the units place.
        Assert.Equal(("score_6", "score_0"), (Digit(score.dec), Digit(score.ed)));
        // The starting 20 plus the 60 scored.
        Assert.Equal(80f, bar.Value);
        // Remembered so that the height 30 frames later shows the score climbing. By then the hit
        // mark must already be gone.
        float rise = score.Transform.Position.Y;
        w.Host.RunFrames(30);
        Assert.True(score.Transform.Position.Y > rise);
        Assert.False(feedback.MarkShown);
        // Waits a full lifetime on top of the frames already run, after which the score must have
        // destroyed its own object.
        w.Host.RunSeconds(FloatingScore.Seconds);
        Assert.False(score.GameObject.IsAlive);
    }

    [Fact]
    public void AWoundShowsTheFineAndPulsesTheMoney()
    {
        using var w = new WeaponHost(Gun_16.name, level: 2);
        // So many hit points let the deer survive, which turns the hit into a wound.
        var target = w.Target("deer", 30f, hp: 1_000_000);
        w.Boot().Aim();
        var canvas = GameObject.Find(HuntHud.CanvasName)!.Transform;
        // Shows that the money is at rest before the shot, so the pulse found later comes from the
        // fine.
        Assert.False(canvas.Find(HuntProgress.MoneyName)!.GameObject.GetComponent<ChangePulse>()!.Pulsing);
        w.Shot.OnClick();
        w.Host.RunUntil(() => target().isInjure, 120, "the wound");
        w.Host.RunFrames(3);
        var wound = canvas.Find(HuntProgress.WoundName)!;
        Assert.Equal("Wounded: -60", wound.GameObject.GetComponent<Text>()!.Content);
        Assert.True(wound.GetChild(0).GameObject.ActiveSelf);
        var money = canvas.Find(HuntProgress.MoneyName)!;
        // The label is compared with the score manager's present value, so it must already include
        // the fine. The invariant culture keeps the expected text independent of the machine's
        // settings.
        Assert.Equal(ScoreManager.instance!.GetScore().ToString(System.Globalization.CultureInfo.InvariantCulture),
            money.GetChild(2).GameObject.GetComponent<Text>()!.Content);
        Assert.True(money.GameObject.GetComponent<ChangePulse>()!.Pulsing);
        Assert.True(wound.GameObject.GetComponent<ChangePulse>()!.Pulsing);
        Assert.Null(w.Shot.feedback!.lastScore);
    }

    /// <summary>
    /// Leading places stay blank while zeros after the first digit are drawn: 7 uses only the
    /// units, 60 shows 6 and 0, and 300 shows both zeros.
    /// </summary>
    [Theory]
    [InlineData(7, MoveScore.Blank, MoveScore.Blank, 7)]
    [InlineData(60, MoveScore.Blank, 6, 0)]
    [InlineData(135, 1, 3, 5)]
    [InlineData(300, 3, 0, 0)]
    public void AFloatingScoreWithAHundredsDigitShowsScoresUpTo999Whole(int score, int hundreds, int tens, int units)
    {
        using var game = new DataHost().Boot();
        var move = FloatingScore.Spawn(System.Numerics.Vector3.Zero, score, null);
        var mats = ScoreDigits.Materials();
        // MoveScore.Blank is itself an index into the materials, so an empty place carries the
        // blank material and is compared like any digit.
        Assert.Equal((mats[hundreds], mats[tens], mats[units]),
            (Material(move.sot), Material(move.dec), Material(move.ed)));
    }

    /// <summary>
    /// A missing digit object or renderer yields null, so the comparison fails with a readable
    /// difference instead of an exception.
    /// </summary>
    private static Veldaro.Engine.Rendering.Material? Material(GameObject? digit) => digit?.GetComponent<MeshRenderer>()?.SharedMaterial;

    private static string? Digit(GameObject? digit) => Material(digit)?.Name;
}
