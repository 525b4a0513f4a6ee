using Veldaro.Data;
using Veldaro.Engine.Storage;
using Analytics = Veldaro.Data.Analytics;

namespace Veldaro.Lodge;

/// <summary>
/// The information zone, also opened by a map point as the low-money notice (<see cref="openWithModeLOwMoney"/>), which
/// leaves the pad's canvas and the interface hidden when it closes (the map that opened it hid them).
/// </summary>
public class OpenInfo : LodgeZone
{
    public GameObject? canvas;
    public GameObject? icon;
    public bool modeLowMoney;
    /// <summary>The line of the panel that says the money is short, shown only in low-money mode.</summary>
    public GameObject? lowMoneyNote;

    protected override GameObject? Panel => canvas;

    private void Awake()
    {
        if (PlayerPrefs.HasKey(Analytics.HOME_INFO)) icon?.SetActive(false);
    }

    protected override void Opened()
    {
        SeeHint();
        Analytics.SendMessage(Analytics.HOME_INFO);
        modeLowMoney = false;
        lowMoneyNote?.SetActive(false);
    }

    public void openWithModeLOwMoney()
    {
        canvas?.SetActive(true);
        SeeHint();
        modeLowMoney = true;
        lowMoneyNote?.SetActive(true);
    }

    public override void onClose()
    {
        Close(showControls: !modeLowMoney);
        modeLowMoney = false;
    }

    /// <summary>Opens the maker's social page (the settings' "makerUrl"); an opener that fails is tried once more.
    /// With no page set nothing opens.</summary>
    public void OpenFB()
    {
        var page = LodgeLinks.MakerPage;
        if (LodgeLinks.Open(page, "maker's page") || string.IsNullOrWhiteSpace(page)) return;
        LodgeLinks.Open(page, "maker's page");
    }

    private void SeeHint()
    {
        if (PlayerPrefs.HasKey(Analytics.HOME_INFO)) return;
        PlayerPrefs.SetInt(Analytics.HOME_INFO, 1);
        icon?.SetActive(false);
    }
}
