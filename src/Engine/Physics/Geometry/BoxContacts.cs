/*
 * Turns a pair of shapes into contact points appended to a ContactSet, with normals pointing from
 * the second shape towards the first. Spheres and capsules are tested in the box's local frame,
 * where clamping gives the nearest box point, and the result is rotated back to world space. Two
 * boxes first go through a separating-axis search for the direction of least overlap, which then
 * serves as the normal of every point they produce. Gaps up to the margin are kept as negative
 * depths.
 */
using System.Numerics;

namespace Veldaro.Engine.Physics.Geometry;

/// <summary>Contacts with oriented boxes: a rounded segment (sphere or capsule) against a box, and box against box.</summary>
internal static class BoxContacts
{
    /// <summary>Sphere or capsule (segment p0–p1 of radius r) against a box; normals point from the box to the segment.</summary>
    public static void RoundedSegmentBox(Vector3 p0, Vector3 p1, float r, in WorldShape box, float margin, ContactSet set)
    {
        // The conjugate undoes the rotation only for a unit quaternion, so box.Rotation must be
        // normalised.
        var inv = Quaternion.Conjugate(box.Rotation);
        var a = Vector3.Transform(p0 - box.Center, inv);
        var b = Vector3.Transform(p1 - box.Center, inv);
        var half = box.HalfExtents;
        float t = ClosestPoints.SegmentOnLocalBox(a, b, half);
        int before = set.Count;
        LocalPoint(a + (b - a) * t, r, box, margin, set, 0);
        // A sphere has no second end to test, and if the nearest point added nothing the ends,
        // which are no closer, are not tried.
        if ((b - a).LengthSquared() < 1e-8f || set.Count == before) return;
        // A capsule lying along a face rests on both ends, not on one arbitrary point.
        if (t > 0.1f) LocalPoint(a, r, box, margin, set, 1);
        // An end within a tenth of the segment from the nearest point is skipped, as it would
        // nearly repeat that contact.
        if (t < 0.9f) LocalPoint(b, r, box, margin, set, 2);
    }

    private static void LocalPoint(Vector3 s, float r, in WorldShape box, float margin, ContactSet set, int feature)
    {
        var half = box.HalfExtents;
        var q = Vector3.Clamp(s, -half, half);
        var delta = s - q;
        float dist = delta.Length();
        Vector3 nLocal, pLocal;
        float depth;
        // Outside the box, the offset from the clamped point gives the normal. At zero distance it
        // has no direction, so the other branch picks a face instead.
        if (dist > 1e-6f)
        {
            depth = r - dist;
            if (depth < -margin) return;
            nLocal = delta / dist;
            pLocal = q;
        }
        else
        {
            // The centre is inside: leave through the nearest face.
            int axis = 0;
            float best = float.MaxValue;
            for (int k = 0; k < 3; k++)
            {
                float pen = half[k] - MathF.Abs(s[k]);
                if (pen < best) { best = pen; axis = k; }
            }
            nLocal = Vector3.Zero;
            nLocal[axis] = s[axis] >= 0f ? 1f : -1f;
            pLocal = s;
            pLocal[axis] = nLocal[axis] * half[axis];
            // The sphere must travel to the face and then its whole radius further: with half
            // extents of 1, s = (0.8, 0, 0) and r = 0.5, the normal is +X and the depth 0.2 + 0.5
            // = 0.7.
            depth = best + r;
        }
        set.Add(new ContactPoint(box.Center + Vector3.Transform(pLocal, box.Rotation), Vector3.Transform(nLocal, box.Rotation), depth, feature));
    }

