/*
 * Exercises the settings screen over a running hunt and in a bare lodge scene: opening and closing
 * by Escape, the sliders, and the frame rate switch. HuntHost boots the scene, Press sends a key
 * and lets frames pass, and Child fetches a control by its place in the screen. The controls write
 * to the game's store, and the tests compare that with the live camera, volume and frame rate.
 */
using System.Numerics;
using Veldaro.Data;
using Veldaro.Engine.Audio;
using Veldaro.Engine.Core;
using Veldaro.Engine.Input;
using Veldaro.Engine.UI;
using Veldaro.Game.Tests.Data;
using Veldaro.Game.Tests.Hunt;
using Veldaro.Hunt;
using Veldaro.Hunt.Hud;
using Veldaro.Lodge;

namespace Veldaro.Game.Tests.Lodge;

[Collection(DataCollection.Name)]
public class SettingsScreenTests
{
    [Fact]
    public void EscapeOpensTheScreenOverTheHuntAndClosesItAgain()
    {
        using var game = new HuntHost().With(2, "France").BootInto("France");
        var settings = game.Driver.settings!;
        Assert.Equal(CursorLockMode.Locked, Cursor.LockState);
        Press(game, "Escape");
        Assert.True(settings.ActiveSelf);
        Assert.False(game.Driver.interfaceGame!.ActiveSelf || game.Driver.joystick!.ActiveSelf);
        Assert.Equal(CursorLockMode.Confined, Cursor.LockState);
        Assert.True(Cursor.Visible);
        Press(game, "Escape");
        Assert.False(settings.ActiveSelf);
        Assert.True(game.Driver.interfaceGame.ActiveSelf && game.Driver.joystick!.ActiveSelf);
        Assert.Equal(CursorLockMode.Locked, Cursor.LockState);
    }

    [Fact]
    public void WhileTheScreenIsOpenTheKeysAndTheMouseLeaveThePlayerAlone()
    {
        using var game = new HuntHost().With(2, "France").BootInto("France");
        // The key stays down while the screen is opened, so the check covers a player already
        // walking. Height is left out of the distance, so only movement over the ground counts.
        game.Host.Input.Press("w");
        game.Host.RunFrames(5);
        Press(game, "Escape");
        var position = game.Player.Transform.Position;
        var rotation = game.Player.Transform.Rotation;
        game.Host.Input.MoveMouseBy(new Vector2(200f, 0f));
        game.Host.RunSeconds(1);
        Assert.Equal(0f, (game.Player.Transform.Position - position).WithY(0f).Length(), 3);
        Assert.Equal(rotation, game.Player.Transform.Rotation);
    }

    [Fact]
    public void TheSensitivitySliderIsStoredAndSentToTheCamera()
    {
        using var game = new HuntHost().With(2, "France").BootInto("France");
        Press(game, "Escape");
        var slider = Child<Slider>(game.Driver.settings!, 0);
        slider.Value = 3f;
        // No frame runs after the value is set: the slider's change has to reach both the store
        // and the camera at once.
        Assert.Equal(3f, game.Store.GetFloat(Global.PARAMETER_CAMERA_SENSITIVITY, 0f));
        Assert.Equal(3f, game.Camera.sensitivity);
    }

    [Fact]
    public void DraggingTheVolumeSliderSetsAndStoresTheVolume()
    {
        using var game = new HuntHost().With(2, "France").BootInto("France");
        Press(game, "Escape");
        var slider = Child<Slider>(game.Driver.settings!, 2);
        var area = (RectTransform)slider.HandleRect!.Parent!;
        var r = area.GetScreenRect();
        // Aims at 30 percent of the handle's area, so the slider should land near 0.3; the checks
        // allow two decimals because the mouse works on screen points.
        var point = new Vector2(r.X + 0.3f * r.Width, r.Y + 0.5f * r.Height);
        // Screen rectangles count Y from the bottom and the mouse from the top, so Y is flipped
        // against a screen height of 720. Another height would miss the slider.
        game.Host.Input.MoveMouseTo(new Vector2(point.X, 720f - point.Y));
        game.Host.Input.PressMouse();
        // The press and the release each need frames of their own, or the slider would not see a
        // drag begin and end.
        game.Host.RunFrames(2);
        game.Host.Input.ReleaseMouse();
        game.Host.Step();
        Assert.Equal(0.3f, slider.Value, 2);
        Assert.Equal(0.3f, AudioListener.Volume, 2);
        Assert.Equal(0.3f, game.Store.GetFloat(Global.PARAMETER_VOLUME, 0f), 2);
    }

