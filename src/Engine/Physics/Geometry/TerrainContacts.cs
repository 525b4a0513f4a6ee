using System.Numerics;

namespace Veldaro.Engine.Physics.Geometry;

/// <summary>Contacts of a sphere, capsule or box with a heightfield; normals point out of the terrain.</summary>
internal static class TerrainContacts
{
    public static void Shape(in WorldShape s, HeightField f, Vector3 offset, float margin, ContactSet set)
    {
        switch (s.Kind)
        {
            case ShapeKind.Sphere:
                if (HeightFieldQueries.SphereContact(f, offset, s.Center, s.Radius, margin, out var c)) set.Add(c);
                return;
            case ShapeKind.Capsule:
                Capsule(s, f, offset, margin, set);
                return;
            case ShapeKind.Box:
                Box(s, f, offset, margin, set);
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

    /// <summary>Each box corner over the grid measures its depth below the surface along the surface normal.</summary>
    private static void Box(in WorldShape s, HeightField f, Vector3 offset, float margin, ContactSet set)
    {
        s.BoxAxes(out var x, out var y, out var z);
        var h = s.HalfExtents;
        for (int c = 0; c < 8; c++)
        {
            var p = s.Center + x * ((c & 1) != 0 ? h.X : -h.X) + y * ((c & 2) != 0 ? h.Y : -h.Y) + z * ((c & 4) != 0 ? h.Z : -h.Z);
            var l = p - offset;
            if (!f.ContainsLocal(l.X, l.Z)) continue;
            f.Locate(l.X, l.Z, out int i, out int j, out float u, out float v);
            if (l.Y - margin > f.CellMax(i, j)) continue;
            float hs = f.Surface(i, j, u, v, out var n);
            float depth = (hs - l.Y) * n.Y;
            if (depth >= -margin) set.Add(new ContactPoint(new Vector3(p.X, hs + offset.Y, p.Z), n, depth, c));
        }
    }
}
