/*
 * Drives one deer herd with hand-sent StartGame and StartMove messages and checks what it records,
 * saves, hides and frightens at chosen game times. A test boots a ForestHost, starts the game at T
 * and then ticks forward, since StartMove moves no animal before StartGame. The store outlives a
 * host when it is passed in, which is how saved herds are carried from one boot to the next.
 */
using System.Numerics;
using Veldaro.Animals;
using Veldaro.Animals.Forest;
using Veldaro.Animals.Forest.Deer;
using Veldaro.Game.Tests.Data;

namespace Veldaro.Game.Tests.Animals.Forest;

[Collection(DataCollection.Name)]
public class ForestHerdTickTests
{
    /// <summary>
    /// Game times are written as offsets from this start, so T + 11 is the eleventh second after
    /// it.
    /// </summary>
    private const long T = ForestHost.T0;

    [Fact]
    public void StartMoveBeforeStartGameOnlyRecordsTheTime()
    {
        // With nothing stored for the ground, Boot alone already builds the herd, so its records
        // can be checked before StartGame.
        using var forest = new ForestHost().Boot();
        forest.Tick(T);
        forest.Game.Host.RunFrames(2);
        Assert.Equal(T, forest.Spawner.time);
        Assert.All(forest.Herd, c => Assert.False(c.isMove));
        // The spawner keeps the time for itself; the movers still hold 0 because the tick was not
        // passed on to them.
        Assert.All(forest.Herd, c => Assert.Equal(0L, c.moveScript!.Time));
        forest.StartGame(T);
        forest.Tick(T + 1);
        Assert.All(forest.Herd, c => Assert.True(c.isMove && c.prefab!.ActiveSelf));
    }

    [Fact]
    public void NoKeyIsWrittenWhileTheHerdIsFullAndTheFirstTickAfterADeathSavesIt()
    {
        using var forest = new ForestHost().Boot();
        forest.StartGame(T);
        forest.Ticks(T + 1, T + 10);
        Assert.False(forest.Store.HasKey("deer_secondFrance"));
        // The hit equals the full 3000 points, so it kills at once, yet the saving waits for the
        // next tick.
        forest.Hit(forest.Herd[0], ForestHost.HP);
        Assert.False(forest.Store.HasKey("deer_secondFrance"));
        forest.Tick(T + 11);
        // One death in a herd of five leaves 4, saved with the time of the saving tick, not of the
        // death. The keys end in the ground's name.
        Assert.Equal((4, (int)(T + 11)), (forest.Store.GetInt("deer_countBirdFrance"), forest.Store.GetInt("deer_timeFrance")));
        Assert.True(forest.Store.HasKey("deer_secondFrance"));
    }

    [Fact]
    public void ACarcassIsHiddenAtTheFirstTickPastItsDeathTimePlusItsCarcassTime()
    {
        using var forest = new ForestHost().Boot();
        forest.StartGame(T);
        forest.Tick(T + 1);
        var victim = forest.Herd[1];
        forest.Hit(victim, ForestHost.HP);
        Assert.Equal(T + 1, victim.timeDeath);
        // Death is stamped with the last tick, T + 1, and the carcass time is 180. At T + 181 the
        // limit is reached but not passed, so the carcass still shows; T + 182 hides it.
        forest.Tick(T + 1 + 180);
        Assert.True(victim.prefab!.ActiveSelf);
        forest.Tick(T + 1 + 181);
        Assert.False(victim.prefab.ActiveSelf);
    }

