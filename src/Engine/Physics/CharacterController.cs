using System.Numerics;
using Veldaro.Engine.Core;
using Veldaro.Engine.Physics.Geometry;

namespace Veldaro.Engine.Physics;

/// <summary>
/// A walking body: an upright capsule moved only by <see cref="Move"/>, sliding along terrain and boxes, climbing steps up
/// to <see cref="StepOffset"/> and slopes up to <see cref="SlopeLimit"/>. Only this capsule is a body: other colliders on
/// its object and children move with it but are no bodies. In other objects' contacts it counts as a capsule. Setting
/// the transform's position teleports it. <see cref="Height"/>, <see cref="Radius"/> and <see cref="Center"/> may change
/// at run time; the capsule shrinks or grows around its centre.
/// </summary>
public sealed class CharacterController : Collider
{
    private Vector3 _center;
    private float _radius = 0.5f;
    private float _height = 2f;
    private float _fallSpeed;

    public Vector3 Center { get => _center; set { _center = value; ShapeChanged(); } }
    public float Radius { get => _radius; set { _radius = MathF.Max(0.001f, value); ShapeChanged(); } }
    public float Height { get => _height; set { _height = MathF.Max(0f, value); ShapeChanged(); } }
    /// <summary>Obstacles up to this height above the capsule's bottom are stepped onto.</summary>
    public float StepOffset { get; set; } = 0.3f;
    /// <summary>The steepest walkable surface in degrees; steeper ones block like walls.</summary>
    public float SlopeLimit { get; set; } = 45f;
    /// <summary>Contacts within this distance of the capsule count as touching (for contacts with static boxes).</summary>
    public float SkinWidth { get; set; } = 0.08f;

    /// <summary>Whether the last move was blocked below.</summary>
    public bool IsGrounded { get; internal set; }
    /// <summary>The displacement of the last move divided by that frame's (or physics step's) duration.</summary>
    public Vector3 Velocity { get; internal set; }
    public CollisionFlags CollisionFlags { get; internal set; }

    public override ShapeKind ShapeKind => ShapeKind.Capsule;

    /// <summary>Colliders that blocked the last move (they raise contacts with this controller).</summary>
    internal readonly List<Collider> Blocked = new();

    /// <summary>Moves by <paramref name="motion"/> (metres), sliding along what it meets. Does nothing while inactive.</summary>
    public CollisionFlags Move(Vector3 motion)
    {
        if (Proxy == null) return CollisionFlags.None;
        return PhysicsWorld.Of(World.Current).MoveController(this, motion);
    }

    /// <summary>Moves at a horizontal speed (m/s; its y is ignored) for one frame, falling under gravity while airborne.
    /// Returns whether the controller is grounded.</summary>
    public bool SimpleMove(Vector3 speed)
    {
        var world = PhysicsWorld.Of(World.Current);
        float dt = Core.Time.DeltaTime;
        _fallSpeed = IsGrounded ? 0f : _fallSpeed + world.Gravity.Y * dt;
        Move(new Vector3(speed.X, _fallSpeed, speed.Z) * dt);
        return IsGrounded;
    }

    /// <summary>The capsule's radius and half segment length in world units.</summary>
    internal void WorldDimensions(out float radius, out float halfSegment)
    {
        var s = Vector3.Abs(Transform.LossyScale);
        radius = _radius * MathF.Max(s.X, s.Z);
        halfSegment = MathF.Max(0f, _height * s.Y * 0.5f - radius);
    }

    /// <summary>The capsule placed with the transform at <paramref name="position"/>; it stays upright whatever the rotation.</summary>
    internal WorldShape ShapeAt(Vector3 position)
    {
        WorldDimensions(out float r, out float half);
        var c = position + _center * Transform.LossyScale;
        return WorldShape.Capsule(c - new Vector3(0, half, 0), c + new Vector3(0, half, 0), r);
    }

    internal override WorldShape ComputeShape() => ShapeAt(Transform.Position);
}
