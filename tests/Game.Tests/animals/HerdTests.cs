/*
 * Runs a buffalo herd inside a booted hunt and checks its walks, hits, saves and revivals. Each
 * test boots its own HerdHost and lets simulated time pass so that the driver's ticks reach the
 * spawner, then reads the animals' records, the store or the score. A hit changes the record at
 * once, but saving, hiding the carcass, reviving and walking show only after the host has run, so
 * the run times are part of each scenario. Only the restart test hands one store from host to
 * host.
 */
using System.Numerics;
using Veldaro.Animals;
using Veldaro.Data;
using Veldaro.Game.Tests.Data;

namespace Veldaro.Game.Tests.Animals;

/// <summary>
/// xunit does not run classes of one collection in parallel with each other, which matters here
/// because the score is read through the static ScoreManager.instance.
/// </summary>
[Collection(DataCollection.Name)]
public class HerdTests
{
    [Fact]
    public void AFirstVisitBuildsAFullHerdThatWalksFromItsRoutePoints()
    {
        using var herd = new HerdHost().Boot();
        herd.Game.Host.RunSeconds(2.5);
        Assert.Equal(5, herd.Alive);
        Assert.Equal(5, herd.Shown);
        Assert.All(herd.Herd, c => Assert.True(c.isMove));
        Assert.All(herd.Herd, c => Assert.Contains(c.startPosition, herd.Route));
        Assert.False(herd.Store.HasKey("buffalo_second" + HerdHost.Ground));
    }

    [Fact]
    public void AKillIsSavedAtTheNextTickAndTheAnimalWalksAgainAfterTheRevival()
    {
        using var herd = new HerdHost().Boot();
        herd.Game.Host.RunSeconds(2.5);
        var victim = herd.Herd[0];
        // The default bow passes the damage gate at any level, so energy 300 takes all 300 hit
        // points.
        herd.Hit(victim, HerdHost.HP);
        Assert.False(victim.isAlive);
        herd.Game.Host.RunSeconds(1.5);
        Assert.Equal(4, herd.Store.GetInt("buffalo_countBird" + HerdHost.Ground));
        Assert.Equal(1, herd.Store.GetInt(Global.PARAMETER_PLAYER_KILL_BUFFALO));
        herd.Game.Host.RunSeconds(6);
        // The carcass is hidden first and the same record is used again later, so the revival
        // shows as isAlive and an active prefab together.
        Assert.False(victim.prefab!.ActiveSelf);
        herd.Game.Host.RunUntil(() => victim.isAlive && victim.prefab!.ActiveSelf, 200 * 60, "the revival");
        Assert.Equal(5, herd.Alive);
        herd.Game.Host.RunSeconds(1.5);
        Assert.True(victim.isMove);
        Assert.False(victim.moveScript!.isDead());
    }

    [Fact]
    public void AHitBooksTheKillOnceAndTheCarcassPaysItsTakeOnce()
    {
        using var herd = new HerdHost().Boot();
        herd.Game.Host.RunSeconds(2.5);
        var c = herd.Herd[1];
        // Energy 299 leaves 1 hit point, which already counts as a booked kill although the animal
        // is not yet dead. The second hit finishes it and must not book again.
        herd.Hit(c, HerdHost.HP - 1);
        Assert.Equal(1, c.hitPoint);
        Assert.Equal(1, herd.Booked);
        herd.Game.Host.RunSeconds(3);
        herd.Hit(c, 50);
        Assert.True(c.moveScript!.isDead());
        Assert.Equal(1, herd.Booked);
        int money = ScoreManager.instance!.scoreReceived;
        // Two colliders report the same carcass, yet the score below may grow by one buffalo's
        // value only.
        c.moveScript.CheckGetScoreCollision("Capsule");
        c.moveScript.CheckGetScoreCollision("retriver");
        herd.Game.Host.RunSeconds(6);
        Assert.Equal(money + Expirience.experience["buffalo"], ScoreManager.instance.scoreReceived);
        Assert.Equal(Expirience.experience["buffalo"], herd.Record.GetCoinGet_thisGame());
        Assert.False(c.prefab!.ActiveSelf);
    }

    [Fact]
    public void AHerdSurvivesARestartAndRegrowsWithTheTimeAway()
    {
        // The store is created outside the hosts so that it outlives them, as saved data outlives
        // a closed game.
        var store = new Veldaro.Engine.Storage.MemoryKeyValueStore();
        DateTime left;
        using (var first = new HerdHost(store).Boot())
        {
            first.Game.Host.RunSeconds(2.5);
            foreach (var c in first.Herd.Take(3)) first.Hit(c, HerdHost.HP);
            first.Game.Host.RunSeconds(1.5);
            Assert.Equal(2, store.GetInt("buffalo_countBird" + HerdHost.Ground));
            left = first.Game.Host.Clock.UtcNow;
        }
        // Two animals were stored alive; 200 seconds away bring back one, making three. The
        // further 1000 seconds below fill the herd to its five.
        using (var second = new HerdHost(store, left.AddSeconds(200)).Boot())
        {
            Assert.Equal(3, second.Alive);
            Assert.Equal(3, second.Shown);
            Assert.Equal(3, store.GetInt("buffalo_countBird" + HerdHost.Ground));
            left = second.Game.Host.Clock.UtcNow;
        }
        using var third = new HerdHost(store, left.AddSeconds(1000)).Boot();
        Assert.Equal(5, third.Alive);
    }

