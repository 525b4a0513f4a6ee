using Veldaro.Data;

namespace Veldaro.Hunt;

/// <summary>The dog-command hand of the weapon: hidden for the whole hunt when the player drives (no dog rides along).</summary>
public class HideDogHand : Behaviour
{
    private void Start()
    {
        var settings = SettingsControllerScript.instance;
        if (settings != null && settings.isActivateCar) GameObject.SetActive(false);
    }
}
