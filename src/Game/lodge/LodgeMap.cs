/*
 * Builds the world map screen: a full-window picture with a marker and a hidden popup for each
 * ground. BuildPoint creates the widgets of one ground and hands them, with the row's data, to a
 * Point component, which handles showing, hiding and starting. Build collects the popups in one
 * ClosePopup, so that the cross in the title bar can close them together with the map. Most popup
 * parts are created at position zero with a size of one unit, because Point places them later. The
 * canvas is returned inactive.
 */
using System.Globalization;
using System.Numerics;
using Veldaro.Data;
using Veldaro.Engine.Rendering;
using Veldaro.Engine.Rendering.Text;
using Veldaro.Engine.UI;
using Veldaro.Hunt.Hud;
using Veldaro.Scenes;

namespace Veldaro.Lodge;

/// <summary>
/// The map panel: the world map filling the window, one <see cref="Point"/> per ground of the ground table (marker,
/// lock, name, popup with the ground's game, level and permit), a title and the close button, which closes the open
/// popups and the map. The points lay themselves out when the map first opens and again when the window changes size.
/// </summary>
public static class LodgeMap
{
    public const string CanvasName = "Map";
    /// <summary>
    /// Caps the species rows in a popup. The gun panel's five icons use their own literal, so a
    /// change here does not reach them.
    /// </summary>
    public const int MaxGameRows = 5;

    public static GameObject Build(OpenMapScript zone, OpenInfo lowMoney)
    {
        var canvas = Ui.Canvas(CanvasName, sortingOrder: 5);
        var root = canvas.RectTransform;
        var back = Ui.Stretch("Background", root);
        // Lets the picture stretch to the window's shape, so no empty bands are left at the sides.
        Ui.Image(back, Color.White, LodgePictures.WorldMap()).PreserveAspect = false;
        var close = root.GameObject.AddComponent<ClosePopup>();
        foreach (var row in GroundTable.Rows)
        {
            var point = BuildPoint(root, canvas, row, lowMoney);
            // BuildPoint sets popUP before it returns, so the value is not null here.
            close.popups.Add(point.popUP!);
        }
        // Created after the points so that it draws over any marker or popup reaching into the top
        // 9 percent of the window.
        var bar = LodgeCard.Area("TitleBar", root, new Vector2(0f, 0.91f), Vector2.One);
        Ui.Image(bar, new Color(0.1f, 0.08f, 0.05f, 0.85f));
        LodgeCard.Fit(LodgeCard.Area("Title", bar, new Vector2(0.02f, 0f), new Vector2(0.28f, 1f)),
            LodgeTexts.Get("lodge_map", "Hunting grounds"), 34, LodgeCard.Gold, FontStyle.Bold);
        var shut = Ui.IconButton("Close", bar, new Vector2(1f, 0.5f), new Vector2(-40f, 0f), 52f, HudIcons.Cross(), null);
        // The popups' handler is registered before the one that closes the map. The icon button
        // gets null as its own action, so these two listeners are added by hand.
        shut.OnClick.AddListener(close.ClosePopupClick);
        shut.OnClick.AddListener(zone.onCloseMap);
        canvas.GameObject.SetActive(false);
        return canvas.GameObject;
    }

