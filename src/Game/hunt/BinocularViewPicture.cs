using SkiaSharp;
using Veldaro.Engine.Rendering;
using Veldaro.Engine.Rendering.Text;

namespace Veldaro.Hunt;

/// <summary>
/// The picture laid over the screen while the binoculars are up: black all round two overlapping round eyepieces
/// with softened rims, and a thin ranging mark in the middle. Drawn once per process at 16:9 and stretched over the
/// screen by the overlay's image.
/// </summary>
public static class BinocularViewPicture
{
    public const int Width = 640;
    public const int Height = 360;

    private static Texture? _made;

    public static Texture Get() => _made ??= Picture.Create(Width, Height, Draw, "binocular_view");

    private static void Draw(SKCanvas c)
    {
        float r = Height * 0.47f;
        float cy = Height * 0.5f;
        float left = Width * 0.5f - r * 0.62f, right = Width * 0.5f + r * 0.62f;
        using var lenses = new SKPath();
        lenses.AddCircle(left, cy, r);
        using var second = new SKPath();
        second.AddCircle(right, cy, r);
        using var both = lenses.Op(second, SKPathOp.Union);
        using var frame = new SKPath();
        frame.AddRect(new SKRect(0, 0, Width, Height));
        using var mask = frame.Op(both, SKPathOp.Difference);
        using (var black = new SKPaint { Color = SKColors.Black, IsAntialias = true })
            c.DrawPath(mask, black);
        // A dark rim inside the eyepieces' outline, as the lens barrels seen from the eye.
        using (var rim = new SKPaint { Color = new SKColor(0, 0, 0, 150), IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeWidth = r * 0.08f })
        {
            c.Save();
            c.ClipPath(both);
            c.DrawPath(both, rim);
            c.Restore();
        }
        DrawMark(c, Width * 0.5f, cy, r);
    }

    /// <summary>A fine cross with ticks: where the rangefinder reads.</summary>
    private static void DrawMark(SKCanvas c, float x, float y, float r)
    {
        using var ink = new SKPaint { Color = new SKColor(20, 20, 20, 200), IsAntialias = true, StrokeWidth = 1.2f, Style = SKPaintStyle.Stroke };
        float arm = r * 0.35f, gap = r * 0.04f;
        c.DrawLine(x - arm, y, x - gap, y, ink);
        c.DrawLine(x + gap, y, x + arm, y, ink);
        c.DrawLine(x, y + gap, x, y + arm, ink);
        for (int i = 1; i <= 4; i++)
        {
            float d = gap + (arm - gap) * i / 4f, tick = i % 2 == 0 ? r * 0.03f : r * 0.018f;
            c.DrawLine(x - d, y - tick, x - d, y + tick, ink);
            c.DrawLine(x + d, y - tick, x + d, y + tick, ink);
            c.DrawLine(x - tick, y + d, x + tick, y + d, ink);
        }
        c.DrawCircle(x, y, gap * 0.5f, ink);
    }
}
