/*
 * Checks when the lodge shows the hunt result, what its rows and the medicine bill say, and what
 * is left in the store afterwards. Hunted writes a finished hunt through the constructor callback,
 * so the record is in place before the lodge reads it, and Panel then finds the result screen
 * whether it is open or closed.
 */
using Veldaro.Data;
using Veldaro.Engine.Core;
using Veldaro.Engine.Storage;
using Veldaro.Engine.UI;
using Veldaro.Game.Tests.Data;
using Veldaro.Lodge;
using Veldaro.Scenes;

namespace Veldaro.Game.Tests.Lodge;

[Collection(DataCollection.Name)]
public class ResultScreenTests
{
    /// <summary>Stores a record of this hunt: <paramref name="deer"/> lifetime deer kills, one of them this hunt.</summary>
    private static void Hunted(IKeyValueStore store, int deer, bool dead = false, bool saved = true)
    {
        // The record starts one kill short, and SaveDataAll adds the last one to both the lifetime
        // and this hunt's count: for 49, 48 is set and 49 is stored, with 1 for this hunt.
        var manager = new ResultHuntingManager();
        manager.resultHunting = new ResultHUnting { countDeerAll = deer - 1, isDead = dead };
        manager.SaveDataAll("deer");
        manager.SaveObject();
        store.SetInt(ResultHuntingManager.KEY_RESULT_HUNTING_SAVING, saved ? 1 : 0);
        store.SetInt(Global.COUNT_DEATH_PLAYER, 2);
    }

    /// <summary>
    /// Looks by name first, then searches again with inactive objects included, as a panel that was
    /// not shown must be found too. Single fails if there is not exactly one.
    /// </summary>
    private static ResultScript Panel() => GameObject.Find(LodgeResultPanel.CanvasName) is { } go
        ? go.GetComponent<ResultScript>()!
        : GameObject.FindObjectsOfType<ResultScript>(includeInactive: true).Single();

    /// <summary>
    /// The trophy grade rises at 50, 100 and 200 lifetime kills; 49 is the last count without one.
    /// </summary>
    [Theory]
    [InlineData(49, 0)]
    [InlineData(50, 1)]
    [InlineData(100, 2)]
    [InlineData(200, 3)]
    public void TheRowShowsTheLifetimeKillsWithTheirTrophyAndThisHuntsPlus(int deer, int grade)
    {
        using var lodge = new LodgeHost(level: 2, s => Hunted(s, deer));
        var result = Panel();
        Assert.True(result.GameObject.ActiveSelf);
        // The row is read by position: child 1 is the trophy picture and child 2 the plus text, so
        // reordering the row breaks this test.
        var row = result.countDeer!.Transform.Parent!;
        Assert.Equal(deer.ToString(), result.countDeer.Content);
        Assert.Same(LodgePictures.Trophy(grade), row.GetChild(1).GameObject.GetComponent<Image>()!.Sprite);
        Assert.Equal("+1", row.GetChild(2).GameObject.GetComponent<Text>()!.Content);
        Assert.False(result.countBoar!.Transform.Parent!.GetChild(2).GameObject.ActiveSelf);
        Assert.Equal(0.2f, result.bigLion!.Color.A);
    }

    [Theory]
    [InlineData(1, true, false)]   // below level 2
    [InlineData(2, false, false)]  // no saved record
    [InlineData(2, true, true)]
    public void ThePanelShowsOnlyWithASavedRecordFromLevelTwoAndThenClearsThisHunt(int level, bool saved, bool shows)
    {
        using var lodge = new LodgeHost(level, s => Hunted(s, 3, saved: saved));
        Assert.Equal(shows, Panel().GameObject.ActiveSelf);
        // A fresh manager reads back what was stored. Showing the panel clears only this hunt's
        // count; when it is not shown, the 1 remains for later, and the lifetime 3 stays in both
        // cases.
        var stored = new ResultHuntingManager();
        stored.RestoreObject();
        Assert.Equal(shows ? 0 : 1, stored.resultHunting!.countDeerAll_thisGame);
        Assert.Equal(3, stored.resultHunting.countDeerAll);
    }

    [Fact]
    public void ADeathBillsTheMedicineAndTheMoneyIsToppedUpToTheFloor()
    {
        using var lodge = new LodgeHost(level: 2, s =>
        {
            Hunted(s, 1, dead: true);
            s.SetInt(ScoreManager.SCORE_SPEND_KEY, ScoreManager.StartMoney + 350);
        });
        Assert.Equal("-10 * 2 = -20", Panel().textMedicine!.Content);
        // Spending StartMoney + 350 leaves -350, so the expected score is the larger of that and
        // the configured floor.
        Assert.Equal(SettingsControllerScript.instance!.balancePositive > -350 ? SettingsControllerScript.instance.balancePositive : -350,
            ScoreManager.instance!.GetScore());
    }

    [Fact]
    public void AnUnreadableRecordIsToldOnceInALodgeVisit()
    {
        // The JSON breaks off after the colon. Opening the safe and running more frames give the
        // lodge further chances to read it, yet one log line is allowed.
        using var lodge = new LodgeHost(level: 2, s => s.SetString("key_result_hunting", "{\"countBoarAll\":"));
        lodge.Zone<OpenSafe>().Open();
        lodge.Host.RunFrames(30);
        Assert.Single(lodge.Host.World.Log.Lines, l => l.Text.Contains("is not readable"));
    }

    [Fact]
    public void OkClosesThePanelAtOnceWithoutAdvertisements()
    {
        using var lodge = new LodgeHost(level: 2, s => Hunted(s, 3));
        var result = Panel();
        result.OkClick();
        // No frame runs between the click and this check, so the panel has to close within OkClick
        // itself.
        Assert.False(result.GameObject.ActiveSelf);
    }
}
