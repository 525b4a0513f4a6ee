namespace Veldaro.Engine.Platform;

/// <summary>One fetch in flight: its completion callback, when it began, and whether an answer was taken.</summary>
internal sealed class RemoteConfigFetch(Action<bool>? onComplete, double startedAt)
{
    private int _finished;

    public Action<bool>? OnComplete { get; } = onComplete;
    public double StartedAt { get; } = startedAt;
    public bool IsFinished => Volatile.Read(ref _finished) != 0;

    /// <summary>True for the first caller only.</summary>
    public bool TryFinish() => Interlocked.Exchange(ref _finished, 1) == 0;
}
