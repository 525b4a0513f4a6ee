/*
 * Draws the lodge's textures with SkiaSharp and keeps each in a static cache. Every picture method
 * hands Get a name, a pixel size and a drawing callback; Get runs the callback only when the name
 * is not cached yet. Anything that changes a picture, such as a biome, species or grade, must
 * therefore be part of its name. Coordinates are pixels with y running down, and later shapes
 * cover earlier ones, so the order of the draw calls matters.
 */
using SkiaSharp;
using Veldaro.Engine.Rendering;
using Veldaro.Engine.Rendering.Text;

namespace Veldaro.Lodge;

/// <summary>
/// The lodge panels' pictures, drawn once by our picture generator: the map, its marker and lock, a landscape logo per
/// biome and a small figure per species.
/// </summary>
public static class LodgePictures
{
    /// <summary>
    /// Keyed by the name given to Get, without the "lodge_" prefix the texture itself receives. The
    /// dictionary is also the lock object for its own use.
    /// </summary>
    private static readonly Dictionary<string, Texture> Cache = new(StringComparer.Ordinal);
    /// <summary>
    /// Matching is ordinal, so case counts: "duck" is drawn as a bird, while "Duck" would get the
    /// four-legged figure.
    /// </summary>
    private static readonly HashSet<string> Birds = new(StringComparer.Ordinal)
    {
        "snarbill", "duck", "goose", "pheasant", "partridge", "pigeon", "grouse", "teterev", "capercaillie", "turkey",
    };

    /// <summary>
    /// Only the cache's references are dropped; textures already handed out are not disposed here.
    /// The next request draws a new instance.
    /// </summary>
    public static void ResetCache() { lock (Cache) Cache.Clear(); }

    /// <summary>A plain world map, equirectangular, 1024×512: sea, the continents as soft shapes, a frame.</summary>
    public static Texture WorldMap() => Get("map", 1024, 512, c =>
    {
        using var sea = Fill(new SKColor(44, 78, 104));
        c.DrawRect(0, 0, 1024, 512, sea);
        using var land = Fill(new SKColor(150, 136, 96));
        // Rough continents: lon/lat boxes turned into ovals (x = (lon + 180) / 360, y = (90 - lat) / 180).
        (float lon0, float lat0, float lon1, float lat1)[] shapes =
        [
            (-165, 72, -55, 15), (-100, 30, -75, 8), (-82, 12, -35, -55), (-10, 71, 40, 36), (25, 78, 180, 42),
            (35, 45, 140, 5), (-18, 37, 52, -35), (112, -10, 155, -40), (166, -34, 179, -47), (-60, 83, -20, 60),
            (68, 35, 90, 8), (95, 25, 120, -8),
        ];
        // The first box (-165, 72, -55, 15) becomes x = 15 / 360 × 1024 ≈ 43, y = 18 / 180 × 512 ≈
        // 51, width ≈ 313 and height ≈ 162. The northern latitude must come first in each tuple,
        // or the height turns negative.
        foreach (var (lon0, lat0, lon1, lat1) in shapes)
            c.DrawOval(SKRect.Create((lon0 + 180f) / 360f * 1024f, (90f - lat0) / 180f * 512f,
                (lon1 - lon0) / 360f * 1024f, (lat0 - lat1) / 180f * 512f), land);
        using var grid = Stroke(new SKColor(255, 255, 255, 28), 1.5f);
        // Lines lie 128 pixels apart, which is 45 degrees both ways (1024 / 8 and 512 / 4). The
        // loops leave out the outer edges, where the frame goes.
        for (int i = 1; i < 8; i++) c.DrawLine(i * 128, 0, i * 128, 512, grid);
        for (int i = 1; i < 4; i++) c.DrawLine(0, i * 128, 1024, i * 128, grid);
        using var frame = Stroke(new SKColor(222, 196, 140), 8f);
        // An 8-pixel stroke is centred on its path, so the 4-pixel inset makes the frame fill
        // exactly the outer 8 pixels without being cut off.
        c.DrawRect(4, 4, 1016, 504, frame);
    });

