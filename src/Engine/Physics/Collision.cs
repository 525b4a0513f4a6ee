using System.Numerics;
using Veldaro.Engine.Core;

namespace Veldaro.Engine.Physics;

/// <summary>
/// The argument of OnCollisionEnter/Stay/Exit, seen from one side of a touching pair. <see cref="GameObject"/> is the
/// other body's object (the other collider's own object when it belongs to no body); <see cref="Collider"/> is the
/// other collider. The object is reused for every step of the same contact: read it inside the call, do not keep it.
/// </summary>
public sealed class Collision
{
    public GameObject GameObject { get; internal set; } = null!;
    public Collider Collider { get; internal set; } = null!;
    /// <summary>The other side's rigid body, or null (a static collider or a character controller).</summary>
    public RigidBody? RigidBody { get; internal set; }
    public Transform Transform => GameObject.Transform;
    /// <summary>The shape of the other collider (a character controller counts as a capsule).</summary>
    public ShapeKind ShapeKind => Collider.ShapeKind;
    /// <summary>The deepest point of the contact, in world space.</summary>
    public Vector3 Point { get; internal set; }
    /// <summary>The contact normal, pointing from the other collider towards this one.</summary>
    public Vector3 Normal { get; internal set; }
    /// <summary>The other side's velocity minus this side's, at the contact.</summary>
    public Vector3 RelativeVelocity { get; internal set; }
}
