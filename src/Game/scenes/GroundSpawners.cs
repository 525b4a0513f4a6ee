using Veldaro.Animals;
using System.Runtime.CompilerServices;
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

    // Per world, so that worlds built side by side (tests) keep their own.
    private static readonly ConditionalWeakTable<World, StrongBox<int>> HerdScales = new();

    /// <summary>
    /// Every herd that a ground's row sizes is built <paramref name="scale"/> times as large in this world (a
    /// development knob for measuring what an animal costs: the launch option --herds). The flock birds keep the
    /// numbers their classes fix.
    /// </summary>
    public static void SetHerdScale(World world, int scale) => HerdScales.AddOrUpdate(world, new StrongBox<int>(Math.Max(1, scale)));

    public static int HerdScale(World world) => HerdScales.TryGetValue(world, out var s) ? s.Value : 1;

    /// <summary>Drops every builder added with <see cref="Register"/>.</summary>
    public static void Reset() => Overrides.Clear();

    public static bool TryGet(string species, out SpawnerBuilder build) =>
        Overrides.TryGetValue(species, out build!) || Builtin.TryGetValue(species, out build!);

    /// <summary>Runs the builder of every species of the ground, in the row's order, and records what they made.</summary>
    internal static void BuildAll(GroundSite site)
    {
        int scale = HerdScale(World.Current);
        foreach (var species in site.Row.Species)
        {
            if (!TryGet(species.Key, out var build)) continue;
            var scaled = scale > 1 && species.Herd is int n ? species with { Herd = n * scale } : species;
            if (build(site, scaled) is { } spawner) site.Spawners[species.Key] = spawner;
        }
    }
}
