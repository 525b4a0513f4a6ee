/*
 * Plays hunts on whole grounds, with the player, weapon, terrain and herds working together. Visit
 * boots a ground and lets it run until its herds are under way; a test then places an animal or
 * the player, triggers a shot, a fright or a death, and runs time until the outcome shows. Random
 * outcomes are fixed by reseeding just before the call that draws, so nothing that draws may come
 * between the two.
 */
using System.Numerics;
using Veldaro.Animals;
using Veldaro.Animals.Forest;
using Veldaro.Animals.Forest.Boar;
using Veldaro.Data;
using Veldaro.Engine.Core;
using Veldaro.Engine.Physics;
using Veldaro.Game.Tests.Data;
using Veldaro.Game.Tests.Scenes;
using Veldaro.Hunt;
using Veldaro.Scenes;

namespace Veldaro.Game.Tests.Animals.Forest;

/// <summary>
/// The tests reach static state such as World.Current and ScoreManager.instance, so they must not
/// run beside other hosts; xUnit runs the classes of one collection one after another.
/// </summary>
[Collection(DataCollection.Name)]
public class ForestHuntTests
{
    /// <summary>
    /// The weapon goes into the store before the ground is visited, so that the hunter starts with
    /// it. The caller owns the returned host and disposes it.
    /// </summary>
    private static GroundHost Visit(string name, string weapon = Snipe_338.name)
    {
        var row = GroundTable.Find(name)!;
        var ground = new GroundHost(level: row.Level);
        ground.Host.World.Store.SetString(Global.WEAPON_NAME, weapon);
        ground.Visit(name, settle: 1);
        ground.Host.RunSeconds(2);
        return ground;
    }

    private static List<HerdContainer> Boars(GroundHost ground) => ground.Site.Spawners["boar"].GetComponent<BoarSpawnScript>()!.herdList!;

    /// <summary>
    /// On "Italy": a boar stopped broadside 30 m ahead of the hunter falls to one aimed .338 shot; the kill is booked,
    /// and the hunter who walks up to the carcass takes it for the boar's value.
    /// </summary>
    [Fact]
    public void AnAimedShotKillsABoarAndTheHunterTakesItsCarcassForMoney()
    {
        using var ground = Visit("Italy");
        var c = Boars(ground)[0];
        var boar = c.prefab!;
        // Its walk is ended first, or the boar would leave the spot it is about to be put on.
        boar.SendMessage("AbortFlyToTarget");
        var player = ground.Player.Transform;
        // The heading is flattened and normalised again, so the 30 m are horizontal even when the
        // player faces up or down.
        var ahead = player.Position + Vector3.Normalize(player.Forward with { Y = 0f }) * 30f;
        boar.Transform.Position = ground.Site.GroundPoint(new Vector2(ahead.X, ahead.Z)) + Vector3.UnitY * 0.05f;
        boar.Transform.Rotation = player.Rotation * Quaternion.Euler(0f, 90f, 0f);
        ground.Host.RunFrames(10);
        var camera = player.GetChild(0);
        var aim = boar.Transform.TransformPoint(boar.GetComponent<BoxCollider>()!.Center) - camera.Position;
        var look = camera.GameObject.GetComponent<FPCamera>()!;
        // Pitch is the angle of the height difference over the horizontal distance: a target 1 m
        // below the camera and 30 m away gives about -1.9 degrees. No turn sideways is needed, as
        // the boar stands along the player's heading.
        look.joystickLook.Y = MathF.Atan2(aim.Y, new Vector2(aim.X, aim.Z).Length()) * 180f / MathF.PI;
        ground.Host.RunFrames(1);
        var shot = ground.Player.GetComponent<ShotController>()!;
        // Without wind the bullet is not carried off the aimed line.
        shot.windStrangth = 0f;
        ground.Player.GetComponent<MainScript>()!.Aiming();
        ground.Host.RunFrames(1);
        shot.OnClick();
        ground.Host.RunSeconds(2);
        Assert.False(c.isAlive);
        Assert.True(boar.GetComponent<BoarMoveScript>()!.isDead());
        Assert.True(boar.GetComponent<BoarMoveScript>()!.IsGetResult(), "the kill was not booked");
        // Read after the kill is booked, so the later difference holds just the carcass's value.
        int money = ScoreManager.instance!.scoreReceived;
        ground.Host.Input.Press("w");
        // Walks for at most 20 seconds (200 steps of 0.1) and stops once the carcass is hidden.
        for (int i = 0; i < 200 && boar.ActiveSelf; i++) ground.Host.RunSeconds(0.1);
        Assert.False(boar.ActiveSelf, "the hunter never reached the carcass");
        Assert.Equal(money + Expirience.experience["boar"], ScoreManager.instance.scoreReceived);
        Assert.False(ground.Body.IsDead);
    }

