/*
 * Pins the two tables of Expirience, the value of each species and the total needed for each
 * level, and the lookup that logs a species it does not know.
 */
using Veldaro.Data;
using Veldaro.Engine.Hosting;

namespace Veldaro.Game.Tests.Data;

public class ExpirienceTests
{
    [Fact]
    public void ValueTableHoldsThirtyFiveSpeciesInInsertionOrder()
    {
        Assert.Equal(35, Expirience.experience.Count);
        Assert.Equal(("target", 5), (Expirience.experience.First().Key, Expirience.experience.First().Value));
        // First and Last follow enumeration order, so a new entry at either end fails here.
        Assert.Equal(("turkey", 35), (Expirience.experience.Last().Key, Expirience.experience.Last().Value));
        Assert.Equal(300, Expirience.experience["elephant"]);
        Assert.Equal(7, Expirience.experience["pigeon"]);
        // The sum catches a change to a value that the spot checks above do not name.
        Assert.Equal(1792, Expirience.experience.Values.Sum());
    }

    /// <summary>
    /// The key is passed as the message, so a failure names the species that has no value.
    /// </summary>
    [Fact]
    public void EveryResultSpeciesHasAValue()
        => Assert.All(ResultSpecies.Record, s => Assert.True(Expirience.experience.ContainsKey(s.Key), s.Key));

    [Theory]
    [InlineData(0, 0), InlineData(1, 15), InlineData(2, 200), InlineData(3, 600), InlineData(4, 1400), InlineData(5, 3000)]
    [InlineData(6, 6000), InlineData(7, 9500), InlineData(8, 13000), InlineData(9, 18000), InlineData(10, 999999999)]
    public void LevelThresholds(int level, int total) => Assert.Equal(total, Expirience.levels[level]);

    [Fact]
    public void LevelTableHasElevenEntries() => Assert.Equal(11, Expirience.levels.Count);

    [Fact]
    public void MissingSpeciesGivesNoValueAndALogLine()
    {
        // The host is needed because a failed lookup writes to its world's log.
        using var host = new HeadlessHost();
        Assert.False(Expirience.TryGetExpirience("dragon", out int value));
        Assert.Equal(0, value);
        Assert.True(host.World.Log.Contains("dragon"));
        Assert.True(Expirience.TryGetExpirience("boar", out value));
        Assert.Equal(30, value);
    }
}
