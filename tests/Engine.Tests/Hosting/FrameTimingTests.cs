/*
 * Feeds FrameTiming chosen clock readings and checks that game time is held between 0.001 and 0.1
 * s a frame while the real duration passes through unchanged.
 */
using Veldaro.Engine.Hosting;

namespace Veldaro.Engine.Tests.Hosting;

public class FrameTimingTests
{
    [Theory]
    [InlineData(1.0 / 60, 1.0 / 60, 1.0 / 60)]
    [InlineData(1.0 / 9, 0.1, 1.0 / 9)]
    [InlineData(2.5, 0.1, 2.5)]
    [InlineData(0.0002, 0.001, 0.0002)]
    public void TheGameClockIsHeldToItsRangeAndTheRealDurationIsKept(double gap, double game, double real)
    {
        using var host = new HeadlessHost();
        var timing = new FrameTiming(10.0, 60);
        timing.Frame(host.Loop, 10.0);
        // Read after the first frame, which sets the starting point and may itself move the clock.
        double before = host.World.Time.Time;
        timing.Frame(host.Loop, 10.0 + gap);
        Assert.Equal(game, host.World.Time.Time - before, 5);
        Assert.Equal(game, host.World.Time.UnscaledDeltaTime, 5);
        Assert.Equal(real, host.World.Time.RealDeltaTime, 5);
    }
}
