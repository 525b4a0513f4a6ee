/*
 * Paints the item pictures from plain SkiaSharp shapes at fixed coordinates. ItemPictures.Draw
 * calls Backdrop first, since it fills nearly the whole canvas, and then one shape method picked
 * by the path's folder. Each shape method chooses its variations by matching parts of the item
 * name, case-sensitively, and gives an unmatched name a default look. No state is kept between
 * calls, so the same name gives the same drawing.
 */
using SkiaSharp;

namespace Veldaro.Lodge;

/// <summary>The shapes of the shop's item pictures on a 256×160 canvas; the tones follow the item's name.</summary>
internal static class ItemDrawings
{
    public static void Backdrop(SKCanvas c, string name)
    {
        using var p = Fill(new SKColor(236, 226, 204));
        c.DrawRoundRect(new SKRect(2, 2, 254, 158), 14, 14, p);
        using var rim = Stroke(new SKColor(120, 90, 50), 3f);
        // The stroke is centred on the edge, so 1.5 of its 3 units lie outside the rectangle; the
        // inset of 2 keeps them on the canvas.
        c.DrawRoundRect(new SKRect(2, 2, 254, 158), 14, 14, rim);
    }

    public static void Weapon(SKCanvas c, string name)
    {
        var tone = Tone(name, 60);
        using var wood = Fill(new SKColor(128, 82, 42));
        using var steel = Fill(tone);
        // Bows are finished in this branch; its return keeps the stock and barrel below from being
        // drawn over them.
        if (name.StartsWith("bow", StringComparison.Ordinal))
        {
            using var limb = Stroke(new SKColor(110, 70, 36), name == "bow_compound" ? 10f : 7f);
            // Angles run clockwise from the right, so -70 to 70 degrees draws the oval's right
            // side, bulging to x = 170.
            c.DrawArc(new SKRect(70, 14, 170, 146), -70, 140, false, limb);
            using var cord = Stroke(new SKColor(60, 60, 60), 2f);
            c.DrawLine(154, 28, 154, 132, cord);
            if (name == "bow_crossbow") c.DrawRect(40, 74, 170, 12, wood);
            using var arrow = Stroke(new SKColor(70, 70, 70), 3f);
            c.DrawLine(40, 80, 230, 80, arrow);
            return;
        }
        // This flag only lengthens the barrel, to x = 240 instead of 230; "snipe" names count too,
        // and get their scope further down.
        bool rifle = name.StartsWith("rifle", StringComparison.Ordinal) || name.StartsWith("snipe", StringComparison.Ordinal);
        using var stock = new SKPath();
        stock.MoveTo(20, 84); stock.LineTo(86, 76); stock.LineTo(96, 92); stock.LineTo(70, 96); stock.LineTo(24, 112); stock.Close();
        c.DrawPath(stock, wood);
        c.DrawRect(86, 72, 60, 16, steel);
        c.DrawRect(140, 74, rifle ? 100 : 90, 6, steel);
        // The second bar starts at y = 81, one unit below the barrel, which ends at 80, so the two
        // read as separate.
        if (name.Contains("_v", StringComparison.Ordinal) || name.Contains("_h", StringComparison.Ordinal) || name == "gun_16")
            c.DrawRect(140, 81, 90, 5, steel);
        if (name == "akm") c.DrawRect(120, 88, 14, 30, steel);
        if (name.StartsWith("snipe", StringComparison.Ordinal))
        {
            using var scope = Fill(name == "snipe_night" ? new SKColor(40, 90, 40) : new SKColor(30, 30, 34));
            c.DrawRoundRect(new SKRect(100, 52, 170, 66), 6, 6, scope);
        }
        // Drawn after the steel because it overlaps the lower bar and the "akm" piece, and must
        // cover them.
        c.DrawRect(130, 86, 22, 10, wood);
    }

    public static void Binocular(SKCanvas c, string name)
    {
        var lens = name switch { "NightVision" => new SKColor(60, 200, 80), "ThermoVision" => new SKColor(240, 120, 40), _ => new SKColor(120, 170, 220) };
        using var body = Fill(Tone(name, 40));
        c.DrawRoundRect(new SKRect(62, 40, 122, 130), 16, 16, body);
        c.DrawRoundRect(new SKRect(134, 40, 194, 130), 16, 16, body);
        c.DrawRect(118, 66, 20, 24, body);
        using var glass = Fill(lens);
        c.DrawCircle(92, 114, 20, glass);
        c.DrawCircle(164, 114, 20, glass);
        // With radius 6 around x = 128 the dot exactly fills the gap between the two tubes, 122 to
        // 134.
        if (name.EndsWith('d') || name == "binocular_m") { using var dot = Fill(SKColors.Red); c.DrawCircle(128, 50, 6, dot); }
    }

