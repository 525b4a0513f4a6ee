using BenchmarkDotNet.Attributes;
using Veldaro.Data;
using Veldaro.Engine.Hosting;
using Veldaro.Engine.Platform;
using Veldaro.Scenes;

namespace Veldaro.Bench;

/// <summary>
/// "France", the first forest ground a new player reaches, with its full deer herd walking and pausing on the hunt's
/// clock: one headless frame (target at most 0.5 ms).
/// </summary>
[MemoryDiagnoser]
public class ForestBenchmarks
{
    public const string Ground = "France";
    private HeadlessHost _host = null!;

    [GlobalSetup]
    public void Setup()
    {
        GameDataStatics.Reset();
        _host = new HeadlessHost(registerScenes: GameScenes.Register);
        _host.World.Platform.SystemFeatures.Add(SystemFeatureNames.DesktopPlay);
        _host.World.Store.SetInt(LevelScript.KEY_CURRENT_LEVEL, 1);
        _host.World.Store.SetString(Global.SCENE_TARGET_NAME, Ground);
        _host.LoadScene(StartScene.SceneName);
        _host.RunUntil(() => _host.World.Scenes.Active.Name == Ground, 60, Ground);
        _host.RunSeconds(3);
    }

    [GlobalCleanup]
    public void Cleanup()
    {
        _host.Dispose();
        GameDataStatics.Reset();
    }

    [Benchmark(Description = "headless frame on France with its full deer herd")]
    public void Frame() => _host.Step();
}
