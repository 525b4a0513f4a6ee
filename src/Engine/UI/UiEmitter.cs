using Veldaro.Engine.Core;
using Veldaro.Engine.Rendering;

namespace Veldaro.Engine.UI;

/// <summary>
/// Turns UI rectangles (pixels, y up) into the frame's draw commands (pixels, y down), applying the current clip.
/// One per UI system, reused every frame.
/// </summary>
internal sealed class UiEmitter
{
    private List<UiDrawCommand> _into = new();
    private float _screenHeight;

    internal TextTextureCache Texts { get; }
    internal bool HasClip { get; set; }
    /// <summary>The clip in UI space (y up); valid when <see cref="HasClip"/>.</summary>
    internal Rect Clip { get; set; }
    /// <summary>Pixels per canvas unit of the canvas being drawn.</summary>
    internal float Scale { get; set; } = 1f;

    internal UiEmitter(TextTextureCache texts) { Texts = texts; }

    internal void Begin(List<UiDrawCommand> into, float screenHeight)
    {
        _into = into;
        _screenHeight = screenHeight;
        HasClip = false;
    }

    internal void Add(UiCommandKind kind, Rect r, Color color, Texture? texture)
    {
        if (HasClip && Clip.Intersect(r).Width <= 0) return;
        _into.Add(Command(kind, r, color, texture));
    }

    /// <summary>Draws <paramref name="r"/> but shows only its part inside <paramref name="shown"/> (and the current clip).</summary>
    internal void AddClipped(UiCommandKind kind, Rect r, Rect shown, Color color, Texture? texture)
    {
        var clip = HasClip ? Clip.Intersect(shown) : shown;
        if (clip.Width <= 0 || clip.Height <= 0) return;
        var c = Command(kind, r, color, texture);
        SetClip(ref c, clip);
        _into.Add(c);
    }

    internal void AddText(Rect r, Color color, Texture texture, string text, float pixelSize, TextAnchor alignment)
    {
        if (HasClip && Clip.Intersect(r).Width <= 0) return;
        var c = Command(UiCommandKind.Text, r, color, texture);
        c.Text = text;
        c.FontSize = pixelSize;
        c.Alignment = alignment;
        _into.Add(c);
    }

    private UiDrawCommand Command(UiCommandKind kind, Rect r, Color color, Texture? texture)
    {
        var c = new UiDrawCommand
        {
            Kind = kind,
            X = r.X,
            Y = _screenHeight - r.YMax,
            Width = r.Width,
            Height = r.Height,
            Color = color,
            Texture = texture,
        };
        if (HasClip) SetClip(ref c, Clip);
        return c;
    }

    private void SetClip(ref UiDrawCommand c, Rect clip)
    {
        c.ClipX = clip.X;
        c.ClipY = _screenHeight - clip.YMax;
        // A clip that collapsed to nothing still has to clip everything: keep a tiny positive width.
        c.ClipWidth = MathF.Max(clip.Width, 1e-3f);
        c.ClipHeight = MathF.Max(clip.Height, 0f);
    }
}
