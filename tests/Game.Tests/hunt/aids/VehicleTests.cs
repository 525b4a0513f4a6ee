/*
 * Tests the vehicle from the player's keys to the wheels, the damping, the overturn check and the
 * damage it deals. Most tests start with Drive, which prepares the store, boots a hunt and returns
 * the placed CarController; they then press keys or call the controller, run frames and read
 * wheels, body or store. The slope test places a vehicle by hand on a bare host, and the last test
 * only loads the templates.
 */
using System.Numerics;
using Veldaro.Data;
using Veldaro.Engine.Core;
using Veldaro.Engine.Hosting;
using Veldaro.Engine.Physics;
using Veldaro.Engine.Platform;
using Veldaro.Game.Tests.Data;
using Veldaro.Hunt;
using Veldaro.Hunt.Vehicles;

namespace Veldaro.Game.Tests.Hunt.Aids;

[Collection(DataCollection.Name)]
public class VehicleTests
{
    /// <summary>A level-1 player on the flat test ground "France" with the bought ATV, after it has settled.</summary>
    private static (HuntHost hunt, CarController car) Drive()
    {
        // The store entries have to be written before the boot, because the vehicle is placed
        // while the ground is set up: they choose the scene, mark the ATV as bought and record the
        // level-one popup as already given.
        var hunt = new HuntHost().With(level: 1, target: "France");
        hunt.Store.SetString(SettingsControllerScript.SELECT_SCENE_NAME, "France");
        hunt.Store.SetInt(ATV.BUY_STATE, 1);
        hunt.Store.SetInt(MenuJoysticScript.KEY_GET_LEVEL1, 1);
        // The templates must be registered before the boot so that the vehicle can be made from
        // them.
        VehicleTemplates.Register(hunt.World.Resources);
        hunt.BootInto("France", settle: 120);
        // Failing here with a clear message is easier to trace than a null reference later in a
        // test.
        var car = GameObject.FindWithTag(VehicleRig.CarTag)?.GetComponent<CarController>()
            ?? throw new InvalidOperationException("no vehicle placed");
        return (hunt, car);
    }

    [Fact]
    public void TheAtvDrivesOffAtTwelveMetresPerSecondAndBrakesWhenThePlayerSits()
    {
        var (hunt, car) = Drive();
        using var _ = hunt;
        hunt.Host.Input.Press("w");
        hunt.Host.RunSeconds(3);
        // Driving forward is a negative motor torque, so -4 is full throttle ahead.
        Assert.All(car.throttleWhell, w => Assert.Equal(-4f, w.MotorTorque, 4));
        var v = car.rb!.Velocity;
        Assert.InRange(v.Length(), 10.5f, 13.5f);
        Assert.True(v.Z > 10f, "the vehicle drives the way the player faces");
        // The player is carried exactly 3 above the vehicle's origin, with no lag behind its
        // movement.
        Assert.Equal(car.Transform.Position + new Vector3(0, 3, 0), hunt.Player.Transform.Position);
        // Damage is the speed in km/h times 5, cut to a whole number: 12 m/s gives 43.2 km/h and
        // 216.
        Assert.Equal((int)(v.Length() * 3.6f * 5f), car.GetDamage());

        hunt.Host.Input.Release("w");
        // Space makes the player sit, which sets the brake; the second tap below releases it and
        // restores free rolling.
        hunt.Host.Input.Tap("Space");
        hunt.Host.RunSeconds(3);
        Assert.True(car.isBreak);
        Assert.Equal(CarController.BrakeDamping, car.rb.Drag);
        Assert.InRange(car.rb.Velocity.Length(), 0f, 1f);
        hunt.Host.Input.Tap("Space");
        hunt.Host.Step();
        Assert.Equal(CarController.FreeDamping, car.rb.Drag);
    }

