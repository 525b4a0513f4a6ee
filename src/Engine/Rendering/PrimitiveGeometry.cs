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
    private const int Segments = 16;
    private const int Rings = 10;
    private static readonly Dictionary<PrimitiveType, Mesh> Built = new();

    public static Mesh Get(PrimitiveType primitive)
    {
        lock (Built)
        {
            if (!Built.TryGetValue(primitive, out var mesh)) Built[primitive] = mesh = Build(primitive);
            return mesh;
        }
    }

    private static Mesh Build(PrimitiveType primitive)
    {
        var b = new MeshBuilder();
        switch (primitive)
        {
            case PrimitiveType.Box: AddBox(b); break;
            case PrimitiveType.Sphere: AddRoundBody(b, 0.5f, 0f); break;
            case PrimitiveType.Capsule: AddRoundBody(b, 0.5f, 0.5f); break;
            case PrimitiveType.Cylinder: AddCylinder(b); break;
            case PrimitiveType.Plane: AddFace(b, Vector3.UnitY, Vector3.UnitX * 5f, Vector3.UnitZ * 5f, Vector3.Zero); break;
            default: AddFace(b, -Vector3.UnitZ, Vector3.UnitX * 0.5f, Vector3.UnitY * 0.5f, Vector3.Zero); break;
        }
        return b.ToMesh(primitive.ToString());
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
    private static void AddRoundBody(MeshBuilder b, float radius, float halfHeight)
    {
        int start = b.VertexCount, rows = 0;
        // A capsule repeats the equator row, once raised and once lowered, so its straight middle is drawn too.
        int half = Rings / 2;
        for (int row = 0; row <= Rings + (halfHeight > 0f ? 1 : 0); row++)
        {
            int ring = halfHeight > 0f && row > half ? row - 1 : row;
            float lift = halfHeight > 0f ? (row <= half ? halfHeight : -halfHeight) : 0f;
            float phi = MathF.PI * ring / Rings; // 0 at the top
            for (int s = 0; s <= Segments; s++)
            {
                float theta = 2f * MathF.PI * s / Segments;
                var n = new Vector3(MathF.Sin(phi) * MathF.Cos(theta), MathF.Cos(phi), MathF.Sin(phi) * MathF.Sin(theta));
                b.AddVertex(n * radius + new Vector3(0, lift, 0), n, Color.White, new Vector2((float)s / Segments, (float)ring / Rings));
            }
            rows++;
        }
        StitchRings(b, start, rows);
    }

    private static void StitchRings(MeshBuilder b, int start, int rows)
    {
        int stride = Segments + 1;
        for (int r = 0; r + 1 < rows; r++)
        {
            for (int s = 0; s < Segments; s++)
            {
                int a = start + r * stride + s, c = a + stride;
                AddQuadOutward(b, a, a + 1, c + 1, c);
            }
        }
    }

    private static void AddCylinder(MeshBuilder b)
    {
        const float r = 0.5f;
        int side = b.VertexCount;
        for (int s = 0; s <= Segments; s++)
        {
            float theta = 2f * MathF.PI * s / Segments;
            var n = new Vector3(MathF.Cos(theta), 0, MathF.Sin(theta));
            b.AddVertex(n * r + Vector3.UnitY, n, Color.White, new Vector2((float)s / Segments, 0));
            b.AddVertex(n * r - Vector3.UnitY, n, Color.White, new Vector2((float)s / Segments, 1));
        }
        for (int s = 0; s < Segments; s++)
        {
            int a = side + s * 2;
            AddQuadOutward(b, a, a + 2, a + 3, a + 1);
        }
        foreach (var y in (ReadOnlySpan<float>)[1f, -1f])
        {
            var n = new Vector3(0, y, 0);
            int center = b.AddVertex(n, n, Color.White, new Vector2(0.5f, 0.5f));
            int ring = b.VertexCount;
            for (int s = 0; s < Segments; s++)
            {
                float theta = 2f * MathF.PI * s / Segments;
                b.AddVertex(new Vector3(MathF.Cos(theta) * r, y, MathF.Sin(theta) * r), n, Color.White,
                    new Vector2(0.5f + MathF.Cos(theta) * 0.5f, 0.5f + MathF.Sin(theta) * 0.5f));
            }
            for (int s = 0; s < Segments; s++) b.AddTriangle(center, ring + s, ring + (s + 1) % Segments, n);
        }
    }

    /// <summary>Two triangles facing the way the corner normals point.</summary>
    private static void AddQuadOutward(MeshBuilder b, int a, int c, int d, int e)
    {
        b.AddTriangle(a, c, d, b.NormalOf(a) + b.NormalOf(c) + b.NormalOf(d));
        b.AddTriangle(a, d, e, b.NormalOf(a) + b.NormalOf(d) + b.NormalOf(e));
    }
}
