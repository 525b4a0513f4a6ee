using Veldaro.Animals;

namespace Veldaro.Game.Tests.Animals;

public class RegrowthTests
{
    private const int T = 1_700_000_000;
    private const long Wrap = 1L << 31;

    [Theory]
    // in the hunt: the state saved three seconds earlier; the counter plus those seconds must exceed timeSpawn
    [InlineData(4, T, 180, T + 3L, 180, 5, 5, 3)]
    [InlineData(4, T, 100, T + 3L, 180, 5, 4, 100)]
    // after the game was closed: one per whole timeSpawn, the rest with the counter at most once more
    [InlineData(3, T, 10, T + 1000L, 180, 5, 5, 10)]
    [InlineData(3, T, 100, T + 100L, 180, 5, 4, 20)]
    [InlineData(1, T, 0, T + 400L, 180, 5, 3, 0)]
    // a full herd keeps its state
    [InlineData(5, T, 7, T + 5000L, 180, 5, 5, 7)]
    // nothing alive, or a count below zero
    [InlineData(0, T, 0, T + 10L, 180, 5, 0, 0)]
    [InlineData(-3, T, 0, T + 10L, 180, 5, 0, 0)]
    // more stored than the herd holds: a full herd, the surplus dropped
    [InlineData(9, T, 0, T + 10L, 180, 5, 5, 0)]
    // one second per revival; a zero timeSpawn counts as 1
    [InlineData(0, T, 0, T + 3L, 1, 5, 3, 0)]
    [InlineData(0, T, 0, T + 3L, 0, 5, 3, 0)]
    // the clock set back: no time has passed
    [InlineData(2, T, 10, T - 500L, 180, 5, 2, 10)]
    // saved just before 2038's 32-bit wrap, back 370 s later
    [InlineData(1, int.MaxValue - 9, 0, Wrap + 360L, 180, 5, 3, 0)]
    public void RegrowthIsAFunctionOfTheStoredStateAndNow(int count, int storedTime, int counter, long now, int timeSpawn,
        int herd, int alive, int newCounter)
    {
        var due = HerdRegrowth.Compute(count, storedTime, counter, now, timeSpawn, herd);
        Assert.Equal(new Regrowth(alive, newCounter), due);
    }

    [Fact]
    public void TheStoredTimeIsTheLow32BitsAndTheElapsedTimeWraps()
    {
        long after = Wrap + 5;
        Assert.Equal(unchecked((int)after), HerdRegrowth.Cut(after));
        Assert.Equal(15L, HerdRegrowth.Elapsed(HerdRegrowth.Cut(Wrap - 10), after));
    }
}
