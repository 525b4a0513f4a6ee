using System.Numerics;
using Veldaro.Animals.Birds.Geese;
using Veldaro.Engine.Core;
using Veldaro.Engine.Storage;
using Veldaro.Game.Tests.Hunt;
using Veldaro.Hunt;

namespace Veldaro.Game.Tests.Animals.Birds.Geese;

/// <summary>
/// The hunt host's flat "Kuwait" with a goose spawner 100 m ahead of the player. The test sends "StartGame",
/// "StartMove" and "AddBird" itself with the game times it wants.
/// </summary>
public sealed class GooseHost : IDisposable
{
    public const long T0 = 1_800_000_000;
    public static readonly Vector3 SpawnerAt = new(0f, 0f, 100f);

    public HuntHost Game { get; }
    public GooseSpawnScript Spawner { get; private set; } = null!;

    public GooseHost(MemoryKeyValueStore? store = null)
    {
        Game = new HuntHost(store: store);
        Game.With(level: 0);
        Game.OnGround = player =>
        {
            var go = new GameObject("spawnGoose");
            go.Transform.Position = SpawnerAt;
            Spawner = go.AddComponent<GooseSpawnScript>();
            Spawner.birdPrefab = GooseTemplate.Create();
            Spawner.player = player;
        };
    }

    public GooseHost Boot()
    {
        Game.BootInto("Kuwait");
        return this;
    }

    public MemoryKeyValueStore Store => Game.Store;
    public List<GooseContainer> Flock => Spawner.birdList;

    public void StartGame(long t = T0) => Spawner.GameObject.SendMessage("StartGame", t);
    public void Tick(long t) => Spawner.GameObject.SendMessage("StartMove", t);

    /// <summary>Calls a flock and runs until it has been placed.</summary>
    public void CallFlock()
    {
        Spawner.GameObject.SendMessage("AddBird");
        Game.Host.RunUntil(() => Flock.Count > 0, 60 * 6, "the flock");
    }

    public void Shoot(GooseContainer c, int energy) =>
        Game.Player.GetComponentInChildren<ShotController>()!.KillAnimal(c.prefab!, Vector3.UnitZ, energy);

    public void Dispose() => Game.Dispose();
}
