/*
 * Tests the physics-driven walker, RigidBodyMoveScript, and the MovementSettings that choose its
 * speed. Floor builds a scene with ground, capsule, camera and pad and lets it settle; the tests
 * then set the pad's inputDirection directly and step the host. The rules for slopes, wanted speed
 * and look settings are plain calculations or values, so they are checked on bare objects without
 * a host.
 */
using System.Numerics;
using Veldaro.Engine.Core;
using Veldaro.Engine.Hosting;
using Veldaro.Engine.Physics;
using Veldaro.Engine.Rendering;
using Veldaro.Engine.UI;
using Veldaro.Hunt;
using Veldaro.Hunt.Walkers;

namespace Veldaro.Game.Tests.Hunt.Aids;

public class RigidBodyPlayerTests
{
    /// <summary>A 1-kg capsule player standing on a flat floor, its camera looking along +z, its pad held by the test.</summary>
    private static (HeadlessHost host, RigidBodyMoveScript body, MoveController pad) Floor()
    {
        var host = new HeadlessHost();
        RigidBodyMoveScript body = null!;
        MoveController pad = null!;
        host.Register("Test", _ =>
        {
            var floor = new GameObject("Terrain");
            // The box is 1 high and centred at -0.5, so its top lies at 0, where the 2 high
            // capsule centred at 1 has its foot.
            floor.Transform.Position = new Vector3(0f, -0.5f, 0f);
            floor.AddComponent<BoxCollider>().Size = new Vector3(400f, 1f, 400f);
            var player = new GameObject("RigidBodyPlayer");
            player.Transform.Position = new Vector3(0f, 1f, 0f);
            // Frozen rotation keeps the capsule upright; otherwise a push could tip it over.
            player.AddComponent<RigidBody>().Constraints = RigidBodyConstraints.FreezeRotation;
            var capsule = player.AddComponent<CapsuleCollider>();
            capsule.Height = 2f;
            capsule.Radius = 0.5f;
            body = player.AddComponent<RigidBodyMoveScript>();
            var eye = new GameObject("camera");
            eye.Transform.SetParent(player.Transform, false);
            body.cam = eye.AddComponent<Camera>();
            pad = new GameObject("MoveJoystick", new RectTransform()).AddComponent<MoveController>();
            body.moveController = pad;
        });
        host.LoadScene("Test");
        // These frames let the body come to rest and find the ground, which the tests take for
        // granted.
        host.RunFrames(30);
        return (host, body, pad);
    }

    [Fact]
    public void OnLevelGroundThePadAcceleratesTheBodyToTheTargetSpeedAndNoFurther()
    {
        var (host, body, pad) = Floor();
        using var _ = host;
        Assert.True(body.Grounded);
        pad.inputDirection = new Vector2(0f, 1f);
        float top = 0f;
        int fast = 0;
        for (int i = 0; i < 150; i++)
        {
            float before = body.Velocity.Length();
            host.Step();
            float after = body.Velocity.Length();
            top = MathF.Max(top, after);
            // Below 8 the push may still raise the speed, so the limit is checked only for frames
            // that begin at the target or above.
            if (before < 8f) continue;
            // At the target speed no push is added: only the ground's damping acts.
            fast++;
            Assert.True(after <= before + 1e-3f, $"pushed beyond the target speed: {before} -> {after}");
        }
        Assert.True(top >= 8f);
        // Without a frame that began at the target speed the check in the loop would have proved
        // nothing.
        Assert.True(fast > 0);
        Assert.True(body.Velocity.Z > 0f);
        Assert.False(body.Jumping);
        Assert.False(body.Running);
    }

    [Fact]
    public void AtRestOnTheGroundTheBodySleeps()
    {
        var (host, body, pad) = Floor();
        using var _ = host;
        pad.inputDirection = Vector2.Zero;
        host.RunFrames(5);
        // A sleeping body with the grounded drag does not creep while the pad is released.
        Assert.True(body.m_RigidBody!.IsSleeping());
        Assert.Equal(RigidBodyMoveScript.GroundedDrag, body.m_RigidBody.Drag);
    }

    /// <summary>
    /// The contact normal is tilted by the given angle: straight up gives the full factor of 1, and
    /// the horizontal normal of a wall gives 0, so no push is left.
    /// </summary>
    [Theory]
    [InlineData(0f, 1f)]
    [InlineData(90f, 0f)]
    public void SlopesSlowTheBodyToNothingUpAWall(float degrees, float multiplier)
    {
        var body = new RigidBodyMoveScript
        {
            m_GroundContactNormal = Vector3.Transform(Vector3.UnitY, Quaternion.AngleAxis(degrees, Vector3.UnitX)),
        };
        Assert.Equal(multiplier, body.SlopeMultiplier(), 4);
    }

    /// <summary>
    /// Sideways, backward and forward rules are applied in turn and a later one overrides. For (-1,
    /// 1) the strafe speed of 4 is replaced by the forward speed of 8, while (1, 0) stays at 4.
    /// </summary>
    [Theory]
    [InlineData(0f, 0f, 8f)]
    [InlineData(1f, 0f, 4f)]
    [InlineData(0f, -1f, 4f)]
    [InlineData(0f, 1f, 8f)]
    [InlineData(-1f, 1f, 8f)]
    public void TheWantedSpeedFollowsTheLastRuleThatApplies(float x, float y, float speed)
    {
        var settings = new MovementSettings { ForwardSpeed = 8f, BackwardSpeed = 4f, StrafeSpeed = 4f };
        settings.UpdateDesiredTargetSpeed(new Vector2(x, y));
        Assert.Equal(speed, settings.CurrentTargetSpeed);
    }

    [Fact]
    public void TheMouseLookSettingsAreMadeButUnused()
    {
        var look = new RigidBodyMoveScript().mouseLook;
        Assert.Equal((15f, 15f, -360f, 360f, -60f, 60f), (look.XSensitivity, look.YSensitivity, look.MinimumX, look.MaximumX, look.MinimumY, look.MaximumY));
    }
}
