using System.Numerics;
using Veldaro.Animals;
using Veldaro.Animals.Forest;
using Veldaro.Animals.Forest.Deer;
using Veldaro.Data;
using Veldaro.Engine.Core;
using Veldaro.Engine.Storage;
using Veldaro.Game.Tests.Hunt;
using Veldaro.Hunt;

namespace Veldaro.Game.Tests.Animals.Forest;

/// <summary>
/// A flat test ground (the hunt host's floor and real player at the origin facing +z) with one deer herd whose ten
/// spawn points lie on a line 60 m ahead, 20 m apart. The spawner is not linked to the hunt's driver: the test sends
/// "StartGame" and "StartMove" itself, with the game times it wants.
/// </summary>
public sealed class ForestHost : IDisposable
{
    public const int HP = 3000;
    public const long T0 = 1_800_000_000;

    public HuntHost Game { get; }
    public DeerSpawnScript Spawner { get; private set; } = null!;
    public List<Vector3> Route { get; set; } = Enumerable.Range(0, 10).Select(i => new Vector3(-90f + 20f * i, 0f, 60f)).ToList();

    /// <summary><paramref name="spawner"/> puts the spawner on its object (by default a <see cref="DeerSpawnScript"/>).</summary>
    public ForestHost(int level = 1, string weapon = Akm.name, MemoryKeyValueStore? store = null, int percent = 50,
        Func<GameObject, DeerSpawnScript>? spawner = null)
    {
        Game = new HuntHost(store: store);
        Game.Store.SetString(Global.WEAPON_NAME, weapon);
        Game.With(level: level);
        Game.OnGround = player =>
        {
            var go = SpawnerRig.Build("spawnDeer");
            SpawnerRig.AddRoute(go, Route);
            Spawner = spawner?.Invoke(go) ?? go.AddComponent<DeerSpawnScript>();
            Spawner.deerPrefabB = DeerTemplates.Male();
            Spawner.deerPrefabG = DeerTemplates.Female();
            Spawner.percent = percent;
            Spawner.HPB = Spawner.HPG = HP;
            SpawnerRig.LinkPlayer(Spawner, player);
        };
    }

    public ForestHost Boot(string ground = "France")
    {
        Game.With(target: ground).BootInto(ground);
        return this;
    }

    public MemoryKeyValueStore Store => Game.Store;
    public List<HerdContainer> Herd => Spawner.herdList!;
    public int Alive => Herd.Count(c => c.isAlive);
    public DeerMoveScript Mover(int i) => (DeerMoveScript)Herd[i].moveScript!;

    public void StartGame(long t = T0) => Spawner.GameObject.SendMessage("StartGame", t);
    public void Tick(long t) => Spawner.GameObject.SendMessage("StartMove", t);

    /// <summary>Ticks from <paramref name="from"/> to <paramref name="to"/>, one frame apart.</summary>
    public void Ticks(long from, long to)
    {
        for (long t = from; t <= to; t++) { Tick(t); Game.Host.RunFrames(1); }
    }

    public void Hit(HerdContainer c, int energy) =>
        c.prefab!.SendMessage("KillBirdWithForce", new object[] { Vector3.UnitZ, energy });

    public void Dispose() => Game.Dispose();
}
