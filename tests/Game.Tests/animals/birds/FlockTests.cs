/*
 * Drives a flock of snarbills or pigeons through perching, flying, being shot, saving and revival.
 * FlockHost supplies the ground, ten perches and the player; the tests send the game time
 * themselves, so schedules advance only by Tick while movement advances by frames. Boot comes
 * first, then StartGame, then ticks with rising times. Shots reach the birds by message, through
 * the ShotController or as a ray.
 */
using System.Numerics;
using Veldaro.Animals.Birds;
using Veldaro.Data;
using Veldaro.Engine.Core;
using Veldaro.Engine.Physics;
using Veldaro.Game.Tests.Data;
using Veldaro.Hunt;

namespace Veldaro.Game.Tests.Animals.Birds;

[Collection(DataCollection.Name)]
public class FlockTests
{
    private const long T0 = FlockHost.T0;

    [Fact]
    public void EveryBirdPerchesFliesAtTheFirstTickArrivesAtAnotherPerchAndRestsElevenToThirtySeconds()
    {
        using var f = new FlockHost().Boot();
        Assert.Equal(14, f.Flock.Count);
        Assert.All(f.Flock, c => Assert.Contains(c.startPosition, f.Perches));
        Assert.All(f.Flock, c => Assert.NotEqual(c.startPosition, c.finishPosition));
        f.StartGame();
        f.Tick(T0 + 1);
        Assert.All(f.Flock, c => Assert.True(c.isFly));
        var bird = f.Flock[0];
        // Kept aside because arrival turns this perch into the start position and draws a new
        // finish.
        var finish = bird.finishPosition;
        f.Game.Host.RunUntil(() => !bird.isFly, 60 * 120, "the first bird's arrival");
        Assert.True(Vector3.Distance(bird.prefab!.Transform.Position, finish) < 1.5f);
        Assert.Equal(finish, bird.startPosition);
        Assert.NotEqual(finish, bird.finishPosition);
        // The last tick sent was T0 + 1, since running frames does not move game time. The stored
        // second is 10 to 29 later, and the bird leaves on the tick after it, which makes the rest
        // 11 to 30 seconds.
        Assert.InRange(bird.timeStartFlying - (T0 + 1), 10, 29);
        Assert.Equal("perch", bird.prefab.GetComponent<BirdPoser>()!.Pose);
        // At the stored second itself the bird still sits; the comparison is strict, so only the
        // next tick starts the flight.
        f.Tick(bird.timeStartFlying);
        Assert.False(bird.isFly);
        f.Tick(bird.timeStartFlying + 1);
        Assert.True(bird.isFly);
    }

    [Theory]
    [InlineData(false, "snarbill", "snarbill 1", 50, Global.PARAMETER_PLAYER_KILL_SNARBILL)]
    [InlineData(true, "pigeon", "pigeon", 56, Global.PARAMETER_PLAYER_KILL_PIGEON)]
    public void AKillSetsTheFirstKillFlagOnceSavesUnderTheSharedSnarbillKeysHidesTheCarcassAndRevivesEvery300Seconds(
        bool pigeon, string species, string template, int carcass, string flag)
    {
        using var f = new FlockHost(pigeon).Boot();
        f.Game.Host.RunFrames(10);
        Assert.Equal(carcass, f.Spawner.timeLight);
        Assert.Equal(template + "(Clone)", f.Flock[0].prefab!.Name);
        Assert.Equal(species, f.Bird(0).getName());
        f.StartGame();
        f.Tick(T0 + 1);
        var dead = f.Flock[2];
        // Three points of energy kill outright, where one point leaves a flying bird in the air.
        f.Hit(dead, 3);
        Assert.False(dead.isAlive);
        Assert.True(f.Bird(2).dead);
        Assert.Equal(1, f.Store.GetInt(flag, 0));
        Assert.Contains(flag, f.Game.Events);
        // The counts reach the store on the tick after the kill: 13 of 14 birds alive. The key
        // says "Snarbill" for pigeons too.
        f.Tick(T0 + 2);
        Assert.Equal(13, f.Store.GetInt("Snarbill_countBird" + "Kuwait", -1));
        Assert.True(f.Store.HasKey("Snarbill_time" + "Kuwait"));
        Assert.True(f.Store.HasKey("Snarbill_second" + "Kuwait"));
        // The kill fell on tick T0 + 1, so a snarbill's carcass must still show at T0 + 51 and a
        // pigeon's at T0 + 57. It has to be gone by T0 + 250.
        f.Ticks(T0 + 3, T0 + 1 + carcass);
        Assert.True(dead.prefab!.ActiveSelf);
        f.Ticks(T0 + 2 + carcass, T0 + 250);
        Assert.False(dead.prefab.ActiveSelf);
        Assert.False(dead.isAlive);
        // The bird is still dead at T0 + 250 and must be alive by T0 + 302.
        f.Ticks(T0 + 251, T0 + 302);
        Assert.True(dead.isAlive);
        Assert.True(dead.hitPoint <= 0);
        // Asks for exactly one such event, so neither the saving ticks nor the revival may raise
        // it again.
        Assert.Single(f.Game.Events, flag);
    }