    /// <summary>On "Turkey": the hunter stands 20 m from a wolf that takes fright at him (its draw above 30); it charges
    /// and kills him on contact.</summary>
    [Fact]
    public void AWolfThatTakesFrightAtANearHunterChargesAndKillsHim()
    {
        using var ground = Visit("Turkey");
        var c = ground.Site.Spawners["wolf"].GetComponent<HerdSpawnScript>()!.herdList![0];
        var wolf = c.prefab!.Transform.Position;
        var player = ground.Player.Transform;
        // The player's height above the ground is kept across the move: standing 1 m above ground
        // at 10, he is put at 15 where the ground is at 14.
        float lift = player.Position.Y - ground.Site.GroundPoint(new Vector2(player.Position.X, player.Position.Z)).Y;
        player.Position = ground.Site.GroundPoint(new Vector2(wolf.X, wolf.Z - 20f)) + Vector3.UnitY * lift;
        ground.Host.RunFrames(2);
        World.Current.Random.Reseed(SpeciesHost.SeedDrawing(31));
        c.prefab.GetComponent<BaseBeastClass>()!.RunAfterFear();
        Assert.True(c.isSeeHunter);
        // The wolf has 6 seconds (60 steps of 0.1) to reach him.
        for (int i = 0; i < 60 && !ground.Body.IsDead; i++) ground.Host.RunSeconds(0.1);
        Assert.True(ground.Body.IsDead, "the wolf never reached the hunter");
    }

    /// <summary>The end of the player's death restores the ground's boars: the wounded one calm and healed to the
    /// spawner's hit points and walking again, the dead one left dead.</summary>
    [Fact]
    public void ThePlayersDeathRestoresTheBoarsCalmAndHealedAndLeavesTheDeadDead()
    {
        using var ground = Visit("France");
        var spawner = ground.Site.Spawners["boar"].GetComponent<BoarSpawnScript>()!;
        // Death restores the herd through this link, so it must be the spawner whose boars are
        // checked below.
        Assert.Same(spawner, ground.Body.boarSpawnScript);
        var (dead, wounded) = (Boars(ground)[0], Boars(ground)[1]);
        Hit(dead, 100_000);
        World.Current.Random.Reseed(SpeciesHost.SeedDrawing(99));
        Hit(wounded, 1000);
        var mover = wounded.prefab!.GetComponent<BoarMoveScript>()!;
        Assert.True(mover.flagRun && mover.isAttackPersonage);
        // No frame runs between this call and the checks, so the restoring has to be complete when
        // Death returns.
        ground.Body.Death();
        Assert.False(dead.isAlive);
        Assert.Equal((spawner.HP, false, false, 1.5f), (wounded.hitPoint, mover.flagRun, mover.isAttackPersonage, mover.speed));
        Assert.True(wounded.isMove);
        Assert.False(wounded.prefab.GetComponent<Engine.Animation.Animator>()!.GetBool("run"));
    }

    /// <summary>
    /// Sends the message a mover gets from a shot, force first and energy second, without firing a
    /// weapon.
    /// </summary>
    private static void Hit(HerdContainer c, int energy) => c.prefab!.SendMessage("KillBirdWithForce", new object[] { Vector3.UnitZ * 500f, energy });
}
