using Veldaro.Engine.Rendering;
using Veldaro.Game.Tests.Data;

namespace Veldaro.Game.Tests.Scenes;

[Collection(DataCollection.Name)]
public class SteadyPlayFrameTests
{
    /// <summary>
    /// A frame in the lodge or on a ground with its herds walking, the frame read for drawing, allocates nothing once
    /// the scene has settled (the runtime may allocate now and then on its own, so the least of a few rounds counts).
    /// On a ground a few things happen about once a second or less often and may allocate when they do (the clock's
    /// tick to the spawners and the routines the herds start on it, the noise sphere's rest, the wind's new strength
    /// laid out as text): its rounds are a sixth of a second, shorter than the shortest of those periods, so garbage
    /// made every frame shows in every round while one round falls between those events.
    /// </summary>
    [Theory]
    [InlineData("Menu", 8, 30, 5)]
    [InlineData("Africa", 8, 10, 12)]
    [InlineData("France", 8, 10, 12)]
    [InlineData("Kuwait", 8, 10, 12)]
    public void APlayFrameAllocatesNothing(string ground, int level, int framesPerRound, int rounds)
    {
        using var game = new GroundHost(level).Visit(ground);
        var host = game.Host;
        var frame = new RenderFrame();
        void Frames(int n)
        {
            for (int i = 0; i < n; i++)
            {
                host.Step();
                RenderExtractor.Extract(host.World, frame, 1280, 720);
            }
        }
        Frames(300);
        long least = long.MaxValue;
        for (int round = 0; round < rounds && least > 0; round++)
        {
            long before = GC.GetAllocatedBytesForCurrentThread();
            Frames(framesPerRound);
            least = Math.Min(least, GC.GetAllocatedBytesForCurrentThread() - before);
        }
        Assert.Equal(0, least);
    }
}
