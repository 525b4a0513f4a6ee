/*
 * Checks how walking animals choose a charge target, and that movers of a second family use the
 * same walk and hit logic. The charge tests take a buffalo from a booted herd, stop its walk,
 * raise the player above it and compare the walk's target with ChargePoint. The other tests build
 * one Beast by hand with its own record on a ForestHost, then let it walk or be hit. The tuples
 * returned by Raised and Beastly carry the host, which each test must dispose of.
 */
using System.Collections;
using System.Numerics;
using Veldaro.Animals;
using Veldaro.Animals.Forest;
using Veldaro.Data;
using Veldaro.Engine.Core;
using Veldaro.Game.Tests.Animals.Forest;
using Veldaro.Game.Tests.Data;

namespace Veldaro.Game.Tests.Animals;

[Collection(DataCollection.Name)]
public class WalkTests
{
    /// <summary>
    /// The target lies 10 m past the player on the line from the animal, then drops 3.5 m. In the
    /// second row the line (3, 0, 4) has length 5, so 10 m adds (6, 0, 8) to (3, 10, 4), and
    /// lowering gives (9, 6.5, 12). In the third row both stand on one spot, so there is no
    /// direction and only the drop remains.
    /// </summary>
    [Theory]
    [InlineData(0f, 3.5f, 0f, 0f, 3.5f, 20f, 0f, 0f, -10f)]
    [InlineData(3f, 10f, 4f, 0f, 10f, 0f, 9f, 6.5f, 12f)]
    [InlineData(1f, 2f, 3f, 1f, 2f, 3f, 1f, -1.5f, 3f)]
    public void AChargeAimsBeyondThePlayersOwnPositionAndLowersOnlyThePoint(
        float px, float py, float pz, float ax, float ay, float az, float x, float y, float z)
    {
        var point = ChargePoint.AtPlayer(new Vector3(px, py, pz), new Vector3(ax, ay, az));
        Assert.Equal(x, point.X, 4);
        Assert.Equal(y, point.Y, 4);
        Assert.Equal(z, point.Z, 4);
    }

    /// <summary>The hunter raised 20 m above the herd, so the line to the player and the line to the lowered player differ.</summary>
    private static (HerdHost Herd, HerdContainer Animal, WalkMoveScript Mover) Raised(string weapon = BowClassic.name)
    {
        var herd = new HerdHost(weapon: weapon).Boot();
        herd.Game.Host.RunSeconds(1.5);
        var c = herd.Herd[0];
        var mover = (WalkMoveScript)c.moveScript!;
        // Ends the walk begun at boot, so that the target read later comes from the test's own
        // message.
        mover.AbortFlyToTarget();
        herd.Game.Player.Transform.Position = c.prefab!.Transform.Position + new Vector3(6f, 20f, -8f);
        return (herd, c, mover);
    }

    [Fact]
    public void AChargingWalkReAimsBeyondThePlayerItself()
    {
        var (herd, c, mover) = Raised();
        using var _ = herd;
        var player = herd.Game.Player.Transform.Position;
        mover.SetAttackPersonage();
        // The point sent lies 80 m ahead, away from the player; a charging animal must replace it
        // with its own aim.
        c.prefab!.SendMessage("MoveToTarget", c.prefab.Transform.Position + new Vector3(0f, 0f, 80f));
        var at = c.prefab.Transform.Position;
        // With the player at (6, 20, -8) from the animal, about 22.4 m away, the expected target
        // is roughly (8.7, 25.4, -11.6) from it.
        Assert.True(Vector3.Distance(ChargePoint.AtPlayer(player, at), mover.Walk.Target) < 1e-3f, $"{mover.Walk.Target}");
        Assert.True(Vector3.Distance(ChargePoint.Beyond(player, at), mover.Walk.Target) > 0.5f);
    }

