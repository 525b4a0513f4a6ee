/*
 * Answers ray and sphere queries against a height grid by visiting just the cells the query can
 * reach. Raycast trims the ray to the part over the grid and no higher than its peak, walks the
 * cells along it in order and lets CellHit solve each cell's two triangle planes. SphereContact
 * rejects by height and footprint, handles a centre under the surface separately, and otherwise
 * lets TriangleContact keep the deepest candidate. Both work in grid-local space, subtracting
 * offset on entry.
 */
using System.Numerics;

namespace Veldaro.Engine.Physics.Geometry;

/// <summary>
/// Queries against a heightfield placed with its sample (0, 0) at <c>offset</c> (world space). The terrain is solid
/// below its surface: a ray from below it hits nothing, a shape below it is pushed up along the surface normal.
/// </summary>
internal static class HeightFieldQueries
{
    /// <summary>
    /// Ignore t and normal when this returns false: a cell that was tested and missed leaves t at
    /// float.MaxValue.
    /// </summary>
    public static bool Raycast(HeightField f, Vector3 offset, Vector3 origin, Vector3 d, float maxDistance, out float t, out Vector3 normal)
    {
        t = 0f;
        normal = default;
        var o = origin - offset;
        float sx = f.SizeX, sz = f.SizeZ, cell = f.CellSize, maxH = f.MaxHeight;
        // HeightLocal clamps to the grid, so without the containment test an origin beside the
        // terrain would be judged by the nearest edge's height.
        if (f.ContainsLocal(o.X, o.Z) && o.Y < f.HeightLocal(o.X, o.Z)) return false;
        float t0 = 0f, t1 = maxDistance;
        if (!Clip(o.X, d.X, 0f, sx, ref t0, ref t1) || !Clip(o.Z, d.Z, 0f, sz, ref t0, ref t1)) return false;
        if (o.Y > maxH)
        {
            if (d.Y >= 0f) return false;
            // Skips the fall to the highest sample: from 10 with a peak of 4 and d.Y = -0.5, the
            // walk starts at t = 12.
            t0 = MathF.Max(t0, (maxH - o.Y) / d.Y);
        }
        else if (d.Y > 0f)
        {
            t1 = MathF.Min(t1, (maxH - o.Y) / d.Y);
        }
        if (t0 > t1) return false;

        var p = o + d * t0;
        int cx = f.SamplesX - 1, cz = f.SamplesZ - 1;
        int i = Math.Clamp((int)MathF.Floor(p.X / cell), 0, cx - 1);
        int j = Math.Clamp((int)MathF.Floor(p.Z / cell), 0, cz - 1);
        int stepX = d.X > 0f ? 1 : -1, stepZ = d.Z > 0f ? 1 : -1;
        // tMaxX is the t of the next cell border along x, tDeltaX the t between borders. With cell
        // 2, o.X = 3, d.X = 0.5 and i = 1, the border at x = 4 comes at t = 2 and later ones every
        // 4.
        float tMaxX = MathF.Abs(d.X) < 1e-12f ? float.MaxValue : ((i + (stepX > 0 ? 1 : 0)) * cell - o.X) / d.X;
        float tMaxZ = MathF.Abs(d.Z) < 1e-12f ? float.MaxValue : ((j + (stepZ > 0 ? 1 : 0)) * cell - o.Z) / d.Z;
        float tDeltaX = MathF.Abs(d.X) < 1e-12f ? float.MaxValue : cell / MathF.Abs(d.X);
        float tDeltaZ = MathF.Abs(d.Z) < 1e-12f ? float.MaxValue : cell / MathF.Abs(d.Z);
        float tEnter = t0;
        while (true)
        {
            float tExit = MathF.Min(MathF.Min(tMaxX, tMaxZ), t1);
            // Height is linear in t, so the ray is lowest at one end of its span in the cell; if
            // that clears the highest corner, neither triangle needs solving.
            float yMin = MathF.Min(o.Y + d.Y * tEnter, o.Y + d.Y * tExit);
            if (yMin <= f.CellMax(i, j) && CellHit(f, i, j, o, d, tEnter, tExit, out t, out normal)) return true;
            if (tExit >= t1) return false;
            if (tMaxX < tMaxZ)
            {
                i += stepX;
                tEnter = tMaxX;
                tMaxX += tDeltaX;
            }
            else
            {
                j += stepZ;
                tEnter = tMaxZ;
                tMaxZ += tDeltaZ;
            }
            if (i < 0 || j < 0 || i >= cx || j >= cz) return false;
        }
    }

    private static bool Clip(float o, float d, float min, float max, ref float t0, ref float t1)
    {
        // A ray parallel to the slab passes or fails by position alone, which also avoids dividing
        // by zero.
        if (MathF.Abs(d) < 1e-12f) return o >= min && o <= max;
        float a = (min - o) / d, b = (max - o) / d;
        if (a > b) (a, b) = (b, a);
        t0 = MathF.Max(t0, a);
        t1 = MathF.Min(t1, b);
        return t0 <= t1;
    }

