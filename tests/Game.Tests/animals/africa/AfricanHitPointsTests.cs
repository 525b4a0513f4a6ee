/*
 * Checks that the hit points of African animals fit the energies of the rifles used on them.
 * Values come from the ground table or the species registry and are turned into a number of body
 * hits, a tenfold head shot or the gate's threshold. Changing hit points, the level table or the
 * ground's level can therefore fail tests here.
 */
using Veldaro.Animals;
using Veldaro.Data;
using Veldaro.Scenes;

namespace Veldaro.Game.Tests.Animals.Africa;

public class AfricanHitPointsTests
{
    // Energies from the rifle tables at about 150 m and 100 m (segment sums of their flight lengths).
    private const int K308At150 = 2750, K338At100 = 4400, K45At100 = 5300, K223At150 = 1247;

    [Fact]
    public void EverySpeciesOfAfricaHasHitPointsForBothTemplates()
    {
        var africa = GroundTable.Find("Africa")!;
        Assert.Equal(14, africa.Species.Count);
        Assert.All(africa.Species, s =>
        {
            Assert.True(s.HPB > 0 && s.HPG > 0, s.Key);
            Assert.True(s.HPB >= s.HPG, $"{s.Key}: the male is no weaker");
        });
    }

    /// <summary>
    /// One or two hits of 2750 mean that the male may have at most 5500 hit points.
    /// </summary>
    [Theory]
    [InlineData("gazelle")]
    [InlineData("warthog")]
    [InlineData("zebra")]
    [InlineData("wildebeest")]
    [InlineData("hyena")]
    [InlineData("gepard")]
    public void PlainsGameFallsToOneOrTwoBodyHitsOfA308At150Metres(string species) =>
        Assert.InRange(Hits(HitPoints(species).HPB, K308At150), 1, 2);

    [Theory]
    [InlineData("elephant")]
    [InlineData("rhino")]
    [InlineData("buffalo")]
    [InlineData("lion")]
    [InlineData("leopard")]
    public void TheBigFiveNeedTwoToFourHeavyBodyHits(string species)
    {
        var (male, female) = HitPoints(species);
        // Two to four hits bound the male to 5301–21200 hit points, and the female below to
        // 4401–17600.
        Assert.InRange(Hits(male, K45At100), 2, 4);
        Assert.InRange(Hits(female, K338At100), 2, 4);
    }

    [Fact]
    public void AHeadShotKillsEverySpeciesAtHuntingRange() =>
        Assert.All(SpeciesRegistry.Of(SpeciesFamily.Africa), kv =>
        {
            Assert.True(K308At150 * 10 >= HitPoints(kv.Key).HPB, kv.Key);
            // Ten times 1247 is 12470, the ceiling for each species other than the two exempted.
            if (kv.Key is not ("elephant" or "rhino")) Assert.True(K223At150 * 10 >= HitPoints(kv.Key).HPB, kv.Key);
        });

    [Fact]
    public void AtTheGroundsLevelTheGateLetsTheSmallestCartridgeHarmTheStrongestAnimal()
    {
        var africa = GroundTable.Find("Africa")!;
        int smallest = 282; // the .223's last segment
        Assert.All(africa.Species, s =>
            Assert.True(CheckPossibleHitRule(s.HPB!.Value, africa.Level) < smallest, s.Key));
    }

    private static (int HPB, int HPG) HitPoints(string species) => SpeciesRegistry.Profile(species).HitPoints!.Value;

    /// <summary>
    /// Integer division rounded up: 5500 points at 2750 give 8249 / 2750 = 2 hits, while 5501 give
    /// 3.
    /// </summary>
    private static int Hits(int hp, int energy) => (hp + energy - 1) / energy;

    // The gate's threshold for an unwounded animal: maxHP × 0.025 × (levels − 2 − level) / level.
    private static float CheckPossibleHitRule(int maxHP, int level) => maxHP * 0.025f * (Expirience.levels.Count - 2 - level) / level;
}
