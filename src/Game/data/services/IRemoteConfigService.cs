namespace Veldaro.Data;

/// <summary>
/// The remote configuration service as the game sees it. Completions are handed back on the main thread (the
/// engine's service calls them a frame later); a service may also complete at once.
/// </summary>
public interface IRemoteConfigService
{
    /// <summary>Sets the values a key reads before (or without) a successful fetch; then calls <paramref name="done"/>.</summary>
    void SetDefaults(IReadOnlyDictionary<string, object> defaults, Action done);

    /// <summary>Fetches and activates the published values; <paramref name="done"/> gets true when the task ran to its end.</summary>
    void FetchAndActivate(Action<bool> done);

    /// <summary>True when the last fetch reached the service and succeeded.</summary>
    bool LastFetchSucceeded { get; }

    /// <summary>The active value of a key as text (fetched, else its default); false when the key has neither.</summary>
    bool TryGetValue(string key, out string text);
}
