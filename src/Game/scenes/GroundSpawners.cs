using Veldaro.Animals;
using Veldaro.Engine.Core;

namespace Veldaro.Scenes;

/// <summary>Builds one species' spawner object on a ground while the scene is built; returns it (null: none made).</summary>
public delegate GameObject? SpawnerBuilder(GroundSite site, GroundSpecies species);

/// <summary>
/// The species spawner builders, by species key: the extension point through which the animal issues put their
/// spawners on every ground that lists the species. <see cref="Builtin"/> is the game's own table, read from the
/// species registry (each species names its builder there); <see cref="Register"/> adds or replaces one at run time
/// (tests, tools) until <see cref="Reset"/>.
/// A species without a builder is skipped: its ground builds without it.
/// </summary>
public static class GroundSpawners
{
    private static readonly Dictionary<string, SpawnerBuilder> Builtin =
        SpeciesRegistry.All.Where(e => e.Ground != null).ToDictionary(e => e.Key, e => e.Ground!, StringComparer.Ordinal);

    private static readonly Dictionary<string, SpawnerBuilder> Overrides = new(StringComparer.Ordinal);

    public static void Register(string species, SpawnerBuilder build) => Overrides[species] = build;

    /// <summary>Drops every builder added with <see cref="Register"/>.</summary>
    public static void Reset() => Overrides.Clear();

    public static bool TryGet(string species, out SpawnerBuilder build) =>
        Overrides.TryGetValue(species, out build!) || Builtin.TryGetValue(species, out build!);

    /// <summary>Runs the builder of every species of the ground, in the row's order, and records what they made.</summary>
    internal static void BuildAll(GroundSite site)
    {
        foreach (var species in site.Row.Species)
        {
            if (!TryGet(species.Key, out var build)) continue;
            if (build(site, species) is { } spawner) site.Spawners[species.Key] = spawner;
        }
    }
}
