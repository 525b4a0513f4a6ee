/*
 * Checks how values published through a fake remote config reach the public fields of the settings
 * controller. Apart from the offline case, the tests start through Boot, which installs the fake
 * just before the game starts, and most compare the fields as one tuple built by Values. The cases
 * cover a fetch that is pending, fails, or succeeds with good, malformed or absent values. The
 * closing theory starts the game at a fixed UTC time and checks which weekday events it picks.
 */
using Veldaro.Data;
using Veldaro.Engine.Core;

namespace Veldaro.Game.Tests.Data;

/// <summary>
/// Boot replaces the static DataServices.RemoteConfig, and xUnit does not run classes of one
/// collection in parallel with each other, so these tests share that state in turn.
/// </summary>
[Collection(DataCollection.Name)]
public class RemoteValuesTests
{
    /// <summary>
    /// The fake is filled by setup first and handed over in BeforeStart, so the game already finds
    /// it when it starts. The caller disposes the returned game.
    /// </summary>
    private static (DataHost game, FakeRemoteConfig remote) Boot(Action<FakeRemoteConfig> setup, DateTime? utc = null)
    {
        var remote = new FakeRemoteConfig();
        setup(remote);
        var game = new DataHost(utcStart: utc) { BeforeStart = () => DataServices.RemoteConfig = remote };
        game.Boot();
        return (game, remote);
    }

    private static (int, long, bool, bool, string) Values(SettingsControllerScript s)
        => (s.balancePositive, s.adsLevel, s.adsStart, s.adsResult, s.current_event);

    [Fact]
    public void BeforeTheValuesArriveTheConstructorValuesHold()
    {
        var (game, remote) = Boot(r => { r.Hold = true; r.Published["ads_level"] = "9"; });
        using var _ = game;
        Assert.Equal((-1000, 5L, false, false, "empty"), Values(game.Settings));
        remote.Complete();
        // Nothing was published for balance_positive, yet it moves from -1000 to 0 once the fetch
        // completes. That field tells "not arrived" from "arrived without a value"; ads_level
        // cannot, because its default equals its constructor value of 5.
        Assert.Equal((0, 9L, false, false, "empty"), Values(game.Settings));
    }

    [Fact]
    public void FailedFetchKeepsTheConstructorValues()
    {
        // The value 500 is there so that a failed fetch which still applied its data would show up
        // in the tuple.
        var (game, _) = Boot(r => { r.FetchSucceeds = false; r.Published["balance_positive"] = "500"; });
        using var _g = game;
        Assert.Equal((-1000, 5L, false, false, "empty"), Values(game.Settings));
    }

    [Fact]
    public void OfflineGameKeepsTheConstructorValues()
    {
        using var game = new DataHost().Boot();
        Assert.Equal((-1000, 5L, false, false, "empty"), Values(game.Settings));
    }

    [Fact]
    public void SuccessfulFetchWithNothingPublishedGivesTheDefaults()
    {
        var (game, _) = Boot(_ => { });
        using var _g = game;
        Assert.Equal((0, 5L, false, false, "empty"), Values(game.Settings));
    }

    [Fact]
    public void PublishedValuesAreRead()
    {
        var (game, _) = Boot(r =>
        {
            r.Published["balance_positive"] = "250";
            r.Published["ads_level"] = "3";
            r.Published["ads_start"] = "true";
            r.Published["ads_results"] = "true";
        });
        using var _g = game;
        Assert.Equal((250, 3L, true, true, "empty"), Values(game.Settings));
    }

    [Fact]
    public void EachValueIsReadOnItsOwn()
    {
        var (game, _) = Boot(r =>
        {
            r.Published["ads_level"] = "many";
            r.Published["ads_results"] = "true";
            r.Published["balance_positive"] = "12.5";
        }, new DateTime(2026, 6, 3, 12, 0, 0, DateTimeKind.Utc));
        using var _g = game;
        // "many" and "12.5" are not whole numbers, so these two fields keep 5 and -1000 instead of
        // falling to the default, and the good ads_results is still applied.
        Assert.Equal((-1000, 5L, false, true), (game.Settings.balancePositive, game.Settings.adsLevel, game.Settings.adsStart, game.Settings.adsResult));
        Assert.True(game.World.Log.Contains("ads_level"));
        Assert.True(game.World.Log.Contains("Current EVENT is empty"));
    }

    /// <summary>UTC time, expected weekday of UTC − 7 h, yesterday's and tomorrow's day numbers.</summary>
    [Theory]
    [InlineData("2026-06-07T06:00:00", 6, 5, 0)]  // Sunday before 07:00 UTC is still Saturday
    [InlineData("2026-06-07T07:00:00", 0, 6, 1)]  // Sunday from 07:00 UTC on
    [InlineData("2026-06-03T12:00:00", 3, 2, 4)]  // Wednesday
    public void DayEventsFollowTheWeekdaySevenHoursBehindUtc(string utc, int today, int yesterday, int tomorrow)
    {
        // The text has no offset, so Parse leaves the kind unspecified; SpecifyKind marks it as
        // UTC without shifting the hour, whatever the time zone of the machine.
        var at = DateTime.SpecifyKind(DateTime.Parse(utc, System.Globalization.CultureInfo.InvariantCulture), DateTimeKind.Utc);
        var (game, _) = Boot(r =>
        {
            for (int d = 0; d < 7; d++) r.Published["day_" + d] = "event " + d;
        }, at);
        using var _g = game;
        var s = game.Settings;
        Assert.Equal(today, s.GetDayOfWeek());
        // At Sunday 06:00 UTC the shifted time is Saturday 23:00, so today is 6, yesterday 5, and
        // tomorrow wraps round to 0.
        Assert.Equal(("event " + yesterday, "event " + today, "event " + tomorrow), (s.previous_event, s.current_event, s.next_event));
        Assert.Equal("day_" + today, s.GetKyyByDay(today));
        Assert.True(game.World.Log.Contains("Current EVENT is event " + today));
    }
}
