/*
 * Checks the goose hunt from the stored number of geese through a called flock to its flight, its
 * fear and its kills. A test may first fill a key-value store, then boots a GooseHost on it, sends
 * StartGame, calls a flock and reads the spawner, the flock, the store and the reported events.
 * Two clocks run side by side: the game time handed to StartGame and Tick decides regrowth and
 * fear, while the host's frames move the birds. The order matters, since the store must be filled
 * before StartGame and a flock must be placed before a test touches its geese.
 */
using System.Numerics;
using Veldaro.Animals.Birds;
using Veldaro.Animals.Birds.Geese;
using Veldaro.Data;
using Veldaro.Engine.Animation;
using Veldaro.Engine.Core;
using Veldaro.Engine.Physics;
using Veldaro.Game.Tests.Data;

namespace Veldaro.Game.Tests.Animals.Birds.Geese;

/// <summary>
/// xUnit runs the tests of one collection one after another, so these do not overlap with the other
/// classes that carry the same collection name.
/// </summary>
[Collection(DataCollection.Name)]
public class GooseTests
{
    /// <summary>
    /// The store takes times as int, and 1,800,000,000 plus the few hundred seconds added here
    /// stays below the int limit of 2,147,483,647.
    /// </summary>
    private const long T0 = GooseHost.T0;

    /// <summary>
    /// With 30 stored, 600 seconds give 600 / 120 = 5 more geese, while 599 seconds give only 4
    /// because a part step does not count. 36 + 5 = 41 is cut to 39. The row with -5 ends at 5, not
    /// 0, which shows that the stored value is raised to zero before the regrowth is added.
    /// </summary>
    [Theory]
    [InlineData(30, 600, 35)]
    [InlineData(30, 599, 34)]
    [InlineData(36, 600, 39)]
    [InlineData(500, 0, 39)]
    [InlineData(-5, 600, 5)]
    public void TheStoredFlockRegrowsOnePer120SecondsCappedAtTheGroundsFlockAndClampedWhenRead(int stored, int away, int expected)
    {
        var store = new Veldaro.Engine.Storage.MemoryKeyValueStore();
        store.SetInt("goose_countBird" + "Kuwait", stored);
        store.SetInt("goose_time" + "Kuwait", (int)T0);
        store.SetInt("goose_second" + "Kuwait", 0);
        using var g = new GooseHost(store).Boot();
        g.StartGame(T0 + away);
        Assert.Equal(expected, g.Spawner.GetAliveBirdCount());
        // StartGame also writes the result back and moves the stored time forward, so the same
        // absence is not credited twice.
        Assert.Equal(expected, store.GetInt("goose_countBird" + "Kuwait", -1));
        Assert.Equal((int)(T0 + away), store.GetInt("goose_time" + "Kuwait", 0));
    }

    [Fact]
    public void ACallBringsALeaderAndAVOfPairs150MetresOutHeadingForThePointAboveTheDecoysAndASecondCallIsRefused()
    {
        using var g = new GooseHost().Boot();
        g.StartGame();
        g.CallFlock();
        var leader = g.Flock[0];
        var s = leader.startPosition - GooseHost.SpawnerAt;
        // The leader starts on one of four sides, 150 m out on one axis and at most 50 m off
        // centre on the other.
        Assert.True(MathF.Abs(MathF.Abs(s.X) - 150f) < 1e-3f && MathF.Abs(s.Z) <= 50f
            || MathF.Abs(MathF.Abs(s.Z) - 150f) < 1e-3f && MathF.Abs(s.X) <= 50f, $"leader at {s}");
        Assert.InRange(s.Y, 50f, 79f);
        // A full ground sends a leader and three to six pairs, hence an odd count from 7 to 13.
        Assert.InRange(g.Flock.Count, 7, 13);
        Assert.Equal(1, g.Flock.Count % 2);
        Assert.All(g.Flock, c => Assert.Equal(GooseHost.SpawnerAt + new Vector3(0f, 10f, -5f), c.finishPosition));
        Assert.All(g.Flock, c => Assert.Equal("GoosePrefab(Clone)", c.prefab!.Name));
        Assert.All(g.Flock, c => Assert.Equal(40, c.hitPoint));
        // Pair k sits at indexes 2k - 1 and 2k, 3k metres to either side of the leader and 3k
        // behind on Z. The second pair is geese 3 and 4, at (6, 0, -6) and (-6, 0, -6) from the
        // leader.
        for (int k = 1; k <= g.Flock.Count / 2; k++)
        {
            Assert.Equal(leader.startPosition + new Vector3(3f * k, 0f, -3f * k), g.Flock[2 * k - 1].startPosition);
            Assert.Equal(leader.startPosition + new Vector3(-3f * k, 0f, -3f * k), g.Flock[2 * k].startPosition);
        }
        int count = g.Flock.Count;
        g.Spawner.AddBird();
        // Six seconds is as long as CallFlock waits for a flock, so a second one would have had
        // time to appear.
        g.Game.Host.RunSeconds(6);
        Assert.Equal(count, g.Flock.Count);
        Assert.Same(leader, g.Flock[0]);
    }

