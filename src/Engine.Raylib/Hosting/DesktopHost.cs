using System.Diagnostics;
using Raylib_cs;
using Veldaro.Engine.Audio;
using Veldaro.Engine.Core;
using Veldaro.Engine.Hosting;
using Veldaro.Engine.Hosting.FrameDump;
using Veldaro.Engine.Platform;
using Veldaro.Engine.Raylib.Audio;
using Veldaro.Engine.Raylib.Input;
using Veldaro.Engine.Raylib.Rendering;
using Veldaro.Engine.Rendering;
using Veldaro.Engine.Storage;
using static Raylib_cs.Raylib;

namespace Veldaro.Engine.Raylib.Hosting;

// The desktop host paces and measures real frames: it reads the machine's clock and sleeps, as only a host may.
#pragma warning disable RS0030

/// <summary>
/// Runs the game in a real window: the world with the SQLite store and log in the user folders, the engine's frame at
/// the target rate timed by <see cref="FrameTiming"/> (the game's clock held to [1 ms, 100 ms] a frame), drawing between LateUpdate and the end of
/// the frame, keyboard and mouse into the engine's input, the cursor as the game asks. Escape does not close the
/// window; the close button quits through the engine (quit hooks, teardown, the store's commit).
/// </summary>
public sealed class DesktopHost : IDisposable
{
    private readonly DesktopOptions _options;
    private readonly StartupFiles _files;
    private readonly Stopwatch _clock = Stopwatch.StartNew();
    private readonly RenderFrame _frame = new();
    private readonly RaylibInputSource _input = new();
    private readonly FrameTimes _times;
    private readonly FrameParts _parts;
    // The marks of the frame being drawn (host clock seconds); a frame that draws nothing leaves them at its start.
    private double _drawStart, _presented, _extracted, _drawn;
    private readonly Action _draw;
    private DesktopWindow? _window;
    private RaylibRenderer? _renderer;
    private RaylibAudioBackend? _audio;
    private double _firstFrameMs = -1;
    private bool _screenshotSaved;
    private bool _captureThisFrame;
    private bool _frameDumpSaved;
    private bool _sceneChanged;
    private bool _presentPending;

    /// <param name="files">The lock, log, store and settings opened by the program (<see cref="StartupFiles.Open"/>);
    /// the host disposes them with itself. The host may be made on another thread than the one that runs it (while
    /// that one opens the window).</param>
    public DesktopHost(DesktopOptions options, StartupFiles files, IClock clock, Action<World> registerScenes)
    {
        _options = options;
        _files = files;
        _times = new FrameTimes(options.MaxFrames > 0 ? options.MaxFrames : 4096);
        _parts = new FrameParts(options.MaxFrames > 0 ? options.MaxFrames : 16);
        World = new World(clock, files.Store, files.Log, files.Platform, seed: options.Seed);
        World.MakeCurrent(processWide: true);
        files.Attach(World);
        Loop = new GameLoop(World);
        registerScenes(World);
        _draw = Draw;
    }

    public World World { get; }
    public GameLoop Loop { get; }

    /// <summary>Clock seconds at the start of the frame that switched scenes, until the new scene's first draw (else -1).</summary>
    private double _switchStart = -1;

    /// <summary>Opens the window, builds <paramref name="firstScene"/> and runs until quit, the close button or the frame limit.</summary>
    public DesktopRunResult Run(string firstScene) => Run(DesktopWindow.Open(_options, World.Log), firstScene);

    /// <summary>
    /// Builds the first scene now, with <paramref name="audio"/> as the world's sound (the host disposes it), on the
    /// thread that made the host, so it can be done while another thread opens the window; <see cref="Run(DesktopWindow?, string)"/>
    /// then starts with it. Building needs no window: the scene's meshes and pictures go to the GPU when the run begins.
    /// </summary>
    public void LoadFirstScene(string firstScene, RaylibAudioBackend audio)
    {
        UseAudio(audio);
        Loop.LoadFirstScene(firstScene);
        _firstSceneBuilt = true;
    }

    private bool _firstSceneBuilt;

