using System.Numerics;
using Veldaro.Engine.Core;
using Veldaro.Engine.Rendering;

namespace Veldaro.Scenes;

/// <summary>
/// Scatters a biome's trees and rocks over a heightfield from a seed (the same seed gives the same woods), avoiding
/// steep ground and a clearing, and merges them into one mesh per square block of <c>blockSize</c> metres, so frustum
/// and distance culling drop the blocks out of sight and a ground's scenery costs a few dozen draws. Where everything
/// stands is drawn from the seed in one sequence; the blocks' meshes are then built side by side on worker threads,
/// each from its own shapes in the order they were placed.
/// </summary>
public static class SceneryBuilder
{
    /// <param name="Clearings">Places kept free of trees and rocks (meadows, the lake, the start).</param>
    /// <param name="TreeScale">Factor on tree heights.</param>
    /// <param name="ObstacleRockSize">Rocks at least this large are reported as obstacles.</param>
    public sealed record Options(int Trees, int Rocks, float ClearingRadius = 0f, Vector2 Clearing = default, float MaxSlope = 0.35f,
        IReadOnlyList<GroundPlace>? Clearings = null, float TreeScale = 1f, float ObstacleRockSize = 1.2f, int Bushes = 0,
        IReadOnlyList<GroundTrack>? Tracks = null);

    /// <summary>A block's scenery up close, and its stand-in beyond <see cref="LodDistance"/> (no small rocks, simple crowns).</summary>
    public sealed record Block(Mesh Detail, Mesh Distant);

    /// <summary>From this distance (metres between the camera and the nearest point of a block) a block draws its stand-in.</summary>
    public const float LodDistance = 180f;

    /// <param name="obstacles">When given, receives every trunk and large rock placed (for colliders).</param>
    public static List<Block> Build(Heightfield field, Biome biome, int seed, Options options, float blockSize = 125f,
        List<SceneryObstacle>? obstacles = null)
    {
        var rng = new ValueNoise(seed ^ 0x68e31da4);
        var woods = new ValueNoise(seed ^ 0x1b873593);
        float chunkSize = Math.Max(10f, blockSize);
        int chunksX = (int)MathF.Ceiling(field.SizeX / chunkSize), chunksZ = (int)MathF.Ceiling(field.SizeZ / chunkSize);
        // Each block's shapes, near and far, in the order they were placed: built into meshes once all stand.
        var shapes = new List<Action<MeshBuilder, MeshBuilder>>?[chunksX * chunksZ];
        int draw = 0;
        int BlockOf(Vector3 p)
        {
            int ix = Math.Clamp((int)((p.X - field.Origin.X) / chunkSize), 0, chunksX - 1);
            int iz = Math.Clamp((int)((p.Z - field.Origin.Z) / chunkSize), 0, chunksZ - 1);
            int i = iz * chunksX + ix;
            shapes[i] ??= new List<Action<MeshBuilder, MeshBuilder>>();
            return i;
        }

        for (int placed = 0, attempt = 0; placed < options.Trees && attempt < options.Trees * 8; attempt++)
        {
            if (!TryPlace(field, rng, ref draw, options, out var foot, out float u)) continue;
            // Trees gather in woods: thin out where the woods noise is low.
            if (woods.Fractal(foot.X / 180f, foot.Z / 180f, 3) < -0.15f + u * 0.3f) continue;
            float height = (7f + 9f * Next(rng, ref draw)) * options.TreeScale;
            float yaw = Next(rng, ref draw) * MathF.Tau;
            var block = shapes[BlockOf(foot)]!;
            bool conifer = biome == Biome.Winter || (biome == Biome.Summer && Next(rng, ref draw) < 0.45f);
            if (conifer)
            {
                var needles = biome == Biome.Winter ? new Color(0.16f, 0.27f, 0.2f) : new Color(0.13f, 0.3f, 0.14f);
                bool snowy = biome == Biome.Winter;
                block.Add((near, far) =>
                {
                    SceneryShapes.AddConifer(near, foot, height, yaw, needles, snowy);
                    SceneryShapes.AddDistantConifer(far, foot, height, yaw, needles);
                });
                obstacles?.Add(new SceneryObstacle(foot, height * 0.035f, height * 0.3f, true));
            }
            else
            {
                float size = biome == Biome.Sand ? height * 0.5f : height * 0.8f;
                var leaves = biome == Biome.Sand ? new Color(0.42f, 0.45f, 0.22f) : new Color(0.24f + 0.08f * u, 0.42f, 0.15f);
                bool acacia = biome == Biome.Sand;
                block.Add((near, far) =>
                {
                    SceneryShapes.AddBroadleaf(near, foot, size, yaw, leaves, acacia);
                    SceneryShapes.AddDistantBroadleaf(far, foot, size, yaw, leaves, acacia);
                });
                obstacles?.Add(new SceneryObstacle(foot, size * 0.05f, size * 0.5f, true));
            }
            placed++;
        }
        for (int placed = 0, attempt = 0; placed < options.Rocks && attempt < options.Rocks * 8; attempt++)
        {
            if (!TryPlace(field, rng, ref draw, options with { MaxSlope = 1f }, out var foot, out float u)) continue;
            float grey = 0.38f + 0.14f * u;
            float size = 0.6f + 2.2f * Next(rng, ref draw) * Next(rng, ref draw);
            var stone = new Color(grey, grey * 0.97f, grey * 0.93f);
            float turn = u * MathF.Tau;
            shapes[BlockOf(foot)]!.Add((near, far) =>
            {
                SceneryShapes.AddRock(near, foot, size, turn, stone);
                // Only boulders show from afar.
                if (size > 1.6f) SceneryShapes.AddRock(far, foot, size, turn, stone);
            });
            if (size >= options.ObstacleRockSize) obstacles?.Add(new SceneryObstacle(foot, size * 0.5f, size * 0.5f, false));
            placed++;
        }

        for (int placed = 0, attempt = 0; placed < options.Bushes && attempt < options.Bushes * 4; attempt++)
        {
            if (!TryPlace(field, rng, ref draw, options with { MaxSlope = 0.5f }, out var foot, out float u)) continue;
            float size = 1f + 1.8f * Next(rng, ref draw);
            var leaves = biome switch
            {
                Biome.Sand => new Color(0.4f + 0.1f * u, 0.42f, 0.22f),
                Biome.Winter => new Color(0.2f, 0.3f, 0.22f),
                _ => new Color(0.2f + 0.08f * u, 0.38f, 0.14f),
            };
            float turn = u * MathF.Tau;
            // Bushes are small: they show only up close.
            shapes[BlockOf(foot)]!.Add((near, _) => SceneryShapes.AddBush(near, foot + new Vector3(0, 0.2f, 0), size, turn, leaves));
            placed++;
        }

        var built = new Block?[shapes.Length];
        Parallel.For(0, shapes.Length, i =>
        {
            if (shapes[i] is not { } list) return;
            var (near, far) = (new MeshBuilder(), new MeshBuilder());
            foreach (var add in list) add(near, far);
            if (near.VertexCount == 0) return;
            string name = $"Scenery {i % chunksX},{i / chunksX}";
            built[i] = new Block(near.ToMesh(name), far.ToMesh(name + " far"));
        });
        return [.. built.OfType<Block>()];
    }

