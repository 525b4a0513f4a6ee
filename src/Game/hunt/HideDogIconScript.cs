using Veldaro.Data;

namespace Veldaro.Hunt;

/// <summary>
/// Hides the dog's interface at the first frame when no usable dog goes into the hunt (none selected, under 2 health
/// points, or not bought), and the dog's command (its child 2) while the player drives.
/// </summary>
public class HideDogIconScript : Behaviour
{
    public GameObject? dog;

    private void Start()
    {
        if (dog == null) return;
        var settings = SettingsControllerScript.instance;
        var item = settings?.dogItem;
        if (item == null || item.GetHP() < 2 || !item.isBuy()) dog.SetActive(false);
        if (settings != null && settings.isActivateCar && dog.Transform.ChildCount > 2) dog.Transform.GetChild(2).GameObject.SetActive(false);
    }
}
