/*
 * Checks the scene-wide queries of the Physics class: rays, sphere casts and overlaps against
 * colliders in a live world. Each test builds a PhysicsScene, asks a question from a known point
 * and checks which collider answers and at what distance. Between them they settle how layers,
 * triggers, colliders around the starting point and attached bodies affect a result. The queries
 * are static calls that take no scene, so the test's scene has to exist first.
 */
using System.Numerics;
using Veldaro.Engine.Core;
using Veldaro.Engine.Physics;
using PhysicsApi = Veldaro.Engine.Physics.Physics;

namespace Veldaro.Engine.Tests.Physics;

public class QueryTests
{
    [Fact]
    public void RayHitsATriggerBoxOnTheDefaultLayerButNotASensingSphere()
    {
        using var s = new PhysicsScene();
        var sense = s.Sphere("sense", new Vector3(0, 0, 5), 1f, trigger: true);
        // The sphere is nearer than the box, spanning z = 4 to 6 against 9 to 11. Its layer alone
        // hides it from the default mask, since the box is a trigger too and is still hit.
        sense.GameObject.Layer = LayerMask.NameToLayer("Ignore Raycast");
        s.Box("zone", new Vector3(0, 0, 10), new Vector3(2, 2, 2), trigger: true);
        Assert.True(PhysicsApi.Raycast(Vector3.Zero, Vector3.UnitZ, out var hit));
        Assert.Equal("zone", hit.Collider.Name);
        Assert.Equal(9f, hit.Distance, 3);
        Assert.Equal(2, LayerMask.NameToLayer("Ignore Raycast"));
        // With all layers in the mask the nearer sphere is found, so its trigger flag was not what
        // hid it.
        Assert.True(PhysicsApi.Raycast(Vector3.Zero, Vector3.UnitZ, out hit, 100f, PhysicsApi.AllLayers));
        Assert.Equal("sense", hit.Collider.Name);
    }

    [Theory]
    [InlineData(-5f, 1f, false)]
    [InlineData(5f, -1f, true)]
    public void RayMeetsTerrainFromAboveOnly(float startY, float dirY, bool hits)
    {
        using var s = new PhysicsScene();
        s.Terrain();
        // The terrain is one-sided: a ray rising from y = -5 passes through it, and one falling
        // from y = 5 hits.
        bool hit = PhysicsApi.Raycast(new Vector3(3, startY, 3), new Vector3(0, dirY, 0), out var h);
        Assert.Equal(hits, hit);
        if (hits) Assert.Equal("Terrain", h.GameObject.Name);
    }

    [Fact]
    public void RayReportsColliderBodyAndTheBodysObject()
    {
        using var s = new PhysicsScene();
        var animal = s.Object("buffalo_male", new Vector3(0, 0, 10));
        var body = s.Body(animal);
        s.Box("torso", new Vector3(0, 0, 10), new Vector3(2, 2, 3), parent: animal.Transform);
        // The head reaches forward to z = 8 - 0.5 = 7.5. The ray's height of 1.5 clears the torso,
        // whose top is at y = 1.
        var head = s.Sphere("head", new Vector3(0, 1.5f, 8), 0.5f, parent: animal.Transform);
        s.Steps(1);
        Assert.True(PhysicsApi.Raycast(new Vector3(0, 1.5f, 0), Vector3.UnitZ, out var hit));
        Assert.Same(head, hit.Collider);
        Assert.Equal(ShapeKind.Sphere, hit.Collider.ShapeKind);
        Assert.Same(body, hit.RigidBody);
        // The hit names the head as its collider but the body's object as its GameObject, so code
        // that needs the part struck must read Collider.
        Assert.Same(animal, hit.GameObject);
        Assert.Equal(7.5f, hit.Point.Z, 2);
    }

    [Fact]
    public void RayIgnoresTriggersWhenAskedAndSkipsTheColliderAroundItsOrigin()
    {
        using var s = new PhysicsScene();
        // The ray starts inside this capsule, which is therefore passed over in both queries
        // below, even with all layers included.
        s.Controller("Capsule", Vector3.Zero, height: 7f);
        s.Box("zone", new Vector3(0, 0, 5), new Vector3(2, 2, 2), trigger: true);
        s.Box("wall", new Vector3(0, 0, 20), new Vector3(4, 4, 1));
        Assert.True(PhysicsApi.Raycast(Vector3.Zero, Vector3.UnitZ, out var hit, 100f, PhysicsApi.AllLayers, QueryTriggerInteraction.Ignore));
        Assert.Equal("wall", hit.Collider.Name);
        Assert.Null(hit.RigidBody);
        var all = PhysicsApi.RaycastAll(Vector3.Zero, Vector3.UnitZ, 100f, PhysicsApi.AllLayers);
        // Without the ignore option the trigger zone is included, and the hits are expected from
        // nearest to farthest.
        Assert.Equal(new[] { "zone", "wall" }, all.Select(h => h.Collider.Name));
    }

    [Fact]
    public void SphereCastSkipsAColliderOverlappingItsStart()
    {
        using var s = new PhysicsScene();
        s.Terrain();
        // The capsule stands from y = 0 to 3 around the cast's start. Skipping it leaves the
        // terrain, which the sphere meets after 1.5 - 0.5 = 1 m.
        s.Controller("Capsule", new Vector3(0, 1.5f, 0), height: 3f);
        Assert.True(PhysicsApi.SphereCast(new Vector3(0, 1.5f, 0), 0.5f, -Vector3.UnitY, out var hit, 5f, PhysicsApi.AllLayers, QueryTriggerInteraction.Ignore));
        Assert.Equal("Terrain", hit.Collider.Name);
        Assert.Equal(1f, hit.Distance, 2);
        Assert.Equal(1f, hit.Normal.Y, 2);
    }

    [Fact]
    public void OverlapSphereFindsTouchingCollidersOnTheMask()
    {
        using var s = new PhysicsScene();
        s.Sphere("near", new Vector3(2, 0, 0), 1f);
        s.Box("far", new Vector3(10, 0, 0), Vector3.One);
        var hidden = s.Sphere("sense", new Vector3(0, 1, 0), 1f, trigger: true);
        hidden.GameObject.Layer = LayerMask.IgnoreRaycastLayer;
        // The near sphere's centre is 2 m away, within the summed radii of 1.5 + 1 = 2.5. The
        // sensing sphere overlaps as well but is left out by the default mask.
        Assert.Equal(new[] { "near" }, PhysicsApi.OverlapSphere(Vector3.Zero, 1.5f).Select(c => c.Name));
        Assert.Equal(2, PhysicsApi.OverlapSphere(Vector3.Zero, 1.5f, PhysicsApi.AllLayers).Length);
        // A name that matches no layer adds no bit, so the mask is layers 8 and 4 alone: 256 + 16
        // = 272.
        Assert.Equal(1 << 8 | 1 << 4, LayerMask.GetMask("Player", "Water", "nothing"));
    }
}
