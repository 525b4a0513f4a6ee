using Veldaro.Data;

namespace Veldaro.Hunt;

/// <summary>Sets the ammunition menu's buttons up with the equipped weapon's loads, in order, as far as it has them.</summary>
public class ActivateSelectBulletMenu : Behaviour
{
    /// <summary>All buttons of the menu, in order.</summary>
    public List<ChangeBullet> useBullet = new();

    private void Start() => ConfigureBAndolier();

    public void ConfigureBAndolier()
    {
        var names = SettingsControllerScript.instance?.weaponItem?.getBullets();
        if (names == null) return;
        for (int i = 0; i < useBullet.Count && i < names.Length; i++) useBullet[i]?.setBulletName(names[i]);
    }
}
