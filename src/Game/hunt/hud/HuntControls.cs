/*
 * Builds the hunt's button overlay and connects it to the menu, the driver and the goose controls.
 * Build creates the root, then the buttons in the order that fixes their child indexes, then fills
 * in the references and disc pictures the two scripts use, and returns an object holding the
 * parts. Scale is a separate step on that object, handing the rectangles to the layout script.
 * Buttons made with a zero offset are the ones handed over there.
 */
using System.Numerics;
using Veldaro.Engine.Animation;
using Veldaro.Engine.Rendering;
using Veldaro.Engine.UI;

namespace Veldaro.Hunt.Hud;

/// <summary>
/// The hunt's on-screen controls ("interfaceGame"), children by index: 0 exit, 1 settings, 2 aim, 3 sit, 4 decoy,
/// 5 fire, 6 the binoculars button "Binoculras", 7 the decoy's marker, 8 the ammunition button with its hint. The
/// goose controls sit on this object, so sitting and the binoculars key work on every ground.
/// </summary>
public sealed class HuntControls
{
    public GameObject Root { get; private init; } = null!;
    public GooseController Goose { get; private init; } = null!;
    public Button Aim { get; private init; } = null!;
    public Button Shoot { get; private init; } = null!;
    /// <summary>
    /// Kept from Build so that Scale can pass them on.
    /// </summary>
    private RectTransform _exit = null!, _settings = null!, _sit = null!, _decoy = null!, _binoculars = null!;

    public static HuntControls Build(RectTransform canvas, MenuJoysticScript menu, MainScript driver)
    {
        var root = Ui.Stretch("InterfaceGame", canvas);
        // Added before the buttons because two of them take its methods as click handlers.
        var goose = root.GameObject.AddComponent<GooseController>();
        var exit = Ui.IconButton("Exit", root, Ui.TopRight, Vector2.Zero, 72f, HudIcons.Cross(), menu.Exit);
        var settings = Ui.IconButton("Settings", root, Ui.TopRight, Vector2.Zero, 72f, HudIcons.Gear(), menu.Settings);
        var aim = Ui.IconButton("Aim", root, Ui.BottomRight, Vector2.Zero, 100f, HudIcons.Crosshair(), driver.Aiming);
        // An invisible image that ignores the pointer. Scale looks it up as child 1 of the aim
        // button, so nothing may be added to that button ahead of it.
        var aimImage = Ui.Rect("Image", (RectTransform)aim.Transform, Ui.Center, Vector2.Zero, new Vector2(58f, 58f));
        Ui.Image(aimImage, new Color(1f, 1f, 1f, 0f), raycast: false);
        var sit = Ui.IconButton("SitDown", root, Ui.BottomRight, Vector2.Zero, 86f, HudIcons.Sit(), goose.SitDown);
        var decoy = Ui.IconButton("Decoy", root, Ui.BottomRight, Vector2.Zero, 86f, HudIcons.Goose(), goose.Decoy);
        // No click handler is passed here; the button is handed out through Shoot.
        var shoot = Ui.IconButton("Shoot", root, Ui.BottomLeft, Vector2.Zero, 158f, HudIcons.Bullet(), null);
        var binoculars = Ui.IconButton("Binoculras", root, Ui.BottomLeft, Vector2.Zero, 86f, HudIcons.Binoculars(), null);
        // Placed here for a 720-unit height, at -252, 432, and not passed on by Scale; the same
        // goes for the ammunition button.
        var marker = Ui.Rect("Marker", root, Ui.BottomRight, new Vector2(-0.35f * 720f, 0.6f * 720f), new Vector2(60f, 60f));
        Ui.Image(marker, new Color(1f, 1f, 1f, 0.18f), HudIcons.Goose(), raycast: false);
        var shells = Ui.IconButton("Shells", root, Ui.BottomLeft, new Vector2(0.44f * 720f, 0.1f * 720f), 72f, HudIcons.Shells(), null);
        var hint = shells.GameObject.AddComponent<Animator>();
        // The hint's animator starts switched off, so it does not play from the moment the
        // controls appear.
        hint.Enabled = false;
        // Hidden at the start; the goose controls receive the button below. Hiding it keeps its
        // child index, whereas leaving it out would shift the later ones.
        decoy.GameObject.SetActive(false);
        // Key labels are looked up by object name, so renaming a button means changing its entry
        // in DesktopLayout.Keys too, including the spelling "Binoculras".
        foreach (var button in (ReadOnlySpan<Button>)[exit, settings, aim, sit, decoy, shoot, binoculars, shells])
            Ui.KeyLabel(button, DesktopLayout.Keys[button.GameObject.Name]);
        goose.seetDown = sit;
        goose.decoy = decoy;
        goose.marker = marker.GameObject;
        // The field names do not describe the pictures: the "white" and "green" ones get the amber
        // switched-on disc, the "gray" ones the dark disc.
        goose.seetDownWhite = HudIcons.ActiveDisc();
        goose.seetDownGray = HudIcons.Disc();
        driver.buttonBackGreen = HudIcons.ActiveDisc();
        driver.buttonBackGray = HudIcons.Disc();
        driver.buttonShotWhite = HudIcons.ActiveDisc();
        driver.buttonShootGray = HudIcons.Disc();
        return new HuntControls
        {
            Root = root.GameObject, Goose = goose, Aim = aim, Shoot = shoot,
            _exit = (RectTransform)exit.Transform, _settings = (RectTransform)settings.Transform, _sit = (RectTransform)sit.Transform,
            _decoy = (RectTransform)decoy.Transform, _binoculars = (RectTransform)binoculars.Transform,
        };
    }

    /// <summary>Hands the controls to the proportional layout.</summary>
    public void Scale(ScalableScript scalable)
    {
        scalable.bottonExit = _exit;
        scalable.bottonSettings = _settings;
        scalable.bottonScope = (RectTransform)Aim.Transform;
        // Child 1 is the transparent image Build adds to the aim button; a change in the order of
        // its children would hand over the wrong rectangle.
        scalable.imageBottonScope = (RectTransform)Aim.Transform.GetChild(1);
        scalable.bottonSeetDown = _sit;
        scalable.bottonDecoy = _decoy;
        scalable.buttonShoot = (RectTransform)Shoot.Transform;
        scalable.buttonBinocularus = _binoculars;
    }
}
