/*
 * Checks which trigger events a step raises, for whom and in what order. Record puts a
 * ContactRecorder on an object, which writes Enter and Exit to the scene's shared Journal as
 * "receiver.Event(other)" and counts Stay apart in Stays. Tests change poses, sizes or active
 * state between calls to Steps, and the events follow in the steps after. An object without a
 * recorder leaves no line, so the expected journals depend on who was recorded.
 */
using System.Numerics;
using Veldaro.Engine.Core;
using Veldaro.Engine.Physics;
using PhysicsApi = Veldaro.Engine.Physics.Physics;

namespace Veldaro.Engine.Tests.Physics;

public class TriggerContactTests
{
    /// <summary>A kinematic ball outside a trigger zone at x = 10 is brought inside by moving, growing the zone or teleporting.</summary>
    [Theory]
    [InlineData("move")]
    [InlineData("grow")]
    [InlineData("teleport")]
    public void EnterAndExitFireOncePerPair(string how)
    {
        using var s = new PhysicsScene();
        var zone = s.Box("zone", new Vector3(10, 0, 0), new Vector3(2, 2, 2), trigger: true);
        s.Record(zone.GameObject);
        var ball = s.Sphere("ball", Vector3.Zero, 0.5f);
        s.Body(ball.GameObject).IsKinematic = true;
        s.Record(ball.GameObject);
        s.Steps(3);
        Assert.Empty(s.Journal);

        // The zone spans x = 9 to 11. Two cases put the ball in it at 9.5 or 10; "grow" leaves the
        // ball at 0 and widens the zone to 22, so that it reaches from -1 to 21.
        Action inside = how switch
        {
            "move" => () => ball.Transform.Position = new Vector3(9.5f, 0, 0),
            "grow" => () => zone.Size = new Vector3(22, 2, 2),
            _ => () => ball.Transform.Position = new Vector3(10, 0, 0),
        };
        // A grown zone has to shrink back, which leaves the ball at 0 outside again; in the other
        // cases the ball itself leaves.
        Action outside = how switch
        {
            "grow" => () => zone.Size = new Vector3(2, 2, 2),
            _ => () => ball.Transform.Position = new Vector3(-20, 0, 0),
        };
        inside();
        s.Steps(4);
        outside();
        s.Steps(3);

        // The body's side is called first.
        Assert.Equal(new[] { "ball.TriggerEnter(zone)", "zone.TriggerEnter(ball)", "ball.TriggerExit(zone)", "zone.TriggerExit(ball)" }, s.Journal);
        // Four steps inside: Enter in the first, Stay in the three after it.
        Assert.Equal(3, zone.GameObject.GetComponent<ContactRecorder>()!.Stays["Trigger(ball)"]);
    }

    [Fact]
    public void NoiseSphereOfAControllerOpensNoZoneTheCapsuleHasNotReached()
    {
        using var s = new PhysicsScene();
        var zone = s.Box("WaterBasicDaytime", new Vector3(8, 0, 0), new Vector3(4, 4, 4), trigger: true);
        s.Record(zone.GameObject);
        var player = s.Controller("Capsule", Vector3.Zero);
        player.GameObject.Layer = LayerMask.PlayerLayer;
        var noise = player.GameObject.AddComponent<SphereCollider>();
        noise.IsTrigger = true;
        // The sphere reaches x = 10, well past the zone's near face at x = 6, yet the journal must
        // stay empty: overlap of the two triggers alone does not count.
        noise.Radius = 10f;
        s.Record(player.GameObject);
        s.Steps(3);
        Assert.Empty(s.Journal);

        player.Transform.Position = new Vector3(7, 0, 0);
        s.Steps(2);
        // At x = 7 the capsule itself is inside. Sphere and capsule share one object and one name,
        // so a pair raised for the sphere too would show as a repeated line.
        Assert.Equal(new[] { "Capsule.TriggerEnter(WaterBasicDaytime)", "WaterBasicDaytime.TriggerEnter(Capsule)" }, s.Journal);
    }

