using Veldaro.Engine.Core;

namespace Veldaro.Engine.Platform;

/// <summary>
/// Hands callbacks of outside services (remote configuration, ads) back to the game on the main thread, never inside
/// the call that caused them: a callback posted during frame N (or before the first frame, N = 0), from any thread,
/// runs in the PreUpdate of frame N+1, in posting order. A throwing callback is logged and the others still run.
/// </summary>
public sealed class MainThreadDispatcher : IWorldSystem
{
    private readonly World _world;
    private readonly object _gate = new();
    private readonly List<(long Frame, Action Callback)> _posted = new();
    private readonly List<Action> _running = new();

    private MainThreadDispatcher(World world) { _world = world; }

    /// <summary>The world's dispatcher, created and added to its systems on first use (on the main thread).</summary>
    public static MainThreadDispatcher Of(World world) => world.Systems.GetOrAdd(SystemPhase.Dispatcher, static w => new MainThreadDispatcher(w));

    /// <summary>Callbacks posted and not yet run.</summary>
    public int PendingCount
    {
        get { lock (_gate) return _posted.Count; }
    }

    /// <summary>Queues a callback for the next frame. Safe from any thread.</summary>
    public void Post(Action callback)
    {
        ArgumentNullException.ThrowIfNull(callback);
        var frame = _world.Time.FrameCount;
        lock (_gate) _posted.Add((frame, callback));
    }

    void IWorldSystem.PreUpdate()
    {
        var now = _world.Time.FrameCount;
        lock (_gate)
        {
            var due = 0;
            while (due < _posted.Count && _posted[due].Frame < now) _running.Add(_posted[due++].Callback);
            _posted.RemoveRange(0, due);
        }
        foreach (var callback in _running)
        {
            try { callback(); }
            catch (Exception e) { Log.Exception(e, "Main-thread callback"); }
        }
        _running.Clear();
    }
}
