using Veldaro.Data;
using Veldaro.Engine.Core;
using Veldaro.Engine.Hosting;
using Veldaro.Engine.Storage;
using Veldaro.Game.Tests.Data;

namespace Veldaro.Game.Tests.Hunt.Aids;

/// <summary>
/// A headless world for the hunt's aids: the game data's singletons from "Start", then one scene built by the test.
/// Analytics events are caught in <see cref="Events"/>. Every static of the game is reset before and after.
/// </summary>
public sealed class AidsHost : GameFixture
{
    private sealed class Recorder : IAnalyticsService
    {
        public List<string> Sent { get; } = new();
        public void LogEvent(string name) => Sent.Add(name);
    }

    private readonly Recorder _events = new();

    public AidsHost(string scene, Action<Scene> build, int frameRate = 60, Action<MemoryKeyValueStore>? store = null)
    {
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

    protected override void DisposeWorld() => Host.Dispose();
}
