/*
 * Turns a sign icon value into vector shapes painted straight onto the caller's canvas.
 * LodgeSignPicture calls it after painting the board, since nothing here clears the background,
 * and passes an ink already dimmed for a closed zone. Shapes are laid out in fractions of the
 * square's side, so one drawing serves both the large zone signs and the smaller rows of the
 * doorway signs. A value without a case draws nothing.
 */
using SkiaSharp;

namespace Veldaro.Lodge;

/// <summary>The signs' icons, drawn in light ink into a square of side <c>s</c> whose top left is at (x, y).</summary>
internal static class LodgeSignIcons
{
    public static void Draw(SKCanvas c, LodgeSignIcon icon, float x, float y, float s, SKColor ink)
    {
        using var fill = new SKPaint { Color = ink, IsAntialias = true };
        // The stroke scales with the icon: about 8 pixels at a side of 114. Round caps reach half
        // a stroke, 0.035 of the side, past each end, so end points need that margin to stay
        // inside the square.
        using var line = new SKPaint { Color = ink, IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeWidth = s * 0.07f, StrokeCap = SKStrokeCap.Round };
        // Maps fractions to canvas pixels, with v growing downwards; P(0.5, 0.5) is the centre.
        SKPoint P(float u, float v) => new(x + u * s, y + v * s);
        switch (icon)
        {
            case LodgeSignIcon.Map:
                // A using declaration may not stand directly in a switch section, so a block
                // disposes the path.
                using (var sheet = new SKPath())
                {
                    sheet.MoveTo(P(0.08f, 0.22f)); sheet.LineTo(P(0.36f, 0.12f)); sheet.LineTo(P(0.64f, 0.22f));
                    sheet.LineTo(P(0.92f, 0.12f)); sheet.LineTo(P(0.92f, 0.78f)); sheet.LineTo(P(0.64f, 0.88f));
                    sheet.LineTo(P(0.36f, 0.78f)); sheet.LineTo(P(0.08f, 0.88f)); sheet.Close();
                    c.DrawPath(sheet, line);
                }
                // The folds join the outline's corners at 0.36 and 0.64; move them together.
                c.DrawLine(P(0.36f, 0.12f), P(0.36f, 0.78f), line);
                c.DrawLine(P(0.64f, 0.22f), P(0.64f, 0.88f), line);
                c.DrawCircle(P(0.5f, 0.44f), s * 0.1f, fill);
                break;
            case LodgeSignIcon.Rifle:
                using (var gun = new SKPath())
                {
                    gun.MoveTo(P(0.04f, 0.62f)); gun.LineTo(P(0.3f, 0.5f)); gun.LineTo(P(0.96f, 0.44f)); gun.LineTo(P(0.96f, 0.5f));
                    gun.LineTo(P(0.46f, 0.56f)); gun.LineTo(P(0.38f, 0.66f)); gun.LineTo(P(0.3f, 0.62f)); gun.LineTo(P(0.1f, 0.78f)); gun.Close();
                    c.DrawPath(gun, fill);
                }
                c.DrawRoundRect(SKRect.Create(x + 0.42f * s, y + 0.34f * s, 0.3f * s, 0.08f * s), s * 0.03f, s * 0.03f, fill);
                break;
            case LodgeSignIcon.Notice:
                c.DrawRoundRect(SKRect.Create(x + 0.14f * s, y + 0.12f * s, 0.72f * s, 0.76f * s), s * 0.06f, s * 0.06f, line);
                c.DrawCircle(P(0.5f, 0.3f), s * 0.07f, fill);
                c.DrawRoundRect(SKRect.Create(x + 0.44f * s, y + 0.43f * s, 0.12f * s, 0.34f * s), s * 0.04f, s * 0.04f, fill);
                break;
            case LodgeSignIcon.Door:
                c.DrawRect(SKRect.Create(x + 0.1f * s, y + 0.1f * s, 0.46f * s, 0.8f * s), line);
                c.DrawCircle(P(0.46f, 0.52f), s * 0.04f, fill);
                c.DrawLine(P(0.6f, 0.5f), P(0.92f, 0.5f), line);
                c.DrawLine(P(0.8f, 0.38f), P(0.92f, 0.5f), line);
                c.DrawLine(P(0.8f, 0.62f), P(0.92f, 0.5f), line);
                break;
            case LodgeSignIcon.Target:
                // With the stroke's width the rings cover radii 0.365 to 0.435 and 0.205 to 0.275,
                // which leaves clear gaps around the 0.08 dot.
                c.DrawCircle(P(0.5f, 0.5f), s * 0.4f, line);
                c.DrawCircle(P(0.5f, 0.5f), s * 0.24f, line);
                c.DrawCircle(P(0.5f, 0.5f), s * 0.08f, fill);
                break;
            case LodgeSignIcon.Safe:
                c.DrawRoundRect(SKRect.Create(x + 0.12f * s, y + 0.12f * s, 0.76f * s, 0.72f * s), s * 0.05f, s * 0.05f, line);
                c.DrawCircle(P(0.5f, 0.48f), s * 0.17f, line);
                c.DrawLine(P(0.5f, 0.48f), P(0.6f, 0.38f), line);
                // The feet start at the body's lower edge, 0.12 + 0.72 = 0.84.
                c.DrawLine(P(0.24f, 0.84f), P(0.24f, 0.92f), line);
                c.DrawLine(P(0.76f, 0.84f), P(0.76f, 0.92f), line);
                break;
            case LodgeSignIcon.Antlers:
                c.DrawOval(SKRect.Create(x + 0.4f * s, y + 0.5f * s, 0.2f * s, 0.36f * s), fill);
                foreach (float side in new[] { -1f, 1f })
                {
                    // Mirrors a distance from the centre line: 0.3 gives 0.2 on the left and 0.8
                    // on the right.
                    float u(float d) => 0.5f + side * d;
                    c.DrawLine(P(u(0.08f), 0.52f), P(u(0.3f), 0.14f), line);
                    // Both tines start roughly on the main beam (at 0.18 it passes v = 0.35), so
                    // moving the beam means moving them too.
                    c.DrawLine(P(u(0.18f), 0.36f), P(u(0.4f), 0.3f), line);
                    c.DrawLine(P(u(0.25f), 0.24f), P(u(0.2f), 0.06f), line);
                }
                break;
        }
    }
}
