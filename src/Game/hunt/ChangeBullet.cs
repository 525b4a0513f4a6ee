using Veldaro.Data;
using Veldaro.Engine.Rendering;
using Veldaro.Engine.UI;

namespace Veldaro.Hunt;

/// <summary>
/// One button of the ammunition menu: it names one of the weapon's loads; a click makes it the weapon's load (stored
/// with the weapon), reloads the whole magazine when the load changed, marks itself chosen and closes the menu.
/// </summary>
public class ChangeBullet : Behaviour
{
    public static readonly Color EquipedColor = new(13f / 255f, 1f, 0f, 1f);
    public static readonly Color UseColor = new(46f / 255f, 1f, 0f, 1f);
    public const string EquipedText = "EQUIPED";
    public const string UseText = "USE THIS";

    public string nameBullet = "";
    /// <summary>The button's picture.</summary>
    public Image? action;
    public Texture? btnPressed, btnNormal;
    /// <summary>The other buttons of the menu.</summary>
    public List<ChangeBullet> useBullet = new();
    public ShotController? shotController;
    public WeaponScopedController? scopedController;
    public Bandolier? bandolier;
    public GameObject? interfaceCanvas, joystikCanvas;
    /// <summary>The interface's picture of the loaded ammunition.</summary>
    public Image? imageIcon;
    public Texture? imageBullet, imageBulletForNAreznoe, imageBulletFor45, imageBulletForBow1, imageBulletForBow2, imageBulletForCrossbow;
    /// <summary>The equipped weapon's name, read at the first frame (or at the first use before it).</summary>
    public string gunName = "";

    private void Start() => gunName = EquippedWeapon()?.GetName() ?? "";

    /// <summary>Names this button's load; the load the weapon already has is shown chosen at once, without a reload.</summary>
    public void setBulletName(string name)
    {
        nameBullet = name;
        if (EquippedWeapon()?.GetEquipedBullet() == name) clickEquipNonClose();
    }

    public string getBulletName() => nameBullet;

    /// <summary>The button's click: choose this load and close the menu.</summary>
    public void clickEquip()
    {
        DesktopPlay.LockPointer();
        var weapon = EquippedWeapon();
        if (weapon != null && weapon.GetEquipedBullet() != nameBullet)
        {
            bandolier?.setCurrentCount(0);
            scopedController?.StartReloadButtonClick();
        }
        Equip(weapon);
        if (bandolier?.selectBullet != null) bandolier.selectBullet.SetActive(false);
        interfaceCanvas?.SetActive(true);
        joystikCanvas?.SetActive(true);
        ShowIcon();
    }

    /// <summary>The same choice without the reload and without closing the menu (the menu's set-up).</summary>
    public void clickEquipNonClose()
    {
        Equip(EquippedWeapon());
        ShowIcon();
    }

    /// <summary>Every other button shows it is free to choose.</summary>
    public void changeSate()
    {
        foreach (var other in useBullet)
        {
            if (other == null) continue;
            other.setColor(UseColor);
            other.setSprite(false);
            other.setText(UseText);
        }
    }

    public void setSprite(bool pressed)
    {
        if (action != null) action.Sprite = pressed ? btnPressed : btnNormal;
    }

    public void setColor(Color color)
    {
        if (action != null) action.Color = color;
    }

    public void setText(string value)
    {
        var label = GetComponentInChildren<Text>(includeInactive: true);
        if (label != null) label.Content = value;
    }

    private void Equip(WeaponsCharacteristics? weapon)
    {
        weapon?.SetEquipBullet(nameBullet);
        shotController?.SetEquipedBullet();
        setColor(EquipedColor);
        setText(EquipedText);
        setSprite(true);
        changeSate();
    }

    /// <summary>The interface's ammunition picture follows the weapon: rifles, the .45, the three bows, else a shell.</summary>
    private void ShowIcon()
    {
        if (imageIcon == null) return;
        if (gunName.Length == 0) gunName = EquippedWeapon()?.GetName() ?? "";
        Texture? icon = gunName switch
        {
            "snipe_308" or "rifle_223" or "snipe_338" or "snipe_223" or "rifle_338" or "snipe_night" => imageBulletForNAreznoe,
            "rifle_45" => imageBulletFor45,
            "bow_classic" => imageBulletForBow1,
            "bow_recurve" or "bow_compound" => imageBulletForBow2,
            "bow_crossbow" => imageBulletForCrossbow,
            _ when gunName.Contains("bow", StringComparison.Ordinal) => imageIcon.Sprite,
            _ => imageBullet,
        };
        imageIcon.Sprite = icon;
    }

    private static WeaponsCharacteristics? EquippedWeapon() => SettingsControllerScript.instance?.weaponItem;
}
