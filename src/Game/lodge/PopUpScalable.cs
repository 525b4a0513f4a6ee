using System.Numerics;
using Veldaro.Engine.UI;

namespace Veldaro.Lodge;

/// <summary>
/// Lays the information popup out from the pixel size W × H of its canvas: children 1, 2 and 3 are the top, centre and
/// bottom cards, each 0.8W × 0.3H, and their contents are placed in shares of the card (w = 0.8W, h = 0.3H). Runs at
/// creation and again from <see cref="PopupClick.Resume"/>; the cards are then placed as the top-and-centre pair.
/// </summary>
public class PopUpScalable : Behaviour
{
    public Image? top, center, bot;

    private void Awake() => Layout();

    /// <summary>The canvas's pixel size.</summary>
    public Vector2 CanvasSize()
    {
        var canvas = GetComponentInParent<Canvas>(includeInactive: true);
        return canvas?.PixelSize ?? new Vector2(Screen.Width, Screen.Height);
    }

    public void Layout()
    {
        top = ChildImage(1);
        center = ChildImage(2);
        bot = ChildImage(3);
        var size = CanvasSize();
        float W = size.X, H = size.Y, w = 0.8f * W, h = 0.3f * H;
        Place(top, new(0f, 0.3f * H + H / 40f), new(w, h));
        Place(center, Vector2.Zero, new(w, h));
        Place(bot, new(0f, -(0.3f * H + H / 40f)), new(w, h));
        foreach (var card in new[] { top, center })
        {
            if (card == null) continue;
            Place(card, 0, new(-0.375f * w, 0.1875f * h), new(0.175f * w, 0.4f * h));
            Place(card, 1, new(-0.375f * w, -0.25f * h), new(w / 10f, 0.2f * h));
            Place(card, 2, Vector2.Zero, new(0.5f * w, 0.9f * h));
            Place(card, 3, new(0.375f * w, 0f), new(0.9f * h, 0.9f * h));
        }
        if (bot != null)
        {
            Place(bot, 0, new(-0.375f * w, 0.1875f * h), new(0.175f * w, 0.4f * h));
            Place(bot, 1, new(-0.375f * w, -0.25f * h), new(w / 10f, 0.2f * h));
            Place(bot, 2, new(0.375f * w, 0f), new(0.9f * h, 0.9f * h));
            float[] rows = [0.25f * h, 0f, -0.25f * h];
            for (int i = 0; i < 3; i++)
            {
                var toggle = Child(bot.Transform, 3 + i);
                if (toggle == null) continue;
                Set(toggle, new(0f, rows[i]), new(0.5f * w, 0.3f * h));
                // The box sits at the toggle's left edge, half way down; its label fills the rest of the row.
                var box = Child(toggle, 0);
                if (box != null)
                {
                    Set(box, new(0f, -0.15f * h), new(0.24f * h, 0.24f * h));
                    var mark = Child(box, 0);
                    if (mark != null) Set(mark, Vector2.Zero, new(0.24f * h, 0.24f * h));
                }
                var label = Child(toggle, 1);
                if (label != null) Set(label, new(0.24f * h, 0f), new(0f, 0.24f * h));
            }
        }
        PopupClick.Pair(top, center, size);
    }

    private Image? ChildImage(int index)
        => index < Transform.ChildCount ? Transform.GetChild(index).GameObject.GetComponent<Image>() : null;

    private static RectTransform? Child(Transform parent, int index)
        => index < parent.ChildCount ? parent.GetChild(index) as RectTransform : null;

    private static void Place(Image? card, Vector2 at, Vector2 size)
    {
        if (card?.Transform is RectTransform rt) Set(rt, at, size);
    }

    private static void Place(Image card, int child, Vector2 at, Vector2 size)
    {
        var rt = Child(card.Transform, child);
        if (rt != null) Set(rt, at, size);
    }

    private static void Set(RectTransform rt, Vector2 at, Vector2 size)
    {
        rt.SizeDelta = size;
        rt.AnchoredPosition = at;
    }
}
