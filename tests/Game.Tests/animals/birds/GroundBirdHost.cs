using System.Numerics;
using Veldaro.Animals;
using Veldaro.Animals.Birds;
using Veldaro.Animals.Birds.Capercaillie;
using Veldaro.Animals.Birds.Grouse;
using Veldaro.Animals.Birds.Partridge;
using Veldaro.Animals.Birds.Pheasant;
using Veldaro.Animals.Birds.Teterev;
using Veldaro.Animals.Birds.Turkey;
using Veldaro.Data;
using Veldaro.Engine.Animation;
using Veldaro.Engine.Core;
using Veldaro.Engine.Storage;
using Veldaro.Game.Tests.Hunt;
using Veldaro.Hunt;

namespace Veldaro.Game.Tests.Animals.Birds;

/// <summary>
/// The hunt host's flat ground and real player at the origin facing +z, with one ground-bird flock of the species
/// given (by key) whose ten spawn points lie on a line 60 m ahead, 20 m apart, every bird with <see cref="HP"/> hit
/// points. The spawner is not linked to the hunt's driver: the test sends "StartGame" and "StartMove" itself.
/// </summary>
public sealed class GroundBirdHost : IDisposable
{
    public const int HP = 100;
    public const long T0 = 1_800_000_000;

    public static readonly string[] Species = ["capercaillie", "grouse", "partridge", "pheasant", "teterev", "turkey"];

    public HuntHost Game { get; }
    public GroundBirdSpawnScript Spawner { get; private set; } = null!;
    public List<Vector3> Route { get; } = Enumerable.Range(0, 10).Select(i => new Vector3(-90f + 20f * i, 0f, 60f)).ToList();

    public GroundBirdHost(string species, int level = 5, MemoryKeyValueStore? store = null)
    {
        Game = new HuntHost(store: store);
        Game.Store.SetString(Global.WEAPON_NAME, Akm.name);
        Game.With(level: level);
        Game.OnGround = player =>
        {
            var entry = SpeciesRegistry.Get(species);
            var go = SpawnerRig.Build(entry.DriverField);
            SpawnerRig.AddRoute(go, Route);
            Spawner = (GroundBirdSpawnScript)go.AddComponent(entry.Spawner!);
            (Spawner.prefabB, Spawner.prefabG) = Templates(species);
            Spawner.percent = 50;
            Spawner.HPB = Spawner.HPG = HP;
            SpawnerRig.LinkPlayer(Spawner, player);
        };
    }

    /// <summary>The species' two templates, as its ground builder gives them.</summary>
    public static (Prefab Male, Prefab Female) Templates(string species) => species switch
    {
        "capercaillie" => (CapercaillieSpecies.Template(true), CapercaillieSpecies.Template(false)),
        "grouse" => (GrouseSpecies.Template(), GrouseSpecies.Template()),
        "partridge" => (PartridgeSpecies.Template(), PartridgeSpecies.Template()),
        "pheasant" => (PheasantSpecies.Template(true), PheasantSpecies.Template(false)),
        "teterev" => (TeterevSpecies.Template(true), TeterevSpecies.Template(false)),
        "turkey" => (TurkeySpecies.Template(true), TurkeySpecies.Template(false)),
        _ => throw new ArgumentException(species),
    };

    public GroundBirdHost Boot(string ground = "France")
    {
        Game.With(target: ground).BootInto(ground);
        return this;
    }

    public MemoryKeyValueStore Store => Game.Store;
    public List<HerdContainer> Flock => Spawner.herdList!;
    public BaseBeastClass Bird(int i) => (BaseBeastClass)Flock[i].moveScript!;
    public int Flights(int i) => Flock[i].prefab!.GetComponent<Animator>()!.FiredTriggers.Count(t => t == "fly");

    public void StartGame(long t = T0) => Spawner.GameObject.SendMessage("StartGame", t);
    public void Tick(long t) => Spawner.GameObject.SendMessage("StartMove", t);

    /// <summary>Ticks from <paramref name="from"/> to <paramref name="to"/>, one frame apart.</summary>
    public void Ticks(long from, long to)
    {
        for (long t = from; t <= to; t++) { Tick(t); Game.Host.RunFrames(1); }
    }

    public void Hit(HerdContainer c, int energy) =>
        c.prefab!.SendMessage("KillBirdWithForce", new object[] { Vector3.UnitZ, energy });

    /// <summary>A shot at the bird's body from 15 m away (beside the line of the others), through the player's
    /// shooting controller: the real ray, the real hit.</summary>
    public void Shoot(HerdContainer c, int energy)
    {
        var shooter = Game.Player.GetComponent<ShotController>()!;
        var box = c.prefab!.GetComponent<Veldaro.Engine.Physics.BoxCollider>()!;
        var aim = c.prefab.Transform.Position + Vector3.Transform(box.Center, c.prefab.Transform.Rotation);
        var from = aim + new Vector3(0f, 2f, -15f);
        var dir = Vector3.Normalize(aim - from);
        shooter.BallisticShot(from, dir, 30f, energy);
    }

    /// <summary>Each bird on a spawn point of its own (two may draw the same one), its walk to the next point.</summary>
    public void Spread()
    {
        for (int i = 0; i < Flock.Count; i++)
        {
            Flock[i].startPosition = Route[2 * i];
            Flock[i].finishPosition = Route[2 * i + 1];
            Flock[i].prefab!.Transform.Position = Route[2 * i];
        }
    }

    public void Dispose() => Game.Dispose();
}
