using System.Globalization;
using Veldaro.Data;
using Veldaro.Engine.Audio;
using Veldaro.Engine.Platform;
using Analytics = Veldaro.Data.Analytics;
using Veldaro.Engine.Storage;

namespace Veldaro.Hunt;

public partial class LoadingScenes
{
    public const string AfricaScene = "Africa";

    /// <summary>The money bucket of the "money_" event: "_1" below 1000, "9_" from 9000, else "n_n+1" by thousands.</summary>
    public static string MoneyBucket(int money)
    {
        if (money < 1000) return "_1";
        if (money >= 9000) return "9_";
        int n = money / 1000;
        return n.ToString(CultureInfo.InvariantCulture) + "_" + (n + 1).ToString(CultureInfo.InvariantCulture);
    }

    /// <summary>The money event and the connectivity event.</summary>
    public void SendAnalitycsMoney()
    {
        Analytics.SendMessage(Analytics.MESSAGE_MONEY + MoneyBucket(Money()));
        bool offline = Application.InternetReachability == InternetReachability.NotReachable;
        Analytics.SendMessage(offline ? Analytics.Internet_is_OFF : Analytics.Internet_is_on);
    }

    /// <summary>
    /// Which of <see cref="images"/> to show: element 6 with money up to 2000; above level 3 element 10 for "Africa",
    /// else any; otherwise element 8 or 9.
    /// </summary>
    public int ChoosePicture()
    {
        if (Money() <= 2000) return 6;
        if (PlayerPrefs.HasKey(LevelScript.KEY_CURRENT_LEVEL) && PlayerPrefs.GetInt(LevelScript.KEY_CURRENT_LEVEL, 0) > 3)
        {
            if (PlayerPrefs.GetString(Global.SCENE_TARGET_NAME, "") == AfricaScene) return 10;
            return Random.Range(0, images.Length);
        }
        return Random.Range(8, 10);
    }

    /// <summary>The listener's master volume becomes the stored "volume" (clamped to 0..1).</summary>
    public void SetVolume() => AudioListener.Volume = StoredFloat.Volume();

    private void ShowPicture()
    {
        int index = ChoosePicture();
        if (loadingImage != null && index >= 0 && index < images.Length) loadingImage.Sprite = images[index];
    }

    private static int Money() => ScoreManager.instance?.GetScore() ?? 0;

    /// <summary>The volume and the equipment, before a ground opens.</summary>
    private void SendEquipmentEvents()
    {
        if (PlayerPrefs.HasKey(Global.PARAMETER_VOLUME))
        {
            Analytics.SendMessage(Analytics.MESSAGE_VOLUME + StoredFloat.Volume().ToString(CultureInfo.InvariantCulture));
            SetVolume();
        }
        Analytics.SendMessage(Analytics.GUN_NAME + "_" + PlayerPrefs.GetString(Global.WEAPON_NAME, ""));
        Analytics.SendMessage(Analytics.BINOCULAR_NAME + "_" + PlayerPrefs.GetString(Global.BINOCULAR_NAME, ""));
        Analytics.SendMessage(Analytics.CLOTHES_NAME + "_" + PlayerPrefs.GetString(Global.CLOTHES_NAME, ""));
        var settings = SettingsControllerScript.instance;
        var dog = settings?.dogItem;
        if (dog != null && dog.isBuy()) Analytics.SendMessage("dog_" + dog.GetName() + "_" + (dog.GetHP() < 1 ? "0" : "1"));
        var car = settings?.carItem;
        if (car != null && car.isBuy()) Analytics.SendMessage("vehicle_" + car.GetName() + "_" + (car.isActivate() ? "1" : "0"));
    }
}
