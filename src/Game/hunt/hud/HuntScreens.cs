using System.Numerics;
using Veldaro.Engine.Rendering;
using Veldaro.Engine.Rendering.Text;
using Veldaro.Engine.UI;
using Veldaro.Lodge;

namespace Veldaro.Hunt.Hud;

/// <summary>The hunt interface's panels: the level-1 popup, the dog's panel, the welcome screen and the death fade.</summary>
public static class HuntScreens
{
    public const string WelcomeTitle = "Welcome to the teaching ground";
    /// <summary>The welcome text on a desktop (keys and mouse) and on a touch screen (pads), when no language has it.</summary>
    public const string WelcomeDesktop =
        "Walk with W A S D and look around with the mouse.\n" +
        "Right click raises and lowers the weapon, left click shoots.\n" +
        "Space: sit down.   Q: binoculars.   Tab: ammunition.\n" +
        "Esc: settings.   M: back to the lodge.";
    public const string WelcomeTouch =
        "Walk with the left pad and look around with the right pad.\n" +
        "The aim button raises and lowers the weapon, the fire button shoots.\n" +
        "The other buttons sit you down, open the binoculars and choose the ammunition.";
    public const string LevelOneText = "Level 1! New hunting grounds are open on the map in the lodge.";

    public static GameObject LevelOnePopup(RectTransform canvas, MenuJoysticScript menu)
    {
        var panel = Panel(canvas, "LevelOnePopup", new Vector2(760f, 300f));
        Ui.Text(Ui.Rect("Text", panel, Ui.Center, new Vector2(0f, 40f), new Vector2(680f, 160f)), LevelOneText, 30);
        Ui.TextButton("Ok", panel, Ui.Bottom, new Vector2(0f, 60f), new Vector2(220f, 72f), "OK", 30, menu.HideLevelOnePopup);
        panel.GameObject.SetActive(false);
        return panel.GameObject;
    }

    /// <summary>The dog's panel "Dog" with its health bar "hp" (bottom left); hidden when no usable dog goes along.</summary>
    public static RectTransform DogPanel(RectTransform canvas)
    {
        var panel = Ui.Rect("Dog", canvas, Ui.BottomLeft, Vector2.Zero, new Vector2(108f, 108f));
        Ui.Image(panel, new Color(1f, 1f, 1f, 0.9f), HudIcons.Dog(), raycast: false);
        var bar = Ui.Slider("hp", panel, 0f, 1f, 1f, handle: false);
        var rt = (RectTransform)bar.Transform;
        rt.AnchorMin = rt.AnchorMax = new Vector2(0.5f, 0f);
        rt.SizeDelta = new Vector2(108f, 18f);
        rt.AnchoredPosition = new Vector2(0f, -6f);
        bar.Interactable = false;
        var hide = canvas.GameObject.AddComponent<HideDogIconScript>();
        hide.dog = panel.GameObject;
        return panel;
    }

    /// <summary>The welcome text for a desktop or a touch screen, in the player's language.</summary>
    public static string WelcomeFor(bool desktop) =>
        desktop ? LodgeTexts.Get("welcome_desktop", WelcomeDesktop) : LodgeTexts.Get("welcome_touch", WelcomeTouch);

    public static Veldaro.Engine.UI.Text WelcomeScreen(RectTransform canvas, MenuJoysticScript menu)
    {
        var panel = Panel(canvas, "WelcomeScreen", new Vector2(980f, 440f));
        Ui.Text(Ui.Rect("Title", panel, Ui.Top, new Vector2(0f, -60f), new Vector2(900f, 70f)), LodgeTexts.Get("welcome_title", WelcomeTitle), 40,
            TextAnchor.MiddleCenter, new Color(0.95f, 0.8f, 0.45f), FontStyle.Bold);
        var text = Ui.Text(Ui.Rect("Text", panel, Ui.Center, new Vector2(0f, 10f), new Vector2(900f, 200f)), WelcomeFor(DesktopPlay.IsReported()), 26);
        text.BestFit = true;
        text.BestFitMaxSize = 26;
        Ui.TextButton("Start", panel, Ui.Bottom, new Vector2(0f, 64f), new Vector2(260f, 76f), "Start", 32, menu.HideWelcomeScreen);
        panel.GameObject.SetActive(false);
        return text;
    }

    /// <summary>The black screen of the death fade, clear and letting the pointer through until a death.</summary>
    public static ScreenFader Fader(RectTransform canvas, MoveScript body)
    {
        var rt = Ui.Stretch("ScreenFader", canvas);
        Ui.Image(rt, Color.Black);
        var group = rt.GameObject.AddComponent<CanvasGroup>();
        group.Alpha = 0f;
        group.BlocksRaycasts = false;
        var fader = rt.GameObject.AddComponent<ScreenFader>();
        fader.player = body;
        body.screenFader = fader;
        return fader;
    }

    private static RectTransform Panel(RectTransform canvas, string name, Vector2 size)
    {
        var panel = Ui.Rect(name, canvas, Ui.Center, Vector2.Zero, size);
        Ui.Image(panel, new Color(0.06f, 0.07f, 0.05f, 0.92f));
        return panel;
    }
}
