using System.Numerics;
using Veldaro.Engine.Rendering;
using Veldaro.Engine.UI;
using Veldaro.Hunt.Hud;

namespace Veldaro.Lodge;

/// <summary>
/// The start menu's screens in the lodge: the exit zone's panel is the menu (play, quit, close, the store page and the
/// information button), the information popup with its three cards, and the rating dialog. The start menu
/// (<see cref="Test"/>) and the rating countdown (<see cref="ShowRateUs"/>) sit on the lodge's interface.
/// </summary>
public static class LodgeStartMenu
{
    public const string MenuName = "Exit", RateName = "RateUs";

    public sealed record Screens(GameObject Menu, GameObject Popup, GameObject RateUs);

    public static Screens Build(OpenExit zone, GameObject lodgeInterface)
    {
        var start = lodgeInterface.AddComponent<Test>();
        var card = LodgeCard.Build(MenuName, 5, "start_menu", "Main menu", new Vector2(0.56f, 0.66f));
        card.Body("Text", new Vector2(0.05f, 0.4f), new Vector2(0.95f, 0.8f),
            LodgeTexts.Get("start_menu_text", "Play takes you back into the lodge. Your coins and permits are kept."));
        var play = card.Button("Play", 0, 3, "start_play", "Play", start.LoadScens);
        card.Button("Quit", 1, 3, "lodge_quit", "Quit", start.Exit);
        card.Button("Close", 2, 3, "lodge_close", "Close", zone.onClose);
        var store = card.Card.GameObject.AddComponent<MessageSctipt>();
        card.Button("Store", 0, 2, "start_store", "Store page", () => store.OnClick(), row: 1);
        var info = card.Card.GameObject.AddComponent<InfoScript>();
        card.Button("Info", 1, 2, "start_info", "About the game", info.OnClick, row: 1);
        zone.canvas = card.Root;

        var popup = StartPopup.Build(lodgeInterface);
        start.btnStart = play.GameObject;
        start.menu = card.Root;
        start.popup = popup.Root;
        info.menu = card.Root;
        info.popup = popup.Root;
        info.popupScript = popup.Click;

        var rating = RatingDialog();
        lodgeInterface.AddComponent<ShowRateUs>().rateUs = rating;
        return new Screens(card.Root, popup.Root, rating);
    }

    /// <summary>The rating dialog: five stars and a button that puts it off until the next visit.</summary>
    private static GameObject RatingDialog()
    {
        var card = LodgeCard.Build(RateName, 11, "rate_title", "Do you enjoy Veldaro?", new Vector2(0.5f, 0.56f));
        card.Body("Text", new Vector2(0.05f, 0.64f), new Vector2(0.95f, 0.8f), LodgeTexts.Get("rate_text", "Tap a star to rate the game."));
        var rate = card.Card.GameObject.AddComponent<RateScript>();
        rate.starActive = LodgePictures.Star(true);
        rate.starInactive = LodgePictures.Star(false);
        var stars = new Image[5];
        Action[] clicks = [rate.star1Click, rate.star2Click, rate.star3Click, rate.star4Click, rate.star5Click];
        for (int i = 0; i < 5; i++)
        {
            float x0 = 0.1f + i * 0.16f;
            var rt = LodgeCard.Area("Star" + (i + 1), card.Card, new Vector2(x0, 0.3f), new Vector2(x0 + 0.16f, 0.6f));
            stars[i] = Ui.Image(rt, Color.White, rate.starInactive);
            rt.GameObject.AddComponent<Button>().OnClick.AddListener(clicks[i]);
        }
        (rate.star1, rate.star2, rate.star3, rate.star4, rate.star5) = (stars[0], stars[1], stars[2], stars[3], stars[4]);
        var root = card.Root;
        card.Button("Later", 0, 1, "rate_later", "Not now", () => root.SetActive(false));
        return root;
    }
}
