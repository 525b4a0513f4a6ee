using System.Numerics;
using Veldaro.Engine.Rendering;
using Veldaro.Engine.Rendering.Text;
using Veldaro.Engine.UI;
using Veldaro.Hunt.Hud;

namespace Veldaro.Lodge;

/// <summary>
/// A lodge panel: its own canvas (hidden), a shade over the room and a card that keeps a share of the window at any
/// size, with a title band, a body and a row of buttons; every text fits its box.
/// </summary>
public sealed class LodgeCard
{
    public static readonly Color Paper = new(0.16f, 0.12f, 0.08f, 0.96f);
    public static readonly Color Gold = new(0.95f, 0.8f, 0.45f);
    public static readonly Color Ink = new(0.97f, 0.94f, 0.86f);

    public GameObject Root { get; private init; } = null!;
    public RectTransform Card { get; private init; } = null!;
    public Text Title { get; private init; } = null!;

    public static LodgeCard Build(string name, int order, string titleKey, string titleFallback, Vector2? share = null)
    {
        var canvas = Ui.Canvas(name, order);
        var shade = Ui.Stretch("Shade", canvas.RectTransform);
        Ui.Image(shade, new Color(0f, 0f, 0f, 0.55f));
        var s = share ?? new Vector2(0.64f, 0.72f);
        var card = Area("Card", canvas.RectTransform, new Vector2(0.5f - s.X / 2f, 0.5f - s.Y / 2f), new Vector2(0.5f + s.X / 2f, 0.5f + s.Y / 2f));
        Ui.Image(card, Paper);
        var title = Fit(Area("Title", card, new Vector2(0.04f, 0.84f), new Vector2(0.96f, 0.97f)), LodgeTexts.Get(titleKey, titleFallback), 40, Gold, FontStyle.Bold);
        var line = Area("Line", card, new Vector2(0.04f, 0.83f), new Vector2(0.96f, 0.83f));
        line.SizeDelta = new Vector2(0f, 2f);
        Ui.Image(line, new Color(1f, 1f, 1f, 0.25f), raycast: false);
        canvas.GameObject.SetActive(false);
        return new LodgeCard { Root = canvas.GameObject, Card = card, Title = title };
    }

    /// <summary>A text filling the card between the given shares of its width and height.</summary>
    public Text Body(string name, Vector2 min, Vector2 max, string content, int size = 30, TextAnchor align = TextAnchor.MiddleCenter)
    {
        var text = Fit(Area(name, Card, min, max), content, size, Ink);
        text.Alignment = align;
        return text;
    }

    /// <summary>A button in the card's bottom row (or <paramref name="row"/> rows above it): slot
    /// <paramref name="index"/> of <paramref name="count"/>.</summary>
    public Button Button(string name, int index, int count, string key, string fallback, Action onClick, int row = 0)
    {
        float gap = 0.04f, width = (1f - gap * (count + 1)) / count;
        float x0 = gap + index * (width + gap), y0 = 0.04f + row * 0.16f;
        var rt = Area(name, Card, new Vector2(x0, y0), new Vector2(x0 + width, y0 + 0.13f));
        Ui.Image(rt, new Color(0.85f, 0.62f, 0.2f, 1f));
        var button = rt.GameObject.AddComponent<Button>();
        Fit(Ui.Stretch("Label", rt, 4f), LodgeTexts.Get(key, fallback), 30, new Color(0.1f, 0.08f, 0.05f), FontStyle.Bold);
        button.OnClick.AddListener(onClick);
        return button;
    }

    /// <summary>A rectangle spanning shares of its parent.</summary>
    public static RectTransform Area(string name, Transform parent, Vector2 min, Vector2 max)
    {
        var rt = Ui.Rect(name, parent, Ui.Center, Vector2.Zero, Vector2.Zero);
        rt.AnchorMin = min;
        rt.AnchorMax = max;
        rt.SizeDelta = Vector2.Zero;
        rt.AnchoredPosition = Vector2.Zero;
        return rt;
    }

    /// <summary>A best-fit text (it shrinks to its box, never grows past <paramref name="size"/>).</summary>
    public static Text Fit(RectTransform rt, string content, int size, Color color, FontStyle style = FontStyle.Normal)
    {
        var text = Ui.Text(rt, content, size, TextAnchor.MiddleCenter, color, style);
        text.BestFit = true;
        text.BestFitMinSize = 10;
        text.BestFitMaxSize = size;
        text.RaycastTarget = false;
        return text;
    }
}
