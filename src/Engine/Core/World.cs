using Veldaro.Engine.Input;
using Veldaro.Engine.Platform;
using Veldaro.Engine.Storage;

namespace Veldaro.Engine.Core;

/// <summary>
/// The ambient engine instance: scenes, time, input, store, randomness and platform services of one running game.
/// The static facades (<see cref="Time"/>, <see cref="Random"/>, <c>PlayerPrefs</c>, <c>Input</c>, <see cref="SceneManager"/>)
/// read <see cref="Current"/>. A host makes its world current; tests get one world per thread, so headless hosts in
/// parallel tests do not see each other.
/// </summary>
public sealed class World : IDisposable
{
    [ThreadStatic] private static World? _threadCurrent;
    private static World? _processCurrent;

    /// <summary>The world the calling thread runs. Throws when no host has been created.</summary>
    public static World Current => _threadCurrent ?? _processCurrent
        ?? throw new InvalidOperationException("No engine world is running: create a host first.");

    public static World? CurrentOrNull => _threadCurrent ?? _processCurrent;

    public EngineTime Time { get; }
    public IClock Clock { get; }
    public InputState Input { get; }
    public IKeyValueStore Store { get; }
    public RandomSource Random { get; }
    public SceneManagerCore Scenes { get; }
    public ResourceRegistry Resources { get; }
    public PlatformServices Platform { get; }
    public Logger Log { get; }
    internal RoutineScheduler Routines { get; }
    internal Lifecycle Lifecycle { get; }
    /// <summary>The engine systems that take part in the frame (physics, UI, audio ...), in their fixed order.</summary>
    public WorldSystems Systems { get; }

    public bool QuitRequested { get; private set; }
    public bool IsQuitting { get; internal set; }
    /// <summary>The window's size in pixels; the headless host keeps 1280×720.</summary>
    public int ScreenWidth { get; set; } = 1280;
    public int ScreenHeight { get; set; } = 720;

    /// <summary>Frames per second the host aims for (the game sets 60 or 30).</summary>
    public int TargetFrameRate { get; set; } = 60;

    public World(IClock clock, IKeyValueStore store, Logger log, PlatformServices? platform = null, ResourceRegistry? resources = null, int? seed = null)
    {
        Clock = clock;
        Store = store;
        Log = log;
        Platform = platform ?? new PlatformServices();
        Resources = resources ?? new ResourceRegistry();
        Time = new EngineTime();
        Input = new InputState();
        Random = new RandomSource(seed ?? Environment.TickCount);
        Routines = new RoutineScheduler(this);
        Lifecycle = new Lifecycle(this);
        Scenes = new SceneManagerCore(this);
        Systems = new WorldSystems(this);
    }

    /// <summary>Makes this world current for the calling thread (tests) or for the whole process (the desktop).</summary>
    public void MakeCurrent(bool processWide = false)
    {
        if (processWide) _processCurrent = this;
        _threadCurrent = this;
    }

    /// <summary>Asks the host to quit after this frame.</summary>
    public void RequestQuit() => QuitRequested = true;

    public void Dispose()
    {
        if (_threadCurrent == this) _threadCurrent = null;
        if (_processCurrent == this) _processCurrent = null;
        Store.Dispose();
    }

    /// <summary>Clears the ambient world of this thread (tests).</summary>
    public static void ResetCurrent() { _threadCurrent = null; }
}
