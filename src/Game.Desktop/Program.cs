using Veldaro.Engine.Core;
using Veldaro.Engine.Hosting;
using Veldaro.Engine.Platform;
using Veldaro.Engine.Raylib.Hosting;
using Veldaro.Engine.Raylib.Rendering;
using Veldaro.Scenes;

// Every option is checked before anything is opened or written: a refused line leaves the player's files as they were.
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

string dataFolder, configFolder;
try
{
    dataFolder = UserFolders.DataFolder;
    configFolder = UserFolders.ConfigFolder;
}
catch (Exception e) when (e is IOException or UnauthorizedAccessException)
{
    Console.Error.WriteLine($"veldaro: the game's folders cannot be made ({e.Message}); set VELDARO_DATA_DIR and VELDARO_CONFIG_DIR to folders you can write");
    return 2;
}

var clock = new SystemClock();
var files = StartupFiles.Open(dataFolder, configFolder, clock, echoToConsole: true, out var problem);
if (files == null)
{
    Console.Error.WriteLine($"veldaro: {problem}");
    return 2;
}

using var host = new DesktopHost(new DesktopOptions
{
    Width = options.Width,
    Height = options.Height,
    MaxFrames = options.Frames,
    ScreenshotPath = options.Screenshot,
    Unpaced = options.Unpaced,
    DumpFramePath = options.DumpFrame,
}, files, clock, GameScenes.Register);

string first = LaunchScene.Prepare(host.World, options, out var error);
if (error != null)
{
    host.World.Log.Write(LogLevel.Error, "start-up refused: " + error);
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
if (options.DumpFrame != null && !result.FrameDumpSaved)
{
    Console.Error.WriteLine($"veldaro: the frame dump {options.DumpFrame} could not be written");
    return 1;
}
return 0;