    [Fact]
    public void AWalkThatArrivesAtOnceLeavesTheAnimalFreeForItsNextWalk()
    {
        // The two points are 2 m apart, so a walk is over as soon as it begins. The start time
        // must still move on by 2 to 4 seconds within 3, which fails if an animal stays marked as
        // moving.
        using var herd = new HerdHost { Route = [new(0f, 0f, 60f), new(2f, 0f, 60f)] }.Boot();
        herd.Game.Host.RunSeconds(2.5);
        var before = herd.Herd.Select(c => c.timeStartMoving).ToList();
        herd.Game.Host.RunSeconds(3);
        Assert.All(herd.Herd, c => Assert.False(c.isMove));
        Assert.All(herd.Herd.Select((c, i) => c.timeStartMoving - before[i]), d => Assert.InRange(d, 2L, 4L));
    }

    [Fact]
    public void TooFewRouteMarkersMakeAHerdOnThoseThereAre()
    {
        // Three markers stand in for the usual ten, and the five animals have to share them.
        using var herd = new HerdHost { Route = [new(-20f, 0f, 60f), new(20f, 0f, 60f), new(0f, 0f, 90f)] }.Boot();
        herd.Game.Host.RunSeconds(2.5);
        Assert.Equal(3, herd.Spawner.positionPoint.Count);
        Assert.Equal(5, herd.Shown);
        Assert.All(herd.Herd, c => Assert.True(c.isMove));
    }

    /// <summary>
    /// At level 1 the gate is a fifth of the hit points, 300 / 5 = 60: energy 60 does nothing,
    /// while 61 passes and leaves 300 - 61 = 239.
    /// </summary>
    [Theory]
    [InlineData(60, 300)]
    [InlineData(61, 239)]
    public void AFirearmHitHarmsOnlyPastTheGateAndAlarmsTheHerdEitherWay(int energy, int left)
    {
        using var herd = new HerdHost(weapon: "rifle_338").Boot();
        herd.Game.Host.RunSeconds(2.5);
        var hit = herd.Herd[2];
        herd.Hit(hit, energy);
        Assert.Equal(left, hit.hitPoint);
        // The alarm reaches animals less than 50 m from the one hit, itself included at distance
        // 0, and does not depend on whether the hit harmed.
        Assert.All(herd.Herd, c => Assert.Equal(
            Vector3.Distance(c.prefab!.Transform.Position, hit.prefab!.Transform.Position) < 50f,
            ((WalkMoveScript)c.moveScript!).flagRun));
        Assert.Equal(left < HerdHost.HP, hit.moveScript!.isInjure);
    }

    [Fact]
    public void AWalkEndsNearItsFinishWhichBecomesTheNextStart()
    {
        using var herd = new HerdHost().Boot();
        herd.Game.Host.RunSeconds(1.5);
        var c = herd.Herd[0];
        // Kept before the walk ends, because the arrival turns this point into startPosition and
        // chooses another finish.
        var finish = c.finishPosition;
        var startedAt = c.timeStartMoving;
        herd.Game.Host.RunUntil(() => c.timeStartMoving != startedAt && !c.isMove, 240 * 60, "the arrival");
        Assert.InRange(Vector3.Distance(c.prefab!.Transform.Position, finish), 0f, WalkMoveScript.ArrivalDistance + 0.5f);
        Assert.Equal(finish, c.startPosition);
        Assert.NotEqual(finish, c.finishPosition);
    }

    [Fact]
    public void APauseDueNowHoldsTheAnimalStillForSeventeenSeconds()
    {
        using var herd = new HerdHost().Boot();
        herd.Game.Host.RunSeconds(1.5);
        var mover = (WalkMoveScript)herd.Herd[0].moveScript!;
        // Setting the pause time to the mover's current time makes the pause due at once instead
        // of waiting for it.
        mover.timeStart = mover.time;
        herd.Game.Host.RunFrames(2);
        Assert.Equal(0f, mover.speed);
        Assert.True(mover.anim!.GetBool("idle"));
        // The next pause is already set at least 26 seconds ahead, so it cannot fall into the 17.1
        // seconds run below and hide the return to walking speed.
        Assert.InRange(mover.timeStart - mover.time, 26L, 31L);
        herd.Game.Host.RunSeconds(17.1);
        Assert.Equal(mover.speedWalk, mover.speed);
        Assert.False(mover.anim.GetBool("idle"));
    }
}
