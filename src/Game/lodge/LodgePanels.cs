/*
 * Builds the lodge's on-screen interface and zone panels in code. Each panel method creates a
 * card, writes its texts through LodgeTexts.Get (a key plus an English fallback) and gives its
 * buttons the zone's own callbacks, so opening and closing stay with the zone. Live numbers are
 * not written here: a LifetimeBoard is attached and handed the text objects it works on. The
 * canvases made here are layered by sorting order: interface 2, settings 20, offline block 30.
 */
using System.Numerics;
using Veldaro.Engine.Rendering;
using Veldaro.Engine.Rendering.Text;
using Veldaro.Engine.UI;
using Veldaro.Hunt.Hud;

namespace Veldaro.Lodge;

/// <summary>
/// The lodge's interface ("Interface": money, the hint line and the settings button), the panels of the information,
/// range, safe and trophy zones, the offline block and the settings screen (Escape opens it).
/// </summary>
public static class LodgePanels
{
    public const string InterfaceName = "Interface";

    public static GameObject Interface(out GameObject settings)
    {
        var canvas = Ui.Canvas(InterfaceName, sortingOrder: 2);
        var root = canvas.RectTransform;
        var moneyRt = Ui.Rect("Money", root, Ui.TopLeft, new Vector2(16f, -12f), new Vector2(300f, 44f), new Vector2(0f, 1f));
        Ui.Image(moneyRt, new Color(0f, 0f, 0f, 0.45f), raycast: false);
        var board = moneyRt.GameObject.AddComponent<LifetimeBoard>();
        // Only money is handed to this board; counts and trophies keep their defaults, unlike the
        // board made in Board.
        board.money = LodgeCard.Fit(Ui.Stretch("Text", moneyRt, 4f), "", 26, LodgeCard.Gold, FontStyle.Bold);
        var hint = LodgeCard.Area("Hint", root, new Vector2(0.2f, 0.01f), new Vector2(0.8f, 0.07f));
        LodgeCard.Fit(hint, LodgeTexts.Get("lodge_hint", "W A S D: walk · mouse: look · walk to a light to open it · Escape: settings"), 22,
            new Color(1f, 1f, 1f, 0.8f));

        // The settings get a canvas of their own at order 20, so they cover the interface at 2 and
        // still lie under the offline block at 30.
        var settingsCanvas = Ui.Canvas("SettingsCanvas", sortingOrder: 20);
        settings = SettingsScreen.AddToLodge(settingsCanvas.Transform);
        // A lambda cannot capture an out parameter, so the click handler needs this local copy of
        // the reference.
        var shown = settings;
        Ui.IconButton("Settings", root, Ui.TopRight, new Vector2(-46f, -46f), 64f, HudIcons.Gear(), () =>
        {
            // LodgePointer frees the pointer only for entries of its panels list and treats its
            // settings object merely as a reason not to lock again, so this click has to free the
            // pointer itself.
            shown.SetActive(true);
            Hunt.DesktopPlay.FreePointer();
        });
        return canvas.GameObject;
    }

    public static LodgeCard Info(OpenInfo zone)
    {
        var card = LodgeCard.Build("Info", 6, "lodge_info", "Hunting lodge");
        card.Body("Text", new Vector2(0.05f, 0.3f), new Vector2(0.95f, 0.8f), LodgeTexts.Get("lodge_info_text",
            "Walk to the lights in the lodge. The map table sells seven-day permits for the hunting grounds, the gun rack chooses the ground for your next hunt. From level 3 the range, the safe and the trophy wall open."));
        // The note fills the band from 0.19 to 0.3, directly under the main text, which ends at
        // 0.3, so both can show together.
        var note = card.Body("LowMoney", new Vector2(0.05f, 0.19f), new Vector2(0.95f, 0.3f),
            LodgeTexts.Get("lodge_low_money", "Not enough coins for this permit."), 30);
        note.Color = new Color(1f, 0.55f, 0.35f);
        // The zone receives the whole object so that it can switch the note on and off; its
        // visibility is not set here.
        zone.lowMoneyNote = note.GameObject;
        card.Button("Close", 0, 1, "lodge_close", "Close", zone.onClose);
        return card;
    }

    public static LodgeCard Range(OpenRange zone)
    {
        var card = LodgeCard.Build("RangePanel", 5, "lodge_range", "Shooting range", new Vector2(0.5f, 0.5f));
        card.Body("Text", new Vector2(0.05f, 0.25f), new Vector2(0.95f, 0.8f), LodgeTexts.Get("lodge_range_text", "Practise on targets. No permit is needed."));
        // The two numbers are the button's place and the number of buttons: 0 of 2 here, 1 of 2
        // for Close, and 0 of 1 on cards with a single button.
        card.Button("Go", 0, 2, "lodge_range_go", "To the range", zone.GoRange);
        card.Button("Close", 1, 2, "lodge_close", "Close", zone.onClose);
        return card;
    }

    /// <summary>The safe (kills) or the trophy wall (takes and big-five trophies), with the money.</summary>
    public static LodgeCard Board(LodgeZone zone, bool trophies)
    {
        var card = trophies
            ? LodgeCard.Build("TrophyPanel", 5, "lodge_trophy", "Trophy wall")
            : LodgeCard.Build("SafePanel", 5, "lodge_safe", "Safe");
        // One component serves both panels; the trophies flag, set right after it is added, tells
        // it which figures to show.
        var board = card.Card.GameObject.AddComponent<LifetimeBoard>();
        board.trophies = trophies;
        board.money = card.Body("Money", new Vector2(0.05f, 0.72f), new Vector2(0.95f, 0.81f), "", 30);
        board.money.Color = LodgeCard.Gold;
        board.counts = card.Body("Counts", new Vector2(0.08f, 0.2f), new Vector2(0.92f, 0.71f), "", 26);
        card.Button("Close", 0, 1, "lodge_close", "Close", zone.onClose);
        return card;
    }

    public static GameObject OfflineBlock()
    {
        var canvas = Ui.Canvas("InetBlock", sortingOrder: 30);
        Ui.Image(Ui.Stretch("Shade", canvas.RectTransform), new Color(0.05f, 0.05f, 0.05f, 0.92f));
        LodgeCard.Fit(LodgeCard.Area("Text", canvas.RectTransform, new Vector2(0.1f, 0.4f), new Vector2(0.9f, 0.6f)),
            LodgeTexts.Get("lodge_offline", "No network connection"), 44, Color.White, FontStyle.Bold);
        // The watcher sits on an object of its own, outside the canvas, so hiding the block does
        // not switch off the component that controls it.
        var watcher = new GameObject("CheckInetConnection").AddComponent<CheckInetConnection>();
        watcher.inetBlock = canvas.GameObject;
        canvas.GameObject.SetActive(false);
        return canvas.GameObject;
    }
}
