using System.Numerics;

namespace Veldaro.Engine.Physics.Geometry;

/// <summary>
/// Narrow phase: the contact points of shape a against shape b, each with a normal pointing from b towards a and a
/// depth (positive when penetrating). Points with a gap up to <c>margin</c> are reported too, with a negative depth.
/// Two heightfields never collide.
/// </summary>
internal static class Collide
{
    public static void Shapes(in WorldShape a, in WorldShape b, float margin, ContactSet set)
    {
        int start = set.Count;
        if (a.Kind == ShapeKind.Terrain)
        {
            if (b.Kind == ShapeKind.Terrain) return;
            Shapes(b, a, margin, set);
            set.Flip(start);
            return;
        }
        switch (b.Kind)
        {
            case ShapeKind.Terrain:
                TerrainContacts.Shape(a, b.Field!, b.Offset, margin, set);
                return;
            case ShapeKind.Box when a.Kind == ShapeKind.Box:
                BoxContacts.BoxBox(a, b, margin, set);
                return;
            case ShapeKind.Box:
                BoxContacts.RoundedSegmentBox(a.P0, a.P1, a.Radius, b, margin, set);
                return;
        }
        if (a.Kind == ShapeKind.Box)
        {
            BoxContacts.RoundedSegmentBox(b.P0, b.P1, b.Radius, a, margin, set);
            set.Flip(start);
            return;
        }
        // Sphere and capsule pairs: both are rounded segments (a sphere's P0 = P1).
        ClosestPoints.SegmentSegment(a.P0, a.P1, b.P0, b.P1, out var ca, out var cb);
        RoundedPoints(ca, a.Radius, cb, b.Radius, a.Center - b.Center, margin, set);
    }

    /// <summary><see cref="Shapes"/> of a shape against a heightfield, reading the terrain through the shape's own cache
    /// of the ground under it (the same points).</summary>
    public static void OnTerrain(in WorldShape a, in WorldShape terrain, float margin, ContactSet set, ref GroundCache ground)
    {
        if (a.Kind == ShapeKind.Terrain) return;
        TerrainContacts.Shape(a, terrain.Field!, terrain.Offset, margin, set, ref ground);
    }

    /// <summary>Contact of two spheres (centres ca, cb); <paramref name="fallback"/> orients coincident centres.</summary>
    public static void RoundedPoints(Vector3 ca, float ra, Vector3 cb, float rb, Vector3 fallback, float margin, ContactSet set)
    {
        var delta = ca - cb;
        float dist = delta.Length();
        float depth = ra + rb - dist;
        if (depth < -margin) return;
        var n = dist > 1e-6f ? delta / dist : (fallback.LengthSquared() > 1e-12f ? Vector3.Normalize(fallback) : Vector3.UnitY);
        set.Add(new ContactPoint(cb + n * (rb - depth * 0.5f), n, depth));
    }

    /// <summary>Whether two shapes touch or overlap (within the margin).</summary>
    public static bool Touch(in WorldShape a, in WorldShape b, float margin, ContactSet scratch)
    {
        scratch.Clear();
        Shapes(a, b, margin, scratch);
        return scratch.Count > 0;
    }
}
