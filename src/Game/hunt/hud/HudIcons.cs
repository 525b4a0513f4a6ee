/*
 * Draws the hunt's button and marker pictures in code and hands them out as shared textures. Each
 * public picture method passes a name and a drawing callback to Get, which returns the cached
 * texture for that name or creates, stores and returns a new one. The callback therefore matters
 * only on the first request, and anything that changes the drawing, such as the light flag or the
 * arrow's step, must also change the name. Paint supplies the brushes, and the cache is locked on
 * each access. MapArrowStepOf turns a heading into the step that MapArrow expects.
 */
using SkiaSharp;
using Veldaro.Engine.Rendering;
using Veldaro.Engine.Rendering.Text;

namespace Veldaro.Hunt.Hud;

/// <summary>
/// The hunt's interface pictures, drawn once by our picture generator and shared by every scene of the run. White line
/// art on transparent ground, so an image's colour tints them.
/// </summary>
public static class HudIcons
{
    /// <summary>
    /// The drawings use literal coordinates centred on 64, 64, so a different size means reworking
    /// them as well.
    /// </summary>
    public const int Size = 128;
    /// <summary>
    /// Serves as its own lock object. Names must be unique among the pictures: a second drawing
    /// under a used name would get the first one's texture.
    /// </summary>
    private static readonly Dictionary<string, Texture> Cache = new(StringComparer.Ordinal);

    /// <summary>Forgets the drawn pictures (tests that count textures start afresh).</summary>
    public static void ResetCache() { lock (Cache) Cache.Clear(); }

    /// <summary>
    /// The two variants need separate names, or whichever was asked for first would be returned for
    /// both.
    /// </summary>
    public static Texture Disc(bool light = false) => Get(light ? "disc_light" : "disc", c =>
    {
        using var fill = Paint(light ? new SKColor(240, 240, 240, 255) : new SKColor(20, 24, 20, 150), fill: true);
        c.DrawCircle(64, 64, 62, fill);
        // A 4-wide stroke at radius 60 covers 58 to 62, so its outer edge meets the edge of the
        // fill.
        using var rim = Paint(new SKColor(255, 255, 255, light ? (byte)255 : (byte)200), 4f);
        c.DrawCircle(64, 64, 60, rim);
    });

    /// <summary>The disc of a button that is switched on (aiming, sitting).</summary>
    public static Texture ActiveDisc() => Get("disc_active", c =>
    {
        // Same radii as Disc, so swapping the two textures on a button changes its colour but not
        // its outline. The amber is part of the picture, so a white image colour shows it
        // unchanged.
        using var fill = Paint(new SKColor(214, 150, 40, 230), fill: true);
        c.DrawCircle(64, 64, 62, fill);
        using var rim = Paint(new SKColor(255, 236, 190, 255), 4f);
        c.DrawCircle(64, 64, 60, rim);
    });

    public static Texture Ring() => Get("ring", c =>
    {
        using var fill = Paint(new SKColor(255, 255, 255, 40), fill: true);
        c.DrawCircle(64, 64, 60, fill);
        // The stroke covers radius 55.5 to 60.5 and so hides the fill's edge at 60.
        using var rim = Paint(new SKColor(255, 255, 255, 200), 5f);
        c.DrawCircle(64, 64, 58, rim);
        using var dot = Paint(new SKColor(255, 255, 255, 200), fill: true);
        c.DrawCircle(64, 64, 16, dot);
    });

    public static Texture Crosshair() => Get("crosshair", c =>
    {
        using var p = Paint(SKColors.White, 9f);
        c.DrawCircle(64, 64, 38, p);
        // The four lines stop 24 from the centre, and their round caps add 4.5, which leaves a
        // clear middle of radius 19.5.
        c.DrawLine(64, 6, 64, 40, p);
        c.DrawLine(64, 88, 64, 122, p);
        c.DrawLine(6, 64, 40, 64, p);
        c.DrawLine(88, 64, 122, 64, p);
    });

    public static Texture Bullet() => Get("bullet", c =>
    {
        using var p = Paint(SKColors.White, fill: true);
        using var path = new SKPath();
        path.MoveTo(64, 8);
        path.CubicTo(84, 24, 84, 44, 84, 56);
        path.LineTo(84, 112);
        path.LineTo(44, 112);
        path.LineTo(44, 56);
        path.CubicTo(44, 44, 44, 24, 64, 8);
        c.DrawPath(path, p);
        // Translucent black over white gives a darker band that still takes the image's tint.
        using var band = Paint(new SKColor(0, 0, 0, 120), 6f);
        c.DrawLine(44, 96, 84, 96, band);
    });

