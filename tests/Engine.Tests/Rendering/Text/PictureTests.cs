/*
 * Draws small pictures and text, then reads back the texture's bytes, which are four per pixel in
 * red, green, blue, alpha order with the top row first.
 */
using SkiaSharp;
using Veldaro.Engine.Rendering.Text;

namespace Veldaro.Engine.Tests.Rendering.Text;

public class PictureTests
{
    [Fact]
    public void DrawnPixelsAreStraightRgbaTopRowFirst()
    {
        var t = Picture.Create(20, 10, c =>
        {
            using var red = new SKPaint { Color = new SKColor(255, 0, 0, 128) };
            c.DrawRect(0, 0, 20, 5, red);
        });
        Assert.Equal((20, 10), (t.Width, t.Height));
        Assert.Equal(1, t.Version);
        // Column 3 of row 2 lies in the 5-row red band and column 3 of row 8 lies below it, giving
        // byte offsets 172 and 652.
        int top = (2 * 20 + 3) * 4, bottom = (8 * 20 + 3) * 4;
        Assert.Equal(new byte[] { 255, 0, 0, 128 }, t.Pixels[top..(top + 4)]);
        Assert.Equal(0, t.Pixels[bottom + 3]);
    }

    [Fact]
    public void RedrawKeepsTheTextureAndBumpsItsVersion()
    {
        var t = Picture.Create(4, 4, c => c.Clear(SKColors.Blue));
        Picture.Redraw(t, c => c.Clear(SKColors.Lime));
        Assert.Equal(2, t.Version);
        Assert.Equal(new byte[] { 0, 255, 0, 255 }, t.Pixels[..4]);
    }

    [Fact]
    public void TextRasterisesWhiteForTintingOrInAGivenColour()
    {
        var layout = TextLayouter.Layout("Ёж", 24);
        var white = TextRasterizer.Rasterize(layout);
        var red = TextRasterizer.Rasterize(layout, color: new Veldaro.Engine.Core.Color(1, 0, 0));
        // Finds a fully opaque pixel in the white texture; its index also fits the red one because
        // both are rasterised from the same layout.
        int inked = Array.FindIndex(Enumerable.Range(0, white.Width * white.Height).ToArray(), i => white.Pixels[i * 4 + 3] == 255);
        Assert.True(inked >= 0);
        Assert.Equal(new byte[] { 255, 255, 255, 255 }, white.Pixels.AsSpan(inked * 4, 4).ToArray());
        Assert.Equal(new byte[] { 255, 0, 0, 255 }, red.Pixels.AsSpan(inked * 4, 4).ToArray());
    }
}
