using Veldaro.Animals;
using Veldaro.Animals.Forest;
using Veldaro.Animals.Forest.Deer;
using Veldaro.Game.Tests.Data;

namespace Veldaro.Game.Tests.Animals.Forest;

/// <summary>The herd cycle's open points, as a species that stands until flushed (the ground birds) changes them.</summary>
[Collection(DataCollection.Name)]
public class HerdOpenPointsTests
{
    private const long T = ForestHost.T0;

    /// <summary>Shows its animals without a walk order, keeps carcasses four times the value, and its restore neither
    /// draws new finishes nor restarts the living.</summary>
    private sealed class StandingHerd : DeerSpawnScript
    {
        protected override int CarcassTimeFactor => 4;
        protected override bool RestoreDrawsFinish => false;
        protected override void Restart(HerdContainer c) { }
        protected override void StartStep(HerdContainer c, long t)
        {
            c.prefab?.SetActive(true);
            c.timeStartMoving = t;
        }
    }

    private static ForestHost Booted()
    {
        var forest = new ForestHost(spawner: go => go.AddComponent<StandingHerd>()).Boot();
        forest.StartGame(T);
        return forest;
    }

    [Fact]
    public void TheCarcassTimeTakesTheSpeciesFactor()
    {
        using var forest = Booted();
        Assert.Equal(4 * Veldaro.Data.Expirience.experience["deer"], forest.Spawner.timeLight);
        Assert.Equal(forest.Spawner.timeLight, forest.Spawner.CarcassSeconds);
    }

    [Fact]
    public void TheTicksStartStepIsTheSpeciesOwn()
    {
        using var forest = Booted();
        forest.Tick(T + 1);
        Assert.All(forest.Herd, c => Assert.True(c.prefab!.ActiveSelf && !c.isMove && c.timeStartMoving == T + 1));
        forest.Tick(T + 2);
        Assert.All(forest.Herd, c => Assert.Equal(T + 2, c.timeStartMoving));
    }

    [Fact]
    public void RestoreKeepsTheFinishAndRestartsNoOneWhereTheSpeciesSaysSo()
    {
        using var forest = Booted();
        forest.Tick(T + 1);
        var finishes = forest.Herd.Select(c => c.finishPosition).ToList();
        forest.Spawner.Restore();
        Assert.Equal(finishes, forest.Herd.Select(c => c.finishPosition));
        Assert.All(forest.Herd, c => Assert.False(c.isMove));
    }
}
