using System.Numerics;
using Veldaro.Engine.Rendering;
using Veldaro.Engine.Rendering.Text;
using Veldaro.Engine.UI;
using Veldaro.Hunt.Hud;

namespace Veldaro.Lodge;

/// <summary>
/// The equipment menu's item pages in the child order the adapters read: a page holds its item panel (0: name,
/// 1: picture, 2 and on: extras), its upgrade panel (the buy button at the page's index, its caption child 0) and the
/// previous and next arrows.
/// </summary>
public static class LodgeShopPages
{
    public static readonly Color Panel = new(0.24f, 0.19f, 0.13f, 1f);
    public static readonly Color Dark = new(0.1f, 0.08f, 0.05f);

    /// <summary>A page with its two panels; the caller fills the upgrade panel and adds the adapter.</summary>
    public static (RectTransform page, RectTransform item, RectTransform upgrade) Page(string name, Transform parent)
    {
        var page = LodgeCard.Area(name, parent, new Vector2(0f, 0f), new Vector2(1f, 0.86f));
        var item = LodgeCard.Area("ItemPanel", page, new Vector2(0.09f, 0.02f), new Vector2(0.6f, 0.98f));
        Ui.Image(item, Panel);
        LodgeCard.Fit(LodgeCard.Area("Name", item, new Vector2(0.04f, 0.84f), new Vector2(0.96f, 0.98f)), "", 28, LodgeCard.Gold, FontStyle.Bold);
        Ui.Image(LodgeCard.Area("Picture", item, new Vector2(0.06f, 0.12f), new Vector2(0.94f, 0.82f)), Color.White, null, raycast: false).PreserveAspect = true;
        var upgrade = LodgeCard.Area("UpgradePanel", page, new Vector2(0.62f, 0.02f), new Vector2(0.9f, 0.98f));
        Ui.Image(upgrade, Panel);
        return (page, item, upgrade);
    }

    /// <summary>A plain text box in the upgrade panel (a filler keeps the buy button at its child index).</summary>
    public static Text Line(string name, RectTransform parent, Vector2 min, Vector2 max, string content, int size = 22)
        => LodgeCard.Fit(LodgeCard.Area(name, parent, min, max), content, size, LodgeCard.Ink);

    public static Button Buy(RectTransform upgrade, Vector2 min, Vector2 max, Action onClick)
    {
        var rt = LodgeCard.Area("BuyButton", upgrade, min, max);
        Ui.Image(rt, ItemPage.Offered);
        LodgeCard.Fit(Ui.Stretch("Caption", rt, 4f), "", 26, Dark, FontStyle.Bold);
        var button = rt.GameObject.AddComponent<Button>();
        button.OnClick.AddListener(onClick);
        return button;
    }

    public static void Arrows(RectTransform page, Action prev, Action next)
    {
        Arrow(page, "Prev", new Vector2(0.005f, 0.4f), new Vector2(0.075f, 0.6f), "<", prev);
        Arrow(page, "Next", new Vector2(0.915f, 0.4f), new Vector2(0.985f, 0.6f), ">", next);
    }

    private static void Arrow(RectTransform page, string name, Vector2 min, Vector2 max, string label, Action onClick)
    {
        var rt = LodgeCard.Area(name, page, min, max);
        Ui.Image(rt, new Color(0.85f, 0.62f, 0.2f, 1f));
        LodgeCard.Fit(Ui.Stretch("Label", rt, 2f), label, 40, Dark, FontStyle.Bold);
        rt.GameObject.AddComponent<Button>().OnClick.AddListener(onClick);
    }

    /// <summary>The dog page's extras: the health bar (child 2) and the three coat buttons (children 3 to 5, picture child 0).</summary>
    public static void DogExtras(RectTransform item, DogItemAdapter dog)
    {
        var bar = Ui.Slider("Health", item, 0f, 1f, 1f, handle: false);
        bar.Interactable = false;
        var rt = (RectTransform)bar.Transform;
        rt.AnchorMin = new Vector2(0.06f, 0.26f);
        rt.AnchorMax = new Vector2(0.94f, 0.34f);
        rt.SizeDelta = Vector2.Zero;
        ((RectTransform)item.Find("Picture")!).AnchorMin = new Vector2(0.2f, 0.36f);
        Action[] coats = [dog.SetMaterial1, dog.SetMaterial2, dog.SetMaterial3];
        for (int i = 0; i < 3; i++)
        {
            float x0 = 0.1f + i * 0.28f;
            var coat = LodgeCard.Area("Coat" + i, item, new Vector2(x0, 0.03f), new Vector2(x0 + 0.24f, 0.23f));
            Ui.Image(coat, new Color(0.4f, 0.32f, 0.22f, 1f));
            Ui.Image(Ui.Stretch("Picture", coat, 3f), Color.White, null, raycast: false).PreserveAspect = true;
            coat.GameObject.AddComponent<Button>().OnClick.AddListener(coats[i]);
        }
    }

    /// <summary>The dog page's food group (upgrade child 0): caption, icon, the count box (its child 0) and the food button.</summary>
    public static void Food(RectTransform upgrade, DogItemAdapter dog, int packageCost)
    {
        var food = LodgeCard.Area("Food", upgrade, new Vector2(0.04f, 0.42f), new Vector2(0.96f, 0.96f));
        Line("Caption", food, new Vector2(0f, 0.78f), new Vector2(1f, 1f), "", 26);
        Ui.Image(LodgeCard.Area("Icon", food, new Vector2(0.05f, 0.5f), new Vector2(0.3f, 0.76f)), Color.White, HudIcons.Disc(light: true), raycast: false);
        var count = LodgeCard.Area("Count", food, new Vector2(0.34f, 0.5f), new Vector2(0.95f, 0.76f));
        Line("Value", count, Vector2.Zero, Vector2.One, "0", 30);
        var buy = LodgeCard.Area("BuyFood", food, new Vector2(0.05f, 0.06f), new Vector2(0.95f, 0.44f));
        Ui.Image(buy, new Color(0.85f, 0.62f, 0.2f, 1f));
        LodgeCard.Fit(Ui.Stretch("Cost", buy, 4f), LodgeTexts.Get("food_buy", "Buy food") + " " + packageCost, 24, Dark, FontStyle.Bold);
        buy.GameObject.AddComponent<Button>().OnClick.AddListener(dog.BuyFood);
    }
}
