/*
 * Builds small interface trees by hand over a booted DataHost and checks what the money, wound,
 * level, label and floating-score scripts show. Boot creates the settings, text and score
 * singletons the displays work with, so it comes before the tree. The scripts then run for a few
 * frames, a value changes, and text, placement and animation state are read back. The digit test
 * needs no host, as it only calls two static functions.
 */
using System.Numerics;
using Veldaro.Data;
using Veldaro.Engine.Animation;
using Veldaro.Engine.Core;
using Veldaro.Engine.Storage;
using Veldaro.Engine.UI;

namespace Veldaro.Game.Tests.Data;

/// <summary>What the money, wound-fine and level displays show, driven headless.</summary>
[Collection(DataCollection.Name)]
public class DisplayTests
{
    private static GameObject Ui(string name, Transform? parent = null)
    {
        var go = new GameObject(name, new RectTransform());
        // Passing false keeps the child's local placement instead of its world position when it
        // joins the parent.
        if (parent != null) go.Transform.SetParent(parent, false);
        return go;
    }

    private static Canvas MakeCanvas() => Ui("interface").AddComponent<Canvas>();

    [Fact]
    public void MoneyTextShowsTheLedgerAndPlaysOnlyOnAChange()
    {
        using var game = new DataHost().Boot();
        var canvas = MakeCanvas();
        var money = Ui("money", canvas.Transform);
        Ui("icon", money.Transform);
        Ui("frame", money.Transform);
        var label = Ui("value", money.Transform).AddComponent<Text>();
        var anim = money.AddComponent<Animator>();
        // The script goes on last, so the label, icon and Animator are already in place when it
        // starts.
        money.AddComponent<ScoreTextScript>();
        game.Host.RunFrames(5);
        Assert.Equal("2000", label.Content);
        Assert.False(anim.IsInState(ScoreTextScript.ANIMATION));
        // Spending 2100 of the starting 2000 is allowed and shows as -100. The animation was still
        // idle after the first five frames, so filling in the first value does not count as a
        // change.
        game.Score.AddScoreSpend(2100);
        game.Host.RunFrames(3);
        Assert.Equal("-100", label.Content);
        Assert.True(anim.IsInState(ScoreTextScript.ANIMATION));
    }

    [Fact]
    public void WoundTextShowsTheHuntsFineWithItsIcon()
    {
        using var game = new DataHost().Boot();
        var canvas = MakeCanvas();
        var wound = Ui("wound", canvas.Transform);
        var text = wound.AddComponent<Text>();
        var icon = Ui("icon", wound.Transform);
        var anim = wound.AddComponent<Animator>();
        wound.AddComponent<WoundTextScript>();
        game.Host.RunFrames(5);
        Assert.Equal(("", false, false), (text.Content, icon.ActiveSelf, anim.IsInState(WoundTextScript.ANIMATION)));
        var rect = (RectTransform)wound.Transform;
        // The test never sets this rectangle, so the position and size come from the script.
        Assert.Equal((new Vector2(576f, -115.2f), new Vector2(360f, 72f)), (rect.AnchoredPosition, rect.SizeDelta));
        // The fine is passed as a positive amount and shown with a minus sign; the icon, hidden
        // until now, appears with it.
        game.Score.AddScoreWound(30);
        game.Host.RunFrames(3);
        Assert.Equal(("Wounded: -30", true, true), (text.Content, icon.ActiveSelf, anim.IsInState(WoundTextScript.ANIMATION)));
    }

