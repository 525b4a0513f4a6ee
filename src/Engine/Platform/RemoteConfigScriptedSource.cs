namespace Veldaro.Engine.Platform;

/// <summary>
/// A source for tests and tools: answers with <see cref="Values"/> (null = a failed fetch), at once, or — when
/// <see cref="Deferred"/> — only when <see cref="Complete"/> is called, so a test decides when the answer arrives.
/// </summary>
public sealed class RemoteConfigScriptedSource : IRemoteConfigSource
{
    private readonly List<Action<IReadOnlyDictionary<string, string>?>> _waiting = new();

    public RemoteConfigScriptedSource(IReadOnlyDictionary<string, string>? values = null, bool deferred = false)
    {
        Values = values;
        Deferred = deferred;
    }

    /// <summary>What a fetch returns; null makes it fail.</summary>
    public IReadOnlyDictionary<string, string>? Values { get; set; }
    public bool Deferred { get; set; }
    public int FetchCount { get; private set; }
    public int WaitingCount => _waiting.Count;

    public void Fetch(Action<IReadOnlyDictionary<string, string>?> done)
    {
        FetchCount++;
        if (Deferred) _waiting.Add(done);
        else done(Values);
    }

    /// <summary>Answers every waiting fetch with the current <see cref="Values"/>.</summary>
    public void Complete()
    {
        var waiting = _waiting.ToArray();
        _waiting.Clear();
        foreach (var done in waiting) done(Values);
    }
}
