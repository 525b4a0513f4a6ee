using System.Diagnostics;
using System.Globalization;
using Raylib_cs;
using Veldaro.Bench.RawFrame;
using Veldaro.Engine.Hosting.FrameDump;
using Veldaro.Engine.Raylib.Hosting;
using Veldaro.Engine.Raylib.Rendering;
using static Raylib_cs.Raylib;

// Veldaro.RawFrame DUMP [--frames N] [--width W --height H] [--unpaced] [--screenshot PATH]: opens a window like the
// game's (default: the dump's size), uploads the dump's meshes, pictures and shaders once, then draws its frame N times
// at the game's 60 Hz pace (or back to back, as the game's --unpaced) and prints the game's statistics line (the time
// of a frame's draws and its buffer swap, without the wait). Each frame is shown at its own end, as a plain program
// does; the driver is the one the environment asks for (the game asks for Mesa's GL thread: mesa_glthread=true).
string? path = null, screenshot = null;
int frames = 600, width = 0, height = 0;
bool unpaced = false;
for (int i = 0; i < args.Length; i++)
{
    int Number() => i + 1 < args.Length && int.TryParse(args[++i], NumberStyles.Integer, CultureInfo.InvariantCulture, out int n) && n > 0
        ? n : throw new ArgumentException($"{args[i - 1]} needs a whole number above 0");
    switch (args[i])
    {
        case "--frames": frames = Number(); break;
        case "--width": width = Number(); break;
        case "--height": height = Number(); break;
        case "--unpaced": unpaced = true; break;
        case "--screenshot" when i + 1 < args.Length: screenshot = args[++i]; break;
        default: path = args[i]; break;
    }
}
if (path == null)
{
    Console.Error.WriteLine("usage: Veldaro.RawFrame DUMP [--frames N] [--width W --height H] [--unpaced] [--screenshot PATH]");
    return 2;
}

DumpedFrame dump;
try { dump = FrameDumpReader.Read(path); }
catch (Exception e) when (e is IOException or InvalidDataException or UnauthorizedAccessException)
{
    Console.Error.WriteLine($"raw frame: {path}: {e.Message}");
    return 2;
}

// What the frame holds, on the error stream (the statistics line stays the only line on the output).
foreach (var v in dump.Views)
    Console.Error.WriteLine($"raw frame: view {(v.Target < 0 ? "main" : "into texture " + v.Target)}: {v.Draws.Count} draws ({v.Draws.Count(d => d.Instances != null)} instanced), {v.Draws.Sum(d => (d.Instances?.Length ?? 1) * dump.Meshes[d.Mesh].Indices.Length / 3)} triangles");
Console.Error.WriteLine($"raw frame: {dump.Meshes.Count} mesh parts, {dump.Textures.Count} textures, {dump.Ui.Count} UI commands");

SetTraceLogLevel(TraceLogLevel.Warning);
SetConfigFlags(ConfigFlags.ResizableWindow);
InitWindow(width > 0 ? width : dump.Width, height > 0 ? height : dump.Height, "Veldaro raw frame");
if (!IsWindowReady()) { Console.Error.WriteLine("raw frame: no window"); return 2; }
SetExitKey(KeyboardKey.Null);

var clock = Stopwatch.StartNew();
var times = new FrameTimes(frames);
var drawTimes = new FrameTimes(frames);
var swapTimes = new FrameTimes(frames);
double firstFrameMs = -1;
using (var gpu = new UploadedFrame(dump))
{
    var drawer = new RawDrawer(dump, gpu);
    for (int f = 0; f < frames && !WindowShouldClose(); f++)
    {
        double start = clock.Elapsed.TotalSeconds;
        BeginDrawing();
        drawer.Draw();
        if (screenshot != null && f == frames - 1) ScreenCapture.Save(screenshot);
        Rlgl.DrawRenderBatchActive(); // as the game does before its swap, so "draw" and "swap" part alike
        double drawn = clock.Elapsed.TotalSeconds;
        EndDrawing();
        double swapped = clock.Elapsed.TotalSeconds;
        times.Add((swapped - start) * 1000.0);
        drawTimes.Add((drawn - start) * 1000.0);
        swapTimes.Add((swapped - drawn) * 1000.0);
        if (firstFrameMs < 0) firstFrameMs = (DateTime.Now - Process.GetCurrentProcess().StartTime).TotalMilliseconds;
        if (unpaced) continue;
        // The game's pace: sleep most of the rest of a 60 Hz frame, spin the last millisecond.
        double target = start + 1.0 / 60.0;
        double left = target - clock.Elapsed.TotalSeconds;
        if (left > 0.002) Thread.Sleep(TimeSpan.FromSeconds(left - 0.001));
        while (clock.Elapsed.TotalSeconds < target) Thread.SpinWait(64);
    }
}
CloseWindow();
Console.Error.WriteLine(string.Create(CultureInfo.InvariantCulture,
    $"raw frame parts (medians): draw {drawTimes.Median:0.00} ms, swap {swapTimes.Median:0.00} ms"));
Console.WriteLine(new DesktopRunResult(times.Count, times.Median, times.Percentile(95), firstFrameMs, false, 0).StatisticsLine);
return 0;
