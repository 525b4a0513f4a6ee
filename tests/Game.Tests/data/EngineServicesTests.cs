/*
 * Runs the game data over the engine's own RemoteConfig and AnalyticsService instead of test
 * doubles. Boot installs a scripted source and starts the game, then the tests step frames and
 * watch when Settings changes.
 */
using Veldaro.Data;
using Veldaro.Engine.Platform;

namespace Veldaro.Game.Tests.Data;

/// <summary>The game data over the engine's own remote configuration and analytics (the defaults of the game).</summary>
[Collection(DataCollection.Name)]
public class EngineServicesTests
{
    /// <summary>
    /// A null dictionary plays a failed fetch, and an empty one plays a fetch that succeeds with
    /// nothing published.
    /// </summary>
    private static DataHost Boot(IReadOnlyDictionary<string, string>? published)
    {
        var game = new DataHost();
        RemoteConfig.Of(game.World).Source = new RemoteConfigScriptedSource(published);
        return game.Boot();
    }

    [Fact]
    public void PublishedValuesArriveAFrameLater()
    {
        using var game = Boot(new Dictionary<string, string> { ["ads_level"] = "7", ["balance_positive"] = "100" });
        var s = game.Settings;
        // Until a frame has run, the settings still hold their constructor values.
        Assert.Equal((-1000, 5L), (s.balancePositive, s.adsLevel));
        game.Host.Step();
        Assert.Equal((100, 7L, false), (s.balancePositive, s.adsLevel, s.adsStart));
    }

    [Fact]
    public void FailedFetchLeavesTheConstructorValues()
    {
        using var game = Boot(null);
        game.Host.RunFrames(3);
        Assert.Equal((-1000, 5L, "empty"), (game.Settings.balancePositive, game.Settings.adsLevel, game.Settings.current_event));
    }

    [Fact]
    public void SuccessfulFetchWithNothingPublishedGivesTheDefaults()
    {
        using var game = Boot(new Dictionary<string, string>());
        game.Host.Step();
        // Only balancePositive tells this case from a failed fetch: 0 here, -1000 there.
        Assert.Equal((0, 5L, "empty"), (game.Settings.balancePositive, game.Settings.adsLevel, game.Settings.current_event));
    }

    [Fact]
    public void EventsReachTheEngineLog()
    {
        using var game = new DataHost().Boot();
        Veldaro.Data.Analytics.SendMessage(Veldaro.Data.Analytics.Internet_is_on);
        // Only the last event is checked, so events logged during start-up do not matter.
        Assert.Equal("inet_on", AnalyticsService.Of(game.World).Events[^1].Name);
    }
}
