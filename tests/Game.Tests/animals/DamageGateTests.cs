/*
 * Checks the rule that decides whether a hit's energy harms an animal, first as a yes or no per
 * weapon and level, then as the threshold figure.
 */
using Veldaro.Animals;

namespace Veldaro.Game.Tests.Animals;

public class DamageGateTests
{
    /// <summary>
    /// The limit itself does not pass: k308 at level 1 against 100 hit points fails with energy 20
    /// and harms with 21.
    /// </summary>
    [Theory]
    [InlineData("k308", 0, 100, 100, 1000, false)]
    [InlineData("bow_1", 0, 100, 100, 1, true)]
    [InlineData("crossbow", 10, 100, 100, 1, true)]
    [InlineData("k308", 1, 100, 100, 20, false)]
    [InlineData("k308", 1, 100, 100, 21, true)]
    [InlineData("k308", 5, 100, 50, 1, false)]
    [InlineData("k308", 5, 100, 50, 2, true)]
    [InlineData("k308", 9, 100, 100, 1, true)]
    [InlineData("k308", 10, 100, 100, 1000, false)]
    public void TheGateLetsAHitHarmByWeaponLevelAndHitPoints(string weapon, int level, int maxHP, int currentHP, int energy, bool harms)
    {
        Assert.Equal(harms, CheckPossibleHit.isCheckPossibleHit(maxHP, currentHP, energy, weapon, level));
    }

    [Fact]
    public void AtLevelOneAnUnhurtAnimalNeedsMoreThanAFifthOfItsHitPoints()
    {
        Assert.Equal(20f, CheckPossibleHit.Threshold(100, 100, 1, 11), 4);
        // This figure lies between energies 1 and 2, which the level 5 rows above tell apart.
        Assert.Equal(1.8333f, CheckPossibleHit.Threshold(100, 50, 5, 11), 3);
    }
}
