using System.Numerics;
using Veldaro.Engine.Core;
using Veldaro.Engine.Physics.Geometry;

namespace Veldaro.Engine.Physics.Simulation;

/// <summary>
/// The world's record of a registered collider: its shape this step, its bounds in the grid, and what it belongs to.
/// A proxy is "active" when it belongs to a body (a rigid body's collider or a controller's own capsule): only active
/// proxies look for partners, so two static colliders are never tested against each other.
/// </summary>
internal sealed class ColliderProxy
{
    public ColliderProxy(Collider collider, int id)
    {
        Collider = collider;
        Object = collider.GameObject;
        Transform = Object.Transform;
        Friction = collider.Friction;
        Bounciness = collider.Bounciness;
        Id = id;
        Key = collider.InstanceId;
    }

    public readonly Collider Collider;
    /// <summary>The collider's object and transform (a component stays on its object), read every step without the
    /// hops through the collider.</summary>
    public readonly GameObject Object;
    public readonly Transform Transform;
    public readonly int Id;
    /// <summary>Never reused: the key of contact pairs and ignored pairs.</summary>
    public readonly long Key;

    public WorldShape Shape;
    public Aabb Bounds;
    /// <summary>The shape in the owning body's frame (origin and rotation of the body's transform).</summary>
    public WorldShape BodyLocal;
    public RigidBody? Body;
    public CharacterController? Controller;
    public Transform? Parent;
    public bool IsTrigger;
    /// <summary>The collider's material, kept in step by its setters (read for every contact).</summary>
    public float Friction, Bounciness;
    public bool InGrid;

    /// <summary>The transform's pose count when <see cref="Shape"/> was last read from it (a collider of no body).</summary>
    public uint PoseStamp;
    /// <summary>The shape in the frame of its body's transform (position and rotation; scale is in the shape), valid
    /// while <see cref="InBodyValid"/>, the local changes of the transforms between the collider and the body add up to
    /// <see cref="ChainStamp"/> and the body's scale is <see cref="BodyScale"/>.</summary>
    public WorldShape InBody;
    public uint ChainStamp;
    public Vector3 BodyScale;
    public bool InBodyValid;
    /// <summary>The pair this collider touched last as the side that looked for partners (checked before use: a pair
    /// that ended is marked removed, and a pooled one joins other colliders).</summary>
    public ContactPair? LastPair;
    /// <summary>The broad phase's last answer around this collider (around its whole body for the body's first
    /// collider), made on first use.</summary>
    public GridQueryCache? Nearby;
    /// <summary>The terrain under this collider as its last ground contact read it.</summary>
    public GroundCache Ground;

    public bool IsTerrain => Shape.Kind == ShapeKind.Terrain;
    public bool IsControllerCapsule => Controller != null && ReferenceEquals(Controller, Collider);
    /// <summary>Belongs to a body: a rigid body (kinematic too) or a controller's own capsule.</summary>
    public bool IsActive => Body != null || IsControllerCapsule;
    /// <summary>The group inside which colliders never meet (a body, or a controller with its children).</summary>
    public object? Group => (object?)Body ?? Controller;
    public bool IsDynamic => Body != null && !Body.IsKinematic;
    /// <summary>The object that gets a call as "the body's object" (itself when it has no body).</summary>
    public GameObject BodyObject => Body?.GameObject ?? (IsControllerCapsule ? Controller!.GameObject : Object);

    public bool IsValid => Collider.Proxy == this && !Collider.DestroyPending && !Object.DestroyPending;

    /// <summary>Velocity of the collider's material at a world point (its body's, a controller's, or zero).</summary>
    public Vector3 VelocityAt(Vector3 p)
    {
        if (Body != null) return Body.PointVelocity(p);
        if (IsControllerCapsule) return Controller!.Velocity;
        return Vector3.Zero;
    }
}
