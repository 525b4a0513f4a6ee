using BenchmarkDotNet.Attributes;
using Veldaro.Engine.Hosting;

namespace Veldaro.Bench;

/// <summary>
/// The new player's road: "Kuwait" with its full snarbill flock flitting between perches, and "France" with its full
/// deer herd walking and pausing, both on the hunt's clock: one headless frame each (target at most 0.5 ms).
/// </summary>
[MemoryDiagnoser]
public class HerdFrameBenchmarks
{
    private HeadlessHost _host = null!;

    [Params("Kuwait", "France")]
    public string Ground { get; set; } = "Kuwait";

    [GlobalSetup]
    public void Setup()
    {
        // At level 0 the game only opens the teaching ground.
        _host = GroundBoot.Boot(Ground, Ground == "Kuwait" ? 0 : 1);
        _host.RunSeconds(3);
    }

    [GlobalCleanup]
    public void Cleanup() => GroundBoot.Shutdown(_host);

    [Benchmark(Description = "headless frame with the ground's full herds")]
    public void Frame() => _host.Step();
}
