using Veldaro.Data;

namespace Veldaro.Game.Tests.Data;

/// <summary>
/// A remote configuration service under test control: published values, whether the fetch succeeds, and whether
/// completions are held until <see cref="Complete"/> (as the real service hands them back a frame later).
/// </summary>
public sealed class FakeRemoteConfig : IRemoteConfigService
{
    private readonly Dictionary<string, string> _defaults = new();
    private readonly List<Action> _held = new();

    public Dictionary<string, string> Published { get; } = new();
    public bool FetchSucceeds { get; set; } = true;
    public bool Hold { get; set; }
    public bool LastFetchSucceeded { get; private set; }

    public void SetDefaults(IReadOnlyDictionary<string, object> defaults, Action done)
    {
        foreach (var (k, v) in defaults) _defaults[k] = RemoteValue.ToText(v);
        Run(done);
    }

    public void FetchAndActivate(Action<bool> done) => Run(() =>
    {
        LastFetchSucceeded = FetchSucceeds;
        done(true);
    });

    public bool TryGetValue(string key, out string text)
    {
        if (LastFetchSucceeded && Published.TryGetValue(key, out text!)) return true;
        return _defaults.TryGetValue(key, out text!);
    }

    /// <summary>Runs the held completions (and any they start) in order.</summary>
    public void Complete()
    {
        Hold = false;
        while (_held.Count > 0)
        {
            var next = _held[0];
            _held.RemoveAt(0);
            next();
        }
    }

    private void Run(Action a)
    {
        if (Hold) _held.Add(a); else a();
    }
}
