using Veldaro.Animals;

namespace Veldaro.Scenes;

/// <summary>The game's species by key, and the groups the ground table's rules speak of.</summary>
public static class SpeciesKeys
{
    /// <summary>Species whose containers consult the damage gate: a level-0 player's firearm hits never harm them.</summary>
    public static readonly IReadOnlySet<string> BehindDamageGate =
        SpeciesRegistry.All.Where(e => e.DamageGate).Select(e => e.Key).ToHashSet(StringComparer.Ordinal);

    /// <summary>Species that share one herd state ("Snarbill_"): no ground may hold more than one of them.</summary>
    public static readonly IReadOnlyList<string> SharingOneHerdState = ["snarbill", "pigeon"];

    /// <summary>Birds that live in the air or on the water rather than walking a herd area.</summary>
    public static readonly IReadOnlySet<string> Flyers = new HashSet<string>(StringComparer.Ordinal) { "snarbill", "pigeon", "goose", "duck" };
}
