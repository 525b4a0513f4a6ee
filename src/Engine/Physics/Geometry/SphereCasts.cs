using System.Numerics;

namespace Veldaro.Engine.Physics.Geometry;

/// <summary>
/// Sweeps of a sphere (radius r) from an origin along a unit direction against single shapes. A shape that already
/// overlaps the sphere at its start is not hit. The hit reports the travelled distance, the point touched on the
/// shape and the normal pointing from the shape towards the sphere's centre.
/// </summary>
internal static class SphereCasts
{
    public static bool Cast(in WorldShape s, Vector3 o, float r, Vector3 d, float maxDistance, ContactSet scratch,
        out float t, out Vector3 point, out Vector3 normal)
    {
        t = 0f;
        point = default;
        normal = default;
        var start = WorldShape.Sphere(o, r);
        scratch.Clear();
        Collide.Shapes(start, s, 0f, scratch);
        if (scratch.Count > 0 && scratch.MaxDepth > 0f) return false;
        bool hit = s.Kind switch
        {
            ShapeKind.Sphere => RayCasts.Sphere(o, d, s.Center, s.Radius + r, maxDistance, out t, out _),
            ShapeKind.Capsule => RayCasts.Capsule(o, d, s.P0, s.P1, s.Radius + r, maxDistance, out t, out _),
            ShapeKind.Box => RoundedBox(o, d, s, r, maxDistance, out t),
            _ => Terrain(s, o, r, d, maxDistance, scratch, out t),
        };
        if (!hit) return false;
        var c = o + d * t;
        scratch.Clear();
        Collide.Shapes(WorldShape.Sphere(c, r), s, 1e-3f + r * 0.01f, scratch);
        if (scratch.Count == 0)
        {
            normal = -d;
            point = c + d * r;
            return true;
        }
        int best = 0;
        for (int k = 1; k < scratch.Count; k++) if (scratch.Points[k].Depth > scratch.Points[best].Depth) best = k;
        normal = scratch.Points[best].Normal;
        point = c - normal * r;
        return true;
    }

    /// <summary>A ray against the box grown by r: three slab-grown boxes and twelve edge capsules.</summary>
    private static bool RoundedBox(Vector3 o, Vector3 d, in WorldShape box, float r, float maxDistance, out float t)
    {
        t = float.MaxValue;
        var h = box.HalfExtents;
        for (int k = 0; k < 3; k++)
        {
            var grown = h;
            grown[k] += r;
            if (RayCasts.Box(o, d, box.Center, box.Rotation, grown, maxDistance, out float tb, out _) && tb < t) t = tb;
        }
        box.BoxAxes(out var x, out var y, out var z);
        Span<Vector3> axes = [x, y, z];
        for (int k = 0; k < 3; k++)
        {
            int a1 = (k + 1) % 3, a2 = (k + 2) % 3;
            for (int s = 0; s < 4; s++)
            {
                var mid = box.Center + axes[a1] * ((s & 1) != 0 ? h[a1] : -h[a1]) + axes[a2] * ((s & 2) != 0 ? h[a2] : -h[a2]);
                var e = axes[k] * h[k];
                if (RayCasts.Capsule(o, d, mid - e, mid + e, r, maxDistance, out float tc, out _) && tc < t) t = tc;
            }
        }
        return t <= maxDistance;
    }

    /// <summary>Marches the sphere over the terrain in steps of half its radius, then bisects the first touching step.</summary>
    private static bool Terrain(in WorldShape s, Vector3 o, float r, Vector3 d, float maxDistance, ContactSet scratch, out float t)
    {
        t = 0f;
        var f = s.Field!;
        var off = s.Offset;
        float top = off.Y + f.MaxHeight + r;
        float from = 0f, to = maxDistance;
        if (o.Y > top)
        {
            if (d.Y >= 0f) return false;
            from = (o.Y - top) / -d.Y;
        }
        else if (d.Y > 0f) to = MathF.Min(to, (top - o.Y) / d.Y);
        if (!float.IsFinite(to)) to = from + MathF.Max(f.SizeX, f.SizeZ) * 2f;
        if (from > to) return false;
        float step = MathF.Max(MathF.Min(r, f.CellSize) * 0.5f, 0.02f);
        int steps = Math.Min((int)MathF.Ceiling((to - from) / step), 20000);
        float prev = from;
        for (int k = 0; k <= steps; k++)
        {
            float cur = k == steps ? to : from + k * step;
            if (Touches(f, off, o + d * cur, r))
            {
                if (k == 0)
                {
                    t = cur;
                    return true;
                }
                float lo = prev, hi = cur;
                for (int b = 0; b < 12; b++)
                {
                    float mid = (lo + hi) * 0.5f;
                    if (Touches(f, off, o + d * mid, r)) hi = mid; else lo = mid;
                }
                t = hi;
                return true;
            }
            prev = cur;
        }
        return false;
    }

    private static bool Touches(HeightField f, Vector3 offset, Vector3 c, float r)
        => HeightFieldQueries.SphereContact(f, offset, c, r, 0f, out var contact) && contact.Depth >= 0f;
}
