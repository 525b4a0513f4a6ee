using System.Runtime.InteropServices;
using SkiaSharp;

namespace Veldaro.Engine.Rendering.Text;

/// <summary>
/// Makes the game's pictures (icons, logos, loading pictures, reticles) by drawing with Skia into a texture.
/// Textures hold straight (not premultiplied) RGBA, top row first.
/// </summary>
public static class Picture
{
    /// <summary>Draws a new picture on a transparent canvas of the given size.</summary>
    public static Texture Create(int width, int height, Action<SKCanvas> draw, string name = "picture")
    {
        var texture = new Texture(name, Math.Max(1, width), Math.Max(1, height));
        Redraw(texture, draw);
        return texture;
    }

    /// <summary>Clears and redraws an existing picture (same size), then marks it changed for the renderer.</summary>
    public static void Redraw(Texture texture, Action<SKCanvas> draw)
    {
        if (texture.IsRenderTarget) throw new InvalidOperationException("A render target has no pixels to draw into.");
        var info = new SKImageInfo(texture.Width, texture.Height, SKColorType.Rgba8888, SKAlphaType.Premul);
        using var bitmap = new SKBitmap(info);
        using (var canvas = new SKCanvas(bitmap))
        {
            canvas.Clear(SKColors.Transparent);
            draw(canvas);
        }
        CopyOut(bitmap, texture.Pixels);
        texture.MarkChanged();
    }

    /// <summary>Writes a texture as a PNG file (screenshots, checking pictures by eye).</summary>
    public static void SavePng(Texture texture, string path)
    {
        using var bitmap = ToBitmap(texture);
        using var stream = File.Create(path);
        bitmap.Encode(stream, SKEncodedImageFormat.Png, 100);
    }

    /// <summary>A Skia bitmap with the texture's pixels (straight alpha), for drawing a texture onto another canvas.</summary>
    public static SKBitmap ToBitmap(Texture texture)
    {
        var info = new SKImageInfo(texture.Width, texture.Height, SKColorType.Rgba8888, SKAlphaType.Unpremul);
        var bitmap = new SKBitmap(info);
        var handle = GCHandle.Alloc(texture.Pixels, GCHandleType.Pinned);
        try
        {
            using var source = new SKPixmap(info, handle.AddrOfPinnedObject(), texture.Width * 4);
            source.ReadPixels(bitmap.Info, bitmap.GetPixels(), bitmap.RowBytes, 0, 0);
        }
        finally { handle.Free(); }
        return bitmap;
    }

    private static void CopyOut(SKBitmap premul, byte[] into)
    {
        var info = new SKImageInfo(premul.Width, premul.Height, SKColorType.Rgba8888, SKAlphaType.Unpremul);
        var handle = GCHandle.Alloc(into, GCHandleType.Pinned);
        try { premul.PeekPixels().ReadPixels(info, handle.AddrOfPinnedObject(), premul.Width * 4, 0, 0); }
        finally { handle.Free(); }
    }
}
