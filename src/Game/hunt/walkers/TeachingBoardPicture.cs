using SkiaSharp;
using Veldaro.Engine.Rendering;
using Veldaro.Engine.Rendering.Text;

namespace Veldaro.Hunt.Walkers;

/// <summary>
/// The face of a teaching board: a wooden plate with an icon of the hunt's interface and the key that does it on a
/// desktop ("W A S D", "Q"), drawn once per board by our picture generator.
/// </summary>
public static class TeachingBoardPicture
{
    public const int Width = 256;
    public const int Height = 192;

    public static Texture Draw(Texture icon, string keys, string name)
    {
        using var iconBitmap = Picture.ToBitmap(icon);
        return Picture.Create(Width, Height, c =>
        {
            // Opaque to the edges: a see-through corner would let the sky show round the board.
            c.Clear(new SKColor(70, 46, 26));
            using var wood = new SKPaint { Color = new SKColor(122, 86, 52), IsAntialias = true };
            c.DrawRoundRect(new SKRect(4, 4, Width - 4, Height - 4), 14, 14, wood);
            using var rim = new SKPaint { Color = new SKColor(70, 46, 26), IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeWidth = 6 };
            c.DrawRoundRect(new SKRect(6, 6, Width - 6, Height - 6), 12, 12, rim);
            using var plate = new SKPaint { Color = new SKColor(30, 34, 28, 230), IsAntialias = true };
            c.DrawCircle(Width * 0.5f, 74, 54, plate);
            c.DrawBitmap(iconBitmap, new SKRect(Width * 0.5f - 42, 32, Width * 0.5f + 42, 116));
            using var font = new SKFont(Fonts.Get(FontStyle.Bold), 34);
            using var ink = new SKPaint { Color = new SKColor(250, 236, 200), IsAntialias = true };
            c.DrawText(keys, Width * 0.5f, 166, SKTextAlign.Center, font, ink);
        }, name);
    }
}
