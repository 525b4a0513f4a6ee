/*
 * Assembles the gun rack card, from which the player picks a ground, looks through equipment and
 * starts a hunt. Build lays the ground list and the equipment menu over the same rectangle and
 * gives both to one BottomMenuScript, whose methods the maps, equipment and start buttons call.
 * Every ground button carries an OpenMapPopup holding its own row's data and references to the one
 * shared ground card and start button, so those two must be built before the grounds loop. Start
 * and Bar create the buttons along the bottom.
 */
using System.Numerics;
using Veldaro.Engine.Rendering;
using Veldaro.Engine.Rendering.Text;
using Veldaro.Engine.UI;
using Veldaro.Hunt.Hud;
using Veldaro.Scenes;

namespace Veldaro.Lodge;

/// <summary>
/// The gun zone's panel, the pre-hunt menu (<see cref="BottomMenuScript"/> on the card): the map popup's ground
/// buttons (<see cref="OpenMapPopup"/>, locked below their level) or the equipment menu in the left area, the
/// chosen-ground card (<c>mapButton</c>: background, logo, name, five game icons), the maps and equipment buttons and
/// the start button (its third child the mark that no ground is chosen), which walks maps, equipment, then the hunt.
/// </summary>
public static class LodgeGunPanel
{
    public const string CanvasName = "Guns";
    private const int Columns = 3;
    /// <summary>
    /// Shared by the ground list and the equipment menu, which therefore cover each other exactly
    /// when both are active.
    /// </summary>
    private static readonly Vector2 AreaMin = new(0.03f, 0.2f), AreaMax = new(0.64f, 0.82f);

    public static LodgeCard Build(OpenGun zone, OpenMapScript mapZone, GameObject map)
    {
        _ = mapZone;
        _ = map;
        ItemPictures.Register(World.Current);
        var card = LodgeCard.Build(CanvasName, 5, "lodge_guns", "Gun rack", new Vector2(0.92f, 0.9f));
        var list = LodgeCard.Area("MapPopup", card.Card, AreaMin, AreaMax);
        var equipment = LodgeEquipmentMenu.Build(card.Card, AreaMin, AreaMax);
        var mapButton = LodgeCard.Area("MapButton", card.Card, new Vector2(0.67f, 0.3f), new Vector2(0.97f, 0.82f));
        // The background comes first because later siblings draw on top; created after the logo,
        // the name or the icons, it would cover them.
        Ui.Image(LodgeCard.Area("Background", mapButton, Vector2.Zero, Vector2.One), new Color(0.3f, 0.24f, 0.16f));
        Ui.Image(LodgeCard.Area("Logo", mapButton, new Vector2(0.05f, 0.42f), new Vector2(0.95f, 0.95f)), Color.White, LodgePictures.Logo(2));
        LodgeCard.Fit(LodgeCard.Area("Name", mapButton, new Vector2(0.05f, 0.26f), new Vector2(0.95f, 0.42f)),
            LodgeTexts.Get("lodge_choose", "Choose a ground"), 28, LodgeCard.Ink, FontStyle.Bold);
        // Five slots with a pitch of 0.18 and a width of 0.16: the last starts at 0.05 + 4 * 0.18
        // = 0.77 and ends at 0.93. The count matches the Take(5) that fills animalsList below.
        for (int i = 0; i < 5; i++)
        {
            float x0 = 0.05f + i * 0.18f;
            Ui.Image(LodgeCard.Area("Game" + i, mapButton, new Vector2(x0, 0.04f), new Vector2(x0 + 0.16f, 0.24f)), Color.White, LodgePictures.Empty(), raycast: false)
                .PreserveAspect = true;
        }
        // Has to exist before Start and Bar are called, since their click listeners are bound to
        // this instance.
        var menu = card.Card.GameObject.AddComponent<BottomMenuScript>();
        menu.mapsMenu = list.GameObject;
        menu.equipmentMenu = equipment.GameObject;
        var startRt = Start(card.Card, menu);
        Bar(card.Card, "Maps", new Vector2(0.03f, 0.04f), new Vector2(0.3f, 0.16f), "shop_maps", "Grounds", menu.onMapsClick);
        var gear = Bar(card.Card, "EquipmentButton", new Vector2(0.33f, 0.04f), new Vector2(0.64f, 0.16f), "shop_equipment", "Equipment", menu.onEquipmentClick);
        // Relies on Bar naming its text object "Label"; under another name Find would return
        // nothing and the next line would throw.
        var gearLabel = (RectTransform)gear.Find("Label")!;
        // Holds the text to the left 48 percent, because the four icons begin at 0.5. The smaller
        // maximum font size goes with the narrower box.
        gearLabel.AnchorMax = new Vector2(0.48f, 1f);
        gearLabel.GameObject.GetComponent<Text>()!.BestFitMaxSize = 22;
        for (int i = 0; i < 4; i++)
        {
            // The icons stand 0.125 apart and are 0.115 wide, so the last spans 0.875 to 0.99 and
            // stays inside the button.
            float x0 = 0.5f + i * 0.125f;
            Ui.Image(LodgeCard.Area("Icon" + i, gear, new Vector2(x0, 0.08f), new Vector2(x0 + 0.115f, 0.92f)), Color.White, null, raycast: false).PreserveAspect = true;
        }
        gear.GameObject.AddComponent<EqupmentButtonScript>();

        var rows = GroundTable.Rows;
        // Integer division rounded up: 6 grounds give 8 / 3 = 2 lines, 7 give 9 / 3 = 3. An empty
        // table gives 0 lines, but the loop then never runs, so nothing is divided by it.
        int lines = (rows.Count + Columns - 1) / Columns;
        for (int i = 0; i < rows.Count; i++)
        {
            int col = i % Columns, line = i / Columns;
            float x0 = col / (float)Columns, y1 = 1f - line / (float)lines;
            var rt = LodgeCard.Area(rows[i].Name, list, new Vector2(x0 + 0.01f, y1 - 1f / lines + 0.006f), new Vector2(x0 + 1f / Columns - 0.01f, y1 - 0.006f));
            Ui.Image(rt, new Color(0.5f, 0.5f, 0.5f, 1f));
            Ui.Image(LodgeCard.Area("Lock", rt, new Vector2(0.01f, 0.1f), new Vector2(0.16f, 0.9f)), Color.White, LodgePictures.Lock(), raycast: false);
            LodgeCard.Fit(LodgeCard.Area("Text", rt, new Vector2(0.18f, 0f), new Vector2(0.98f, 1f)),
                LodgeTexts.Get(rows[i].Name, rows[i].Name), 20, new Color(0.08f, 0.06f, 0.04f), FontStyle.Bold);
            var button = rt.GameObject.AddComponent<OpenMapPopup>();
            button.sceneName = rows[i].Name;
            button.levelText = rows[i].Level;
            button.logo = LodgePictures.Logo(rows[i].Clothing);
            // At most five pictures, one for each slot on the ground card; a ground with fewer
            // species gives a shorter array.
            button.animalsList = rows[i].Species.Take(5).Select(s => (Texture?)LodgePictures.Species(s.Key)).ToArray();
            button.mapButton = mapButton.GameObject;
            button.startButton = startRt.GameObject;
            rt.GameObject.AddComponent<Button>().OnClick.AddListener(button.ItemClick);
        }
        // Moved to the end of the siblings so that it draws over the rest of the card. The anchors
        // set next replace the placement from card.Button and find the button by its name "Close",
        // so the two must agree.
        card.Button("Close", 0, 1, "lodge_close", "Close", zone.onClose).Transform.SetAsLastSibling();
        ((RectTransform)card.Card.Find("Close")!).AnchorMin = new Vector2(0.86f, 0.86f);
        ((RectTransform)card.Card.Find("Close")!).AnchorMax = new Vector2(0.98f, 0.97f);
        return card;
    }

