using System.Numerics;
using Veldaro.Scenes;

namespace Veldaro.Animals.Birds;

/// <summary>
/// Puts a flock on a ground (the ground builder's extension point): "spawnSnarbill" or "spawnPigeon" with its
/// spawner, the children "Digits", "Spare", "Route" and, fourth, "Perches" (the perches, lifted above the species'
/// meadow like tree tops; on the teaching ground ahead of the start), the bird template, the flock size from the ground's row, and the player.
/// </summary>
public static class FlockSpawnerBuilder
{
    /// <summary>Perch heights above the ground, in metres.</summary>
    public const float PerchLow = 2.5f, PerchHigh = 6f;

    public static GameObject? BuildSnarbill(GroundSite site, GroundSpecies species) =>
        Build<SnarbillSpawnScript>("spawnSnarbill", site, species, BirdTemplates.Snarbill());

    public static GameObject? BuildPigeon(GroundSite site, GroundSpecies species) =>
        Build<PigeonSpawnScript>("spawnPigeon", site, species, BirdTemplates.Pigeon());

    /// <summary>On the teaching ground the perches stand in a fan ahead of the start, 25 to 55 m out, so a new player
    /// sees the birds at once.</summary>
    public static IReadOnlyList<Vector3> InSight(GroundSite site, int count)
    {
        var start = site.Layout.Start.Center;
        float yaw = site.Layout.StartYaw * MathF.PI / 180f;
        var points = new Vector3[count];
        for (int i = 0; i < count; i++)
        {
            float a = yaw + (i / (float)Math.Max(1, count - 1) - 0.5f) * 1.6f;
            float r = 25f + 30f * (i * 3 % Math.Max(1, count)) / Math.Max(1, count - 1);
            points[i] = site.GroundPoint(start + new Vector2(MathF.Sin(a), MathF.Cos(a)) * r);
        }
        return points;
    }

    private static GameObject Build<T>(string name, GroundSite site, GroundSpecies species, Prefab template) where T : SnarbillSpawnScript, new()
    {
        var go = SpawnerRig.Build(name, perches: true);
        var spawner = go.AddComponent<T>();
        var points = site.Row.Name == Hunt.LoadingScenes.TeachingGround ? InSight(site, spawner.countSpawnPoint) : site.SpawnPoints(species.Key, spawner.countSpawnPoint);
        SpawnerRig.AddPerches(go, points.Select((p, i) =>
            p + new Vector3(0f, PerchLow + (PerchHigh - PerchLow) * (i * 7 % points.Count) / Math.Max(1, points.Count - 1), 0f)));
        spawner.birdPrefab = template;
        if (species.Herd is { } n) spawner.birdCount = n;
        spawner.player = site.Player;
        return go;
    }
}
