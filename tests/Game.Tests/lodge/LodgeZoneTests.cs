/*
 * Covers the lodge's zones, the map points, the gun panel's ground buttons, the offline block and
 * the settings key. Each test builds its own LodgeHost at a chosen level, opens a zone by walking,
 * by a direct Open call or through OpenMap, and then reads the scene objects, the stored keys and
 * the cursor. Changes made after the host is built need some frames to take effect, while values
 * handed to its constructor are there for the lodge's start.
 */
using Veldaro.Data;
using Veldaro.Engine.Core;
using Veldaro.Engine.Input;
using Veldaro.Engine.Platform;
using Veldaro.Engine.UI;
using Veldaro.Game.Tests.Data;
using Veldaro.Lodge;
using Veldaro.Scenes;

namespace Veldaro.Game.Tests.Lodge;

[Collection(DataCollection.Name)]
public class LodgeZoneTests
{
    [Fact]
    public void WalkingIntoTheMapTableOpensTheMapStopsThePadAndFreesThePointerAndClosingLocksItAgain()
    {
        using var lodge = new LodgeHost(level: 2);
        var zone = lodge.Zone<OpenMapScript>();
        Assert.Equal(CursorLockMode.Locked, Cursor.LockState);
        lodge.Host.Input.Press("w");
        lodge.Host.RunUntil(() => zone.map!.ActiveSelf, 300, "the map to open");
        Assert.True(zone.moveController!.hasStop);
        Assert.False(zone.joystic!.ActiveSelf || zone.interfa!.ActiveSelf);
        Assert.NotEqual(CursorLockMode.Locked, Cursor.LockState);
        Assert.Equal(1, lodge.Host.World.Store.GetInt(Global.TRAINING_COMPLETE, 0));
        // The w key is still held during these 30 frames, so an unchanged Z (to three decimals)
        // shows that the stopped pad ignores input, not that input is missing.
        var z = GameObject.Find(LodgeRig.PlayerName)!.Transform.Position.Z;
        lodge.Host.RunFrames(30);
        Assert.Equal(z, GameObject.Find(LodgeRig.PlayerName)!.Transform.Position.Z, 3);
        lodge.Host.Input.Release("w");
        lodge.Click($"{LodgeMap.CanvasName}/TitleBar/Close");
        Assert.False(zone.map!.ActiveSelf);
        Assert.True(zone.joystic.ActiveSelf && zone.interfa.ActiveSelf);
        Assert.Equal(CursorLockMode.Locked, Cursor.LockState);
    }

    /// <summary>
    /// Open is called directly, without walking, so the level check itself is tested: at 2 the
    /// canvas stays hidden, at 3 it shows. Closing each zone before the next keeps one open panel
    /// from affecting the others.
    /// </summary>
    [Theory]
    [InlineData(2, false)]
    [InlineData(3, true)]
    public void TheRangeTheSafeAndTheTrophyWallOpenFromLevelThree(int level, bool opens)
    {
        using var lodge = new LodgeHost(level);
        foreach (LevelGatedZone zone in new LevelGatedZone[] { lodge.Zone<OpenRange>(), lodge.Zone<OpenSafe>(), lodge.Zone<OpenTrophy>() })
        {
            zone.Open();
            Assert.Equal(opens, zone.canvas!.ActiveSelf);
            zone.onClose();
        }
    }

    [Fact]
    public void TheRangeButtonStoresRangeAndOpensTheLoadingScreen()
    {
        using var lodge = new LodgeHost(level: 3);
        lodge.Zone<OpenRange>().Open();
        lodge.Click("RangePanel/Card/Go");
        Assert.Equal("Range", lodge.Host.World.Store.GetString(Global.SCENE_TARGET_NAME, ""));
        // The button stores the target name first; the loading screen then needs frames to bring
        // up the range, hence the wait after the click.
        lodge.Host.RunUntil(() => lodge.Game.Scene == "Range", 30, "the range");
    }

