/*
 * Runs small scenes in fixed steps of 0.02 s to check how a rigid body answers forces, gravity,
 * contacts, constraints and poses set from outside. Each test builds objects in a PhysicsScene,
 * gives them a body, advances time with Steps and then reads velocity, pose or sleep state. The
 * simulation advances in Steps, so the order of setting, stepping and asserting matters. Forces
 * that must arrive within a step go through Pusher.
 */
using System.Numerics;
using Veldaro.Engine.Core;
using Veldaro.Engine.Physics;

namespace Veldaro.Engine.Tests.Physics;

public class RigidBodyTests
{
    /// <summary>
    /// Adds its queued pushes from FixedUpdate, so they land inside a step, then empties the list
    /// so that they count once. Body must be set before a step runs with pushes waiting.
    /// </summary>
    private sealed class Pusher : Behaviour
    {
        public RigidBody? Body;
        public readonly List<(Vector3 Force, ForceMode Mode)> Pushes = new();
        private void FixedUpdate()
        {
            foreach (var (f, m) in Pushes) Body!.AddForce(f, m);
            Pushes.Clear();
        }
    }

    /// <summary>
    /// The pushes of 1 and 2 add up to 3, on a mass of 2. Force uses time and mass (3 · 0.02 / 2 =
    /// 0.03), Acceleration only time (0.06), Impulse only mass (1.5), VelocityChange neither (3).
    /// </summary>
    public static TheoryData<ForceMode, float> Modes => new()
    {
        { ForceMode.Force, 3f * 0.02f / 2f },
        { ForceMode.Acceleration, 3f * 0.02f },
        { ForceMode.Impulse, 3f / 2f },
        { ForceMode.VelocityChange, 3f },
    };

    [Theory]
    [MemberData(nameof(Modes))]
    public void ForcesAddedInAStepChangeVelocityByTheirMode(ForceMode mode, float expected)
    {
        using var s = new PhysicsScene();
        var go = s.Object("crate", Vector3.Zero);
        var body = s.Body(go, mass: 2f);
        body.UseGravity = false;
        var pusher = go.AddComponent<Pusher>();
        pusher.Body = body;
        pusher.Pushes.Add((new Vector3(1, 0, 0), mode));
        pusher.Pushes.Add((new Vector3(2, 0, 0), mode));
        s.Steps(1);
        Assert.Equal(expected, body.Velocity.X, 5);
        s.Steps(1);
        // No pushes are left for the second step, so a force that lingered would show here as
        // extra velocity.
        Assert.Equal(expected, body.Velocity.X, 5);
    }

    [Theory]
    [InlineData("box")]
    [InlineData("sphere")]
    [InlineData("capsule")]
    public void DroppedShapeComesToRestOnAStaticBlock(string kind)
    {
        using var s = new PhysicsScene();
        s.Box("block", new Vector3(0, -1, 0), new Vector3(10, 2, 10));
        var go = s.Object("crate", new Vector3(0, 3, 0));
        Collider c = kind switch
        {
            "box" => go.AddComponent<BoxCollider>(),
            "sphere" => go.AddComponent<SphereCollider>(),
            _ => go.AddComponent<CapsuleCollider>(),
        };
        // Direction 2 lays the capsule along z. Standing on end it would rest with its centre at
        // 1, not at the 0.5 expected of all three shapes.
        if (c is CapsuleCollider cap) { cap.Direction = 2; cap.Height = 2f; }
        var body = s.Body(go, 5f);
        s.Steps(200);
        Assert.True(body.IsSleeping());
        Assert.Equal(0.5f, go.Transform.Position.Y, 1);
    }

    [Fact]
    public void DroppedBoxComesToRestOnTerrainWithoutSinking()
    {
        using var s = new PhysicsScene();
        s.Terrain(slope: 0.1f);
        var crate = s.Box("crate", new Vector3(0, 4, 0), new Vector3(1, 1, 1));
        crate.Transform.Rotation = Quaternion.Euler(20, 30, 10);
        var body = s.Body(crate.GameObject, mass: 10f);
        s.Steps(200);
        var rest = crate.Transform.Position;
        s.Steps(50);
        Assert.True(body.IsSleeping());
        Assert.Equal(rest, crate.Transform.Position);
        // Resting on a face on the 0.1 slope: the centre is half a side above the surface, along its normal.
        float ground = 0.1f * rest.X;
        // The normal is (-0.1, 1, 0) scaled to length 1, so its y is 1 / √1.01 ≈ 0.995 and the
        // vertical gap is 0.5 / 0.995 ≈ 0.5025.
        float normalY = 1f / MathF.Sqrt(1.01f);
        Assert.InRange(rest.Y - ground, 0.5f / normalY - 0.02f, 0.5f / normalY + 0.02f);
        Assert.InRange(Vector3.Transform(Vector3.UnitY, crate.Transform.Rotation).Y is var up && MathF.Abs(up) > 0.9f ? 1 : 0, 1, 1);
    }