    [Fact]
    public void TheFrameRateSwitchStoresThirtyAndReloadsTheHunt()
    {
        using var game = new HuntHost().With(2, "France").BootInto("France");
        Press(game, "Escape");
        // Kept from before the switch, because game.Driver gives the new hunt's driver after the
        // reload; two different objects prove that the scene was built again.
        var driver = game.Driver;
        var toggle = Child<Toggle>(driver.settings!, 11);
        Assert.False(toggle.IsOn);
        toggle.IsOn = true;
        game.Host.RunFrames(2);
        Assert.Equal(30, game.Store.GetInt(SetFPSScript.TARGET_FRAME_RATE, 0));
        Assert.NotSame(driver, game.Driver);
        Assert.Equal(30, game.World.TargetFrameRate);
        Press(game, "Escape");
        // The reloaded screen is a new object, so the switch has to take its state from the stored
        // 30.
        Assert.True(Child<Toggle>(game.Driver.settings!, 11).IsOn);
    }

    [Fact]
    public void TheSwitchSetToItsStateStoresButReloadsNothing()
    {
        using var game = new HuntHost().With(2, "France").BootInto("France");
        var driver = game.Driver;
        Press(game, "Escape");
        // The switch is already off, so the handler is called directly with the state it has. It
        // must store 60 and still leave the running driver in place.
        Child<Toggle>(driver.settings!, 11).GameObject.GetComponent<SetFPSScript>()!.ValueChanged(false);
        game.Host.RunFrames(2);
        Assert.Same(driver, game.Driver);
        Assert.Equal(60, game.Store.GetInt(SetFPSScript.TARGET_FRAME_RATE, 0));
    }

    [Fact]
    public void InTheLodgeEscapeOpensAndClosesTheScreenAlone()
    {
        using var game = new HuntHost().With(2, "Menu");
        GameObject? pad = null, settings = null;
        // The scene holds just a pad and the settings screen, and it must be registered before
        // BootInto can load it.
        game.Host.Register("Menu", _ =>
        {
            var canvas = Ui.Canvas("LodgeCanvas");
            pad = Ui.Rect("Pad", canvas.RectTransform, Ui.Center, Vector2.Zero, Vector2.One).GameObject;
            settings = SettingsScreen.AddToLodge(canvas.Transform);
        });
        game.BootInto("Menu");
        Press(game, "Escape");
        Assert.True(settings!.ActiveSelf);
        Child<Slider>(settings, 0).Value = 2.5f;
        Assert.Equal(2.5f, game.Store.GetFloat(Global.PARAMETER_CAMERA_SENSITIVITY, 0f));
        Press(game, "Escape");
        Assert.False(settings.ActiveSelf);
        Assert.True(pad!.ActiveSelf);
    }

    /// <summary>
    /// Two frames follow the tap so that the screen has reacted before the caller checks it.
    /// </summary>
    private static void Press(HuntHost game, string key)
    {
        game.Host.Input.Tap(key);
        game.Host.RunFrames(2);
    }

    /// <summary>
    /// The index is the control's place among the screen's children: 0 is sensitivity, 2 volume and
    /// 11 the frame rate switch. Inserting a child ahead of them shifts these numbers.
    /// </summary>
    private static T Child<T>(GameObject go, int index) where T : class
        => go.Transform.GetChild(index).GameObject.GetComponent<T>()!;
}
