using System.Runtime.InteropServices;
using SkiaSharp;

namespace Veldaro.Engine.Rendering.Text;

/// <summary>
/// Draws a layout into a texture: by default white glyphs whose alpha is the coverage, so one texture serves every
/// colour (the draw colour tints it); or glyphs of one given colour. The texture is as wide as the widest line and one line height per line; lines are
/// placed across that width by <see cref="TextAlign"/>.
/// </summary>
public static class TextRasterizer
{
    /// <summary>Largest side of a text texture; longer texts are cut.</summary>
    public const int MaxSide = 4096;

    public static Texture Rasterize(TextLayout layout, TextAlign align = TextAlign.Left, string? name = null, Core.Color? color = null)
    {
        var c = color ?? Core.Color.White;
        uint rgb = (uint)Byte(c.R) | ((uint)Byte(c.G) << 8) | ((uint)Byte(c.B) << 16);
        float alphaScale = Math.Clamp(c.A, 0f, 1f);
        int w = Math.Clamp((int)MathF.Ceiling(layout.Width) + 2, 1, MaxSide);
        int h = Math.Clamp((int)MathF.Ceiling(layout.Height), 1, MaxSide);
        var info = new SKImageInfo(w, h, SKColorType.Alpha8, SKAlphaType.Premul);
        using var bitmap = new SKBitmap(info);
        using (var canvas = new SKCanvas(bitmap))
        {
            canvas.Clear(SKColors.Transparent);
            Draw(canvas, layout, align, 1, 0, w, SKColors.White);
        }

        var alpha = bitmap.GetPixelSpan();
        var pixels = new byte[w * h * 4];
        int stride = bitmap.RowBytes;
        for (int y = 0; y < h; y++)
        {
            var row = alpha.Slice(y * stride, w);
            var dest = MemoryMarshal.Cast<byte, uint>(pixels.AsSpan(y * w * 4, w * 4));
            for (int x = 0; x < w; x++) dest[x] = rgb | ((uint)(row[x] * alphaScale + 0.5f) << 24);
        }
        return new Texture(name ?? "text", w, h, pixels);
    }

    private static byte Byte(float v) => (byte)Math.Clamp((int)MathF.Round(v * 255f), 0, 255);

    /// <summary>Draws the layout onto a canvas with its top left at (left, top) in a block <paramref name="width"/> wide.</summary>
    public static void Draw(SKCanvas canvas, TextLayout layout, TextAlign align, float left, float top, float width, SKColor color)
    {
        using var font = new SKFont(Fonts.Get(layout.Style), layout.FontSize)
        {
            Edging = SKFontEdging.Antialias,
            Subpixel = true,
            Hinting = SKFontHinting.Slight,
        };
        using var paint = new SKPaint { Color = color, IsAntialias = true };
        for (int i = 0; i < layout.Lines.Count; i++)
        {
            var line = layout.Lines[i];
            if (line.Glyphs.Length == 0) continue;
            float x = left + align switch
            {
                TextAlign.Center => (width - line.Width) * 0.5f,
                TextAlign.Right => width - line.Width,
                _ => 0f,
            };
            float baseline = top + i * layout.LineHeight + layout.Ascent;
            using var builder = new SKTextBlobBuilder();
            var run = builder.AllocatePositionedRun(font, line.Glyphs.Length);
            run.SetGlyphs(line.Glyphs);
            var points = new SKPoint[line.Glyphs.Length];
            for (int g = 0; g < points.Length; g++) points[g] = new SKPoint(line.X[g], line.Y[g]);
            run.SetPositions(points);
            using var blob = builder.Build();
            if (blob != null) canvas.DrawText(blob, x, baseline, paint);
        }
    }
}
