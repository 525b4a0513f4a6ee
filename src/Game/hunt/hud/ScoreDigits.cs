using SkiaSharp;
using Veldaro.Data;
using Veldaro.Engine.Rendering;
using Veldaro.Engine.Rendering.Text;

namespace Veldaro.Hunt.Hud;

/// <summary>
/// The digit materials of the floating score, drawn once by our picture generator and shared by every scene of the
/// run: indices 0 to 9 the digits, 10 the blank (<see cref="MoveScore.Blank"/>), and the plus sign. Light digits with a
/// dark edge, unlit (fog does not wash them out far away) and drawn among the see-through surfaces.
/// </summary>
public static class ScoreDigits
{
    public static readonly Color Gold = new(1f, 0.86f, 0.35f, 0.99f);
    private static Material?[]? _digits;
    private static Material? _plus;
    private static readonly object Gate = new();

    /// <summary>Forgets the drawn pictures (tests that count textures start afresh).</summary>
    public static void ResetCache() { lock (Gate) { _digits = null; _plus = null; } }

    /// <summary>The 11 materials <see cref="MoveScore.mats"/> takes.</summary>
    public static Material?[] Materials()
    {
        lock (Gate)
        {
            if (_digits != null) return _digits;
            var made = new Material?[11];
            for (int i = 0; i < 10; i++) made[i] = Make(i.ToString(System.Globalization.CultureInfo.InvariantCulture));
            made[MoveScore.Blank] = new Material("score_blank", Color.Clear) { Unlit = true };
            return _digits = made;
        }
    }

    public static Material Plus()
    {
        lock (Gate) return _plus ??= Make("+");
    }

    private static Material Make(string glyph) => new("score_" + glyph, Gold)
    {
        Unlit = true,
        Texture = Picture.Create(64, 96, c =>
        {
            using var font = new SKFont(Fonts.Get(FontStyle.Bold), 90);
            using var edge = new SKPaint { Color = new SKColor(40, 24, 8, 230), IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeWidth = 10, StrokeJoin = SKStrokeJoin.Round };
            using var ink = new SKPaint { Color = SKColors.White, IsAntialias = true };
            c.DrawText(glyph, 32, 82, SKTextAlign.Center, font, edge);
            c.DrawText(glyph, 32, 82, SKTextAlign.Center, font, ink);
        }, "score_digit_" + glyph),
    };
}
