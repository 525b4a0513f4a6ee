using Veldaro.Scenes;

namespace Veldaro.Animals.Birds.Ducks;

/// <summary>
/// Puts the ducks on a ground with water: "spawnDuck" at the lake's middle with the ten water routes under its fourth
/// child (each route object at its start on the water, its child "End" at its end), the duck template and the player.
/// A ground without water gets no ducks (said in the log).
/// </summary>
public static class DuckSpawnerBuilder
{
    public static GameObject? Build(GroundSite site, GroundSpecies species)
    {
        if (site.WaterRoutes.Count == 0)
        {
            Log.Error($"{site.Row.Name}: ducks listed but no water; no ducks");
            return null;
        }
        var go = SpawnerRig.Build(DuckSpawnScript.ObjectName, perches: true);
        if (site.Layout.Lake is { } lake) go.Transform.Position = new(lake.Center.X, site.WaterLevel, lake.Center.Y);
        AddRoutes(go, site.WaterRoutes);
        var spawner = go.AddComponent<DuckSpawnScript>();
        spawner.birdPrefab = DuckTemplate.Create();
        if (species.Herd is { } n) spawner.birdCount = n;
        spawner.player = site.Player;
        return go;
    }

    /// <summary>The routes under the spawner's fourth child, in world positions.</summary>
    public static void AddRoutes(GameObject spawner, IEnumerable<(System.Numerics.Vector3 Start, System.Numerics.Vector3 End)> routes)
    {
        var holder = spawner.Transform.GetChild(DuckSpawnScript.RouteChild);
        foreach (var (start, end) in routes)
        {
            var route = new GameObject("Route");
            route.Transform.SetParent(holder, false);
            route.Transform.Position = start;
            var last = new GameObject("End");
            last.Transform.SetParent(route.Transform, false);
            last.Transform.Position = end;
        }
    }
}
