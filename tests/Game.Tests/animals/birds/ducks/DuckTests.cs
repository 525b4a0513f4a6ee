/*
 * Tests the duck hunt's timing and flock behaviour: arrival, fear, kills, revival, the pool kept
 * between visits, and one complete flight. The tests send the clock ticks themselves through
 * DuckHost, and those ticks launch flocks, check fear, remove carcasses and revive records.
 * Flying, swimming and falling advance with frames instead. Pool records are reused: a record
 * without a duck object is waiting or dead, and ducks sent in together share a tag.
 */
using System.Numerics;
using Veldaro.Animals.Birds.Ducks;
using Veldaro.Engine.Core;
using Veldaro.Engine.Physics;
using Veldaro.Game.Tests.Data;

namespace Veldaro.Game.Tests.Animals.Birds.Ducks;

[Collection(DataCollection.Name)]
public class DuckTests
{
    private const long T0 = DuckHost.T0;

    [Fact]
    public void TheFirstTickSendsAFlockInAtOnceAndTheNextComes21To40SecondsLater()
    {
        using var d = new DuckHost().Boot();
        d.StartGame();
        Assert.Equal(23, d.Pool.Count);
        Assert.All(d.Pool, c => Assert.False(c.HasDuck));
        d.Tick(T0 + 1);
        var first = d.Out.ToList();
        Assert.InRange(first.Count, 2, 3);
        Assert.All(first, c => Assert.Equal(1, c.tag));
        Assert.All(first, c => Assert.Equal("duck(Clone)", c.prefab!.Name));
        Assert.All(first, c => Assert.InRange(c.positionsStart.Y - c.positionStartWater.Y, 50f, 99f));
        Assert.All(first, c => Assert.InRange(c.positionEnd.Y - c.positionEndWater.Y, 100f, 149f));
        long next = d.Spawner.timeStart;
        Assert.InRange(next - (T0 + 1), 20, 39);
        // The next flock leaves only once the tick is past timeStart. If timeStart is T0 + 21,
        // that tick still sends nothing and T0 + 22 does, 21 seconds after the first flock.
        d.Ticks(T0 + 2, next);
        Assert.Equal(first.Count, d.Out.Count());
        d.Tick(next + 1);
        Assert.Contains(d.Out, c => c.tag == 2);
    }

    [Fact]
    public void AKillSendsOnlyTheKilledDucksFlockOffAndIsBookedAndFalls()
    {
        using var d = new DuckHost().Boot();
        d.StartGame();
        d.Tick(T0 + 1);
        // Ticking one second past timeStart brings in the second flock, which is needed to show
        // that a kill in flock 1 leaves flock 2 undisturbed.
        d.Ticks(T0 + 2, d.Spawner.timeStart + 1);
        d.Game.Host.RunFrames(10);
        var victim = d.Out.First(c => c.tag == 1);
        var script = victim.moveScript!;
        Assert.Equal("duck", script.getName());
        d.Shoot(victim, 1);
        Assert.True(script.dead);
        Assert.True(script.IsGetResult());
        Assert.True(victim.isDead);
        Assert.Equal(22, d.Spawner.aliveBirdCount);
        Assert.All(d.Out.Where(c => c.tag == 1), c => Assert.True(c.isAway));
        Assert.All(d.Out.Where(c => c.tag == 2), c => Assert.False(c.isAway));
        float y = victim.prefab!.Transform.Position.Y;
        d.Game.Host.RunSeconds(2);
        Assert.True(script.GetComponent<RigidBody>()!.UseGravity);
        Assert.True(victim.prefab.Transform.Position.Y < y - 3f, "the duck falls");
    }

    [Theory]
    [InlineData(false, 49f, true)]
    [InlineData(false, 50f, false)]
    [InlineData(true, 149f, true)]
    [InlineData(true, 150f, false)]
    public void ADuckNearerThanTheFearDistanceSendsItsFlockOffAndTheNextCheckIsBackTo50Metres(bool shot, float away, bool flees)
    {
        using var d = new DuckHost().Boot();
        d.StartGame();
        d.Tick(T0 + 1);
        var hunter = d.Game.Player.Transform.Position;
        // The whole flock is first moved 800 m off, so the single duck placed next is the only one
        // within reach, and the others can flee only because it does.
        foreach (var c in d.Out) c.prefab!.Transform.Position = hunter + new Vector3(0f, 0f, 800f);
        d.Out.First().prefab!.Transform.Position = hunter + new Vector3(away, 0f, 0f);
        // A shot widens the fear distance to 150 m for one check. The tick uses it and puts it
        // back to 50, which is asserted whether or not the flock fled.
        if (shot) d.Spawner.ChangeFearDistance();
        d.Tick(T0 + 2);
        Assert.Equal(flees, d.Out.All(c => c.isAway));
        Assert.Equal(50f, d.Spawner.distance);
    }