    /// <summary>
    /// Torque has the opposite sign to the pad's y. Two keys together are scaled to length 1, so w
    /// and d give 4 * 0.7071 = 2.828 of torque and 20 * 0.7071 = 14.142 degrees of steering.
    /// Backward driving also takes the slow damping.
    /// </summary>
    [Theory]
    [InlineData("w", -4f, 0f, true, false)]
    [InlineData("s", 4f, 0f, false, true)]
    [InlineData("d", 0f, 20f, false, false)]
    [InlineData("a", 0f, -20f, false, false)]
    [InlineData("wd", -2.828427f, 14.142136f, true, false)]
    public void ThePadDrivesEveryWheelAndSteersTheFrontOnes(string keys, float torque, float steer, bool forward, bool backward)
    {
        var (hunt, car) = Drive();
        using var _ = hunt;
        foreach (var key in keys) hunt.Host.Input.Press(key.ToString());
        hunt.Host.RunFrames(3);
        Assert.All(car.throttleWhell, w => Assert.Equal(torque, w.MotorTorque, 4));
        Assert.All(car.steeringWhell, w => Assert.Equal(steer, w.SteerAngle, 4));
        Assert.Equal(-steer, car.angleTemp, 4);
        Assert.Equal((forward, backward), (car.animator!.GetBool("forward"), car.animator.GetBool("backward")));
        Assert.Equal(backward ? CarController.SlowDamping : CarController.FreeDamping, car.rb!.Drag);
    }

    [Fact]
    public void WhileThePlayerAimsTheVehicleCoastsWithStraightWheels()
    {
        var (hunt, car) = Drive();
        using var _ = hunt;
        hunt.Host.Input.Press("w");
        hunt.Host.Input.Press("d");
        hunt.Host.RunFrames(3);
        // The keys stay pressed, so the zeros below come from the aiming message and not from a
        // released pad.
        car.GameObject.SendMessage(nameof(CarController.StopMotorTorque), true);
        hunt.Host.RunFrames(2);
        Assert.All(car.throttleWhell, w => Assert.Equal(0f, w.MotorTorque));
        Assert.All(car.steeringWhell, w => Assert.Equal(0f, w.SteerAngle));
        Assert.Equal(0f, car.angleTemp);
    }

    /// <summary>
    /// Both rows expect the same values, because reversing must not change the outcome.
    /// </summary>
    [Theory]
    [InlineData(false, CarController.SlowDamping, CarController.BrakeDamping, CarController.FreeDamping)]
    [InlineData(true, CarController.SlowDamping, CarController.BrakeDamping, CarController.FreeDamping)]
    public void TheBrakeHoldsInWaterAndReleasesToFreeRolling(bool reversing, float inWater, float braking, float released)
    {
        var (hunt, car) = Drive();
        using var _ = hunt;
        car.Revers(reversing);
        car.isWater = true;
        car.WaterCollision(true);
        Assert.Equal(inWater, car.rb!.Drag);
        car.BreakTorque(true);
        // Repeating the reverse and water calls while braking must not replace the brake damping
        // with the weaker water value.
        car.Revers(reversing);
        car.WaterCollision(true);
        Assert.Equal(braking, car.rb.Drag);
        // Releasing the brake sets free damping, even though isWater is still true.
        car.BreakTorque(false);
        Assert.Equal(released, car.rb.Drag);
    }

    [Fact]
    public void AnOverturnedVehicleKillsThePlayerOnceWithinFivePhysicsSteps()
    {
        var (hunt, car) = Drive();
        using var _ = hunt;
        // A half turn about the world's z axis puts the vehicle on its back, whatever its heading
        // was.
        car.Transform.Rotation = Quaternion.Euler(0f, 0f, 180f) * car.Transform.Rotation;
        long steps = hunt.World.Time.FixedStepCount;
        hunt.Host.RunUntil(() => hunt.Body.IsDead, 10, "the player's death");
        Assert.InRange(hunt.World.Time.FixedStepCount - steps, 1, 5);
        Assert.True(car.isKill);
        // The vehicle stays overturned for two more seconds, so a death counted again in later
        // steps would show in the store.
        hunt.Host.RunSeconds(2);
        Assert.Equal(1, hunt.Store.GetInt(Global.COUNT_DEATH_PLAYER, 0));
    }

    [Fact]
    public void AnOverturnDuringADeathUnderWayDoesNothing()
    {
        var (hunt, car) = Drive();
        using var _ = hunt;
        // Fade starts a death that is already counted as 1. The overturn that follows must neither
        // claim the kill nor raise the count.
        hunt.Body.Fade();
        car.Transform.Rotation = Quaternion.Euler(0f, 0f, 180f) * car.Transform.Rotation;
        hunt.Host.RunFrames(30);
        Assert.False(car.isKill);
        Assert.Equal(1, hunt.Store.GetInt(Global.COUNT_DEATH_PLAYER, 0));
    }

