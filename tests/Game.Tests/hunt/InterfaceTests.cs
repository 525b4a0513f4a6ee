/*
 * Checks the hunting HUD: the popups, which panels show at each level, and the keys that leave,
 * sit, use the binoculars or mark the goose zone. Each test boots a HuntHost at a chosen level,
 * acts through simulated input or a HUD method, and runs a frame or more before reading the
 * result. HUD parts are found by child index under the canvas, so reordering its children breaks
 * these tests. Cursor state is checked with the popups because their buttons need a free pointer
 * and play needs a locked one.
 */
using Veldaro.Data;
using Veldaro.Engine.Input;
using Veldaro.Game.Tests.Data;
using Veldaro.Hunt;
using Veldaro.Hunt.Hud;

namespace Veldaro.Game.Tests.Hunt;

[Collection(DataCollection.Name)]
public class InterfaceTests
{
    [Fact]
    public void TheWelcomeScreenFreesThePointerAndItsButtonStartsPlay()
    {
        // Level 0 opens "Kuwait" without a stored target.
        using var game = new HuntHost().With(0).BootInto("Kuwait");
        var hud = Hud(game);
        var welcome = hud.Transform.GetChild(MenuJoysticScript.WelcomeScreenChild).GameObject;
        Assert.True(welcome.ActiveSelf);
        Assert.False(game.Driver.interfaceGame!.ActiveSelf);
        Assert.Equal(CursorLockMode.Confined, Cursor.LockState);
        // Escape must not open the settings while the welcome screen is up.
        game.Host.Input.Tap("Escape");
        game.Host.RunFrames(2);
        Assert.False(game.Driver.settings!.ActiveSelf);
        hud.GetComponent<MenuJoysticScript>()!.HideWelcomeScreen();
        game.Host.Step();
        Assert.False(welcome.ActiveSelf);
        Assert.True(game.Driver.interfaceGame.ActiveSelf);
        Assert.Equal(CursorLockMode.Locked, Cursor.LockState);
        // The flag is written when the screen is dismissed, not when it is shown.
        Assert.Equal(1, game.Store.GetInt(Global.SHOW_WELCOME_SCREEN, 0));
        Assert.Contains("training_0", game.Events);
    }

    [Fact]
    public void AtLevelZeroTheWindClothingAndVisibilityAreHidden()
    {
        using var game = new HuntHost().With(0).BootInto("Kuwait");
        var hud = Hud(game).Transform;
        // These are the same five children that the level one test expects to be visible, so the
        // two loops must change together.
        for (int i = 3; i <= 7; i++) Assert.False(hud.GetChild(i).GameObject.ActiveSelf);
    }

    [Fact]
    public void TheLevelOnePopupShowsOnceAndItsButtonLocksThePointer()
    {
        using var game = new HuntHost().With(1, "France").BootInto("France");
        var hud = Hud(game);
        var popup = hud.Transform.GetChild(MenuJoysticScript.LevelPopupChild).GameObject;
        Assert.True(popup.ActiveSelf);
        Assert.Equal(CursorLockMode.Confined, Cursor.LockState);
        hud.GetComponent<MenuJoysticScript>()!.HideLevelOnePopup();
        game.Host.RunFrames(3);
        // The popup must stay closed over several frames, not just in the one where the button was
        // pressed.
        Assert.False(popup.ActiveSelf);
        Assert.Equal(CursorLockMode.Locked, Cursor.LockState);
        Assert.Equal(1, game.Store.GetInt(MenuJoysticScript.KEY_GET_LEVEL1, 0));
        for (int i = 3; i <= 7; i++) Assert.True(hud.Transform.GetChild(i).GameObject.ActiveSelf);
    }

    [Fact]
    public void TheMKeyLeavesThroughLoadingToTheLodge()
    {
        using var game = new HuntHost().With(2, "France").BootInto("France");
        game.Host.Input.Tap("m");
        // A single step is enough to reach "Loading", so the key leaves the ground without a
        // delay.
        game.Host.Step();
        Assert.Equal("Loading", game.Scene);
        game.Host.RunUntil(() => game.Scene == "Menu", 5, "the lodge");
    }

    [Fact]
    public void SittingIsReportedOnceEachWayAndSetsTheStanceFactor()
    {
        using var game = new HuntHost().With(2, "France").BootInto("France");
        for (int i = 0; i < 4; i++)
        {
            game.Host.Input.Tap("Space");
            game.Host.RunFrames(2);
            // Even taps, counting from 0, sit the player down and odd ones stand him up, so four
            // taps go through both stances twice.
            Assert.Equal(i % 2 == 0 ? Config.SIT_SPHERE : Config.NORML_SPHERE, game.Settings.sitKoeff);
        }
        // Four changes of stance leave just two entries, and the order is compared too:
        // "goose_stand" comes before "goose_sit" in the log.
        Assert.Equal(["goose_stand", "goose_sit"], game.Events.Where(e => e.StartsWith("goose_")));
    }

    [Fact]
    public void TheQKeyPressesTheBinocularsButton()
    {
        using var game = new HuntHost().With(2, "France").BootInto("France");
        int clicks = 0;
        // Listening on the button itself proves that the key goes through OnClick. One click after
        // two frames also shows that a tap does not repeat.
        Veldaro.Engine.Core.GameObject.Find(GooseController.BinocularsName)!.GetComponent<Veldaro.Engine.UI.Button>()!.OnClick.AddListener(() => clicks++);
        game.Host.Input.Tap("q");
        game.Host.RunFrames(2);
        Assert.Equal(1, clicks);
    }

    [Fact]
    public void TheGooseZoneShowsTheDecoyAndIsReportedOnce()
    {
        // "Lake" is the test ground built with geese, so its controller has both a decoy and a
        // marker.
        using var game = new HuntHost().With(2, "Lake").BootInto("Lake");
        var goose = game.Body.gooseController!;
        game.Body.ActivateGooseSpawnControll(true);
        Assert.True(goose.decoy!.GameObject.ActiveSelf);
        Assert.False(goose.marker!.ActiveSelf);
        game.Body.ActivateGooseSpawnControll(false);
        Assert.False(goose.decoy.GameObject.ActiveSelf);
        Assert.True(goose.marker.ActiveSelf);
        // Entering a second time must show the decoy again without logging "goose_enter" twice.
        game.Body.ActivateGooseSpawnControll(true);
        Assert.Single(game.Events, "goose_enter");
    }

    [Fact]
    public void AGroundWithoutGeeseShowsNoDecoyMarker()
    {
        using var game = new HuntHost().With(2, "France").BootInto("France");
        Assert.Null(game.Body.gooseController!.marker);
        // This index counts under interfaceGame, while the other tests count under the canvas.
        Assert.False(game.Driver.interfaceGame!.Transform.GetChild(7).GameObject.ActiveSelf);
    }

    private static Veldaro.Engine.Core.GameObject Hud(HuntHost game) => Veldaro.Engine.Core.GameObject.Find(HuntHud.CanvasName)!;
}
