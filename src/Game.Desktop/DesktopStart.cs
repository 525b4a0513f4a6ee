using Veldaro.Engine.Core;
using Veldaro.Engine.Hosting;
using Veldaro.Engine.Raylib.Audio;
using Veldaro.Engine.Raylib.Hosting;
using Veldaro.Scenes;

namespace Veldaro.Desktop;

/// <summary>What the program makes besides the window: the save and settings, the world with the game's scenes, the launch line's wishes.</summary>
internal static class DesktopStart
{
    /// <param name="Host">The host, or null when the save cannot be used (<paramref name="Problem"/> says why).</param>
    /// <param name="Refusal">Why the launch line was refused (logged; nothing was stored), else null.</param>
    internal sealed record Made(DesktopHost? Host, string FirstScene, string? Problem, string? Refusal)
    {
        public bool Failed => Host == null || Refusal != null;
    }

    /// <summary>
    /// Opens the save and builds the world and its host; then stores what the launch line asks (the level, the next
    /// scene) and builds the first scene with <paramref name="audio"/> as its sound, unless the line is refused. Runs
    /// on any thread; the thread's current world is cleared again afterwards. The host owns <paramref name="audio"/>
    /// once it has built that scene.
    /// </summary>
    public static Made MakeHost(StartupFiles files, DesktopOptions desktop, LaunchOptions options, RaylibAudioBackend audio)
    {
        var clock = new SystemClock();
        if (!files.OpenSave(clock, out var problem)) return new Made(null, "", problem, null);
        var host = new DesktopHost(desktop, files, clock, GameScenes.Register);
        try
        {
            string first = LaunchScene.Prepare(host.World, options, out var error);
            if (error != null) host.World.Log.Write(LogLevel.Error, "start-up refused: " + error);
            else host.LoadFirstScene(first, audio);
            return new Made(host, first, null, error);
        }
        finally
        {
            World.ResetCurrent();
        }
    }
}
