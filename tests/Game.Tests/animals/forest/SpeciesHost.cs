using System.Numerics;
using Veldaro.Animals;
using Veldaro.Animals.Forest;
using Veldaro.Animals.Forest.Bear;
using Veldaro.Animals.Forest.Boar;
using Veldaro.Animals.Forest.Calf;
using Veldaro.Animals.Forest.Deer;
using Veldaro.Animals.Forest.Fox;
using Veldaro.Animals.Forest.Hare;
using Veldaro.Animals.Forest.Moose;
using Veldaro.Animals.Forest.Wolf;
using Veldaro.Data;
using Veldaro.Engine.Core;
using Veldaro.Engine.Storage;
using Veldaro.Game.Tests.Hunt;
using Veldaro.Hunt;

namespace Veldaro.Game.Tests.Animals.Forest;

/// <summary>
/// The flat hunt ground of <see cref="ForestHost"/> (the real player at the origin facing +z) with one herd of any
/// forest species, built from the species' own templates on ten spawn points 60 m ahead, 20 m apart. Every
/// two-template herd is built from its B template unless <c>percent</c> says otherwise; records that take their hit
/// points from the scene get <see cref="HP"/>. The test sends "StartGame" and "StartMove" itself.
/// </summary>
public sealed class SpeciesHost : IDisposable
{
    public const int HP = 3000;
    public const long T0 = ForestHost.T0;

    /// <summary>Each forest species' templates: B (none for a one-template species) and G.</summary>
    public static readonly IReadOnlyDictionary<string, (Func<Prefab>? B, Func<Prefab> G)> Templates = new Dictionary<string, (Func<Prefab>?, Func<Prefab>)>
    {
        ["deer"] = (DeerTemplates.Male, DeerTemplates.Female),
        ["moose"] = (MooseTemplates.Male, MooseTemplates.Female),
        ["wolf"] = (WolfTemplates.Male, WolfTemplates.Female),
        ["bear"] = (BearTemplates.Male, BearTemplates.Female),
        ["boar"] = (null, BoarTemplates.Make),
        ["calf"] = (null, CalfTemplates.Make),
        ["fox"] = (null, FoxTemplates.Make),
        ["hare"] = (null, HareTemplates.Make),
    };

    public static TheoryData<string> Species() => [.. Templates.Keys];

    public HuntHost Game { get; }
    public HerdSpawnScript Spawner { get; private set; } = null!;
    public List<Vector3> Route { get; } = Enumerable.Range(0, 10).Select(i => new Vector3(-90f + 20f * i, 0f, 60f)).ToList();

    public SpeciesHost(string species, int level = 1, string weapon = Akm.name, int percent = 100, MemoryKeyValueStore? store = null)
    {
        Key = species;
        Game = new HuntHost(store: store);
        Game.Store.SetString(Global.WEAPON_NAME, weapon);
        Game.With(level: level);
        Game.OnGround = player =>
        {
            var entry = SpeciesRegistry.Get(species);
            var go = SpawnerRig.Build(entry.DriverField);
            SpawnerRig.AddRoute(go, Route);
            Spawner = (HerdSpawnScript)go.AddComponent(entry.Spawner!);
            var (b, g) = Templates[species];
            Spawner.prefabB = b?.Invoke();
            Spawner.prefabG = g();
            Spawner.percent = b == null ? -1 : percent;
            Spawner.HPB = Spawner.HPG = HP;
            if (Spawner is BoarSpawnScript boar) boar.HP = HP;
            if (Spawner is CalfSpawnScript calf) calf.HP = HP;
            SpawnerRig.LinkPlayer(Spawner, player);
        };
    }

    public string Key { get; }

    public SpeciesHost Boot(string ground = "France")
    {
        Game.With(target: ground).BootInto(ground);
        return this;
    }

    /// <summary>Boots (past the hare's delayed start-up), starts the hunt at <see cref="T0"/> and ticks once, so every
    /// animal is shown and walking.</summary>
    public SpeciesHost Walking()
    {
        Boot();
        Game.Host.RunSeconds(0.3);
        StartGame();
        Tick(T0 + 1);
        return this;
    }

    public MemoryKeyValueStore Store => Game.Store;
    public List<HerdContainer> Herd => Spawner.herdList!;
    public BaseBeastClass Mover(int i) => Herd[i].prefab!.GetComponent<BaseBeastClass>()!;
    public Walk? WalkOf(int i) => Mover(i) switch { WalkMoveScript w => w.Walk, ForestBeastMover f => f.Walk, _ => null };

    public void StartGame(long t = T0) => Spawner.GameObject.SendMessage("StartGame", t);
    public void Tick(long t) => Spawner.GameObject.SendMessage("StartMove", t);

    public void Hit(HerdContainer c, int energy, Vector3? force = null) =>
        c.prefab!.SendMessage("KillBirdWithForce", new object[] { force ?? Vector3.UnitZ * 500f, energy });

    /// <summary>A seed whose first draw from <paramref name="min"/> to <paramref name="max"/> − 1 is <paramref name="draw"/>.</summary>
    public static int SeedDrawing(int draw, int min = 0, int max = 100) =>
        Enumerable.Range(0, 100_000).First(s => new System.Random(s).Next(min, max) == draw);

    public void Dispose() => Game.Dispose();
}
