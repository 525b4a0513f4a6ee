using Veldaro.Engine.Core;
using Veldaro.Engine.Hosting;
using Veldaro.Engine.Platform;
using Veldaro.Engine.Raylib.Hosting;
using Veldaro.Engine.Raylib.Rendering;
using Veldaro.Desktop;
using Veldaro.Engine.Raylib.Audio;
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

// Whether a window can open is asked at once, on its own thread: the answer takes a while and needs nothing else.
var display = DesktopWindow.CheckDisplay();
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

// The folder's lock and the log first: a second copy of the game stops here, and every later line reaches the log.
var files = StartupFiles.Begin(dataFolder, configFolder, echoToConsole: true, out var problem);
if (files == null)
{
    Console.Error.WriteLine($"veldaro: {problem}");
    return 2;
}

var desktop = new DesktopOptions
{
    Width = options.Width,
    Height = options.Height,
    MaxFrames = options.Frames,
    ScreenshotPath = options.Screenshot,
    Unpaced = options.Unpaced,
    DumpFramePath = options.DumpFrame,
};
// The save, the settings, the world and its first scene are made on a worker while this thread opens the window (the
// window library keeps to the thread that made it): the two waits overlap. Nothing is drawn before both are done.
// The sound device opens first, before the window: opening it silences the process's console for a moment.
var audio = RaylibAudioBackend.Open(line => files.Log.Write(LogLevel.Info, line));
var making = Task.Run(() => DesktopStart.MakeHost(files, desktop, options, audio));
DesktopWarmUp.Start(making);
var window = DesktopWindow.Open(desktop, files.Log, display, abandoned: () => making.IsCompletedSuccessfully && making.Result.Failed);
var made = making.GetAwaiter().GetResult();
if (made.Host == null)
{
    window?.Dispose();
    audio.Dispose();
    files.Log.Dispose();
    files.Dispose();
    Console.Error.WriteLine($"veldaro: {made.Problem}");
    return 2;
}

using var host = made.Host;
if (made.Refusal != null)
{
    window?.Dispose();
    audio.Dispose();
    Console.Error.WriteLine($"veldaro: {made.Refusal}");
    return 2;
}

var result = host.Run(window, made.FirstScene);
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
