using Veldaro.Engine.Rendering;
using Veldaro.Game.Tests.Data;

namespace Veldaro.Game.Tests.Scenes;

[Collection(DataCollection.Name)]
public class SteadyPlayFrameTests
{
    /// <summary>
    /// A frame in the lodge, the frame read for drawing, allocates nothing once the
    /// scene has settled (the runtime may allocate now and then on its own, so the least of a few rounds counts).
    /// </summary>
    [Theory]
    [InlineData("Menu", 8)]
    public void APlayFrameAllocatesNothing(string ground, int level)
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
        for (int round = 0; round < 5 && least > 0; round++)
        {
            long before = GC.GetAllocatedBytesForCurrentThread();
            Frames(30);
            least = Math.Min(least, GC.GetAllocatedBytesForCurrentThread() - before);
        }
        Assert.Equal(0, least);
    }
}
