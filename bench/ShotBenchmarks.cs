using System.Numerics;
using BenchmarkDotNet.Attributes;
using Veldaro.Data;
using Veldaro.Engine.Core;
using Veldaro.Engine.Hosting;
using Veldaro.Engine.Physics;
using Veldaro.Hunt;

namespace Veldaro.Bench;

/// <summary>
/// One shot's whole trace on a big ground (a 1 km² heightfield with 4000 trunks and 300 game bodies): the .338's 79
/// segments, and the 8-gauge small shot's 8 segments of 21 rays. Each run traces every segment at once (in play one
/// segment runs per thirtieth of a second); the target is at most 0.2 ms a shot and nothing allocated per segment.
/// </summary>
[MemoryDiagnoser]
public class ShotBenchmarks
{
    private HeadlessHost _host = null!;
    private ShotController _shot = null!;
    private readonly ShotTrace _trace = new();
    private readonly IBullet _rifle = new k338();
    private readonly IBullet _pellets = new k8DrobSmall();
    private Vector3 _eye;

    [GlobalSetup]
    public void Setup()
    {
        _host = new HeadlessHost();
        var rng = new System.Random(7);
        var field = new HeightField(513, 513, 2f, new Vector3(-512f, 0f, -512f));
        for (int i = 0; i < 513; i++)
            for (int j = 0; j < 513; j++)
                field[i, j] = 6f * MathF.Sin(i * 0.05f) * MathF.Cos(j * 0.04f) + 2f * MathF.Sin(i * 0.21f + j * 0.17f);
        var terrain = new GameObject("Terrain");
        terrain.AddComponent<TerrainCollider>().HeightField = field;
        for (int i = 0; i < 4000; i++)
        {
            var trunk = new GameObject("Tree");
            trunk.Transform.Position = new Vector3(rng.NextSingle() * 1000f - 500f, 5f, rng.NextSingle() * 1000f - 500f);
            var capsule = trunk.AddComponent<CapsuleCollider>();
            capsule.Radius = 0.6f;
            capsule.Height = 12f;
        }
        for (int i = 0; i < 300; i++)
        {
            var animal = new GameObject("deer");
            animal.Transform.Position = new Vector3(rng.NextSingle() * 1000f - 500f, 8f, rng.NextSingle() * 1000f - 500f);
            var body = animal.AddComponent<RigidBody>();
            body.IsKinematic = true;
            animal.AddComponent<BoxCollider>().Size = new Vector3(2f, 3f, 5f);
        }
        var player = new GameObject("Capsule");
        _eye = new Vector3(0f, 9f, -450f);
        player.Transform.Position = _eye;
        _shot = player.AddComponent<ShotController>();
        _host.RunFrames(3);
        _shot.windStrangth = 2f;
        _shot.wind = 70f;
    }

    [GlobalCleanup]
    public void Cleanup() => _host.Dispose();

    [Benchmark(Description = "rifle .338, 79 segments")]
    public Vector3 Rifle()
    {
        _trace.Begin(_shot, _rifle, _eye, Vector3.UnitZ, 0f);
        while (_trace.Step()) { }
        return _trace.Position;
    }

    [Benchmark(Description = "8-gauge small shot, 8 segments x 21 rays")]
    public Vector3 Pellets()
    {
        _trace.Begin(_shot, _pellets, _eye, Vector3.UnitZ, 0f);
        while (_trace.Step()) { }
        return _trace.Position;
    }
}
