namespace Veldaro.Engine.Rendering.Text;

/// <summary>
/// One laid-out line: glyphs of the font in visual order (left to right on screen), their pen positions relative to
/// the line's left end and baseline, and the index of the character each glyph came from.
/// </summary>
public sealed class ShapedLine
{
    public ShapedLine(ushort[] glyphs, float[] x, float[] y, int[] clusters, float width)
    {
        Glyphs = glyphs;
        X = x;
        Y = y;
        Clusters = clusters;
        Width = width;
    }

    public ushort[] Glyphs { get; }
    public float[] X { get; }
    public float[] Y { get; }
    /// <summary>Index into the laid-out text of the character each glyph belongs to.</summary>
    public int[] Clusters { get; }
    public float Width { get; }
}
