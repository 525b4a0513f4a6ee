using System.Numerics;
using Veldaro.Engine.Core;

namespace Veldaro.Engine.Rendering;

/// <summary>
/// The triangles of the unit primitives, as custom meshes in engine space (front faces clockwise, outward normals):
/// box of size 1, sphere of diameter 1, capsule and cylinder of height 2 and diameter 1, a 10×10 plane facing +y,
/// a 1×1 quad facing −z. Built once per process and shared; never change them.
/// </summary>
public static class PrimitiveGeometry
{
    /// <summary>Corners around a round primitive and rows from pole to pole, at full detail and coarse.</summary>
    private readonly record struct Detail(int Segments, int Rings, float Swell);

    private static readonly Detail Full = new(16, 10, 1f);
    // Eight corners round: a fifth of a sphere's triangles. Its corners stand a little outside the round shape, so
    // the coarse outline is as wide on average as the round one and a stand-in keeps its silhouette.
    private static readonly Detail Coarse = new(8, 4, 2f / (1f + MathF.Cos(MathF.PI / 8)));
    private static readonly Dictionary<(PrimitiveType, bool), Mesh> Built = new();

    public static Mesh Get(PrimitiveType primitive) => Get(primitive, false);

    /// <summary>
    /// The primitive with few corners (spheres, capsules, cylinders; the flat ones as they are): for stand-ins drawn
    /// far away, where a round shape is a few pixels across.
    /// </summary>
    public static Mesh GetCoarse(PrimitiveType primitive) => Get(primitive, true);

    private static Mesh Get(PrimitiveType primitive, bool coarse)
    {
        if (coarse && primitive is not (PrimitiveType.Sphere or PrimitiveType.Capsule or PrimitiveType.Cylinder)) coarse = false;
        lock (Built)
        {
            if (!Built.TryGetValue((primitive, coarse), out var mesh)) Built[(primitive, coarse)] = mesh = Build(primitive, coarse ? Coarse : Full);
            return mesh;
        }
    }

    private static Mesh Build(PrimitiveType primitive, Detail d)
    {
        var b = new MeshBuilder();
        switch (primitive)
        {
            case PrimitiveType.Box: AddBox(b); break;
            case PrimitiveType.Sphere: AddRoundBody(b, 0.5f, 0f, d); break;
            case PrimitiveType.Capsule: AddRoundBody(b, 0.5f, 0.5f, d); break;
            case PrimitiveType.Cylinder: AddCylinder(b, d); break;
            case PrimitiveType.Plane: AddFace(b, Vector3.UnitY, Vector3.UnitX * 5f, Vector3.UnitZ * 5f, Vector3.Zero); break;
            default: AddFace(b, -Vector3.UnitZ, Vector3.UnitX * 0.5f, Vector3.UnitY * 0.5f, Vector3.Zero); break;
        }
        return b.ToMesh(d == Full ? primitive.ToString() : primitive + "_coarse");
    }

    private static void AddBox(MeshBuilder b)
    {
        Span<Vector3> axes = [Vector3.UnitX, Vector3.UnitY, Vector3.UnitZ];
        for (int axis = 0; axis < 3; axis++)
        {
            var u = axes[(axis + 1) % 3] * 0.5f;
            var v = axes[(axis + 2) % 3] * 0.5f;
            AddFace(b, axes[axis], u, v, axes[axis] * 0.5f);
            AddFace(b, -axes[axis], u, v, -axes[axis] * 0.5f);
        }
    }

    /// <summary>A rectangle at <paramref name="center"/> spanned by half-axes u and v, facing <paramref name="normal"/>.</summary>
    private static void AddFace(MeshBuilder b, Vector3 normal, Vector3 u, Vector3 v, Vector3 center)
    {
        var white = Color.White;
        int i0 = b.AddVertex(center - u - v, normal, white, new Vector2(0, 1));
        int i1 = b.AddVertex(center + u - v, normal, white, new Vector2(1, 1));
        int i2 = b.AddVertex(center + u + v, normal, white, new Vector2(1, 0));
        int i3 = b.AddVertex(center - u + v, normal, white, new Vector2(0, 0));
        b.AddTriangle(i0, i1, i2, normal);
        b.AddTriangle(i0, i2, i3, normal);
    }

