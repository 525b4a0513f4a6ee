using System.Numerics;
using Veldaro.Animals;
using Veldaro.Animals.Forest;
using Veldaro.Animals.Forest.Hare;
using Veldaro.Engine.Core;
using Veldaro.Game.Tests.Data;

namespace Veldaro.Game.Tests.Animals.Forest.Hare;

[Collection(DataCollection.Name)]
public class HareTests
{
    private const long T = SpeciesHost.T0;

    private static BeastMoveScript Mover(SpeciesHost forest, int i) => (BeastMoveScript)forest.Mover(i);

    /// <summary>Until its start-up 0.2 s after creation the hare herd is an empty list: a fright, the living count and
    /// the first ticks find no hare and store nothing; then the nine hares are built, alive.</summary>
    [Fact]
    public void BeforeItsDelayedStartTheHareHerdIsAnEmptyListThatNothingTrips()
    {
        using var forest = new SpeciesHost("hare").Boot();
        var spawner = (HareSpawnScript)forest.Spawner;
        Assert.NotNull(spawner.hareList);
        Assert.Empty(spawner.hareList);
        forest.StartGame(T);
        spawner.RunAfterFear(Vector3.Zero);
        forest.Tick(T + 1);
        Assert.Equal(0, spawner.CountAliveHare());
        Assert.False(forest.Store.HasKey(spawner.Species.CountStem + spawner.sceneName));
        forest.Game.Host.RunSeconds(0.2);
        Assert.Equal(9, spawner.hareList!.Count);
        Assert.Equal(9, spawner.CountAliveHare());
    }

    /// <summary>A hare faces its waypoint at once and goes straight at 1.5 m/s.</summary>
    [Fact]
    public void AHareFacesItsWaypointAndGoesStraightAtWalkingSpeed()
    {
        using var forest = new SpeciesHost("hare").Walking();
        var c = forest.Herd[0];
        var go = c.prefab!.Transform;
        var from = go.Position;
        var heading = Vector3.Normalize((c.finishPosition - from) with { Y = 0f });
        Assert.True(Vector3.Dot(go.Forward with { Y = 0f }, heading) > 0.99f);
        forest.Game.Host.RunSeconds(2);
        var moved = (go.Position - from) with { Y = 0f };
        Assert.InRange(moved.Length(), 2.7f, 3.1f);
        Assert.True(Vector3.Dot(Vector3.Normalize(moved), heading) > 0.99f);
    }

    /// <summary>The pauses run on real seconds, whatever the hunt clock does: with no tick at all a walking hare stands
    /// within 6 to 11 s; a frightened one races on at 12 m/s and takes no pause in that walk.</summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AHarePausesOnRealTimeUnlessFrightened(bool frightened)
    {
        using var forest = new SpeciesHost("hare").Walking();
        var c = forest.Herd[0];
        var mover = Mover(forest, 0);
        if (frightened) c.RunAfterFear(Vector3.Zero);
        bool stood = false;
        for (int i = 0; i < 120 && mover.distanceToTarget >= BeastMoveScript.ArrivalDistance; i++)
        {
            forest.Game.Host.RunSeconds(0.1);
            stood |= mover.speed == 0f;
        }
        Assert.Equal(!frightened, stood);
        if (frightened) Assert.True(mover.speed == 12f || !c.isMove);
    }

    /// <summary>A revived hare keeps the hit points its fatal hit left, so the next hit of any energy kills it again;
    /// its mover is not reset, and its next walk clears the death.</summary>
    [Fact]
    public void ARevivedHareDiesAgainAtTheNextHitAndItsNextWalkClearsTheDeath()
    {
        using var forest = new SpeciesHost("hare").Walking();
        var c = forest.Herd[0];
        var mover = Mover(forest, 0);
        forest.Hit(c, 60);
        Assert.True(mover.isDead());
        c.prefab!.SetActive(false);
        forest.Spawner.timeSpawn = 0;
        forest.Tick(T + 2);
        Assert.True(c.isAlive);
        Assert.Equal(-10, c.hitPoint);
        Assert.True(mover.isDead());
        forest.Tick(T + 3);
        Assert.True(c.prefab.ActiveSelf && !mover.isDead());
        forest.Hit(c, 1);
        Assert.False(c.isAlive);
    }

    [Fact]
    public void TheHaresOldFixedRouteHoldsItsTwentyFourPoints()
    {
        using var host = new Veldaro.Engine.Hosting.HeadlessHost();
        var c = new HareContainer(true, 0, 0, 15, 90, [Vector3.Zero, Vector3.UnitX]);
        c.InitPosition();
        Assert.Equal(24, c.position.Count);
        Assert.Equal(new Vector3(9.125f, 24.1f, 277.4f), c.position[0]);
        Assert.Equal(new Vector3(656.14f, 24.4f, 980.99f), c.position[^1]);
    }
}
