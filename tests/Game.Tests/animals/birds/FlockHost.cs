using System.Numerics;
using Veldaro.Animals;
using Veldaro.Animals.Birds;
using Veldaro.Engine.Core;
using Veldaro.Engine.Storage;
using Veldaro.Game.Tests.Hunt;

namespace Veldaro.Game.Tests.Animals.Birds;

/// <summary>
/// The hunt host's flat "Kuwait" with one flock (snarbill or pigeon) whose ten perches stand 4 m high on a line 40 m
/// ahead of the player, 15 m apart. The test sends "StartGame" and "StartMove" itself with the game times it wants.
/// </summary>
public sealed class FlockHost : IDisposable
{
    public const long T0 = 1_800_000_000;

    public HuntHost Game { get; }
    public SnarbillSpawnScript Spawner { get; private set; } = null!;
    public List<Vector3> Perches { get; } = Enumerable.Range(0, 10).Select(i => new Vector3(-67.5f + 15f * i, 4f, 40f)).ToList();

    public FlockHost(bool pigeon = false, MemoryKeyValueStore? store = null)
    {
        Game = new HuntHost(store: store);
        Game.With(level: 0);
        Game.OnGround = player =>
        {
            var go = SpawnerRig.Build(pigeon ? "spawnPigeon" : "spawnSnarbill", perches: true);
            SpawnerRig.AddPerches(go, Perches);
            Spawner = pigeon ? go.AddComponent<PigeonSpawnScript>() : go.AddComponent<SnarbillSpawnScript>();
            Spawner.birdPrefab = pigeon ? BirdTemplates.Pigeon() : BirdTemplates.Snarbill();
            Spawner.player = player;
        };
    }

    public FlockHost Boot()
    {
        Game.BootInto("Kuwait");
        return this;
    }

    public MemoryKeyValueStore Store => Game.Store;
    public List<SnarbillContainer> Flock => Spawner.birdList!.Cast<SnarbillContainer>().ToList();
    public BirdFlyingScript Bird(int i) => Flock[i].flyingScript!;

    public void StartGame(long t = T0) => Spawner.GameObject.SendMessage("StartGame", t);
    public void Tick(long t) => Spawner.GameObject.SendMessage("StartMove", t);

    public void Ticks(long from, long to)
    {
        for (long t = from; t <= to; t++) { Tick(t); Game.Host.RunFrames(1); }
    }

    public void Hit(SnarbillContainer c, int energy) =>
        c.prefab!.SendMessage("KillBirdWithForce", new object[] { Vector3.UnitZ, energy });

    public void Dispose() => Game.Dispose();
}