    public static Texture Marker() => Get("marker", 96, 128, c =>
    {
        using var pin = Fill(new SKColor(206, 58, 40));
        using var path = new SKPath();
        // The outline starts and ends at the pin's tip, (48, 124), 4 pixels above the bottom edge
        // of the texture.
        path.MoveTo(48, 124);
        path.CubicTo(10, 70, 6, 54, 6, 44);
        // The arc runs over the top from (6, 44), where the left curve ends, to (90, 44), where
        // the right one begins. Passing false keeps it joined to the same contour; the right curve
        // mirrors the left about x = 48.
        path.ArcTo(new SKRect(6, 2, 90, 86), 180, 180, false);
        path.CubicTo(90, 54, 86, 70, 48, 124);
        c.DrawPath(path, pin);
        using var rim = Stroke(SKColors.White, 5f);
        c.DrawPath(path, rim);
        using var dot = Fill(SKColors.White);
        c.DrawCircle(48, 44, 16, dot);
    });

    public static Texture Lock() => Get("lock", 96, 96, c =>
    {
        using var shackle = Stroke(SKColors.White, 10f);
        // The upper half of an oval centred on (48, 32) ends at x = 26 and x = 70, exactly where
        // the two straight legs start.
        c.DrawArc(new SKRect(26, 8, 70, 56), 180, 180, false, shackle);
        c.DrawLine(26, 32, 26, 46, shackle);
        c.DrawLine(70, 32, 70, 46, shackle);
        using var body = Fill(new SKColor(40, 40, 44, 235));
        // Drawn after the shackle: the body starts at y = 42 and the legs reach 46, so it covers
        // their ends and leaves no gap.
        c.DrawRoundRect(new SKRect(14, 42, 82, 92), 10, 10, body);
        using var rim = Stroke(SKColors.White, 4f);
        c.DrawRoundRect(new SKRect(14, 42, 82, 92), 10, 10, rim);
        using var hole = Fill(SKColors.White);
        c.DrawCircle(48, 62, 7, hole);
        c.DrawRect(45, 62, 6, 16, hole);
    });

    /// <summary>A landscape band for a ground's biome (0 night, 1 winter, 2 summer, 3 sand).</summary>
    public static Texture Logo(int clothing) => Get("logo_" + clothing, 512, 192, c =>
    {
        // Every value other than 0, 1 and 3 takes the summer colours, but each is still cached
        // under its own number.
        var (sky, far, near, sun) = clothing switch
        {
            0 => (new SKColor(18, 24, 52), new SKColor(30, 44, 50), new SKColor(20, 30, 30), new SKColor(230, 230, 210)),
            1 => (new SKColor(150, 186, 220), new SKColor(220, 228, 236), new SKColor(248, 250, 252), new SKColor(255, 240, 200)),
            3 => (new SKColor(236, 190, 120), new SKColor(212, 168, 96), new SKColor(196, 146, 74), new SKColor(255, 244, 200)),
            _ => (new SKColor(120, 176, 220), new SKColor(70, 120, 64), new SKColor(96, 150, 70), new SKColor(255, 236, 150)),
        };
        // One paint serves sky, sun, hills and foreground; its colour is changed just before each
        // shape, so moving a draw call also changes its colour.
        using var p = Fill(sky);
        c.DrawRoundRect(new SKRect(0, 0, 512, 192), 18, 18, p);
        p.Color = sun;
        c.DrawCircle(410, 56, 26, p);
        p.Color = far;
        using (var hills = new SKPath())
        {
            // Three curves form the ridge from the left edge to the right; the lines down to y =
            // 192 close the shape, and the foreground band from 150 then covers its foot.
            hills.MoveTo(0, 130); hills.QuadTo(90, 70, 180, 118); hills.QuadTo(290, 60, 380, 112); hills.QuadTo(450, 84, 512, 104);
            hills.LineTo(512, 192); hills.LineTo(0, 192); hills.Close();
            c.DrawPath(hills, p);
        }
        p.Color = near;
        c.DrawRect(0, 150, 512, 42, p);
        using var trees = Fill(clothing == 3 ? new SKColor(120, 110, 60) : new SKColor(30, 70, 40));
        for (int i = 0; i < 7; i++)
        {
            // Trees stand at x = 30, 100, up to 450, with tops cycling through 104, 112 and 120.
            // Their base at 156 lies 6 pixels inside the foreground, so they do not float above
            // it.
            float x = 30 + i * 70, top = 104 + (i % 3) * 8;
            using var t = new SKPath();
            t.MoveTo(x, top); t.LineTo(x - 16, 156); t.LineTo(x + 16, 156); t.Close();
            c.DrawPath(t, trees);
        }
        using var frame = Stroke(new SKColor(255, 255, 255, 200), 4f);
        c.DrawRoundRect(new SKRect(2, 2, 510, 190), 18, 18, frame);
    });

