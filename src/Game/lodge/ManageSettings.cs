using Veldaro.Engine.Input;
using Veldaro.Hunt;

namespace Veldaro.Lodge;

/// <summary>
/// Closes the settings screen (its buttons and Escape). It sits on the screen itself, so it listens only while the
/// screen is shown; the Escape press that opened the screen in the hunt does not also close it.
/// <see cref="screen"/> tells it which screen opened it: 1 the hunt (closing shows the pad and the controls again),
/// 0 the lodge (closing only hides the screen).
/// </summary>
public class ManageSettings : Behaviour
{
    public GameObject? settings;
    public GameObject? joystick;
    public GameObject? interfaceGame;
    public int screen;

    private long _shownFrame = -1;

    private void OnEnable() => _shownFrame = Time.FrameCount;

    private void Update()
    {
        if (Input.GetKeyDown("escape") && Time.FrameCount != _shownFrame) OnClickSettings();
    }

    public void SetScreen(int value) => screen = value;

    /// <summary>Closes the screen and, with desktop play, locks and hides the pointer again.</summary>
    public void OnClickSettings()
    {
        if (screen == 1)
        {
            settings?.SetActive(false);
            joystick?.SetActive(true);
            interfaceGame?.SetActive(true);
        }
        else if (screen == 0) settings?.SetActive(false);
        DesktopPlay.LockPointer();
    }

    public void OnExit() => OnClickSettings();
}
