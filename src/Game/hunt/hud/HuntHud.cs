using System.Numerics;
using Veldaro.Engine.Animation;
using Veldaro.Engine.Rendering;
using Veldaro.Engine.Rendering.Text;
using Veldaro.Engine.UI;
using Veldaro.Lodge;

namespace Veldaro.Hunt.Hud;

/// <summary>
/// The hunt's interface canvas "interface" (a root object, so "interface/Dog/hp" is found by path). Its children by
/// index are what <see cref="MenuJoysticScript"/> and the body read: 0 camera pad, 1 movement pad, 2 the controls
/// (2 aim, 5 fire, 8 ammunition), 3 to 7 the level-gated parts (7 the visibility image), 8 the level-1 popup, 9 the
/// dog's panel, 10 the welcome screen, 11 the settings screen, 12 the death fade; after them the hunt's progress (level
/// bar, money, wound fine, hit mark). <see cref="DesktopScreen"/> lays it out for the keys and the mouse on a desktop.
/// </summary>
public sealed class HuntHud
{
    public const string CanvasName = "interface";
    /// <summary>Above the small map, below the binoculars' and the scope's views.</summary>
    public const int CanvasOrder = 1;

    public Canvas Canvas { get; private init; } = null!;
    public MenuJoysticScript Menu { get; private init; } = null!;
    public MoveController MovePad { get; private init; } = null!;
    public UncertrainJoystick CameraPad { get; private init; } = null!;
    public GameObject InterfaceGame { get; private init; } = null!;
    public GooseController Goose { get; private init; } = null!;
    public ScreenFader Fader { get; private init; } = null!;
    public GameObject Settings { get; private init; } = null!;
    public ManageSettings ManageSettings { get; private init; } = null!;
    public Button AimButton { get; private init; } = null!;
    public Button ShootButton { get; private init; } = null!;

    /// <summary>Builds the canvas and wires it to the player's body, driver and camera.</summary>
    public static HuntHud Build(MoveScript body, MainScript driver, FPCamera camera)
    {
        var canvas = Ui.Canvas(CanvasName, sortingOrder: CanvasOrder);
        var root = canvas.RectTransform;
        var scalable = canvas.GameObject.AddComponent<ScalableScript>();
        var menu = canvas.GameObject.AddComponent<MenuJoysticScript>();

        var cameraPadRt = Ui.Rect("CameraJoystick", root, Ui.Center, Vector2.Zero, new Vector2(500f, 720f));
        Ui.Image(cameraPadRt, new Color(1f, 1f, 1f, 0f));
        var cameraPad = cameraPadRt.GameObject.AddComponent<UncertrainJoystick>();
        var cameraKnob = Ui.Rect("Knob", cameraPadRt, Ui.BottomRight, Vector2.Zero, new Vector2(140f, 140f));
        Ui.Image(cameraKnob, new Color(1f, 1f, 1f, 0.55f), HudIcons.Ring(), raycast: false);

        var movePadRt = Ui.Rect("MoveJoystick", root, Ui.Center, Vector2.Zero, new Vector2(700f, 720f));
        Ui.Image(movePadRt, new Color(1f, 1f, 1f, 0f));
        var movePad = movePadRt.GameObject.AddComponent<MoveController>();
        var moveKnob = Ui.Rect("Knob", movePadRt, Ui.BottomLeft, Vector2.Zero, new Vector2(140f, 200f));
        Ui.Image(moveKnob, new Color(1f, 1f, 1f, 0.55f), HudIcons.Ring(), raycast: false);

        var controls = HuntControls.Build(root, menu, driver);
        var miniMap = Ui.Rect("MiniMap", root, Ui.TopLeft, new Vector2(130f, -130f), new Vector2(216f, 216f));
        var wind = Ui.Rect("WindIndicator", root, Ui.BottomRight, Vector2.Zero, new Vector2(72f, 144f));
        Ui.Image(wind, new Color(1f, 1f, 1f, 0.85f), HudIcons.Arrow(), raycast: false);
        var windText = Ui.Rect("WindStrangth", root, Ui.BottomRight, Vector2.Zero, new Vector2(144f, 144f));
        Ui.Text(windText, "0 m/s", 22, TextAnchor.LowerCenter, Color.White, FontStyle.Bold);
        var clothes = Ui.Rect("ClothesImage", root, new Vector2(1f, 0.5f), Vector2.Zero, new Vector2(108f, 108f), new Vector2(1f, 0.75f));
        Ui.Image(clothes, new Color(1f, 1f, 1f, 0.9f), HudIcons.Jacket(), raycast: false);
        var eye = Ui.Rect("Visability", root, new Vector2(1f, 0.5f), Vector2.Zero, new Vector2(108f, 108f), new Vector2(0f, 0.75f));
        Ui.Image(eye, new Color(1f, 1f, 1f, 0.5f), HudIcons.Eye(), raycast: false);
        HuntScreens.LevelOnePopup(root, menu);
        var dog = HuntScreens.DogPanel(root);
        var welcome = HuntScreens.WelcomeScreen(root, menu);
        var settings = SettingsScreen.Build(root, camera, movePadRt.GameObject, controls.Root, screen: 1);
        var fader = HuntScreens.Fader(root, body);
        HuntProgress.Build(root, body.GameObject, camera.GameObject);

        menu.settings = settings;
        menu.interfaceGame = controls.Root;
        menu.joystick = movePadRt.GameObject;
        menu.manageSettings = settings.GetComponent<ManageSettings>();
        scalable.cameraJoystick = cameraPadRt;
        scalable.moveJoystick = movePadRt;
        scalable.cameraJoystickControll = cameraKnob;
        scalable.moveJoystickControll = moveKnob;
        controls.Scale(scalable);
        scalable.windIndicator = wind;
        scalable.windStrangth = windText;
        scalable.clothesImage = clothes;
        scalable.visabiity = eye;
        scalable.dog = dog;
        _ = miniMap;
        var desktop = canvas.GameObject.AddComponent<DesktopScreen>();
        desktop.cameraPad = cameraPadRt;
        desktop.movePad = movePadRt;
        desktop.welcomeText = welcome;

        controls.Goose.moveScript = body;
        return new HuntHud
        {
            Canvas = canvas, Menu = menu, MovePad = movePad, CameraPad = cameraPad, InterfaceGame = controls.Root,
            Goose = controls.Goose, Fader = fader, Settings = settings, ManageSettings = menu.manageSettings!,
            AimButton = controls.Aim, ShootButton = controls.Shoot,
        };
    }
}
