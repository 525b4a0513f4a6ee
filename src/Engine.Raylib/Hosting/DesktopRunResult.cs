using System.Globalization;

namespace Veldaro.Engine.Raylib.Hosting;

/// <summary>What a desktop run did: frames drawn, their times, the time to the first picture, the screenshot.</summary>
public sealed record DesktopRunResult(int Frames, double MedianMs, double P95Ms, double FirstFrameMs, bool ScreenshotSaved, int ExitCode)
{
    /// <summary>Whether the last frame's draws were written where <see cref="DesktopOptions.DumpFramePath"/> asked.</summary>
    public bool FrameDumpSaved { get; init; }

    /// <summary>The one statistics line of a frame-limited run.</summary>
    public string StatisticsLine =>
        string.Create(CultureInfo.InvariantCulture,
            $"frames={Frames} median={MedianMs:0.00}ms p95={P95Ms:0.00}ms first-frame={FirstFrameMs:0}ms");
}