    public static Texture Cross() => Get("cross", c =>
    {
        using var p = Paint(SKColors.White, 16f);
        c.DrawLine(30, 30, 98, 98, p);
        c.DrawLine(98, 30, 30, 98, p);
    });

    public static Texture Gear() => Get("gear", c =>
    {
        using var p = Paint(SKColors.White, fill: true);
        for (int i = 0; i < 8; i++)
        {
            // Save and Restore keep the turns from adding up: each tooth is turned from the
            // upright position, so i = 2 gives 90 degrees and not 0 + 45 + 90.
            c.Save();
            c.RotateDegrees(i * 45f, 64, 64);
            c.DrawRect(54, 6, 20, 30, p);
            c.Restore();
        }
        // Reaches up to y = 24 while the teeth go down to 36, so they overlap and no gap shows
        // between them.
        c.DrawCircle(64, 64, 40, p);
        using var hole = Paint(SKColors.Transparent, fill: true);
        // Painting a transparent colour in the normal blend mode would change nothing; Clear
        // erases the pixels instead. It has to come after the disc, which would otherwise fill the
        // hole again.
        hole.BlendMode = SKBlendMode.Clear;
        c.DrawCircle(64, 64, 16, hole);
    });

    public static Texture Sit() => Get("sit", c =>
    {
        using var p = Paint(SKColors.White, 12f);
        using var head = Paint(SKColors.White, fill: true);
        c.DrawCircle(52, 22, 14, head);
        c.DrawLine(50, 40, 46, 76, p);
        c.DrawLine(46, 76, 86, 76, p);
        c.DrawLine(86, 76, 88, 112, p);
        c.DrawLine(50, 50, 78, 60, p);
        c.DrawLine(20, 112, 108, 112, p);
    });

    public static Texture Goose() => Get("goose", c =>
    {
        using var p = Paint(SKColors.White, fill: true);
        c.DrawOval(new SKRect(24, 60, 100, 100), p);
        using var neck = Paint(SKColors.White, 12f);
        c.DrawLine(88, 72, 96, 28, neck);
        c.DrawCircle(96, 26, 10, p);
        using var beak = new SKPath();
        beak.MoveTo(104, 22);
        beak.LineTo(122, 28);
        beak.LineTo(104, 32);
        // The path is left open; filling closes it with a straight edge from the last point to the
        // first.
        c.DrawPath(beak, p);
    });

    public static Texture Binoculars() => Get("binoculars", c =>
    {
        using var p = Paint(SKColors.White, fill: true);
        c.DrawRoundRect(new SKRect(14, 40, 58, 110), 10, 10, p);
        c.DrawRoundRect(new SKRect(70, 40, 114, 110), 10, 10, p);
        // Spans x 50 to 78, overlapping each barrel by 8 so that the bridge joins them.
        c.DrawRect(50, 56, 28, 22, p);
        c.DrawRoundRect(new SKRect(22, 20, 50, 44), 4, 4, p);
        c.DrawRoundRect(new SKRect(78, 20, 106, 44), 4, 4, p);
    });

    public static Texture Arrow() => Get("arrow", c =>
    {
        using var p = Paint(SKColors.White, fill: true);
        using var path = new SKPath();
        path.MoveTo(64, 6);
        path.LineTo(104, 60);
        path.LineTo(76, 60);
        path.LineTo(76, 122);
        path.LineTo(52, 122);
        path.LineTo(52, 60);
        path.LineTo(24, 60);
        path.Close();
        c.DrawPath(path, p);
    });

    public static Texture Eye() => Get("eye", c =>
    {
        using var p = Paint(SKColors.White, 9f);
        using var path = new SKPath();
        path.MoveTo(8, 64);
        // A quadratic curve passes halfway between its chord and its control point, so the lids
        // peak at y = 34 and 94, clear of the iris, which spans 44 to 84.
        path.QuadTo(64, 4, 120, 64);
        path.QuadTo(64, 124, 8, 64);
        c.DrawPath(path, p);
        using var iris = Paint(SKColors.White, fill: true);
        c.DrawCircle(64, 64, 20, iris);
    });

    public static Texture Jacket() => Get("jacket", c =>
    {
        using var p = Paint(SKColors.White, fill: true);
        using var path = new SKPath();
        path.MoveTo(44, 14);
        path.LineTo(64, 30);
        path.LineTo(84, 14);
        path.LineTo(118, 34);
        path.LineTo(108, 70);
        path.LineTo(96, 62);
        path.LineTo(96, 116);
        path.LineTo(32, 116);
        path.LineTo(32, 62);
        path.LineTo(20, 70);
        path.LineTo(10, 34);
        path.Close();
        c.DrawPath(path, p);
        using var zip = Paint(new SKColor(0, 0, 0, 140), 5f);
        c.DrawLine(64, 32, 64, 116, zip);
    });