    [Fact]
    public void TheSafeShowsTheMoneyAndTheLifetimeKills()
    {
        using var lodge = new LodgeHost(level: 3);
        var record = new ResultHuntingManager();
        record.SaveDataAll("deer");
        record.SaveDataAll("deer");
        // SaveDataAll counts in the manager's own record, and SaveObject writes it to the store.
        // The board has to find it there, so the save comes before the safe is opened.
        record.SaveObject();
        lodge.SetMoney(777);
        lodge.Zone<OpenSafe>().Open();
        var board = GameObject.Find("SafePanel/Card")!.GetComponent<LifetimeBoard>()!;
        Assert.EndsWith("777", board.money!.Content);
        Assert.Contains(": 2", board.counts!.Content);
    }

    /// <summary>
    /// The caption names the level needed: Canada needs 5, so level 3 reads "5 level" and is
    /// locked, while Germany at level 3 reads "Start". The yellow colour is compared both ways, so
    /// an open point must not have it.
    /// </summary>
    [Theory]
    [InlineData(3, "Germany", false, "Start")]
    [InlineData(3, "Canada", true, "5 level")]
    [InlineData(1, "Italy", true, "2 level")]
    public void APointLocksBelowItsLevelWithAYellowStartAndItsStartDoesNothing(int level, string ground, bool locked, string caption)
    {
        using var lodge = new LodgeHost(level);
        var point = lodge.OpenMap(ground);
        Assert.Equal(locked, point.lockImage!.GameObject.ActiveSelf);
        Assert.Equal(caption, point.start!.GetComponentInChildren<Text>(includeInactive: true)!.Content);
        Assert.Equal(locked, point.start.Colors.Normal == Point.LockedColor);
        int money = lodge.Money.GetScore();
        point.StartScene();
        // An open point leaves a scene load pending and a locked one leaves none. Money is
        // compared only for locked points, because an open one may sell a permit.
        Assert.Equal(locked, !World.Current.Scenes.IsLoadPending);
        if (locked) Assert.Equal(money, lodge.Money.GetScore());
    }

    [Fact]
    public void AfterALevelUpTheCaptionReadsStartAtTheNextPhysicsStep()
    {
        using var lodge = new LodgeHost(level: 3);
        var point = lodge.OpenMap("Canada");
        // The level is changed in the store while the map is open, and the map is not opened
        // again; the point has to notice the 5 by itself within the three frames.
        lodge.Host.World.Store.SetInt(LevelScript.KEY_CURRENT_LEVEL, 5);
        lodge.Host.RunFrames(3);
        Assert.Equal("Start", point.start!.GetComponentInChildren<Text>(includeInactive: true)!.Content);
        Assert.False(point.lockImage!.GameObject.ActiveSelf);
    }

    [Fact]
    public void ClosingThePopupsShowsTheLocksAgainAndSkipsAPopupOutsideAPoint()
    {
        using var lodge = new LodgeHost(level: 3);
        var point = lodge.OpenMap("Canada");
        point.ShowPopup();
        Assert.False(point.lockImage!.GameObject.ActiveSelf);
        var close = GameObject.Find(LodgeMap.CanvasName)!.GetComponent<ClosePopup>()!;
        // This popup hangs under the title bar, with no point above it. Closing must hide it as
        // well and still bring back the lock of the Canada point, although there is no lock to
        // restore for this one.
        var stray = Veldaro.Hunt.Hud.Ui.Image(Veldaro.Hunt.Hud.Ui.Rect("Stray", GameObject.Find($"{LodgeMap.CanvasName}/TitleBar")!.Transform,
            Veldaro.Hunt.Hud.Ui.Center, default, default), Color.White);
        close.popups.Add(stray);
        close.ClosePopupClick();
        Assert.False(point.popUP!.GameObject.ActiveSelf || stray.GameObject.ActiveSelf);
        Assert.True(point.lockImage.GameObject.ActiveSelf);
    }

