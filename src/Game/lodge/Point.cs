using System.Globalization;
using System.Numerics;
using Veldaro.Data;
using Veldaro.Engine.Rendering;
using Veldaro.Engine.Storage;
using Veldaro.Engine.UI;

namespace Veldaro.Lodge;

/// <summary>
/// One hunting ground on the map: its marker (this object's image), its lock (the image of the first child) and its
/// popup with the ground's game, level and permit. The start button of the popup checks the level and sells the
/// seven-day permit for coins, then opens the ground through "Loading".
/// </summary>
public partial class Point : Behaviour
{
    public static readonly Color LockedColor = new(1f, 235f / 255f, 4f / 255f, 1f);

    public OpenInfo? buyMoneyPopup;
    public Canvas? canvas;
    public Image? icon;
    public Texture? iconSprite;
    public Image? logo;
    public Texture? logoSprite;
    public Text? title;
    public string titleText = "";
    public Image[] targets = [];
    public Texture?[] targetSprites = [];
    public Text? objects, textCost;
    public Image? lineTop, lineBot;
    public Text[] targetTestName = [], targetCount = [], targetTextCost = [];
    public Text? level;
    public int levelText;
    public Text? cost;
    public int costText;
    public string sceneName = "";
    public float latitude, longitude;
    public Text? total, totalText;
    public Button? start;
    public Image? popUP;

    public Image? lockImage;
    public float width, height, widthPopUp, heightPopUp, heightItem, margin;
    public int levelUser;

    private void Awake()
    {
        levelUser = PlayerPrefs.GetInt(LevelScript.KEY_CURRENT_LEVEL, 0);
        ReadCanvasSize();
        lockImage = Transform.ChildCount > 0 ? Transform.GetChild(0).GameObject.GetComponent<Image>() : null;
        showLock();
        Layout();
        if (title != null) title.Content = titleText;
        if (level != null) level.Content = levelText.ToString(CultureInfo.InvariantCulture);
        if (cost != null) cost.Content = costText.ToString(CultureInfo.InvariantCulture);
        for (int i = 0; i < targets.Length && i < targetSprites.Length; i++) targets[i].Sprite = targetSprites[i];
        if (logo != null) logo.Sprite = logoSprite;
        if (cost != null) cost.Content = PermitLine();
    }

    private void FixedUpdate()
    {
        // A requested load owns the next target; the point no longer acts.
        if (World.Current.Scenes.IsLoadPending) return;
        levelUser = PlayerPrefs.GetInt(LevelScript.KEY_CURRENT_LEVEL, 0);
        showLock();
        var size = canvas != null ? canvas.PixelSize : Vector2.Zero;
        if (size.X != width || size.Y != height)
        {
            ReadCanvasSize();
            Layout();
        }
    }

    /// <summary>The permit line: the price while no permit runs, else the local end of the permit.</summary>
    public string PermitLine()
    {
        long t = Permit.BoughtAt(sceneName);
        if (!Permit.IsValidAt(t, Permit.Now)) return Localized("cost") + " " + costText.ToString(CultureInfo.InvariantCulture);
        var end = Permit.ValidUntil(t).ToLocalTime();
        return Localized("till") + " " + end.DateTime.ToString(CultureInfo.CurrentCulture);
    }

    public void showLock()
    {
        lockImage?.GameObject.SetActive(levelUser < levelText);
        if (start == null || start.Transform.ChildCount == 0) return;
        var caption = start.Transform.GetChild(0).GameObject.GetComponentInChildren<Text>(includeInactive: true);
        if (levelUser >= levelText)
        {
            if (caption != null) caption.Content = "Start";
            return;
        }
        start.Colors = start.Colors with { Normal = LockedColor, Highlighted = LockedColor };
        if (caption != null) caption.Content = levelText.ToString(CultureInfo.InvariantCulture) + " level";
    }

    /// <summary>The start button: opens a valid permit's ground, or buys the permit first when the money suffices.</summary>
    public void StartScene()
    {
        if (levelUser < levelText || World.Current.Scenes.IsLoadPending) return;
        long now = Permit.Now;
        if (!Permit.IsValid(sceneName, now))
        {
            var ledger = ScoreManager.instance;
            int money = ledger?.GetScore() ?? 0;
            if (money < costText)
            {
                buyMoneyPopup?.openWithModeLOwMoney();
                return;
            }
            // Paid and stored before the load is asked for, so nothing between them can lose the purchase.
            ledger?.AddScoreSpend(costText);
            Permit.Store(sceneName, now);
        }
        PlayerPrefs.SetString(Global.SCENE_TARGET_NAME, sceneName);
        SceneManager.LoadSceneAsync(Hunt.LoadingScenes.SceneName);
    }

    public void ShowPopup()
    {
        lockImage?.GameObject.SetActive(false);
        Transform.SetAsLastSibling();
        popUP?.GameObject.SetActive(true);
    }

    public void HidePopup()
    {
        popUP?.GameObject.SetActive(false);
        showLock();
    }

    /// <summary>The vertical centre of popup row <paramref name="index"/>, counted from 1 at the top.</summary>
    public float GetHeight(int index) => heightPopUp - index * heightItem + heightItem / 2f;

    private void ReadCanvasSize()
    {
        var size = canvas != null ? canvas.PixelSize : new Vector2(World.Current.ScreenWidth, World.Current.ScreenHeight);
        width = size.X;
        height = size.Y;
    }

    private static string Localized(string key)
        => LocalizationManager.instance?.GetLocalizedValue(key) ?? key;
}
