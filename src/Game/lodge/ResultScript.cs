/*
 * Awake runs the panel from start to end: it checks stored flags, restores the hunt record, lets
 * Fill write the texts and pictures, tops the money up, then clears the hunt's counters and saves.
 * The clearing has to come after Fill, which reads those counters. The OK button's path lies in
 * the advertising half of the class, which shares the kept interstitial and the closed flag with
 * this one.
 */
using System.Globalization;
using Veldaro.Data;
using Veldaro.Engine.Platform;
using Veldaro.Engine.Rendering;
using Veldaro.Engine.Storage;
using Veldaro.Engine.UI;

namespace Veldaro.Lodge;

/// <summary>
/// The result panel, run once at its creation when the lodge opens after a hunt: it shows this hunt's kills, trophies,
/// experience, coins and fines, tops the money up to the floor and clears this hunt's counters in the stored record.
/// From the advertising level on the OK button waits 3 s and an interstitial follows the panel.
/// </summary>
public partial class ResultScript : Behaviour
{
    /// <summary>The post-result interstitial's unit: the settings' "interstitialUnitId".</summary>
    public static string ResultAdUnit => LodgeLinks.InterstitialUnit;
    public static readonly Color Held = new(0.5f, 0.5f, 0.5f, 1f);
    public static readonly Color Released = new(0f, 1f, 0f, 1f);

    public Image? bigBuffalo, bigElephant, bigLion, bigLeopard, bigRhino;
    public Text? expGet, coinGet, coinLost, coinWound, textMedicine;
    public Texture? src1leve0, src1level, src1leve2, src1leve3;
    /// <summary>
    /// Exclusive upper bounds for Grade, to be kept ascending. With these defaults 49 gives
    /// src1leve0, 50 gives src1level, 100 gives src1leve2 and 200 gives src1leve3.
    /// </summary>
    public int lvl1 = 50, lvl2 = 100, lvl3 = 200;
    public Button? yesButton;
    public GameObject? ads;
    public ResultHUnting? resultHunting;
    /// <summary>
    /// Null until LoadAd's callback reports success, and again once ClosePanel has destroyed it;
    /// OkClick closes the panel directly while it is null.
    /// </summary>
    public InterstitialAd? _interstitialAd_result;
    private bool _closed;

    private void Awake()
    {
        if (ScoreManager.instance?.isShowAds(AdsLevel) == true)
        {
            HoldOk();
            LoadAd();
        }
        // Leaving here skips the restore and the save, so the stored record stays untouched.
        if (PlayerPrefs.GetInt(ResultHuntingManager.KEY_RESULT_HUNTING_SAVING, 0) != 1 || PlayerPrefs.GetInt(LevelScript.KEY_CURRENT_LEVEL, 0) < 2)
        {
            GameObject.SetActive(false);
            return;
        }
        var manager = new ResultHuntingManager();
        manager.RestoreObject();
        // With nothing restored an empty record stands in. It is handed back to the manager so
        // that the object cleared below is the one the manager holds when it saves.
        resultHunting = manager.resultHunting ?? new ResultHUnting();
        manager.resultHunting = resultHunting;
        // A fine or a death is enough to show the panel without any experience earned.
        if (manager.GetExp_thisGame() > 0 || manager.GetCoinWound_thisGame() > 0 || resultHunting.isDead)
        {
            Fill(manager);
            TopUp();
        }
        else GameObject.SetActive(false);
        // Outside the branch on purpose: the counters are cleared and saved for a hidden panel
        // too, so they don't carry into the next result.
        resultHunting.clearResultThisGame();
        manager.SaveObject();
    }

    /// <summary>The trophy picture for a lifetime count.</summary>
    public Texture? Grade(int all) => all < lvl1 ? src1leve0 : all < lvl2 ? src1level : all < lvl3 ? src1leve2 : src1leve3;