    /// <summary>
    /// Level 1 without the LOAD_FRANCE key selects France and writes the key. With the key present,
    /// or at level 2, the earlier choice stays, and at level 2 the key is not written either.
    /// </summary>
    [Theory]
    [InlineData(1, false, true)]
    [InlineData(2, false, false)]
    [InlineData(1, true, false)]
    public void FranceIsPreselectedOnceAtLevelExactlyOne(int level, bool alreadyLoaded, bool preselected)
    {
        using var lodge = new LodgeHost(level, s => { if (alreadyLoaded) s.SetInt("LOAD_FRANCE", 1); });
        var settings = SettingsControllerScript.instance!;
        // Kuwait marks the choice before the panel opens, so an untouched selection can be told
        // from a preselected one.
        settings.SetSelectScenName("Kuwait");
        lodge.Zone<OpenGun>().Open();
        lodge.Host.RunFrames(2);
        Assert.Equal(preselected ? "France" : "Kuwait", settings.selectSceneName);
        Assert.Equal(alreadyLoaded || preselected, lodge.Host.World.Store.HasKey("LOAD_FRANCE"));
        if (preselected) Assert.True(settings.mapIsReady);
    }

    [Theory]
    [InlineData(2, "Germany", true)]
    [InlineData(2, "Sweden", false)]
    public void AGroundButtonSelectsItsGroundOnlyFromItsLevel(int level, string ground, bool selects)
    {
        using var lodge = new LodgeHost(level);
        lodge.Zone<OpenGun>().Open();
        lodge.Host.RunFrames(2);
        lodge.Click($"{LodgeGunPanel.CanvasName}/Card/MapPopup/{ground}");
        var settings = SettingsControllerScript.instance!;
        Assert.Equal(selects, settings.mapIsReady);
        Assert.Equal(selects, settings.selectSceneName == ground);
        // The NoGround mark is the reverse of a ready map: Germany at level 2 hides it, while the
        // refused click on Sweden leaves it showing.
        Assert.Equal(!selects, GameObject.Find($"{LodgeGunPanel.CanvasName}/Card/StartButton")!.Transform.Find("NoGround")!.GameObject.ActiveSelf);
    }

    /// <summary>
    /// Both conditions are needed: level 5 offline and level 6 online stay open, and only level 6
    /// offline is blocked.
    /// </summary>
    [Theory]
    [InlineData(6, false, true)]
    [InlineData(5, false, false)]
    [InlineData(6, true, false)]
    public void TheLodgeIsBlockedWhileOfflineFromLevelSix(int level, bool online, bool blocked)
    {
        using var lodge = new LodgeHost(level);
        // The probe is replaced after the lodge has started, so the checker has to ask again
        // during the 2.2 seconds for the new answer to count.
        lodge.Host.World.Platform.ReachabilityProbe = () => online ? InternetReachability.ReachableViaLocalAreaNetwork : InternetReachability.NotReachable;
        lodge.Host.RunSeconds(2.2);
        Assert.Equal(blocked, GameObject.FindObjectOfType<CheckInetConnection>()!.inetBlock!.ActiveSelf);
    }

    [Fact]
    public void EscapeOpensTheSettingsScreenInTheLodge()
    {
        using var lodge = new LodgeHost(level: 2);
        var settings = GameObject.FindObjectOfType<LodgeSettingsKey>()!.settings!;
        Assert.False(settings.ActiveSelf);
        lodge.Host.Input.Tap("Escape");
        lodge.Host.RunFrames(2);
        Assert.True(settings.ActiveSelf);
        Assert.NotEqual(CursorLockMode.Locked, Cursor.LockState);
        lodge.Host.Input.Tap("Escape");
        lodge.Host.RunFrames(2);
        Assert.False(settings.ActiveSelf);
        Assert.Equal(CursorLockMode.Locked, Cursor.LockState);
    }

    /// <summary>
    /// Closing the settings screen normally locks the pointer again. Here the exit panel is open
    /// underneath and still needs it, so the lock must wait.
    /// </summary>
    [Fact]
    public void ThePointerStaysFreeForAPanelAfterTheSettingsScreenClosesOverIt()
    {
        using var lodge = new LodgeHost(level: 2);
        lodge.Zone<OpenExit>().Open();
        lodge.Host.Input.Tap("Escape");
        lodge.Host.RunFrames(2);
        lodge.Host.Input.Tap("Escape");
        lodge.Host.RunFrames(2);
        Assert.True(lodge.Zone<OpenExit>().canvas!.ActiveSelf);
        Assert.NotEqual(CursorLockMode.Locked, Cursor.LockState);
    }
}
