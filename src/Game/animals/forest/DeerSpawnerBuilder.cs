using Veldaro.Animals.Forest.Deer;
using Veldaro.Scenes;

namespace Veldaro.Animals.Forest;

/// <summary>
/// Puts the deer's spawner on a ground (the ground builder's extension point): the object "spawnDeer" with
/// <see cref="DeerSpawnScript"/>, its children "Digits", "Spare" and "Route" (the spawn points are the third child's
/// children, at the deer's spawn points in its meadow), the stag and hind templates, the hit points and herd size from
/// the ground's row, and the player with its camera and movement pad.
/// </summary>
public static class DeerSpawnerBuilder
{
    /// <summary>Per cent of a herd built as stags.</summary>
    public const int MalePercent = 35;

    public static GameObject? Build(GroundSite site, GroundSpecies species)
    {
        var go = SpawnerRig.Build("spawnDeer");
        var spawner = go.AddComponent<DeerSpawnScript>();
        SpawnerRig.AddRoute(go, site.SpawnPoints(species.Key, spawner.countSpawnPoint));
        spawner.deerPrefabB = DeerTemplates.Male();
        spawner.deerPrefabG = DeerTemplates.Female();
        spawner.percent = MalePercent;
        if (species.Herd is { } n) spawner.deerCount = n;
        var hp = DeerSpecies.Profile.HitPoints!.Value;
        spawner.HPB = species.HPB ?? hp.HPB;
        spawner.HPG = species.HPG ?? hp.HPG;
        SpawnerRig.LinkPlayer(spawner, site.Player);
        return go;
    }
}