    /// <summary>
    /// Relies on the row's child order: child 1 carries the trophy picture, child 2 the "+n" text.
    /// A row lacking either child still gets its lifetime count.
    /// </summary>
    private void Fill(ResultHuntingManager manager)
    {
        var record = resultHunting!;
        foreach (var (key, text) in Rows())
        {
            if (text == null) continue;
            var counters = ResultFields.Species[key];
            int all = ResultFields.Get(record, counters.All), now = ResultFields.Get(record, counters.AllThisGame);
            text.Content = all.ToString(CultureInfo.InvariantCulture);
            var row = RowOf(text);
            if (row == null) continue;
            if (row.Transform.ChildCount > 1 && row.Transform.GetChild(1).GameObject.GetComponent<Image>() is { } trophy) trophy.Sprite = Grade(all);
            if (row.Transform.ChildCount > 2 && row.Transform.GetChild(2).GameObject is { } plus)
            {
                // Hidden at zero, so "+0" is never displayed; three kills this hunt read "+3".
                plus.SetActive(now >= 1);
                if (now >= 1 && plus.GetComponent<Text>() is { } t) t.Content = "+" + now.ToString(CultureInfo.InvariantCulture);
            }
        }
        Fade(bigBuffalo, record.countBig5BuffaloAll);
        Fade(bigElephant, record.countBig5ElephantAll);
        Fade(bigRhino, record.countBig5RhinoAll);
        Fade(bigLion, record.countBig5LionAll);
        Fade(bigLeopard, record.countBig5LeopardAll);
        Set(expGet, manager.GetExp_thisGame().ToString(CultureInfo.InvariantCulture));
        Set(coinGet, manager.GetCoinGet_thisGame().ToString(CultureInfo.InvariantCulture));
        Set(coinLost, manager.GetCoinLost_thisGame().ToString(CultureInfo.InvariantCulture));
        Set(coinWound, "-" + manager.GetCoinWound_thisGame().ToString(CultureInfo.InvariantCulture));
        if (record.isDead)
        {
            // Only writes the sum out, without charging it: a stored count of 3 reads "-10 * 3 =
            // -30".
            int d = PlayerPrefs.GetInt(Global.COUNT_DEATH_PLAYER, 0);
            Set(textMedicine, "-10 * " + d.ToString(CultureInfo.InvariantCulture) + " = -" + (10 * d).ToString(CultureInfo.InvariantCulture));
        }
    }

    /// <summary>
    /// Hands the ledger just the shortfall: with a floor of 100 and 30 in hand it passes 70, and at
    /// 100 or more nothing. Without a ledger or settings the money is left alone.
    /// </summary>
    private static void TopUp()
    {
        var ledger = ScoreManager.instance;
        var settings = SettingsControllerScript.instance;
        if (ledger == null || settings == null) return;
        int money = ledger.GetScore();
        if (money < settings.balancePositive) ledger.AddScoreReceived(Saturating.Subtract(settings.balancePositive, money));
    }

    /// <summary>
    /// Climbs from the text's parent to the nearest ancestor with an Image, so an Image on the
    /// text's own object is not taken for the row. Null when no ancestor has one.
    /// </summary>
    private static Image? RowOf(Text text)
    {
        for (var up = text.Transform.Parent; up != null; up = up.Parent)
            if (up.GameObject.GetComponent<Image>() is { } image) return image;
        return null;
    }

    /// <summary>
    /// Changes alpha alone and keeps the icon's tint: 0.2 while the count is below 1, opaque from
    /// the first kill.
    /// </summary>
    private static void Fade(Image? icon, int count)
    {
        if (icon != null) icon.Color = icon.Color with { A = count < 1 ? 0.2f : 1f };
    }

    private static void Set(Text? text, string content)
    {
        if (text != null) text.Content = content;
    }

    /// <summary>
    /// Read both when the panel opens and when OK is tapped; 5 applies while no settings controller
    /// exists.
    /// </summary>
    private static long AdsLevel => SettingsControllerScript.instance?.adsLevel ?? 5;
}
