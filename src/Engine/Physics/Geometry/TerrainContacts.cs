using System.Numerics;
using System.Runtime.Intrinsics;

namespace Veldaro.Engine.Physics.Geometry;

/// <summary>Contacts of a sphere, capsule or box with a heightfield; normals point out of the terrain.</summary>
internal static class TerrainContacts
{
    public static void Shape(in WorldShape s, HeightField f, Vector3 offset, float margin, ContactSet set)
    {
        var ground = GroundCache.For(f);
        Shape(s, f, offset, margin, set, ref ground);
    }

    /// <summary>The same, reading the terrain under the shape through the shape's own cache of it.</summary>
    public static void Shape(in WorldShape s, HeightField f, Vector3 offset, float margin, ContactSet set, ref GroundCache ground)
    {
        ground.Check(f);
        switch (s.Kind)
        {
            case ShapeKind.Sphere:
                if (HeightFieldQueries.SphereContact(f, offset, s.Center, s.Radius, margin, out var c, ref ground)) set.Add(c);
                return;
            case ShapeKind.Capsule:
                Capsule(s, f, offset, margin, set);
                return;
            case ShapeKind.Box:
                Box(s, f, offset, margin, set, ref ground);
                return;
        }
    }

    /// <summary>A capsule is sampled as spheres along its axis, about one radius apart.</summary>
    private static void Capsule(in WorldShape s, HeightField f, Vector3 offset, float margin, ContactSet set)
    {
        float len = (s.P1 - s.P0).Length();
        int n = Math.Clamp((int)MathF.Ceiling(len / MathF.Max(s.Radius, 1e-3f)), 1, 6);
        for (int k = 0; k <= n; k++)
        {
            var p = Vector3.Lerp(s.P0, s.P1, k / (float)n);
            if (HeightFieldQueries.SphereContact(f, offset, p, s.Radius, margin, out var c))
            {
                c.Feature = k;
                set.Add(c);
            }
        }
    }

    /// <summary>Each box corner over the grid measures its depth below the surface along the surface normal. Corners are
    /// visited from the lowest up, stopping at the first one above the highest terrain under the box.</summary>
    private static void Box(in WorldShape s, HeightField f, Vector3 offset, float margin, ContactSet set, ref GroundCache ground)
    {
        var q = s.Rotation;
        // The box's axes: the columns of its rotation matrix.
        float xx = q.X * q.X, yy = q.Y * q.Y, zz = q.Z * q.Z, xy = q.X * q.Y, xz = q.X * q.Z, yz = q.Y * q.Z, wx = q.W * q.X, wy = q.W * q.Y, wz = q.W * q.Z;
        var h = s.HalfExtents;
        var ax = new Vector3(1f - 2f * (yy + zz), 2f * (xy + wz), 2f * (xz - wy)) * h.X;
        var ay = new Vector3(2f * (xy - wz), 1f - 2f * (xx + zz), 2f * (yz + wx)) * h.Y;
        var az = new Vector3(2f * (xz + wy), 2f * (yz - wx), 1f - 2f * (xx + yy)) * h.Z;
        var c0 = s.Center - offset;
        var ext = Vector3.Abs(ax) + Vector3.Abs(ay) + Vector3.Abs(az);
        if (ax.Y == 0f && az.Y == 0f)
        {
            // An upright box (an animal, whose tilt is frozen): only its four bottom corners can reach the ground, and
            // they usually stand over one triangle, whose plane they share. Numbered as in the general case below
            // (bit 0: +x, bit 2: +z, bit 1 clear: the bottom). A corner over a cell lower than itself is no contact,
            // so the footprint's highest cell needs no separate look.
            if (c0.Y - ext.Y - margin > f.MaxHeight) return;
            UprightBox(f, offset, margin, set, c0 - ay, ax, az, ref ground);
            return;
        }
        float top = FootprintTop(f, c0.X - ext.X, c0.Z - ext.Z, c0.X + ext.X, c0.Z + ext.Z);
        if (c0.Y - ext.Y - margin > top) return;
        Span<Vector3> corners = stackalloc Vector3[8];
        Span<int> order = stackalloc int[8];
        for (int c = 0; c < 8; c++)
        {
            corners[c] = c0 + ((c & 1) != 0 ? ax : -ax) + ((c & 2) != 0 ? ay : -ay) + ((c & 4) != 0 ? az : -az);
            order[c] = c;
            for (int k = c; k > 0 && corners[order[k]].Y < corners[order[k - 1]].Y; k--) (order[k], order[k - 1]) = (order[k - 1], order[k]);
        }
        for (int k = 0; k < 8; k++)
        {
            int c = order[k];
            if (corners[c].Y - margin > top) break;
            Corner(f, offset, margin, set, corners[c], c);
        }
    }