    /// <summary>
    /// Followers come in pairs, so 4 geese left send a leader and one pair, and the fourth stays
    /// behind. Two left are the exception: the leader flies with a single follower, in the first
    /// place on the +X side.
    /// </summary>
    [Theory]
    [InlineData(2, 2)]
    [InlineData(4, 3)]
    [InlineData(5, 5)]
    public void AGroundRunningOutOfGeeseSendsOnlyThoseLeft(int left, int flock)
    {
        var store = new Veldaro.Engine.Storage.MemoryKeyValueStore();
        store.SetInt("goose_countBird" + "Kuwait", left);
        store.SetInt("goose_time" + "Kuwait", (int)T0);
        store.SetInt("goose_second" + "Kuwait", 0);
        using var g = new GooseHost(store).Boot();
        g.StartGame(T0);
        g.CallFlock();
        Assert.Equal(flock, g.Flock.Count);
        if (left == 2) Assert.Equal(g.Flock[0].startPosition + new Vector3(3f, 0f, -3f), g.Flock[1].startPosition);
    }

    /// <summary>
    /// The radius is 70 m for a standing hunter and 25 m for a seated one, and a shot widens it to
    /// 150 m in either posture. Each limit is tried one metre inside and one metre outside.
    /// </summary>
    [Theory]
    [InlineData(false, false, 69f, true)]
    [InlineData(false, false, 71f, false)]
    [InlineData(true, false, 24f, true)]
    [InlineData(true, false, 26f, false)]
    [InlineData(true, true, 149f, true)]
    [InlineData(false, true, 151f, false)]
    public void AGooseInsideTheHuntersFearRadiusTurnsTheFlockBack(bool seated, bool shot, float away, bool flees)
    {
        using var g = new GooseHost().Boot();
        g.StartGame();
        g.CallFlock();
        g.Spawner.ChangeDistance(seated);
        if (shot) g.Spawner.ChangeFearDistance();
        var hunter = g.Game.Player.Transform.Position;
        // The rest of the flock far from both the hunter and the decoys; one goose at the distance under test.
        foreach (var c in g.Flock) c.prefab!.Transform.Position = hunter + new Vector3(0f, 0f, -500f);
        // Going sideways from the hunter keeps this goose far from the decoys 100 m ahead, so only
        // the hunter can cause the turn.
        g.Flock[^1].prefab!.Transform.Position = hunter + new Vector3(-away, 0f, 0f);
        g.Tick(T0 + 1);
        Assert.Equal(flees, g.Spawner.isFlyAway);
        // The shot's wider radius is kept apart from distance, which still holds the value for the
        // posture.
        Assert.Equal(seated ? 25f : 70f, g.Spawner.distance);
    }

    [Fact]
    public void AFlockNearTheDecoysTurnsBackEvenWithTheHunterFarAway()
    {
        using var g = new GooseHost().Boot();
        g.StartGame();
        g.CallFlock();
        foreach (var c in g.Flock) c.prefab!.Transform.Position = GooseHost.SpawnerAt + new Vector3(0f, 24f, 0f);
        // The hunter now stands 250 m from the decoys, beyond even the 150 m radius after a shot,
        // which leaves the decoys as the cause.
        g.Game.Player.Transform.Position = new Vector3(0f, 1f, -150f);
        g.Tick(T0 + 1);
        Assert.True(g.Spawner.isFlyAway);
        Assert.False(g.Spawner.flagAddBird);
    }