    /// <summary>A small side figure of a species on a pale disc: four legs and a head, or a bird's body and wing.</summary>
    public static Texture Species(string key) => Get("species_" + key, 96, 96, c =>
    {
        // An FNV-1a style hash over the key's characters gives a species the same tone in every
        // run, which string.GetHashCode does not promise.
        uint h = 2166136261;
        foreach (char ch in key) h = (h ^ ch) * 16777619;
        // The remainders keep red within 70 to 159, green within 50 to 129 and blue within 30 to
        // 89, so the casts cannot overflow and the figure stays darker than the pale disc.
        var tone = new SKColor((byte)(70 + h % 90), (byte)(50 + (h >> 8) % 80), (byte)(30 + (h >> 16) % 60));
        using var disc = Fill(new SKColor(238, 228, 206));
        c.DrawCircle(48, 48, 46, disc);
        using var body = Fill(tone);
        // A key missing from Birds, even an unknown one, falls through to the four-legged figure;
        // a new bird has to be added to that set.
        if (Birds.Contains(key))
        {
            c.DrawOval(new SKRect(22, 40, 70, 70), body);
            c.DrawCircle(72, 38, 11, body);
            using var beak = new SKPath();
            beak.MoveTo(82, 36); beak.LineTo(92, 40); beak.LineTo(82, 43); beak.Close();
            c.DrawPath(beak, body);
            using var wing = Fill(new SKColor((byte)(tone.Red / 2), (byte)(tone.Green / 2), (byte)(tone.Blue / 2)));
            c.DrawOval(new SKRect(28, 44, 58, 60), wing);
        }
        else
        {
            c.DrawOval(new SKRect(18, 34, 68, 60), body);
            c.DrawOval(new SKRect(62, 24, 84, 44), body);
            using var legs = Stroke(tone, 7f);
            // The legs start at y = 54, inside the body oval that ends at 60, so they join it
            // without a gap.
            foreach (float x in new[] { 26f, 36f, 52f, 62f }) c.DrawLine(x, 54, x, 76, legs);
        }
        using var rim = Stroke(new SKColor(120, 90, 50), 3f);
        c.DrawCircle(48, 48, 45, rim);
    });

    /// <summary>A trophy cup of grade 0 to 3 (bronze, silver, gold, gold with a laurel), growing with the grade.</summary>
    public static Texture Trophy(int grade) => Get("trophy_" + grade, 96, 96, c =>
    {
        var tone = grade switch { 0 => new SKColor(176, 112, 64), 1 => new SKColor(200, 200, 210), _ => new SKColor(236, 190, 60) };
        // Gives 0.6, 0.73, 0.86 and 0.99 for grades 0 to 3.
        float s = 0.6f + 0.13f * grade;
        // Moving before scaling keeps (48, 52) as the fixed centre for every grade; the other way
        // round the offset would shrink too, to about (29, 31) at grade 0. All shapes below use
        // coordinates around that centre, and their stroke widths scale with them.
        c.Translate(48, 52);
        c.Scale(s);
        using var cup = Fill(tone);
        using var path = new SKPath();
        path.MoveTo(-30, -38); path.LineTo(30, -38); path.CubicTo(30, 4, 10, 10, 6, 12); path.LineTo(6, 26); path.LineTo(18, 34);
        path.LineTo(-18, 34); path.LineTo(-6, 26); path.LineTo(-6, 12); path.CubicTo(-10, 10, -30, 4, -30, -38); path.Close();
        c.DrawPath(path, cup);
        using var handles = Stroke(tone, 6f);
        c.DrawArc(new SKRect(-44, -34, -18, -8), 90, 180, false, handles);
        c.DrawArc(new SKRect(18, -34, 44, -8), 270, 180, false, handles);
        // This leaves only the drawing callback; Get still creates and caches the cup without its
        // laurel.
        if (grade < 3) return;
        using var laurel = Stroke(new SKColor(90, 160, 70), 5f);
        // The left branch spans 110 to 250 degrees and the right one -70 to 70, which leaves
        // 40-degree gaps at top and bottom.
        c.DrawArc(new SKRect(-46, -46, 46, 46), 110, 140, false, laurel);
        c.DrawArc(new SKRect(-46, -46, 46, 46), -70, 140, false, laurel);
    });

