/*
 * Draws each figure from simple shapes in the caller's paint, so overlapping parts merge into one
 * dark outline. The four-legged animals start with Body, and those with a distinct neck add Neck;
 * both take their line paints from Stroke, as do antlers, tails, wings and the trunk. Offsets are
 * in unscaled units multiplied by s, with y minus a value meaning above the ground and heads
 * towards +x. Acacia, Flock and Lodge have no scale and use plain pixels.
 */
using SkiaSharp;

namespace Veldaro.Scenes;

/// <summary>Game in silhouette for the loading pictures: a few ellipses and strokes per animal, standing on (x, y).</summary>
internal static class LoadingSilhouettes
{
    public static void Deer(SKCanvas c, SKPaint p, float x, float y, float s)
    {
        Body(c, p, x, y, s, 46, 19, 56);
        Neck(c, p, x + 36 * s, y - 72 * s, x + 50 * s, y - 104 * s, 9 * s);
        c.DrawOval(x + 56 * s, y - 106 * s, 12 * s, 7 * s, p);
        using var antler = Stroke(p, 3 * s);
        c.DrawLine(x + 50 * s, y - 110 * s, x + 38 * s, y - 138 * s, antler);
        // This tine starts at (44, 124), the exact middle of the first antler's line, so moving
        // that antler means moving this too.
        c.DrawLine(x + 44 * s, y - 124 * s, x + 30 * s, y - 128 * s, antler);
        c.DrawLine(x + 54 * s, y - 110 * s, x + 66 * s, y - 138 * s, antler);
    }

    public static void Moose(SKCanvas c, SKPaint p, float x, float y, float s)
    {
        Body(c, p, x, y, s, 54, 24, 62);
        Neck(c, p, x + 42 * s, y - 82 * s, x + 58 * s, y - 96 * s, 14 * s);
        c.DrawOval(x + 66 * s, y - 92 * s, 16 * s, 9 * s, p);
        // A wide, flat oval above the head stands in for antler strokes.
        c.DrawOval(x + 52 * s, y - 110 * s, 20 * s, 6 * s, p);
    }

    public static void Boar(SKCanvas c, SKPaint p, float x, float y, float s)
    {
        Body(c, p, x, y, s, 42, 20, 26);
        // The head reaches back to 30 while the body ends at 42, so they join without a neck.
        c.DrawOval(x + 46 * s, y - 36 * s, 16 * s, 11 * s, p);
    }

    public static void Bear(SKCanvas c, SKPaint p, float x, float y, float s)
    {
        Body(c, p, x, y, s, 50, 26, 34);
        c.DrawCircle(x + 54 * s, y - 56 * s, 16 * s, p);
        c.DrawCircle(x + 50 * s, y - 72 * s, 6 * s, p);
    }

    public static void Wolf(SKCanvas c, SKPaint p, float x, float y, float s)
    {
        Body(c, p, x, y, s, 40, 13, 40);
        Neck(c, p, x + 34 * s, y - 50 * s, x + 52 * s, y - 64 * s, 8 * s);
        c.DrawOval(x + 58 * s, y - 62 * s, 12 * s, 6 * s, p);
        using var tail = Stroke(p, 6 * s);
        c.DrawLine(x - 38 * s, y - 50 * s, x - 58 * s, y - 30 * s, tail);
    }

    public static void Hare(SKCanvas c, SKPaint p, float x, float y, float s)
    {
        // Centre height and half-height are both 14, so the body rests exactly on y and needs no
        // legs.
        c.DrawOval(x, y - 14 * s, 22 * s, 14 * s, p);
        c.DrawCircle(x + 20 * s, y - 28 * s, 9 * s, p);
        c.DrawOval(x + 18 * s, y - 48 * s, 3 * s, 14 * s, p);
        c.DrawOval(x + 24 * s, y - 46 * s, 3 * s, 13 * s, p);
    }