    /// <summary>A sphere (halfHeight 0) or a capsule: two hemispheres of <paramref name="radius"/> at ±halfHeight.</summary>
    private static void AddRoundBody(MeshBuilder b, float radius, float halfHeight, Detail d)
    {
        var (segments, rings) = (d.Segments, d.Rings);
        radius *= d.Swell;
        int start = b.VertexCount, rows = 0;
        // A capsule repeats the equator row, once raised and once lowered, so its straight middle is drawn too.
        int half = rings / 2;
        for (int row = 0; row <= rings + (halfHeight > 0f ? 1 : 0); row++)
        {
            int ring = halfHeight > 0f && row > half ? row - 1 : row;
            float lift = halfHeight > 0f ? (row <= half ? halfHeight : -halfHeight) : 0f;
            float phi = MathF.PI * ring / rings; // 0 at the top
            for (int s = 0; s <= segments; s++)
            {
                float theta = 2f * MathF.PI * s / segments;
                var n = new Vector3(MathF.Sin(phi) * MathF.Cos(theta), MathF.Cos(phi), MathF.Sin(phi) * MathF.Sin(theta));
                b.AddVertex(n * radius + new Vector3(0, lift, 0), n, Color.White, new Vector2((float)s / segments, (float)ring / rings));
            }
            rows++;
        }
        StitchRings(b, start, rows, segments);
    }

    private static void StitchRings(MeshBuilder b, int start, int rows, int segments)
    {
        int stride = segments + 1;
        for (int r = 0; r + 1 < rows; r++)
        {
            for (int s = 0; s < segments; s++)
            {
                int a = start + r * stride + s, c = a + stride;
                AddQuadOutward(b, a, a + 1, c + 1, c);
            }
        }
    }

    private static void AddCylinder(MeshBuilder b, Detail d)
    {
        int segments = d.Segments;
        float r = 0.5f * d.Swell;
        int side = b.VertexCount;
        for (int s = 0; s <= segments; s++)
        {
            float theta = 2f * MathF.PI * s / segments;
            var n = new Vector3(MathF.Cos(theta), 0, MathF.Sin(theta));
            b.AddVertex(n * r + Vector3.UnitY, n, Color.White, new Vector2((float)s / segments, 0));
            b.AddVertex(n * r - Vector3.UnitY, n, Color.White, new Vector2((float)s / segments, 1));
        }
        for (int s = 0; s < segments; s++)
        {
            int a = side + s * 2;
            AddQuadOutward(b, a, a + 2, a + 3, a + 1);
        }
        foreach (var y in (ReadOnlySpan<float>)[1f, -1f])
        {
            var n = new Vector3(0, y, 0);
            int center = b.AddVertex(n, n, Color.White, new Vector2(0.5f, 0.5f));
            int ring = b.VertexCount;
            for (int s = 0; s < segments; s++)
            {
                float theta = 2f * MathF.PI * s / segments;
                b.AddVertex(new Vector3(MathF.Cos(theta) * r, y, MathF.Sin(theta) * r), n, Color.White,
                    new Vector2(0.5f + MathF.Cos(theta) * 0.5f, 0.5f + MathF.Sin(theta) * 0.5f));
            }
            for (int s = 0; s < segments; s++) b.AddTriangle(center, ring + s, ring + (s + 1) % segments, n);
        }
    }

    /// <summary>Two triangles facing the way the corner normals point.</summary>
    private static void AddQuadOutward(MeshBuilder b, int a, int c, int d, int e)
    {
        b.AddTriangle(a, c, d, b.NormalOf(a) + b.NormalOf(c) + b.NormalOf(d));
        b.AddTriangle(a, d, e, b.NormalOf(a) + b.NormalOf(d) + b.NormalOf(e));
    }
}
