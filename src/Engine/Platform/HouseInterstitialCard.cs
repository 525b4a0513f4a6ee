/*
 * Computes the house ad's layout from the window size alone and appends its draw commands to the
 * caller's list. Draw places the button through CloseButton, and HouseInterstitial hit-tests
 * clicks against the same method, so the drawn and clickable areas agree as long as both get the
 * same size. Nothing is kept between calls; the caller passes in the seconds remaining.
 */
using RectangleF = System.Drawing.RectangleF;
using Veldaro.Engine.Core;
using Veldaro.Engine.Rendering;

namespace Veldaro.Engine.Platform;

/// <summary>The house ad's layout in window pixels and its draw commands: dark overlay, centred card, countdown or close button.</summary>
internal static class HouseInterstitialCard
{
    private static readonly Color Overlay = new(0f, 0f, 0f, 0.85f);
    private static readonly Color CardColor = new(0.11f, 0.15f, 0.11f);
    private static readonly Color Accent = new(0.86f, 0.66f, 0.22f);
    private static readonly Color Faint = new(0.75f, 0.75f, 0.7f);
    private static readonly Color CloseColor = new(0.72f, 0.2f, 0.18f);
    private const float ButtonSize = 44f, Margin = 12f;

    public static RectangleF Card(int width, int height)
    {
        // 60 % of the window up to a cap, then centred: 1920 × 1080 gives 720 × 420 at (600, 330),
        // while 800 × 600 gives 480 × 360 at (160, 120).
        var w = MathF.Min(width * 0.6f, 720f);
        var h = MathF.Min(height * 0.6f, 420f);
        return new RectangleF((width - w) / 2f, (height - h) / 2f, w, h);
    }

    /// <summary>The close button (and, before it appears, the countdown) at the card's top right.</summary>
    public static RectangleF CloseButton(int width, int height)
    {
        var card = Card(width, height);
        return new RectangleF(card.Right - ButtonSize - Margin, card.Top + Margin, ButtonSize, ButtonSize);
    }

    public static void Draw(List<UiDrawCommand> ui, int width, int height, string title, string subtitle, double remaining)
    {
        var card = Card(width, height);
        // Commands are added back to front: the overlay, the card, then what lies on the card.
        ui.Add(Rect(new RectangleF(0, 0, width, height), Overlay));
        ui.Add(Rect(card, CardColor));
        ui.Add(Rect(new RectangleF(card.X, card.Y, card.Width, 6f), Accent));
        ui.Add(Text(new RectangleF(card.X + Margin, card.Y + Margin, card.Width / 2f, 24f), "Advertisement", 14f, Faint, TextAnchor.UpperLeft));
        ui.Add(Text(new RectangleF(card.X, card.Y + card.Height * 0.25f, card.Width, card.Height * 0.3f), title, 56f, Accent, TextAnchor.MiddleCenter));
        ui.Add(Text(new RectangleF(card.X, card.Y + card.Height * 0.58f, card.Width, card.Height * 0.15f), subtitle, 22f, Faint, TextAnchor.MiddleCenter));
        var button = CloseButton(width, height);
        // Zero switches to the button, matching HouseInterstitial.CanClose. Rounding up shows 2.1
        // as "3" and 0.2 as "1", so the countdown doesn't display "0" while closing is still
        // blocked.
        if (remaining > 0)
        {
            ui.Add(Text(button, ((int)Math.Ceiling(remaining)).ToString(System.Globalization.CultureInfo.InvariantCulture), 24f, Faint, TextAnchor.MiddleCenter));
        }
        else
        {
            ui.Add(Rect(button, CloseColor));
            ui.Add(Text(button, "X", 26f, Color.White, TextAnchor.MiddleCenter));
        }
    }

    private static UiDrawCommand Rect(RectangleF r, Color c)
        => new() { Kind = UiCommandKind.Rect, X = r.X, Y = r.Y, Width = r.Width, Height = r.Height, Color = c };

    private static UiDrawCommand Text(RectangleF r, string text, float size, Color c, TextAnchor align)
        => new() { Kind = UiCommandKind.Text, X = r.X, Y = r.Y, Width = r.Width, Height = r.Height, Color = c, Text = text, FontSize = size, Alignment = align };
}
