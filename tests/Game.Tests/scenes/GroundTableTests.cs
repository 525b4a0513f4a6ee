/*
 * Checks the table of grounds, GroundTable, against lists kept elsewhere in the game: the settings
 * controller's maps, the spawner fields and the hunt result record. The tests read
 * GroundTable.Rows and GroundTable.Find directly, with no host or scene, so they need no set-up
 * and can run in any order. A new ground or species has to be entered on both sides of each
 * comparison, or a test here fails.
 */
using Veldaro.Data;
using Veldaro.Hunt;
using Veldaro.Scenes;

namespace Veldaro.Game.Tests.Scenes;

public class GroundTableTests
{
    [Fact]
    public void EveryGroundOfTheSettingsControllerIsInTheTableWithItsClothingAndVehicleTypes()
    {
        // Both sides are sorted ordinally, so row order does not matter here; a name that is
        // missing, extra or repeated on one side breaks the equality.
        Assert.Equal(SettingsControllerScript.maps.Keys.Order(StringComparer.Ordinal), GroundTable.Rows.Select(r => r.Name).Order(StringComparer.Ordinal));
        Assert.All(GroundTable.Rows, row =>
        {
            Assert.Equal(SettingsControllerScript.maps[row.Name], row.Clothing);
            Assert.Equal(SettingsControllerScript.mapsByCar[row.Name], row.Vehicle);
        });
    }

    [Fact]
    public void FranceIsAtLevelOne() => Assert.Equal(1, GroundTable.Find("France")!.Level);

    [Fact]
    public void KuwaitHoldsNoSpeciesBehindTheDamageGate()
    {
        var kuwait = GroundTable.Find("Kuwait")!;
        Assert.Equal(0, kuwait.Level);
        Assert.DoesNotContain(kuwait.Species, s => SpeciesKeys.BehindDamageGate.Contains(s.Key));
    }

    /// <summary>
    /// Counts how many of the keys that share one herd state a row holds: none or one passes, two
    /// fail with the ground's name.
    /// </summary>
    [Fact]
    public void TheSnarbillAndThePigeonNeverShareAGround() =>
        Assert.All(GroundTable.Rows, row => Assert.True(SpeciesKeys.SharingOneHerdState.Count(row.Holds) <= 1, row.Name));

    [Fact]
    public void EverySpeciesOfTheGameLivesOnSomeGroundAndNoOtherSpeciesDoes()
    {
        // The set drops repeats, since one species may live on several grounds; a repeat within a
        // single row is caught by the last assertion.
        var living = GroundTable.Rows.SelectMany(r => r.Species).Select(s => s.Key).ToHashSet();
        Assert.Equal(SpawnerFields.Species.Order(StringComparer.Ordinal), living.Order(StringComparer.Ordinal));
        // The hunt result record counts the same species.
        Assert.Equal(ResultSpecies.Record.Select(r => r.Key).Order(StringComparer.Ordinal), living.Order(StringComparer.Ordinal));
        Assert.All(GroundTable.Rows, row => Assert.Equal(row.Species.Count, row.Species.Select(s => s.Key).Distinct().Count()));
    }

    [Theory]
    [InlineData("Finland", Biome.Winter, false)]
    [InlineData("France", Biome.Summer, false)]
    [InlineData("Africa", Biome.Sand, false)]
    [InlineData("Night Canada", Biome.Summer, true)]
    [InlineData("Night Greece", Biome.Summer, true)]
    [InlineData("Night Brazil", Biome.Summer, true)]
    [InlineData("Night Russia", Biome.Winter, true)]
    public void TheBiomeFollowsTheClothingTypeAndNightGroundsGoByName(string ground, Biome biome, bool night)
    {
        var row = GroundTable.Find(ground)!;
        Assert.Equal(biome, row.Biome);
        Assert.Equal(night, row.IsNight);
    }

    [Fact]
    public void WaterGoesWithDucksAndTheDecoyFieldWithGeese()
    {
        // The names are compared in table order, so moving a row fails this test even when its
        // water is unchanged.
        Assert.Equal(["Italy", "Germany", "Ukraine", "Canada", "USA East", "Mexico", "Argentina", "New Zealand", "Greenland"],
            GroundTable.Rows.Where(r => r.HasWater).Select(r => r.Name));
        Assert.Equal(["United Kingdom", "Ukraine", "Canada", "USA East", "Kazakhstan", "Chile", "New Zealand", "USA Alaska", "Greenland"],
            GroundTable.Rows.Where(r => r.HasGooseField).Select(r => r.Name));
    }

    [Fact]
    public void LevelsNeverFallAndPermitsGrowWithTheLevel()
    {
        var rows = GroundTable.Rows;
        for (int i = 1; i < rows.Count; i++)
        {
            Assert.True(rows[i].Level >= rows[i - 1].Level, rows[i].Name);
            // Permits are compared only where the level rises; between two rows of equal level
            // they may differ either way.
            if (rows[i].Level > rows[i - 1].Level) Assert.True(rows[i].Permit >= rows[i - 1].Permit, rows[i].Name);
        }
        Assert.Null(GroundTable.Find("Menu"));
    }
}
