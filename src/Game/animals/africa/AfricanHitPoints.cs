using Veldaro.Scenes;

namespace Veldaro.Animals.Africa;

/// <summary>
/// Hit points of the African game on "Africa", for the male (B) and the female (G) template. A body hit takes the
/// cartridge's energy at that distance, a head hit ten times as much. Chosen against the rifle tables:
/// <list type="bullet">
/// <item>At 150 m a .308 still carries about 2750, a .338 about 4000, the .45 about 5000; at 100 m the .338 about
/// 4400 and the .45 about 5300.</item>
/// <item>Plains game (gazelle, warthog, hyena, cheetah, wildebeest, zebra: 2500 to 4500) falls to one or two .308 body
/// hits within 150 m, like the deer and boar elsewhere.</item>
/// <item>The big five need two to four body hits from the heavy cartridges: elephant 18000/15000 (the .45 at 100 m
/// 3–4 hits, the .338 4), rhino 14000/12000 and buffalo 12000/10000 (the .45 2–3), lion 9000/7500 and leopard
/// 6000/5000 (the .338 2). The hippopotamus (12000/10000), giraffe (9000/8000) and crocodile (7000/6000) sit between.</item>
/// <item>A head shot (energy × 10) kills every one of them at hunting range: the bull elephant's 18000 falls to a
/// .308 head shot out to about 350 m (energy above 1800), every species up to 12000 points to a .223 head shot at
/// 150 m (about 12500); the bull rhinoceros and elephant, no game for a .223, need a .308 or heavier.</item>
/// <item>The damage gate: "Africa" needs level 8, where an unwounded animal is harmed by any hit above
/// maxHP × 0.025 × (9 − 8) / 8 = maxHP / 320 (56 for the bull elephant), which every cartridge clears. At level 1
/// the same animals would need a fifth of their points in one hit, which is why they live on the grounds of level 7 ("Saudi Arabia": gazelle, hyena, cheetah, gate maxHP / 140)
/// and 8 only.</item>
/// </list>
/// </summary>
public static class AfricanHitPoints
{
    public static readonly IReadOnlyDictionary<string, (int HPB, int HPG)> Table = new Dictionary<string, (int, int)>(StringComparer.Ordinal)
    {
        ["buffalo"] = (12000, 10000), ["elephant"] = (18000, 15000), ["rhino"] = (14000, 12000),
        ["lion"] = (9000, 7500), ["leopard"] = (6000, 5000), ["gepard"] = (3500, 3000), ["hyena"] = (3500, 3000),
        ["crocodile"] = (7000, 6000), ["hippopotamus"] = (12000, 10000), ["warthog"] = (3000, 2500),
        ["gazelle"] = (3000, 2500), ["giraffe"] = (9000, 8000), ["wildebeest"] = (4000, 3500), ["zebra"] = (4500, 4000),
    };

    /// <summary>The ground's species with the hit points of every African species set (others unchanged).</summary>
    public static GroundSpecies[] Apply(GroundSpecies[] species) =>
        [.. species.Select(s => Table.TryGetValue(s.Key, out var hp) ? s with { HPB = hp.HPB, HPG = hp.HPG } : s)];
}
