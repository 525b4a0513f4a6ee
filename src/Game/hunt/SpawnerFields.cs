using System.Reflection;
using Veldaro.Animals;

namespace Veldaro.Hunt;

/// <summary>
/// The driver's spawner fields: one per species of the species registry, in its order (the order of every notice),
/// under the name the registry gives (<c>spawnGirafe</c> for the giraffe), and the range's four spawners.
/// </summary>
public static class SpawnerFields
{
    public static readonly IReadOnlyList<string> Species = [.. SpeciesRegistry.All.Select(e => e.Key)];

    private static readonly FieldInfo[] Fields = [.. SpeciesRegistry.All.Select(e => Field(e.DriverField))];

    /// <summary>The species spawner objects of the driver, in the registry's order.</summary>
    public static GameObject?[] Read(MainScript driver)
    {
        var objects = new GameObject?[Fields.Length];
        for (int i = 0; i < Fields.Length; i++) objects[i] = (GameObject?)Fields[i].GetValue(driver);
        return objects;
    }

    /// <summary>Sets the field of that species (or range spawner); false for an unknown key.</summary>
    public static bool Link(MainScript driver, string key, GameObject spawner)
    {
        if (SpeciesRegistry.Find(key) is { } species)
        {
            Field(species.DriverField).SetValue(driver, spawner);
            return true;
        }
        switch (key)
        {
            case "target": driver.spawnTarget = spawner; break;
            case "target1": driver.spawnTarget1 = spawner; break;
            case "targetBoar": driver.spawnTargetBoar = spawner; break;
            case "targetPlate": driver.spawnTargetPlate = spawner; break;
            default: return false;
        }
        return true;
    }

    private static FieldInfo Field(string name) =>
        typeof(MainScript).GetField(name, BindingFlags.Public | BindingFlags.Instance) is { } f && f.FieldType == typeof(GameObject)
            ? f : throw new InvalidOperationException($"the hunt driver has no spawner field \"{name}\"");
}
