using Veldaro.Animals.Forest.Boar;
using Veldaro.Animals.Forest.Calf;
using Veldaro.Scenes;

namespace Veldaro.Animals.Forest;

/// <summary>
/// Puts a forest species' spawner on a ground (the ground builder's extension point), as the deer's builder does for
/// the deer: the object named after the hunt driver's field ("spawnMoose") with the species' spawn script, its
/// children "Digits", "Spare" and "Route" (the spawn points, in the species' meadow), its templates, the herd size and
/// hit points from the ground's row (HPB and HPG, or the one HP of the boar and the calf), and the player with its
/// camera and movement pad.
/// </summary>
public static class ForestSpawnerBuilder
{
    /// <summary>Per cent of a two-template herd built from "B".</summary>
    public const int MalePercent = 40;

    /// <summary>The builder of a species with a B and a G template.</summary>
    public static SpawnerBuilder Of(Func<Prefab> male, Func<Prefab> female) => (site, species) => Build(site, species, male(), female());

    /// <summary>The builder of a one-template species (its spawner holds the template as "G").</summary>
    public static SpawnerBuilder Of(Func<Prefab> only) => (site, species) => Build(site, species, null, only());

    private static GameObject Build(GroundSite site, GroundSpecies species, Prefab? male, Prefab female)
    {
        var entry = SpeciesRegistry.Get(species.Key);
        var go = SpawnerRig.Build(entry.DriverField);
        var spawner = (ForestSpawnScript)go.AddComponent(entry.Spawner!);
        SpawnerRig.AddRoute(go, site.SpawnPoints(species.Key, spawner.countSpawnPoint));
        spawner.prefabB = male;
        spawner.prefabG = female;
        spawner.percent = male == null ? -1 : MalePercent;
        if (species.Herd is { } n) spawner.herdCount = n;
        var profile = entry.Profile!;
        if (profile.HitPoints is { } hp)
        {
            spawner.HPB = species.HPB ?? hp.HPB;
            spawner.HPG = species.HPG ?? hp.HPG;
        }
        int one = species.HP ?? profile.HP ?? 0;
        if (spawner is BoarSpawnScript boar) boar.HP = one;
        if (spawner is CalfSpawnScript calf) calf.HP = one;
        SpawnerRig.LinkPlayer(spawner, site.Player);
        return go;
    }
}