    /// <summary>The first downward crossing of the ray through either triangle of cell (i, j) within [tEnter, tExit].</summary>
    private static bool CellHit(HeightField f, int i, int j, Vector3 o, Vector3 d, float tEnter, float tExit, out float t, out Vector3 normal)
    {
        t = float.MaxValue;
        normal = default;
        float cell = f.CellSize, x0 = i * cell, z0 = j * cell;
        float h00 = f[i, j];
        const float eps = 1e-4f;
        for (int tri = 0; tri < 2; tri++)
        {
            bool lower = tri == 0;
            f.Gradient(i, j, lower, out float gx, out float gz);
            // f0 is the origin's height above the triangle's plane and f1 its change per unit of
            // t, so f0 = 3 and f1 = -0.5 meet at th = 6. Both planes pass through corner (i, j),
            // hence the shared h00.
            float f0 = o.Y - h00 - gx * (o.X - x0) - gz * (o.Z - z0);
            float f1 = d.Y - gx * d.X - gz * d.Z;
            if (f1 >= 0f) continue;
            float th = -f0 / f1;
            if (th < tEnter - eps || th > tExit + eps || th < 0f || th >= t) continue;
            float u = (o.X + d.X * th - x0) / cell, v = (o.Z + d.Z * th - z0) / cell;
            // The tolerance lets both triangles accept a hit on their diagonal, so rounding does
            // not open a gap between them.
            if (lower ? u < v - eps : v < u - eps) continue;
            t = th;
            normal = Vector3.Normalize(new Vector3(-gx, 1f, -gz));
        }
        return t != float.MaxValue;
    }

    /// <summary>
    /// The deepest contact of a sphere with the terrain: normal away from the terrain, depth positive when
    /// penetrating, negative for a gap up to <paramref name="margin"/>. False when farther away or off the grid.
    /// </summary>
    public static bool SphereContact(HeightField f, Vector3 offset, Vector3 center, float r, float margin, out ContactPoint contact)
    {
        var ground = GroundCache.For(f);
        return SphereContact(f, offset, center, r, margin, out contact, ref ground);
    }

    /// <summary>The same, reading the cell and triangle under the centre through the sphere's cache of the ground
    /// (which must hold this terrain's numbers).</summary>
    public static bool SphereContact(HeightField f, Vector3 offset, Vector3 center, float r, float margin, out ContactPoint contact,
        ref GroundCache ground)
    {
        contact = default;
        var c = center - offset;
        float reach = r + margin, cell = f.CellSize;
        if (c.Y - reach > f.MaxHeight) return false;
        if (c.X + reach < 0f || c.Z + reach < 0f || c.X - reach > f.SizeX || c.Z - reach > f.SizeZ) return false;
        int cx = f.SamplesX - 1, cz = f.SamplesZ - 1;
        int i0 = Math.Max(0, (int)MathF.Floor((c.X - reach) / cell)), i1 = Math.Min(cx - 1, (int)MathF.Floor((c.X + reach) / cell));
        int j0 = Math.Max(0, (int)MathF.Floor((c.Z - reach) / cell)), j1 = Math.Min(cz - 1, (int)MathF.Floor((c.Z + reach) / cell));
        float top = float.MinValue;
        if (i0 == i1 && j0 == j1) top = MathF.Max(top, ground.CellTop(f, i0, j0));
        else
            for (int j = j0; j <= j1; j++)
                for (int i = i0; i <= i1; i++) top = MathF.Max(top, f.CellMax(i, j));
        if (c.Y - reach > top) return false;
        if (f.ContainsLocal(c.X, c.Z))
        {
            f.Locate(c.X, c.Z, out int ci, out int cj, out float cu, out float cv);
            float hs = ground.Surface(f, ci, cj, cu, cv, out var n);
            if (c.Y <= hs)
            {
                // The vertical drop times n.Y is the distance to the triangle's plane, and the
                // radius comes on top because the centre itself is under: drop 0.5, n.Y 0.8 and r
                // 1 give depth 1.4.
                contact = new ContactPoint(new Vector3(c.X, hs, c.Z) + offset, n, (hs - c.Y) * n.Y + r);
                return true;
            }
        }
        float bestDepth = -reach;
        bool found = false;
        for (int j = j0; j <= j1; j++)
            for (int i = i0; i <= i1; i++)
            {
                if (c.Y - reach > f.CellMax(i, j)) continue;
                var a = f.Vertex(i, j);
                var b = f.Vertex(i + 1, j);
                var e = f.Vertex(i + 1, j + 1);
                var g = f.Vertex(i, j + 1);
                // The |= still runs the call when found is already true, so both triangles compete
                // for the deepest contact.
                found |= TriangleContact(c, r, a, b, e, ref bestDepth, ref contact);
                found |= TriangleContact(c, r, a, e, g, ref bestDepth, ref contact);
            }
        if (!found) return false;
        contact.Point += offset;
        return true;
    }

    private static bool TriangleContact(Vector3 c, float r, Vector3 a, Vector3 b, Vector3 e, ref float bestDepth, ref ContactPoint contact)
    {
        var q = ClosestPoints.OnTriangle(c, a, b, e);
        var delta = c - q;
        float dist = delta.Length();
        float depth = r - dist;
        if (depth <= bestDepth) return false;
        bestDepth = depth;
        // A centre lying on the triangle gives no usable direction, so the face normal stands in;
        // this cross order points up for both triangles of a cell.
        var n = dist > 1e-6f ? delta / dist : Vector3.Normalize(Vector3.Cross(e - a, b - a));
        if (n.Y < 0f && dist <= 1e-6f) n = -n;
        contact = new ContactPoint(q, n, depth);
        return true;
    }
}