    [Fact]
    public void LevelBarShowsTheLevelAndItsRange()
    {
        using var game = new DataHost().Boot();
        // Level and progress are stored before the first step, because the bar is expected to show
        // them after that single frame.
        PlayerPrefs.SetInt(LevelScript.KEY_CURRENT_LEVEL, 3);
        PlayerPrefs.SetInt(LevelScript.KEY_CURRENT_PROGRESS, 700);
        var canvas = MakeCanvas();
        var root = Ui("level", canvas.Transform);
        var bar = root.AddComponent<LevelScript>();
        bar.canvas = canvas;
        bar.slider = Ui("bar", root.Transform).AddComponent<Slider>();
        bar.levelText = Ui("number", root.Transform).AddComponent<Text>();
        bar.levelBackground = Ui("back", root.Transform).AddComponent<Image>();
        game.Host.Step();
        Assert.Equal((600f, 1400f, 700f, "3"), (bar.slider.MinValue, bar.slider.MaxValue, bar.slider.Value, bar.levelText.Content));
        var rect = (RectTransform)bar.slider.Transform;
        Assert.Equal((new Vector2(648f, -43.2f), new Vector2(360f, 50.4f)), (rect.AnchoredPosition, rect.SizeDelta));
        // Progress is a running total and not a count within the level: 700 + 800 = 1500 passes
        // the 1400 limit, so level 4 begins with the range 1400 to 3000. The bar changes within
        // the call, with no frame run.
        bar.IncreaceCurrentValue(800);
        Assert.Equal((1400f, 3000f, 1500f, "4"), (bar.slider.MinValue, bar.slider.MaxValue, bar.slider.Value, bar.levelText.Content));
    }

    [Fact]
    public void UpdateNoticeAppearsAndStays()
    {
        var remote = new FakeRemoteConfig();
        remote.Published["version"] = "99.0";
        // The DataHost constructor resets the game's statics, so the fake service has to be
        // installed by BeforeStart, which Boot invokes after that reset and just before the start
        // scene loads.
        using var game = new DataHost { BeforeStart = () => DataServices.RemoteConfig = remote }.Boot();
        var bar = Ui("level").AddComponent<LevelScript>();
        bar.updatedText = Ui("notice", bar.Transform).AddComponent<Text>();
        bar.updatedText.GameObject.SetActive(false);
        game.Host.RunFrames(4);
        Assert.True(bar.updatedText.GameObject.ActiveSelf);
    }

    [Fact]
    public void LabelShowsItsKeysTextAtItsFirstFrame()
    {
        using var game = new DataHost().Boot();
        var label = Ui("label");
        var text = label.AddComponent<Text>();
        label.AddComponent<LocalizedText>().key = "food";
        var unknown = Ui("other");
        var other = unknown.AddComponent<Text>();
        // A key without a text shows a fixed message instead of throwing or leaving the label
        // empty.
        unknown.AddComponent<LocalizedText>().key = "nothing";
        game.Host.Step();
        Assert.Equal(("Food", "Localized text not found"), (text.Content, other.Content));
    }

    /// <summary>
    /// Below ten the tens place is blank, even for 0, while the units are always drawn. Hundreds
    /// are dropped, so 135 gives 3 and 5.
    /// </summary>
    [Theory]
    [InlineData(7, MoveScore.Blank, 7), InlineData(40, 4, 0), InlineData(0, MoveScore.Blank, 0), InlineData(99, 9, 9), InlineData(135, 3, 5)]
    public void FloatingScoreDigits(int score, int tens, int units)
        => Assert.Equal((tens, units), (MoveScore.TensIndex(score), MoveScore.UnitsIndex(score)));

    [Fact]
    public void FloatingScoreRisesAndRemovesItselfAfter120Frames()
    {
        using var game = new DataHost().Boot();
        var go = new GameObject("score");
        var move = go.AddComponent<MoveScore>();
        // Each digit material gets its own name, so the renderers can be asked which digit they
        // show: 25 must give "digit 2" and "digit 5".
        for (int i = 0; i < move.mats.Length; i++) move.mats[i] = new Veldaro.Engine.Rendering.Material("digit " + i, Color.White);
        move.dec = new GameObject("dec");
        move.ed = new GameObject("ed");
        var tens = move.dec.AddComponent<Veldaro.Engine.Rendering.MeshRenderer>();
        var units = move.ed.AddComponent<Veldaro.Engine.Rendering.MeshRenderer>();
        // OnStart is called by hand because SetCountScore follows before any frame has run.
        move.OnStart();
        move.SetCountScore(25);
        Assert.Equal(("digit 2", "digit 5"), (tens.SharedMaterial?.Name, units.SharedMaterial?.Name));
        game.Host.RunFrames(130);
        Assert.Null(go.GetComponent<MoveScore>());
        // It rises 0.04 a frame for 120 frames, 4.8 in all. The ten extra frames must add nothing,
        // as the script is gone by then.
        Assert.Equal(120 * 0.04f, go.Transform.Position.Y, 3);
    }
}
