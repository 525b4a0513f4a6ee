/*
 * Runs the binoculars inside a full hunt and checks the view they set on the camera, along with
 * everything they borrow while open: look sensitivity, firing, the mouse wheel and the right
 * button. BinocularHunt stores the chosen binoculars and zoom before the boot, and the tests then
 * open and close them by OnClick or by the key. Zoom is a field of view in degrees, so a smaller
 * number means a closer view, and it changes gradually as frames run.
 */
using System.Numerics;
using Veldaro.Engine.Core;
using Veldaro.Engine.Input;
using Veldaro.Engine.Physics;
using Veldaro.Engine.Rendering;
using Veldaro.Engine.UI;
using Veldaro.Hunt.Hud;
using Veldaro.Game.Tests.Data;
using Veldaro.Hunt;

namespace Veldaro.Game.Tests.Hunt.Aids;

[Collection(DataCollection.Name)]
public class BinocularsTests
{
    /// <summary>
    /// With nothing stored the view opens at 30. The sensitivity follows the opening zoom: 0.4 at
    /// 30, 0.3 at 15, 0.2 at 8. After that binocular_m keeps its zoom, while binocular_4 and
    /// ThermoVision settle at 15 and NightVision at 30, whatever was stored in these rows.
    /// </summary>
    [Theory]
    [InlineData("binocular_4", null, 30f, 0.4f, 15f, ViewMode.Normal)]
    [InlineData("binocular_m", null, 30f, 0.4f, 30f, ViewMode.Normal)]
    [InlineData("binocular_m", 8f, 8f, 0.2f, 8f, ViewMode.Normal)]
    [InlineData("binocular_m", 15f, 15f, 0.3f, 15f, ViewMode.Normal)]
    [InlineData("ThermoVision", null, 30f, 0.4f, 15f, ViewMode.Thermal)]
    [InlineData("NightVision", 15f, 15f, 0.3f, 30f, ViewMode.NightVision)]
    public void OpeningZoomsToTheStoredStepAndTheFirstFrameToTheBinocularsOwn(string name, float? stored, float opened,
        float sensitivity, float settled, ViewMode view)
    {
        using var b = new BinocularHunt(name, stored);
        b.Binoculars.OnClick();
        // Read before any frame runs, so this is the opening zoom; the settled one is checked
        // after the two seconds below.
        Assert.Equal(opened, b.Fov);
        Assert.Equal(sensitivity, b.Hunt.Camera.sensitivity);
        Assert.True(b.Hunt.Camera.isBinocularas);
        Assert.False(b.Hunt.Player.GetComponent<ShotController>()!.flagShoot);
        b.Hunt.Host.RunSeconds(2);
        Assert.Equal(settled, b.Fov);
        Assert.Equal(view, b.Camera.ViewMode);
        // Only the multi-zoom binocular_m shows the zoom button.
        Assert.Equal(name == "binocular_m", b.Binoculars.button4x!.GameObject.ActiveSelf);
    }

    [Fact]
    public void ZoomingAnimatesOneDegreeEveryTwentiethOfASecond()
    {
        using var b = new BinocularHunt("binocular_4");
        b.Binoculars.OnClick();
        var seen = new List<float>();
        for (int i = 0; i < 60; i++)
        {
            seen.Add(b.Fov);
            b.Hunt.Host.Step();
        }
        Assert.Equal(15f, b.Hunt.Store.GetFloat(BinocularsScript.KEY_FOV_VALUE, 0f));
        // Range(15, 16) is 15 to 30, reversed to run down. Distinct keeps the order of first
        // appearance, so a skipped degree or a step backwards would fail.
        Assert.Equal(Enumerable.Range(15, 16).Reverse().Select(v => (float)v), seen.Distinct());
        // 3 frames (0.05 s at 60 frames per second) per degree.
        Assert.Equal(3, seen.Count(v => v == 20f));
    }

