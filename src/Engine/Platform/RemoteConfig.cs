using Veldaro.Engine.Core;

namespace Veldaro.Engine.Platform;

/// <summary>
/// Remote configuration of one world: defaults set by the game, values fetched from a source (on the desktop the
/// local file <see cref="RemoteConfigFile"/>) and activated when a fetch succeeds, and typed reads that give the
/// activated value when it parses as the type asked for, else the default, else 0 / false / "".
/// A fetch's completion is handed back on the main thread in a later frame (never inside
/// <see cref="FetchAndActivate"/>); the activation and <see cref="LastFetchStatus"/> change at that moment too.
/// </summary>
public sealed class RemoteConfig : IWorldSystem
{
    private readonly World _world;
    private readonly Dictionary<string, string> _defaults = new(StringComparer.Ordinal);
    private IReadOnlyDictionary<string, string> _active = new Dictionary<string, string>();
    private readonly List<RemoteConfigFetch> _inFlight = new();
    /// <summary>Every scene asks again; a missing configuration is worth one line a run, not one a scene.</summary>
    private bool _failureLogged;

    private readonly MainThreadDispatcher _dispatcher;

    private RemoteConfig(World world)
    {
        _world = world;
        _dispatcher = MainThreadDispatcher.Of(world);
    }

    /// <summary>The world's remote configuration, created and added to its systems on first use.</summary>
    public static RemoteConfig Of(World world) => world.Systems.GetOrAdd(SystemPhase.RemoteConfig, static w => new RemoteConfig(w));

    /// <summary>The running world's remote configuration.</summary>
    public static RemoteConfig Default => Of(World.Current);

    /// <summary>Where fetches go; when null, "remote-config.json" in <see cref="ConfigFolder"/>.</summary>
    public IRemoteConfigSource? Source { get; set; }
    /// <summary>The user's configuration folder; with neither a source nor a folder every fetch fails.</summary>
    public string? ConfigFolder { get; set; }
    /// <summary>Real seconds after which a fetch that has not answered fails.</summary>
    public double FetchTimeoutSeconds { get; set; } = 10;
    public RemoteConfigFetchStatus LastFetchStatus { get; private set; }
    /// <summary>The values of the last successful fetch, as text.</summary>
    public IReadOnlyDictionary<string, string> ActiveValues => _active;

    /// <summary>Adds or replaces the defaults of the given keys; defaults of other keys stay.</summary>
    public void SetDefaults(IDictionary<string, object> defaults)
    {
        ArgumentNullException.ThrowIfNull(defaults);
        foreach (var (key, value) in defaults) _defaults[key] = RemoteConfigText.Of(value);
    }

    /// <summary>
    /// Fetches and, on success, activates the values; <paramref name="onComplete"/> gets whether it succeeded, on
    /// the main thread in a later frame. A source that throws, answers null or does not answer in time fails.
    /// </summary>
    public void FetchAndActivate(Action<bool>? onComplete)
    {
        var fetch = new RemoteConfigFetch(onComplete, _world.Time.UnscaledTime);
        _inFlight.Add(fetch);
        var source = Source ?? (ConfigFolder != null ? RemoteConfigFile.InFolder(ConfigFolder) : null);
        if (source == null)
        {
            Answer(fetch, null);
            return;
        }
        try { source.Fetch(values => Answer(fetch, values)); }
        catch (Exception e)
        {
            Log.Warning($"Remote configuration fetch failed: {e.Message}");
            Answer(fetch, null);
        }
    }

    public long GetLong(string key) => Read(key, RemoteConfigText.TryLong, 0L);
    public double GetDouble(string key) => Read(key, RemoteConfigText.TryDouble, 0d);
    public bool GetBool(string key) => Read(key, RemoteConfigText.TryBool, false);

    public string GetString(string key)
    {
        if (_active.TryGetValue(key, out var fetched)) return fetched;
        return _defaults.TryGetValue(key, out var fallback) ? fallback : "";
    }

    private delegate bool Parser<T>(string text, out T value);

    private T Read<T>(string key, Parser<T> parse, T zero)
    {
        if (_active.TryGetValue(key, out var fetched) && parse(fetched, out var value)) return value;
        if (_defaults.TryGetValue(key, out var fallback) && parse(fallback, out value)) return value;
        return zero;
    }

    /// <summary>Called by the source, on any thread; only the first answer (or the time-out) counts.</summary>
    private void Answer(RemoteConfigFetch fetch, IReadOnlyDictionary<string, string>? values)
    {
        if (!fetch.TryFinish()) return;
        var snapshot = values == null ? null : new Dictionary<string, string>(values, StringComparer.Ordinal);
        _dispatcher.Post(() => Deliver(fetch, snapshot));
    }

    private void Deliver(RemoteConfigFetch fetch, IReadOnlyDictionary<string, string>? values)
    {
        _inFlight.Remove(fetch);
        if (values != null) _active = values;
        LastFetchStatus = values != null ? RemoteConfigFetchStatus.Success : RemoteConfigFetchStatus.Failure;
        if (values == null && !_failureLogged) Log.Info("Remote configuration not fetched; the defaults stay in use.");
        if (values == null) _failureLogged = true;
        fetch.OnComplete?.Invoke(values != null);
    }

    void IWorldSystem.PreUpdate()
    {
        if (_inFlight.Count == 0) return;
        var now = _world.Time.UnscaledTime;
        foreach (var fetch in _inFlight.ToArray())
            if (!fetch.IsFinished && now - fetch.StartedAt >= FetchTimeoutSeconds) Answer(fetch, null);
    }
}
