using BenchmarkDotNet.Attributes;
using Veldaro.Data;
using Veldaro.Engine.Hosting;
using Veldaro.Engine.Platform;
using Veldaro.Scenes;

namespace Veldaro.Bench;

/// <summary>
/// "Kuwait", the teaching ground a new player opens first, with its full snarbill flock flitting between perches on
/// the hunt's clock: one headless frame (target at most 0.5 ms).
/// </summary>
[MemoryDiagnoser]
public class FlockBenchmarks
{
    public const string Ground = "Kuwait";
    private HeadlessHost _host = null!;

    [GlobalSetup]
    public void Setup()
    {
        GameDataStatics.Reset();
        _host = new HeadlessHost(registerScenes: GameScenes.Register);
        _host.World.Platform.SystemFeatures.Add(SystemFeatureNames.DesktopPlay);
        _host.World.Store.SetInt(LevelScript.KEY_CURRENT_LEVEL, 0);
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

    [Benchmark(Description = "headless frame on Kuwait with its full snarbill flock flying")]
    public void Frame() => _host.Step();
}
