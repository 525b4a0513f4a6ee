using System.Numerics;
using Veldaro.Engine.Rendering;
using Veldaro.Engine.UI;
using Veldaro.Hunt.Hud;

namespace Veldaro.Hunt.Weapons;

/// <summary>
/// The weapon's parts of the hunt's interface: the magazine plate "Belt" (the last child of the controls) with the
/// ammunition button beside it showing the load, the zoom steps "Zoom", the ammunition menu "SelectBullet" (the
/// canvas's last child, hidden) and, on a canvas of its own below the interface, the scope's view.
/// </summary>
public sealed class WeaponHud
{
    public Bandolier Bandolier { get; private init; } = null!;
    public ZoomController Zoom { get; private init; } = null!;
    public GameObject Menu { get; private init; } = null!;
    public IReadOnlyList<ChangeBullet> Buttons { get; private init; } = [];
    public ScopeView Scope { get; private init; } = null!;

    /// <summary>
    /// Builds the parts on the interface whose controls are <paramref name="controls"/> (child 5 the fire button, child 8
    /// the ammunition button) and whose movement pad is <paramref name="pad"/>.
    /// </summary>
    public static WeaponHud Build(GameObject controls, GameObject? pad, WeaponScopedController weapon, ShotController shot)
    {
        var canvas = controls.Transform.Parent as RectTransform ?? (RectTransform)controls.Transform;
        var controlsRt = (RectTransform)controls.Transform;
        var fire = controls.Transform.GetChild(5).GameObject.AddComponent<FireController>();
        fire.listener = shot;
        var shells = controls.Transform.GetChild(8).GameObject;

        var belt = Ui.Rect("Belt", controlsRt, Ui.Bottom, Vector2.Zero, new Vector2(115f, 115f));
        var bandolier = belt.GameObject.AddComponent<Bandolier>();
        bandolier.background = Ui.Image(belt, new Color(1f, 1f, 1f, 1f), WeaponIcons.Plate(), raycast: false);
        bandolier.typeBullet = shells.GetComponent<Image>();
        bandolier.reload = WeaponIcons.Reload(full: true);
        bandolier.reloadEmpty = WeaponIcons.Reload(full: false);
        bandolier.bulletCharging = WeaponIcons.Round();
        bandolier.scopedController = weapon;
        bandolier.interfaceCanvas = controls;
        bandolier.joystikCanvas = pad;
        shells.GetComponent<Button>()?.OnClick.AddListener(bandolier.SelectBulletClick);

        var zoom = ZoomWidget(controlsRt, weapon);
        var menu = AmmunitionMenu.Build(canvas, controls, pad, weapon, shot, bandolier, shells, out var buttons);
        bandolier.selectBullet = menu;

        var scopeCanvas = Ui.Canvas("ScopeCanvas", sortingOrder: 0);
        var scopeRoot = Ui.Stretch("Scope", (RectTransform)scopeCanvas.Transform);
        var scope = scopeRoot.GameObject.AddComponent<ScopeView>();
        scope.weapon = weapon;
        scope.reticle = Ui.Rect("Reticle", scopeRoot, Ui.Center, Vector2.Zero, new Vector2(720f, 720f));
        Ui.Image(scope.reticle, Color.White, ScopeReticlePicture.Get(), raycast: false).PreserveAspect = false;
        scope.left = Ui.Rect("Left", scopeRoot, new Vector2(0f, 0.5f), Vector2.Zero, new Vector2(280f, 720f), new Vector2(0f, 0.5f));
        Ui.Image(scope.left, Color.Black, raycast: false);
        scope.right = Ui.Rect("Right", scopeRoot, new Vector2(1f, 0.5f), Vector2.Zero, new Vector2(280f, 720f), new Vector2(1f, 0.5f));
        Ui.Image(scope.right, Color.Black, raycast: false);

        return new WeaponHud { Bandolier = bandolier, Zoom = zoom, Menu = menu, Buttons = buttons, Scope = scope };
    }

    /// <summary>The zoom steps above the aim button: out (child 2), the step's number (child 0), in (child 1).</summary>
    private static ZoomController ZoomWidget(RectTransform controls, WeaponScopedController weapon)
    {
        var root = Ui.Rect("Zoom", controls, Ui.BottomRight, new Vector2(-0.44f * 720f, 0.36f * 720f), new Vector2(200f, 64f));
        Ui.Text(Ui.Rect("Step", root, Ui.Center, Vector2.Zero, new Vector2(60f, 56f)), "0", 30, TextAnchor.MiddleCenter, Color.White,
            Engine.Rendering.Text.FontStyle.Bold);
        var up = Ui.TextButton("ZoomUp", root, new Vector2(1f, 0.5f), new Vector2(-30f, 0f), new Vector2(60f, 56f), "+", 36, null);
        var down = Ui.TextButton("ZoomDown", root, new Vector2(0f, 0.5f), new Vector2(30f, 0f), new Vector2(60f, 56f), "-", 36, null);
        var zoom = root.GameObject.AddComponent<ZoomController>();
        zoom.zoomUp = up;
        zoom.zoomDown = down;
        zoom.weapon = weapon;
        return zoom;
    }
}
