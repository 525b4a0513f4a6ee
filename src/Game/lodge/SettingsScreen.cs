using System.Numerics;
using Veldaro.Engine.Rendering;
using Veldaro.Engine.Rendering.Text;
using Veldaro.Engine.UI;
using Veldaro.Hunt;
using Veldaro.Hunt.Hud;

namespace Veldaro.Lodge;

/// <summary>
/// Builds the settings screen (hidden) under a canvas: the sensitivity slider, the volume slider and the 30-fps
/// switch with their texts, a close button and an OK button, over a dimmed screen. Its children by index are those
/// <see cref="ScalableSettingsScript"/> lays out. The hunt passes its camera, pad and controls; the lodge passes none
/// and screen 0.
/// </summary>
public static class SettingsScreen
{
    public const string ObjectName = "Settings";
    public const float MinSensitivity = 0.2f;
    public const float MaxSensitivity = 5f;
    public const float DefaultSensitivity = 1.4f;

    public static GameObject Build(Transform canvas, FPCamera? camera, GameObject? joystick, GameObject? interfaceGame, int screen)
    {
        var root = Ui.Stretch(ObjectName, canvas);
        Ui.Image(root, new Color(0.04f, 0.05f, 0.04f, 0.93f));
        var go = root.GameObject;
        var manage = go.AddComponent<ManageSettings>();
        manage.settings = go;
        manage.joystick = joystick;
        manage.interfaceGame = interfaceGame;
        manage.screen = screen;

        var gold = new Color(0.95f, 0.8f, 0.45f);
        Ui.Slider("SensitivitySlider", root, MinSensitivity, MaxSensitivity, DefaultSensitivity);
        Label(root, "SensitivityText", "Look sensitivity");
        Ui.Slider("VolumeSlider", root, 0f, 1f, 1f);
        Label(root, "VolumeText", "Volume");
        Ui.TextButton("OkButton", root, Ui.TopRight, Vector2.Zero, new Vector2(72f, 72f), "OK", 22, manage.OnClickSettings);
        Ui.IconButton("CloseButton", root, Ui.TopRight, Vector2.Zero, 72f, HudIcons.Cross(), manage.OnExit);
        Line(root, "Line1", 0.175f);
        var title = Ui.Text(Ui.Rect("Title", root, Ui.Center, new Vector2(0f, 230f), new Vector2(560f, 80f)), "Settings", 40,
            TextAnchor.MiddleCenter, gold, FontStyle.Bold);
        title.BestFit = true;
        title.BestFitMinSize = 18;
        title.BestFitMaxSize = 36;
        Line(root, "Line2", -0.175f);
        Ui.Text(Ui.Rect("Hint", root, Ui.Center, new Vector2(0f, -230f), new Vector2(900f, 60f)), "Escape closes this screen", 26,
            TextAnchor.MiddleCenter, new Color(1f, 1f, 1f, 0.7f));
        Label(root, "FpsText", "30 frames per second");
        var toggle = Ui.Toggle("FpsToggle", root, false);
        var fps = toggle.GameObject.AddComponent<SetFPSScript>();
        toggle.OnValueChanged.AddListener(fps.ValueChanged);

        var sensitivity = go.AddComponent<CameraSesityvitySliderScript>();
        sensitivity.cameraScript = camera;
        go.AddComponent<VolumeChangeScript>();
        go.AddComponent<ScalableSettingsScript>();
        go.AddComponent<SettingsAbove>();
        go.SetActive(false);
        return go;
    }

    /// <summary>The lodge's settings screen under <paramref name="canvas"/>, opened by Escape and closed by it.</summary>
    public static GameObject AddToLodge(Transform canvas)
    {
        var settings = Build(canvas, null, null, null, screen: 0);
        var key = canvas.GameObject.AddComponent<LodgeSettingsKey>();
        key.settings = settings;
        key.manageSettings = settings.GetComponent<ManageSettings>();
        return settings;
    }

    private static void Label(RectTransform parent, string name, string content)
        => Ui.Text(Ui.Rect(name, parent, Ui.Center, Vector2.Zero, new Vector2(400f, 50f)), content, 30, TextAnchor.MiddleLeft);

    private static void Line(RectTransform parent, string name, float heightShare)
    {
        var rt = Ui.Rect(name, parent, new Vector2(0.5f, 0.5f + heightShare), Vector2.Zero, new Vector2(1100f, 2f));
        Ui.Image(rt, new Color(1f, 1f, 1f, 0.25f), raycast: false);
    }
}