    /// <summary>
    /// The order of children matters: Label, Icon and NoGround must stay the first three, so a new
    /// child belongs after them.
    /// </summary>
    private static RectTransform Start(RectTransform card, BottomMenuScript menu)
    {
        var startRt = LodgeCard.Area("StartButton", card, new Vector2(0.67f, 0.04f), new Vector2(0.97f, 0.27f));
        Ui.Image(startRt, new Color(0.85f, 0.62f, 0.2f, 1f));
        LodgeCard.Fit(LodgeCard.Area("Label", startRt, new Vector2(0f, 0.4f), new Vector2(1f, 1f)),
            LodgeTexts.Get("lodge_hunt", "Hunt"), 32, new Color(0.1f, 0.08f, 0.05f), FontStyle.Bold);
        Ui.Image(LodgeCard.Area("Icon", startRt, new Vector2(0.4f, 0.02f), new Vector2(0.6f, 0.4f)), new Color(0.1f, 0.08f, 0.05f), HudIcons.Crosshair(), raycast: false);
        // Covers the lower 40 percent, where the crosshair is, and is created after it, so the
        // icon is painted over while the mark is active. Its image takes no raycasts, which leaves
        // clicks to the start button.
        var mark = LodgeCard.Area("NoGround", startRt, new Vector2(0f, 0f), new Vector2(1f, 0.4f));
        Ui.Image(mark, new Color(0.55f, 0.1f, 0.05f, 0.9f), raycast: false);
        LodgeCard.Fit(Ui.Stretch("Text", mark, 2f), LodgeTexts.Get("lodge_choose", "Choose a ground"), 20, Color.White);
        var ads = LodgeCard.Area("Ads", startRt, new Vector2(0.62f, 0.72f), new Vector2(0.98f, 0.98f));
        Ui.Image(ads, new Color(0.2f, 0.5f, 0.9f, 1f), raycast: false);
        LodgeCard.Fit(Ui.Stretch("Text", ads, 1f), LodgeTexts.Get("lodge_ad", "AD"), 18, Color.White, FontStyle.Bold);
        // Starts hidden; the reference in menu.ads gives the menu script a handle to the badge.
        ads.GameObject.SetActive(false);
        menu.ads = ads.GameObject;
        startRt.GameObject.AddComponent<Button>().OnClick.AddListener(menu.onStartClick);
        return startRt;
    }

    /// <summary>
    /// Returns the button's rectangle so that the caller can go on adding to it, as Build does with
    /// the equipment button's icons.
    /// </summary>
    private static RectTransform Bar(RectTransform card, string name, Vector2 min, Vector2 max, string key, string fallback, Action onClick)
    {
        var rt = LodgeCard.Area(name, card, min, max);
        Ui.Image(rt, new Color(0.85f, 0.62f, 0.2f, 1f));
        LodgeCard.Fit(Ui.Stretch("Label", rt, 4f), LodgeTexts.Get(key, fallback), 28, LodgeShopPages.Dark, FontStyle.Bold);
        rt.GameObject.AddComponent<Button>().OnClick.AddListener(onClick);
        return rt;
    }
}