    /// <summary>A five-pointed star of the rating dialog: gold when given, a pale outline when not.</summary>
    public static Texture Star(bool given) => Get(given ? "star_on" : "star_off", 96, 96, c =>
    {
        using var path = new SKPath();
        for (int i = 0; i < 10; i++)
        {
            // Even steps are tips at radius 44, odd ones notches at radius 18, 36 degrees apart.
            // Step 0 has the angle -90 degrees, which points up because y runs down: (48, 6). Step
            // 1 gives about (58.6, 35.4).
            float r = i % 2 == 0 ? 44f : 18f, a = MathF.PI * (i / 5f - 0.5f);
            float x = 48f + r * MathF.Cos(a), y = 50f + r * MathF.Sin(a);
            if (i == 0) path.MoveTo(x, y); else path.LineTo(x, y);
        }
        path.Close();
        if (given)
        {
            using var fill = Fill(new SKColor(242, 196, 64));
            c.DrawPath(path, fill);
        }
        using var rim = Stroke(given ? new SKColor(255, 236, 170) : new SKColor(255, 255, 255, 150), 4f);
        c.DrawPath(path, rim);
    });

    /// <summary>The stand-in picture "empty": a faint outline of a free slot.</summary>
    public static Texture Empty() => Get("empty", 96, 96, c =>
    {
        using var rim = Stroke(new SKColor(255, 255, 255, 60), 3f);
        c.DrawRoundRect(new SKRect(6, 6, 90, 90), 12, 12, rim);
    });

    /// <summary>Registers <see cref="Empty"/> as the resource "empty" unless the world's resources already have one.</summary>
    public static void RegisterEmpty(World world)
    {
        // Checking first also makes a repeated call for the same world do nothing.
        if (!world.Resources.Contains("empty")) world.Resources.Register("empty", Empty());
    }

    /// <summary>
    /// On a cache hit the size and the callback are ignored, so two different pictures must never
    /// share a name. Drawing happens inside the lock, so two threads asking at once get one
    /// texture; if the callback throws, nothing is stored and the next call tries again.
    /// </summary>
    private static Texture Get(string name, int w, int h, Action<SKCanvas> draw)
    {
        lock (Cache)
        {
            if (Cache.TryGetValue(name, out var texture)) return texture;
            texture = Picture.Create(w, h, draw, "lodge_" + name);
            Cache[name] = texture;
            return texture;
        }
    }

    /// <summary>
    /// Each call creates a new SKPaint that wraps native memory; the caller owns it and disposes it
    /// with using.
    /// </summary>
    private static SKPaint Fill(SKColor color) => new() { Color = color, IsAntialias = true, Style = SKPaintStyle.Fill };

    /// <summary>
    /// Round caps extend a line by half its width at both ends: a species' 7-pixel leg ending at y
    /// = 76 reaches 79.5.
    /// </summary>
    private static SKPaint Stroke(SKColor color, float width) => new()
    {
        Color = color, IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeWidth = width, StrokeCap = SKStrokeCap.Round,
    };
}
