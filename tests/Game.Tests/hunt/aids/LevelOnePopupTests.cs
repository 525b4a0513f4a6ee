/*
 * Plays through the level-one popup on the teaching ground, from its appearance to walking on
 * after it is closed. The test raises the stored level while the hunt runs, lets frames pass so
 * that the menu reacts, then clicks the popup's button with the simulated mouse. Popup, controls
 * and cursor have to change together: an open popup hides the controls and frees the cursor, and
 * closing it reverses both.
 */
using Veldaro.Data;
using Veldaro.Engine.Core;
using Veldaro.Engine.Input;
using Veldaro.Engine.UI;
using Veldaro.Game.Tests.Data;
using Veldaro.Hunt;

namespace Veldaro.Game.Tests.Hunt.Aids;

[Collection(DataCollection.Name)]
public class LevelOnePopupTests
{
    [Fact]
    public void ANewPlayerWhoReachesLevelOneOnTheTeachingGroundClosesThePopupAndPlaysOn()
    {
        using var hunt = new HuntHost().With(level: 0).BootInto("Kuwait");
        var menu = EngineObject.FindObjectOfType<MenuJoysticScript>()!;
        menu.HideWelcomeScreen();
        hunt.Host.RunFrames(2);
        hunt.Store.SetInt(LevelScript.KEY_CURRENT_LEVEL, 1);
        hunt.Host.RunFrames(3);

        var popup = menu.Transform.GetChild(MenuJoysticScript.LevelPopupChild).GameObject;
        var controls = hunt.Driver.interfaceGame!;
        Assert.True(popup.ActiveSelf);
        Assert.False(controls.ActiveSelf);
        Assert.NotEqual(CursorLockMode.Locked, Cursor.LockState);
        Assert.Equal(1, hunt.Store.GetInt(MenuJoysticScript.KEY_GET_LEVEL1, 0));

        var ok = popup.GetComponentInChildren<Button>()!;
        var at = ((RectTransform)ok.Transform).GetScreenRect().Center;
        // The rectangle's y runs up from the bottom and the mouse's y runs down from the top, so
        // the height is subtracted; on a 720 high screen, 200 becomes 480.
        hunt.Host.Input.MoveMouseTo(new System.Numerics.Vector2(at.X, hunt.World.ScreenHeight - at.Y));
        hunt.Host.Step();
        hunt.Host.Input.Click();
        hunt.Host.RunFrames(3);
        Assert.False(popup.ActiveSelf);
        Assert.True(controls.ActiveSelf);
        Assert.Equal(CursorLockMode.Locked, Cursor.LockState);
        Assert.False(Cursor.Visible);

        hunt.Host.Input.Press("w");
        var start = hunt.Player.Transform.Position;
        hunt.Host.RunSeconds(1);
        Assert.True(hunt.Player.Transform.Position.Z - start.Z > 1f, "the player walks on");
        // The stored level is still 1, so this also shows that the popup does not open again while
        // the player walks.
        Assert.False(popup.ActiveSelf);
    }
}
