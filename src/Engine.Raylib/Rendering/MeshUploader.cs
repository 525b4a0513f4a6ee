using System.Numerics;
using Veldaro.Engine.Rendering;
using static Raylib_cs.Raylib;
using RlMesh = Raylib_cs.Mesh;

namespace Veldaro.Engine.Raylib.Rendering;

/// <summary>
/// Turns an engine mesh into GPU meshes: mirrored into GL space, corners swapped to GL's anticlockwise fronts,
/// vertex colours as bytes. Raylib indexes with 16 bits, so a mesh of more than 65 535 vertices is split into parts.
/// Runs when a mesh is first drawn or its version changed, never every frame.
/// </summary>
internal static class MeshUploader
{
    private const int MaxPartVertices = 65535;

    public static RlMesh[] Upload(Mesh mesh)
    {
        var parts = new List<RlMesh>();
        var remap = new Dictionary<int, int>();
        var partIndices = new List<int>();
        var idx = mesh.Indices;
        for (int t = 0; t + 2 < idx.Length; t += 3)
        {
            if (remap.Count + 3 > MaxPartVertices)
            {
                parts.Add(BuildPart(mesh, remap, partIndices));
                remap.Clear();
                partIndices.Clear();
            }
            // Swap the second and third corner: clockwise in the engine is anticlockwise in mirrored GL space.
            partIndices.Add(Map(remap, idx[t]));
            partIndices.Add(Map(remap, idx[t + 2]));
            partIndices.Add(Map(remap, idx[t + 1]));
        }
        if (partIndices.Count > 0) parts.Add(BuildPart(mesh, remap, partIndices));
        return parts.ToArray();
    }

    private static int Map(Dictionary<int, int> remap, int source)
    {
        if (!remap.TryGetValue(source, out var local)) remap[source] = local = remap.Count;
        return local;
    }

    private static unsafe RlMesh BuildPart(Mesh mesh, Dictionary<int, int> remap, List<int> indices)
    {
        var part = new RlMesh(remap.Count, indices.Count / 3);
        part.AllocVertices();
        part.AllocNormals();
        part.AllocColors();
        part.AllocTexCoords();
        part.AllocIndices();
        var pos = part.VerticesAs<Vector3>();
        var nrm = part.NormalsAs<Vector3>();
        var col = part.ColorsAs<Raylib_cs.Color>();
        var uvs = part.TexCoordsAs<Vector2>();
        var ind = part.IndicesAs<ushort>();
        foreach (var (source, local) in remap)
        {
            pos[local] = SceneSpace.ToGl(mesh.Vertices[source]);
            nrm[local] = source < mesh.Normals.Length ? SceneSpace.ToGl(mesh.Normals[source]) : Vector3.UnitY;
            col[local] = mesh.Colors is { } c && source < c.Length ? SceneSpace.ToRl(c[source]) : Raylib_cs.Color.White;
            uvs[local] = mesh.UVs is { } uv && source < uv.Length ? uv[source] : Vector2.Zero;
        }
        for (int i = 0; i < indices.Count; i++) ind[i] = (ushort)indices[i];
        UploadMesh(ref part, false);
        return part;
    }
}
