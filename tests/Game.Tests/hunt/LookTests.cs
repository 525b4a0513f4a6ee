/*
 * Measures how far the player's view turns in a headless hunt for a given input on the look pad or
 * the mouse. Each test that runs the game boots a HuntHost into "France", and most of them feed
 * one step to the virtual joystick through TurnOnce, which compares the yaw before and after a
 * single host step. The pad tests switch desktop play off, while the mouse test keeps it on.
 */
using System.Numerics;
using Veldaro.Data;
using Veldaro.Engine.Core;
using Veldaro.Game.Tests.Data;
using Veldaro.Hunt;

namespace Veldaro.Game.Tests.Hunt;

[Collection(DataCollection.Name)]
public class LookTests
{
    /// <summary>
    /// The gain rises with the step: 2 units turn 2.8 degrees (1.4 per unit), 3 units turn 5.88
    /// (1.96 per unit), and the sign only sets the direction.
    /// </summary>
    [Theory]
    [InlineData(3f, 5.88f)]
    [InlineData(2f, 2.8f)]
    [InlineData(-3f, -5.88f)]
    public void FastSwipesTurnFaster(float step, float degrees)
    {
        using var game = new HuntHost(desktop: false).With(2, "France").BootInto("France");
        Assert.Equal(degrees, TurnOnce(game, step), 2);
    }

    /// <summary>
    /// Under a sniper scope the turn is step x 1.4 x scope factor, without the fast-swipe gain: 30
    /// x 1.4 x 0.06 = 2.52. The scoped gun_16 turns 2.8 for 2 units, just as without a scope.
    /// </summary>
    [Theory]
    [InlineData("snipe_338", 30f, 2.52f)]
    [InlineData("snipe_308", 10f, 1.12f)]
    [InlineData("snipe_223", 10f, 1.4f)]
    [InlineData("gun_16", 2f, 2.8f)]
    public void AimingThroughAScopeSlowsTheLook(string weapon, float step, float degrees)
    {
        using var game = new HuntHost(desktop: false).With(2, "France").BootInto("France");
        game.Settings.SetCharacterWeaponByName(weapon);
        game.Camera.scopedController!.isScoped = true;
        Assert.Equal(degrees, TurnOnce(game, step), 2);
    }

    [Theory]
    [InlineData("snipe_223", 0.1f)]
    [InlineData("snipe_night", 0.1f)]
    [InlineData("snipe_308", 0.08f)]
    [InlineData("snipe_338", 0.06f)]
    [InlineData("rifle_338", 1f)]
    public void EachSniperScopeHasItsLookFactor(string weapon, float factor) => Assert.Equal(factor, FPCamera.ScopeFactor(weapon));

    [Fact]
    public void TheStoredSensitivityIsReadAtTheStartAndTheMessageChangesIt()
    {
        using var game = new HuntHost(desktop: false).With(2, "France");
        // Must be stored before the boot, because the camera takes its sensitivity from the store
        // at the start.
        game.Store.SetFloat(Global.PARAMETER_CAMERA_SENSITIVITY, 2f);
        game.BootInto("France");
        Assert.Equal((2f, 4f), (game.Camera.sensitivity, game.Camera.length));
        Assert.Equal(4f, TurnOnce(game, 2f), 2);
        game.Camera.GameObject.SendMessage("SetSensitivity", 1f);
        Assert.Equal((1f, 4f), (game.Camera.sensitivity, game.Camera.length));
    }

    [Fact]
    public void ThePitchStopsAtFortyFiveUpWithoutClipping()
    {
        using var game = new HuntHost(desktop: false).With(2, "France").BootInto("France");
        var pad = game.Camera.virtualJoystick!;
        for (int i = 0; i < 10; i++)
        {
            pad.inputDirection = new Vector3(0f, 0f, 5f);
            game.Host.Step();
        }
        // 42 fits six steps of 5 x 1.4 = 7 degrees; a seventh would reach 49, so it is dropped
        // whole and not cut to 45.
        Assert.Equal(42f, game.Camera.joystickLook.Y, 3);
        Assert.True(game.Player.Transform.GetChild(0).Forward.Y > 0.6f);
    }

    [Fact]
    public void TheMouseTurnsTheBodyWithDesktopPlay()
    {
        using var game = new HuntHost().With(2, "France").BootInto("France");
        game.Host.Input.MoveMouseBy(new Vector2(100f, 0f));
        game.Host.RunFrames(3);
        Assert.Equal(19.6f, Yaw(game), 1);
    }

    [Fact]
    public void AStruckDownHunterFacesTheAttackerUntilRestored()
    {
        using var game = new HuntHost(desktop: false).With(2, "France").BootInto("France");
        game.Camera.RotateAfterDie(Quaternion.AngleAxis(90f, Vector3.UnitY));
        TurnOnce(game, 5f);
        Assert.Equal(90f, game.Player.Transform.EulerAngles.Y, 1);
        // The dead flag alone holds the facing, so one step after clearing it the yaw leaves 90.
        game.Camera.isDead = false;
        game.Host.Step();
        Assert.NotEqual(90f, game.Player.Transform.EulerAngles.Y, 1);
    }

    private static float TurnOnce(HuntHost game, float step)
    {
        float before = Yaw(game);
        game.Camera.virtualJoystick!.inputDirection = new Vector3(step, 0f, 0f);
        game.Host.Step();
        return Yaw(game) - before;
    }

    private static float Yaw(HuntHost game)
    {
        // Maps 0..360 to -180..180, so a left turn from 0 to 354.12 reads as -5.88 and differences
        // keep their sign.
        float y = game.Player.Transform.EulerAngles.Y;
        return y > 180f ? y - 360f : y;
    }
}