    [Fact]
    public void BothSpeciesRestoreFromTheOneStoredSnarbillState()
    {
        var store = new Veldaro.Engine.Storage.MemoryKeyValueStore();
        store.SetInt("Snarbill_countBird" + "Kuwait", 5);
        // Time is stored as an int; T0 still fits below 2,147,483,647.
        store.SetInt("Snarbill_time" + "Kuwait", (int)T0);
        store.SetInt("Snarbill_second" + "Kuwait", 0);
        using var f = new FlockHost(pigeon: true, store: store).Boot();
        f.Game.Host.RunFrames(10);
        // With a saved state the flock is not built at boot but waits for StartGame, which brings
        // the current time. Without one it exists as soon as Boot returns.
        Assert.Null(f.Spawner.birdList);
        f.StartGame(T0 + 10);
        Assert.Equal(5, f.Spawner.CountAliveBird());
        Assert.All(f.Flock.Where(c => !c.isAlive), c => Assert.False(c.prefab!.ActiveSelf));
    }

    [Theory]
    [InlineData(1, false)]
    [InlineData(3, true)]
    public void AnyHitOnAFlyingBirdIsBookedAsAKillAndOnlyTheLastHitPointsMakeItFall(int energy, bool falls)
    {
        using var f = new FlockHost().Boot();
        f.StartGame();
        f.Tick(T0 + 1);
        f.Game.Host.RunFrames(30);
        var bird = f.Bird(0);
        Assert.Equal(0, bird.getEnergy());
        f.Game.Player.GetComponentInChildren<ShotController>()!.KillAnimal(bird.GameObject, Vector3.UnitZ, energy);
        // Both energies count as a result, but only the deadly one switches gravity on and changes
        // the pose from "fly" to "fall".
        Assert.True(bird.IsGetResult());
        Assert.Equal(falls, bird.dead);
        Assert.Equal(falls, bird.GetComponent<RigidBody>()!.UseGravity);
        f.Game.Host.RunFrames(30);
        Assert.Equal(falls ? "fall" : "fly", bird.GetComponent<BirdPoser>()!.Pose);
    }

    [Fact]
    public void AShotRayMeetsAPerchedBirdsBoxAndKillsIt()
    {
        using var f = new FlockHost().Boot();
        var bird = f.Bird(0);
        var at = bird.Transform.Position;
        // Starts ten metres in front of the bird and shoots along +Z, straight at its box.
        var from = at + new Vector3(0f, 0f, -10f);
        f.Game.Player.GetComponentInChildren<ShotController>()!.BallisticShot(from, Vector3.UnitZ, 20f, 3);
        // Two birds may share a perch: the ray takes exactly one of the birds there.
        var hit = Assert.Single(f.Flock, c => !c.isAlive);
        // No frame has run since the shot, so the bird has not begun to fall and its position can
        // be compared exactly.
        Assert.Equal(at, hit.prefab!.Transform.Position);
        Assert.True(hit.flyingScript!.dead);
        Assert.True(hit.flyingScript.IsGetResult());
    }

    [Fact]
    public void RotationsThatDifferOnlyInSignCountAsTheSame()
    {
        var q = Quaternion.CreateFromYawPitchRoll(0.7f, 0.2f, 0.1f);
        // A quaternion and its negative describe the same turn, so comparing components alone
        // would call them different.
        Assert.True(BirdFlyingScript.SameRotation(q, -q));
        Assert.True(BirdFlyingScript.SameRotation(Quaternion.Identity, new Quaternion(0, 0, 0, -1)));
        Assert.False(BirdFlyingScript.SameRotation(Quaternion.Identity, q));
    }

    [Fact]
    public void ShotsAndTheHuntersTouchFrightenNoBirdAndUnsupportedOperationsDoNothing()
    {
        using var f = new FlockHost().Boot();
        f.StartGame();
        f.Tick(T0 + 1);
        var bird = f.Flock[0];
        f.Game.Host.RunUntil(() => !bird.isFly, 60 * 120, "the arrival");
        // No tick is sent after the arrival, so only one of these four calls could put the bird
        // back into flight.
        f.Spawner.RunAfterFear(bird.prefab!.Transform.Position);
        bird.RunAfterFear(Vector3.Zero);
        f.Spawner.KillPersonage(Quaternion.Identity);
        f.Spawner.Death(4);
        Assert.False(bird.isFly);
    }
}
