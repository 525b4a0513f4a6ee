using Veldaro.Engine.Core;
using Veldaro.Engine.Storage;

namespace Veldaro.Engine.Hosting;

/// <summary>
/// Runs a world without a window: exactly 1/rate seconds per frame, a manual clock that moves with the frames, a
/// 1280×720 virtual screen, scripted input and (by default) an in-memory store. Exceptions thrown by scripts fail the
/// step that raised them unless <see cref="ThrowOnScriptException"/> is turned off.
/// </summary>
public sealed class HeadlessHost : IDisposable
{
    public HeadlessHost(int frameRate = 60, IKeyValueStore? store = null, DateTime? utcStart = null, int seed = 12345,
        Action<World>? registerScenes = null)
    {
        FrameRate = frameRate;
        Clock = new ManualClock(utcStart);
        World = new World(Clock, store ?? new MemoryKeyValueStore(), new Logger(), seed: seed) { TargetFrameRate = frameRate };
        World.MakeCurrent();
        Loop = new GameLoop(World);
        registerScenes?.Invoke(World);
    }

    private long _frames;

    public World World { get; }
    public GameLoop Loop { get; }
    public ManualClock Clock { get; }
    public ScriptedInput Input { get; } = new();
    public int FrameRate { get; }
    public bool ThrowOnScriptException { get; set; } = true;
    /// <summary>Called after every frame (a test may inspect or draw).</summary>
    public event Action? AfterFrame;

    /// <summary>The seconds one frame advances.</summary>
    public double FrameSeconds => 1.0 / FrameRate;

    /// <summary>Registers a scene builder.</summary>
    public void Register(string name, Action<Scene> build) => World.Scenes.Register(name, build);

    /// <summary>Builds the named scene now (as the first scene) without running a frame.</summary>
    public void LoadScene(string name)
    {
        World.MakeCurrent();
        if (World.Scenes.Active.RootObjects.Count == 0 && World.Time.FrameCount == 0) Loop.LoadFirstScene(name);
        else
        {
            World.Scenes.RequestLoad(name);
            Step();
        }
    }

    /// <summary>Runs one frame.</summary>
    public void Step()
    {
        World.MakeCurrent();
        int before = World.Log.Exceptions.Count;
        World.Input.BeginFrame();
        Input.Poll(World.Input);
        // Whole frames from the start, so the clock never drifts from the frame count (60 frames are exactly 1 s).
        long elapsed = TimeSpan.TicksPerSecond * _frames / FrameRate;
        _frames++;
        Clock.Advance(TimeSpan.FromTicks(TimeSpan.TicksPerSecond * _frames / FrameRate - elapsed));
        Loop.Frame(FrameSeconds);
        AfterFrame?.Invoke();
        if (ThrowOnScriptException && World.Log.Exceptions.Count > before)
        {
            var e = World.Log.Exceptions[before];
            throw new InvalidOperationException($"a script threw in frame {World.Time.FrameCount}: {e.Message}", e);
        }
    }

    public void RunFrames(int frames)
    {
        for (int i = 0; i < frames; i++) Step();
    }

    /// <summary>Runs whole frames until at least this many seconds of game time have passed.</summary>
    public void RunSeconds(double seconds)
    {
        int frames = (int)Math.Ceiling(seconds * FrameRate - 1e-9);
        RunFrames(frames);
    }

    /// <summary>Runs frames until the condition holds; fails with a message after <paramref name="maxFrames"/>.</summary>
    public int RunUntil(Func<bool> condition, int maxFrames = 6000, string? what = null)
    {
        for (int i = 0; i < maxFrames; i++)
        {
            if (condition()) return i;
            Step();
        }
        if (condition()) return maxFrames;
        throw new TimeoutException($"condition {what ?? ""} not reached within {maxFrames} frames (frame {World.Time.FrameCount}, scene \"{World.Scenes.Active.Name}\")");
    }

    /// <summary>Quits the world as the window would: quit hooks, teardown, commit.</summary>
    public void Quit() { World.MakeCurrent(); Loop.Quit(); }

    public void Dispose()
    {
        World.Dispose();
    }
}
