using Raylib_cs;
using Veldaro.Engine.Core;
using Veldaro.Engine.Raylib.Rendering;
using static Raylib_cs.Raylib;

namespace Veldaro.Engine.Raylib.Hosting;

/// <summary>
/// The game's window and its renderer, opened on the thread that will draw (the window library and OpenGL stay on the
/// thread that made them). It needs nothing of the world, so a host may open it while the save is being read.
/// </summary>
public sealed class DesktopWindow : IDisposable
{
    private DesktopWindow(RaylibRenderer renderer) { Renderer = renderer; }

    internal RaylibRenderer Renderer { get; }

    /// <summary>
    /// Starts asking the display whether a window can be opened (the answer: null, or what is missing), on a thread
    /// of its own: the question loads the window system's and OpenGL's libraries, which takes a while, and needs
    /// nothing of the game, so it can be asked first thing.
    /// </summary>
    public static Task<string?> CheckDisplay()
    {
        // The check's own GL context already starts the driver: the GL thread is asked for before it.
        GlThread.Ask();
        return Task.Run(DisplayCheck.Problem);
    }

    /// <summary>
    /// Checks the display (or takes the answer of <paramref name="check"/>), opens the window and compiles the
    /// shaders; null when there is no usable display (the reason is logged). The start-up lines reach the log at once, so a crash inside the window library still shows
    /// how far it got. <paramref name="abandoned"/>, asked once the display has answered, lets a start that has
    /// failed meanwhile (on another thread) go without opening a window at all.
    /// </summary>
    public static DesktopWindow? Open(DesktopOptions options, Logger log, Task<string?>? check = null, Func<bool>? abandoned = null)
    {
        // Raylib does not survive a window system that is not there: say so and stop before asking it.
        log.Write(LogLevel.Info, "start-up: checking the display and OpenGL");
        if ((check != null ? check.GetAwaiter().GetResult() : DisplayCheck.Problem()) is { } problem)
        {
            log.Write(LogLevel.Error, "window: " + problem);
            return null;
        }
        if (abandoned?.Invoke() == true) return null;
        log.Write(LogLevel.Info, "start-up: opening the window");
        SetTraceLogLevel(TraceLogLevel.Warning);
        SetConfigFlags(ConfigFlags.ResizableWindow);
        GlThread.Ask();
        InitWindow(options.Width, options.Height, options.Title);
        if (!IsWindowReady())
        {
            log.Write(LogLevel.Error, "window: could not open a window; " + DisplayCheck.Packages);
            return null;
        }
        log.Write(LogLevel.Info, "start-up: the window is open");
        SetExitKey(KeyboardKey.Null);
        SetWindowMinSize(320, 180);
        var renderer = new RaylibRenderer();
        if (!renderer.ShaderReady) log.Write(LogLevel.Error, "renderer: the lit shader did not compile");
        return new DesktopWindow(renderer);
    }

    public void Dispose()
    {
        Renderer.Dispose();
        if (IsWindowReady()) CloseWindow();
    }
}
