using System.Numerics;
using Veldaro.Animals;
using Veldaro.Engine.Rendering;

namespace Veldaro.Scenes;

/// <summary>
/// Something for every perching bird to sit on: under each perch of a ground's flocks (the markers under a spawner's
/// "Perches") a weathered post or a dead tree rises from the ground to just below the perch, with a dry bush at the
/// foot of some. Built after the spawners, from the perch points they hold, so every flock on every ground gets them;
/// one merged mesh per flock, with no collider (the birds fly to and from the tips).
/// </summary>
public static class GroundPerches
{
    /// <summary>Metres between the top of a stand and the perch point: the bird's body sits above its feet.</summary>
    public const float FootGap = 0.14f;
    /// <summary>A perch lower than this above the ground needs no stand.</summary>
    public const float LowestStand = 0.5f;
    /// <summary>Perches up to this height get a post; higher ones a dead tree.</summary>
    public const float TallestPost = 3.6f;

    private static readonly Color Post = new(0.5f, 0.43f, 0.34f);
    private static readonly Color DeadWood = new(0.44f, 0.39f, 0.33f);

    /// <summary>Adds the stands of every flock spawner of the ground (one object "PerchStands" under each).</summary>
    public static void BuildAll(GroundSite site)
    {
        foreach (var spawner in site.Spawners.Values)
        {
            if (spawner.Transform.ChildCount <= SpawnerRig.PerchChild) continue;
            var perches = spawner.Transform.GetChild(SpawnerRig.PerchChild);
            if (perches.Name != "Perches" || perches.ChildCount == 0) continue;
            var points = new List<Vector3>();
            for (int i = 0; i < perches.ChildCount; i++) points.Add(perches.GetChild(i).Position);
            Build(site, spawner, points);
        }
    }

    private static void Build(GroundSite site, GameObject spawner, IReadOnlyList<Vector3> perches)
    {
        var mesh = new MeshBuilder();
        var rng = new SeedSequence(site.Row.Seed ^ NameSeed.Of(spawner.Name));
        var bush = site.Row.Biome switch
        {
            Biome.Sand => new Color(0.45f, 0.42f, 0.25f),
            Biome.Winter => new Color(0.3f, 0.32f, 0.27f),
            _ => new Color(0.3f, 0.36f, 0.18f),
        };
        for (int i = 0; i < perches.Count; i++)
        {
            var perch = perches[i];
            var foot = site.GroundPoint(new Vector2(perch.X, perch.Z));
            float height = perch.Y - FootGap - foot.Y;
            if (height < LowestStand) continue;
            float yaw = rng.Angle();
            if (height <= TallestPost) AddPost(mesh, foot, height, yaw);
            else AddDeadTree(mesh, foot, height, yaw, rng);
            if (i % 2 == 0) SceneryShapes.AddBush(mesh, foot + new Vector3(0.35f, 0.15f, -0.2f), 0.9f + 0.5f * rng.Next(), yaw, bush);
        }
        if (mesh.VertexCount == 0) return;
        var stands = new GameObject("PerchStands");
        stands.Transform.SetParent(spawner.Transform, false);
        // The mesh is laid out in world space.
        stands.Transform.Position = Vector3.Zero;
        var renderer = stands.AddComponent<MeshRenderer>();
        renderer.Mesh = mesh.ToMesh(spawner.Name + " stands");
        renderer.SharedMaterial = new Material("PerchStands", Color.White);
    }

    /// <summary>A squared post sunk into the ground, its top cut just under the perch.</summary>
    private static void AddPost(MeshBuilder mesh, Vector3 foot, float height, float yaw)
    {
        var world = Matrix4x4.CreateScale(0.13f, height + 0.3f, 0.13f) * Matrix4x4.CreateRotationY(yaw)
            * Matrix4x4.CreateTranslation(foot + new Vector3(0f, (height - 0.3f) * 0.5f, 0f));
        mesh.AddPrimitive(PrimitiveType.Box, world, Post);
    }

    /// <summary>A bare, tapering snag whose tip is the perch, with a few broken-off branches lower down.</summary>
    private static void AddDeadTree(MeshBuilder mesh, Vector3 foot, float height, float yaw, SeedSequence rng)
    {
        SceneryShapes.AddCone(mesh, foot - new Vector3(0f, 0.2f, 0f), height + 0.2f, 0.1f + 0.02f * height, 0.035f, yaw, DeadWood, 5);
        int branches = 2 + (int)(rng.Next() * 2f);
        for (int b = 0; b < branches; b++)
        {
            float at = height * (0.45f + 0.35f * b / branches);
            float length = 0.5f + 0.25f * height * (1f - at / height) + 0.4f * rng.Next();
            float tilt = 0.6f + 0.5f * rng.Next();
            var rotation = Matrix4x4.CreateRotationZ(tilt) * Matrix4x4.CreateRotationY(yaw + b * 2.3f + rng.Next());
            var centre = foot + new Vector3(0f, at, 0f) + Vector3.TransformNormal(new Vector3(0f, length * 0.5f, 0f), rotation);
            mesh.AddPrimitive(PrimitiveType.Box, Matrix4x4.CreateScale(0.06f, length, 0.06f) * rotation * Matrix4x4.CreateTranslation(centre), DeadWood);
        }
    }
}