    private static Point BuildPoint(RectTransform root, Canvas canvas, GroundRow row, OpenInfo lowMoney)
    {
        var rt = Ui.Rect(row.Name, root, Vector2.Zero, Vector2.Zero, new Vector2(34f, 44f));
        var marker = Ui.Image(rt, Color.White, LodgePictures.Marker());
        var point = rt.GameObject.AddComponent<Point>();
        rt.GameObject.AddComponent<Button>().OnClick.AddListener(point.ShowPopup);
        Ui.Image(Ui.Rect("Lock", rt, Ui.Center, new Vector2(0f, 4f), new Vector2(26f, 26f)), Color.White, LodgePictures.Lock(), raycast: false);
        var label = Ui.Rect("Name", rt, Ui.Center, new Vector2(0f, -32f), new Vector2(104f, 20f));
        Ui.Image(label, new Color(0f, 0f, 0f, 0.55f), raycast: false);
        LodgeCard.Fit(Ui.Stretch("Text", label, 1f), LodgeTexts.Get(row.Name, row.Name), 15, Color.White).HorizontalOverflow = HorizontalWrapMode.Overflow;

        // A child of the marker, so it moves along when the marker is placed.
        var popRt = Ui.Rect("PopUp", rt, Ui.Center, Vector2.Zero, new Vector2(400f, 400f));
        // Full opacity keeps the map and the other markers from showing through the text.
        var pop = Ui.Image(popRt, LodgeCard.Paper with { A = 1f });
        // Turned into an array once because the target arrays below all run over it: index i must
        // mean the same species in the picture, count, name and value. A ground with fewer species
        // than the cap simply gives shorter arrays.
        var game = row.Species.Take(MaxGameRows).ToArray();
        var (x, y) = LodgeMapPlaces.Of(row.Name);
        point.canvas = canvas;
        point.buyMoneyPopup = lowMoney;
        point.icon = marker;
        point.iconSprite = LodgePictures.Marker();
        point.logo = Ui.Image(Ui.Rect("Logo", popRt, Vector2.Zero, Vector2.Zero, Vector2.One), Color.White, LodgePictures.Logo(row.Clothing));
        point.logoSprite = LodgePictures.Logo(row.Clothing);
        point.title = Label(popRt, "Title", 34, LodgeCard.Gold, FontStyle.Bold);
        point.titleText = LodgeTexts.Get(row.Name, row.Name);
        point.objects = Label(popRt, "Objects", 26, LodgeCard.Gold, content: LodgeTexts.Get("lodge_game", "Game"));
        point.textCost = Label(popRt, "TextCost", 26, LodgeCard.Gold, content: LodgeTexts.Get("lodge_reward", "Reward"));
        point.lineTop = Ui.Image(Ui.Rect("LineTop", popRt, Vector2.Zero, Vector2.Zero, Vector2.One), new Color(1f, 1f, 1f, 0.3f), raycast: false);
        // Never below 1, so the division of the experience values cannot fail on zero or turn them
        // negative.
        int divisor = Math.Max(1, new ResultHuntingManager().delitelScore);
        point.targets = game.Select((s, i) => Ui.Image(Ui.Rect("Target" + i, popRt, Vector2.Zero, Vector2.Zero, Vector2.One), Color.White, raycast: false)).ToArray();
        point.targetSprites = game.Select(s => (Texture?)LodgePictures.Species(s.Key)).ToArray();
        // A species without a herd size still gets a label, only an empty one, which keeps this
        // array as long as the others. A herd of 3 reads "×3".
        point.targetCount = game.Select((s, i) => Label(popRt, "Count" + i, 24, LodgeCard.Ink, content: s.Herd is int n ? "×" + n.ToString(CultureInfo.InvariantCulture) : "")).ToArray();
        point.targetTestName = game.Select((s, i) => Label(popRt, "Name" + i, 26, LodgeCard.Ink, content: LodgeTexts.Get(s.Key, s.Key))).ToArray();
        // Whole-number division drops the remainder: a value of 7 with a divisor of 2 shows "+3".
        // A species missing from the experience table gets an empty label instead of an exception.
        point.targetTextCost = game.Select((s, i) => Label(popRt, "Value" + i, 26, LodgeCard.Ink,
            content: Expirience.experience.TryGetValue(s.Key, out int v) ? "+" + (v / divisor).ToString(CultureInfo.InvariantCulture) : "")).ToArray();
        point.lineBot = Ui.Image(Ui.Rect("LineBot", popRt, Vector2.Zero, Vector2.Zero, Vector2.One), new Color(1f, 1f, 1f, 0.3f), raycast: false);
        point.total = Label(popRt, "Total", 26, LodgeCard.Gold, content: LodgeTexts.Get("level", "Level"));
        point.totalText = Label(popRt, "TotalText", 26, LodgeCard.Ink);
        // The same Text object under two fields, so text written through one replaces what the
        // other shows.
        point.level = point.totalText;
        point.levelText = row.Level;
        point.costText = row.Permit;
        point.sceneName = row.Name;
        // The first value of the pair from LodgeMapPlaces goes into latitude and the second into
        // longitude; keep this assignment when editing the places.
        point.latitude = x;
        point.longitude = y;
        var startRt = Ui.Rect("Start", popRt, Vector2.Zero, Vector2.Zero, Vector2.One);
        var startImage = Ui.Image(startRt, Color.White);
        point.start = startRt.GameObject.AddComponent<Button>();
        // The button tints this graphic with its state colours. The image is white, so the colours
        // below appear unchanged.
        point.start.TargetGraphic = startImage;
        // Makes a changed copy of the colour set and assigns it back, leaving the states not named
        // here as they were.
        point.start.Colors = point.start.Colors with { Normal = new Color(0.85f, 0.62f, 0.2f, 1f), Highlighted = new Color(0.95f, 0.72f, 0.3f, 1f) };
        LodgeCard.Fit(Ui.Stretch("Label", startRt, 4f), "Start", 28, new Color(0.1f, 0.08f, 0.05f), FontStyle.Bold);
        point.start.OnClick.AddListener(point.StartScene);
        point.cost = Label(popRt, "Cost", 24, LodgeCard.Ink);
        var hide = Ui.IconButton("Close", popRt, Ui.TopRight, new Vector2(-26f, -26f), 44f, HudIcons.Cross(), null);
        hide.OnClick.AddListener(point.HidePopup);
        point.popUP = pop;
        // Hidden until the marker's click calls ShowPopup.
        popRt.GameObject.SetActive(false);
        return point;
    }

    /// <summary>A one-line label of the popup: it shrinks to its box rather than breaking a word.</summary>
    private static Text Label(RectTransform parent, string name, int size, Color color, FontStyle style = FontStyle.Normal, string content = "")
    {
        var text = LodgeCard.Fit(Ui.Rect(name, parent, Vector2.Zero, Vector2.Zero, Vector2.One), content, size, color, style);
        // Set after Fit so that it overrides the wrap mode Fit leaves on the text.
        text.HorizontalOverflow = HorizontalWrapMode.Overflow;
        return text;
    }
}