    [Fact]
    public void AChargingHitAimsBeyondThePlayerItself()
    {
        // A firearm is needed because hits with the default bow do not provoke a charge.
        var (herd, c, mover) = Raised(Akm.name);
        using var _ = herd;
        var player = herd.Game.Player.Transform.Position;
        var at = c.prefab!.Transform.Position;
        // Searches for a seed whose first draw from 0 to 99 is 50, so the hit's random choice is
        // the same on every run.
        World.Current.Random.Reseed(Enumerable.Range(0, 100_000).First(s => new System.Random(s).Next(0, 100) == 50));
        c.prefab.SendMessage("KillBirdWithForce", new object[] { Vector3.UnitZ, 1 });
        Assert.True(mover.isAttackPersonage);
        Assert.True(Vector3.Distance(ChargePoint.AtPlayer(player, at), mover.Walk.Target) < 1e-3f, $"{mover.Walk.Target}");
    }

    /// <summary>A mover of the family derived straight from the animal base that exposes the shared walk and hit.</summary>
    private sealed class Beast : ForestBeastMover
    {
        protected override string SpeciesName => "boar";
        /// <summary>
        /// This method and the next are reached by name through messages, so their names and
        /// parameters must stay as the senders expect.
        /// </summary>
        public IEnumerator MoveToTarget(Vector3 target) => Walk.Route(target);
        public void KillBirdWithForce(object[] payload) => Walk.Hit((int)payload[1]);
    }

    private sealed class BeastRecord(List<Vector3> points) : ForestDirectContainer<Beast>(true, 0, 0, 15, 90, points, 500)
    {
        /// <summary>
        /// With the gate off, energy 100 harms whatever the weapon and level.
        /// </summary>
        public override bool UsesDamageGate => false;
    }

    private static (ForestHost Forest, BeastRecord Record, Beast Mover) Beastly()
    {
        var forest = new ForestHost().Boot();
        var record = new BeastRecord([new Vector3(0f, 0f, 40f), new Vector3(0f, 0f, 70f)]);
        var go = new GameObject("beast");
        go.Transform.Position = record.startPosition;
        go.AddComponent<Beast>();
        // The mover component has to be on the object before the record links to it, and the fixed
        // time set last gives the arrival a known value to stamp.
        record.LinkMover(go, forest.Spawner, forest.Game.Player);
        record.SetPrefab(go);
        record.SetMoverTime(ForestHost.T0);
        return (forest, record, record.moveScript!);
    }

    [Fact]
    public void AMoverOfTheOtherFamilyWalksItsRouteOnTheSharedWalk()
    {
        var (forest, record, mover) = Beastly();
        using var _ = forest;
        // Read before the walk starts, since an arrival may give the record a new finish.
        var finish = record.finishPosition;
        record.MoveToFinish();
        Assert.True(record.isMove);
        forest.Game.Host.RunUntil(() => !record.isMove, 2400, "the arrival");
        var at = record.prefab!.Transform.Position;
        Assert.True(Vector3.Distance(at, finish) < 5f, $"{at} for {finish}");
        Assert.Equal(ForestHost.T0, record.timeStartMoving);
        Assert.Equal(mover.speedWalk, mover.speed);
    }

    /// <summary>
    /// The record holds 500 hit points, so energy 500 kills exactly, while 100 leaves an injured
    /// animal that switches to running.
    /// </summary>
    [Theory]
    [InlineData(100, false)]
    [InlineData(500, true)]
    public void AMoverOfTheOtherFamilyTakesHitsOnTheSharedWalk(int energy, bool dies)
    {
        var (forest, record, mover) = Beastly();
        using var _ = forest;
        record.prefab!.SendMessage("KillBirdWithForce", new object[] { Vector3.UnitZ, energy });
        Assert.Equal(dies, mover.dead);
        Assert.Equal(!dies, record.isAlive);
        Assert.Equal(!dies, mover.flagRun);
        Assert.Equal(!dies, mover.isInjure);
        if (!dies) Assert.Equal(mover.speedRun, mover.speed);
    }
}
