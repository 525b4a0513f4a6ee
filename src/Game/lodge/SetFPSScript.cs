using Veldaro.Engine.Storage;

namespace Veldaro.Lodge;

/// <summary>The settings screen's 30-fps switch. The hunt reads the stored rate when its scene starts.</summary>
public class SetFPSScript : Behaviour
{
    /// <summary>Int: 30 while the switch is on, 60 when off; read with default 60.</summary>
    public const string TARGET_FRAME_RATE = "Target_frame_rate";

    /// <summary>Stores the rate; a change reloads the active scene, which applies it.</summary>
    public void ValueChanged(bool on)
    {
        int old = PlayerPrefs.GetInt(TARGET_FRAME_RATE, 60);
        PlayerPrefs.SetInt(TARGET_FRAME_RATE, on ? 30 : 60);
        if (on != (old == 30)) SceneManager.LoadScene(SceneManager.ActiveScene.Name);
    }
}
