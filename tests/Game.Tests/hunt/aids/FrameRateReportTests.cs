/*
 * Checks when FPSCounter reports a slow ground and under which event names. Each test builds an
 * AidsHost around one counter, advances its frames and compares the collected events with a
 * threshold prefix joined to the ground's name, whose spaces become underscores. Sampling starts
 * after a five-second warm-up, so a run must outlast that before samples or events can appear.
 */
using Veldaro.Engine.Core;
using Veldaro.Engine.Hosting;
using Veldaro.Hunt;
using Veldaro.Game.Tests.Data;

namespace Veldaro.Game.Tests.Hunt.Aids;

[Collection(DataCollection.Name)]
public class FrameRateReportTests
{
    private static AidsHost Ground(int frameRate, out FPSCounter counter)
    {
        // A lambda cannot assign an out parameter, so the component is caught in a local and
        // handed out once the host is built.
        FPSCounter made = null!;
        var host = new AidsHost("USA Alaska", _ => made = new GameObject("fps").AddComponent<FPSCounter>(), frameRate);
        counter = made;
        return host;
    }

    /// <summary>
    /// The comparison is strict: a mean of 11 reports fps_low12, while exactly 12 reports nothing.
    /// Comparing whole lists also catches a repeated event during the 120 seconds after the
    /// warm-up.
    /// </summary>
    [Theory]
    [InlineData(5, new[] { "fps_low6", "fps_low8", "fps_low10", "fps_low12" })]
    [InlineData(7, new[] { "fps_low8", "fps_low10", "fps_low12" })]
    [InlineData(9, new[] { "fps_low10", "fps_low12" })]
    [InlineData(11, new[] { "fps_low12" })]
    [InlineData(12, new string[0])]
    [InlineData(60, new string[0])]
    public void ASlowGroundIsReportedOncePerHuntByEveryThresholdBelowItsMean(int frameRate, string[] prefixes)
    {
        using var host = Ground(frameRate, out var counter);
        host.Host.RunSeconds(5 + 120.0);
        Assert.Equal(prefixes.Select(p => p + "USA_Alaska"), host.Events);
        Assert.Equal(prefixes.Length > 0, counter.flagStop);
    }

    /// <summary>
    /// At 9 frames a second a frame lasts 0.111 s but counts as 0.1 s of game time, which would
    /// read as a rate of 10 and lose fps_low10. Expecting that event shows that the rate comes from
    /// real time.
    /// </summary>
    [Theory]
    [InlineData(9, new[] { "fps_low10", "fps_low12" })]
    [InlineData(5, new[] { "fps_low6", "fps_low8", "fps_low10", "fps_low12" })]
    public void ThroughTheWindowsFrameTimingASlowMachineIsReportedAtItsRealRate(int frameRate, string[] prefixes)
    {
        using var host = Ground(60, out _);
        var timing = new FrameTiming(0.0, host.Host.World.TargetFrameRate);
        // The window's clock holds each of these frames to 0.1 s of game time, so the warm-up takes 50 of them.
        for (int frame = 1; frame <= 200; frame++) timing.Frame(host.Host.Loop, frame / (double)frameRate);
        Assert.Equal(prefixes.Select(p => p + "USA_Alaska"), host.Events);
    }

    [Fact]
    public void NothingIsMeasuredInTheFirstFiveSeconds()
    {
        using var host = Ground(9, out var counter);
        host.Host.RunSeconds(4.9);
        Assert.False(counter.flagStart);
        Assert.Empty(counter.sum);
    }

    [Fact]
    public void FramesOfAStoppedClockGiveNoSample()
    {
        using var host = Ground(9, out var counter);
        host.Host.RunUntil(() => counter.flagStart, 100);
        host.Host.RunFrames(10);
        int held = counter.sum.Count;
        Time.TimeScale = 0f;
        // With the time scale at 0 a frame has no game time, and a rate divided by it would be
        // infinite. The sample count must therefore stand still, and the ten samples taken so far
        // must survive the pause.
        host.Host.RunFrames(100);
        Assert.Equal(held, counter.sum.Count);
        Assert.Empty(host.Events);
        Time.TimeScale = 1f;
        host.Host.RunFrames(50);
        Assert.Equal(["fps_low10USA_Alaska", "fps_low12USA_Alaska"], host.Events);
        Assert.All(counter.sum, s => Assert.True(float.IsFinite(s)));
    }
}
