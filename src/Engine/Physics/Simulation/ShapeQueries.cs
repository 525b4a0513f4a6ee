/*
 * Finds a point's counterpart on one shape, chosen by kind; points already within a sphere or
 * capsule, or below a height field, come back unchanged.
 */
using System.Numerics;
using Veldaro.Engine.Physics.Geometry;

namespace Veldaro.Engine.Physics.Simulation;

/// <summary>Point queries on single shapes.</summary>
internal static class ShapeQueries
{
    public static Vector3 ClosestPoint(in WorldShape s, Vector3 p)
    {
        switch (s.Kind)
        {
            case ShapeKind.Sphere:
            case ShapeKind.Capsule:
                var axis = ClosestPoints.PointOnSegment(p, s.P0, s.P1);
                var d = p - axis;
                // A point on the axis also returns here, before normalizing a zero vector could
                // yield NaN.
                return d.LengthSquared() <= s.Radius * s.Radius ? p : axis + Vector3.Normalize(d) * s.Radius;
            case ShapeKind.Box:
                return ClosestPoints.OnBox(p, s.Center, s.Rotation, s.HalfExtents);
            default:
                var f = s.Field!;
                var l = p - s.Offset;
                float h = f.HeightLocal(l.X, l.Z) + s.Offset.Y;
                // Only Y changes: with h at 5, Y 7 drops to 5 and Y 4 stays.
                return p.Y <= h ? p : new Vector3(p.X, h, p.Z);
        }
    }
}
