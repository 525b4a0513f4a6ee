using Veldaro.Animals;
using Veldaro.Animals.Forest;

namespace Veldaro.Game.Tests.Animals.Forest;

public class ForestRegrowthTests
{
    private const int T = 1_700_000_000;
    private const long Wrap = 1L << 31;

    [Theory]
    // in the hunt: the state saved three seconds earlier; the counter plus those seconds must exceed timeSpawn
    [InlineData(4, T, 0, T + 3L, 180, 5, 4, 0)]
    [InlineData(4, T, 177, T + 3L, 180, 5, 4, 177)]
    [InlineData(4, T, 178, T + 3L, 180, 5, 5, 1)]
    // after the game was closed: one per whole timeSpawn, the rest with the counter at most once more
    [InlineData(3, T, 0, T + 1000L, 180, 5, 5, 0)]
    [InlineData(3, T, 100, T + 100L, 180, 5, 4, 20)]
    [InlineData(1, T, 0, T + 400L, 180, 5, 3, 0)]
    [InlineData(2, T, 0, T + 700L, 300, 9, 4, 0)]
    // a full herd keeps its state
    [InlineData(5, T, 7, T + 5000L, 180, 5, 5, 7)]
    // nothing alive; more stored than the herd holds
    [InlineData(0, T, 0, T + 10L, 180, 5, 0, 0)]
    [InlineData(9, T, 0, T + 10L, 180, 5, 5, 0)]
    // a zero timeSpawn counts no periods: the remainder alone brings one back
    [InlineData(2, T, 0, T + 3L, 0, 5, 3, 3)]
    // a game time that went backwards counts as no time: it regrows nothing and keeps the stored living animals
    [InlineData(2, T, 10, T - 500L, 180, 5, 2, 10)]
    [InlineData(4, T, 0, T - 100L, 180, 5, 4, 0)]
    // saved just before 2038's 32-bit wrap, back 370 s later
    [InlineData(1, int.MaxValue - 9, 0, Wrap + 360L, 180, 5, 3, 0)]
    public void ForestRegrowthIsAFunctionOfTheStoredStateAndNow(int count, int storedTime, int counter, long now, int timeSpawn,
        int herd, int alive, int newCounter)
    {
        Assert.Equal(new Regrowth(alive, newCounter), ForestRegrowth.Compute(count, storedTime, counter, now, timeSpawn, herd));
    }

    [Fact]
    public void TheElapsedTimeIsTheWrapped32BitDifferenceAndNeverNegative()
    {
        Assert.Equal(15L, ForestRegrowth.Elapsed(HerdRegrowth.Cut(Wrap - 10), Wrap + 5));
        Assert.Equal(0L, ForestRegrowth.Elapsed(T, T - 20L));
    }
}
