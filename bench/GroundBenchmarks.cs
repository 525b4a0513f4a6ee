using System.Numerics;
using BenchmarkDotNet.Attributes;
using Veldaro.Engine.Core;
using Veldaro.Engine.Hosting;
using Veldaro.Hunt;
using Veldaro.Scenes;

namespace Veldaro.Bench;

/// <summary>
/// The biggest hunting ground ("Africa", 1.4 km a side, fourteen species' meadows), reached through the game's own
/// start-up and loading screen: building its scene (target at most 0.5 s) and one headless frame of it with the
/// player walking on "w" and turning a little each frame, so the walk stays on a circle however many frames run
/// (target at most 0.5 ms), with its herds as the table sizes them and eight times as large.
/// </summary>
[MemoryDiagnoser]
public class GroundBenchmarks
{
    public const string Biggest = "Africa";
    private HeadlessHost _host = null!;
    private FPCamera _look = null!;
    private float _yaw;

    [Params(1, 8)]
    public int Herds { get; set; } = 1;

    [GlobalSetup]
    public void Setup()
    {
        _host = GroundBoot.Boot(Biggest, 8, Herds);
        _host.RunSeconds(1);
        _look = GameObject.Find(PlayerRig.PlayerName)!.Transform.GetChild(0).GameObject.GetComponent<FPCamera>()!;
        _yaw = _look.GetAngle();
        _host.Input.Press("w");
        _host.RunSeconds(1);
        int animals = EngineObject.FindObjectsOfType<Veldaro.Animals.IAnimalMove>(includeInactive: true).Length;
        Console.WriteLine($"// {Biggest}: {animals} animals in the scene");
    }

    [GlobalCleanup]
    public void Cleanup() => GroundBoot.Shutdown(_host);

    /// <summary>A scene switch to the ground: the old one's teardown, the build and its first frame.</summary>
    [Benchmark(Description = "build the biggest ground's scene")]
    public void Build() => _host.LoadScene(Biggest);

    [Benchmark(Description = "headless frame on the biggest ground, player walking")]
    public void Frame()
    {
        _yaw += 0.4f;
        _look.setAngle(_yaw);
        _host.Step();
    }
}
