using System.Numerics;
using Veldaro.Engine.Core;
using Veldaro.Engine.Physics.Geometry;
using Veldaro.Engine.Physics.Simulation;

namespace Veldaro.Engine.Physics;

/// <summary>
/// Move-and-slide of a character controller. The motion is cut into pieces of at most half the radius; after each piece
/// the capsule is pushed out of what it overlaps: straight up from walkable ground (so slopes cost no speed), along the
/// normal from a ceiling, and horizontally from walls and slopes steeper than the limit (so they cannot be climbed).
/// The top edge of a box no higher than the step offset above the feet is ridden over; a piece blocked sideways tries
/// to step up by the step offset, across, and back down.
/// </summary>
public sealed partial class PhysicsWorld
{
    private readonly List<int> _moveCandidates = new();
    private readonly ContactSet _moveSet = new();

    internal CollisionFlags MoveController(CharacterController cc, Vector3 motion)
    {
        var proxy = cc.Proxy!;
        ReadyToRead();
        var start = cc.Transform.Position;
        var pos = start;
        cc.Blocked.Clear();
        var flags = CollisionFlags.None;
        cc.WorldDimensions(out float r, out _);
        int pieces = Math.Clamp((int)MathF.Ceiling(motion.Length() / MathF.Max(r * 0.5f, 0.01f)), 1, 64);
        var piece = motion / pieces;
        float cosSlope = MathF.Cos(Math.Clamp(cc.SlopeLimit, 0f, 90f) * Mathf.Deg2Rad);
        bool horizontal = piece.X * piece.X + piece.Z * piece.Z > 1e-12f;
        for (int k = 0; k < pieces; k++)
        {
            var before = pos;
            var pieceFlags = CollisionFlags.None;
            float stepTop = Foot(cc, before) + cc.StepOffset;
            pos = Resolve(cc, proxy, pos + piece, cosSlope, stepTop, ref pieceFlags);
            if ((pieceFlags & CollisionFlags.Sides) != 0 && horizontal && cc.StepOffset > 0f
                && TryStep(cc, proxy, before, piece, cosSlope, stepTop, out var stepped, out var stepFlags))
            {
                pos = stepped;
                pieceFlags = stepFlags;
            }
            flags |= pieceFlags;
        }
        cc.Transform.Position = pos;
        proxy.Shape = cc.ComputeShape();
        proxy.Bounds = proxy.Shape.Bounds();
        if (proxy.InGrid) _grid.Update(proxy.Id, proxy.Bounds);
        float dt = _world.Time.DeltaTime;
        cc.Velocity = dt > 0f ? (pos - start) / dt : Vector3.Zero;
        cc.CollisionFlags = flags;
        cc.IsGrounded = (flags & CollisionFlags.Below) != 0;
        return flags;
    }

    private static float Foot(CharacterController cc, Vector3 position)
    {
        var s = cc.ShapeAt(position);
        return s.P0.Y - s.Radius;
    }

    private Vector3 Resolve(CharacterController cc, ColliderProxy proxy, Vector3 target, float cosSlope, float stepTop, ref CollisionFlags flags)
    {
        for (int iter = 0; iter < 8; iter++)
        {
            var shape = cc.ShapeAt(target);
            if (!DeepestObstacle(cc, proxy, shape, out var c, out var other)) break;
            var n = c.Normal;
            if (n.Y >= cosSlope - 1e-4f && n.Y > 0.05f)
            {
                target.Y += c.Depth / n.Y;
                flags |= CollisionFlags.Below;
            }
            else if (n.Y > 0.05f && c.Point.Y <= stepTop && IsStepEdge(other, c.Point, cosSlope))
            {
                // Ride up over the edge: lift the capsule's sphere until the edge point lies on its surface.
                var centre = c.Point + n * (shape.Radius - c.Depth);
                float dx = centre.X - c.Point.X, dz = centre.Z - c.Point.Z;
                float rise = c.Point.Y + MathF.Sqrt(MathF.Max(0f, shape.Radius * shape.Radius - dx * dx - dz * dz)) - centre.Y;
                target.Y += MathF.Max(rise, 1e-4f);
                flags |= CollisionFlags.Below;
            }
            else if (n.Y <= -0.7f)
            {
                target += n * c.Depth;
                flags |= CollisionFlags.Above;
            }
            else
            {
                var h = new Vector3(n.X, 0f, n.Z);
                float hl = h.Length();
                target += hl > 1e-4f ? h / hl * (c.Depth / MathF.Max(hl, 0.2f)) : n * c.Depth;
                flags |= CollisionFlags.Sides;
            }
            if (!other.IsTerrain && !cc.Blocked.Contains(other.Collider)) cc.Blocked.Add(other.Collider);
        }
        return target;
    }