    public static void Bird(SKCanvas c, SKPaint p, float x, float y, float s)
    {
        c.DrawOval(x, y - 16 * s, 20 * s, 11 * s, p);
        c.DrawCircle(x + 20 * s, y - 30 * s, 6 * s, p);
        using var tail = Stroke(p, 4 * s);
        c.DrawLine(x - 16 * s, y - 18 * s, x - 48 * s, y - 30 * s, tail);
    }

    public static void Giraffe(SKCanvas c, SKPaint p, float x, float y, float s)
    {
        Body(c, p, x, y, s, 34, 17, 70);
        Neck(c, p, x + 26 * s, y - 84 * s, x + 54 * s, y - 168 * s, 9 * s);
        c.DrawOval(x + 62 * s, y - 170 * s, 12 * s, 6 * s, p);
    }

    public static void Acacia(SKCanvas c, SKPaint p, float x, float y)
    {
        using var trunk = Stroke(p, 8);
        c.DrawLine(x, y, x + 10, y - 90, trunk);
        // The crown's underside is at y - 82, which hides the trunk's top at y - 90.
        c.DrawOval(x + 10, y - 100, 80, 18, p);
    }

    public static void Flock(SKCanvas c, SKPaint p, float x, float y, int count)
    {
        using var wing = Stroke(p, 3);
        for (int i = 0; i < count; i++)
        {
            // x is the first bird, not the middle, and y the highest one. With 7 birds count / 2
            // is 3, so the drops are 42, 28, 14, 0, 14, 28, 42; an even count gives uneven arms.
            float bx = x + i * 28, by = y + MathF.Abs(i - count / 2) * 14;
            c.DrawLine(bx - 10, by - 6, bx, by, wing);
            c.DrawLine(bx, by, bx + 10, by - 6, wing);
        }
    }

    public static void Lodge(SKCanvas c, SKPaint p, float x, float y)
    {
        c.DrawRect(x - 90, y - 70, 180, 70, p);
        using var roof = new SKPath();
        roof.MoveTo(x - 110, y - 70);
        roof.LineTo(x, y - 130);
        roof.LineTo(x + 110, y - 70);
        roof.Close();
        c.DrawPath(roof, p);
        // The windows have their own light paint and must come after the walls, which would
        // otherwise cover them.
        using var window = new SKPaint { Color = new SKColor(255, 200, 110), IsAntialias = true };
        c.DrawRect(x - 60, y - 50, 26, 22, window);
        c.DrawRect(x + 34, y - 50, 26, 22, window);
        c.DrawRect(x + 56, y - 150, 16, 40, p);
    }

    /// <summary>A four-legged body: an ellipse of half-size (w, h) on legs of length <paramref name="legs"/>.</summary>
    private static void Body(SKCanvas c, SKPaint p, float x, float y, float s, float w, float h, float legs)
    {
        // Raising the centre by only 0.6 h sinks the belly below the leg tops, so even the outer
        // legs at 0.7 w meet the ellipse. Unlike Neck, this method takes w, h and legs unscaled: a
        // deer's 56 + 0.6 × 19 at scale 1.1 puts the centre about 74 pixels up.
        c.DrawOval(x, y - (legs + h * 0.6f) * s, w * s, h * s, p);
        using var leg = Stroke(p, 7 * s);
        foreach (float lx in new[] { -0.7f, -0.45f, 0.45f, 0.7f })
            c.DrawLine(x + lx * w * s, y - legs * s, x + lx * w * s, y, leg);
    }

    /// <summary>
    /// Points and width arrive already multiplied by the scale.
    /// </summary>
    private static void Neck(SKCanvas c, SKPaint p, float x0, float y0, float x1, float y1, float width)
    {
        using var neck = Stroke(p, width);
        c.DrawLine(x0, y0, x1, y1, neck);
    }

    /// <summary>
    /// Only the colour is taken from p, which stays unchanged for later fills. The caller owns the
    /// new paint and disposes it. Round caps reach half the width past each end, so legs end 3.5 s
    /// below y.
    /// </summary>
    private static SKPaint Stroke(SKPaint p, float width) => new()
    {
        Color = p.Color, IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeWidth = width, StrokeCap = SKStrokeCap.Round,
    };
}
