namespace Veldaro.Engine.Rendering.Text;

/// <summary>
/// A text broken into lines and shaped at one size: what is measured (best fit, preferred sizes) and what is
/// rasterised. Units are pixels at <see cref="FontSize"/>.
/// </summary>
public sealed class TextLayout
{
    public TextLayout(string text, float fontSize, FontStyle style, bool rightToLeft, float lineHeight, float ascent,
        IReadOnlyList<ShapedLine> lines)
    {
        Text = text;
        FontSize = fontSize;
        Style = style;
        RightToLeft = rightToLeft;
        LineHeight = lineHeight;
        Ascent = ascent;
        Lines = lines;
        float w = 0;
        foreach (var l in lines) w = MathF.Max(w, l.Width);
        Width = w;
        Height = lines.Count * lineHeight;
    }

    public string Text { get; }
    public float FontSize { get; }
    public FontStyle Style { get; }
    /// <summary>The paragraph direction: the first strong character is Arabic or Hebrew.</summary>
    public bool RightToLeft { get; }
    /// <summary>Distance between baselines.</summary>
    public float LineHeight { get; }
    /// <summary>Distance from the top of a line to its baseline.</summary>
    public float Ascent { get; }
    public IReadOnlyList<ShapedLine> Lines { get; }
    /// <summary>Width of the widest line.</summary>
    public float Width { get; }
    public float Height { get; }
}
