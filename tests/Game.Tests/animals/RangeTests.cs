/*
 * Boots the shooting range scene and takes its standing targets, boar silhouettes and thrown
 * plates through their cycles of showing, being hit and coming back. Range builds a fresh hunt for
 * each test, and the tests find the spawners in the scene and follow the records in their
 * targetList. Hits are sent straight to a target's object, so no aiming or shooting is involved,
 * and the score changes at once. The returns need simulated time, which the tests supply by
 * running the host.
 */
using System.Numerics;
using Veldaro.Animals.Range;
using Veldaro.Data;
using Veldaro.Engine.Core;
using Veldaro.Engine.Physics;
using Veldaro.Game.Tests.Data;
using Veldaro.Game.Tests.Hunt;
using Veldaro.Scenes;

namespace Veldaro.Game.Tests.Animals;

[Collection(DataCollection.Name)]
public class RangeTests
{
    /// <summary>
    /// The scene has to be registered under its name before BootInto can load it. The caller owns
    /// the returned host and disposes of it.
    /// </summary>
    private static HuntHost Range()
    {
        var game = new HuntHost();
        game.Host.Register(RangeScene.SceneName, RangeScene.Build);
        return game.With(level: 1, target: RangeScene.SceneName).BootInto(RangeScene.SceneName);
    }

    /// <summary>
    /// The message finds its handler by method name, so renaming KillBirdWithForce on a target
    /// breaks these tests without a compile error. The payload is the force followed by the energy.
    /// </summary>
    private static void Hit(GameObject target) => target.SendMessage("KillBirdWithForce", new object[] { Vector3.UnitZ * 500f, 100 });

    [Fact]
    public void StandingTargetsFallWhenHitAndStandUpLaterAtOneOfTheirPlaces()
    {
        using var game = Range();
        game.Host.RunSeconds(1.5);
        var spawners = GameObject.FindObjectsOfType<TargetSpawnScript>();
        var all = spawners.SelectMany(s => s.targetList).ToList();
        Assert.Equal(10, all.Count);
        Assert.All(all, c => Assert.True(c.isMove && c.prefab!.ActiveSelf && c.positions.Contains(c.prefab.Transform.Position)));

        var target = all[0];
        int money = ScoreManager.instance!.GetScore();
        // Two different targets are hit: each pays one point, but the event target_1 may be logged
        // only once.
        Hit(target.prefab!);
        Hit(all[1].prefab!);
        Assert.Equal(money + 2, ScoreManager.instance.GetScore());
        Assert.Equal(1, game.Events.Count(e => e == "target_1"));
        Assert.True(target.moveScript!.isDead());
        game.Host.RunSeconds(2);
        Assert.True(target.prefab!.Transform.Position.Y < -0.5f);

        game.Host.RunSeconds(21);
        Assert.False(target.isDead);
        Assert.True(target.isMove);
        Assert.Contains(target.prefab.Transform.Position, target.positions);
        // Standing up has to undo the fall: leftover velocity would carry the body off its place,
        // and a collider left as a trigger would no longer be solid.
        Assert.Equal(Vector3.Zero, target.prefab.GetComponent<RigidBody>()!.Velocity);
        Assert.False(target.prefab.GetComponent<BoxCollider>()!.IsTrigger);
    }

    [Fact]
    public void ABoarSilhouetteRunsItsTrackAndRunsAgainLater()
    {
        using var game = Range();
        var boars = GameObject.FindObjectOfType<TargetBoarSpawnScrit>()!;
        var first = boars.targetList[0];
        game.Host.RunUntil(() => first.isMove, 25 * 60, "the first run");
        // The silhouette runs towards lower z, so the start must exceed the end by more than 40 m
        // while x stays the same to two decimals.
        var startZ = first.prefab!.Transform.Position.Z;
        game.Host.RunUntil(() => !first.isMove, 40 * 60, "the arrival");
        Assert.True(Vector3.Distance(first.prefab.Transform.Position, first.finishPosition) < 1.5f);
        Assert.True(startZ > first.prefab.Transform.Position.Z + 40f);
        Assert.Equal(first.startPosition.X, first.prefab.Transform.Position.X, 2);
        game.Host.RunUntil(() => first.isMove, 32 * 60, "the next run");
        // Two frames let the new run place the silhouette. It must be back near startPosition,
        // within 1 m for the distance already covered, and not still at the old finish.
        game.Host.RunFrames(2);
        Assert.True(Vector3.Distance(first.prefab.Transform.Position, first.startPosition) < 1f);
    }

    [Fact]
    public void AnUnhitPlateComesDownAndIsThrownAgain()
    {
        using var game = Range();
        var launcher = GameObject.FindObjectOfType<TargetPlateSpawnScript>()!;
        var plate = launcher.targetList[0];
        game.Host.RunUntil(() => plate.isMove, 3 * 60, "the throw");
        float top = 0f;
        // The condition also records the height each time it is tested, so the peak of the flight
        // is known once the plate has landed.
        game.Host.RunUntil(() => { top = MathF.Max(top, plate.prefab!.Transform.Position.Y); return !plate.isMove; }, 10 * 60, "the landing");
        Assert.True(top > 3f, $"the plate rose to {top}");
        Assert.False(plate.prefab!.ActiveSelf);
        game.Host.RunUntil(() => plate.isMove, 13 * 60, "the next throw");
        Assert.True(plate.prefab.ActiveSelf);
    }

    [Fact]
    public void AHitPlatePaysOneAndIsThrownAgainAfterTenSeconds()
    {
        using var game = Range();
        var plate = GameObject.FindObjectOfType<TargetPlateSpawnScript>()!.targetList[0];
        game.Host.RunUntil(() => plate.isMove, 3 * 60, "the throw");
        // Lets the plate get into its flight, so that the hit meets a moving target.
        game.Host.RunFrames(20);
        int money = ScoreManager.instance!.GetScore();
        Hit(plate.prefab!);
        Assert.Equal(money + 1, ScoreManager.instance.GetScore());
        Assert.True(plate.isDead);
        // After ten seconds the plate must still be waiting; the throw has to come within the
        // short limit that follows.
        game.Host.RunSeconds(10);
        Assert.False(plate.isMove);
        game.Host.RunUntil(() => plate.isMove, 3 * 60, "the throw after the hit");
    }

    [Fact]
    public void TheRangeTargetsCountEveryHitAsAKillButBookNothing()
    {
        using var game = Range();
        game.Host.RunSeconds(1.5);
        foreach (var target in GameObject.FindObjectsOfType<RangeTargetScript>())
        {
            Assert.Equal(0, target.getEnergy());
            Assert.True(target.IsGetResult());
            // Trying to clear the flag must have no effect: a range target reports its result as
            // taken before and after.
            target.SetGetResult(false);
            Assert.True(target.IsGetResult());
        }
    }

    [Fact]
    public void TheAimKeyRaisesAndLowersTheWeapon()
    {
        using var game = Range();
        var weapon = GameObject.FindObjectOfType<TargetSpawnScript>()!.weaponController!;
        game.Host.Input.Press(RangeAimControl.Key);
        game.Host.RunFrames(1);
        // The key is released before the weapon is checked, which proves that one press switches
        // the aim and holding is not needed. The release also lets the next press count as a new
        // one.
        game.Host.Input.Release(RangeAimControl.Key);
        game.Host.RunFrames(1);
        Assert.True(weapon.isScoped);
        game.Host.Input.Press(RangeAimControl.Key);
        game.Host.RunFrames(1);
        Assert.False(weapon.isScoped);
    }
}