    /// <summary>Whether a point lies on the walkable top face of a box (a step's edge, not its side).</summary>
    private static bool IsStepEdge(ColliderProxy p, Vector3 point, float cosSlope)
    {
        if (p.Shape.Kind != ShapeKind.Box) return false;
        var s = p.Shape;
        s.BoxAxes(out var x, out var y, out var z);
        Span<Vector3> axes = [x, y, z];
        for (int k = 0; k < 3; k++)
        {
            var up = axes[k].Y >= 0f ? axes[k] : -axes[k];
            if (up.Y < cosSlope) continue;
            var top = s.Center + up * s.HalfExtents[k];
            return MathF.Abs(Vector3.Dot(point - top, up)) < 0.01f;
        }
        return false;
    }

    private bool TryStep(CharacterController cc, ColliderProxy proxy, Vector3 before, Vector3 piece, float cosSlope, float stepTop,
        out Vector3 result, out CollisionFlags flags)
    {
        flags = CollisionFlags.None;
        float up = cc.StepOffset;
        result = before;
        var raised = before + new Vector3(0f, up, 0f);
        if (DeepestObstacle(cc, proxy, cc.ShapeAt(raised), out _, out _)) return false;
        var across = Resolve(cc, proxy, raised + new Vector3(piece.X, 0f, piece.Z), cosSlope, stepTop, ref flags);
        if ((flags & CollisionFlags.Sides) != 0) return false;
        var down = across - new Vector3(0f, up + MathF.Max(0f, -piece.Y), 0f);
        flags = CollisionFlags.None;
        var landed = Resolve(cc, proxy, down, cosSlope, stepTop, ref flags);
        if ((flags & CollisionFlags.Sides) != 0) return false;
        result = landed;
        return true;
    }

    /// <summary>The deepest overlap of the capsule with a solid collider the controller may meet.</summary>
    private bool DeepestObstacle(CharacterController cc, ColliderProxy proxy, in WorldShape capsule, out ContactPoint contact, out ColliderProxy other)
    {
        contact = default;
        other = null!;
        float best = 1e-5f;
        var box = capsule.Bounds().Inflated(0.01f);
        foreach (var t in _terrains)
            if (box.Overlaps(t.Bounds)) Consider(proxy, capsule, t, ref best, ref contact, ref other);
        _moveCandidates.Clear();
        _grid.Query(box, _moveCandidates);
        foreach (int id in _moveCandidates)
        {
            var p = _byId[id];
            if (p != null && box.Overlaps(p.Bounds)) Consider(proxy, capsule, p, ref best, ref contact, ref other);
        }
        return other != null;
    }

    private void Consider(ColliderProxy self, in WorldShape capsule, ColliderProxy p, ref float best, ref ContactPoint contact, ref ColliderProxy other)
    {
        if (ReferenceEquals(p, self) || p.Collider.IsTrigger || ReferenceEquals(p.Group, self.Group) || Ignored(self, p)) return;
        _moveSet.Clear();
        Collide.Shapes(capsule, p.Shape, 0f, _moveSet);
        for (int k = 0; k < _moveSet.Count; k++)
        {
            if (_moveSet.Points[k].Depth <= best) continue;
            best = _moveSet.Points[k].Depth;
            contact = _moveSet.Points[k];
            other = p;
        }
    }
}
