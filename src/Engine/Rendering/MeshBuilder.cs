using System.Numerics;
using Veldaro.Engine.Core;

namespace Veldaro.Engine.Rendering;

/// <summary>
/// Collects triangles in the engine's left-handed space (front faces clockwise) and turns them into one custom
/// <see cref="Mesh"/>: terrain chunks, and static scenery merged from many primitives into a few draws.
/// Building allocates; do it when a scene is built, never per frame.
/// </summary>
public sealed class MeshBuilder
{
    private readonly List<Vector3> _positions = new();
    private readonly List<Vector3> _normals = new();
    private readonly List<Color> _colors = new();
    private readonly List<Vector2> _uvs = new();
    private readonly List<int> _indices = new();

    public int VertexCount => _positions.Count;
    public int TriangleCount => _indices.Count / 3;

    public int AddVertex(Vector3 position, Vector3 normal, Color color, Vector2 uv = default)
    {
        _positions.Add(position);
        _normals.Add(normal);
        _colors.Add(color);
        _uvs.Add(uv);
        return _positions.Count - 1;
    }

    public Vector3 PositionOf(int vertex) => _positions[vertex];
    public Vector3 NormalOf(int vertex) => _normals[vertex];

    /// <summary>Adds a triangle whose corners are already clockwise seen from the front.</summary>
    public void AddTriangle(int a, int b, int c)
    {
        _indices.Add(a);
        _indices.Add(b);
        _indices.Add(c);
    }

    /// <summary>Adds a triangle whose front faces <paramref name="outward"/>, whatever order the corners come in.</summary>
    public void AddTriangle(int a, int b, int c, Vector3 outward)
    {
        var n = Vector3.Cross(_positions[b] - _positions[a], _positions[c] - _positions[a]);
        if (Vector3.Dot(n, outward) < 0f) (b, c) = (c, b);
        AddTriangle(a, b, c);
    }

    /// <summary>Appends a primitive (unit size, see <see cref="Mesh"/>) placed by <paramref name="world"/>, in one colour.</summary>
    public void AddPrimitive(PrimitiveType primitive, in Matrix4x4 world, Color color) =>
        AddMesh(PrimitiveGeometry.Get(primitive), world, color);

    /// <summary>
    /// Appends a copy of <paramref name="source"/> (custom or primitive) transformed by <paramref name="world"/>; its vertex
    /// colours (white when it has none) are multiplied by <paramref name="tint"/>.
    /// </summary>
    public void AddMesh(Mesh source, in Matrix4x4 world, Color tint)
    {
        if (source.Primitive is { } p) source = PrimitiveGeometry.Get(p);
        var normalMatrix = Matrix4x4.Invert(world, out var inv) ? Matrix4x4.Transpose(inv) : world;
        // A mirroring transform turns clockwise corners anticlockwise: swap them back.
        bool mirrored = world.GetDeterminant() < 0f;
        int baseIndex = _positions.Count;
        for (int i = 0; i < source.Vertices.Length; i++)
        {
            var n = i < source.Normals.Length ? Vector3.TransformNormal(source.Normals[i], normalMatrix).Normalized : Vector3.UnitY;
            var c = source.Colors is { } cs && i < cs.Length ? cs[i] * tint : tint;
            var uv = source.UVs is { } uvs && i < uvs.Length ? uvs[i] : default;
            AddVertex(Vector3.Transform(source.Vertices[i], world), n, c, uv);
        }
        var idx = source.Indices;
        for (int i = 0; i + 2 < idx.Length; i += 3)
        {
            if (mirrored) AddTriangle(baseIndex + idx[i], baseIndex + idx[i + 2], baseIndex + idx[i + 1]);
            else AddTriangle(baseIndex + idx[i], baseIndex + idx[i + 1], baseIndex + idx[i + 2]);
        }
    }

    /// <summary>Makes a mesh of everything added so far (the builder keeps its data).</summary>
    public Mesh ToMesh(string name)
    {
        var mesh = new Mesh(name)
        {
            Vertices = _positions.ToArray(),
            Normals = _normals.ToArray(),
            Colors = _colors.ToArray(),
            UVs = _uvs.ToArray(),
            Indices = _indices.ToArray(),
        };
        mesh.MarkChanged();
        return mesh;
    }

    public void Clear()
    {
        _positions.Clear();
        _normals.Clear();
        _colors.Clear();
        _uvs.Clear();
        _indices.Clear();
    }
}
