using Veldaro.Scenes;

namespace Veldaro.Animals.Africa;

/// <summary>
/// Puts an African species' spawner on a ground (the ground builder's extension point): the object named after the
/// hunt driver's field ("spawnElephant", "spawnGirafe") with the species' spawn script, its children "Digits",
/// "Spare" and "Route" (the spawner reads its route points from the third child), the route points at the species'
/// spawn points in its meadow, the two templates, the hit points and herd size from the ground's row, and the player.
/// </summary>
public static class AfricanSpawnerBuilder
{
    /// <summary>Per cent of a herd built from the male template "B".</summary>
    public const int MalePercent = 40;

    public static GameObject? Build(GroundSite site, GroundSpecies species)
    {
        var entry = SpeciesRegistry.Get(species.Key);
        var go = SpawnerRig.Build(entry.DriverField);
        var spawner = AfricanMovers.AddSpawner(go, species.Key);
        SpawnerRig.AddRoute(go, site.SpawnPoints(species.Key, spawner.countSpawnPoint));
        spawner.prefabB = AfricanTemplates.Male(species.Key, o => AfricanMovers.Add(o, species.Key, true));
        spawner.prefabG = AfricanTemplates.Female(species.Key, o => AfricanMovers.Add(o, species.Key, false));
        spawner.percent = MalePercent;
        if (species.Herd is { } n) spawner.herdCount = n;
        var hp = entry.Profile!.HitPoints!.Value;
        spawner.HPB = species.HPB ?? hp.HPB;
        spawner.HPG = species.HPG ?? hp.HPG;
        SpawnerRig.LinkPlayer(spawner, site.Player);
        return go;
    }
}
