/*
 * Drives the raising and lowering of a weapon and checks what hangs on it: the camera's field of
 * view, the zoom steps, the animator flags, the mouse buttons and the vehicle's drive. Most tests
 * boot a WeaponHost and then act through the driver, the zoom controller or simulated clicks. The
 * seat test needs a HuntHost with a vehicle already bought in the store. The last test covers the
 * command to the dog, with DogProbe standing in the scene to count the signals.
 */
using Veldaro.Data;
using Veldaro.Engine.Input;
using Veldaro.Game.Tests.Data;
using Veldaro.Hunt;
using Veldaro.Hunt.Vehicles;

namespace Veldaro.Game.Tests.Hunt.Weapons;

[Collection(DataCollection.Name)]
public class AimTests
{
    private static Veldaro.Engine.Rendering.Camera Camera(WeaponHost w) => w.Weapon.camera!;

    [Fact]
    public void AimingNarrowsTheViewTo50AndLoweringWidensItTo60()
    {
        using var w = new WeaponHost(Snipe_338.name);
        w.Boot().Aim();
        Assert.Equal(50f, Camera(w).FieldOfView);
        Assert.True(w.Weapon.animatorWeapon!.GetBool("Scoped"));
        w.Game.Driver.AimingFalse();
        Assert.Equal(60f, Camera(w).FieldOfView);
        Assert.False(w.Weapon.animatorWeapon.GetBool("Scoped"));
    }

    [Fact]
    public void TheZoomStepsCountFromTheBaseViewEveryTimeItIsSet()
    {
        using var w = new WeaponHost(Snipe_338.name);
        w.Boot().Aim();
        var zoom = w.Weapon.zoomController!;
        // Each step takes 5 degrees off the aimed view of 50, so three steps give 35.
        for (int i = 0; i < 3; i++) zoom.clickUp();
        Assert.Equal(35f, Camera(w).FieldOfView);
        w.Game.Driver.AimingFalse();
        // Lowering the weapon clears the steps, so the next aim starts again from 50 and not from
        // 35.
        Assert.Equal(0, zoom.zoomSize);
        w.Aim();
        // Already at step zero, so the press changes nothing and the view stays at 50.
        zoom.clickDown();
        Assert.Equal(50f, Camera(w).FieldOfView);
        // Twelve presses stop at step 9, where 50 - 9 * 5 leaves 5 degrees. The twelve presses
        // down likewise stop at 0.
        for (int i = 0; i < 12; i++) zoom.clickUp();
        Assert.Equal(9, zoom.zoomSize);
        Assert.Equal(5f, Camera(w).FieldOfView, 3);
        Assert.Equal("9", zoom.zoomCount!.Content);
        for (int i = 0; i < 12; i++) zoom.clickDown();
        Assert.Equal(0, zoom.zoomSize);
        Assert.Equal(50f, Camera(w).FieldOfView, 3);
    }

    [Fact]
    public void TheFieldOfViewStaysWithinOneTo179Degrees()
    {
        using var w = new WeaponHost(Snipe_338.name);
        w.Boot().Aim();
        var zoom = w.Weapon.zoomController!;
        // With this value two steps drive the view down to its lower limit of 1 degree, where two
        // ordinary steps would leave 40.
        zoom.scopedFov = 30f;
        zoom.clickUp();
        zoom.clickUp();
        Assert.Equal(1f, Camera(w).FieldOfView);
        w.Weapon.SetBaseFieldOfView(500f);
        Assert.Equal(179f, Camera(w).FieldOfView);
    }

    /// <summary>
    /// The magazine holds five, so 4 means that one shot was fired and 5 that the click was
    /// ignored. Both conditions are needed: a confined cursor or a touch device each blocks the
    /// shot.
    /// </summary>
    [Theory]
    [InlineData(CursorLockMode.Locked, true, 4)]
    [InlineData(CursorLockMode.Confined, true, 5)]
    [InlineData(CursorLockMode.Locked, false, 5)]
    public void TheLeftMouseButtonFiresOnlyOnADesktopWithTheCursorLocked(CursorLockMode mode, bool desktop, int rounds)
    {
        using var w = new WeaponHost(Snipe_338.name, desktop: desktop);
        w.Boot().Aim();
        // Set after booting and aiming, so neither of them can replace the mode under test.
        Cursor.LockState = mode;
        w.Host.Input.Click(0);
        w.Host.RunFrames(2);
        Assert.Equal(rounds, w.Bandolier.currenCount);
    }

