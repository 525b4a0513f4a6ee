/*
 * Boots a hunt with a bought and activated vehicle and checks both outcomes: with a registered
 * template the player sits in it, without one he goes on foot. WithAtv goes through the start
 * scene, since the purchase is made on the settings singleton before the hunt scene is chosen.
 */
using Veldaro.Data;
using Veldaro.Engine.Core;
using Veldaro.Engine.Physics;
using Veldaro.Game.Tests.Data;
using Veldaro.Scenes;

namespace Veldaro.Game.Tests.Hunt;

[Collection(DataCollection.Name)]
public class VehicleSeatTests
{
    private static HuntHost WithAtv(bool template)
    {
        var game = new HuntHost().With(2, "France");
        // Registered before any scene loads, so it is there when the hunt looks for a vehicle to
        // place.
        if (template) game.World.Resources.Register("vehicle/ATV", new Prefab("ATV", go => go.Tag = "car"));
        game.Host.LoadScene(StartScene.SceneName);
        var settings = SettingsControllerScript.instance!;
        settings.carItem.SetBuy(true);
        settings.carItem.SetActivate(true);
        settings.SetSelectScenName("France");
        game.Host.RunUntil(() => game.Scene == "France", 10);
        game.Host.RunFrames(3);
        return game;
    }

    [Fact]
    public void ThePlacedVehicleCarriesThePlayerAndWidensTheNoise()
    {
        using var game = WithAtv(template: true);
        var car = game.Driver.car!;
        Assert.Equal(180f, car.Transform.EulerAngles.Y, 1);
        Assert.True(game.Body.InVehicle);
        var start = game.Player.Transform.Position;
        game.Host.Input.Press("w");
        game.Host.RunSeconds(1);
        // Height is dropped, so only travel over the ground counts; the held key must give none.
        Assert.Equal(0f, (game.Player.Transform.Position - start).WithY(0f).Length(), 2);
        float camo = game.Settings.clothesItem.GetCamouflageKoeff();
        // Vehicle 1.5 x level part (2 / 10 + 1) x base 10 = 18, times the camouflage factor.
        Assert.Equal(1.5f * (2 / 10f + 1f) * 10f * camo, game.Player.GetComponents<SphereCollider>().Single(s => s.IsTrigger).Radius, 3);
    }

    [Fact]
    public void WithoutAVehicleToPlaceThePlayerWalks()
    {
        using var game = WithAtv(template: false);
        Assert.Null(game.Driver.car);
        Assert.False(game.Body.InVehicle);
        var start = game.Player.Transform.Position;
        game.Host.Input.Press("w");
        game.Host.RunSeconds(1);
        // The item is bought and active here too, yet the key moves him about 4 units in a second,
        // the normal walking pace.
        Assert.InRange((game.Player.Transform.Position - start).Z, 3.8f, 4.2f);
    }
}
