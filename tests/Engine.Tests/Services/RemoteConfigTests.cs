/*
 * Exercises RemoteConfig: defaults, fetching, typed reads and failure handling. A fetch takes its
 * values from Source or from a file in ConfigFolder, and its callback runs on a later host step,
 * never inside FetchAndActivate. Values are read through typed getters that fall back to the
 * defaults. Each test gets the config from its own host's world, so defaults and activated values
 * do not carry over between tests.
 */
using Veldaro.Engine.Core;
using Veldaro.Engine.Hosting;
using Veldaro.Engine.Platform;
using Veldaro.Engine.Tests.Storage;

namespace Veldaro.Engine.Tests.Services;

public class RemoteConfigTests
{
    /// <summary>
    /// Covers the value types int, bool, string and double, so that a fallback can be checked for
    /// each getter.
    /// </summary>
    private static readonly Dictionary<string, object> GameDefaults = new()
    {
        ["balance_positive"] = 0, ["ads_start"] = false, ["ads_level"] = 5, ["version"] = "0", ["rate"] = 0.5,
    };

    /// <summary>
    /// Starts a fetch from inside a frame's Update and records the result and the frame in which
    /// the callback ran.
    /// </summary>
    private sealed class Fetcher : Behaviour
    {
        public RemoteConfig? Config;
        public long CompletedInFrame = -1;
        public bool? Result;
        private void Update()
        {
            // Fetches in frame 3 alone, so a callback in the next frame must record 4.
            if (Time.FrameCount != 3) return;
            Config!.FetchAndActivate(ok =>
            {
                Result = ok;
                CompletedInFrame = Time.FrameCount;
            });
        }
    }

    [Fact]
    public void DefaultsMergePerKey()
    {
        using var host = new HeadlessHost();
        var config = RemoteConfig.Of(host.World);
        config.SetDefaults(new Dictionary<string, object> { ["ads_level"] = 5, ["ads_start"] = true });
        config.SetDefaults(new Dictionary<string, object> { ["ads_start"] = false, ["version"] = "1.2" });
        // The second SetDefaults overwrote ads_start and added version, but left ads_level from
        // the first call. Keys without any default read as 0 or an empty string.
        Assert.Equal(5, config.GetLong("ads_level"));
        Assert.False(config.GetBool("ads_start"));
        Assert.Equal("1.2", config.GetString("version"));
        Assert.Equal(0, config.GetLong("missing"));
        Assert.Equal("", config.GetString("missing"));
    }

    [Fact]
    public void CompletionArrivesOnTheMainThreadInTheNextFrame()
    {
        using var host = new HeadlessHost();
        var config = RemoteConfig.Of(host.World);
        config.Source = new RemoteConfigScriptedSource(new Dictionary<string, string> { ["ads_level"] = "9" });
        var fetcher = new GameObject("fetcher").AddComponent<Fetcher>();
        fetcher.Config = config;
        host.RunFrames(3);
        // The source is not deferred, yet frame 3 ends with no result and the status still None:
        // the answer is held for the next frame.
        Assert.Null(fetcher.Result);
        Assert.Equal(RemoteConfigFetchStatus.None, config.LastFetchStatus);
        host.Step();
        Assert.Equal(4, fetcher.CompletedInFrame);
        Assert.True(fetcher.Result);
        Assert.Equal(9, config.GetLong("ads_level"));
    }

    /// <summary>
    /// Each case is a factory taking the test's temporary folder, because some sources need a file
    /// written there first. The JSON cases cover a truncated object and a valid document whose root
    /// is an array.
    /// </summary>
    public static TheoryData<string, Func<TempFolder, IRemoteConfigSource?>> FailingSources => new()
    {
        { "no file", t => RemoteConfigFile.InFolder(t.Path) },
        { "invalid JSON", t => { File.WriteAllText(t.File(RemoteConfigFile.FileName), "{\"ads_level\": 9"); return RemoteConfigFile.InFolder(t.Path); } },
        { "not an object", t => { File.WriteAllText(t.File(RemoteConfigFile.FileName), "[9]"); return RemoteConfigFile.InFolder(t.Path); } },
        { "answers null", _ => new RemoteConfigScriptedSource(null) },
        { "throws", _ => new ThrowingSource() },
        { "no source and no folder", _ => null },
    };

    private sealed class ThrowingSource : IRemoteConfigSource
    {
        public void Fetch(Action<IReadOnlyDictionary<string, string>?> done) => throw new IOException("offline");
    }

