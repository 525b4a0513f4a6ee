/*
 * Finds where a ray first enters a sphere, capsule, box or terrain, with Cast choosing the routine
 * by the shape's kind. The three solid shapes first reject an origin inside them, and their later
 * steps rely on that: the nearest entry found is then the visible surface. Capsule combines
 * SphereEntry for its two ends with a cylinder test for its side, while Box works in the box's own
 * axes and turns the normal back at the end.
 */
using System.Numerics;

namespace Veldaro.Engine.Physics.Geometry;

/// <summary>
/// Ray casts against single shapes. The direction is a unit vector; a hit reports the distance along it and the
/// outward surface normal. A shape that contains the ray's origin is never hit (for terrain: an origin below the surface).
/// </summary>
internal static class RayCasts
{
    public static bool Cast(in WorldShape s, Vector3 o, Vector3 d, float maxDistance, out float t, out Vector3 normal)
    {
        switch (s.Kind)
        {
            case ShapeKind.Sphere: return Sphere(o, d, s.Center, s.Radius, maxDistance, out t, out normal);
            case ShapeKind.Capsule: return Capsule(o, d, s.P0, s.P1, s.Radius, maxDistance, out t, out normal);
            case ShapeKind.Box: return Box(o, d, s.Center, s.Rotation, s.HalfExtents, maxDistance, out t, out normal);
            // Any kind not named above lands here, so such a shape must carry a Field.
            default: return HeightFieldQueries.Raycast(s.Field!, s.Offset, o, d, maxDistance, out t, out normal);
        }
    }

    public static bool Sphere(Vector3 o, Vector3 d, Vector3 c, float r, float maxDistance, out float t, out Vector3 normal)
    {
        t = 0f;
        normal = default;
        var m = o - c;
        float cc = m.LengthSquared() - r * r;
        if (cc <= 0f) return false;
        float b = Vector3.Dot(m, d);
        if (b > 0f) return false;
        // The quadratic is t² + 2bt + cc = 0, which needs d to be a unit vector. From 5 away
        // straight at a radius of 1, b = -5 and cc = 24, so disc = 1 and t = 4.
        float disc = b * b - cc;
        if (disc < 0f) return false;
        t = -b - MathF.Sqrt(disc);
        if (t > maxDistance) return false;
        if (t < 0f) t = 0f;
        normal = Vector3.Normalize(o + d * t - c);
        return true;
    }

    public static bool Capsule(Vector3 o, Vector3 d, Vector3 a, Vector3 b, float r, float maxDistance, out float t, out Vector3 normal)
    {
        t = 0f;
        normal = default;
        if ((o - ClosestPoints.PointOnSegment(o, a, b)).LengthSquared() <= r * r) return false;
        float best = float.MaxValue;
        if (SphereEntry(o, d, a, r, out float ta)) best = ta;
        if (SphereEntry(o, d, b, r, out float tb) && tb < best) best = tb;
        var axis = b - a;
        float len = axis.Length();
        if (len > 1e-6f)
        {
            var u = axis / len;
            var oa = o - a;
            var dp = d - u * Vector3.Dot(d, u);
            var op = oa - u * Vector3.Dot(oa, u);
            float qa = dp.LengthSquared(), qb = 2f * Vector3.Dot(dp, op), qc = op.LengthSquared() - r * r;
            float disc = qb * qb - 4f * qa * qc;
            // A ray along the axis has qa near zero and can enter only through an end sphere, so
            // the division is skipped.
            if (qa > 1e-12f && disc >= 0f)
            {
                float tc = (-qb - MathF.Sqrt(disc)) / (2f * qa);
                float along = Vector3.Dot(oa + d * tc, u);
                // The quadratic describes an endless cylinder; crossings beyond either end are
                // dropped, since the end spheres cover those places.
                if (tc >= 0f && along >= 0f && along <= len && tc < best) best = tc;
            }
        }
        if (best > maxDistance) return false;
        t = best;
        var p = o + d * t;
        normal = (p - ClosestPoints.PointOnSegment(p, a, b)).SafeNormal();
        return true;
    }

    private static bool SphereEntry(Vector3 o, Vector3 d, Vector3 c, float r, out float t)
    {
        t = 0f;
        var m = o - c;
        float b = Vector3.Dot(m, d), cc = m.LengthSquared() - r * r;
        float disc = b * b - cc;
        if (disc < 0f) return false;
        t = -b - MathF.Sqrt(disc);
        // A negative root means the entry lies behind the origin, or the origin is inside this
        // sphere.
        return t >= 0f;
    }

    public static bool Box(Vector3 o, Vector3 d, Vector3 c, Quaternion rot, Vector3 half, float maxDistance, out float t, out Vector3 normal)
    {
        t = 0f;
        normal = default;
        // The conjugate undoes the rotation only for a unit quaternion.
        var inv = Quaternion.Conjugate(rot);
        var lo = Vector3.Transform(o - c, inv);
        var ld = Vector3.Transform(d, inv);
        if (MathF.Abs(lo.X) <= half.X && MathF.Abs(lo.Y) <= half.Y && MathF.Abs(lo.Z) <= half.Z) return false;
        float t0 = 0f, t1 = maxDistance;
        int axis = -1;
        float sign = 0f;
        for (int k = 0; k < 3; k++)
        {
            float ok = lo[k], dk = ld[k], hk = half[k];
            if (MathF.Abs(dk) < 1e-12f)
            {
                if (ok < -hk || ok > hk) return false;
                continue;
            }
            float inv1 = 1f / dk;
            float ta = (-hk - ok) * inv1, tb = (hk - ok) * inv1;
            float s = -1f;
            // A swap means the ray runs towards negative k and enters by the positive face: with
            // hk = 1, ok = 5 and dk = -1 the pair 6, 4 becomes 4, 6 and the normal's sign +1.
            if (ta > tb) { (ta, tb) = (tb, ta); s = 1f; }
            if (ta > t0) { t0 = ta; axis = k; sign = s; }
            if (tb < t1) t1 = tb;
            if (t0 > t1) return false;
        }
        // No face was entered beyond t = 0, so there is no normal to report.
        if (axis < 0) return false;
        t = t0;
        var ln = Vector3.Zero;
        ln[axis] = sign;
        normal = Vector3.Transform(ln, rot);
        return true;
    }
}
