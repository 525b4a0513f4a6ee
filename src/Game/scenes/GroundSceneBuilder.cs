using Veldaro.Engine.Physics;
using Veldaro.Hunt;

namespace Veldaro.Scenes;

/// <summary>
/// Builds any hunting ground from its row of the <see cref="GroundTable"/>: the land of its biome shaped from the
/// ground's seed ("Terrain", drawn in chunks and solid for physics), woods and rocks merged into a few meshes with
/// streamed trunk and boulder colliders, tracks to every meadow for the vehicles, sky, haze and sun (or moon), the lake "WaterBasicDaytime" where there are
/// ducks, the decoy field "GooseSpawn" where there are geese, the "Cube" blocks, the player "Capsule" (the hunt's
/// player rig) at the start clearing, and then each species' spawner through <see cref="GroundSpawners"/>, linked to the
/// player's hunt driver, with a post or dead tree under every perch of a flock. The same row builds the same ground every time.
/// </summary>
public static class GroundSceneBuilder
{
    /// <summary>Terrain chunks of 32 cells (256 m): small enough for distance culling to drop most of the land.</summary>
    public const int ChunkCells = 32;

    /// <summary>The scene builder of one ground, for registering under the ground's name.</summary>
    public static Action<Scene> For(GroundRow row) => scene => Build(scene, row);

    public static GroundSite Build(Scene scene, GroundRow row)
    {
        // The land is pure data: taken from the loading screen's head start when it fits, else made now (side by side).
        var placed = GroundLand.PlacedSpecies(row);
        var land = GroundPrefetch.Take(row, placed) ?? GroundLand.Make(row, placed);
        var (layout, field, waterLevel) = (land.Layout, land.Field, land.WaterLevel);
        GroundAir.AddTo(new GameObject("RenderSettings"), row.Biome, row.IsNight);

        var terrain = TerrainBuilder.AddToScene(land.NearChunks, land.FarChunks);
        terrain.AddComponent<TerrainCollider>().HeightField = land.Physics;
        var site = terrain.AddComponent<GroundSite>();
        site.Row = row;
        site.Layout = layout;
        site.Field = field;

        SceneryBuilder.AddToScene(land.Scenery);
        var streamer = GroundObstacles.Build(land.Obstacles, layout.Min, layout.Size);

        if (layout.Lake is { } lake)
        {
            site.WaterLevel = waterLevel;
            site.WaterRoutes = GroundWater.Routes(lake, waterLevel, row.Seed);
            GroundWater.Build(lake, waterLevel, row.Seed);
        }
        if (layout.GooseField is { } geese) GooseField.Build(site, geese);
        GroundCubes.Build(site);

        site.Player = PlayerRig.Build(scene, site.GroundPoint(layout.Start.Center), layout.StartYaw,
            new PlayerRigOptions { Ground = row.Name, HasGeese = row.HasGooseField });
        foreach (var surface in EngineObject.FindObjectsOfType<WaterSurface>()) surface.LetThrough(site.Player);
        streamer.Target = site.Player.Transform;
        streamer.Refresh();
        GroundSpawners.BuildAll(site);
        GroundPerches.BuildAll(site);
        foreach (var (species, spawner) in site.Spawners) PlayerRig.LinkSpawner(site.Player, species, spawner);
        if (row.HasBirdWaves) Animals.Birds.Waves.BirdWavesBuilder.Build(site);
        GroundExtras.BuildAll(site);
        return site;
    }
}
