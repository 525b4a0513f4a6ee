/*
 * Checks which frightened forest animals turn on the hunter. RunAfterFear decides by a random draw
 * from 0 to 99, so the tests reseed the world's random source to fix that draw, then read the
 * record's flags or the next number the source gives.
 */
using System.Numerics;
using Veldaro.Animals;
using Veldaro.Animals.Forest;
using Veldaro.Animals.Forest.Bear;
using Veldaro.Animals.Forest.Boar;
using Veldaro.Animals.Forest.Calf;
using Veldaro.Animals.Forest.Deer;
using Veldaro.Animals.Forest.Moose;
using Veldaro.Animals.Forest.Wolf;
using Veldaro.Engine.Core;
using Veldaro.Engine.Hosting;
using Veldaro.Game.Tests.Data;

namespace Veldaro.Game.Tests.Animals.Forest;

[Collection(DataCollection.Name)]
public class ForestChargeTests
{
    /// <summary>A seed whose first draw of 0 to 99 is <paramref name="draw"/> (the world's source draws as System.Random).</summary>
    private static int SeedDrawing(int draw) => Enumerable.Range(0, 100_000).First(s => new System.Random(s).Next(0, 100) == draw);

    /// <summary>
    /// An animal charges only on a draw strictly above its threshold: 30 for the wolf, 5 for the
    /// bear, 70 for the boar. Deer, moose and calf stay peaceful even at 99, the highest draw there
    /// is.
    /// </summary>
    [Theory]
    [InlineData(typeof(WolfContainer), 30, false)]
    [InlineData(typeof(WolfContainer), 31, true)]
    [InlineData(typeof(BearContainer), 5, false)]
    [InlineData(typeof(BearContainer), 6, true)]
    [InlineData(typeof(BoarContainer), 70, false)]
    [InlineData(typeof(BoarContainer), 71, true)]
    [InlineData(typeof(DeerContainer), 99, false)]
    [InlineData(typeof(MooseContainer), 99, false)]
    [InlineData(typeof(CalfContainer), 99, false)]
    public void AFrightenedAnimalChargesOnlyWhenTheDrawIsAboveItsSpeciesThreshold(Type record, int draw, bool charges)
    {
        using var host = new HeadlessHost();
        var c = (ForestContainer)Activator.CreateInstance(record, true, 0L, 0L, 15, 90, new List<Vector3> { Vector3.Zero, Vector3.UnitX * 10f }, 500)!;
        // Reseeding comes after the record is built, so that RunAfterFear gets the first number of
        // the seed whatever the constructor may draw.
        World.Current.Random.Reseed(SeedDrawing(draw));
        c.RunAfterFear(new Vector3(1f, 2f, 3f));
        Assert.Equal(charges, c.isSeeHunter);
        Assert.Equal(charges, c.isAttackPersonage);
        Assert.Equal(charges, c.isMove);
    }

    [Fact]
    public void ARecordThatNeverChargesDrawsNothing()
    {
        using var host = new HeadlessHost();
        var c = new DeerContainer(true, 0, 0, 15, 90, [Vector3.Zero, Vector3.UnitX * 10f], 500);
        World.Current.Random.Reseed(7);
        c.RunAfterFear(Vector3.One);
        // Had RunAfterFear taken a number, the world would now give the second draw of seed 7 and
        // not the first.
        Assert.Equal(new System.Random(7).Next(0, 100), World.Current.Random.Range(0, 100));
    }
}
