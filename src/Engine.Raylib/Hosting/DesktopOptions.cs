namespace Veldaro.Engine.Raylib.Hosting;

/// <summary>How the desktop host runs: window size, an optional frame limit and a screenshot of the last frame.</summary>
public sealed class DesktopOptions
{
    public int Width { get; set; } = 1280;
    public int Height { get; set; } = 720;
    public string Title { get; set; } = "Veldaro";
    /// <summary>Quit after this many drawn frames (0: run until the window closes or the game quits).</summary>
    public int MaxFrames { get; set; }
    /// <summary>Where to save the last drawn frame as PNG, or null.</summary>
    public string? ScreenshotPath { get; set; }
    /// <summary>Run frames back to back without waiting for the frame rate (benchmarks: a frame's time is then the
    /// time from one frame to the next, the driver's work included).</summary>
    public bool Unpaced { get; set; }
    /// <summary>With <see cref="MaxFrames"/>: where to write the last frame's draws (<see cref="Veldaro.Engine.Hosting.FrameDump.DumpedFrame"/>), or null.</summary>
    public string? DumpFramePath { get; set; }
    /// <summary>Seed of the world's random numbers (null: from the clock).</summary>
    public int? Seed { get; set; }
}
