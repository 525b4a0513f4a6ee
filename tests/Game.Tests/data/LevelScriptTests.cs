/*
 * Checks how LevelScript turns experience into levels and when it shows the update notice. Each
 * test boots a DataHost, prepares PlayerPrefs or DataServices, adds the component to a new object
 * and usually steps a frame so that it starts. The range in minValue and maxValue comes from
 * Expirience.levels, and progress is read from and written to the two PlayerPrefs keys of the
 * component.
 */
using Veldaro.Data;
using Veldaro.Engine.Core;
using Veldaro.Engine.Storage;

namespace Veldaro.Game.Tests.Data;

/// <summary>
/// Test classes in one collection do not run in parallel, which matters because these tests replace
/// the static services of DataServices.
/// </summary>
[Collection(DataCollection.Name)]
public class LevelScriptTests
{
    private sealed class Events : IAnalyticsService
    {
        public List<string> Sent { get; } = new();
        public void LogEvent(string name) => Sent.Add(name);
    }

    private static LevelScript Bar() => new GameObject("level").AddComponent<LevelScript>();

    [Fact]
    public void OneLevelStepPerGain()
    {
        using var game = new DataHost().Boot();
        var events = new Events();
        // Set after Boot, so events sent during start-up are not in the list.
        DataServices.Analytics = events;
        var bar = Bar();
        game.Host.Step();
        // 300 passes both 15 and 200, yet one gain raises the level by one at most. The value
        // therefore stands above maxValue until the next gain.
        bar.IncreaceCurrentValue(300);
        Assert.Equal((1, 300, 15, 200), (bar.GetLevel(), bar.currentValue, bar.minValue, bar.maxValue));
        // A gain of 1 is enough to take the second step, since 301 is already past 200.
        bar.IncreaceCurrentValue(1);
        Assert.Equal((2, 301), (bar.GetLevel(), bar.currentValue));
        Assert.Equal((2, 301), (PlayerPrefs.GetInt(LevelScript.KEY_CURRENT_LEVEL), PlayerPrefs.GetInt(LevelScript.KEY_CURRENT_PROGRESS)));
        Assert.Equal(["level_1", "level_2"], events.Sent);
    }

    [Fact]
    public void StoredLevelGivesItsRange()
    {
        using var game = new DataHost().Boot();
        PlayerPrefs.SetInt(LevelScript.KEY_CURRENT_LEVEL, 3);
        PlayerPrefs.SetInt(LevelScript.KEY_CURRENT_PROGRESS, 1300);
        var events = new Events();
        DataServices.Analytics = events;
        var bar = Bar();
        game.Host.Step();
        // Level 3 spans levels[3] to levels[4], which is 600 to 1400.
        Assert.Equal((3, 1300, 600, 1400), (bar.level, bar.currentValue, bar.minValue, bar.maxValue));
        // 1300 + 100 reaches 1400 exactly, and reaching the threshold is enough for level 4.
        bar.IncreaceCurrentValue(100);
        Assert.Equal(["level_4"], events.Sent);
    }

    [Fact]
    public void LevelZeroSeesTheFirstThreshold()
    {
        using var game = new DataHost().Boot();
        var bar = Bar();
        game.Host.Step();
        Assert.Equal((0, 0, 0, 15), (bar.level, bar.currentValue, bar.minValue, bar.maxValue));
    }

    [Fact]
    public void ExperienceBeforeTheFirstFrameAddsToTheStoredTotal()
    {
        using var game = new DataHost().Boot();
        PlayerPrefs.SetInt(LevelScript.KEY_CURRENT_LEVEL, 2);
        PlayerPrefs.SetInt(LevelScript.KEY_CURRENT_PROGRESS, 590);
        var bar = Bar();
        // The stored 590 must be loaded before the gain is added: 620 passes 600 and gives level
        // 3. The two frames after it show that starting neither reloads the old total nor adds the
        // gain again.
        bar.IncreaceCurrentValue(30);
        game.Host.Step();
        game.Host.Step();
        Assert.Equal((3, 620, 600, 1400), (bar.level, bar.currentValue, bar.minValue, bar.maxValue));
        Assert.Equal((3, 620), (PlayerPrefs.GetInt(LevelScript.KEY_CURRENT_LEVEL), PlayerPrefs.GetInt(LevelScript.KEY_CURRENT_PROGRESS)));
    }

    [Fact]
    public void TopLevelRaisesNoFurther()
    {
        using var game = new DataHost().Boot();
        PlayerPrefs.SetInt(LevelScript.KEY_CURRENT_LEVEL, 10);
        var bar = Bar();
        // The gain is above the total for level 10, but no entry follows in the table. Half of
        // int.MaxValue also leaves room for the addition.
        bar.IncreaceCurrentValue(int.MaxValue / 2);
        Assert.Equal(10, bar.GetLevel());
    }

    /// <summary>Running version, published version, fetch succeeds, notice shown.</summary>
    [Theory]
    [InlineData("1.9", "1.10", true, true)]
    [InlineData("1.10", "1.9", true, false)]
    [InlineData("2.0", "2.0", true, false)]
    [InlineData("2.0", "2.0.1", true, true)]
    [InlineData("2.0", null, true, false)]
    [InlineData("1.0", "abc", true, false)]
    [InlineData("dev-build", "9.0", true, false)]
    [InlineData("1.0", "2.0", false, false)]
    public void UpdateNoticeOnlyForANewerPublishedVersion(string running, string? published, bool succeeds, bool notice)
    {
        var remote = new FakeRemoteConfig { FetchSucceeds = succeeds };
        if (published != null) remote.Published["version"] = published;
        // The services are replaced before the game starts, so the fetch made at start-up already
        // uses them.
        using var game = new DataHost { BeforeStart = () => { DataServices.RemoteConfig = remote; DataServices.ApplicationVersion = () => running; } }.Boot();
        var bar = Bar();
        // The version stays "0" until the component has run its first frame.
        Assert.Equal("0", bar.applicationVersion);
        game.Host.Step();
        Assert.Equal((running, notice), (bar.applicationVersion, bar.checkStatus));
    }

    /// <summary>
    /// Parts compare as numbers, so "1.10" is newer than "1.9". A missing part counts as zero,
    /// which makes "1.2" equal to "1.2.0", and a candidate that cannot be read is not newer.
    /// </summary>
    [Theory]
    [InlineData("1.10", "1.9", true), InlineData("1.9", "1.10", false), InlineData("1.2", "1.2.0", false), InlineData("1.2.1", "1.2", true)]
    [InlineData("1,3", "1.2", false), InlineData("", "1", false), InlineData("-1", "0", false), InlineData("10", "9.99", true)]
    public void VersionsCompareNumberByNumber(string candidate, string current, bool newer)
        => Assert.Equal(newer, VersionText.IsNewer(candidate, current));
}
