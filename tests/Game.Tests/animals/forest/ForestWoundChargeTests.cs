using System.Numerics;
using Veldaro.Animals;
using Veldaro.Data;
using Veldaro.Engine.Core;
using Veldaro.Game.Tests.Data;

namespace Veldaro.Game.Tests.Animals.Forest;

[Collection(DataCollection.Name)]
public class ForestWoundChargeTests
{
    /// <summary>A wound that leaves the animal alive charges the hunter when a draw of 0 to 99 is above the species'
    /// threshold and the weapon is not a bow; it runs in every case. The moose, calf and fox never charge.</summary>
    [Theory]
    [InlineData("wolf", 30, Akm.name, false)]
    [InlineData("wolf", 31, Akm.name, true)]
    [InlineData("wolf", 99, BowRecurve.name, false)]
    [InlineData("bear", 5, Akm.name, false)]
    [InlineData("bear", 6, Akm.name, true)]
    [InlineData("bear", 99, BowCrossbow.name, false)]
    [InlineData("boar", 70, Akm.name, false)]
    [InlineData("boar", 71, Akm.name, true)]
    [InlineData("boar", 99, BowClassic.name, false)]
    [InlineData("moose", 99, Akm.name, false)]
    [InlineData("calf", 99, Akm.name, false)]
    [InlineData("fox", 99, Akm.name, false)]
    public void AWoundChargesOnlyAboveTheSpeciesThresholdAndNeverAfterABow(string species, int draw, string weapon, bool charges)
    {
        using var forest = new SpeciesHost(species, weapon: weapon).Walking();
        forest.Game.Host.RunFrames(3);
        var c = forest.Herd[0];
        var walk = forest.WalkOf(0)!;
        World.Current.Random.Reseed(SpeciesHost.SeedDrawing(draw));
        forest.Hit(c, species == "fox" ? 10 : 1000);
        Assert.True(c.isAlive);
        Assert.Equal(charges, walk.isAttackPersonage);
        Assert.True(walk.flagRun);
        var player = forest.Game.Player.Transform.Position;
        var at = c.prefab!.Transform.Position;
        // The charge's first step has already run (and re-aimed from where it took the animal).
        if (charges) Assert.True(Vector3.Distance(ChargePoint.AtPlayer(player, at), walk.Target) < 0.01f, $"aims at {walk.Target}");
        else Assert.Equal(c.finishPosition, walk.Target);
    }

    /// <summary>A charge aims 10 m beyond the player on the line from the animal to the player itself; only the point
    /// is then lowered by 3.5 m.</summary>
    [Fact]
    public void TheChargePointLiesTenMetresBeyondThePlayerOnTheLineToThePlayerItselfLowered()
    {
        var point = ChargePoint.AtPlayer(new Vector3(0f, 2f, 0f), new Vector3(0f, 2f, -30f));
        Assert.Equal(new Vector3(0f, -1.5f, 10f), point);
        var uphill = ChargePoint.AtPlayer(new Vector3(0f, 10f, 0f), new Vector3(0f, 0f, -10f));
        float u = 1f / MathF.Sqrt(2f);
        Assert.Equal(10f * u, uphill.Z, 4);
        Assert.Equal(10f - 3.5f + 10f * u, uphill.Y, 4);
    }

    /// <summary>A charging animal re-aims at the player every frame: after the player moves, its walk heads for the
    /// point beyond the player's new position.</summary>
    [Theory]
    [InlineData("wolf")]
    [InlineData("bear")]
    [InlineData("boar")]
    public void AChargingAnimalReAimsAtThePlayerEveryFrame(string species)
    {
        using var forest = new SpeciesHost(species).Walking();
        var c = forest.Herd[0];
        var walk = forest.WalkOf(0)!;
        World.Current.Random.Reseed(SpeciesHost.SeedDrawing(99));
        forest.Hit(c, 1000);
        Assert.True(walk.isAttackPersonage);
        forest.Game.Player.Transform.Position += new Vector3(15f, 0f, 0f);
        forest.Game.Host.RunFrames(2);
        var player = forest.Game.Player.Transform.Position;
        Assert.Equal(ChargePoint.AtPlayer(player, c.prefab!.Transform.Position).X, walk.Target.X, 0);
    }
}
