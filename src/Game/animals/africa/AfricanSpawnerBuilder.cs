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

    /// <summary>The fourteen species this builder places: the thirteen here and the buffalo.</summary>
    public static IEnumerable<string> Species => AfricanSpecies.All.Select(p => p.Name).Prepend("buffalo");

    public static GameObject? Build(GroundSite site, GroundSpecies species)
    {
        var profile = AfricanSpecies.Find(species.Key);
        string field = profile?.DriverField ?? "spawn" + char.ToUpperInvariant(species.Key[0]) + species.Key[1..];
        var go = SpawnerRig.Build(field);
        var spawner = AfricanMovers.AddSpawner(go, species.Key);
        SpawnerRig.AddRoute(go, site.SpawnPoints(species.Key, spawner.countSpawnPoint));
        spawner.prefabB = AfricanTemplates.Male(species.Key, o => AfricanMovers.Add(o, species.Key, true));
        spawner.prefabG = AfricanTemplates.Female(species.Key, o => AfricanMovers.Add(o, species.Key, false));
        spawner.percent = MalePercent;
        if (species.Herd is { } n) spawner.herdCount = n;
        spawner.HPB = species.HPB ?? AfricanHitPoints.Table[species.Key].HPB;
        spawner.HPG = species.HPG ?? AfricanHitPoints.Table[species.Key].HPG;
        SpawnerRig.LinkPlayer(spawner, site.Player);
        return go;
    }
}
