using SkiaSharp;

namespace Veldaro.Engine.Rendering.Text;

/// <summary>
/// Breaks text into lines and shapes them. A '\n' always starts a line; with a wrap width, lines break at spaces
/// (a word wider than the line is cut between characters). Lines are trimmed of the spaces they break at.
/// </summary>
public static class TextLayouter
{
    /// <param name="wrapWidth">Largest line width in pixels; zero or less lays every paragraph on one line.</param>
    public static TextLayout Layout(string text, float fontSize, FontStyle style = FontStyle.Normal, float wrapWidth = 0)
    {
        text ??= "";
        fontSize = MathF.Max(1f, fontSize);
        using var font = new SKFont(Fonts.Get(style), fontSize);
        font.GetFontMetrics(out var metrics);
        bool rtl = Bidi.IsRightToLeft(text);
        var lines = new List<ShapedLine>();
        var breaker = new LineBreaker(text, font, style, rtl, wrapWidth);
        int start = 0;
        while (start <= text.Length && text.Length > 0)
        {
            int end = text.IndexOf('\n', start);
            if (end < 0) end = text.Length;
            int paraEnd = end > start && text[end - 1] == '\r' ? end - 1 : end;
            breaker.BreakParagraph(start, paraEnd, lines);
            start = end + 1;
        }
        return new TextLayout(text, fontSize, style, rtl, font.Spacing, -metrics.Ascent, lines);
    }

    /// <summary>Width and height of the text at a size, unwrapped or wrapped at <paramref name="wrapWidth"/>.</summary>
    public static (float Width, float Height) Measure(string text, float fontSize, FontStyle style = FontStyle.Normal, float wrapWidth = 0)
    {
        var l = Layout(text, fontSize, style, wrapWidth);
        return (l.Width, l.Height);
    }

    /// <summary>Shapes text[start, end) as one line, runs in visual order.</summary>
    internal static ShapedLine ShapeLine(string text, int start, int end, SKFont font, FontStyle style, bool rtl)
    {
        var runs = new List<TextRun>();
        Bidi.VisualRuns(text, start, end - start, rtl, runs);
        var glyphs = new List<ushort>();
        var xs = new List<float>();
        var ys = new List<float>();
        var clusters = new List<int>();
        float pen = 0;
        foreach (var run in runs) pen += TextShaper.ShapeRun(text, run, font, style, pen, glyphs, xs, ys, clusters);
        return new ShapedLine(glyphs.ToArray(), xs.ToArray(), ys.ToArray(), clusters.ToArray(), pen);
    }
}
