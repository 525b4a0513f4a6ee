using Veldaro.Engine.Core;
using Veldaro.Engine.Hosting;
using Veldaro.Engine.Platform;
using Veldaro.Engine.Storage;

namespace Veldaro.Engine.Tests.Platform;

/// <summary>A bare world made current on this thread, with a given platform; its log is what tests read.</summary>
public sealed class TestWorld : IDisposable
{
    public World World { get; }
    public Logger Log { get; } = new();

    public TestWorld(PlatformServices? platform = null)
    {
        World = new World(new ManualClock(), new MemoryKeyValueStore(), Log, platform);
        World.MakeCurrent();
    }

    public PlatformServices Platform => World.Platform;

    public void Dispose()
    {
        World.Dispose();
        Log.Dispose();
    }
}
