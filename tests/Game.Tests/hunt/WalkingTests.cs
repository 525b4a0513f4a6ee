/*
 * Checks the player's movement on foot: key directions, what stops or slows him, sitting down and
 * the bobbing of the head. Most tests go through Walk, which holds a key for some seconds and
 * returns the distance covered over the ground. Speeds can be read from these distances, because
 * the key is held for one second.
 */
using System.Numerics;
using Veldaro.Game.Tests.Data;
using Veldaro.Hunt;

namespace Veldaro.Game.Tests.Hunt;

[Collection(DataCollection.Name)]
public class WalkingTests
{
    [Theory]
    [InlineData("w", 0f, 4f)]
    [InlineData("s", 0f, -4f)]
    [InlineData("d", 4f, 0f)]
    [InlineData("a", -4f, 0f)]
    public void DesktopKeysWalkThePlayer(string key, float dx, float dz)
    {
        using var game = new HuntHost().With(2, "France").BootInto("France");
        var moved = Walk(game, key, 1);
        Assert.Equal(dx, moved.X, 1);
        Assert.Equal(dz, moved.Z, 1);
    }

    [Fact]
    public void WithoutTheDesktopFeatureTheKeysDoNothing()
    {
        using var game = new HuntHost(desktop: false).With(2, "France").BootInto("France");
        Assert.Equal(0f, Walk(game, "w", 1).Length(), 2);
    }

    /// <summary>
    /// Each flag is tried with the other one off, so either alone must be enough to stop the
    /// player.
    /// </summary>
    [Theory]
    [InlineData(true, false)]
    [InlineData(false, true)]
    public void AStoppedPadOrADeadPlayerIgnoresTheKeys(bool stopped, bool dead)
    {
        using var game = new HuntHost().With(2, "France").BootInto("France");
        game.Body.moveController!.hasStop = stopped;
        game.Body.moveController.isDead = dead;
        Assert.Equal(0f, Walk(game, "w", 1).Length(), 2);
    }

    [Fact]
    public void WaterSlowsThePlayerToSevenTenths()
    {
        using var game = new HuntHost().With(2, "Lake").BootInto("Lake");
        // On "Lake" x = 30 lies in water and x = 0 on dry land. The height is kept, and the frames
        // that follow give the game time to update the water flag.
        game.Player.Transform.Position = new Vector3(30f, game.Player.Transform.Position.Y, 0f);
        game.Host.RunFrames(5);
        Assert.True(game.Body.isWater);
        // Normal pace 4 x 0.7 = 2.8 units in the second.
        Assert.Equal(2.8f, Walk(game, "w", 1).Z, 1);
        game.Player.Transform.Position = new Vector3(0f, game.Player.Transform.Position.Y, 0f);
        game.Host.RunFrames(5);
        Assert.False(game.Body.isWater);
    }

    [Fact]
    public void AimingSittingAndWaterMultiply()
    {
        using var game = new HuntHost().With(2, "France").BootInto("France");
        var body = game.Body;
        body.WeaponScoped(true);
        body.SeetDown(true);
        body.isWater = true;
        // Aiming and sitting halve the speed and water takes 0.7 of it: 4 x 0.5 x 0.7 x 0.5 = 0.7.
        // No frame runs after the water flag is set by hand, so nothing can reset it before the
        // speed is read.
        Assert.Equal(4f * 0.5f * 0.7f * 0.5f, body.CurrentSpeed(), 4);
    }

    [Fact]
    public void SittingLowersTheBodyAndStandingRaisesItAgain()
    {
        using var game = new HuntHost().With(2, "France").BootInto("France");
        var controller = game.Body.m_CharacterController!;
        float standing = game.Player.Transform.Position.Y;
        game.Host.Input.Tap("Space");
        game.Host.RunFrames(60);
        Assert.Equal(5f, controller.Height);
        // The controller is 2 lower when seated (5 against 7), and the position sinks by half of
        // that.
        Assert.Equal(standing - 1f, game.Player.Transform.Position.Y, 1);
        game.Host.Input.Tap("Space");
        game.Host.RunFrames(60);
        Assert.Equal(7f, controller.Height);
    }

    [Fact]
    public void TheHeadBobsWhileWalking()
    {
        using var game = new HuntHost().With(2, "France").BootInto("France");
        var eye = game.Player.Transform.GetChild(0);
        var rest = eye.LocalPosition;
        game.Host.Input.Press("w");
        // The height is sampled after each step, because a single reading could fall on the rest
        // height. The eye must pass rest by more than 0.02 both above and below.
        var heights = new List<float>();
        for (int i = 0; i < 60; i++)
        {
            game.Host.Step();
            heights.Add(eye.LocalPosition.Y);
        }
        Assert.True(heights.Max() > rest.Y + 0.02f && heights.Min() < rest.Y - 0.02f);
    }

    private static Vector3 Walk(HuntHost game, string key, double seconds)
    {
        var start = game.Player.Transform.Position;
        game.Host.Input.Press(key);
        game.Host.RunSeconds(seconds);
        game.Host.Input.Release(key);
        game.Host.RunFrames(2);
        // Y is cleared so that changes in ground height do not count as walking.
        return (game.Player.Transform.Position - start) with { Y = 0f };
    }
}
