using System.Numerics;

namespace Veldaro.Engine.Physics.Geometry;

/// <summary>Closest-point helpers between points, segments, triangles and oriented boxes.</summary>
internal static class ClosestPoints
{
    /// <summary>The parameter t in [0, 1] of the point of segment a–b closest to p.</summary>
    public static float OnSegment(Vector3 p, Vector3 a, Vector3 b)
    {
        var ab = b - a;
        float len2 = ab.LengthSquared();
        if (len2 < 1e-12f) return 0f;
        return Math.Clamp(Vector3.Dot(p - a, ab) / len2, 0f, 1f);
    }

    public static Vector3 PointOnSegment(Vector3 p, Vector3 a, Vector3 b) => a + (b - a) * OnSegment(p, a, b);

    /// <summary>Closest points c1 on segment p1–q1 and c2 on p2–q2.</summary>
    public static void SegmentSegment(Vector3 p1, Vector3 q1, Vector3 p2, Vector3 q2, out Vector3 c1, out Vector3 c2)
    {
        var d1 = q1 - p1;
        var d2 = q2 - p2;
        var r = p1 - p2;
        float a = d1.LengthSquared(), e = d2.LengthSquared(), f = Vector3.Dot(d2, r);
        float s, t;
        if (a <= 1e-12f && e <= 1e-12f)
        {
            c1 = p1;
            c2 = p2;
            return;
        }
        if (a <= 1e-12f)
        {
            s = 0f;
            t = Math.Clamp(f / e, 0f, 1f);
        }
        else
        {
            float c = Vector3.Dot(d1, r);
            if (e <= 1e-12f)
            {
                t = 0f;
                s = Math.Clamp(-c / a, 0f, 1f);
            }
            else
            {
                float b = Vector3.Dot(d1, d2);
                float denom = a * e - b * b;
                s = denom > 1e-12f ? Math.Clamp((b * f - c * e) / denom, 0f, 1f) : 0f;
                t = (b * s + f) / e;
                if (t < 0f)
                {
                    t = 0f;
                    s = Math.Clamp(-c / a, 0f, 1f);
                }
                else if (t > 1f)
                {
                    t = 1f;
                    s = Math.Clamp((b - c) / a, 0f, 1f);
                }
            }
        }
        c1 = p1 + d1 * s;
        c2 = p2 + d2 * t;
    }

    /// <summary>The point of an oriented box closest to p (p itself when inside), in world space.</summary>
    public static Vector3 OnBox(Vector3 p, Vector3 center, Quaternion rotation, Vector3 half)
    {
        var local = Vector3.Transform(p - center, Quaternion.Conjugate(rotation));
        var clamped = Vector3.Clamp(local, -half, half);
        return center + Vector3.Transform(clamped, rotation);
    }

    /// <summary>
    /// The parameter t in [0, 1] of the point of segment a–b (given in the box's local frame) nearest to the
    /// axis-aligned box [-half, half]. The squared distance is convex and piecewise quadratic in t, with breaks where the
    /// segment crosses a face plane; each piece is minimised exactly.
    /// </summary>
    public static float SegmentOnLocalBox(Vector3 a, Vector3 b, Vector3 half)
    {
        var d = b - a;
        Span<float> breaks = stackalloc float[8];
        int n = 0;
        breaks[n++] = 0f;
        for (int k = 0; k < 3; k++)
        {
            float dk = d[k];
            if (MathF.Abs(dk) < 1e-12f) continue;
            float t1 = (half[k] - a[k]) / dk, t2 = (-half[k] - a[k]) / dk;
            if (t1 > 0f && t1 < 1f) breaks[n++] = t1;
            if (t2 > 0f && t2 < 1f) breaks[n++] = t2;
        }
        breaks[n++] = 1f;
        breaks[..n].Sort();
        float bestT = 0f, bestD = float.MaxValue;
        for (int s = 0; s + 1 < n; s++)
        {
            float lo = breaks[s], hi = breaks[s + 1];
            var mid = a + d * ((lo + hi) * 0.5f);
            float qa = 0f, qb = 0f;
            for (int k = 0; k < 3; k++)
            {
                float m = mid[k];
                if (m > half[k]) { qa += d[k] * d[k]; qb += 2f * d[k] * (a[k] - half[k]); }
                else if (m < -half[k]) { qa += d[k] * d[k]; qb += 2f * d[k] * (a[k] + half[k]); }
            }
            float t = qa > 1e-12f ? Math.Clamp(-qb / (2f * qa), lo, hi) : lo;
            float dist = LocalBoxDistSq(a + d * t, half);
            if (dist < bestD - 1e-9f) { bestD = dist; bestT = t; }
        }
        return bestT;
    }

    public static float LocalBoxDistSq(Vector3 p, Vector3 half)
    {
        var q = Vector3.Clamp(p, -half, half);
        return (p - q).LengthSquared();
    }

    /// <summary>The point of triangle abc closest to p.</summary>
    public static Vector3 OnTriangle(Vector3 p, Vector3 a, Vector3 b, Vector3 c)
    {
        var ab = b - a;
        var ac = c - a;
        var ap = p - a;
        float d1 = Vector3.Dot(ab, ap), d2 = Vector3.Dot(ac, ap);
        if (d1 <= 0f && d2 <= 0f) return a;
        var bp = p - b;
        float d3 = Vector3.Dot(ab, bp), d4 = Vector3.Dot(ac, bp);
        if (d3 >= 0f && d4 <= d3) return b;
        float vc = d1 * d4 - d3 * d2;
        if (vc <= 0f && d1 >= 0f && d3 <= 0f) return a + ab * (d1 / (d1 - d3));
        var cp = p - c;
        float d5 = Vector3.Dot(ab, cp), d6 = Vector3.Dot(ac, cp);
        if (d6 >= 0f && d5 <= d6) return c;
        float vb = d5 * d2 - d1 * d6;
        if (vb <= 0f && d2 >= 0f && d6 <= 0f) return a + ac * (d2 / (d2 - d6));
        float va = d3 * d6 - d5 * d4;
        if (va <= 0f && d4 - d3 >= 0f && d5 - d6 >= 0f) return b + (c - b) * ((d4 - d3) / (d4 - d3 + (d5 - d6)));
        float denom = 1f / (va + vb + vc);
        return a + ab * (vb * denom) + ac * (vc * denom);
    }
}
