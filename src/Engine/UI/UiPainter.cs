/*
 * Replays commands in list order onto a Skia canvas, so later ones cover earlier ones. The
 * overload returning a texture makes the surface, clears it if a background is given, and hands
 * over to the one taking a canvas.
 */
using SkiaSharp;
using Veldaro.Engine.Rendering;
using Veldaro.Engine.Rendering.Text;
using Color = Veldaro.Engine.Core.Color;

namespace Veldaro.Engine.UI;

/// <summary>
/// Draws a frame's UI commands with Skia, without a window: headless screenshots, checking a layout by eye, tests.
/// Textures are tinted by the command colour; a render target (no pixels here) shows as a dark grey box.
/// </summary>
public static class UiPainter
{
    public static Texture Paint(IReadOnlyList<UiDrawCommand> commands, int width, int height, Color? background = null)
        => Picture.Create(width, height, c =>
        {
            if (background is { } b) c.Clear(ToSk(b));
            Paint(c, commands);
        }, "ui");

    public static void Paint(SKCanvas canvas, IReadOnlyList<UiDrawCommand> commands)
    {
        // Each texture is converted once per call, however many commands use it, and the bitmaps
        // are disposed even when drawing throws.
        var bitmaps = new Dictionary<Texture, SKBitmap>();
        try
        {
            foreach (var cmd in commands)
            {
                canvas.Save();
                // Applied between Save and Restore, so one command's clip can't reach the next.
                if (cmd.ClipWidth > 0) canvas.ClipRect(SKRect.Create(cmd.ClipX, cmd.ClipY, cmd.ClipWidth, cmd.ClipHeight));
                var dest = SKRect.Create(cmd.X, cmd.Y, cmd.Width, cmd.Height);
                if (cmd.Texture is { IsRenderTarget: false } t && cmd.Kind != UiCommandKind.Rect)
                {
                    if (!bitmaps.TryGetValue(t, out var bmp)) bitmaps[t] = bmp = Picture.ToBitmap(t);
                    // Modulate multiplies channel by channel: white leaves the texture unchanged.
                    using var paint = new SKPaint
                    {
                        ColorFilter = SKColorFilter.CreateBlendMode(ToSk(cmd.Color), SKBlendMode.Modulate),
                    };
                    using var image = SKImage.FromBitmap(bmp);
                    canvas.DrawImage(image, dest, new SKSamplingOptions(SKFilterMode.Linear), paint);
                }
                else
                {
                    // A render target's box takes only its alpha from the command.
                    var color = cmd.Texture is { IsRenderTarget: true } ? new Color(0.2f, 0.2f, 0.22f, cmd.Color.A) : cmd.Color;
                    using var paint = new SKPaint { Color = ToSk(color), IsAntialias = false };
                    canvas.DrawRect(dest, paint);
                }
                canvas.Restore();
            }
        }
        finally
        {
            foreach (var b in bitmaps.Values) b.Dispose();
        }
    }

    private static SKColor ToSk(Color c) => new(Byte(c.R), Byte(c.G), Byte(c.B), Byte(c.A));

    /// <summary>
    /// Clamped before the cast, which would wrap: 1.2 gives 306, stored as 255 instead of 50.
    /// </summary>
    private static byte Byte(float v) => (byte)Math.Clamp((int)MathF.Round(v * 255f), 0, 255);
}
