/*
 * Follows a ground bird from the killing hit to the carcass: what is stored and logged, how long
 * the body stays visible, and how a bird shot in flight comes down. Kills are made either by
 * sending the hit message straight to the bird or by firing through the player's shooting
 * controller. Time passes only through the ticks the tests send, while falling and movement need
 * frames as well.
 */
using System.Numerics;
using Veldaro.Animals;
using Veldaro.Animals.Birds;
using Veldaro.Data;
using Veldaro.Engine.Physics;
using Veldaro.Game.Tests.Data;

namespace Veldaro.Game.Tests.Animals.Birds;

[Collection(DataCollection.Name)]
public class GroundBirdKillTests
{
    private const long T0 = GroundBirdHost.T0;

    /// <summary>
    /// Partridge and pheasant have a stored flag, a first-kill event and an all-killed event. The
    /// turkey has only the stored flag and the capercaillie none; an empty string makes the
    /// matching count zero.
    /// </summary>
    [Theory]
    [InlineData("partridge", Global.PARAMETER_PLAYER_KILL_PARTRIDGE, Analytics.MESSAGE_PLAYER_KILL_ALL_PARTRIDGE, true)]
    [InlineData("pheasant", Global.PARAMETER_PLAYER_KILL_PHEASANT, Analytics.MESSAGE_PLAYER_KILL_ALL_PHEASANT, true)]
    [InlineData("turkey", Global.PARAMETER_PLAYER_KILL_TURKEY, "", false)]
    [InlineData("capercaillie", "", "", false)]
    public void TheFirstKillIsBookedOnceAndEveryKillOfTheLastLiveBirdLogsAllKilled(string species, string flag, string allKilled, bool firstEvent)
    {
        using var h = new GroundBirdHost(species).Boot();
        h.StartGame();
        h.Tick(T0 + 1);
        for (int i = 0; i < h.Flock.Count; i++) h.Hit(h.Flock[i], 10 * GroundBirdHost.HP);
        Assert.All(h.Flock, c => Assert.False(c.isAlive));
        if (flag.Length > 0) Assert.Equal(1, h.Store.GetInt(flag, 0));
        Assert.Equal(firstEvent ? 1 : 0, h.Game.Events.Count(e => e == flag && flag.Length > 0));
        Assert.Equal(allKilled.Length > 0 ? 1 : 0, h.Game.Events.Count(e => e == allKilled && allKilled.Length > 0));
        Assert.DoesNotContain(h.Game.Events, e => e.StartsWith("capercaillie", StringComparison.Ordinal) || e == "turkey_1");

        // One bird back (the timed revival), shown on the next tick, killed again: the last one again.
        long t = T0 + 2;
        // Ticks go on until the timed revival brings a bird back, with a limit of T0 + 400 so a
        // missing revival ends in a failed assertion and not an endless loop.
        while (!h.Flock.Any(c => c.isAlive) && t < T0 + 400) { h.Tick(t++); h.Game.Host.RunFrames(1); }
        // The loop stops on the tick that revived the bird, and t has already moved on, so this is
        // the following tick, the one that shows it.
        h.Tick(t);
        h.Game.Host.RunFrames(1);
        var back = Assert.Single(h.Flock, c => c.isAlive);
        Assert.True(back.prefab!.ActiveSelf);
        h.Hit(back, 10 * GroundBirdHost.HP);
        Assert.Equal(allKilled.Length > 0 ? 2 : 0, h.Game.Events.Count(e => e == allKilled && allKilled.Length > 0));
        Assert.Equal(firstEvent ? 1 : 0, h.Game.Events.Count(e => e == flag && flag.Length > 0));
    }

    [Theory]
    [InlineData("capercaillie", 90)]
    [InlineData("grouse", 60)]
    [InlineData("partridge", 60)]
    [InlineData("pheasant", 105)]
    [InlineData("teterev", 75)]
    [InlineData("turkey", 105)]
    public void ACarcassIsHiddenAtTheFirstTickAfterItsTime(string species, int seconds)
    {
        using var h = new GroundBirdHost(species).Boot();
        Assert.Equal(seconds, h.Spawner.timeLight);
        h.StartGame();
        h.Tick(T0 + 1);
        var dead = h.Flock[1];
        h.Hit(dead, 10 * GroundBirdHost.HP);
        // The kill falls at T0 + 1. For a time of 60 the carcass is still visible at T0 + 61 and
        // hidden at T0 + 62, so the time must be exceeded, not just reached.
        h.Ticks(T0 + 2, T0 + 1 + seconds);
        Assert.True(dead.prefab!.ActiveSelf);
        h.Tick(T0 + 2 + seconds);
        Assert.False(dead.prefab.ActiveSelf);
        Assert.All(h.Flock.Where(c => c != dead), c => Assert.True(c.prefab!.ActiveSelf));
    }

    public static TheoryData<string> Species() => [.. GroundBirdHost.Species];

    [Theory]
    [MemberData(nameof(Species))]
    public void AShotBringsTheBirdDownWhereItLiesDeadOnTheGround(string species)
    {
        using var h = new GroundBirdHost(species).Boot();
        // Spreading puts the birds 40 m apart, so another one does not stand in the line of the
        // shot.
        h.Spread();
        h.StartGame();
        h.Tick(T0 + 1);
        h.Game.Host.RunFrames(5);
        var c = h.Flock[0];
        // The flyers are shot on the wing, a second after a near shot flushed them; the turkey where it walks.
        if (species != "turkey")
        {
            h.Spawner.RunAfterFear(c.prefab!.Transform.Position);
            h.Game.Host.RunSeconds(1);
            Assert.True(c.prefab.Transform.Position.Y > 0.5f, "on the wing");
        }
        h.Shoot(c, 10 * GroundBirdHost.HP);
        Assert.False(c.isAlive);
        Assert.True(h.Bird(0).isDead());
        h.Game.Host.RunSeconds(6);
        Assert.Equal("fall", c.prefab!.GetComponent<BirdPoser>()!.Pose);
        // The ground is at height 0, and the six seconds before this give the body time to fall
        // and settle in its "fall" pose.
        Assert.InRange(c.prefab.Transform.Position.Y, -0.3f, 0.6f);
    }
}
