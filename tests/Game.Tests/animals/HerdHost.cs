using System.Numerics;
using Veldaro.Animals;
using Veldaro.Animals.Africa;
using Veldaro.Animals.Africa.Buffalo;
using Veldaro.Data;
using Veldaro.Engine.Core;
using Veldaro.Engine.Physics;
using Veldaro.Engine.Storage;
using Veldaro.Game.Tests.Hunt;
using Veldaro.Hunt;
using Veldaro.Scenes;

namespace Veldaro.Game.Tests.Animals;

/// <summary>
/// A small flat "Africa" (a 400 m floor named "Terrain") with the hunt's real player at the origin facing +z and one
/// buffalo herd whose ten route points lie on a line 60 m ahead, 20 m apart. Booted through "Start" and "Loading"
/// with the real hunt driver, whose clock sends the herd its ticks.
/// </summary>
public sealed class HerdHost : IDisposable
{
    public const string Ground = "Africa";
    public const int HP = 300;

    public HuntHost Game { get; }
    public BuffaloSpawnScript Spawner { get; private set; } = null!;
    /// <summary>Route points; tests may move them before the boot.</summary>
    public List<Vector3> Route { get; set; } = Enumerable.Range(0, 10).Select(i => new Vector3(-90f + 20f * i, 0f, 60f)).ToList();

    /// <summary>By default the player carries a bow, so hits neither alarm the herd nor provoke charges and the
    /// hunter lives through long runs; pass a firearm's name to hunt with it.</summary>
    public HerdHost(MemoryKeyValueStore? store = null, DateTime? utcStart = null, int level = 1, string weapon = BowClassic.name)
    {
        Game = new HuntHost(store: store);
        Game.Store.SetString(Global.WEAPON_NAME, weapon);
        if (utcStart is { } t) Game.Host.Clock.UtcNow = t;
        Game.Host.Register(Ground, BuildGround);
        Game.With(level: level, target: Ground);
    }

    public HerdHost Boot()
    {
        Game.BootInto(Ground);
        return this;
    }

    public MemoryKeyValueStore Store => Game.Store;
    public List<HerdContainer> Herd => Spawner.herdList!;
    public int Alive => Herd.Count(c => c.isAlive);
    public int Shown => Herd.Count(c => c.prefab!.ActiveSelf);
    public long Now => Game.Driver.GameTime();

    private void BuildGround(Scene scene)
    {
        var floor = new GameObject("Terrain");
        floor.Transform.Position = new Vector3(0f, -0.5f, 0f);
        floor.AddComponent<BoxCollider>().Size = new Vector3(400f, 1f, 400f);
        var player = PlayerRig.Build(scene, Vector3.Zero, 0f, new PlayerRigOptions { Ground = Ground });
        var go = SpawnerRig.Build("BuffaloSpawn");
        SpawnerRig.AddRoute(go, Route);
        Spawner = go.AddComponent<BuffaloSpawnScript>();
        Spawner.prefabB = BuffaloTemplate.Male();
        Spawner.prefabG = BuffaloTemplate.Female();
        Spawner.percent = 30;
        Spawner.HPB = HP;
        Spawner.HPG = HP;
        SpawnerRig.LinkPlayer(Spawner, player);
        PlayerRig.LinkSpawner(player, "buffalo", go);
    }

    /// <summary>The player's shooting controller, whose books every hit goes through.</summary>
    public ShotController Shooter => Game.Player.GetComponent<ShotController>()!;

    /// <summary>The hunt's result record the shooter books into.</summary>
    public Veldaro.Data.ResultHuntingManager Record => Shooter.resultHuntingManager!;

    /// <summary>A hit of that energy on the animal through the shooter's books (the automatic pick-up armed first,
    /// as a shot does): the kill is booked at 1 hit point or less and the carcass reports to the hunt's record.</summary>
    public void Hit(HerdContainer c, int energy)
    {
        c.prefab!.GetComponent<IAnimalMove>()!.ActivateAutoloot();
        Shooter.KillAnimal(c.prefab, Vector3.UnitZ, energy);
    }

    /// <summary>Kills of buffalo booked in this hunt's record.</summary>
    public int Booked => Record.GetCoinAll_thisGame() / Veldaro.Data.Expirience.experience["buffalo"];

    public void Dispose() => Game.Dispose();
}
