namespace Veldaro.Engine.Hosting;

/// <summary>
/// A windowed host's frame timing. A frame's real duration is the time between its start and the previous frame's
/// (the work, the drawing and the wait for the frame rate). The game's clock advances by that duration held to
/// [1 ms, 100 ms], so a stall (a dragged window, a scene build) never throws physics and routines seconds ahead; the
/// real duration goes to the frame as well, because a frame-rate meter must see a slow machine as it is.
/// </summary>
public sealed class FrameTiming
{
    public const double MinFrameSeconds = 0.001, MaxFrameSeconds = 0.1;

    private double _previousStart;

    /// <summary>The first frame starts at <paramref name="firstStart"/> seconds and counts as one frame at the target rate.</summary>
    public FrameTiming(double firstStart, int targetFrameRate)
    {
        _previousStart = firstStart - 1.0 / Math.Max(1, targetFrameRate);
    }

    /// <summary>Runs on <paramref name="loop"/> the frame that starts at <paramref name="start"/> seconds of a steady clock.</summary>
    public void Frame(GameLoop loop, double start, Action? draw = null)
    {
        double real = Math.Max(0.0, start - _previousStart);
        _previousStart = start;
        loop.Frame(Math.Clamp(real, MinFrameSeconds, MaxFrameSeconds), draw, real);
    }
}
