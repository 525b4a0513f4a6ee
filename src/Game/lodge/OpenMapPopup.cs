using Veldaro.Data;
using Veldaro.Engine.Platform;
using Veldaro.Engine.Rendering;
using Veldaro.Engine.Storage;
using Veldaro.Engine.UI;

namespace Veldaro.Lodge;

/// <summary>
/// One ground button of the pre-hunt menu's map popup. Unlocked from its level on, it selects its ground for the
/// equipment menu: <see cref="mapButton"/> shows the ground (children: background, logo, name text, five game icons)
/// and the start button's mark that no ground is chosen (its third child) hides. The selected ground's button
/// re-applies its choice every physics step.
/// </summary>
public class OpenMapPopup : Behaviour
{
    public static readonly Color ChosenGreen = new(0f, 200f / 255f, 0f, 1f);

    public Texture? logo;
    public string sceneName = "";
    public Texture?[] animalsList = [];
    public int levelText;
    public GameObject? mapButton;
    public GameObject? startButton;
    public string LOAD_FRANCE = "LOAD_FRANCE";

    private void Awake()
    {
        if (PlayerPrefs.GetInt(LevelScript.KEY_CURRENT_LEVEL, 0) != 1 || PlayerPrefs.HasKey(LOAD_FRANCE)) return;
        PlayerPrefs.SetInt(LOAD_FRANCE, 1);
        SettingsControllerScript.instance?.SetSelectScenName("France");
    }

    private void FixedUpdate()
    {
        if (World.Current.Scenes.IsLoadPending) return;
        if (PlayerPrefs.GetInt(LevelScript.KEY_CURRENT_LEVEL, 0) >= levelText)
        {
            if (Transform.ChildCount > 0) Image(Transform.GetChild(0).GameObject)?.GameObject.SetActive(false);
            var own = GetComponent<Image>();
            if (own != null) own.Color = Color.White;
        }
        if (sceneName == SettingsControllerScript.instance?.selectSceneName) ItemClick();
    }

    public void ItemClick()
    {
        var settings = SettingsControllerScript.instance;
        if (PlayerPrefs.GetInt(LevelScript.KEY_CURRENT_LEVEL, 0) < levelText)
        {
            var mark = Child(startButton, 2);
            mark?.SetActive(true);
            if (settings != null) settings.mapIsReady = false;
            return;
        }
        if (settings != null) settings.mapIsReady = true;
        if (Image(Child(mapButton, 0)) is { } background) background.Color = ChosenGreen;
        Child(startButton, 2)?.SetActive(false);
        if (Child(mapButton, 2)?.GetComponent<Text>() is { } name) name.Content = sceneName;
        if (Image(Child(mapButton, 1)) is { } shownLogo) shownLogo.Sprite = logo;
        var empty = Resources.Load<Texture>("empty");
        for (int i = 3; i <= 7; i++)
            if (Image(Child(mapButton, i)) is { } slot) slot.Sprite = empty;
        for (int i = 0; i < animalsList.Length; i++)
            if (Image(Child(mapButton, 3 + i)) is { } slot) slot.Sprite = animalsList[i];
        PlayerPrefs.SetString(Global.SCENE_TARGET_NAME, sceneName);
        settings?.SetSelectScenName(sceneName);
    }

    private static GameObject? Child(GameObject? parent, int index)
        => parent != null && parent.Transform.ChildCount > index ? parent.Transform.GetChild(index).GameObject : null;

    private static Image? Image(GameObject? go) => go?.GetComponent<Image>();
}