    [Theory]
    [InlineData("OkButton")]
    [InlineData("CloseButton")]
    public void TheSettingsOverTheBinocularViewAreDrawnAboveItsMaskAndCloseWithTheirButtons(string button)
    {
        using var b = new BinocularHunt("binocular_4");
        b.Toggle();
        b.Hunt.Host.RunSeconds(1);
        b.Hunt.Host.Input.Tap("Escape");
        b.Hunt.Host.RunFrames(2);
        var settings = b.Hunt.Driver.settings!;
        Assert.True(settings.ActiveSelf);

        var frame = new RenderFrame();
        RenderExtractor.Extract(b.Hunt.Host.World, frame, 1280, 720);
        int mask = frame.Ui.FindIndex(c => c.Texture == BinocularViewPicture.Get());
        int ok = frame.Ui.FindIndex(c => c.Text == "OK");
        // A later index is drawn on top. FindIndex gives -1 for a missing entry: the first half
        // catches a missing mask, the second a missing button.
        Assert.True(mask >= 0 && ok > mask, $"the mask is drawn at {mask}, the OK button at {ok}");

        var rect = ((RectTransform)settings.Transform.Find(button)!).GetScreenRect();
        // The rectangle is measured from the bottom of the screen and the mouse from the top, so y
        // is flipped.
        b.Hunt.Host.Input.MoveMouseTo(new Vector2(rect.Center.X, b.Hunt.Host.World.ScreenHeight - rect.Center.Y));
        b.Hunt.Host.Step();
        b.Hunt.Host.Input.Click();
        b.Hunt.Host.RunFrames(2);
        Assert.False(settings.ActiveSelf);
        // The settings canvas must be back at its usual order once closed, not left raised above
        // the mask.
        Assert.Equal(HuntHud.CanvasOrder, settings.GetComponentInParent<Canvas>()!.SortingOrder);
    }

    [Fact]
    public void ClosingRestoresTheViewTheSensitivityAndFiring()
    {
        using var b = new BinocularHunt("ThermoVision", sensitivity: 2.5f);
        float before = b.Fov;
        b.Toggle();
        // At 0.05 seconds per degree the zoom is only some 6 degrees on its way from 30 to 15, so
        // the closing falls into a running animation. The full second afterwards would show it if
        // that animation still changed the view.
        b.Hunt.Host.RunSeconds(0.3);
        b.Toggle();
        b.Hunt.Host.RunSeconds(1);
        Assert.Equal(before, b.Fov);
        Assert.Equal(2.5f, b.Hunt.Camera.sensitivity);
        Assert.False(b.Hunt.Camera.isBinocularas);
        Assert.True(b.Hunt.Player.GetComponent<ShotController>()!.flagShoot);
        Assert.Equal(ViewMode.Normal, b.Camera.ViewMode);
        Assert.False(b.Binoculars.GameObject.ActiveSelf);
        Assert.True(b.Hunt.Body.moveController!.GameObject.ActiveSelf);
    }

    [Fact]
    public void ABlockedToggleNeitherOpensNorCloses()
    {
        using var b = new BinocularHunt("binocular_4");
        b.Binoculars.BlockedBinoc = true;
        b.Toggle();
        Assert.False(b.Binoculars.pressed);
        b.Binoculars.BlockedBinoc = false;
        b.Toggle();
        // The block is now tried on open binoculars, which must stay open.
        b.Binoculars.BlockedBinoc = true;
        b.Toggle();
        Assert.True(b.Binoculars.pressed);
        Assert.True(b.Binoculars.GameObject.ActiveSelf);
    }

    /// <summary>
    /// One notch forward goes from 30 to 15, a second to 8, where it stops; notches back lead the
    /// other way. A stored 22 ends at 22 after one notch each way.
    /// </summary>
    [Theory]
    [InlineData(30f, new[] { 1f }, 15f)]
    [InlineData(30f, new[] { 1f, 1f }, 8f)]
    [InlineData(8f, new[] { 1f }, 8f)]
    [InlineData(8f, new[] { -1f }, 15f)]
    [InlineData(15f, new[] { -1f, -1f }, 30f)]
    [InlineData(22f, new[] { 1f, -1f }, 22f)]
    public void TheWheelStepsTheMultiZoomOneStepAtATime(float stored, float[] wheel, float expected)
    {
        using var b = new BinocularHunt("binocular_m", stored);
        b.Toggle();
        foreach (var w in wheel)
        {
            // One notch per frame, so that each is handled as a step of its own.
            b.Hunt.Host.Input.Scroll(w);
            b.Hunt.Host.Step();
        }
        b.Hunt.Host.RunSeconds(2);
        Assert.Equal(expected, b.Hunt.Store.GetFloat(BinocularsScript.KEY_FOV_VALUE, 0f));
        Assert.Equal(expected, b.Fov);
    }

