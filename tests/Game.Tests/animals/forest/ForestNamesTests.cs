/*
 * Pins names that are looked up as text, by reflection for the herd lists and through the registry
 * for the movers, so that renaming one fails here. No ground or host is booted.
 */
using Veldaro.Animals;
using Veldaro.Animals.Forest.Bear;
using Veldaro.Animals.Forest.Boar;
using Veldaro.Animals.Forest.Calf;
using Veldaro.Animals.Forest.Deer;
using Veldaro.Animals.Forest.Fox;
using Veldaro.Animals.Forest.Hare;
using Veldaro.Animals.Forest.Moose;
using Veldaro.Animals.Forest.Wolf;

namespace Veldaro.Game.Tests.Animals.Forest;

public class ForestNamesTests
{
    /// <summary>Each herd's list of records carries its species' word (the calf's with its Cyrillic first letter).</summary>
    [Theory]
    [InlineData(typeof(DeerSpawnScript), "deerList")]
    [InlineData(typeof(MooseSpawnScript), "mooseList")]
    [InlineData(typeof(WolfSpawnScript), "wolfList")]
    [InlineData(typeof(BearSpawnScript), "bearList")]
    [InlineData(typeof(BoarSpawnScript), "boarList")]
    [InlineData(typeof(CalfSpawnScript), "\u0441alfList")]
    [InlineData(typeof(FoxSpawnScript), "foxList")]
    [InlineData(typeof(HareSpawnScript), "hareList")]
    public void EachHerdsListIsNamedAfterItsSpecies(Type spawner, string list)
    {
        // GetProperty finds public properties by exact, case-sensitive name. A missing one yields
        // null and the test ends in a null reference, not a failed comparison; a Latin c in the
        // calf's list name would do that.
        Assert.Equal(typeof(List<HerdContainer>), spawner.GetProperty(list)!.PropertyType);
    }

    /// <summary>The movers the registry names for each species are the ones its templates carry.</summary>
    [Theory]
    [InlineData("moose", "MooseBMoveScript", "MooseGMoveScript")]
    [InlineData("wolf", "WolfGrayMoveScript", "WolfBlackMoveScript")]
    [InlineData("bear", "BearGrizliMoveScript", "BearGrayMoveScript")]
    [InlineData("boar", "BoarMoveScript", "BoarMoveScript")]
    [InlineData("calf", "CalfMoveScript", "CalfMoveScript")]
    [InlineData("fox", "FoxMoveScript", "FoxMoveScript")]
    [InlineData("hare", "BeastMoveScript", "BeastMoveScript")]
    public void TheRegistryNamesTheMoversTheTemplatesCarry(string species, string male, string female)
    {
        var movers = SpeciesRegistry.Profile(species).MoverClasses;
        // The first entry is the male's mover and the last the female's, so a list with a single
        // entry would serve both.
        Assert.Equal((male, female), (movers[0], movers[^1]));
    }
}
