using Veldaro.Animals;
using Veldaro.Game.Tests.Data;

namespace Veldaro.Game.Tests.Animals.Forest;

[Collection(DataCollection.Name)]
public class ForestRevivalTests
{
    /// <summary>
    /// One animal killed at the tick T with the counter at 0: the herd state is stored at T + 1, regrown every third
    /// tick, and the animal returns once its carcass is hidden and a period has run: at T + 180 for the species whose
    /// carcass lies less than 180 s, at T + 357 for those whose carcass still lies at T + 180 (the due revival is lost
    /// then and the counter starts again from 3), at T + 300 for the hare. It comes back with the hit points its
    /// species gives a revival (the fox 100, the hare none back).
    /// </summary>
    [Theory]
    [InlineData("deer", 357, SpeciesHost.HP)]
    [InlineData("moose", 357, SpeciesHost.HP)]
    [InlineData("bear", 357, SpeciesHost.HP)]
    [InlineData("wolf", 180, SpeciesHost.HP)]
    [InlineData("boar", 180, SpeciesHost.HP)]
    [InlineData("calf", 180, SpeciesHost.HP)]
    [InlineData("fox", 180, 100)]
    [InlineData("hare", 300, -49_950)]
    public void AKilledAnimalReturnsByItsSpeciesRegrowth(string species, int after, int hp)
    {
        using var forest = new SpeciesHost(species).Walking();
        const long t = SpeciesHost.T0 + 1;
        var c = forest.Herd[0];
        forest.Hit(c, 50_000);
        Assert.False(c.isAlive);
        string stem = forest.Spawner.Species.CountStem + forest.Spawner.sceneName;
        long back = 0;
        for (long now = t + 1; now <= t + 400 && back == 0; now++)
        {
            forest.Tick(now);
            if (now == t + 1) Assert.Equal(forest.Spawner.herdCount - 1, forest.Store.GetInt(stem));
            if (c.isAlive) back = now;
        }
        Assert.Equal(t + after, back);
        Assert.Equal(hp, c.hitPoint);
        Assert.False(c.prefab!.ActiveSelf);
        forest.Tick(back + 1);
        Assert.True(c.prefab.ActiveSelf && c.isMove);
    }
}
