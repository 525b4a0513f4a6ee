using System.Numerics;
using Veldaro.Animals;
using Veldaro.Animals.Birds.Ducks;
using Veldaro.Engine.Core;
using Veldaro.Engine.Storage;
using Veldaro.Game.Tests.Hunt;
using Veldaro.Hunt;

namespace Veldaro.Game.Tests.Animals.Birds.Ducks;

/// <summary>
/// The hunt host's flat "Kuwait" with a duck spawner whose ten routes run 40 m along z, 0.5 m above the floor, from
/// 80 m ahead of the player, 10 m apart across. The test sends "StartGame" and "StartMove" itself.
/// </summary>
public sealed class DuckHost : IDisposable
{
    /// <summary>A game time one past a multiple of 3, as in the spawner's worked example.</summary>
    public const long T0 = 1_800_001_000;

    public HuntHost Game { get; }
    public DuckSpawnScript Spawner { get; private set; } = null!;

    public DuckHost(MemoryKeyValueStore? store = null)
    {
        Game = new HuntHost(store: store);
        Game.With(level: 0);
        Game.OnGround = player =>
        {
            var go = SpawnerRig.Build(DuckSpawnScript.ObjectName, perches: true);
            DuckSpawnerBuilder.AddRoutes(go, Enumerable.Range(0, 10).Select(k =>
                (new Vector3(-45f + 10f * k, 0.5f, 80f), new Vector3(-45f + 10f * k, 0.5f, 120f))));
            Spawner = go.AddComponent<DuckSpawnScript>();
            Spawner.birdPrefab = DuckTemplate.Create();
            Spawner.player = player;
        };
    }

    public DuckHost Boot()
    {
        Game.BootInto("Kuwait");
        return this;
    }

    public MemoryKeyValueStore Store => Game.Store;
    public List<DuckContainer> Pool => Spawner.birdList!;
    public IEnumerable<DuckContainer> Out => Pool.Where(c => c.isFly && c.HasDuck);

    public void StartGame(long t = T0) => Spawner.GameObject.SendMessage("StartGame", t);
    public void Tick(long t) => Spawner.GameObject.SendMessage("StartMove", t);

    public void Ticks(long from, long to)
    {
        for (long t = from; t <= to; t++) Tick(t);
    }

    public void Shoot(DuckContainer c, int energy) =>
        Game.Player.GetComponentInChildren<ShotController>()!.KillAnimal(c.prefab!, Vector3.UnitZ, energy);

    public void Dispose() => Game.Dispose();
}
