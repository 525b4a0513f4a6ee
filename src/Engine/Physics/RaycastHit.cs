using System.Numerics;
using Veldaro.Engine.Core;

namespace Veldaro.Engine.Physics;

/// <summary>
/// What a ray or sphere cast met: the point and surface normal, the distance travelled, the collider (its own object's
/// name, its <see cref="Physics.ShapeKind"/>), the body it belongs to, and the body's object — or the collider's own
/// object where it belongs to no rigid body.
/// </summary>
public struct RaycastHit
{
    public Vector3 Point { get; internal set; }
    public Vector3 Normal { get; internal set; }
    public float Distance { get; internal set; }
    public Collider Collider { get; internal set; }

    /// <summary>The rigid body the collider belongs to, or null.</summary>
    public readonly RigidBody? RigidBody => Collider?.AttachedRigidBody;

    /// <summary>The body's object, or the collider's own where it belongs to no rigid body.</summary>
    public readonly GameObject GameObject => RigidBody?.GameObject ?? Collider.GameObject;

    public readonly Transform Transform => GameObject.Transform;
}
