using Veldaro.Engine.Input;
using Veldaro.Hunt;

namespace Veldaro.Lodge;

/// <summary>
/// Opens the settings screen with Escape in the lodge. Closing is the screen's own (<see cref="ManageSettings"/> with
/// <c>screen</c> 0 only hides it again).
/// </summary>
public class LodgeSettingsKey : Behaviour
{
    public GameObject? settings;
    public ManageSettings? manageSettings;

    private void Update()
    {
        if (settings == null || settings.ActiveSelf || !Input.GetKeyDown("escape")) return;
        settings.SetActive(true);
        if (manageSettings != null) manageSettings.screen = 0;
        DesktopPlay.FreePointer();
    }
}