    /// <summary>
    /// Runs in <paramref name="window"/> (opened on this thread; null when it could not be opened, which ends the run
    /// with exit code 2), building <paramref name="firstScene"/> first unless <see cref="LoadFirstScene"/> did. The
    /// host owns the window from here on.
    /// </summary>
    public DesktopRunResult Run(DesktopWindow? window, string firstScene)
    {
        World.MakeCurrent(processWide: true);
        if (!Adopt(window)) return new DesktopRunResult(0, 0, 0, 0, false, 2);
        World.Scenes.SceneLoaded += _ => _sceneChanged = true;
        if (!_firstSceneBuilt)
        {
            UseAudio(RaylibAudioBackend.Open(line => World.Log.Write(LogLevel.Info, line)));
            Loop.LoadFirstScene(firstScene);
        }
        // Nothing is on the GPU yet and no old scene left garbage worth a full collection: only the upload.
        _sceneChanged = false;
        _renderer!.Preload(World);
        bool focused = IsWindowFocused();
        var timing = new FrameTiming(_clock.Elapsed.TotalSeconds, World.TargetFrameRate);
        int frames = 0;
        while (!Loop.HasQuit)
        {
            if (WindowShouldClose()) { CaptureOnQuit(); Loop.Quit(); break; }
            double start = _clock.Elapsed.TotalSeconds;
            focused = FollowFocus(focused);

            World.ScreenWidth = Math.Max(1, GetScreenWidth());
            World.ScreenHeight = Math.Max(1, GetScreenHeight());
            World.Input.BeginFrame();
            _input.Poll(World.Input);
            frames++;
            _captureThisFrame = _options.ScreenshotPath != null && _options.MaxFrames > 0 && frames == _options.MaxFrames;
            bool dumpThisFrame = _options.DumpFramePath != null && _options.MaxFrames > 0 && frames == _options.MaxFrames;
            if (dumpThisFrame) _renderer!.RecordNextFrame();
            _drawStart = _presented = _extracted = _drawn = start;
            timing.Frame(Loop, start, _draw);
            _input.ApplyCursor(World.Input);
            if (_sceneChanged) { ReleaseOldScene(); _switchStart = start; }
            double end = _clock.Elapsed.TotalSeconds;
            _times.Add((end - start) * 1000.0);
            if (_options.MaxFrames > 0) _parts.Add(start, _drawStart, _presented, _extracted, _drawn, end);
            if (dumpThisFrame) WriteFrameDump();

            if (_options.MaxFrames > 0 && frames >= _options.MaxFrames) { Loop.Quit(); break; }
            if (!_options.Unpaced) WaitForNextFrame(start);
        }
        if (Loop.HasQuit && _options.ScreenshotPath != null && !_screenshotSaved) CaptureOnQuit();
        if (_options.MaxFrames > 0) World.Log.Write(LogLevel.Info, _parts.MediansLine);
        return new DesktopRunResult(_times.Count, _times.Median, _times.Percentile(95), _firstFrameMs, _screenshotSaved, 0)
        {
            FrameDumpSaved = _frameDumpSaved,
        };
    }

    private bool Adopt(DesktopWindow? window)
    {
        if (window == null) return false;
        _window = window;
        _renderer = window.Renderer;
        return true;
    }

    private void UseAudio(RaylibAudioBackend audio)
    {
        _audio = audio;
        AudioSystem.Of(World).Backend = audio;
    }

    /// <summary>The drawing phase of the frame: extract the scene, draw it, save the picture when asked.</summary>
    private void Draw()
    {
        _drawStart = _clock.Elapsed.TotalSeconds;
        PresentPending();
        _presented = _clock.Elapsed.TotalSeconds;
        RenderExtractor.Extract(World, _frame, World.ScreenWidth, World.ScreenHeight);
        _extracted = _clock.Elapsed.TotalSeconds;
        BeginDrawing();
        _renderer!.Render(_frame, (float)World.Time.UnscaledTime);
        if (_captureThisFrame) _screenshotSaved = ScreenCapture.Save(_options.ScreenshotPath!);
        EndFrame(present: _firstFrameMs < 0 || _switchStart >= 0);
        _drawn = _clock.Elapsed.TotalSeconds;
        if (_firstFrameMs < 0) _firstFrameMs = (DateTime.Now - Process.GetCurrentProcess().StartTime).TotalMilliseconds;
        if (_switchStart >= 0)
        {
            // From the start of the frame that asked for the scene to its first drawn frame: teardown, build, upload.
            World.Log.Write(LogLevel.Info, $"scene {World.Scenes.Active.Name}: first frame {(_clock.Elapsed.TotalSeconds - _switchStart) * 1000.0:F0} ms after the switch");
            _switchStart = -1;
        }
    }

