/*
 * Paints the scope's reticle in code and holds it in one static field, so Draw runs on the first
 * Get and again only after ResetCache. WeaponHud puts the texture on a square image, which
 * ScopeView scales to the canvas height between two black bars; the opaque black corners painted
 * here join up with those bars.
 */
using SkiaSharp;
using Veldaro.Engine.Rendering;
using Veldaro.Engine.Rendering.Text;

namespace Veldaro.Hunt.Weapons;

/// <summary>
/// The picture seen through a telescopic sight: a round field with a soft dark rim, fine cross-hairs with heavy outer
/// posts and four range dots below the centre; black outside the field. Square; drawn once per run.
/// </summary>
public static class ScopeReticlePicture
{
    public const int Size = 720;
    private static Texture? _cached;

    /// <summary>
    /// Only drops the reference: the old texture is not disposed, and an image already holding it
    /// keeps it.
    /// </summary>
    public static void ResetCache() => _cached = null;

    public static Texture Get() => _cached ??= Picture.Create(Size, Size, Draw, "scope_reticle");

    private static void Draw(SKCanvas c)
    {
        // Lengths derive from Size: 720 gives a centre of 360 and a field radius of 338.4.
        float mid = Size / 2f, field = Size * 0.47f;
        using (var outside = new SKPath { FillType = SKPathFillType.EvenOdd })
        {
            // Under the even-odd rule the circle inside the square counts twice and stays
            // unpainted, leaving the field transparent.
            outside.AddRect(new SKRect(0, 0, Size, Size));
            outside.AddCircle(mid, mid, field);
            using var black = new SKPaint { Color = SKColors.Black, IsAntialias = true };
            c.DrawPath(outside, black);
        }
        using (var rim = new SKPaint { IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeWidth = Size * 0.05f })
        {
            rim.Shader = SKShader.CreateRadialGradient(new SKPoint(mid, mid), field,
                [new SKColor(0, 0, 0, 0), new SKColor(0, 0, 0, 0), new SKColor(0, 0, 0, 230)], [0f, 0.9f, 1f], SKShaderTileMode.Clamp);
            // Filling covers the whole disc, but the gradient stays clear up to 0.9 of the radius,
            // about 305 pixels.
            rim.Style = SKPaintStyle.Fill;
            c.DrawCircle(mid, mid, field, rim);
        }
        using var fine = new SKPaint { Color = new SKColor(10, 10, 10), IsAntialias = true, StrokeWidth = 1.6f, Style = SKPaintStyle.Stroke };
        using var post = new SKPaint { Color = new SKColor(10, 10, 10), IsAntialias = true, StrokeWidth = 7f, Style = SKPaintStyle.Stroke };
        float inner = field * 0.42f;
        c.DrawLine(mid - inner, mid, mid + inner, mid, fine);
        c.DrawLine(mid, mid - inner, mid, mid + inner, fine);
        c.DrawLine(mid - field, mid, mid - inner, mid, post);
        c.DrawLine(mid + inner, mid, mid + field, mid, post);
        c.DrawLine(mid, mid + inner, mid, mid + field, post);
        c.DrawLine(mid, mid - field, mid, mid - inner, post);
        using var dot = new SKPaint { Color = new SKColor(10, 10, 10), IsAntialias = true };
        // Dots fall about 31 pixels apart; the fourth, at 0.88 of inner, stops short of the lower
        // post.
        for (int i = 1; i <= 4; i++) c.DrawCircle(mid, mid + inner * 0.22f * i, 2.6f, dot);
        using var centre = new SKPaint { Color = new SKColor(200, 20, 20), IsAntialias = true };
        c.DrawCircle(mid, mid, 2.2f, centre);
    }
}
