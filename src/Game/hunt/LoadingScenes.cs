using System.Collections;
using Veldaro.Data;
using Veldaro.Engine.Rendering;
using Veldaro.Engine.Storage;
using Veldaro.Engine.UI;

namespace Veldaro.Hunt;

/// <summary>
/// The loading screen of "Loading": start-up events, a loading picture, then, once the texts are ready, the stored
/// target is opened with a progress bar ("Kuwait" while the player is at level 0, "Menu" when there is no loadable
/// target) and "Menu" is stored as the next target, so leaving a hunt or dying always ends in the lodge.
/// </summary>
public partial class LoadingScenes : Behaviour
{
    public const string SceneName = "Loading";
    public const string TeachingGround = "Kuwait";

    public Slider? progressSlider;
    public Image? loadingImage;
    /// <summary>Candidate pictures; elements 6, 8, 9 and 10 are used by index, so it holds at least 11.</summary>
    public Texture[] images = [];
    public int level;

    private void Start()
    {
        SendAnalitycsMoney();
        ShowPicture();
        StartCoroutine(LoadSceneAsync());
        if (progressSlider != null)
        {
            progressSlider.MinValue = 0f;
            progressSlider.MaxValue = 1f;
        }
    }

    /// <summary>The routine that waits for the texts, chooses the scene, sends the events and loads.</summary>
    public IEnumerator LoadSceneAsync()
    {
        while (!TextsReady()) yield return null;
        level = PlayerPrefs.GetInt(LevelScript.KEY_CURRENT_LEVEL, 0);
        string target = PlayerPrefs.GetString(Global.SCENE_TARGET_NAME, SettingsControllerScript.MenuSceneName);
        if (level == 1) Analytics.SendMessage("funnel_" + target);
        AsyncOperation load;
        if (level == 0) load = SceneManager.LoadSceneAsync(TeachingGround);
        else if (!SceneManager.CanLoad(target)) load = SceneManager.LoadSceneAsync(SettingsControllerScript.MenuSceneName);
        else
        {
            SendEquipmentEvents();
            load = SceneManager.LoadSceneAsync(target);
        }
        Analytics.SendMessage(Analytics.MESSAGE_MAP_STARTED + MapName());
        PlayerPrefs.SetString(Global.SCENE_TARGET_NAME, SettingsControllerScript.MenuSceneName);
        ResetNoiseFactors();
        while (!load.IsDone)
        {
            SetProgress(load.Progress);
            yield return null;
        }
        yield return null;
    }

    public void SetProgress(float value)
    {
        if (progressSlider != null) progressSlider.Value = value;
    }

    /// <summary>A missing localization manager cannot keep the game waiting: it counts as ready.</summary>
    private static bool TextsReady()
    {
        var texts = LocalizationManager.instance;
        if (texts == null || !texts.IsAlive)
        {
            Log.Warning("No localization manager: loading goes on without texts");
            return true;
        }
        return texts.isReady;
    }

    /// <summary>The stored target with its blanks as "_", or "Menu" when none is stored.</summary>
    private static string MapName()
        => PlayerPrefs.HasKey(Global.SCENE_TARGET_NAME)
            ? PlayerPrefs.GetString(Global.SCENE_TARGET_NAME, "").Replace(' ', '_')
            : SettingsControllerScript.MenuSceneName;

    /// <summary>The after-shot, walking and sitting noise factors start neutral in every scene.</summary>
    private static void ResetNoiseFactors()
    {
        var settings = SettingsControllerScript.instance;
        if (settings == null) return;
        settings.PlayerKoefAfterShot = 1;
        settings.walkKoeff = Config.NORML_SPHERE;
        settings.sitKoeff = Config.NORML_SPHERE;
    }
}
