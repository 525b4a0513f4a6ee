/*
 * Builds the information popup's whole object tree in code and wires its taps to one PopupClick.
 * Build makes the canvas, the shade and the click handler, then has InfoCard and ChoiceCard make
 * the three cards; both start from Card and fill it through Part. Cards and parts are created with
 * zero position and size, so they take up no room until the layout component has run. Creation
 * order matters, because it decides the child numbers.
 */
using System.Numerics;
using Veldaro.Engine.Platform;
using Veldaro.Engine.Rendering;
using Veldaro.Engine.Rendering.Text;
using Veldaro.Engine.UI;
using Veldaro.Hunt.Hud;

namespace Veldaro.Lodge;

/// <summary>
/// The information popup: child 0 the shade (a tap on it is a tap on the popup), children 1 to 3 the cards. The top
/// and centre cards hold a heading, a small note, the text and a picture; the bottom card, a close button, a note, the
/// picture of the choice and three choices. The bottom card starts hidden: the popup opens with the other two.
/// Positions and sizes are set by <see cref="PopUpScalable"/>.
/// </summary>
public static class StartPopup
{
    public const string CanvasName = "StartPopup";

    /// <summary>
    /// Returns the popup inactive together with its handler; it stays hidden until a caller
    /// activates the root, as Test does on a first visit. The main object is only handed on to the
    /// handler.
    /// </summary>
    public static (GameObject Root, PopupClick Click) Build(GameObject main)
    {
        var canvas = Ui.Canvas(CanvasName, sortingOrder: 14);
        var root = canvas.RectTransform;
        var shade = Ui.Stretch("Shade", root);
        Ui.Image(shade, new Color(0f, 0f, 0f, 0.62f));
        var tap = shade.GameObject.AddComponent<Button>();
        var scalable = canvas.GameObject.AddComponent<PopUpScalable>();
        // Added before the cards, because their buttons take this instance's methods as listeners.
        var click = canvas.GameObject.AddComponent<PopupClick>();
        var top = InfoCard(root, "Top", LodgeTexts.Get("popup_welcome", "Welcome"), "v" + Application.Version,
            LodgeTexts.Get("popup_welcome_text", "Walk to the lights in the lodge: the map table sells permits for the hunting grounds, the gun rack gets you ready for the next hunt."),
            HudIcons.Binoculars(), click.ClickTop);
        var center = InfoCard(root, "Center", LodgeTexts.Get("popup_tips", "Hunting tips"), LodgeTexts.Get("popup_tip", "Tip"),
            LodgeTexts.Get("popup_tips_text", "Game hears you: walk slowly, sit down in cover and aim for the head. Taken game pays in coins and experience."),
            HudIcons.Crosshair(), click.ClickCenter);
        var bot = ChoiceCard(root, click);
        tap.OnClick.AddListener(click.OnClick);
        // The listeners are already attached, but they hold the handler itself, so these fields
        // only have to be filled before the first tap.
        click.popup = canvas.GameObject;
        click.main = main;
        click.imgTop = top;
        click.imgCenter = center;
        click.imgBot = bot;
        click.script = scalable;
        // An inactive card can still be reached through imgBot, which keeps the reference taken
        // above.
        bot.GameObject.SetActive(false);
        canvas.GameObject.SetActive(false);
        return (canvas.GameObject, click);
    }

    /// <summary>
    /// The image is returned rather than the rectangle because the handler stores the cards as
    /// images. The button sits on the card's own object, so the card as a whole is the tap target.
    /// </summary>
    private static Image Card(RectTransform root, string name, Action onClick)
    {
        var rt = Ui.Rect(name, root, Ui.Center, Vector2.Zero, Vector2.Zero);
        var image = Ui.Image(rt, LodgeCard.Paper);
        rt.GameObject.AddComponent<Button>().OnClick.AddListener(onClick);
        return image;
    }

