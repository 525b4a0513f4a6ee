using System.Numerics;
using Veldaro.Animals;
using Veldaro.Data;
using Veldaro.Engine.Core;
using Veldaro.Engine.Physics;
using Veldaro.Game.Tests.Data;

namespace Veldaro.Game.Tests.Animals.Forest;

[Collection(DataCollection.Name)]
public class ForestHitTests
{
    private const long T = SpeciesHost.T0;

    /// <summary>Level 1, a rifle. Species whose records take 3000 points from the scene pass the damage gate: a hit
    /// harms an unwounded one above a fifth (600). The wolf, fox (80 points) and hare (50) take every hit. A wound
    /// marks every species but the wolf and the fox.</summary>
    [Theory]
    [InlineData("moose", 600, 3000, true, false)]
    [InlineData("moose", 601, 2399, true, true)]
    [InlineData("moose", 3000, 0, false, false)]
    [InlineData("bear", 600, 3000, true, false)]
    [InlineData("bear", 1000, 2000, true, true)]
    [InlineData("boar", 600, 3000, true, false)]
    [InlineData("boar", 1000, 2000, true, true)]
    [InlineData("boar", 3500, -500, false, false)]
    [InlineData("calf", 600, 3000, true, false)]
    [InlineData("calf", 1000, 2000, true, true)]
    [InlineData("wolf", 100, 2900, true, false)]
    [InlineData("wolf", 3000, 0, false, false)]
    [InlineData("fox", 30, 50, true, false)]
    [InlineData("fox", 80, 0, false, false)]
    [InlineData("hare", 30, 20, true, false)]
    [InlineData("hare", 50, 0, false, false)]
    public void AHitIsRefusedByTheGateOrWoundsOrKills(string species, int energy, int left, bool alive, bool wounded)
    {
        using var forest = new SpeciesHost(species).Walking();
        var c = forest.Herd[0];
        var mover = forest.Mover(0);
        forest.Spawner.isSaveState = true;
        World.Current.Random.Reseed(SpeciesHost.SeedDrawing(0));
        forest.Hit(c, energy);
        Assert.Equal((left, alive, wounded, !alive), (c.hitPoint, c.isAlive, mover.isInjure, mover.isDead()));
        // A hit the gate refuses still frightens: every animal that lives runs.
        Assert.Equal(alive, species == "hare" ? mover.speed == 12f : forest.WalkOf(0)!.flagRun);
        Assert.Equal(!alive, !forest.Spawner.isSaveState);
        if (!alive) Assert.Equal(T + 1, c.timeDeath);
    }

    /// <summary>The shot reads the record's hit points, except the hare's mover, which answers none.</summary>
    [Theory]
    [InlineData("hare", 50, 0)]
    [InlineData("fox", 80, 80)]
    [InlineData("boar", SpeciesHost.HP, SpeciesHost.HP)]
    public void TheShotReadsTheRecordsHitPointsButAHareAnswersNone(string species, int record, int energy)
    {
        using var forest = new SpeciesHost(species).Walking();
        Assert.Equal(record, forest.Herd[0].hitPoint);
        Assert.Equal(energy, forest.Mover(0).getEnergy());
    }

    /// <summary>A fatal hit at a running speed pushes the carcass forward (the hare along the shot, four times its
    /// force); one at a walk drops it where it stands.</summary>
    [Theory]
    [InlineData("boar", true)]
    [InlineData("boar", false)]
    [InlineData("wolf", true)]
    [InlineData("calf", true)]
    [InlineData("fox", false)]
    [InlineData("hare", true)]
    [InlineData("hare", false)]
    public void OnlyAnAnimalKilledRunningIsPushed(string species, bool running)
    {
        using var forest = new SpeciesHost(species).Walking();
        forest.Game.Host.RunFrames(5);
        var c = forest.Herd[0];
        var mover = forest.Mover(0);
        if (running) { c.RunMover(); forest.Game.Host.RunFrames(1); }
        var body = c.prefab!.GetComponent<RigidBody>()!;
        var before = body.Velocity;
        var along = species == "hare" ? Vector3.UnitX : c.prefab.Transform.Forward;
        forest.Hit(c, 100_000, Vector3.UnitX * 500f);
        forest.Game.Host.RunFrames(1);
        float dv = Vector3.Dot(body.Velocity - before, along);
        float step = 0.02f / 10f;
        if (!running) Assert.True(dv < 600 * step * 0.5f, $"pushed {dv}");
        else if (species == "hare") Assert.InRange(dv, 2000 * step * 0.8f, 2000 * step * 1.1f);
        else Assert.InRange(dv, 600 * step * 0.8f, 1200 * step * 1.1f);
        Assert.True(mover.isDead());
    }

    [Theory]
    [MemberData(nameof(SpeciesHost.Species), MemberType = typeof(SpeciesHost))]
    public void AnArmedAutomaticPickUpTakesTheCarcassFiveSecondsAfterTheDeath(string species)
    {
        using var forest = new SpeciesHost(species).Walking();
        var c = forest.Herd[0];
        int money = ScoreManager.instance!.scoreReceived;
        c.prefab!.GetComponent<IAnimalMove>()!.ActivateAutoloot();
        forest.Hit(c, 100_000);
        forest.Game.Host.RunSeconds(4.9);
        Assert.True(c.prefab.ActiveSelf);
        forest.Game.Host.RunSeconds(0.2);
        Assert.False(c.prefab.ActiveSelf);
        Assert.Equal(money + Expirience.experience[species], ScoreManager.instance.scoreReceived);
    }
}
