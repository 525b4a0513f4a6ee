namespace Veldaro.Animals.Africa;

/// <summary>
/// The thirteen African species that walk on the shared African mover, by key ("gepard" is the cheetah), read from
/// the species registry, the most valuable first. The buffalo, the herd pattern's worked example, has a mover of its own.
/// <para>Their hit points (each species' profile) are chosen for the grounds they live on: "Africa" needs level 8,
/// where the damage gate harms an unwounded animal by any hit above maxHP × 0.025 × (9 − 8) / 8 = maxHP / 320 (56
/// for the bull elephant), which every cartridge clears; "Saudi Arabia" (gazelle, hyena, cheetah) level 7, gate
/// maxHP / 140. At level 1 the same animals would need a fifth of their points in one hit, which is why they live on
/// those two grounds only.</para>
/// </summary>
public static class AfricanSpecies
{
    public static readonly IReadOnlyList<SpeciesProfile> All =
    [
        .. SpeciesRegistry.Of(SpeciesFamily.Africa).Select(e => e.Profile!)
            .Where(p => p.Movers.All(typeof(AfricanMoveScript).IsAssignableFrom)).OrderByDescending(p => p.Value),
    ];

    public static SpeciesProfile? Find(string key)
    {
        foreach (var p in All)
            if (p.Name == key) return p;
        return null;
    }
}
