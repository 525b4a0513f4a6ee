using System.Numerics;
using Veldaro.Animals.Birds.Ducks;
using Veldaro.Data;
using Veldaro.Dogs.Ai;
using Veldaro.Engine.Core;
using Veldaro.Game.Tests.Data;
using Veldaro.Game.Tests.Scenes;
using Veldaro.Hunt;

namespace Veldaro.Game.Tests.Dogs;

/// <summary>The retriever on a real ground with water: the duck spawner's own duck, shot, floats where it fell.</summary>
[Collection(DataCollection.Name)]
public class DogDuckHuntTests
{
    /// <summary>
    /// A flying duck is put 6 m up over the water, 5 m inside the shore, and shot; its carcass floats. The retriever,
    /// put on the shore 6 m from it, wades out, touches it and, by its draw, brings it (the hunter is paid the duck's
    /// value and the dog turns back to him) or eats it (the dog gains the value in health, nobody is paid).
    /// </summary>
    [Theory]
    [InlineData("Italy", 50, true)]
    [InlineData("Germany", 5, false)]
    public void TheRetrieverWadesOutToAShotDuckFloatingOnTheWaterAndBringsOrEatsIt(string ground, int draw, bool paid)
    {
        using var game = new GroundHost(level: 9);
        game.Host.World.Store.SetInt("buy_" + Retriver.name, 1);
        game.Host.World.Store.SetString(Global.DOG_NAME, Retriver.name);
        game.Host.World.Store.SetInt("count_hp_" + Retriver.name, 100);
        game.Visit(ground);
        var dog = game.Player.GetComponent<MainScript>()!.dog!;
        dog.GetComponent<RetriverMoving>()!.drawCarcass = () => draw;
        var site = game.Site;
        var lake = site.Layout.Lake!.Value;
        var inward = Vector2.Normalize(lake.Center - new Vector2(game.Player.Transform.Position.X, game.Player.Transform.Position.Z));
        var fall = lake.Center - inward * (lake.Radius - 5f);

        var ducks = site.Spawners["duck"].GetComponent<DuckSpawnScript>()!;
        game.Host.RunUntil(() => ducks.birdList!.Any(c => c.isFly && c.HasDuck), 60 * 5, "a duck flying in");
        var duck = ducks.birdList!.First(c => c.isFly && c.HasDuck).prefab!;
        duck.Transform.Position = new Vector3(fall.X, site.WaterLevel + 6f, fall.Y);
        game.Player.GetComponentInChildren<ShotController>()!.KillAnimal(duck, Vector3.UnitZ, 20);
        game.Host.RunSeconds(4);
        Assert.InRange(duck.Transform.Position.Y, site.WaterLevel - 0.6f, site.WaterLevel + 0.6f);
        Assert.True(duck.ActiveSelf);

        int before = ScoreManager.instance!.GetScore();
        int health = SettingsControllerScript.instance!.dogItem!.GetHP();
        var shore = fall - inward * 6f;
        dog.Transform.Position = site.GroundPoint(shore) + new Vector3(0f, 0.3f, 0f);
        game.Host.RunUntil(() => !duck.ActiveSelf, 60 * 20, "the retriever reaching the floating duck");

        int value = Expirience.experience[DuckFlyingScript.SpeciesKey];
        Assert.Equal(paid ? before + value : before, ScoreManager.instance.GetScore());
        Assert.Equal(paid ? health : health + value, SettingsControllerScript.instance.dogItem.GetHP());
        var brain = dog.GetComponent<BaseDogIntelligence>()!;
        Assert.False(brain.block);
        if (paid) Assert.Same(brain.dogCenterSphere, brain.tempTarget);
    }
}