    /// <summary>
    /// A slope of 0.9 leans an upright vehicle by about 42 degrees, and that is still not
    /// overturned. Lying on its side at the start does not count after two seconds either, while a
    /// start on the roof does.
    /// </summary>
    [Theory]
    [InlineData(0f, 0f, false)]
    [InlineData(0.5f, 0f, false)]
    [InlineData(0.9f, 0f, false)]
    [InlineData(0f, 90f, false)]
    [InlineData(0f, 180f, true)]
    [InlineData(0.5f, 180f, true)]
    public void OverturnIsJudgedFromTheVehiclesOwnUp(float slope, float roll, bool overturned)
    {
        using var host = new HeadlessHost();
        CarController car = null!;
        host.Register("Slope", _ =>
        {
            // 51 samples 2 m apart cover 100 m from -50 to 50. The height is x times the slope, so
            // the ground passes through 0 at the origin, below the spot where the vehicle is
            // placed.
            var field = new HeightField(51, 51, 2f, new Vector3(-50f, 0f, -50f));
            for (int j = 0; j < 51; j++)
                for (int i = 0; i < 51; i++)
                    field[i, j] = (i * 2f - 50f) * slope;
            new GameObject("Terrain").AddComponent<TerrainCollider>().HeightField = field;
        });
        host.LoadScene("Slope");
        VehicleTemplates.Register(host.World.Resources);
        float tilt = MathF.Atan(slope) * 180f / MathF.PI;
        // Side by side with the slope (the fall line along x), so an upright vehicle leans with the hill.
        var pose = Quaternion.Euler(0f, 0f, roll) * Quaternion.Euler(0f, 0f, tilt);
        var made = EngineObject.Instantiate(Resources.Load<Prefab>("vehicle/ATV")!, new Vector3(0f, 1.2f, 0f), pose);
        car = made.GetComponent<CarController>()!;
        host.RunSeconds(2);
        Assert.Equal(overturned, car.IsOverturned());
    }

    /// <summary>
    /// The deer stands 12 m ahead in the vehicle's path. A dead one must receive no hit message,
    /// though the vehicle drives the same way.
    /// </summary>
    [Theory]
    [InlineData(false, true)]
    [InlineData(true, false)]
    public void TheBumperHitsALivingAnimalWithTheVehiclesSpeed(bool dead, bool hit)
    {
        var (hunt, car) = Drive();
        using var _ = hunt;
        var deer = new GameObject("deer");
        deer.Transform.Position = car.Transform.Position + new Vector3(0f, 0.3f, 12f);
        var body = deer.AddComponent<RigidBody>();
        body.Mass = 80f;
        deer.AddComponent<BoxCollider>().Size = new Vector3(0.6f, 1.2f, 1.4f);
        var animal = deer.AddComponent<StandInAnimal>();
        animal.dead = dead;
        hunt.Host.Input.Press("w");
        hunt.Host.RunSeconds(3);
        Assert.Equal(hit, animal.Hits.Count > 0);
        // The limits are the damage at 4 and 13.5 m/s, 72 and 243, since the speed at the moment
        // of impact is not known exactly.
        if (hit) Assert.InRange(animal.Hits[0], 5 * 3.6f * 4f, 5 * 3.6f * 13.5f);
    }

    [Fact]
    public void AVehicleStandingStillDealsNothingAndAtTenMetresPerSecond180()
    {
        var (hunt, car) = Drive();
        using var _ = hunt;
        // A body put to sleep has no speed, which gives the zero case; then 10 m/s is 36 km/h, and
        // times 5 that makes 180.
        car.rb!.Sleep();
        Assert.Equal(0, car.GetDamage());
        car.rb.Velocity = new Vector3(0f, 0f, 10f);
        Assert.Equal(180, car.GetDamage());
    }

    [Fact]
    public void EveryVehicleOfTheCatalogueHasItsTemplateWithTheGame()
    {
        using var host = new HeadlessHost(registerScenes: Veldaro.Scenes.GameScenes.Register);
        // The template's key is the path followed by the row's name, so a vehicle added to the
        // table without a matching template fails here.
        foreach (var row in CarTable.All)
            Assert.NotNull(host.World.Resources.Load<Prefab>(VehicleTemplates.Path + row.Name));
    }
}
