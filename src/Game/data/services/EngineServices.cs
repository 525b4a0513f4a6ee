using Veldaro.Engine.Platform;

namespace Veldaro.Data;

/// <summary>
/// The game data's services over the running world's engine services: analytics to its event log, remote values
/// from its remote configuration (completions a frame later, on the main thread). The engine's interstitials need
/// no start-up, so the ad service is ready at once.
/// </summary>
internal sealed class EngineServices : IAnalyticsService, IRemoteConfigService, IAdService
{
    public void LogEvent(string name) => Engine.Platform.Analytics.LogEvent(name);

    public void SetDefaults(IReadOnlyDictionary<string, object> defaults, Action done)
    {
        RemoteConfig.Default.SetDefaults(new Dictionary<string, object>(defaults));
        done();
    }

    public void FetchAndActivate(Action<bool> done) => RemoteConfig.Default.FetchAndActivate(_ => done(true));

    public bool LastFetchSucceeded => RemoteConfig.Default.LastFetchStatus == RemoteConfigFetchStatus.Success;

    /// <summary>The fetched value, else the default; a key with neither reads as absent.</summary>
    public bool TryGetValue(string key, out string text)
    {
        var config = RemoteConfig.Default;
        text = config.GetString(key);
        return config.ActiveValues.ContainsKey(key) || text.Length > 0;
    }

    public void Initialize(Action done) => done();
}
