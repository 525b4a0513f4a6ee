/*
 * Holds a box as its min and max corners and answers overlap, containment, union and ray questions
 * by plain per-axis comparisons. Nothing reorders the corners, so Min must not exceed Max on any
 * axis. Faces count as inside, so boxes that only touch overlap.
 */
using System.Numerics;

namespace Veldaro.Engine.Physics.Geometry;

/// <summary>An axis-aligned box in world space, used by the broad phase and for quick rejections.</summary>
internal struct Aabb
{
    public Vector3 Min;
    public Vector3 Max;

    public Aabb(Vector3 min, Vector3 max)
    {
        Min = min;
        Max = max;
    }

    public static Aabb FromCenter(Vector3 center, Vector3 extents) => new(center - extents, center + extents);

    public readonly Vector3 Center => (Min + Max) * 0.5f;
    public readonly Vector3 Extents => (Max - Min) * 0.5f;

    public readonly bool Overlaps(in Aabb o)
        => Min.X <= o.Max.X && Max.X >= o.Min.X
        && Min.Y <= o.Max.Y && Max.Y >= o.Min.Y
        && Min.Z <= o.Max.Z && Max.Z >= o.Min.Z;

    public readonly bool Contains(Vector3 p)
        => p.X >= Min.X && p.X <= Max.X && p.Y >= Min.Y && p.Y <= Max.Y && p.Z >= Min.Z && p.Z <= Max.Z;

    public readonly Aabb Inflated(float margin) => new(Min - new Vector3(margin), Max + new Vector3(margin));

    public static Aabb Union(in Aabb a, in Aabb b) => new(Vector3.Min(a.Min, b.Min), Vector3.Max(a.Max, b.Max));

    /// <summary>Slab test of a ray against the box: the entry distance (0 when the origin is inside), or false.</summary>
    public readonly bool IntersectRay(Vector3 origin, Vector3 dir, float maxDistance, out float tEnter)
    {
        // The ray interval starts at [0, maxDistance] and each axis narrows it, so a box wholly
        // behind the origin fails. Distances are in multiples of dir's length.
        float t0 = 0f, t1 = maxDistance;
        tEnter = 0f;
        if (!Slab(origin.X, dir.X, Min.X, Max.X, ref t0, ref t1)) return false;
        if (!Slab(origin.Y, dir.Y, Min.Y, Max.Y, ref t0, ref t1)) return false;
        if (!Slab(origin.Z, dir.Z, Min.Z, Max.Z, ref t0, ref t1)) return false;
        tEnter = t0;
        return true;
    }

    private static bool Slab(float o, float d, float min, float max, ref float t0, ref float t1)
    {
        // A ray parallel to this slab never crosses its planes: it passes only if it starts
        // between them, and the division by d is avoided.
        if (MathF.Abs(d) < 1e-12f) return o >= min && o <= max;
        float inv = 1f / d;
        float a = (min - o) * inv, b = (max - o) * inv;
        // With o = 10, d = -2 and a slab from 4 to 6, a = 3 and b = 2; the swap makes 2 the entry.
        if (a > b) (a, b) = (b, a);
        if (a > t0) t0 = a;
        if (b < t1) t1 = b;
        return t0 <= t1;
    }
}
