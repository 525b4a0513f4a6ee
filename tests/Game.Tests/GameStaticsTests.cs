/*
 * Checks that GameStatics.Reset undoes what a test left in the game's static state, both when
 * called directly and through a game fixture. Dirty spoils the statics, and AssertFresh compares
 * them with the deer builder that GamesOwnDeer fetched beforehand.
 */
using Veldaro.Data;
using Veldaro.Game.Tests.Data;
using Veldaro.Game.Tests.Scenes;
using Veldaro.Hunt;
using Veldaro.Lodge;
using Veldaro.Scenes;

namespace Veldaro.Game.Tests;

[Collection(DataCollection.Name)]
public class GameStaticsTests
{
    private sealed class Silent : IAnalyticsService
    {
        public void LogEvent(string name) { }
    }

    /// <summary>What an earlier test may leave behind in the game's statics.</summary>
    private static void Dirty()
    {
        ScreenFader.fade = true;
        // Replaces the game's own entry, so a reset has to restore the old builder and not merely
        // empty the table.
        GroundSpawners.Register("deer", (_, _) => null);
        GroundExtras.Register("France", _ => { });
        DataServices.Analytics = new Silent();
    }

    private static void AssertFresh(SpawnerBuilder gamesOwnDeer)
    {
        Assert.False(ScreenFader.fade);
        Assert.True(GroundSpawners.TryGet("deer", out var deer));
        Assert.Same(gamesOwnDeer, deer);
        Assert.False(GroundExtras.TryGet("France", out _));
        Assert.IsNotType<Silent>(DataServices.Analytics);
    }

    [Fact]
    public void TheResetTakesBackWhatAnEarlierTestLeftInTheStatics()
    {
        var deer = GamesOwnDeer();
        Dirty();
        GameStatics.Reset();
        AssertFresh(deer);
    }

    [Fact]
    public void AGameFixtureStartsFromFreshStaticsAndLeavesThemFresh()
    {
        var deer = GamesOwnDeer();
        Dirty();
        // Checked while the host is alive, so the reset before its world is built is what counts;
        // the lines below check the state after disposal.
        using (new GroundHost()) AssertFresh(deer);
        Dirty();
        new GroundHost().Dispose();
        AssertFresh(deer);
    }

    private static SpawnerBuilder GamesOwnDeer()
    {
        // Reset first, or a builder left by an earlier test could become the reference.
        GameStatics.Reset();
        Assert.True(GroundSpawners.TryGet("deer", out var deer));
        return deer;
    }
}
