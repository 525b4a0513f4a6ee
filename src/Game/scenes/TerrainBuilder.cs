using System.Numerics;
using Veldaro.Engine.Core;
using Veldaro.Engine.Rendering;

namespace Veldaro.Scenes;

/// <summary>
/// Turns a heightfield into drawable terrain: square chunks of at most <see cref="MaxChunkCells"/> cells a side, each
/// one mesh with vertex colours from a palette, so far chunks are culled by distance and those behind the camera by
/// the frustum. Each cell is split along its diagonal from grid point (x, z) to (x + 1, z + 1), as the physics
/// heightfield splits it, so what is drawn is what bodies stand on. Builds at scene construction (allocates); nothing
/// here runs per frame. The chunks are pure data, built side by side on worker threads: the same chunks in the same
/// order as one after the other.
/// </summary>
public static class TerrainBuilder
{
    public const int MaxChunkCells = 128;

    /// <summary>From this distance (metres from the camera to a chunk's bounds) a chunk draws its coarse stand-in.</summary>
    public const float LodDistance = 230f;

    /// <summary>
    /// The chunk meshes in rows along +z, each with vertices in world space. With <paramref name="step"/> 2 every second
    /// grid point is used (a quarter of the triangles: the stand-in for distant chunks), and a <paramref name="skirt"/>
    /// hangs that many metres down from the chunk's edges, hiding cracks where it meets a finer neighbour.
    /// </summary>
    /// <param name="paint">Optional: recolours a point (world x, z) after the palette, e.g. a field of stubble.</param>
    public static List<Mesh> BuildChunks(Heightfield field, TerrainPalette palette, int seed, int chunkCells = MaxChunkCells,
        Func<Vector2, Color, Color>? paint = null, int step = 1, float skirt = 0f)
    {
        chunkCells = Math.Clamp(chunkCells, 1, MaxChunkCells);
        var (low, high) = Range(field);
        var look = new Look(palette, new ValueNoise(seed ^ 0x2c1b3c6d), new ValueNoise(seed ^ 0x510e527f), paint, low, Math.Max(0.001f, high - low));
        int across = (field.CellsX + chunkCells - 1) / chunkCells, along = (field.CellsZ + chunkCells - 1) / chunkCells;
        var chunks = new Mesh[across * along];
        Parallel.For(0, chunks.Length, i =>
        {
            int cx = i % across * chunkCells, cz = i / across * chunkCells;
            int nx = Math.Min(chunkCells, field.CellsX - cx), nz = Math.Min(chunkCells, field.CellsZ - cz);
            string name = $"Chunk {cx / chunkCells},{cz / chunkCells}" + (step > 1 ? " far" : "");
            chunks[i] = BuildChunk(field, look, cx, cz, Samples(nx, step), Samples(nz, step), skirt, name);
        });
        return [.. chunks];
    }

    /// <summary>The near chunks and their coarse stand-ins (<see cref="AddToScene(IReadOnlyList{Mesh}, IReadOnlyList{Mesh}, string)"/>), built side by side.</summary>
    public static (List<Mesh> Near, List<Mesh> Far) BuildBoth(Heightfield field, TerrainPalette palette, int seed, int chunkCells = MaxChunkCells,
        Func<Vector2, Color, Color>? paint = null)
    {
        List<Mesh>? near = null, far = null;
        Parallel.Invoke(
            () => near = BuildChunks(field, palette, seed, chunkCells, paint),
            () => far = BuildChunks(field, palette, seed, chunkCells, paint, step: 2, skirt: 3f));
        return (near!, far!);
    }

    /// <summary>
    /// Adds the terrain under a parent object "Terrain": one child "Chunk x,z" with a renderer per chunk, drawing its
    /// coarse stand-in beyond <see cref="LodDistance"/>.
    /// </summary>
    public static GameObject AddToScene(Heightfield field, TerrainPalette palette, int seed, int chunkCells = MaxChunkCells, string name = "Terrain",
        Func<Vector2, Color, Color>? paint = null)
    {
        var (near, far) = BuildBoth(field, palette, seed, chunkCells, paint);
        return AddToScene(near, far, name);
    }