    [Fact]
    public void TheHerdStateBelongsToItsGround()
    {
        var store = new Veldaro.Engine.Storage.MemoryKeyValueStore();
        using (var france = new ForestHost(store: store).Boot("France"))
        {
            france.StartGame(T);
            france.Tick(T + 1);
            france.Hit(france.Herd[0], ForestHost.HP);
            france.Hit(france.Herd[1], ForestHost.HP);
            france.Tick(T + 2);
        }
        Assert.Equal(3, store.GetInt("deer_countBirdFrance"));
        Assert.False(store.HasKey("deer_secondTwo Words"));
        using var other = new ForestHost(store: store).Boot("Two Words");
        Assert.Equal(5, other.Alive);
        using var back = new ForestHost(store: store).Boot("France");
        // A ground with a stored state has no herd after Boot, as restoring waits for the game
        // time that StartGame brings. Reading Herd or Alive earlier would fail on null.
        Assert.Null(back.Spawner.herdList);
        back.StartGame(T + 3);
        Assert.Equal(3, back.Alive);
    }

    [Theory]
    [InlineData(49.99f, true)]
    [InlineData(50f, false)]
    public void ANearShotFrightensOnlyAnimalsStrictlyWithinTheDistanceAndADeerNeverCharges(float distance, bool runs)
    {
        using var forest = new ForestHost().Boot();
        forest.StartGame(T);
        var c = forest.Herd[0];
        var at = c.prefab!.Transform.Position;
        // The shot is put straight along z from the animal, so the offset is the exact distance:
        // 49.99 frightens, 50 does not.
        forest.Spawner.RunAfterFear(at + new Vector3(0f, 0f, distance));
        var mover = (DeerMoveScript)c.moveScript!;
        Assert.Equal(runs, mover.flagRun);
        Assert.False(c.isSeeHunter);
        Assert.False(mover.isAttackPersonage);
    }

    [Fact]
    public void FrightPassesOverHiddenAnimals()
    {
        using var forest = new ForestHost().Boot();
        forest.StartGame(T);
        var c = forest.Herd[0];
        c.prefab!.SetActive(false);
        // The fright is centred on the animal itself, at distance 0, so being hidden is what
        // spares it.
        forest.Spawner.RunAfterFear(c.prefab.Transform.Position);
        Assert.False(((DeerMoveScript)c.moveScript!).flagRun);
    }

    [Fact]
    public void AShotWidensTheFearDistanceUntilTheNextTick()
    {
        using var forest = new ForestHost().Boot();
        forest.StartGame(T);
        forest.Spawner.ChangeFearDistance();
        Assert.Equal(150, forest.Spawner.distanceWorked);
        forest.Tick(T + 1);
        Assert.Equal(30, forest.Spawner.distanceWorked);
    }

    [Fact]
    public void ARouteWithoutTwoDistinctPointsNeverHangsTheAnimalsStandAtTheirStart()
    {
        // Route is read while the ground boots, so it has to be set before Boot. Ten equal points
        // offer no finish that differs from the start, and the finish then falls back to the
        // start.
        using var forest = new ForestHost { Route = Enumerable.Repeat(new Vector3(5f, 0f, 40f), 10).ToList() }.Boot();
        forest.StartGame(T);
        forest.Ticks(T + 1, T + 3);
        Assert.All(forest.Herd, c => Assert.Equal(c.startPosition, c.finishPosition));
        Assert.All(forest.Herd, c => Assert.True(Vector3.Distance(c.prefab!.Transform.Position, c.startPosition) < WalkMoveScript.ArrivalDistance));
    }

    [Fact]
    public void AGameTimeThatWentBackwardsKeepsTheStoredLivingAnimalsAndHidesTheDeadAtOnce()
    {
        var store = new Veldaro.Engine.Storage.MemoryKeyValueStore();
        store.SetInt("deer_countBirdFrance", 1);
        // The stored time lies 1000 seconds ahead of StartGame, so the elapsed time comes out
        // negative. The one stored living animal must neither be lost nor joined by others.
        store.SetInt("deer_timeFrance", (int)(T + 1000));
        store.SetInt("deer_secondFrance", 0);
        using var forest = new ForestHost(store: store).Boot();
        forest.StartGame(T);
        Assert.Equal(1, forest.Alive);
        Assert.All(forest.Herd.Where(c => !c.isAlive), c => Assert.False(c.prefab!.ActiveSelf));
        Assert.Equal(1, store.GetInt("deer_countBirdFrance"));
    }
}