    [Fact]
    public void AKilledDuckIsCountedOutStoredAtTheNextTickItsCarcassGoesAfter60SecondsAndItsRecordReturnsAfter300()
    {
        using var d = new DuckHost().Boot();
        d.StartGame(T0);
        d.Tick(T0);
        var victim = d.Out.First();
        d.Shoot(victim, 20);
        Assert.Equal(22, d.Spawner.aliveBirdCount);
        d.Tick(T0 + 1);
        Assert.Equal(22, d.Store.GetInt("duck_countBird" + "Kuwait", -1));
        // The stored counter is still 0 while the one in memory is already 1, so the store holds
        // the value from before this tick's count.
        Assert.Equal(0, d.Store.GetInt("duck_second" + "Kuwait", -1));
        Assert.Equal(1, d.Spawner.secondSpawn);
        // The duck dies at T0, so its body is still there at T0 + 60 and gone at T0 + 61. The
        // record itself stays dead until T0 + 299.
        d.Ticks(T0 + 2, T0 + 60);
        Assert.True(victim.HasDuck);
        d.Tick(T0 + 61);
        Assert.False(victim.HasDuck);
        d.Ticks(T0 + 62, T0 + 298);
        Assert.True(victim.isDead);
        d.Tick(T0 + 299);
        Assert.False(victim.isDead);
        Assert.True(victim.isReady);
        Assert.Equal(23, d.Spawner.aliveBirdCount);
        Assert.True(victim.hitPoint <= 0, "a revived record keeps its lowered hit points");
    }

    /// <summary>
    /// The pool regrows by one bird per 300 seconds: 10 + 1200 / 300 = 14. With 1499 seconds and a
    /// counter of 2 the sum passes 1500, giving a fifth bird. A stored 99 is cut to 23, and -4
    /// counts as 0 before 600 seconds add 2.
    /// </summary>
    [Theory]
    [InlineData(10, 1200, 0, 14)]
    [InlineData(10, 1499, 2, 15)]
    [InlineData(99, 0, 0, 23)]
    [InlineData(-4, 600, 0, 2)]
    public void TheStoredPoolRegrowsAcrossTheTimeAwayClampedWhenRead(int stored, int away, int counter, int expected)
    {
        var store = new Veldaro.Engine.Storage.MemoryKeyValueStore();
        store.SetInt("duck_countBird" + "Kuwait", stored);
        // The time is stored as an int; T0 is about 1.8 billion and still fits below the limit of
        // 2,147,483,647.
        store.SetInt("duck_time" + "Kuwait", (int)T0);
        store.SetInt("duck_second" + "Kuwait", counter);
        using var d = new DuckHost(store).Boot();
        d.Spawner.secondSpawn = counter;
        d.StartGame(T0 + away);
        Assert.Equal(expected, d.Spawner.aliveBirdCount);
        Assert.Equal(expected, d.Pool.Count(c => !c.isDead));
        Assert.Equal(expected, store.GetInt("duck_countBird" + "Kuwait", -1));
    }

    [Fact]
    public void ADuckFliesInLandsAtTheRoutesStartSwimsToItsEndAndFliesOffToVanish()
    {
        using var d = new DuckHost().Boot();
        d.StartGame();
        // The hunter is moved far behind the routes, which start at z = 80, so that the flock is
        // not scared off before it lands.
        d.Game.Player.Transform.Position = new Vector3(0f, 1f, -400f);
        d.Tick(T0 + 1);
        var duck = d.Out.First();
        var script = duck.moveScript!;
        // The collider's centre tells the phases apart: it takes the swimming box's value on
        // landing and loses it at take-off. One tick launched the duck; frames alone carry it
        // through the rest.
        d.Game.Host.RunUntil(() => script.beastCollider!.Center == DuckFlyingScript.SwimmingBox.Center, 60 * 120, "the landing");
        Assert.True(Vector3.Distance(duck.prefab!.Transform.Position, duck.positionStartWater) < 0.5f);
        d.Game.Host.RunUntil(() => script.beastCollider!.Center != DuckFlyingScript.SwimmingBox.Center, 60 * 300, "the take-off");
        Assert.True(Vector3.Distance(duck.prefab.Transform.Position, duck.positionEndWater) < 1.5f);
        d.Game.Host.RunUntil(() => !duck.HasDuck, 60 * 180, "the flight off");
        Assert.True(duck.isReady);
        Assert.False(duck.isFly);
    }
}
