using Veldaro.Data;
using Veldaro.Engine.Core;
using Veldaro.Engine.Hosting;
using Veldaro.Engine.Storage;
using Veldaro.Game.Tests.Data;

namespace Veldaro.Game.Tests.Hunt.Aids;

/// <summary>
/// A headless world for the hunt's aids: the game data's singletons from "Start", then one scene built by the test.
/// Analytics events are caught in <see cref="Events"/>. The data statics are reset before and after.
/// </summary>
public sealed class AidsHost : IDisposable
{
    private sealed class Recorder : IAnalyticsService
    {
        public List<string> Sent { get; } = new();
        public void LogEvent(string name) => Sent.Add(name);
    }

    private readonly Recorder _events = new();

    public AidsHost(string scene, Action<Scene> build, int frameRate = 60, Action<MemoryKeyValueStore>? store = null)
    {
        DataHost.ResetStatics();
        DataServices.Analytics = _events;
        Store = new MemoryKeyValueStore();
        store?.Invoke(Store);
        Host = new HeadlessHost(frameRate, Store);
        Host.Register("Start", DataHost.BuildStart);
        Host.Register(scene, build);
        Host.LoadScene("Start");
        Host.LoadScene(scene);
    }

    public HeadlessHost Host { get; }
    public MemoryKeyValueStore Store { get; }
    public IReadOnlyList<string> Events => _events.Sent;
    public SettingsControllerScript Settings => SettingsControllerScript.instance!;

    public void Dispose()
    {
        Host.Dispose();
        DataHost.ResetStatics();
    }
}