    public static void Cloth(SKCanvas c, string name)
    {
        // Lights come through the same folder as clothing, so they are told apart by exact name
        // before any jacket is drawn.
        if (name is "GunLight" or "HeadLight")
        {
            using var beam = Fill(new SKColor(255, 240, 150, 180));
            using var cone = new SKPath();
            cone.MoveTo(150, 70); cone.LineTo(246, 30); cone.LineTo(246, 120); cone.LineTo(150, 90); cone.Close();
            c.DrawPath(cone, beam);
            using var torch = Fill(new SKColor(50, 50, 56));
            if (name == "HeadLight") { using var band = Stroke(new SKColor(50, 50, 56), 8f); c.DrawOval(new SKRect(40, 50, 150, 110), band); }
            else c.DrawRoundRect(new SKRect(40, 68, 150, 92), 6, 6, torch);
            // Both lights share this head; it is drawn last to hide the narrow end of the beam at
            // x = 150.
            c.DrawRect(140, 64, 14, 32, torch);
            return;
        }
        // The first match wins, in the order winter, sand, summer; a name with none of them gets a
        // translucent grey that lets the backdrop through.
        var colour = name.Contains("winter", StringComparison.Ordinal) ? new SKColor(226, 232, 240)
            : name.Contains("sand", StringComparison.Ordinal) ? new SKColor(196, 160, 100)
            : name.Contains("summer", StringComparison.Ordinal) ? new SKColor(86, 120, 64) : new SKColor(150, 150, 150, 90);
        using var coat = Fill(colour);
        using var jacket = new SKPath();
        jacket.MoveTo(100, 20); jacket.LineTo(156, 20); jacket.LineTo(206, 60); jacket.LineTo(186, 78); jacket.LineTo(168, 64);
        jacket.LineTo(168, 146); jacket.LineTo(88, 146); jacket.LineTo(88, 64); jacket.LineTo(70, 78); jacket.LineTo(50, 60); jacket.Close();
        c.DrawPath(jacket, coat);
        using var edge = Stroke(new SKColor(60, 50, 40), 3f);
        c.DrawPath(jacket, edge);
        if (name.StartsWith('2')) { using var stripe = Stroke(new SKColor(230, 120, 30), 6f); c.DrawLine(88, 100, 168, 100, stripe); }
    }

    public static void Vehicle(SKCanvas c, string name)
    {
        // Only the exact name "ATV" gets the red body and wheels; any other vehicle name falls to
        // the blue body on two long runners.
        using var body = Fill(name == "ATV" ? new SKColor(190, 60, 40) : new SKColor(40, 90, 170));
        using var dark = Fill(new SKColor(34, 34, 36));
        c.DrawRoundRect(new SKRect(50, 60, 206, 100), 14, 14, body);
        c.DrawRect(110, 40, 40, 22, dark);
        if (name == "ATV")
        {
            c.DrawCircle(78, 112, 24, dark);
            c.DrawCircle(180, 112, 24, dark);
        }
        else
        {
            c.DrawRoundRect(new SKRect(40, 118, 130, 128), 5, 5, dark);
            c.DrawRoundRect(new SKRect(140, 118, 236, 128), 5, 5, dark);
            c.DrawRect(70, 100, 120, 16, dark);
        }
    }

    public static void Dog(SKCanvas c, string coat)
    {
        // Only the last character counts: "1" gives shade 0, "2" gives shade 1, and any other
        // ending the darkest coat.
        int shade = coat.EndsWith('1') ? 0 : coat.EndsWith('2') ? 1 : 2;
        var colour = shade switch { 0 => new SKColor(214, 170, 96), 1 => new SKColor(120, 70, 36), _ => new SKColor(40, 34, 30) };
        using var fur = Fill(colour);
        c.DrawOval(new SKRect(60, 64, 180, 108), fur);
        c.DrawOval(new SKRect(160, 36, 210, 76), fur);
        c.DrawOval(new SKRect(196, 50, 228, 70), fur);
        using var legs = Stroke(colour, 12f);
        foreach (float x in new[] { 76f, 96f, 146f, 166f }) c.DrawLine(x, 100, x, 140, legs);
        c.DrawLine(64, 76, 38, 56, legs);
        // The ear is the coat at 70 percent, with fractions cut off by the cast: red 214 becomes
        // 149. Without the darker tone it would vanish against the head.
        using var ear = Fill(new SKColor((byte)(colour.Red * 0.7f), (byte)(colour.Green * 0.7f), (byte)(colour.Blue * 0.7f)));
        c.DrawOval(new SKRect(164, 42, 182, 80), ear);
        using var eye = Fill(SKColors.Black);
        c.DrawCircle(196, 52, 3, eye);
    }

    /// <summary>
    /// Hashes the name's characters in the FNV-1a manner, relying on unsigned overflow to wrap, so
    /// a name keeps its tone between runs, which string.GetHashCode would not ensure. Different
    /// bits feed each channel: with base 60, red and green fall in 60 to 109 and blue in 60 to 119.
    /// A base above 196 could overflow the blue byte.
    /// </summary>
    private static SKColor Tone(string name, int baseValue)
    {
        uint h = 2166136261;
        foreach (char ch in name) h = (h ^ ch) * 16777619;
        return new SKColor((byte)(baseValue + h % 50), (byte)(baseValue + (h >> 8) % 50), (byte)(baseValue + (h >> 16) % 60));
    }

    /// <summary>
    /// Each call makes a new paint that the caller owns and must dispose, hence the using
    /// declarations above.
    /// </summary>
    private static SKPaint Fill(SKColor color) => new() { Color = color, IsAntialias = true, Style = SKPaintStyle.Fill };

    /// <summary>
    /// Round caps add half the width beyond each end of a line: the dog's legs, 12 wide and ending
    /// at y = 140, reach 146.
    /// </summary>
    private static SKPaint Stroke(SKColor color, float width) => new()
    {
        Color = color, IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeWidth = width, StrokeCap = SKStrokeCap.Round,
    };
}
