using Veldaro.Data;
using Veldaro.Engine.Storage;
using Veldaro.Hunt;
using Application = Veldaro.Engine.Platform.Application;

namespace Veldaro.Lodge;

/// <summary>
/// The start menu, on the lodge's interface. Its <see cref="menu"/> is the exit zone's panel (play, exit, the store
/// button, the information button); its <see cref="popup"/> is the information popup, which opens by itself at the
/// lodge's creation once per installed version (the flag is stored under the version string).
/// </summary>
public class Test : Behaviour
{
    /// <summary>The target "One" is no scene, so "Loading" opens the lodge again.</summary>
    public const string PlayTarget = "One";

    public GameObject? btnStart;
    public GameObject? menu;
    public GameObject? popup;

    private void Awake()
    {
        if (PlayerPrefs.HasKey(Global.PARAMETER_START)) return;
        PlayerPrefs.SetString(Global.PARAMETER_START, "start");
        menu?.SetActive(false);
        popup?.SetActive(true);
    }

    /// <summary>The play button: back through "Loading".</summary>
    public void LoadScens()
    {
        btnStart?.SetActive(false);
        PlayerPrefs.SetString(Global.SCENE_TARGET_NAME, PlayTarget);
        SceneManager.LoadSceneAsync(LoadingScenes.SceneName);
    }

    public void Exit() => Application.Quit();
}
