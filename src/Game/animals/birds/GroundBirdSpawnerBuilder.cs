using Veldaro.Scenes;

namespace Veldaro.Animals.Birds;

/// <summary>
/// Puts a ground-bird spawner on a ground (the ground builder's extension point): the object named after the hunt
/// driver's field ("spawnCapercaillie", ...) with the species' spawner, its children "Digits", "Spare" and "Route"
/// (the spawn points in the species' meadow), both templates, the hit points and flock size from the ground's row,
/// and the player with its camera and movement pad.
/// </summary>
public static class GroundBirdSpawnerBuilder
{
    public static GameObject Build<TSpawner>(GroundSite site, GroundSpecies species, Prefab male, Prefab female, int percent)
        where TSpawner : GroundBirdSpawnScript, new()
    {
        var go = SpawnerRig.Build(SpeciesRegistry.Get(species.Key).DriverField);
        var spawner = go.AddComponent<TSpawner>();
        SpawnerRig.AddRoute(go, site.SpawnPoints(species.Key, spawner.countSpawnPoint));
        spawner.prefabB = male;
        spawner.prefabG = female;
        spawner.percent = percent;
        if (species.Herd is { } n) spawner.herdCount = n;
        var hp = spawner.Profile.HitPoints ?? (60, 60);
        spawner.HPB = species.HPB ?? hp.HPB;
        spawner.HPG = species.HPG ?? hp.HPG;
        SpawnerRig.LinkPlayer(spawner, site.Player);
        return go;
    }
}
