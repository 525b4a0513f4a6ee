/*
 * Checks which objects hear about a collision, in what order and how often. Each test places
 * colliders in a PhysicsScene, attaches recorders to the objects of interest and steps the world,
 * then compares the shared journal with the exact expected list. Enter and exit calls are journal
 * entries, whereas stay calls are counted per recorder, so a long contact does not lengthen the
 * list. An object without a recorder leaves no trace even when it takes part in a contact.
 */
using System.Numerics;
using Veldaro.Engine.Core;
using Veldaro.Engine.Physics;
using PhysicsApi = Veldaro.Engine.Physics.Physics;

namespace Veldaro.Engine.Tests.Physics;

public class CollisionContactTests
{
    [Fact]
    public void ControllerBlockedByAStaticBoxRaisesEnterAndStayOnBoth()
    {
        using var s = new PhysicsScene();
        var wall = s.Box("Cube", new Vector3(3, 1, 0), new Vector3(1, 4, 4));
        var wallLog = s.Record(wall.GameObject);
        var cc = s.Controller("Capsule", new Vector3(0, 1, 0));
        var ccLog = s.Record(cc.GameObject);
        // The wall's face is at x = 2.5, so the centre can reach 2.0. Four moves of 0.5 m get
        // there and the other six push against the wall: one enter and at least five stays.
        for (int i = 0; i < 10; i++)
        {
            cc.Move(new Vector3(0.5f, 0, 0));
            s.Steps(1);
        }
        Assert.Equal(new[] { "Capsule.CollisionEnter(Cube/Cube)", "Cube.CollisionEnter(Capsule/Capsule)" }, s.Journal);
        Assert.True(ccLog.Stays["Collision(Cube)"] >= 5);
        Assert.Equal(ccLog.Stays["Collision(Cube)"], wallLog.Stays["Collision(Capsule)"]);
        Assert.Equal(2f, cc.Transform.Position.X, 2);
    }

    [Fact]
    public void ChildCollidersReportToTheirOwnAndTheBodysObject()
    {
        using var s = new PhysicsScene();
        s.Terrain();
        var deer = s.Object("deer", new Vector3(0, 1.5f, 0));
        var body = s.Body(deer);
        body.Constraints = RigidBodyConstraints.FreezeRotation;
        var leg = s.Box("legs", new Vector3(0, 0.75f, 0), new Vector3(1, 1.5f, 2), parent: deer.Transform);
        // This puts the leg box's centre at y = 0.75 and its underside at 0, touching the terrain
        // from the start. The deer has no collider of its own, so its journal entry can come only
        // through the leg.
        leg.Transform.LocalPosition = new Vector3(0, -0.75f, 0);
        s.Record(deer);
        s.Record(leg.GameObject);
        s.Steps(3);
        Assert.Equal(new[] { "legs.CollisionEnter(Terrain/Terrain)", "deer.CollisionEnter(Terrain/Terrain)" }, s.Journal);
        Assert.Same(body, leg.AttachedRigidBody);
    }

    [Fact]
    public void AnimalWhosePoseIsSetEveryFrameTouchesTheControllerAndStaticBoxes()
    {
        using var s = new PhysicsScene();
        var block = s.Box("Cube (1)", new Vector3(6, 1, 0), new Vector3(1, 2, 1));
        var player = s.Controller("Capsule", new Vector3(-6, 1, 0));
        var animal = s.Box("boar", new Vector3(0, 1, 0), new Vector3(1, 1, 1));
        var body = s.Body(animal.GameObject);
        body.UseGravity = false;
        body.Constraints = RigidBodyConstraints.FreezeRotation;
        var log = s.Record(animal.GameObject);
        // Ignoring the pair on first contact stops later passes from reporting it again. The boar
        // sweeps back through the capsule on its return, yet the journal holds one enter per pair
        // and no exit.
        log.OnEnterCollision = (self, c) => PhysicsApi.IgnoreCollision(animal, c.Collider);
        s.Record(player.GameObject);
        // Setting the position before each step moves the boar by teleport rather than by
        // velocity, and gravity is off so nothing else moves it. It meets the capsule near x = -5
        // and, on the way back, the block near x = 5.
        for (float x = 0; x > -6; x -= 0.25f) { animal.Transform.Position = new Vector3(x, 1, 0); s.Steps(1); }
        for (float x = -6; x < 6; x += 0.25f) { animal.Transform.Position = new Vector3(x, 1, 0); s.Steps(1); }
        Assert.Equal(new[] { "Capsule.CollisionEnter(boar/boar)", "boar.CollisionEnter(Capsule/Capsule)", "boar.CollisionEnter(Cube (1)/Cube (1))" }, s.Journal);
    }

    [Fact]
    public void DynamicBodiesCollideAndPartWithExit()
    {
        using var s = new PhysicsScene();
        var a = s.Sphere("a", new Vector3(-2, 0, 0), 0.5f);
        var b = s.Sphere("b", new Vector3(2, 0, 0), 0.5f);
        var ra = s.Body(a.GameObject);
        var rb = s.Body(b.GameObject);
        ra.UseGravity = rb.UseGravity = false;
        a.Bounciness = b.Bounciness = 1f;
        ra.Velocity = new Vector3(5, 0, 0);
        rb.Velocity = new Vector3(-5, 0, 0);
        s.Record(a.GameObject);
        // The centres start 4 m apart and touch at 1 m. Closing at 10 m/s takes 0.3 s, or 15
        // steps, which leaves 25 for the rebound and the exit call.
        s.Steps(40);
        Assert.Equal(new[] { "a.CollisionEnter(b/b)", "a.CollisionExit(b/b)" }, s.Journal);
        // Equal masses with full bounciness would swap velocities, giving -5 and 5. The threshold
        // of 3 checks the reversal while tolerating some loss.
        Assert.True(ra.Velocity.X < -3f && rb.Velocity.X > 3f);
    }
}
