/*
 * Builds the load menu once, hidden, and returns its root. Each load gets a plate with its texts
 * and picture, plus a Button whose click runs clickEquip on the ChangeBullet beside it. When all
 * the buttons exist, each is given the others, and the whole list goes both to the caller and to
 * the set-up component on the bandolier's object.
 */
using System.Numerics;
using Veldaro.Engine.Rendering;
using Veldaro.Engine.UI;
using Veldaro.Hunt.Hud;

namespace Veldaro.Hunt.Weapons;

/// <summary>
/// The ammunition menu "SelectBullet": a dimmed panel with one button per load of the weapon (small shot, large shot,
/// buckshot, slug for a shotgun). Each button's first text is its state ("USE THIS" or "EQUIPED"), its second the load.
/// </summary>
public static class AmmunitionMenu
{
    public const string Name = "SelectBullet";
    /// <summary>
    /// The index is the load's number: it names the button's object, places it in the row and picks
    /// its picture. The row's centring and the slug's picture assume four entries.
    /// </summary>
    public static readonly string[] LoadTitles = ["Small shot", "Large shot", "Buckshot", "Slug"];

    public static GameObject Build(RectTransform canvas, GameObject controls, GameObject? pad, WeaponScopedController weapon,
        ShotController shot, Bandolier bandolier, GameObject shells, out List<ChangeBullet> buttons)
    {
        var root = Ui.Stretch(Name, canvas);
        Ui.Image(root, new Color(0f, 0f, 0f, 0.55f));
        Ui.Text(Ui.Rect("Title", root, Ui.Top, new Vector2(0f, -90f), new Vector2(900f, 70f)), "Choose the load", 40,
            TextAnchor.MiddleCenter, Color.White, Engine.Rendering.Text.FontStyle.Bold);
        // The image on the first child of shells, handed to every button; it stays null when
        // shells has no child or that child has no Image.
        var icon = shells.Transform.ChildCount > 0 ? shells.Transform.GetChild(0).GameObject.GetComponent<Image>() : null;
        buttons = new List<ChangeBullet>();
        for (int i = 0; i < LoadTitles.Length; i++)
        {
            // Centres four buttons on the panel: x is -405, -135, 135 and 405, so plates 240 wide
            // stand 30 apart.
            float x = (i - 1.5f) * 270f;
            var rt = Ui.Rect("Load" + i, root, Ui.Center, new Vector2(x, 0f), new Vector2(240f, 170f));
            var plate = Ui.Image(rt, ChangeBullet.UseColor, WeaponIcons.Button(pressed: false));
            plate.PreserveAspect = false;
            // Made before the load's text, because the state has to be the button's first text.
            var state = Ui.Text(Ui.Rect("State", rt, Ui.Bottom, new Vector2(0f, 28f), new Vector2(220f, 36f)), ChangeBullet.UseText, 24,
                TextAnchor.MiddleCenter, new Color(0.05f, 0.1f, 0.05f), Engine.Rendering.Text.FontStyle.Bold);
            _ = state;
            Ui.Text(Ui.Rect("Load", rt, Ui.Top, new Vector2(0f, -28f), new Vector2(220f, 36f)), LoadTitles[i], 26,
                TextAnchor.MiddleCenter, new Color(0.05f, 0.05f, 0.05f));
            // Index 3, the slug, shows the round and the others the shell. With raycast off, the
            // picture doesn't take the pointer from the button beneath it.
            Ui.Image(Ui.Rect("Picture", rt, Ui.Center, new Vector2(0f, 2f), new Vector2(62f, 62f)), Color.White,
                i == 3 ? WeaponIcons.Round() : WeaponIcons.Shell(), raycast: false);
            var button = rt.GameObject.AddComponent<Button>();
            var change = rt.GameObject.AddComponent<ChangeBullet>();
            // The component holds the plate's image and both of its pictures, normal and pressed;
            // the plate starts with the normal one.
            change.action = plate;
            change.btnNormal = WeaponIcons.Button(pressed: false);
            change.btnPressed = WeaponIcons.Button(pressed: true);
            change.shotController = shot;
            change.scopedController = weapon;
            change.bandolier = bandolier;
            change.interfaceCanvas = controls;
            change.joystikCanvas = pad;
            change.imageIcon = icon;
            change.imageBullet = WeaponIcons.Shell();
            change.imageBulletForNAreznoe = WeaponIcons.Rifle(big45: false);
            change.imageBulletFor45 = WeaponIcons.Rifle(big45: true);
            change.imageBulletForBow1 = WeaponIcons.Arrow(1);
            change.imageBulletForBow2 = WeaponIcons.Arrow(2);
            change.imageBulletForCrossbow = WeaponIcons.Arrow(3);
            button.OnClick.AddListener(change.clickEquip);
            buttons.Add(change);
        }
        // Needs a second pass, since the list is complete only after the loop. With four loads
        // each button gets the other three, never itself.
        foreach (var b in buttons) b.useBullet = buttons.Where(o => o != b).ToList();
        // The set-up runs at the hunt's first frame (the menu itself stays hidden until opened), so the ammunition
        // button shows the load from the start.
        bandolier.GameObject.AddComponent<ActivateSelectBulletMenu>().useBullet = buttons;
        root.GameObject.SetActive(false);
        return root.GameObject;
    }
}