    /// <summary>A box corner (grid-local) below the surface, or within the margin above it, is a contact.</summary>
    private static void Corner(HeightField f, Vector3 offset, float margin, ContactSet set, Vector3 l, int feature)
    {
        if (!f.ContainsLocal(l.X, l.Z)) return;
        f.Locate(l.X, l.Z, out int i, out int j, out float u, out float v);
        if (l.Y - margin > f.CellMax(i, j)) return;
        float hs = f.Surface(i, j, u, v, out var n);
        float depth = (hs - l.Y) * n.Y;
        if (depth >= -margin) set.Add(new ContactPoint(new Vector3(l.X, hs, l.Z) + offset, n, depth, feature));
    }

    /// <summary>
    /// The four bottom corners of an upright box (grid-local bottom centre and its two horizontal half axes), located
    /// on the grid together: the same divisions, clamps and truncations as <see cref="HeightField.Locate"/>, four at a
    /// time. The cells and triangles under them are read through the box's cache of the ground.
    /// </summary>
    private static void UprightBox(HeightField f, Vector3 offset, float margin, ContactSet set, Vector3 bottom, Vector3 ax, Vector3 az,
        ref GroundCache ground)
    {
        var xs = Vector128.Create(bottom.X - ax.X - az.X, bottom.X + ax.X - az.X, bottom.X - ax.X + az.X, bottom.X + ax.X + az.X);
        var zs = Vector128.Create(bottom.Z - ax.Z - az.Z, bottom.Z + ax.Z - az.Z, bottom.Z - ax.Z + az.Z, bottom.Z + ax.Z + az.Z);
        // The horizontal axes are level, so every bottom corner lies at the bottom centre's height.
        float y = bottom.Y;
        var zero = Vector128<float>.Zero;
        var inside = Vector128.GreaterThanOrEqual(xs, zero) & Vector128.GreaterThanOrEqual(zs, zero)
            & Vector128.LessThanOrEqual(xs, Vector128.Create(f.SizeX)) & Vector128.LessThanOrEqual(zs, Vector128.Create(f.SizeZ));
        uint lanes = inside.ExtractMostSignificantBits();
        if (lanes == 0) return;
        var cell = Vector128.Create(f.CellSize);
        var fx = Vector128.Min(Vector128.Max(xs / cell, zero), Vector128.Create((float)(f.SamplesX - 1)));
        var fz = Vector128.Min(Vector128.Max(zs / cell, zero), Vector128.Create((float)(f.SamplesZ - 1)));
        var ii = Vector128.Min(Vector128.ConvertToInt32(fx), Vector128.Create(f.SamplesX - 2));
        var jj = Vector128.Min(Vector128.ConvertToInt32(fz), Vector128.Create(f.SamplesZ - 2));
        var us = fx - Vector128.ConvertToSingle(ii);
        var vs = fz - Vector128.ConvertToSingle(jj);
        for (int k = 0; k < 4; k++)
        {
            if ((lanes & (1u << k)) == 0) continue;
            int i = ii.GetElement(k), j = jj.GetElement(k);
            if (y - margin > ground.CellTop(f, i, j)) continue;
            float hs = ground.Surface(f, i, j, us.GetElement(k), vs.GetElement(k), out var n);
            float depth = (hs - y) * n.Y;
            // Corner k is (−x, −z), (+x, −z), (−x, +z), (+x, +z): features 0, 1, 4, 5 of the general box.
            int feature = (k & 1) | ((k & 2) << 1);
            if (depth >= -margin) set.Add(new ContactPoint(new Vector3(xs.GetElement(k), hs, zs.GetElement(k)) + offset, n, depth, feature));
        }
    }

    /// <summary>The highest sample of the cells under a grid-local rectangle (clamped to the grid).</summary>
    private static float FootprintTop(HeightField f, float x0, float z0, float x1, float z1)
    {
        float inv = 1f / f.CellSize;
        int cx = f.SamplesX - 2, cz = f.SamplesZ - 2;
        int i0 = Math.Clamp((int)MathF.Floor(x0 * inv), 0, cx), i1 = Math.Clamp((int)MathF.Floor(x1 * inv), 0, cx);
        int j0 = Math.Clamp((int)MathF.Floor(z0 * inv), 0, cz), j1 = Math.Clamp((int)MathF.Floor(z1 * inv), 0, cz);
        if ((i1 - i0 + 1) * (j1 - j0 + 1) > 64) return f.MaxHeight;
        float top = float.MinValue;
        for (int j = j0; j <= j1; j++)
            for (int i = i0; i <= i1; i++) top = MathF.Max(top, f.CellMax(i, j));
        return top;
    }
}