    [Theory]
    [InlineData(CursorLockMode.Locked, true)]
    [InlineData(CursorLockMode.Confined, false)]
    public void TheRightMouseButtonAimsOnlyWithTheCursorLocked(CursorLockMode mode, bool aims)
    {
        using var w = new WeaponHost(Snipe_338.name);
        w.Boot();
        Cursor.LockState = mode;
        w.Host.Input.Click(1);
        w.Host.RunFrames(2);
        Assert.Equal(aims, w.Weapon.isScoped);
    }

    [Fact]
    public void AimingFromTheSeatStopsTheVehiclesDriveAndLoweringGivesItBack()
    {
        var hunt = new HuntHost().With(level: 1, target: "France");
        using var _ = hunt;
        // The scene, the bought vehicle, the level flag and the templates must all be in place
        // before the boot, which reads them to put the hunter in the seat.
        hunt.Store.SetString(SettingsControllerScript.SELECT_SCENE_NAME, "France");
        hunt.Store.SetInt(ATV.BUY_STATE, 1);
        hunt.Store.SetInt(MenuJoysticScript.KEY_GET_LEVEL1, 1);
        VehicleTemplates.Register(hunt.World.Resources);
        hunt.BootInto("France", settle: 30);
        var weapon = hunt.Player.Transform.GetChild(0).GetChild(0).GameObject.GetComponent<WeaponScopedController>()!;
        var car = Veldaro.Engine.Core.GameObject.FindWithTag(VehicleRig.CarTag)!.GetComponent<CarController>()!;
        // Confirms that the hunter is seated before aiming; otherwise the checks on the drive
        // would have no vehicle to act on.
        Assert.True(weapon.isCarActivate);
        Assert.True(weapon.animator!.GetBool("change_gun"));
        hunt.Driver.Aiming();
        Assert.Same(car, weapon.carController);
        Assert.True(car.isStopMotorTorque);
        // The flag is true while seated with the weapon lowered. Aiming clears it and stops the
        // motor, and lowering must undo both.
        Assert.False(weapon.animator.GetBool("change_gun"));
        Assert.Equal(50f, weapon.camera!.FieldOfView);
        hunt.Driver.AimingFalse();
        Assert.False(car.isStopMotorTorque);
        Assert.True(weapon.animator.GetBool("change_gun"));
        Assert.Equal(60f, weapon.camera.FieldOfView);
    }

    [Fact]
    public void TheFindCommandSignalsTheDogAndRestsForSixSeconds()
    {
        using var w = new WeaponHost(Gun_16.name);
        var dog = new List<string>();
        // The probe writes into the test's own list, so the calls can be counted without looking
        // the dog up again.
        w.Before(_ => new Veldaro.Engine.Core.GameObject("dog") { Tag = "Dog" }.AddComponent<DogProbe>().calls = dog);
        w.Boot();
        w.Weapon.AnimatioForCommandDog();
        // Comes at once after the first command and must be swallowed by the rest period.
        w.Weapon.AnimatioForCommandDog();
        Assert.True(w.Weapon.hands!.ActiveSelf);
        w.Host.RunSeconds(3.1);
        Assert.False(w.Weapon.hands.ActiveSelf);
        // About 6.1 seconds have now passed since the first command, so the next is accepted. Two
        // signals from three calls prove that only the middle one was dropped.
        w.Host.RunSeconds(3);
        w.Weapon.AnimatioForCommandDog();
        Assert.Equal(2, dog.Count);
    }

    public sealed class DogProbe : Veldaro.Engine.Core.Behaviour
    {
        public List<string> calls = new();
        /// <summary>
        /// Private, so it is reached by name. Its name must stay equal to the command the weapon
        /// sends, or the count stays at zero.
        /// </summary>
        private void CommandFind() => calls.Add("find");
    }
}