    [Fact]
    public void AGooseTakesOffForASecondCruisesToItsPointAndVanishesThereAndAFlightBackTakesTwoSecondsInTheLandingPose()
    {
        using var g = new GooseHost().Boot();
        g.StartGame();
        g.CallFlock();
        var goose = g.Flock[0];
        var script = goose.flyingScript!;
        var anim = goose.prefab!.GetComponent<Animator>()!;
        Assert.False(script.solidCollider!.Enabled && script.flagAvbort);
        var start = goose.prefab.Transform.Position;
        g.Tick(T0 + 1);
        Assert.True(goose.isFly);
        Assert.True(anim.GetBool("flying"));
        // Half a second falls inside the one-second take-off, when the goose is still climbing.
        g.Game.Host.RunSeconds(0.5f);
        Assert.True(script.solidCollider.Enabled);
        Assert.True(goose.prefab.Transform.Position.Y > start.Y, "the take-off lifts the goose");
        float before = Vector3.Distance(goose.prefab.Transform.Position, goose.finishPosition);
        g.Game.Host.RunSeconds(5);
        Assert.True(Vector3.Distance(goose.prefab.Transform.Position, goose.finishPosition) < before - 20f, "the goose cruises in");
        // Arrival deactivates the goose and does not destroy it, so its last position can still be
        // read below. The extra half metre there leaves room for the step of a single frame.
        g.Game.Host.RunUntil(() => !goose.prefab.ActiveSelf, 60 * 90, "the goose's arrival");
        Assert.True(Vector3.Distance(goose.prefab.Transform.Position, goose.finishPosition) <= BirdFlyingScript.ArrivalDistance + 0.5f);

        var other = g.Flock[1];
        other.AbortFly();
        var otherAnim = other.prefab!.GetComponent<Animator>()!;
        Assert.True(otherAnim.GetBool("landing"));
        // The two checks, 1.5 and 2.5 seconds after AbortFly, bracket the two seconds of the
        // landing pose.
        g.Game.Host.RunSeconds(1.5f);
        Assert.True(otherAnim.GetBool("landing"));
        g.Game.Host.RunSeconds(1f);
        Assert.False(otherAnim.GetBool("landing"));
        Assert.True(otherAnim.GetBool("flying"));
    }

    /// <summary>
    /// A goose has 40 hit points, so energy 5 lies far below them and 400 far above. Both must
    /// kill.
    /// </summary>
    [Theory]
    [InlineData(5)]
    [InlineData(400)]
    public void AnyHitBringsAGooseDownBooksItTurnsTheFlockBackAndReportsTheFirstKill(int energy)
    {
        using var g = new GooseHost().Boot();
        g.StartGame();
        g.CallFlock();
        g.Tick(T0 + 1);
        g.Game.Host.RunSeconds(1);
        var goose = g.Flock[1];
        var script = goose.flyingScript!;
        Assert.Equal("goose", script.getName());
        g.Shoot(goose, energy);
        Assert.True(script.dead);
        Assert.True(script.IsGetResult());
        Assert.False(goose.isAlive);
        Assert.True(script.GetComponent<RigidBody>()!.UseGravity);
        Assert.Equal(Vector3.One, script.beastCollider!.Size);
        // The empty store starts the ground at its full 39 geese, and the kill is booked at once.
        Assert.Equal(38, g.Spawner.GetAliveBirdCount());
        Assert.True(g.Spawner.isFlyAway);
        Assert.Equal(1, g.Store.GetInt(Global.PARAMETER_PLAYER_KILL_GOOSE, 0));
        Assert.Contains("goose_1", g.Game.Events);
        float y = goose.prefab!.Transform.Position.Y;
        g.Game.Host.RunSeconds(2);
        Assert.True(goose.prefab.Transform.Position.Y < y - 3f, "the goose falls");
        // The stored count is checked after another tick, which must leave the kill in the store.
        g.Tick(T0 + 2);
        Assert.Equal(38, g.Store.GetInt("goose_countBird" + "Kuwait", -1));
    }

    [Fact]
    public void AShotRayAtAGoosesHeadMeetsTheHeadAndBringsItDown()
    {
        using var g = new GooseHost().Boot();
        g.StartGame();
        g.CallFlock();
        var goose = g.Flock[0];
        var head = goose.prefab!.Transform.Find("head")!;
        Assert.NotNull(head.GameObject.GetComponent<BoxCollider>());
        var at = head.Position;
        var shot = g.Game.Player.GetComponentInChildren<Veldaro.Hunt.ShotController>()!;
        // The ray starts 10 m to the side of the leader's head and runs along X through it. The
        // followers fly at least 3 m behind on Z, out of its line. A koeffHead of 10 marks the
        // head hit.
        shot.BallisticShot(at + new Vector3(-10f, 0f, 0f), Vector3.UnitX, 20f, 3);
        Assert.Equal(10, shot.koeffHead);
        Assert.True(goose.flyingScript!.dead);
        Assert.False(goose.isAlive);
        Assert.True(goose.flyingScript.IsGetResult());
    }

    [Fact]
    public void TheKillThatEmptiesTheGroundReportsItEveryTime()
    {
        var store = new Veldaro.Engine.Storage.MemoryKeyValueStore();
        // One goose left and no time passed since the stored time mean no regrowth, so the leader
        // comes alone and its death brings the count to zero.
        store.SetInt("goose_countBird" + "Kuwait", 1);
        store.SetInt("goose_time" + "Kuwait", (int)T0);
        store.SetInt("goose_second" + "Kuwait", 0);
        using var g = new GooseHost(store).Boot();
        g.StartGame(T0);
        g.CallFlock();
        Assert.Single(g.Flock);
        g.Shoot(g.Flock[0], 50);
        Assert.Equal(0, g.Spawner.GetAliveBirdCount());
        Assert.Contains("goose_0", g.Game.Events);
    }
}
