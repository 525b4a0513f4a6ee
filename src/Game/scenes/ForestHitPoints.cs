namespace Veldaro.Scenes;

/// <summary>
/// Hit points of the forest game, for the stag or bull (B) and the hind or cow (G) template, or the one template's
/// <c>HP</c> (boar, calf). The fox's and the hare's are fixed by their own records (80 and 50). A body hit takes the
/// cartridge's energy at that distance, a head hit ten times as much. Chosen against the ammunition tables:
/// <list type="bullet">
/// <item>At 150 m a .308 carries about 2750 and a .223 about 1100; the 12-bore slug about 2100 at 50 m; the .338
/// about 4000 and the .45 about 5000 at 150 m.</item>
/// <item>Medium game falls to one or two .308 body hits within 150 m: deer 3000/2500, boar 2500; the calf (a young
/// bison) 3500; the wolf 1800/1500 to a single .308 hit, two .223 hits.</item>
/// <item>The moose 6000/5000 and the bear 8000/6500 need two to four body hits from the .338 or the .45 (and more
/// from a .308), as the big game does.</item>
/// <item>A head shot kills every one of them at hunting range: the .223 at 150 m gives about 11000, above every
/// value here.</item>
/// <item>The damage gate at level 1 (the deer's first grounds, "France" and "Spain") lets a hit harm an unwounded
/// animal above maxHP × 0.025 × 8 = a fifth of its points: 600 for the stag, 500 for the hind and the boar. The
/// cheapest fitting weapons clear it: a .223 carries 1100 at 150 m, a 12-bore slug 1200 at 70 m. Buckshot (500 at
/// the muzzle) does not: it is no deer load. The moose and the bear live
/// from level 3 and 5 ("Belarus", "Russia"), where the gate is lower (a seventh and a tenth).</item>
/// </list>
/// </summary>
public static class ForestHitPoints
{
    public static readonly IReadOnlyDictionary<string, (int HPB, int HPG)> Table = new Dictionary<string, (int, int)>(StringComparer.Ordinal)
    {
        ["deer"] = (3000, 2500), ["moose"] = (6000, 5000), ["wolf"] = (1800, 1500), ["bear"] = (8000, 6500),
    };

    /// <summary>The one template's hit points.</summary>
    public static readonly IReadOnlyDictionary<string, int> Single = new Dictionary<string, int>(StringComparer.Ordinal)
    {
        ["boar"] = 2500, ["calf"] = 3500,
    };

    /// <summary>The ground's species with the forest game's hit points set (others unchanged).</summary>
    public static GroundSpecies[] Apply(GroundSpecies[] species) =>
    [
        .. species.Select(s => Table.TryGetValue(s.Key, out var hp) ? s with { HPB = hp.HPB, HPG = hp.HPG }
            : Single.TryGetValue(s.Key, out int one) ? s with { HP = one } : s),
    ];
}
