using System.Numerics;
using Veldaro.Engine.Rendering;
using Veldaro.Engine.Rendering.Text;
using Veldaro.Engine.UI;
using Veldaro.Hunt.Hud;

namespace Veldaro.Hunt.Aids;

/// <summary>
/// The binocular view of a hunt: its own canvas "binoculars" above the interface (so its zoom buttons take the
/// pointer before the camera pad) holding the hidden overlay "Binoculars" with <see cref="BinocularsScript"/>, the
/// binocular picture, the rangefinder's reading and the 2x, 4x and 8x buttons; the camera's night and thermal views
/// (its children "NightVision" and "ThermoVision", hidden); and the interface's binoculars button as the toggle.
/// </summary>
public static class BinocularsRig
{
    public const string CanvasName = "binoculars";
    public const string OverlayName = "Binoculars";
    /// <summary>Above the interface (1) and the minimap (0).</summary>
    public const int SortingOrder = 2;

    /// <summary>The parts the view hides and shows again; any may be absent.</summary>
    public sealed class Parts
    {
        public GameObject? LeftJoystick, Minimap, Exit, Settings, Aim, Shoot, Belt, ChangeBullet, SeatDown, Decoy, Dog, Expireancel;
        public Button? Toggle;
    }

    public static BinocularsScript Build(Camera camera, GameObject weaponHolder, ShotController shots, Parts parts)
    {
        Vision(camera, "NightVision", ViewMode.NightVision);
        Vision(camera, "ThermoVision", ViewMode.Thermal);

        var canvas = Ui.Canvas(CanvasName, SortingOrder);
        var overlay = Ui.Stretch(OverlayName, canvas.RectTransform);
        var picture = Ui.Image(overlay, Color.White, BinocularViewPicture.Get(), raycast: false);
        picture.PreserveAspect = false;
        var reading = Ui.Text(Ui.Rect("Distance", overlay, Ui.Center, new Vector2(0f, 150f), new Vector2(320f, 64f)), "", 44,
            TextAnchor.MiddleCenter, new Color(1f, 0.55f, 0.1f), FontStyle.Bold);
        reading.GameObject.SetActive(false);

        var script = overlay.GameObject.AddComponent<BinocularsScript>();
        script.camera = camera;
        script.weapon = weaponHolder;
        script.shotController = shots;
        script.distance = reading;
        script.pressedButton = HudIcons.Disc(light: true);
        script.normalButton = HudIcons.Disc();
        script.binocularasWhite = HudIcons.Disc(light: true);
        script.binocularasGray = HudIcons.Disc();
        script.button2x = ZoomButton(overlay, "2x", 160f, script.setFov2x);
        script.button4x = ZoomButton(overlay, "4x", 0f, script.setFov4x);
        script.button8x = ZoomButton(overlay, "8x", -160f, script.setFov8x);
        script.leftJoystick = parts.LeftJoystick;
        script.minimap = parts.Minimap;
        script.exit = parts.Exit;
        script.settings = parts.Settings;
        script.aim = parts.Aim;
        script.shoot = parts.Shoot;
        script.belt = parts.Belt;
        script.changeBullet = parts.ChangeBullet;
        script.seatDown = parts.SeatDown;
        script.decoy = parts.Decoy;
        script.dog = parts.Dog;
        script.expireancel = parts.Expireancel;
        script.binocularas = parts.Toggle;
        parts.Toggle?.OnClick.AddListener(script.OnClick);
        overlay.GameObject.SetActive(false);
        return script;
    }

    private static Button ZoomButton(RectTransform overlay, string label, float y, Action choose)
    {
        var rt = Ui.Rect("Zoom" + label, overlay, new Vector2(1f, 0.5f), new Vector2(-110f, y), new Vector2(110f, 110f));
        Ui.Image(rt, Color.White, HudIcons.Disc());
        var button = rt.GameObject.AddComponent<Button>();
        Ui.Text(Ui.Stretch("Label", rt), label, 36, TextAnchor.MiddleCenter, new Color(1f, 0.6f, 0.15f), FontStyle.Bold);
        button.OnClick.AddListener(choose);
        rt.GameObject.SetActive(false);
        return button;
    }

    private static void Vision(Camera camera, string name, ViewMode mode)
    {
        var go = new GameObject(name);
        go.Transform.SetParent(camera.Transform, false);
        go.AddComponent<VisionOverlay>().mode = mode;
        go.SetActive(false);
    }
}