    public static Texture Dog() => Get("dog", c =>
    {
        using var p = Paint(SKColors.White, fill: true);
        c.DrawOval(new SKRect(26, 54, 98, 86), p);
        c.DrawCircle(100, 44, 16, p);
        // The legs start inside the body, because the oval's lower edge has already risen to about
        // 79 at their outer sides.
        c.DrawRect(32, 78, 10, 34, p);
        c.DrawRect(82, 78, 10, 34, p);
        using var tail = Paint(SKColors.White, 8f);
        c.DrawLine(28, 64, 10, 44, tail);
    });

    public static Texture Shells() => Get("shells", c =>
    {
        using var p = Paint(SKColors.White, fill: true);
        for (int i = 0; i < 3; i++)
        {
            // Gives x = 22, 52 and 82: shells 24 wide with gaps of 6, and 22 left free on both
            // sides.
            float x = 22 + i * 30;
            c.DrawRoundRect(new SKRect(x, 30, x + 24, 110), 6, 6, p);
        }
    });

    /// <summary>The mark of a hit: four short strokes round the aim point, leaving the point itself clear.</summary>
    public static Texture HitMark() => Get("hit_mark", c =>
    {
        using var p = Paint(SKColors.White, 10f);
        // Each pair gives the signs of one diagonal: (-1, -1) draws from 42, 42 out to 12, 12.
        foreach (var (dx, dy) in (ReadOnlySpan<(float, float)>)[(-1f, -1f), (1f, -1f), (-1f, 1f), (1f, 1f)])
            c.DrawLine(64 + dx * 22, 64 + dy * 22, 64 + dx * 52, 64 + dy * 52, p);
    });

    /// <summary>Degrees between two headings of the minimap's arrow.</summary>
    public const int MapArrowStep = 5;

    /// <summary>The step of a yaw in degrees (any value; 0 looks up the map).</summary>
    public static int MapArrowStepOf(float yaw)
    {
        // There are 72 steps of 5 degrees. The remainder folds full turns away: 358 rounds to 72
        // and becomes 0. In C# it keeps the sign, so -10 gives -2.
        int step = (int)MathF.Round(yaw / MapArrowStep) % (360 / MapArrowStep);
        // Moves a negative remainder into 0 to 71: -2 becomes 70, which is 350 degrees. One
        // heading thus has one step and one cached picture.
        return step < 0 ? step + 360 / MapArrowStep : step;
    }

    /// <summary>The minimap's mark of the player: an orange arrowhead with a dark edge, turned clockwise by the step.</summary>
    public static Texture MapArrow(int step) => Get("map_arrow_" + step.ToString(System.Globalization.CultureInfo.InvariantCulture), c =>
    {
        // The turn comes before the drawing so that it applies to both fill and edge. Steps
        // outside 0 to 71 would draw a repeated heading under another name and add a texture to
        // the cache.
        c.RotateDegrees(step * MapArrowStep, 64, 64);
        using var path = new SKPath();
        path.MoveTo(64, 8);
        path.LineTo(106, 114);
        path.LineTo(64, 90);
        path.LineTo(22, 114);
        path.Close();
        using var fill = Paint(new SKColor(255, 120, 30, 255), fill: true);
        c.DrawPath(path, fill);
        using var edge = Paint(new SKColor(30, 20, 10, 255), 8f);
        // A mitred join would stick out about 11 pixels at the tip, which lies only 8 from the
        // picture's border; the round join adds 4.
        edge.StrokeJoin = SKStrokeJoin.Round;
        c.DrawPath(path, edge);
    });

    /// <summary>
    /// Drawing happens while the lock is held, so two callers asking for the same new name can't
    /// both create it. The texture is stored only after Create returns; if that throws, the name
    /// stays free and the next call tries again.
    /// </summary>
    private static Texture Get(string name, Action<SKCanvas> draw)
    {
        lock (Cache)
        {
            if (Cache.TryGetValue(name, out var texture)) return texture;
            texture = Picture.Create(Size, Size, draw, "hud_" + name);
            Cache[name] = texture;
            return texture;
        }
    }

    /// <summary>
    /// Strokes by default; with fill set, the stroke width has no effect. Round caps lengthen a
    /// line by half its width at both ends. The caller owns the paint and disposes it.
    /// </summary>
    private static SKPaint Paint(SKColor color, float stroke = 0f, bool fill = false) => new()
    {
        Color = color,
        IsAntialias = true,
        Style = fill ? SKPaintStyle.Fill : SKPaintStyle.Stroke,
        StrokeWidth = stroke,
        StrokeCap = SKStrokeCap.Round,
    };
}
