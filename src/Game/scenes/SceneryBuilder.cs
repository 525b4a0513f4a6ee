using System.Numerics;
using Veldaro.Engine.Core;
using Veldaro.Engine.Rendering;

namespace Veldaro.Scenes;

/// <summary>
/// Scatters a biome's trees and rocks over a heightfield from a seed (the same seed gives the same woods), avoiding
/// steep ground and a clearing, and merges them into one mesh per square block of <c>blockSize</c> metres, so frustum
/// and distance culling drop the blocks out of sight and a ground's scenery costs a few dozen draws.
/// </summary>
public static class SceneryBuilder
{
    public sealed record Options(int Trees, int Rocks, float ClearingRadius = 0f, Vector2 Clearing = default, float MaxSlope = 0.35f);

    public static List<Mesh> Build(Heightfield field, Biome biome, int seed, Options options, float blockSize = 125f)
    {
        var rng = new ValueNoise(seed ^ 0x68e31da4);
        var woods = new ValueNoise(seed ^ 0x1b873593);
        float chunkSize = Math.Max(10f, blockSize);
        int chunksX = (int)MathF.Ceiling(field.SizeX / chunkSize), chunksZ = (int)MathF.Ceiling(field.SizeZ / chunkSize);
        var builders = new MeshBuilder[chunksX * chunksZ];
        int draw = 0;
        MeshBuilder For(Vector3 p)
        {
            int ix = Math.Clamp((int)((p.X - field.Origin.X) / chunkSize), 0, chunksX - 1);
            int iz = Math.Clamp((int)((p.Z - field.Origin.Z) / chunkSize), 0, chunksZ - 1);
            return builders[iz * chunksX + ix] ??= new MeshBuilder();
        }

        for (int placed = 0, attempt = 0; placed < options.Trees && attempt < options.Trees * 8; attempt++)
        {
            if (!TryPlace(field, rng, ref draw, options, out var foot, out float u)) continue;
            // Trees gather in woods: thin out where the woods noise is low.
            if (woods.Fractal(foot.X / 180f, foot.Z / 180f, 3) < -0.15f + u * 0.3f) continue;
            float height = 7f + 9f * Next(rng, ref draw);
            float yaw = Next(rng, ref draw) * MathF.Tau;
            var b = For(foot);
            bool conifer = biome == Biome.Winter || (biome == Biome.Summer && Next(rng, ref draw) < 0.45f);
            if (biome == Biome.Sand) SceneryShapes.AddBroadleaf(b, foot, height * 0.5f, yaw, new Color(0.42f, 0.45f, 0.22f));
            else if (conifer) SceneryShapes.AddConifer(b, foot, height, yaw, biome == Biome.Winter ? new Color(0.16f, 0.27f, 0.2f) : new Color(0.13f, 0.3f, 0.14f));
            else SceneryShapes.AddBroadleaf(b, foot, height * 0.8f, yaw, new Color(0.24f + 0.08f * u, 0.42f, 0.15f));
            placed++;
        }
        for (int placed = 0, attempt = 0; placed < options.Rocks && attempt < options.Rocks * 8; attempt++)
        {
            if (!TryPlace(field, rng, ref draw, options with { MaxSlope = 1f }, out var foot, out float u)) continue;
            float grey = 0.38f + 0.14f * u;
            SceneryShapes.AddRock(For(foot), foot, 0.6f + 2.2f * Next(rng, ref draw) * Next(rng, ref draw), u * MathF.Tau, new Color(grey, grey * 0.97f, grey * 0.93f));
            placed++;
        }

        var meshes = new List<Mesh>();
        for (int i = 0; i < builders.Length; i++)
            if (builders[i] is { VertexCount: > 0 } b) meshes.Add(b.ToMesh($"Scenery {i % chunksX},{i / chunksX}"));
        return meshes;
    }

    /// <summary>Adds the scenery meshes under a parent object "Scenery", sharing one material.</summary>
    public static GameObject AddToScene(IEnumerable<Mesh> meshes, string name = "Scenery")
    {
        var root = new GameObject(name);
        var material = new Material("Scenery", Color.White);
        foreach (var mesh in meshes)
        {
            var part = new GameObject(mesh.Name);
            part.Transform.SetParent(root.Transform, false);
            var r = part.AddComponent<MeshRenderer>();
            r.Mesh = mesh;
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