    [Theory]
    [MemberData(nameof(FailingSources))]
    public void FailedFetchKeepsTheDefaults(string what, Func<TempFolder, IRemoteConfigSource?> source)
    {
        using var temp = new TempFolder();
        using var host = new HeadlessHost();
        var config = RemoteConfig.Of(host.World);
        config.SetDefaults(GameDefaults);
        config.Source = source(temp);
        bool? result = null;
        config.FetchAndActivate(ok => result = ok);
        // Even a source that throws at once must not run the callback inside the call.
        Assert.Null(result);
        host.Step();
        // Comparing with false also rejects null, so a callback that never ran fails here, and the
        // case name is shown as the message.
        Assert.True(result == false, what);
        Assert.Equal(RemoteConfigFetchStatus.Failure, config.LastFetchStatus);
        Assert.Equal(5, config.GetLong("ads_level"));
        Assert.Equal("0", config.GetString("version"));
    }

    [Fact]
    public void AMissingConfigurationIsLoggedOnceARun()
    {
        using var temp = new TempFolder();
        using var host = new HeadlessHost();
        var config = RemoteConfig.Of(host.World);
        config.ConfigFolder = temp.Path;
        // Stands for three scenes that each fetch in the same run; all fail, but the log may hold
        // a single "not fetched" line.
        for (int scene = 0; scene < 3; scene++)
        {
            config.FetchAndActivate(null);
            host.Step();
        }
        Assert.Equal(RemoteConfigFetchStatus.Failure, config.LastFetchStatus);
        Assert.Single(host.World.Log.Lines, l => l.Text.Contains("not fetched", StringComparison.Ordinal));
    }

    [Theory]
    [InlineData("ads_level", "12")]
    [InlineData("ads_start", "true")]
    [InlineData("rate", "0.25")]
    [InlineData("version", "2.0")]
    public void FetchedFileValuesAreReadTyped(string key, string text)
    {
        using var temp = new TempFolder();
        // The balance_positive value is deliberately text, to test reading a number from something
        // that cannot be parsed.
        File.WriteAllText(temp.File(RemoteConfigFile.FileName),
            "{ \"ads_level\": 12, \"ads_start\": true, \"rate\": 0.25, \"version\": \"2.0\", \"balance_positive\": \"many\" }");
        using var host = new HeadlessHost();
        var config = RemoteConfig.Of(host.World);
        config.SetDefaults(GameDefaults);
        config.ConfigFolder = temp.Path;
        config.FetchAndActivate(null);
        host.Step();
        Assert.Equal(RemoteConfigFetchStatus.Success, config.LastFetchStatus);
        // GetString returns numbers and booleans as their text, so 12 reads as "12" and true as
        // "true".
        Assert.Equal(text, config.GetString(key));
        Assert.Equal(12, config.GetLong("ads_level"));
        Assert.True(config.GetBool("ads_start"));
        Assert.Equal(0.25, config.GetDouble("rate"));
        Assert.Equal(0, config.GetLong("balance_positive")); // fetched but not a number: the default
    }

    [Fact]
    public void FetchThatDoesNotAnswerInTimeFailsAndALateAnswerIsIgnored()
    {
        using var host = new HeadlessHost();
        var config = RemoteConfig.Of(host.World);
        config.SetDefaults(GameDefaults);
        // A deferred source holds its answer until Complete is called, which lets the test place
        // it after the timeout.
        var source = new RemoteConfigScriptedSource(new Dictionary<string, string> { ["ads_level"] = "1" }, deferred: true);
        config.Source = source;
        config.FetchTimeoutSeconds = 1;
        var results = new List<bool>();
        config.FetchAndActivate(results.Add);
        // 0.9 seconds is short of the 1-second timeout and the next 0.2 passes it, so the single
        // false comes from the timeout.
        host.RunSeconds(0.9);
        Assert.Empty(results);
        host.RunSeconds(0.2);
        Assert.Equal(new[] { false }, results);
        // The late answer carries ads_level 1. It must neither call back again nor replace the
        // default 5.
        source.Complete();
        host.RunFrames(2);
        Assert.Equal(new[] { false }, results);
        Assert.Equal(5, config.GetLong("ads_level"));
    }

    [Fact]
    public void FailureAfterASuccessKeepsTheActivatedValues()
    {
        using var host = new HeadlessHost();
        var config = RemoteConfig.Of(host.World);
        config.SetDefaults(GameDefaults);
        var source = new RemoteConfigScriptedSource(new Dictionary<string, string> { ["ads_level"] = "7" });
        config.Source = source;
        config.FetchAndActivate(null);
        host.Step();
        // Null values make the next fetch fail. The 7 from the first fetch must then survive,
        // rather than fall back to the default 5.
        source.Values = null;
        config.FetchAndActivate(null);
        host.Step();
        Assert.Equal(RemoteConfigFetchStatus.Failure, config.LastFetchStatus);
        Assert.Equal(7, config.GetLong("ads_level"));
    }
}
