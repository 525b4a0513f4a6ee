using Veldaro.Scenes;

namespace Veldaro.Animals.Africa;

/// <summary>
/// Puts an African species' spawner on a ground (the ground builder's extension point): the object named after the
/// hunt driver's field ("spawnElephant", "spawnGirafe"), its route points "point0".. as children at the species'
/// spawn points in its meadow, and an <see cref="AfricanHerdSite"/> with the templates, hit points and herd size
/// from the ground's row.
/// </summary>
public static class AfricanSpawnerBuilder
{
    /// <summary>The fourteen species this builder places: the thirteen here and the buffalo.</summary>
    public static IEnumerable<string> Species => AfricanSpecies.All.Select(p => p.Name).Prepend("buffalo");

    /// <summary>Whether new herds show their stand-ins (until the species' spawn scripts run them).</summary>
    public static bool StandIns { get; set; } = true;

    public static GameObject? Build(GroundSite site, GroundSpecies species)
    {
        var profile = AfricanSpecies.Find(species.Key);
        string field = profile?.DriverField ?? "spawn" + char.ToUpperInvariant(species.Key[0]) + species.Key[1..];
        int routePoints = profile?.CountSpawnPoint ?? 10;
        var go = new GameObject(field);
        var herd = go.AddComponent<AfricanHerdSite>();
        herd.species = species.Key;
        herd.prefabB = AfricanTemplates.Male(species.Key);
        herd.prefabG = AfricanTemplates.Female(species.Key);
        herd.count = species.Herd ?? profile?.HerdSize ?? 5;
        (herd.HPB, herd.HPG) = (species.HPB ?? 0, species.HPG ?? 0);
        herd.ShowStandIns = StandIns;
        var points = site.SpawnPoints(species.Key, routePoints);
        for (int i = 0; i < points.Count; i++)
        {
            var p = new GameObject("point" + i);
            p.Transform.SetParent(go.Transform, false);
            p.Transform.Position = points[i];
            herd.points.Add(p.Transform);
        }
        return go;
    }
}
