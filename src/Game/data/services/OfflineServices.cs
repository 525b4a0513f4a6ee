namespace Veldaro.Data;

/// <summary>
/// The services used until the engine's platform services are wired in (see <see cref="DataServices"/>): events go to
/// the debug log, no remote value is ever fetched, the ad service is ready at once.
/// </summary>
internal sealed class OfflineServices : IAnalyticsService, IRemoteConfigService, IAdService
{
    private readonly Dictionary<string, string> _defaults = new(StringComparer.Ordinal);

    public void LogEvent(string name) => Log.Debug("analytics: " + name);

    public void SetDefaults(IReadOnlyDictionary<string, object> defaults, Action done)
    {
        foreach (var (key, value) in defaults) _defaults[key] = RemoteValue.ToText(value);
        done();
    }

    public void FetchAndActivate(Action<bool> done) => done(false);

    public bool LastFetchSucceeded => false;

    public bool TryGetValue(string key, out string text) => _defaults.TryGetValue(key, out text!);

    public void Initialize(Action done) => done();
}