    [Fact]
    public void FreezingKeepsTheVelocityButStopsTheMotion()
    {
        using var s = new PhysicsScene();
        var go = s.Object("carcass", Vector3.Zero);
        var body = s.Body(go);
        body.UseGravity = false;
        body.Velocity = new Vector3(1, 2, 3);
        s.Steps(1);
        body.Constraints = RigidBodyConstraints.FreezeAll;
        var frozenAt = go.Transform.Position;
        s.Steps(40);
        Assert.Equal(new Vector3(1, 2, 3), body.Velocity);
        Assert.Equal(frozenAt, go.Transform.Position);
        body.Constraints = RigidBodyConstraints.FreezePositionY;
        s.Steps(1);
        // With only y still frozen, the kept velocity moves the body at once: 1 · 0.02 along x and
        // 3 · 0.02 along z.
        Assert.Equal(frozenAt + new Vector3(0.02f, 0, 0.06f), go.Transform.Position);
    }

    [Fact]
    public void FrozenRotationKeepsAnAnimalUprightWhenPushedOffCentre()
    {
        using var s = new PhysicsScene();
        s.Terrain();
        var deer = s.Box("deer", new Vector3(0, 0.6f, 0), new Vector3(1, 1, 2));
        var body = s.Body(deer.GameObject, 50f);
        body.Constraints = RigidBodyConstraints.FreezeRotationX | RigidBodyConstraints.FreezeRotationZ;
        s.Steps(5);
        // The impulse gives 500 / 50 = 10 m/s along x. Its arm (0, 0.5, 1) makes an angular
        // impulse of (0, 500, -250): the y part may turn the deer, the z part would tip it and
        // must be held back.
        body.AddForceAtPosition(new Vector3(500, 0, 0), deer.Transform.Position + new Vector3(0, 0.5f, 1), ForceMode.Impulse);
        s.Steps(30);
        var up = Vector3.Transform(Vector3.UnitY, deer.Transform.Rotation);
        Assert.Equal(1f, up.Y, 3);
        Assert.True(deer.Transform.Position.X > 1f);
    }

    [Fact]
    public void KinematicBodyFollowsMovePositionAndPushesDynamicOnes()
    {
        using var s = new PhysicsScene();
        var pusher = s.Box("pusher", new Vector3(-2, 0, 0), new Vector3(1, 1, 1));
        var kin = s.Body(pusher.GameObject);
        kin.IsKinematic = true;
        var ball = s.Sphere("ball", new Vector3(0, 0, 0), 0.5f);
        s.Body(ball.GameObject).UseGravity = false;
        for (int i = 1; i <= 20; i++)
        {
            kin.MovePosition(new Vector3(-2 + i * 0.1f, 0, 0));
            s.Steps(1);
        }
        Assert.Equal(0f, pusher.Transform.Position.X, 4);
        // The pusher ends at 0 with its face at 0.5, so a ball of radius 0.5 belongs at 1; 0.05 of
        // overlap is tolerated.
        Assert.True(ball.Transform.Position.X >= 0.95f);
    }

    [Fact]
    public void PoseSetByTheGameWakesASleepingBody()
    {
        using var s = new PhysicsScene();
        s.Terrain();
        var crate = s.Box("crate", new Vector3(0, 0.5f, 0), Vector3.One);
        var body = s.Body(crate.GameObject);
        s.Steps(60);
        Assert.True(body.IsSleeping());
        // The pose goes through the transform, not the body. A body that slept on would hang at y
        // = 3 instead of falling.
        crate.Transform.Position = new Vector3(5, 3, 5);
        s.Steps(1);
        Assert.False(body.IsSleeping());
        s.Steps(100);
        Assert.Equal(0.5f, crate.Transform.Position.Y, 1);
    }
}