    /// <summary>
    /// The scope is stepped before the binoculars open: 3 steps while aimed give 35, 2 steps from
    /// the hip give 50.
    /// </summary>
    [Theory]
    [InlineData(true, 3, 35f)]
    [InlineData(false, 2, 50f)]
    public void ClosingReturnsToTheScopesStepAndItsView(bool aimed, int steps, float zoomed)
    {
        using var b = new BinocularHunt("binocular_4");
        if (aimed) b.Hunt.Driver.Aiming();
        var zoom = b.Weapon.zoomController!;
        for (int i = 0; i < steps; i++) zoom.clickUp();
        b.Toggle();
        b.Hunt.Host.RunSeconds(1);
        b.Toggle();
        Assert.Equal(steps, zoom.zoomSize);
        Assert.Equal(zoomed, b.Fov);
        zoom.clickDown();
        Assert.Equal(steps - 1, zoom.zoomSize);
        // One step down must widen the view by exactly one scope step, which shows that the step
        // count and the restored view still agree.
        Assert.Equal(zoomed + zoom.scopedFov, b.Fov);
    }

    [Fact]
    public void WhileTheViewIsOpenTheWheelAndTheRightButtonAreTheBinocularsAlone()
    {
        using var b = new BinocularHunt("binocular_m", storedZoom: 30f);
        Cursor.LockState = CursorLockMode.Locked;
        b.Hunt.Driver.Aiming();
        b.Toggle();
        b.Hunt.Host.Input.Scroll(1f);
        b.Hunt.Host.Step();
        // The wheel moved the binoculars from 30 towards 15, while the scope's step count stays at
        // 0.
        Assert.Equal(0, b.Weapon.zoomController!.zoomSize);
        b.Hunt.Host.Input.Click(1);
        b.Hunt.Host.RunSeconds(1);
        Assert.Equal(15f, b.Fov);
        // The right button must not end the aiming, so closing returns to the aimed view.
        Assert.True(b.Weapon.isScoped);
        b.Toggle();
        Assert.Equal(WeaponScopedController.AimFov, b.Fov);
    }

    [Fact]
    public void ANewZoomStepStopsTheRunningAnimation()
    {
        using var b = new BinocularHunt("binocular_m");
        b.Toggle();
        b.Binoculars.setFov8x();
        b.Hunt.Host.RunSeconds(0.3);
        // The run from 30 to 8 is about 6 degrees along after 0.3 seconds, near 24. If it went on
        // after the new choice, the view could not stay at 30.
        Assert.InRange(b.Fov, 20f, 29f);
        b.Binoculars.setFov2x();
        b.Hunt.Host.RunSeconds(2);
        Assert.Equal(30f, b.Fov);
    }

    /// <summary>
    /// Metres are cut, not rounded: 123.9 reads 123 and 999.5 reads 999. At 1200 nothing is shown,
    /// and binocular_4 has no reading at all.
    /// </summary>
    [Theory]
    [InlineData("binocular_m", 123.9f, "123")]
    [InlineData("binocular_m", 999.5f, "999")]
    [InlineData("binocular_m", 1200f, null)]
    [InlineData("binocular_4", 123.9f, null)]
    public void TheRangefinderReadsWholeMetresEveryFortyFrames(string name, float metres, string? reading)
    {
        using var b = new BinocularHunt(name);
        var eye = b.Camera.Transform;
        var wall = new GameObject("wall");
        wall.Transform.Rotation = Quaternion.LookRotation(eye.Forward);
        // The wall is 1 thick, so moving its centre 0.5 further puts the near face exactly at the
        // wanted distance.
        wall.Transform.Position = eye.Position + eye.Forward * (metres + 0.5f);
        wall.AddComponent<BoxCollider>().Size = new Vector3(60f, 60f, 1f);
        b.Binoculars.OnClick();
        // 30 frames lie before the first reading at 40, and 15 more pass it.
        b.Hunt.Host.RunFrames(30);
        Assert.False(b.Binoculars.distance!.GameObject.ActiveSelf);
        b.Hunt.Host.RunFrames(15);
        Assert.Equal(reading != null, b.Binoculars.distance.GameObject.ActiveSelf);
        if (reading != null) Assert.Equal(reading, b.Binoculars.distance.Content);
    }
}
