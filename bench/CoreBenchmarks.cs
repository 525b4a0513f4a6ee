/*
 * Measures two costs of the engine's core in one headless world: a frame step over 2000 objects,
 * and a method call by name. Setup builds the world once for both benchmarks, and its ten frames
 * keep first-frame work out of the figures. Cleanup disposes the host.
 */
using BenchmarkDotNet.Attributes;
using Veldaro.Engine.Core;
using Veldaro.Engine.Hosting;

namespace Veldaro.Bench;

/// <summary>The frame loop with 2000 objects of two behaviours each, and message dispatch by name.</summary>
[MemoryDiagnoser]
public class CoreBenchmarks
{
    private HeadlessHost _host = null!;
    private GameObject _target = null!;
    /// <summary>
    /// Typed as object so that the long is boxed once, here; boxing it in every Message call would
    /// add an allocation to that benchmark's memory figures.
    /// </summary>
    private readonly object _time = 1_700_000_000L;

    public sealed class Mover : Behaviour
    {
        private float _t;
        private void Update() { _t += Time.DeltaTime; Transform.LocalPosition = new System.Numerics.Vector3(_t, 0, 0); }
    }

    public sealed class Ticker : Behaviour
    {
        public long Last;
        private void FixedUpdate() { }
        private void LateUpdate() { }
        public void StartMove(long time) => Last = time;
    }

    [GlobalSetup]
    public void Setup()
    {
        _host = new HeadlessHost();
        for (int i = 0; i < 2000; i++)
        {
            var go = new GameObject("o" + i);
            go.AddComponent<Mover>();
            go.AddComponent<Ticker>();
        }
        _target = new GameObject("spawner");
        _target.AddComponent<Ticker>();
        _host.RunFrames(10);
    }

    [GlobalCleanup]
    public void Cleanup() => _host.Dispose();

    [Benchmark(Description = "frame, 2000 objects x 2 behaviours")]
    public void Frame() => _host.Step();

    [Benchmark(Description = "SendMessage StartMove(long)")]
    public void Message() => _target.SendMessage("StartMove", _time);
}
