using Veldaro.Data;
using Veldaro.Engine.Platform;
using Veldaro.Engine.Storage;

namespace Veldaro.Lodge;

/// <summary>
/// The pre-hunt menu's bottom bar: maps, equipment, start and exit. Start walks maps (until a ground is chosen), then
/// equipment, then the hunt; from the advertising level on a ready interstitial shows first and its closed or failed
/// event starts the load. "Loading" is requested at most once per visit, whichever comes first.
/// </summary>
public class BottomMenuScript : Behaviour
{
    /// <summary>The pre-hunt interstitial's unit: the settings' "interstitialUnitId".</summary>
    public static string BottomAdUnit => LodgeLinks.InterstitialUnit;
    public const string LoadingScene = "Loading";

    public GameObject? mapsMenu;
    public GameObject? equipmentMenu;
    public GameObject? ads;
    public bool startClick;
    public bool isEquipmentActive;
    public InterstitialAd? _interstitialAd_bottom;

    private static long AdsLevel => SettingsControllerScript.instance?.adsLevel ?? 5;

    private void Awake()
    {
        ScoreManager.instance?.ReleaseScoreWound();
        startClick = false;
        if (ScoreManager.instance?.isShowAds(AdsLevel) == true) LoadAd();
    }

    private void LoadAd()
    {
        var ad = new InterstitialAd();
        ad.Load(BottomAdUnit, loaded =>
        {
            if (!loaded) return;
            _interstitialAd_bottom = ad;
            ad.Closed += goToTheGame;
            ad.FailedToShow += goToTheGame;
            if (ad.CanShow) ads?.SetActive(true);
        });
    }

    public void onMapsClick()
    {
        isEquipmentActive = false;
        mapsMenu?.SetActive(true);
        equipmentMenu?.SetActive(false);
    }

    public void onEquipmentClick()
    {
        isEquipmentActive = true;
        mapsMenu?.SetActive(false);
        equipmentMenu?.SetActive(true);
        if (equipmentMenu == null) return;
        var t = equipmentMenu.Transform;
        bool any = false;
        for (int i = 1; i <= 5 && i < t.ChildCount; i++) any |= t.GetChild(i).GameObject.ActiveSelf;
        if (!any && t.ChildCount > 1) t.GetChild(1).GameObject.SetActive(true);
    }

    public void onStartClick()
    {
        if (SettingsControllerScript.instance?.mapIsReady != true) onMapsClick();
        else if (isEquipmentActive) BeforeHunt();
        else onEquipmentClick();
    }

    private void BeforeHunt()
    {
        ads?.SetActive(false);
        var ad = _interstitialAd_bottom;
        if (ScoreManager.instance?.isShowAds(AdsLevel) == true && ad != null && ad.CanShow) ad.Show();
        else goToTheGame();
    }

    public void goToTheGame()
    {
        _interstitialAd_bottom?.Destroy();
        _interstitialAd_bottom = null;
        if (startClick) return;
        startClick = true;
        SceneManager.LoadSceneAsync(LoadingScene);
    }

    public void Exit()
    {
        PlayerPrefs.SetString(Global.SCENE_TARGET_NAME, SettingsControllerScript.MenuSceneName);
        Application.Quit();
    }
}
