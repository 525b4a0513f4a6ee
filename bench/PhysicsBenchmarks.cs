using System.Numerics;
using BenchmarkDotNet.Attributes;
using Veldaro.Engine.Core;
using Veldaro.Engine.Hosting;
using Veldaro.Engine.Physics;

namespace Veldaro.Bench;

/// <summary>
/// A hunting ground's physics: a 1 km² terrain of 128×128 cells, 32 spawners with 400 walking animals (a rigid body,
/// a body box and a head sphere each, their pose set by the game every step), 60 buildings and blocks, 4 water zones,
/// and the player's controller with its noise sphere and the dog's near sphere on the sensing layer.
/// </summary>
[MemoryDiagnoser]
public class PhysicsBenchmarks
{
    private HeadlessHost _host = null!;
    private PhysicsWorld _physics = null!;
    private TerrainCollider _terrain = null!;
    private readonly List<Transform> _animals = new();
    private readonly List<Vector3> _headings = new();
    /// <summary>The walk's poses, precomputed so that the benchmark pays for setting them, not for planning them.</summary>
    private Vector3[][] _walk = [];
    private const int WalkSteps = 400;
    private Vector3 _shotOrigin;
    private Vector3 _shotDirection;
    private int _step;

    /// <summary>Receives the animals' contact calls as the game's movers do: when contacts and triggers begin.</summary>
    public class Animal : Behaviour
    {
        public int Contacts;
        private void OnCollisionEnter(Collision c) => Contacts++;
        private void OnTriggerEnter(Collider c) => Contacts++;
    }

    /// <summary>An animal that also wants every step of its contacts (a Stay call per animal per step).</summary>
    public sealed class StayingAnimal : Animal
    {
        private void OnCollisionStay(Collision c) => Contacts++;
    }

    [Params(false, true)]
    public bool StayReceivers { get; set; }

    [GlobalSetup]
    public void Setup()
    {
        _host = new HeadlessHost(frameRate: 50);
        _physics = PhysicsWorld.Of(_host.World);
        var field = new HeightField(129, 129, 1000f / 128f, new Vector3(-500f, 0f, -500f));
        for (int j = 0; j < 129; j++)
            for (int i = 0; i < 129; i++)
                field[i, j] = 6f * MathF.Sin(i * 0.11f) * MathF.Cos(j * 0.07f) + 2f * MathF.Sin(i * 0.31f + j * 0.23f);
        _terrain = new GameObject("Terrain").AddComponent<TerrainCollider>();
        _terrain.HeightField = field;

        var rng = new System.Random(7);
        for (int s = 0; s < 32; s++)
        {
            var spawner = new GameObject($"spawner{s}");
            var centre = new Vector3(rng.Next(-400, 400), 0, rng.Next(-400, 400));
            spawner.Transform.Position = centre;
            for (int a = 0; a < 13 && _animals.Count < 400; a++)
            {
                var p = centre + new Vector3(rng.Next(-25, 25), 0, rng.Next(-25, 25));
                p.Y = _terrain.SampleHeight(p.X, p.Z) + 0.6f;
                _animals.Add(MakeAnimal(p, StayReceivers).Transform);
                float h = rng.Next(0, 360) * MathF.PI / 180f;
                _headings.Add(new Vector3(MathF.Sin(h), 0, MathF.Cos(h)) * 0.04f);
            }
        }
        for (int b = 0; b < 60; b++)
        {
            var box = new GameObject(b % 4 == 0 ? "Cube" : $"house{b}").AddComponent<BoxCollider>();
            var p = new Vector3(rng.Next(-450, 450), 0, rng.Next(-450, 450));
            box.Transform.Position = p with { Y = _terrain.SampleHeight(p.X, p.Z) + 2f };
            box.Size = new Vector3(6, 4, 8);
        }
        for (int w = 0; w < 4; w++)
        {
            var water = new GameObject("WaterBasicDaytime").AddComponent<BoxCollider>();
            water.Transform.Position = new Vector3(-300 + w * 200, 0, 100);
            water.Size = new Vector3(60, 2, 40);
            water.IsTrigger = true;
        }
        var player = new GameObject("Capsule");
        player.Layer = LayerMask.PlayerLayer;
        player.Transform.Position = new Vector3(0, _terrain.SampleHeight(0, 0) + 3.6f, 0);
        var cc = player.AddComponent<CharacterController>();
        cc.Height = 7f;
        cc.Radius = 1f;
        var noise = player.AddComponent<SphereCollider>();
        noise.IsTrigger = true;
        noise.Radius = 18f;
        var near = new GameObject("dogCenterSphere");
        near.Layer = LayerMask.IgnoreRaycastLayer;
        near.Transform.SetParent(player.Transform, false);
        var nearSphere = near.AddComponent<SphereCollider>();
        nearSphere.IsTrigger = true;
        nearSphere.Radius = 6f;
        _walk = new Vector3[WalkSteps][];
        var at = _animals.Select(a => a.Position).ToArray();
        for (int k = 0; k < WalkSteps; k++)
        {
            _walk[k] = new Vector3[at.Length];
            for (int i = 0; i < at.Length; i++)
            {
                var p = at[i] + _headings[i] * (k < WalkSteps / 2 ? 1f : -1f);
                p.Y = _terrain.SampleHeight(p.X, p.Z) + 0.6f;
                _walk[k][i] = at[i] = p;
            }
        }
        _shotOrigin = player.Transform.Position + new Vector3(0, 3f, 0);
        _shotDirection = Vector3.Normalize(new Vector3(1f, -0.004f, 0.05f));
        for (int i = 0; i < 100; i++) _physics.PhysicsStep(0.02f);
    }

    private static GameObject MakeAnimal(Vector3 p, bool stay)
    {
        var go = new GameObject("deer(Clone)");
        go.Transform.Position = p;
        var rb = go.AddComponent<RigidBody>();
        rb.Mass = 120f;
        rb.Constraints = RigidBodyConstraints.FreezeRotationX | RigidBodyConstraints.FreezeRotationZ;
        go.AddComponent<BoxCollider>().Size = new Vector3(0.8f, 1.2f, 1.8f);
        var head = new GameObject("head");
        head.Transform.SetParent(go.Transform, false);
        head.Transform.LocalPosition = new Vector3(0, 0.8f, 1.1f);
        head.AddComponent<SphereCollider>().Radius = 0.3f;
        if (stay) go.AddComponent<StayingAnimal>(); else go.AddComponent<Animal>();
        return go;
    }

    [GlobalCleanup]
    public void Cleanup() => _host.Dispose();

    /// <summary>The game sets every animal's pose (a walk over the terrain, there and back), then the physics step runs.</summary>
    [Benchmark(Description = "physics step: 400 animals set + step")]
    public void Step()
    {
        var poses = _walk[_step++ % WalkSteps];
        for (int i = 0; i < _animals.Count; i++) _animals[i].Position = poses[i];
        _physics.PhysicsStep(0.02f);
    }

    [Benchmark(Description = "1000 m ray across the ground")]
    public bool Ray() => _physics.Raycast(_shotOrigin, _shotDirection, out _, 1000f);

    /// <summary>A shot: 79 consecutive segments of a 1000 m flight.</summary>
    [Benchmark(Description = "shot: 79 segments over 1000 m")]
    public int Shot()
    {
        int hits = 0;
        float len = 1000f / 79f;
        var p = _shotOrigin;
        for (int i = 0; i < 79; i++)
        {
            if (_physics.Raycast(p, _shotDirection, out _, len)) hits++;
            p += _shotDirection * len;
        }
        return hits;
    }
}
