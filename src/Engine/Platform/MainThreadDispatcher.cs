using Veldaro.Engine.Core;

namespace Veldaro.Engine.Platform;

/// <summary>
/// Hands callbacks of outside services (remote configuration, ads) back to the game on the main thread, never inside
/// the call that caused them: a callback posted during frame N (from any thread) runs in the PreUpdate of frame N+1
/// or later, in posting order. A throwing callback is logged and the others still run.
/// </summary>
public sealed class MainThreadDispatcher : IWorldSystem
{
    private readonly object _gate = new();
    private readonly List<Action> _posted = new();
    private readonly List<Action> _due = new();
    private readonly List<Action> _running = new();

    /// <summary>The world's dispatcher, created and added to its systems on first use.</summary>
    public static MainThreadDispatcher Of(World world)
    {
        var existing = world.GetSystem<MainThreadDispatcher>();
        if (existing != null) return existing;
        var made = new MainThreadDispatcher();
        world.Systems.Add(made);
        return made;
    }

    /// <summary>Callbacks posted and not yet run.</summary>
    public int PendingCount
    {
        get { lock (_gate) return _posted.Count + _due.Count; }
    }

    /// <summary>Queues a callback for a later frame. Safe from any thread.</summary>
    public void Post(Action callback)
    {
        ArgumentNullException.ThrowIfNull(callback);
        lock (_gate) _posted.Add(callback);
    }

    void IWorldSystem.PreUpdate()
    {
        lock (_gate)
        {
            if (_due.Count == 0) return;
            _running.AddRange(_due);
            _due.Clear();
        }
        foreach (var callback in _running)
        {
            try { callback(); }
            catch (Exception e) { Log.Exception(e, "Main-thread callback"); }
        }
        _running.Clear();
    }

    /// <summary>What was posted up to the end of this frame becomes due at the start of the next.</summary>
    void IWorldSystem.PostLateUpdate()
    {
        lock (_gate)
        {
            _due.AddRange(_posted);
            _posted.Clear();
        }
    }
}
