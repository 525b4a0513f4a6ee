using System.Numerics;
using Veldaro.Engine.Core;
using Veldaro.Engine.Rendering;

namespace Veldaro.Scenes;

/// <summary>
/// Turns a heightfield into drawable terrain: square chunks of at most <see cref="MaxChunkCells"/> cells a side, each
/// one mesh with vertex colours from a palette, so far chunks are culled by distance and those behind the camera by
/// the frustum. Builds at scene construction (allocates); nothing here runs per frame.
/// </summary>
public static class TerrainBuilder
{
    public const int MaxChunkCells = 128;

    /// <summary>The chunk meshes in rows along +z, each with vertices in world space.</summary>
    public static List<Mesh> BuildChunks(Heightfield field, TerrainPalette palette, int seed, int chunkCells = MaxChunkCells)
    {
        chunkCells = Math.Clamp(chunkCells, 1, MaxChunkCells);
        var (low, high) = Range(field);
        var jitter = new ValueNoise(seed ^ 0x2c1b3c6d);
        var chunks = new List<Mesh>();
        for (int cz = 0; cz < field.CellsZ; cz += chunkCells)
        {
            for (int cx = 0; cx < field.CellsX; cx += chunkCells)
            {
                int nx = Math.Min(chunkCells, field.CellsX - cx), nz = Math.Min(chunkCells, field.CellsZ - cz);
                chunks.Add(BuildChunk(field, palette, jitter, cx, cz, nx, nz, low, high, $"Chunk {cx / chunkCells},{cz / chunkCells}"));
            }
        }
        return chunks;
    }

    /// <summary>Adds the terrain under a parent object "Terrain": one child "Chunk x,z" with a renderer per chunk.</summary>
    public static GameObject AddToScene(Heightfield field, TerrainPalette palette, int seed, int chunkCells = MaxChunkCells, string name = "Terrain")
    {
        var root = new GameObject(name);
        var material = new Material("Terrain", Color.White);
        foreach (var mesh in BuildChunks(field, palette, seed, chunkCells))
        {
            var chunk = new GameObject(mesh.Name);
            chunk.Transform.SetParent(root.Transform, false);
            var r = chunk.AddComponent<MeshRenderer>();
            r.Mesh = mesh;
            r.SharedMaterial = material;
        }
        return root;
    }

    private static Mesh BuildChunk(Heightfield f, TerrainPalette palette, ValueNoise jitter, int cx, int cz, int nx, int nz, float low, float high, string name)
    {
        var b = new MeshBuilder();
        float span = Math.Max(0.001f, high - low);
        for (int z = 0; z <= nz; z++)
        {
            for (int x = 0; x <= nx; x++)
            {
                int gx = cx + x, gz = cz + z;
                var n = f.NormalAt(gx, gz);
                var c = palette.ColorAt((f[gx, gz] - low) / span, 1f - n.Y, jitter.Sample(gx * 0.35f, gz * 0.35f));
                b.AddVertex(f.PointAt(gx, gz), n, c, new Vector2(gx, gz));
            }
        }
        int row = nx + 1;
        for (int z = 0; z < nz; z++)
        {
            for (int x = 0; x < nx; x++)
            {
                int i = z * row + x;
                b.AddTriangle(i, i + row, i + 1, Vector3.UnitY);
                b.AddTriangle(i + 1, i + row, i + row + 1, Vector3.UnitY);
            }
        }
        return b.ToMesh(name);
    }

    private static (float Low, float High) Range(Heightfield f)
    {
        float low = float.MaxValue, high = float.MinValue;
        foreach (var h in f.Heights) { low = Math.Min(low, h); high = Math.Max(high, h); }
        return (low, high);
    }
}
