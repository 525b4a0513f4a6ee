using System.Numerics;
using Veldaro.Engine.Core;
using Veldaro.Engine.Physics.Geometry;
using Veldaro.Engine.Physics.Simulation;

namespace Veldaro.Engine.Physics;

/// <summary>
/// A shape that takes part in contacts and queries. It belongs to the nearest <see cref="RigidBody"/> on its object or
/// an ancestor (down to the next body); a collider under a <see cref="CharacterController"/> belongs to no body; one
/// with neither is static. Shapes follow their transform (position, rotation and lossy scale) at every physics step.
/// A collider takes part while its object is active in hierarchy and <see cref="Enabled"/> is set.
/// </summary>
public abstract class Collider : Component
{
    private bool _enabled = true;

    /// <summary>The world's record while registered (active and enabled), else null.</summary>
    internal ColliderProxy? Proxy { get; set; }

    /// <summary>How many ignored pairs name this collider (0 skips the lookup).</summary>
    internal int IgnoreCount;

    /// <summary>Disabling removes the collider from contacts and queries without ending its ignored pairs.</summary>
    public bool Enabled
    {
        get => _enabled;
        set
        {
            if (_enabled == value) return;
            _enabled = value;
            if (HasObject) World.Current.Lifecycle.RefreshComponent(this);
        }
    }

    internal override bool SelfEnabled => _enabled;

    private bool _isTrigger;

    /// <summary>A trigger reports overlaps (OnTrigger*) and never blocks.</summary>
    public bool IsTrigger
    {
        get => _isTrigger;
        set
        {
            _isTrigger = value;
            if (Proxy != null) Proxy.IsTrigger = value;
        }
    }

    /// <summary>The object's layer.</summary>
    public int Layer => GameObject.Layer;

    public abstract ShapeKind ShapeKind { get; }

    private float _friction = 0.6f;
    private float _bounciness;

    /// <summary>Coulomb friction against other colliders (the two sides' values are averaged).</summary>
    public float Friction
    {
        get => _friction;
        set
        {
            _friction = value;
            if (Proxy != null) Proxy.Friction = value;
        }
    }

    /// <summary>Restitution in [0, 1] (the larger of the two sides' values is used).</summary>
    public float Bounciness
    {
        get => _bounciness;
        set
        {
            _bounciness = value;
            if (Proxy != null) Proxy.Bounciness = value;
        }
    }

    /// <summary>The rigid body this collider belongs to, or null.</summary>
    public RigidBody? AttachedRigidBody => Proxy != null ? Proxy.Body : BodyLookup.Find(Transform).Body;

    /// <summary>The world-space shape from the current transform.</summary>
    internal abstract WorldShape ComputeShape();

    /// <summary>The point of the shape nearest to <paramref name="point"/> (the point itself when inside).</summary>
    public Vector3 ClosestPoint(Vector3 point) => ShapeQueries.ClosestPoint(ComputeShape(), point);

    /// <summary>The world-space box around the shape.</summary>
    public void GetBounds(out Vector3 min, out Vector3 max)
    {
        var b = ComputeShape().Bounds();
        min = b.Min;
        max = b.Max;
    }

    /// <summary>Casts a ray against this collider only (it is hit even as a trigger or on any layer).</summary>
    public bool Raycast(Vector3 origin, Vector3 direction, out RaycastHit hit, float maxDistance = float.PositiveInfinity)
    {
        hit = default;
        var d = direction.SafeNormal();
        if (d == Vector3.Zero || !RayCasts.Cast(ComputeShape(), origin, d, maxDistance, out float t, out var n)) return false;
        hit = new RaycastHit { Point = origin + d * t, Normal = n, Distance = t, Collider = this };
        return true;
    }

    /// <summary>A size or centre changed: queries see the new shape at once, contacts at the next step.</summary>
    protected void ShapeChanged()
    {
        if (Proxy != null) PhysicsWorld.Of(World.Current).RefreshShape(Proxy);
    }

    protected internal override void OnEngineEnable() => PhysicsWorld.Of(World.Current).AddCollider(this);

    protected internal override void OnEngineDisable()
    {
        // Deactivating or destroying the object ends its ignored pairs; merely disabling the collider does not.
        bool objectGone = DestroyPending || GameObject.DestroyPending || !GameObject.ActiveInHierarchy;
        PhysicsWorld.Of(World.Current).RemoveCollider(this, objectGone);
    }

    protected internal override void OnEngineDestroy() => PhysicsWorld.Of(World.Current).RemoveCollider(this, true);
}