    /// <summary>
    /// Ends the frame's drawing. The picture is shown at the start of the next frame's drawing, not now: the driver
    /// works through this frame's draws while the game updates the next one (on the software renderer that work is
    /// most of a frame). A frame that is measured — the first of the run or of a scene — is shown at once.
    /// </summary>
    private void EndFrame(bool present)
    {
        Rlgl.DrawRenderBatchActive();
        if (present || !GlThread.Flush()) SwapScreenBuffer();
        else _presentPending = true;
        PollInputEvents();
    }

    /// <summary>Shows the frame drawn last, if it waits (waiting for the driver to finish it).</summary>
    private void PresentPending()
    {
        if (!_presentPending) return;
        _presentPending = false;
        SwapScreenBuffer();
    }

    /// <summary>Writes the draws of the frame just drawn (after its time was taken: copying them is no part of it).</summary>
    private void WriteFrameDump()
    {
        var dump = _renderer!.TakeRecording(_frame, (float)World.Time.UnscaledTime);
        if (dump == null) return;
        try
        {
            FrameDumpWriter.Write(_options.DumpFramePath!, dump);
            _frameDumpSaved = true;
            World.Log.Write(LogLevel.Info, $"frame dump: {dump.Views.Sum(v => v.Draws.Count)} draws, {dump.Meshes.Count} meshes, {dump.Ui.Count} UI commands written to {_options.DumpFramePath}");
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or ArgumentException or NotSupportedException)
        {
            World.Log.Write(LogLevel.Error, $"frame dump {_options.DumpFramePath} could not be written: {e.Message}");
        }
    }

    /// <summary>Draws the last extracted frame once more and saves it (a run ended by the window or the game).</summary>
    private void CaptureOnQuit()
    {
        if (_options.ScreenshotPath == null || _renderer == null || _screenshotSaved) return;
        PresentPending();
        BeginDrawing();
        _renderer.Render(_frame, (float)World.Time.UnscaledTime);
        _screenshotSaved = ScreenCapture.Save(_options.ScreenshotPath);
        EndFrame(present: true);
    }

    /// <summary>
    /// After a scene switch (a pause anyway): collect what the old scene left and unload its GPU copies, then upload
    /// all of the new scene's geometry.
    /// </summary>
    private void ReleaseOldScene()
    {
        _sceneChanged = false;
        _frame.Clear(); // the last frame still holds the old scene's meshes
        GC.Collect();
        GC.WaitForPendingFinalizers();
        _renderer?.ReleaseUnused();
        _renderer?.Preload(World);
    }

    private bool FollowFocus(bool wasFocused)
    {
        bool now = IsWindowFocused();
        if (now != wasFocused) Loop.Pause(!now);
        return now;
    }

    /// <summary>Sleeps most of the rest of the frame, then spins the last millisecond for an even pace.</summary>
    private void WaitForNextFrame(double frameStart)
    {
        double target = frameStart + 1.0 / Math.Max(1, World.TargetFrameRate);
        double left = target - _clock.Elapsed.TotalSeconds;
        if (left > 0.002) Thread.Sleep(TimeSpan.FromSeconds(left - 0.001));
        while (_clock.Elapsed.TotalSeconds < target) Thread.SpinWait(64);
    }

    public void Dispose()
    {
        _input.Dispose();
        if (_audio != null) AudioSystem.Of(World).Backend = new NullAudioBackend();
        _audio?.Dispose();
        _window?.Dispose();
        World.Dispose();
        World.Log.Dispose();
        _files.Dispose();
    }
}