    /// <summary>Adds chunks built before (<see cref="BuildBoth"/>) as <see cref="AddToScene(Heightfield, TerrainPalette, int, int, string, Func{Vector2, Color, Color}?)"/> does.</summary>
    public static GameObject AddToScene(IReadOnlyList<Mesh> near, IReadOnlyList<Mesh> far, string name = "Terrain")
    {
        var root = new GameObject(name);
        var material = new Material("Terrain", Color.White);
        for (int i = 0; i < near.Count; i++)
        {
            var chunk = new GameObject(near[i].Name);
            chunk.Transform.SetParent(root.Transform, false);
            var r = chunk.AddComponent<MeshRenderer>();
            r.Mesh = near[i];
            r.LodMesh = far[i];
            r.LodDistance = LodDistance;
            r.SharedMaterial = material;
        }
        return root;
    }

    /// <summary>How a grid point is coloured: the palette by height and slope, fine jitter, broad patches, the paint.</summary>
    private sealed record Look(TerrainPalette Palette, ValueNoise Jitter, ValueNoise Patches, Func<Vector2, Color, Color>? Paint, float Low, float Span)
    {
        public Color At(Heightfield f, int gx, int gz, Vector3 point, Vector3 normal)
        {
            float patch = Patches.Fractal(point.X / 90f, point.Z / 90f, 2);
            var c = Palette.ColorAt((f[gx, gz] - Low) / Span, 1f - normal.Y, Jitter.Sample(gx * 0.35f, gz * 0.35f), patch);
            return Paint != null ? Paint(new Vector2(point.X, point.Z), c) : c;
        }
    }

    /// <summary>Grid offsets 0, step, 2·step, … and always the last one, n.</summary>
    private static int[] Samples(int n, int step)
    {
        var list = new List<int>();
        for (int i = 0; i < n; i += Math.Max(1, step)) list.Add(i);
        list.Add(n);
        return [.. list];
    }

    private static Mesh BuildChunk(Heightfield f, Look look, int cx, int cz, int[] xs, int[] zs, float skirt, string name)
    {
        var b = new MeshBuilder();
        var colors = new List<Color>();
        int row = xs.Length;
        foreach (int z in zs)
        {
            foreach (int x in xs)
            {
                int gx = cx + x, gz = cz + z;
                var n = f.NormalAt(gx, gz);
                var point = f.PointAt(gx, gz);
                colors.Add(look.At(f, gx, gz, point, n));
                b.AddVertex(point, n, colors[^1], new Vector2(gx, gz));
            }
        }
        for (int z = 0; z + 1 < zs.Length; z++)
        {
            for (int x = 0; x + 1 < row; x++)
            {
                int i = z * row + x;
                b.AddTriangle(i, i + 1, i + row + 1, Vector3.UnitY);
                b.AddTriangle(i, i + row + 1, i + row, Vector3.UnitY);
            }
        }
        if (skirt > 0f) AddSkirt(b, colors, xs.Length, zs.Length, skirt);
        return b.ToMesh(name);
    }

    /// <summary>A strip hanging down from every edge of a chunk's grid of <paramref name="row"/> × <paramref name="rows"/> points.</summary>
    private static void AddSkirt(MeshBuilder b, List<Color> colors, int row, int rows, float depth)
    {
        var edges = new List<int[]>
        {
            Enumerable.Range(0, row).ToArray(),
            Enumerable.Range(0, row).Select(x => (rows - 1) * row + x).ToArray(),
            Enumerable.Range(0, rows).Select(z => z * row).ToArray(),
            Enumerable.Range(0, rows).Select(z => z * row + row - 1).ToArray(),
        };
        var middle = (b.PositionOf(0) + b.PositionOf(rows * row - 1)) * 0.5f;
        foreach (var edge in edges)
        {
            for (int k = 0; k + 1 < edge.Length; k++)
            {
                var p0 = b.PositionOf(edge[k]);
                var p1 = b.PositionOf(edge[k + 1]);
                var outward = (p0 + p1) * 0.5f - middle;
                outward.Y = 0f;
                Color c0 = colors[edge[k]], c1 = colors[edge[k + 1]];
                int top0 = b.AddVertex(p0, Vector3.UnitY, c0), top1 = b.AddVertex(p1, Vector3.UnitY, c1);
                int low0 = b.AddVertex(p0 - new Vector3(0, depth, 0), Vector3.UnitY, c0), low1 = b.AddVertex(p1 - new Vector3(0, depth, 0), Vector3.UnitY, c1);
                b.AddTriangle(top0, top1, low1, outward);
                b.AddTriangle(top0, low1, low0, outward);
            }
        }
    }

    private static (float Low, float High) Range(Heightfield f)
    {
        float low = float.MaxValue, high = float.MinValue;
        foreach (var h in f.Heights) { low = Math.Min(low, h); high = Math.Max(high, h); }
        return (low, high);
    }
}
