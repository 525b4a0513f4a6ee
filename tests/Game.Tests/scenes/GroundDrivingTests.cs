using System.Numerics;
using Veldaro.Data;
using Veldaro.Engine.Core;
using Veldaro.Game.Tests.Data;
using Veldaro.Hunt;
using Veldaro.Hunt.Vehicles;
using Veldaro.Scenes;

namespace Veldaro.Game.Tests.Scenes;

[Collection(DataCollection.Name)]
public class GroundDrivingTests
{
    /// <summary>Every ground that takes a vehicle (type 1 the ATV, 2 the snowmobile), with that vehicle's name.</summary>
    public static TheoryData<string, string> GroundsWithVehicles()
    {
        var data = new TheoryData<string, string>();
        foreach (var row in GroundTable.Rows.Where(r => r.Vehicle is 1 or 2)) data.Add(row.Name, row.Vehicle == 1 ? ATV.name : Snowmobile.name);
        return data;
    }

    [Theory]
    [MemberData(nameof(GroundsWithVehicles))]
    public void TheGroundsVehicleDrivesTheTrackFromTheStartAndStaysOnItsWheels(string ground, string vehicle)
    {
        // The track ends in a meadow where the ground's herds graze, and a live animal that touches the hunter kills him,
        // in a vehicle too (its bumper's damage is only its speed): the herds stay off this ground, which is the vehicle's.
        try
        {
            using var game = new GroundHost(level: 9);
            // After the host: it resets every static of the game, the grounds' spawner table included.
            foreach (var species in GroundTable.Find(ground)!.Species) GroundSpawners.Register(species.Key, (_, _) => null);
            var store = game.Host.World.Store;
            store.SetString(SettingsControllerScript.SELECT_SCENE_NAME, ground);
            store.SetString(Global.CAR_NAME, vehicle);
            store.SetInt(vehicle == ATV.name ? ATV.BUY_STATE : Snowmobile.BUY_STATE, 1);
            game.Visit(ground, settle: 120);
            var car = GameObject.FindWithTag(VehicleRig.CarTag)?.GetComponent<CarController>();
            Assert.NotNull(car);
            var start = car.Transform.Position;
            game.Host.Input.Press("w");
            game.Host.RunSeconds(15);
            var moved = car.Transform.Position - start;
            // The hunter faces the nearest meadow down its track: full throttle covers most of the way in 15 s.
            Assert.True(new Vector2(moved.X, moved.Z).Length() > 120f, $"{ground}: the {vehicle} drove only {moved.Length():F1} m");
            Assert.True(car.Transform.Up.Y > 0.7f, $"{ground}: the {vehicle} tipped over");
            Assert.False(game.Body.IsDead);
        }
        finally { GroundSpawners.Reset(); }
    }
}
