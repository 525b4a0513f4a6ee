using Veldaro.Data;

namespace Veldaro.Hunt;

/// <summary>
/// The hunt's dog icon: hidden when there is no usable dog (none selected, fewer than 2 health points, or not bought);
/// when the player drives, the icon's child 2 (the command button) is hidden as well.
/// </summary>
public class HideDogIconScript : Behaviour
{
    /// <summary>The dog's interface object.</summary>
    public GameObject? dog;

    private void Start()
    {
        var settings = SettingsControllerScript.instance;
        if (settings == null || IsMissing(dog)) return;
        var record = settings.dogItem;
        if (record == null || record.GetHP() < 2 || !record.isBuy()) dog!.SetActive(false);
        if (settings.isActivateCar && dog!.Transform.ChildCount > 2) dog.Transform.GetChild(2).GameObject.SetActive(false);
    }
}
