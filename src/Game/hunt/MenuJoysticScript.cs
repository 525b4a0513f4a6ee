using System.Collections;
using Veldaro.Data;
using Veldaro.Engine.Animation;
using Veldaro.Engine.Input;
using Veldaro.Engine.Platform;
using Analytics = Veldaro.Data.Analytics;
using Veldaro.Engine.Rendering;
using Veldaro.Engine.Storage;
using Veldaro.Engine.UI;
using Veldaro.Lodge;

namespace Veldaro.Hunt;

/// <summary>
/// The hunt's interface controller on the interface canvas: exit ("m") and settings (Escape), the teaching ground's
/// welcome screen, the level-1 popup, the ammunition hint and the parts hidden at level 0. Its own children by index:
/// 3 to 7 the level-gated parts (4 wind, 5 wind strength, 6 clothing, 7 visibility), 8 the level-1 popup, 10 the
/// welcome screen. The pointer is locked at the start unless a screen is open, and whenever one closes.
/// </summary>
public class MenuJoysticScript : Behaviour
{
    public const string KEY_GET_LEVEL1 = "ky_get_lvl_one";
    public const string ClothImagesPath = "ClothImages/";
    public const int LevelPopupChild = 8;
    public const int WelcomeScreenChild = 10;

    public GameObject? settings;
    public GameObject? interfaceGame;
    public GameObject? joystick;
    public ManageSettings? manageSettings;

    private void Start()
    {
        var clothes = SettingsControllerScript.instance?.clothesItem;
        var clothesImage = ChildComponent<Image>(6);
        if (clothesImage != null && clothes != null)
            clothesImage.Sprite = Resources.Load<Texture>(ClothImagesPath + clothes.GetName()) ?? clothesImage.Sprite;
        ShowWelcomeScreen();
        if (!IsChildShown(WelcomeScreenChild) && !IsChildShown(LevelPopupChild)) DesktopPlay.LockPointer();
    }

    private void Update()
    {
        if (Input.GetKeyDown("m")) Exit();
        // Escape while the settings are open is the screen's own (it closes itself); over the welcome screen or the
        // level-1 popup it would hand the pointer back to play with the panel still waiting for its button.
        if (Input.GetKeyDown("escape") && (settings == null || !settings.ActiveSelf)
            && !IsChildShown(WelcomeScreenChild) && !IsChildShown(LevelPopupChild)) Settings();
    }

    private void FixedUpdate()
    {
        CheckFirstLvl();
        CheckShellChoise();
        if (Level <= 0) HideInterfaceByLVL();
    }

    private static int Level => PlayerPrefs.GetInt(LevelScript.KEY_CURRENT_LEVEL, 0);

    /// <summary>Leaves the hunt through "Loading" to the lodge.</summary>
    public void Exit()
    {
        PlayerPrefs.SetString(Global.SCENE_TARGET_NAME, SettingsControllerScript.MenuSceneName);
        SceneManager.LoadSceneAsync(LoadingScenes.SceneName);
        joystick?.SetActive(false);
        interfaceGame?.SetActive(false);
    }

    /// <summary>Opens the settings screen over the hunt; closing it shows the controls again.</summary>
    public void Settings()
    {
        settings?.SetActive(true);
        if (manageSettings != null) manageSettings.screen = 1;
        joystick?.SetActive(false);
        interfaceGame?.SetActive(false);
        DesktopPlay.FreePointer();
    }

    /// <summary>At level 0, once per installation: the welcome screen replaces the controls.</summary>
    public void ShowWelcomeScreen()
    {
        if (Level != 0 || PlayerPrefs.HasKey(Global.SHOW_WELCOME_SCREEN)) return;
        SetChild(WelcomeScreenChild, true);
        interfaceGame?.SetActive(false);
        DesktopPlay.FreePointer();
    }

    /// <summary>The welcome screen is open: play has not begun.</summary>
    public bool WelcomeScreenShown => IsChildShown(WelcomeScreenChild);

    /// <summary>The welcome screen's button: play begins.</summary>
    public void HideWelcomeScreen()
    {
        SetChild(WelcomeScreenChild, false);
        StartCoroutine(StartTimer());
        StartCoroutine(StartTimerFinish());
        interfaceGame?.SetActive(true);
        PlayerPrefs.SetInt(Global.SHOW_WELCOME_SCREEN, 1);
        DesktopPlay.LockPointer();
    }

    /// <summary>At level 1, once: the level-1 popup replaces the controls.</summary>
    public void CheckFirstLvl()
    {
        if (Level != 1 || PlayerPrefs.GetInt(KEY_GET_LEVEL1, 0) != 0) return;
        PlayerPrefs.SetInt(KEY_GET_LEVEL1, 1);
        SetChild(LevelPopupChild, true);
        interfaceGame?.SetActive(false);
        DesktopPlay.FreePointer();
    }

    /// <summary>The level-1 popup's button: the controls come back and play resumes.</summary>
    public void HideLevelOnePopup()
    {
        SetChild(LevelPopupChild, false);
        interfaceGame?.SetActive(true);
        DesktopPlay.LockPointer();
    }

    /// <summary>Above level 1 the ammunition button's hint runs until the ammunition was first chosen.</summary>
    public void CheckShellChoise()
    {
        if (Level <= 1 || interfaceGame == null || interfaceGame.Transform.ChildCount <= 8) return;
        var hint = interfaceGame.Transform.GetChild(8).GameObject.GetComponent<Animator>();
        if (hint != null) hint.Enabled = !PlayerPrefs.HasKey(Global.PARAMETER_USED_SHELLS);
    }

    /// <summary>Children 3 to 7 are shown unless the stored level is 0.</summary>
    public void HideInterfaceByLVL()
    {
        bool show = Level != 0;
        for (int i = 3; i <= 7; i++) SetChild(i, show);
    }

    private IEnumerator StartTimer()
    {
        Analytics.SendMessage(Analytics.MESSAGE_TRAINING_TIME + "0");
        yield return null;
    }

    /// <summary>Counts the seconds until the level-1 flag is stored (the teaching ground's play time).</summary>
    private IEnumerator StartTimerFinish()
    {
        int seconds = 0;
        while (!PlayerPrefs.HasKey(KEY_GET_LEVEL1))
        {
            yield return new WaitForSeconds(1f);
            seconds++;
        }
    }

    private bool IsChildShown(int index) => index < Transform.ChildCount && Transform.GetChild(index).GameObject.ActiveSelf;

    private void SetChild(int index, bool shown)
    {
        if (index < Transform.ChildCount) Transform.GetChild(index).GameObject.SetActive(shown);
    }

    private T? ChildComponent<T>(int index) where T : class
        => index < Transform.ChildCount ? Transform.GetChild(index).GameObject.GetComponent<T>() : null;
}