    /// <summary>
    /// Adds the parts in the order heading, note, text, picture. The picture gets a button of its
    /// own, which calls its InfoClick instead of the card's onClick.
    /// </summary>
    private static Image InfoCard(RectTransform root, string name, string heading, string note, string text, Texture picture, Action onClick)
    {
        var card = Card(root, name, onClick);
        // The cast holds because Card creates the object through Ui.Rect; a card built on a plain
        // transform would throw here.
        var rt = (RectTransform)card.Transform;
        LodgeCard.Fit(Part("Heading", rt), heading, 34, LodgeCard.Gold, FontStyle.Bold);
        LodgeCard.Fit(Part("Note", rt), note, 20, new Color(1f, 1f, 1f, 0.6f));
        LodgeCard.Fit(Part("Text", rt), text, 28, LodgeCard.Ink);
        var image = Ui.Image(Part("Picture", rt), Color.White, picture);
        var info = image.GameObject.AddComponent<InfoClick>();
        image.GameObject.AddComponent<Button>().OnClick.AddListener(info.OnClick);
        return card;
    }

    /// <summary>
    /// The card's body and its close button share one listener, so a tap on either does the same.
    /// The three choices report to a single CheckMarkClick on the card.
    /// </summary>
    private static Image ChoiceCard(RectTransform root, PopupClick click)
    {
        var card = Card(root, "Bot", click.ClickBot);
        var rt = (RectTransform)card.Transform;
        var close = Part("Close", rt);
        Ui.Image(close, new Color(0.85f, 0.62f, 0.2f, 1f));
        close.GameObject.AddComponent<Button>().OnClick.AddListener(click.ClickBot);
        LodgeCard.Fit(Ui.Stretch("Label", close, 4f), LodgeTexts.Get("lodge_close", "Close"), 28, new Color(0.1f, 0.08f, 0.05f), FontStyle.Bold);
        LodgeCard.Fit(Part("Note", rt), LodgeTexts.Get("popup_pick", "Your game"), 20, new Color(1f, 1f, 1f, 0.6f));
        var checks = rt.GameObject.AddComponent<CheckMarkClick>();
        // The picture starts as the ring, the same drawing as img0, so no species shows before a
        // choice is made.
        checks.img = Ui.Image(Part("Picture", rt), Color.White, HudIcons.Ring());
        checks.img0 = HudIcons.Ring();
        checks.img1 = LodgePictures.Species("deer");
        checks.img2 = LodgePictures.Species("duck");
        checks.img3 = LodgePictures.Species("elephant");
        Choice(rt, "ChoiceTop", LodgeTexts.Get("popup_pick_forest", "Deer and boar"), checks.ChekmarkTopClick);
        Choice(rt, "ChoiceCenter", LodgeTexts.Get("popup_pick_birds", "Birds"), checks.ChekmarkCenterClick);
        Choice(rt, "ChoiceBot", LodgeTexts.Get("popup_pick_big", "Big game"), checks.ChekmarkBotClick);
        return card;
    }

    /// <summary>A choice: its box (with the mark inside) at the left, its label filling the rest of the row.</summary>
    private static void Choice(RectTransform card, string name, string label, Action onClick)
    {
        var rt = Part(name, card);
        var toggle = rt.GameObject.AddComponent<Toggle>();
        var box = Ui.Rect("Background", rt, Ui.TopLeft, Vector2.Zero, Vector2.Zero, new Vector2(0f, 0.5f));
        toggle.TargetGraphic = Ui.Image(box, new Color(0.92f, 0.92f, 0.88f, 1f));
        var mark = Ui.Rect("Checkmark", box, Ui.Center, Vector2.Zero, Vector2.Zero);
        // Without raycasts the mark doesn't catch taps meant for the box beneath it.
        toggle.Graphic = Ui.Image(mark, new Color(0.85f, 0.62f, 0.2f, 1f), raycast: false);
        var text = Ui.Rect("Label", rt, new Vector2(0f, 0.5f), Vector2.Zero, Vector2.Zero, new Vector2(0f, 0.5f));
        // The left anchor stays at 0 and the right one moves to 1, so the label's width follows
        // the row's: with no extra size, a row 300 wide gives a label 300 wide.
        text.AnchorMax = new Vector2(1f, 0.5f);
        var fitted = LodgeCard.Fit(text, label, 26, LodgeCard.Ink);
        fitted.Alignment = TextAnchor.MiddleLeft;
        // The new value is dropped, so onClick runs when the toggle goes off as well as when it
        // goes on.
        toggle.OnValueChanged.AddListener(_ => onClick());
    }

    private static RectTransform Part(string name, RectTransform card) => Ui.Rect(name, card, Ui.Center, Vector2.Zero, Vector2.Zero);
}