    [Fact]
    public void NoiseSphereFrightensAnAnimalBody()
    {
        using var s = new PhysicsScene();
        var animal = s.Box("deer", new Vector3(8, 0, 0), new Vector3(1, 1, 2));
        var body = s.Body(animal.GameObject);
        body.UseGravity = false;
        s.Record(animal.GameObject);
        var player = s.Controller("Capsule", Vector3.Zero);
        // The sphere is a child of the controller and has no rigid body of its own, as the last
        // assertion confirms. The deer's body is what lets the pair raise events.
        var noise = s.Sphere("noise", Vector3.Zero, 10f, trigger: true, parent: player.Transform);
        s.Steps(2);
        Assert.Equal(new[] { "deer.TriggerEnter(noise)" }, s.Journal);
        Assert.Null(noise.AttachedRigidBody);
    }

    [Fact]
    public void HidingRaisesNoExitAndShowingAgainGivesAFreshEnter()
    {
        using var s = new PhysicsScene();
        var zone = s.Box("zone", Vector3.Zero, new Vector3(4, 4, 4), trigger: true);
        s.Record(zone.GameObject);
        var ball = s.Sphere("ball", Vector3.Zero, 0.5f);
        s.Body(ball.GameObject).UseGravity = false;
        s.Steps(2);
        ball.GameObject.SetActive(false);
        s.Steps(2);
        ball.GameObject.SetActive(true);
        s.Steps(2);
        EngineObject.Destroy(ball.GameObject);
        s.Steps(2);
        // The two lines are the first overlap and the one after showing the ball again. Neither
        // hiding nor destroying it adds a TriggerExit, so a handler that counts occupants cannot
        // rely on Exit for these cases.
        Assert.Equal(new[] { "zone.TriggerEnter(ball)", "zone.TriggerEnter(ball)" }, s.Journal);
    }

    /// <summary>
    /// The rock lies wholly inside the zone, but neither object has a rigid body, and a pair needs
    /// one on at least one side.
    /// </summary>
    [Fact]
    public void TwoStaticCollidersRaiseNothing()
    {
        using var s = new PhysicsScene();
        var zone = s.Box("zone", Vector3.Zero, new Vector3(4, 4, 4), trigger: true);
        s.Record(zone.GameObject);
        s.Record(s.Sphere("rock", Vector3.Zero, 1f).GameObject);
        s.Steps(3);
        Assert.Empty(s.Journal);
    }

    [Fact]
    public void IgnoredPairsRaiseNothingFromTheNextStep()
    {
        using var s = new PhysicsScene();
        var zone = s.Box("zone", Vector3.Zero, new Vector3(4, 4, 4), trigger: true);
        var rec = s.Record(zone.GameObject);
        var ball = s.Sphere("ball", new Vector3(10, 0, 0), 0.5f);
        s.Body(ball.GameObject).IsKinematic = true;
        // The ignore is set while the two are apart, so no pair is open yet. Moving the ball in
        // and out must then give no Enter, Stay or Exit.
        PhysicsApi.IgnoreCollision(zone, ball);
        ball.Transform.Position = Vector3.Zero;
        s.Steps(3);
        ball.Transform.Position = new Vector3(10, 0, 0);
        s.Steps(2);
        Assert.Empty(s.Journal);
        Assert.Empty(rec.Stays);

        // Deactivating either object forgets the ignore.
        ball.GameObject.SetActive(false);
        ball.GameObject.SetActive(true);
        ball.Transform.Position = Vector3.Zero;
        s.Steps(1);
        Assert.Equal(new[] { "zone.TriggerEnter(ball)" }, s.Journal);
    }

    [Fact]
    public void AHandlerThatHidesAnObjectStopsItsLaterCallsInTheSameStep()
    {
        using var s = new PhysicsScene();
        var carcass = s.Box("carcass", Vector3.Zero, new Vector3(1, 1, 1));
        s.Body(carcass.GameObject).UseGravity = false;
        var first = s.Box("first", new Vector3(0.5f, 0, 0), new Vector3(1, 1, 1), trigger: true);
        var second = s.Box("second", new Vector3(-0.5f, 0, 0), new Vector3(1, 1, 1), trigger: true);
        // The carcass spans x = -0.5 to 0.5 and overlaps both zones in the same step. Whichever
        // zone is called first hides it, and the other's Enter must then be dropped. The order of
        // the zones is left open, so only the end of the line is compared.
        foreach (var zone in new[] { first, second })
            s.Record(zone.GameObject).OnEnterTrigger = (_, other) => other.GameObject.SetActive(false);
        s.Steps(1);
        Assert.Single(s.Journal);
        Assert.EndsWith(".TriggerEnter(carcass)", s.Journal[0]);
    }
}
