using System.Numerics;
using System.Runtime.InteropServices;
using Raylib_cs;
using Veldaro.Engine.Hosting.FrameDump;
using Veldaro.Engine.Rendering;
using static Raylib_cs.Raylib;

namespace Veldaro.Engine.Raylib.Rendering;

/// <summary>
/// Draws the frame's UI commands in list order over the 3D picture: filled rectangles, textures with a tint (a camera's
/// render target shown by an image, too), text as the picture the UI shaped and rasterised, or else in Raylib's
/// default font (plain Latin only: development overlays).
/// A command's clip rectangle becomes a scissor; consecutive commands with the same clip share it. Rectangles draw
/// with a shader that reads no picture (the default one samples a white texel for every pixel: a full-screen dimming
/// rectangle is two million reads on the software renderer).
/// </summary>
internal sealed class UiPainter : IDisposable
{
    private readonly GpuTextureCache _textures;
    private readonly Shader _flat;
    private bool _clipping, _flatOn;
    private float _clipX, _clipY, _clipW, _clipH;

    public UiPainter(GpuTextureCache textures)
    {
        _textures = textures;
        _flat = LoadShaderFromMemory(null, ShaderSources.FlatFragment);
    }

    public void Draw(RenderFrame frame)
    {
        var commands = CollectionsMarshal.AsSpan(frame.Ui);
        for (int i = 0; i < commands.Length; i++)
        {
            ref readonly var c = ref commands[i];
            ApplyClip(c);
            Flat(c.Kind == UiCommandKind.Rect);
            switch (KindOf(c))
            {
                case DumpedUiKind.Rect:
                    DrawRectangleRec(new Rectangle(c.X, c.Y, c.Width, c.Height), SceneSpace.ToRl(c.Color));
                    break;
                case DumpedUiKind.Picture:
                    DrawPicture(c.Texture!, c);
                    break;
                case DumpedUiKind.Label:
                    DrawLabel(c);
                    break;
            }
        }
        Flat(false);
        EndClip();
    }

    private void Flat(bool on)
    {
        if (on == _flatOn || !IsShaderValid(_flat)) return;
        if (on) BeginShaderMode(_flat);
        else EndShaderMode();
        _flatOn = on;
    }

    private void DrawPicture(Veldaro.Engine.Rendering.Texture texture, in UiDrawCommand c)
    {
        var gpu = _textures.Get(texture);
        // Render targets are stored bottom-up: flip them with a negative source height.
        float sourceHeight = texture.IsRenderTarget ? -gpu.Height : gpu.Height;
        DrawTexturePro(gpu, new Rectangle(0, 0, gpu.Width, sourceHeight), new Rectangle(c.X, c.Y, c.Width, c.Height),
            Vector2.Zero, 0f, SceneSpace.ToRl(c.Color));
    }

    /// <summary>What a command draws: a picture is a texture or a text the UI shaped and rasterised (white glyphs,
    /// tinted with the text's colour); a label is a text without one, in Raylib's default font.</summary>
    internal static DumpedUiKind KindOf(in UiDrawCommand c) => c.Kind switch
    {
        UiCommandKind.Rect => DumpedUiKind.Rect,
        UiCommandKind.Texture or UiCommandKind.Text when c.Texture != null => DumpedUiKind.Picture,
        UiCommandKind.Text when !string.IsNullOrEmpty(c.Text) => DumpedUiKind.Label,
        _ => DumpedUiKind.None,
    };

    private static void DrawLabel(in UiDrawCommand c)
    {
        var (x, y, size) = LabelPlace(c);
        DrawText(c.Text!, x, y, size, SceneSpace.ToRl(c.Color));
    }

    /// <summary>A label's top-left corner and size in pixels, aligned in its rectangle.</summary>
    internal static (int X, int Y, int Size) LabelPlace(in UiDrawCommand c)
    {
        int size = Math.Max(10, (int)MathF.Round(c.FontSize <= 0 ? 20 : c.FontSize));
        int width = MeasureText(c.Text!, size);
        float x = c.Alignment switch
        {
            TextAnchor.UpperCenter or TextAnchor.MiddleCenter or TextAnchor.LowerCenter => c.X + (c.Width - width) * 0.5f,
            TextAnchor.UpperRight or TextAnchor.MiddleRight or TextAnchor.LowerRight => c.X + c.Width - width,
            _ => c.X,
        };
        float y = c.Alignment switch
        {
            TextAnchor.MiddleLeft or TextAnchor.MiddleCenter or TextAnchor.MiddleRight => c.Y + (c.Height - size) * 0.5f,
            TextAnchor.LowerLeft or TextAnchor.LowerCenter or TextAnchor.LowerRight => c.Y + c.Height - size,
            _ => c.Y,
        };
        return ((int)MathF.Round(x), (int)MathF.Round(y), size);
    }

    /// <summary>The scissor of a command's clip in whole pixels (zero width: none).</summary>
    internal static (int X, int Y, int Width, int Height) ClipOf(in UiDrawCommand c) =>
        c.ClipWidth > 0f ? ((int)c.ClipX, (int)c.ClipY, (int)MathF.Ceiling(c.ClipWidth), (int)MathF.Ceiling(c.ClipHeight)) : default;

    private void ApplyClip(in UiDrawCommand c)
    {
        bool wants = c.ClipWidth > 0f;
        if (wants == _clipping && (!wants || (c.ClipX == _clipX && c.ClipY == _clipY && c.ClipWidth == _clipW && c.ClipHeight == _clipH)))
            return;
        EndClip();
        if (!wants) return;
        var (x, y, w, h) = ClipOf(c);
        BeginScissorMode(x, y, w, h);
        _clipping = true;
        (_clipX, _clipY, _clipW, _clipH) = (c.ClipX, c.ClipY, c.ClipWidth, c.ClipHeight);
    }

    public void Dispose() => UnloadShader(_flat);

    private void EndClip()
    {
        if (!_clipping) return;
        EndScissorMode();
        _clipping = false;
    }
}
