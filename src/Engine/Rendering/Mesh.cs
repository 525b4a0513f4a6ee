using System.Numerics;
using Veldaro.Engine.Core;

namespace Veldaro.Engine.Rendering;

public enum PrimitiveType { Box, Sphere, Capsule, Cylinder, Plane, Quad }

/// <summary>
/// Geometry to draw. Either one of the unit primitives (box of size 1, sphere of diameter 1, capsule of height 2
/// and diameter 1, cylinder of height 2 and diameter 1, a 10×10 plane facing +y, a 1×1 quad facing −z), or
/// custom triangles in the engine's left-handed space (terrain chunks, merged scenery).
/// Bump <see cref="Version"/> after changing custom data so the renderer uploads it again.
/// </summary>
public sealed class Mesh
{
    private static readonly Dictionary<PrimitiveType, Mesh> Primitives = new();

    public PrimitiveType? Primitive { get; }
    public string Name { get; set; }
    public Vector3[] Vertices { get; set; } = [];
    public Vector3[] Normals { get; set; } = [];
    /// <summary>Per-vertex colours (multiplied with the material colour); optional.</summary>
    public Color[]? Colors { get; set; }
    /// <summary>Per-vertex texture coordinates; optional.</summary>
    public Vector2[]? UVs { get; set; }
    /// <summary>Triangle indices, clockwise when seen from the front in the left-handed world.</summary>
    public int[] Indices { get; set; } = [];
    public int Version { get; private set; }
    public Vector3 BoundsMin { get; private set; }
    public Vector3 BoundsMax { get; private set; }

    public Mesh(string name) { Name = name; }

    private Mesh(PrimitiveType p)
    {
        Primitive = p;
        Name = p.ToString();
        (BoundsMin, BoundsMax) = p switch
        {
            PrimitiveType.Box => (new Vector3(-0.5f), new Vector3(0.5f)),
            PrimitiveType.Sphere => (new Vector3(-0.5f), new Vector3(0.5f)),
            PrimitiveType.Capsule or PrimitiveType.Cylinder => (new Vector3(-0.5f, -1f, -0.5f), new Vector3(0.5f, 1f, 0.5f)),
            PrimitiveType.Plane => (new Vector3(-5f, 0f, -5f), new Vector3(5f, 0f, 5f)),
            _ => (new Vector3(-0.5f, -0.5f, 0f), new Vector3(0.5f, 0.5f, 0f)),
        };
    }

    /// <summary>The shared unit mesh of a primitive.</summary>
    public static Mesh Get(PrimitiveType p)
    {
        lock (Primitives)
        {
            if (!Primitives.TryGetValue(p, out var m)) Primitives[p] = m = new Mesh(p);
            return m;
        }
    }

    /// <summary>Call after changing custom data: recomputes the bounds and bumps the version.</summary>
    public void MarkChanged()
    {
        if (Vertices.Length > 0)
        {
            var min = new Vector3(float.MaxValue);
            var max = new Vector3(float.MinValue);
            foreach (var v in Vertices) { min = Vector3.Min(min, v); max = Vector3.Max(max, v); }
            BoundsMin = min;
            BoundsMax = max;
        }
        Version++;
    }

    /// <summary>Fills <see cref="Normals"/> from the triangles (smooth, area-weighted).</summary>
    public void RecalculateNormals()
    {
        var n = new Vector3[Vertices.Length];
        for (int i = 0; i + 2 < Indices.Length; i += 3)
        {
            int a = Indices[i], b = Indices[i + 1], c = Indices[i + 2];
            // Clockwise front faces in a left-handed world: (b-a)×(c-a) points out of the front.
            var fn = Vector3.Cross(Vertices[b] - Vertices[a], Vertices[c] - Vertices[a]);
            n[a] += fn; n[b] += fn; n[c] += fn;
        }
        for (int i = 0; i < n.Length; i++) n[i] = n[i].Normalized;
        Normals = n;
    }
}
