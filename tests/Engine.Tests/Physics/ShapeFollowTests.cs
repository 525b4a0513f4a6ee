using System.Numerics;
using Veldaro.Engine.Core;
using Veldaro.Engine.Physics;
using PhysicsApi = Veldaro.Engine.Physics.Physics;

namespace Veldaro.Engine.Tests.Physics;

/// <summary>
/// Shapes are kept between steps (a static collider's until its transform changes, a body's colliders in the body's
/// frame): whatever changes a collider's place or size must still reach contacts and queries by the next step.
/// </summary>
public class ShapeFollowTests
{
    public enum Change { StaticMoved, StaticParentMoved, StaticParentScaled, BodyChildMoved, BodyMiddleTurned, BodyScaled, BodyParentScaled, BodyChildReparented }

    /// <summary>A unit box on the z axis (its near face at z = 9.5) that a ray from the origin along +z meets.</summary>
    [Theory]
    [InlineData(Change.StaticMoved, 19.5f)]
    [InlineData(Change.StaticParentMoved, 14.5f)]
    [InlineData(Change.StaticParentScaled, 19f)]
    [InlineData(Change.BodyChildMoved, 11.5f)]
    [InlineData(Change.BodyMiddleTurned, 5.5f)]
    [InlineData(Change.BodyScaled, 9f)]
    [InlineData(Change.BodyParentScaled, 19f)]
    [InlineData(Change.BodyChildReparented, 29.5f)]
    public void AChangedTransformMovesTheShapeByTheNextStep(Change change, float nearFace)
    {
        using var s = new PhysicsScene();
        bool body = change >= Change.BodyChildMoved;
        var holder = s.Object("holder", Vector3.Zero);
        var owner = s.Object("owner", Vector3.Zero, holder.Transform);
        if (body)
        {
            var rb = s.Body(owner);
            rb.UseGravity = false;
        }
        var middle = s.Object("middle", Vector3.Zero, owner.Transform);
        // The box sits on the owner itself where a scale is changed, else on a child two levels down.
        var box = change is Change.StaticMoved or Change.StaticParentScaled or Change.BodyScaled or Change.BodyParentScaled
            ? owner.AddComponent<BoxCollider>()
            : s.Box("box", new Vector3(0, 0, 10), Vector3.One, parent: middle.Transform);
        if (box.Transform == owner.Transform) owner.Transform.Position = new Vector3(0, 0, 10);
        s.Steps(2);
        AssertNearFace(9.5f);

        switch (change)
        {
            case Change.StaticMoved: owner.Transform.Position = new Vector3(0, 0, 20); break;
            case Change.StaticParentMoved: holder.Transform.Position = new Vector3(0, 0, 5); break;
            case Change.StaticParentScaled: holder.Transform.LocalScale = new Vector3(2f); break;
            case Change.BodyChildMoved: box.Transform.LocalPosition = new Vector3(0, 0, 12); break;
            // A half turn about y through the owner's origin puts the box at z = -10, and the ray then misses:
            // a quarter turn of the middle and the box's own offset show a turn between body and collider instead.
            case Change.BodyMiddleTurned:
                middle.Transform.LocalPosition = new Vector3(0, 0, -4);
                middle.Transform.LocalRotation = Quaternion.Euler(0, 0, 90);
                break;
            case Change.BodyScaled: owner.Transform.LocalScale = new Vector3(2f); break;
            case Change.BodyParentScaled: holder.Transform.LocalScale = new Vector3(2f); break;
            case Change.BodyChildReparented:
                var other = s.Object("other", new Vector3(0, 0, 20), owner.Transform);
                box.Transform.SetParent(other.Transform, false);
                break;
        }
        s.Steps(1);
        AssertNearFace(nearFace);

        static void AssertNearFace(float z)
        {
            Assert.True(PhysicsApi.Raycast(Vector3.Zero, Vector3.UnitZ, out var hit, 100f));
            Assert.Equal(z, hit.Distance, 3);
        }
    }

    /// <summary>A body the step moves is where the step wrote it for every query made before the next step: a ray,
    /// a sphere sweep and an overlap meet its box at the new place, none at the old.</summary>
    [Theory]
    [InlineData(1)]
    [InlineData(7)]
    public void QueriesBetweenStepsSeeAMovedBodyWhereTheStepWroteIt(int steps)
    {
        using var s = new PhysicsScene();
        var owner = s.Object("owner", new Vector3(0, 0, 10));
        var rb = s.Body(owner);
        rb.UseGravity = false;
        rb.Drag = 0f;
        owner.AddComponent<BoxCollider>();
        s.Steps(1);
        rb.Velocity = new Vector3(0, 0, 50f);
        s.Steps(steps);
        float z = owner.Transform.Position.Z;
        Assert.True(z > 10.9f, $"the body moved to {z}");
        Assert.True(PhysicsApi.Raycast(Vector3.Zero, Vector3.UnitZ, out var hit, 100f));
        Assert.Equal(z - 0.5f, hit.Distance, 3);
        Assert.True(PhysicsApi.SphereCast(new Vector3(0, 0, -1), 0.25f, Vector3.UnitZ, out var swept, 100f));
        Assert.Equal(z - 0.5f - 0.25f + 1f, swept.Distance, 2);
        Assert.Empty(PhysicsApi.OverlapSphere(new Vector3(0, 0, 10), 0.3f));
        Assert.Single(PhysicsApi.OverlapSphere(new Vector3(0, 0, z), 0.3f));
    }
}
