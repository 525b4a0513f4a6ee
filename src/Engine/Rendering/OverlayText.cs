using Veldaro.Engine.Core;

namespace Veldaro.Engine.Rendering;

/// <summary>
/// A line of text drawn over the picture at a fixed place in window pixels (origin top left), without a canvas:
/// development read-outs and a scene's caption before its UI exists. The UI toolkit's text is the real thing.
/// </summary>
public sealed class OverlayText : Behaviour
{
    public string Text { get; set; } = "";
    public float X { get; set; } = 16f;
    public float Y { get; set; } = 16f;
    /// <summary>Width and height of the box the text is aligned in (0: the window's width and the font size).</summary>
    public float Width { get; set; }
    public float Height { get; set; }
    public float FontSize { get; set; } = 24f;
    public Color Color { get; set; } = Color.White;
    public TextAnchor Alignment { get; set; } = TextAnchor.UpperLeft;
    /// <summary>A box drawn behind the text, or clear for none.</summary>
    public Color Background { get; set; } = Color.Clear;

    internal void Extract(RenderFrame frame)
    {
        if (Text.Length == 0) return;
        float w = Width > 0 ? Width : frame.Width - X;
        float h = Height > 0 ? Height : FontSize;
        if (Background.A > 0f)
            frame.Ui.Add(new UiDrawCommand { Kind = UiCommandKind.Rect, X = X, Y = Y, Width = w, Height = h, Color = Background });
        frame.Ui.Add(new UiDrawCommand
        {
            Kind = UiCommandKind.Text, X = X, Y = Y, Width = w, Height = h, Color = Color,
            Text = Text, FontSize = FontSize, Alignment = Alignment,
        });
    }

    protected internal override void OnEngineEnable() => RenderRegistry.Add(RenderRegistry.Of(World.Current).Overlays, this);
    protected internal override void OnEngineDisable() => RenderRegistry.Of(World.Current).Overlays.Remove(this);
}
