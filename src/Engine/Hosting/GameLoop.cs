using Veldaro.Engine.Core;

namespace Veldaro.Engine.Hosting;

/// <summary>
/// The frame every host runs, in this order: physics steps due (FixedUpdate, simulate and contacts, routines waiting
/// for the step), input and UI pointer events, Update, routines due, LateUpdate, drawing (by the host), and the end of
/// the frame: destroys, a requested scene switch, the store's commit, the systems' own writing.
/// </summary>
public sealed class GameLoop
{
    /// <summary>At most this many physics steps run in one frame; the rest of the time is dropped.</summary>
    public const int MaxStepsPerFrame = 5;

    private readonly World _world;

    public GameLoop(World world) { _world = world; }

    public World World => _world;
    public bool HasQuit { get; private set; }

    /// <summary>Builds the first scene directly (no frame has run yet).</summary>
    public void LoadFirstScene(string name)
    {
        _world.Scenes.RequestLoad(name);
        _world.Scenes.ProcessPendingLoad();
    }

    /// <summary>
    /// Runs one frame of <paramref name="dtSeconds"/> (the host has clamped it); <paramref name="draw"/> runs between
    /// LateUpdate and the end of the frame. <paramref name="realSeconds"/> is the frame's measured duration before the
    /// host's clamp (the same as <paramref name="dtSeconds"/> when not given).
    /// </summary>
    public void Frame(double dtSeconds, Action? draw = null, double? realSeconds = null)
    {
        if (HasQuit) return;
        var t = _world.Time;
        long dtTicks = Math.Max(1, EngineTime.ToTicks(dtSeconds));
        long scaled = (long)Math.Round(dtTicks * (double)t.TimeScale);
        t.FrameCount++;
        t.Ticks += scaled;
        t.Time = t.Ticks / (double)EngineTime.TicksPerSecond;
        t.UnscaledTime += dtTicks / (double)EngineTime.TicksPerSecond;
        t.FrameDeltaTime = (float)(scaled / (double)EngineTime.TicksPerSecond);
        t.UnscaledDeltaTime = (float)(dtTicks / (double)EngineTime.TicksPerSecond);
        t.RealDeltaTime = (float)(realSeconds ?? dtTicks / (double)EngineTime.TicksPerSecond);

        var lifecycle = _world.Lifecycle;
        lifecycle.RunPendingStarts();
        RunPhysics();

        t.DeltaTime = t.FrameDeltaTime;
        lifecycle.RunPendingStarts();
        foreach (var s in SystemsSnapshot()) s.PreUpdate();
        lifecycle.RunUpdate();
        _world.Routines.RunDue();
        lifecycle.RunLateUpdate();
        foreach (var s in SystemsSnapshot()) s.PostLateUpdate();

        draw?.Invoke();
        EndFrame();
    }

    private void RunPhysics()
    {
        var t = _world.Time;
        long step = EngineTime.ToTicks(t.FixedDeltaTime);
        int steps = 0;
        while (t.FixedTicks + step <= t.Ticks)
        {
            // A requested scene switch ends the old scene's physics at once.
            if (steps == MaxStepsPerFrame || _world.Scenes.IsLoadPending)
            {
                t.FixedTicks = t.Ticks;
                break;
            }
            t.FixedTicks += step;
            t.FixedTime = t.FixedTicks / (double)EngineTime.TicksPerSecond;
            t.DeltaTime = t.FixedDeltaTime;
            t.InFixedStep = true;
            _world.Lifecycle.RunFixedUpdate();
            foreach (var s in SystemsSnapshot()) s.PhysicsStep(t.FixedDeltaTime);
            t.FixedStepCount++;
            _world.Routines.RunAfterFixedStep();
            t.InFixedStep = false;
            steps++;
        }
    }

    private IWorldSystem[] _systems = [];
    private int _systemsVersion = -1;

    /// <summary>The systems in frame order, read again whenever the registry's version moved (an addition, a removal, a reorder).</summary>
    private IWorldSystem[] SystemsSnapshot()
    {
        var registry = _world.Systems;
        if (_systemsVersion != registry.Version)
        {
            _systems = registry.Snapshot;
            _systemsVersion = registry.Version;
        }
        return _systems;
    }

    private void EndFrame()
    {
        _world.Lifecycle.ProcessDestroys();
        _world.Scenes.ProcessPendingLoad();
        _world.Store.Commit();
        EndSystemsFrame();
        if (_world.QuitRequested) Quit();
    }

    /// <summary>The application lost or regained focus: OnApplicationPause on every behaviour, then a commit.</summary>
    public void Pause(bool paused)
    {
        _world.Lifecycle.Broadcast(static m => m.OnApplicationPause, paused);
        _world.Store.Commit();
        EndSystemsFrame();
    }

    /// <summary>Runs OnApplicationQuit, then OnDisable and OnDestroy on every object (persistent ones too), then commits.</summary>
    public void Quit()
    {
        if (HasQuit) return;
        HasQuit = true;
        _world.IsQuitting = true;
        _world.Lifecycle.Broadcast(static m => m.OnApplicationQuit, null);
        _world.Lifecycle.TearDown(_world.Scenes.Active);
        _world.Lifecycle.TearDown(_world.Scenes.Persistent);
        _world.Lifecycle.ProcessDestroys();
        _world.Store.Commit();
        EndSystemsFrame();
    }

    private void EndSystemsFrame()
    {
        foreach (var s in SystemsSnapshot()) s.FrameEnded();
    }
}