    /// <summary>Box a against box b by separating axes; corner points carry the contact, with a single point for edges.</summary>
    public static void BoxBox(in WorldShape a, in WorldShape b, float margin, ContactSet set)
    {
        Span<Vector3> ax = stackalloc Vector3[3];
        Span<Vector3> bx = stackalloc Vector3[3];
        a.BoxAxes(out ax[0], out ax[1], out ax[2]);
        b.BoxAxes(out bx[0], out bx[1], out bx[2]);
        var ha = a.HalfExtents;
        var hb = b.HalfExtents;
        var dc = a.Center - b.Center;
        float bestSep = float.MinValue;
        var bestAxis = Vector3.UnitY;
        int bestKind = -1;
        // Candidates 0–2 are a's face normals, 3–5 b's, and 6–14 the cross products of one edge
        // direction from each; k = 11 pairs ax[1] with bx[2].
        for (int k = 0; k < 15; k++)
        {
            Vector3 l;
            if (k < 3) l = ax[k];
            else if (k < 6) l = bx[k - 3];
            else
            {
                l = Vector3.Cross(ax[(k - 6) / 3], bx[(k - 6) % 3]);
                float len = l.Length();
                // Nearly parallel edges give no usable cross product, and normalising it would
                // magnify rounding error.
                if (len < 1e-4f) continue;
                l /= len;
            }
            float ra = Radius(ax, ha, l), rb = Radius(bx, hb, l);
            // Negative when the projections overlap. One axis with a gap above the margin proves
            // the boxes apart, so the search can stop.
            float sep = MathF.Abs(Vector3.Dot(dc, l)) - ra - rb;
            if (sep > margin) return;
            // Edge axes must be clearly better than face axes to win: faces give steadier contacts.
            float score = k < 6 ? sep : sep - 0.01f;
            if (score > bestSep)
            {
                bestSep = score;
                // The sign is chosen so that the normal points from b to a.
                bestAxis = Vector3.Dot(dc, l) < 0f ? -l : l;
                bestKind = k;
            }
        }
        var n = bestAxis;
        float raN = Radius(ax, ha, n), rbN = Radius(bx, hb, n);
        // b's furthest extent along n and a's nearest one; a corner's depth is how far it lies
        // past the other box's plane.
        float planeB = Vector3.Dot(b.Center, n) + rbN;
        float planeA = Vector3.Dot(a.Center, n) - raN;
        int before = set.Count;
        for (int c = 0; c < 8; c++)
        {
            var p = Corner(a.Center, ax, ha, c);
            float depth = planeB - Vector3.Dot(p, n);
            // Features 0–7 are a's corners, 8–15 b's and 16 the single fallback point, so the
            // numbers never clash within a pair.
            if (depth >= -margin && InsideLaterally(p, b, margin)) set.Add(new ContactPoint(p, n, depth, c));
        }
        for (int c = 0; c < 8; c++)
        {
            var q = Corner(b.Center, bx, hb, c);
            float depth = Vector3.Dot(q, n) - planeA;
            if (depth >= -margin && InsideLaterally(q, a, margin)) set.Add(new ContactPoint(q, n, depth, 8 + c));
        }
        if (set.Count > before) return;
        // Takes the edge handicap back out: a separation of -0.05 was scored -0.06, and the
        // overlap is again 0.05.
        float overlap = -(bestKind < 6 ? bestSep : bestSep + 0.01f);
        Vector3 point;
        if (bestKind >= 6)
        {
            int i = (bestKind - 6) / 3, j = (bestKind - 6) % 3;
            // Each box offers its edge facing the other: a looks along -n, b along n.
            EdgeOf(a.Center, ax, ha, i, -n, out var a0, out var a1);
            EdgeOf(b.Center, bx, hb, j, n, out var b0, out var b1);
            ClosestPoints.SegmentSegment(a0, a1, b0, b1, out var pa, out var pb);
            point = (pa + pb) * 0.5f;
        }
        else
        {
            var mid = (a.Center + b.Center) * 0.5f;
            // Slides the midpoint of the centres along n until it lies halfway between the two
            // facing planes.
            point = mid + n * ((planeA + planeB) * 0.5f - Vector3.Dot(mid, n));
        }
        set.Add(new ContactPoint(point, n, overlap, 16));
    }

    /// <summary>
    /// Half the length of the box's projection onto the unit axis l.
    /// </summary>
    private static float Radius(ReadOnlySpan<Vector3> axes, Vector3 half, Vector3 l)
        => MathF.Abs(Vector3.Dot(axes[0], l)) * half.X + MathF.Abs(Vector3.Dot(axes[1], l)) * half.Y + MathF.Abs(Vector3.Dot(axes[2], l)) * half.Z;

    /// <summary>
    /// Bits 0, 1 and 2 of index choose the positive side on X, Y and Z: index 5 is (+, -, +).
    /// </summary>
    private static Vector3 Corner(Vector3 c, ReadOnlySpan<Vector3> axes, Vector3 h, int index)
        => c + axes[0] * ((index & 1) != 0 ? h.X : -h.X) + axes[1] * ((index & 2) != 0 ? h.Y : -h.Y) + axes[2] * ((index & 4) != 0 ? h.Z : -h.Z);

    private static bool InsideLaterally(Vector3 p, in WorldShape box, float margin)
    {
        var local = Vector3.Transform(p - box.Center, Quaternion.Conjugate(box.Rotation));
        // All three axes are checked, not just the two across the normal, so a corner that has
        // gone right through the box is rejected too.
        var h = box.HalfExtents + new Vector3(margin + 1e-4f);
        return MathF.Abs(local.X) <= h.X && MathF.Abs(local.Y) <= h.Y && MathF.Abs(local.Z) <= h.Z;
    }

    /// <summary>The edge of a box parallel to axis k that lies furthest along direction dir.</summary>
    private static void EdgeOf(Vector3 c, ReadOnlySpan<Vector3> axes, Vector3 h, int k, Vector3 dir, out Vector3 e0, out Vector3 e1)
    {
        var p = c;
        for (int m = 0; m < 3; m++)
        {
            if (m == k) continue;
            p += axes[m] * (Vector3.Dot(axes[m], dir) >= 0f ? h[m] : -h[m]);
        }
        e0 = p - axes[k] * h[k];
        e1 = p + axes[k] * h[k];
    }
}
