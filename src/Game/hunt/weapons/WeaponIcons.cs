using SkiaSharp;
using Veldaro.Engine.Rendering;
using Veldaro.Engine.Rendering.Text;

namespace Veldaro.Hunt.Weapons;

/// <summary>
/// The magazine display's and the ammunition menu's pictures: rounds of every kind, the reload mark (full and not
/// full) and the menu's button plates. Drawn once per run by our picture generator and shared.
/// </summary>
public static class WeaponIcons
{
    public const int Size = 128;
    private static readonly Dictionary<string, Texture> Cache = new(StringComparer.Ordinal);

    public static void ResetCache() { lock (Cache) Cache.Clear(); }

    /// <summary>The reload mark: green when the magazine is full, orange when it is not.</summary>
    public static Texture Reload(bool full) => Get(full ? "reload_full" : "reload_empty", c =>
    {
        using var p = Stroke(full ? new SKColor(90, 230, 90) : new SKColor(250, 150, 40), 12f);
        c.DrawArc(new SKRect(22, 22, 106, 106), -60, 290, false, p);
        using var head = Fill(full ? new SKColor(90, 230, 90) : new SKColor(250, 150, 40));
        using var path = new SKPath();
        path.MoveTo(86, 6); path.LineTo(112, 34); path.LineTo(78, 42); path.Close();
        c.DrawPath(path, head);
    });

    /// <summary>One round, beside the count.</summary>
    public static Texture Round() => Get("round", c => Cartridge(c, 44, 84, new SKColor(214, 170, 70), new SKColor(190, 120, 60)));

    /// <summary>A shotgun shell (the shotguns and the "akm").</summary>
    public static Texture Shell() => Get("shell", c =>
    {
        using var hull = Fill(new SKColor(190, 40, 35));
        c.DrawRoundRect(new SKRect(40, 14, 88, 96), 6, 6, hull);
        using var brass = Fill(new SKColor(214, 170, 70));
        c.DrawRect(new SKRect(38, 92, 90, 116), brass);
        using var line = Stroke(new SKColor(0, 0, 0, 90), 4f);
        c.DrawLine(40, 30, 88, 30, line);
    });

    /// <summary>A rifle cartridge; the .45 is shorter and fatter.</summary>
    public static Texture Rifle(bool big45) => Get(big45 ? "rifle45" : "rifle", c =>
    {
        if (big45) Cartridge(c, 38, 90, new SKColor(214, 170, 70), new SKColor(120, 120, 125), top: 22);
        else Cartridge(c, 50, 78, new SKColor(214, 170, 70), new SKColor(190, 120, 60));
    });

    /// <summary>An arrow (1 the classic bow's, 2 the recurve's and compound's) or the crossbow's bolt (3).</summary>
    public static Texture Arrow(int kind) => Get("arrow" + kind, c =>
    {
        float top = kind == 3 ? 30 : 8;
        using var shaft = Stroke(kind == 1 ? new SKColor(170, 120, 70) : new SKColor(60, 60, 60), 7f);
        c.DrawLine(64, top + 14, 64, 118, shaft);
        using var tip = Fill(new SKColor(200, 200, 205));
        using var path = new SKPath();
        path.MoveTo(64, top); path.LineTo(76, top + 22); path.LineTo(52, top + 22); path.Close();
        c.DrawPath(path, tip);
        using var fletch = Fill(kind == 2 ? new SKColor(220, 60, 40) : new SKColor(240, 240, 240));
        c.DrawRect(new SKRect(52, 96, 62, 120), fletch);
        c.DrawRect(new SKRect(66, 96, 76, 120), fletch);
    });

    /// <summary>The ammunition menu's button plate: chosen (pressed) or not.</summary>
    public static Texture Button(bool pressed) => Get(pressed ? "button_pressed" : "button_normal", c =>
    {
        using var plate = Fill(pressed ? new SKColor(255, 255, 255, 255) : new SKColor(255, 255, 255, 200));
        c.DrawRoundRect(new SKRect(4, 4, 124, 124), 16, 16, plate);
        using var rim = Stroke(new SKColor(255, 255, 255, pressed ? (byte)255 : (byte)0), 6f);
        c.DrawRoundRect(new SKRect(4, 4, 124, 124), 16, 16, rim);
        using var shade = Stroke(new SKColor(20, 20, 20, pressed ? (byte)200 : (byte)90), pressed ? 5f : 3f);
        c.DrawRoundRect(new SKRect(10, 10, 118, 118), 12, 12, shade);
    });

    /// <summary>The round dark plate behind the magazine display.</summary>
    public static Texture Plate() => Get("plate", c =>
    {
        using var fill = Fill(new SKColor(15, 18, 15, 150));
        c.DrawRoundRect(new SKRect(2, 2, 126, 126), 20, 20, fill);
    });

    private static void Cartridge(SKCanvas c, float left, float right, SKColor casing, SKColor bullet, float top = 6)
    {
        float mid = (left + right) / 2f;
        using var b = Fill(bullet);
        using var path = new SKPath();
        path.MoveTo(mid, top);
        path.CubicTo(right, top + 16, right, top + 30, right, top + 40);
        path.LineTo(left, top + 40);
        path.CubicTo(left, top + 30, left, top + 16, mid, top);
        c.DrawPath(path, b);
        using var cs = Fill(casing);
        c.DrawRect(new SKRect(left, top + 40, right, 116), cs);
        c.DrawRect(new SKRect(left - 3, 112, right + 3, 122), cs);
    }

    private static SKPaint Fill(SKColor color) => new() { Color = color, IsAntialias = true, Style = SKPaintStyle.Fill };

    private static SKPaint Stroke(SKColor color, float width) =>
        new() { Color = color, IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeWidth = width, StrokeCap = SKStrokeCap.Round };

    private static Texture Get(string name, Action<SKCanvas> draw)
    {
        lock (Cache)
        {
            if (!Cache.TryGetValue(name, out var texture)) Cache[name] = texture = Picture.Create(Size, Size, draw, "weapon_" + name);
            return texture;
        }
    }
}
