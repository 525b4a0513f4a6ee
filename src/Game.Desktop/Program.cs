using Veldaro.Desktop;
using Veldaro.Engine.Core;
using Veldaro.Engine.Raylib.Hosting;
using Veldaro.Engine.Raylib.Rendering;
using Veldaro.Scenes;

LaunchOptions options;
try { options = LaunchOptions.Parse(args); }
catch (ArgumentException e)
{
    Console.Error.WriteLine($"veldaro: {e.Message}");
    Console.Error.WriteLine(LaunchOptions.Usage);
    return 2;
}
if (options.Help) { Console.WriteLine(LaunchOptions.Usage); return 0; }
if (options.CountColors is { } picture)
{
    int colors = ScreenCapture.CountColors(picture);
    Console.WriteLine(colors);
    return colors < 0 ? 1 : 0;
}

using var host = new DesktopHost(new DesktopOptions
{
    Width = options.Width,
    Height = options.Height,
    MaxFrames = options.Frames,
    ScreenshotPath = options.Screenshot,
}, GameScenes.Register);

// A development aid: the level is stored like the game's own, so everything that reads it sees the same value.
if (options.Level is int level) host.World.Store.SetInt(Veldaro.Data.LevelScript.KEY_CURRENT_LEVEL, level);

string first = LaunchScene.Choose(host.World, options.Scene, out var error);
if (error != null)
{
    Console.Error.WriteLine($"veldaro: {error}");
    return 2;
}

var result = host.Run(first);
if (result.ExitCode != 0) return result.ExitCode;
if (options.Frames > 0) Console.WriteLine(result.StatisticsLine);
if (options.Screenshot != null && !result.ScreenshotSaved)
{
    Console.Error.WriteLine($"veldaro: the screenshot {options.Screenshot} could not be saved");
    return 1;
}
return 0;
