using Veldaro.Animals.Figures;
using Veldaro.Engine.Core;
using Veldaro.Game.Tests.Data;
using Veldaro.Scenes;

namespace Veldaro.Game.Tests.Scenes;

[Collection(DataCollection.Name)]
public class HerdScaleTests
{
    /// <summary>The benchmark's knob: every herd that the ground's row sizes comes out that many times as large.</summary>
    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(4)]
    public void EveryHerdOfAGroundIsBuiltThatManyTimesAsLarge(int scale)
    {
        using var game = new GroundHost(8);
        if (scale > 1) GroundSpawners.SetHerdScale(game.Host.World, scale);
        game.Visit("Africa", settle: 5);
        int herds = GroundTable.Rows.Single(r => r.Name == "Africa").Species.Sum(s => s.Herd ?? 0);
        Assert.Equal(herds * scale, EngineObject.FindObjectsOfType<FigurePoser>().Count());
    }
}
