/*
 * Drives the first deer of a ForestHost herd through hits, death, pick-up, revival and restore,
 * then reads the results from both its herd record and its mover. The record holds hit points,
 * life and time of death; the mover holds the wounded, running and booked flags, and the two must
 * agree after each hit. A test boots the host and starts the game at T before it hits, and moves
 * the hunt clock with Tick. RunFrames and RunSeconds advance the engine instead, for physics and
 * timed effects.
 */
using System.Numerics;
using Veldaro.Animals;
using Veldaro.Animals.Forest;
using Veldaro.Animals.Forest.Deer;
using Veldaro.Data;
using Veldaro.Engine.Physics;
using Veldaro.Game.Tests.Data;

namespace Veldaro.Game.Tests.Animals.Forest.Deer;

[Collection(DataCollection.Name)]
public class DeerHitTests
{
    private const long T = ForestHost.T0;

    /// <summary>Level 1, a rifle, a deer of 3000 points: the gate lets a hit harm it above a fifth of them (600).</summary>
    [Theory]
    [InlineData(600, 3000, true, false, false)]
    [InlineData(601, 2399, true, true, false)]
    [InlineData(3000, 0, false, false, true)]
    public void AHitIsRefusedByTheGateOrWoundsOrKills(int energy, int left, bool alive, bool wounded, bool dead)
    {
        // 600 is refused because the limit is strict, 601 leaves 3000 - 601 = 2399, and 3000
        // leaves zero. A refused hit still sets the deer running, so flagRun follows alive and not
        // wounded. The save state is raised beforehand because only the fatal case may clear it,
        // and the death is stamped with the last tick, T + 1.
        using var forest = new ForestHost().Boot();
        forest.StartGame(T);
        forest.Tick(T + 1);
        var c = forest.Herd[0];
        var mover = (DeerMoveScript)c.moveScript!;
        forest.Spawner.isSaveState = true;
        forest.Hit(c, energy);
        Assert.Equal((left, alive, wounded, dead), (c.hitPoint, c.isAlive, mover.isInjure, mover.isDead()));
        Assert.Equal(alive, mover.flagRun);
        Assert.Equal(dead, !forest.Spawner.isSaveState);
        Assert.False(mover.isAttackPersonage);
        if (dead) Assert.Equal(T + 1, c.timeDeath);
    }

    [Fact]
    public void AtLevelZeroTheGateRefusesEveryRifleHit()
    {
        using var forest = new ForestHost().Boot();
        // The level is stored before StartGame, so the hunt begins at level 0, where even 100,000
        // energy costs no points.
        forest.Store.SetInt(LevelScript.KEY_CURRENT_LEVEL, 0);
        forest.StartGame(T);
        var c = forest.Herd[0];
        forest.Hit(c, 100_000);
        Assert.Equal((ForestHost.HP, true), (c.hitPoint, c.isAlive));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void OnlyADeerKilledRunningIsPushedForward(bool running)
    {
        using var forest = new ForestHost().Boot();
        forest.StartGame(T);
        forest.Tick(T + 1);
        forest.Game.Host.RunFrames(5);
        var c = forest.Herd[0];
        var mover = (DeerMoveScript)c.moveScript!;
        if (running) { mover.Run(); forest.Game.Host.RunFrames(1); }
        var body = c.prefab!.GetComponent<RigidBody>()!;
        // Velocity is read after the running frame, so the difference holds only what the kill and
        // the one frame after it add.
        var before = body.Velocity;
        forest.Hit(c, ForestHost.HP);
        forest.Game.Host.RunFrames(1);
        float dv = Vector3.Dot(body.Velocity - before, c.prefab.Transform.Forward);
        // A force times 0.02 s over the mass is the speed it adds in one step. A running deer must
        // gain what 600 to 1200 units of force give, with some slack for other forces, and a
        // standing one less than half the lower figure.
        float step = 0.02f / DeerTemplates.Mass;
        if (running) Assert.InRange(dv, 600 * step * 0.8f, 1200 * step * 1.1f);
        else Assert.True(dv < 600 * step * 0.5f, $"pushed {dv}");
    }

    [Fact]
    public void AnArmedAutomaticPickUpTakesTheCarcassFiveSecondsAfterTheDeath()
    {
        using var forest = new ForestHost().Boot();
        forest.StartGame(T);
        var c = forest.Herd[0];
        int money = ScoreManager.instance!.scoreReceived;
        c.prefab!.GetComponent<IAnimalMove>()!.ActivateAutoloot();
        forest.Hit(c, ForestHost.HP);
        // The two runs straddle the five seconds: the carcass is still there at 4.9 s and gone,
        // with its score paid, at 5.1 s.
        forest.Game.Host.RunSeconds(4.9);
        Assert.True(c.prefab.ActiveSelf);
        forest.Game.Host.RunSeconds(0.2);
        Assert.False(c.prefab.ActiveSelf);
        Assert.Equal(money + Expirience.experience["deer"], ScoreManager.instance.scoreReceived);
    }

    [Fact]
    public void ARevivedDeerWalksCalmAndItsNewKillMayBeBookedAgain()
    {
        using var forest = new ForestHost().Boot();
        forest.StartGame(T);
        var c = forest.Herd[0];
        var mover = (DeerMoveScript)c.moveScript!;
        forest.Hit(c, ForestHost.HP);
        // Marking the kill as booked and hiding the carcass sets up the revival. The first tick
        // makes the record alive and clears the mover's flags while the figure stays hidden; only
        // the second tick shows the deer and sends it walking.
        mover.SetGetResult(true);
        c.prefab!.SetActive(false);
        forest.Spawner.timeSpawn = 0;
        forest.Tick(T + 1);
        Assert.True(c.isAlive);
        Assert.False(c.prefab.ActiveSelf);
        Assert.False(mover.IsGetResult() || mover.flagRun);
        forest.Tick(T + 2);
        Assert.True(c.prefab.ActiveSelf && c.isMove && !mover.isDead());
        Assert.Equal(ForestHost.HP, c.hitPoint);
    }

    [Fact]
    public void ARestoreAfterThePlayersDeathCalmsTheLivingAndLeavesTheDeadDead()
    {
        using var forest = new ForestHost().Boot();
        forest.StartGame(T);
        forest.Tick(T + 1);
        var (dead, wounded) = (forest.Herd[0], forest.Herd[1]);
        forest.Hit(dead, ForestHost.HP);
        forest.Hit(wounded, 1000);
        var runner = (DeerMoveScript)wounded.moveScript!;
        Assert.True(runner.flagRun);
        // Both player flags are raised by hand, since Restore has to clear the two of them as well
        // as calm the herd.
        forest.Spawner.moveController!.isDead = forest.Spawner.fpCamera!.isDead = true;
        forest.Spawner.Restore();
        Assert.False(dead.isAlive);
        Assert.True(dead.prefab!.ActiveSelf);
        Assert.Equal(ForestHost.HP, wounded.hitPoint);
        Assert.False(runner.flagRun);
        Assert.True(wounded.isMove);
        Assert.NotEqual(wounded.startPosition, wounded.finishPosition);
        Assert.False(forest.Spawner.moveController.isDead || forest.Spawner.fpCamera.isDead);
    }
}