    /// <summary>Adds the blocks under a parent object "Scenery", one renderer each, sharing one material.</summary>
    public static GameObject AddToScene(IEnumerable<Block> blocks, string name = "Scenery")
    {
        var root = new GameObject(name);
        var material = new Material("Scenery", Color.White);
        foreach (var block in blocks)
        {
            var part = new GameObject(block.Detail.Name);
            part.Transform.SetParent(root.Transform, false);
            var r = part.AddComponent<MeshRenderer>();
            r.Mesh = block.Detail;
            r.LodMesh = block.Distant;
            r.LodDistance = LodDistance;
            r.SharedMaterial = material;
        }
        return root;
    }

    private static bool TryPlace(Heightfield f, ValueNoise rng, ref int draw, Options o, out Vector3 foot, out float u)
    {
        float x = f.Origin.X + Next(rng, ref draw) * f.SizeX, z = f.Origin.Z + Next(rng, ref draw) * f.SizeZ;
        u = Next(rng, ref draw);
        foot = new Vector3(x, f.HeightAt(x, z), z);
        if (o.ClearingRadius > 0f && Vector2.Distance(new Vector2(x, z), o.Clearing) < o.ClearingRadius) return false;
        if (o.Clearings != null)
            foreach (var place in o.Clearings)
                if (place.Contains(new Vector2(x, z))) return false;
        // A crown or boulder at the verge stays off the track itself.
        if (o.Tracks != null)
            foreach (var track in o.Tracks)
                if (track.Contains(new Vector2(x, z), 2.5f)) return false;
        int gx = (int)((x - f.Origin.X) / f.CellSize), gz = (int)((z - f.Origin.Z) / f.CellSize);
        // Sink the foot a little so trunks on slopes do not float.
        foot.Y -= 0.3f;
        return 1f - f.NormalAt(gx, gz).Y <= o.MaxSlope;
    }

    /// <summary>The next number in [0, 1) of a counter-driven sequence (stable across runs and machines).</summary>
    private static float Next(ValueNoise rng, ref int draw)
    {
        draw++;
        return (rng.Lattice(draw, draw * 7 + 3) + 1f) * 0.5f * 0.99999f;
    }
}
