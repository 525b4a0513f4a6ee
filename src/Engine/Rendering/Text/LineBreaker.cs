using SkiaSharp;

namespace Veldaro.Engine.Rendering.Text;

/// <summary>Greedy line filling for one layout: measures words once and shapes each finished line.</summary>
internal sealed class LineBreaker
{
    private readonly string _text;
    private readonly SKFont _font;
    private readonly FontStyle _style;
    private readonly bool _rtl;
    private readonly float _wrap;

    public LineBreaker(string text, SKFont font, FontStyle style, bool rtl, float wrapWidth)
    {
        _text = text;
        _font = font;
        _style = style;
        _rtl = rtl;
        _wrap = wrapWidth;
    }

    public void BreakParagraph(int start, int end, List<ShapedLine> lines)
    {
        if (_wrap <= 0 || end <= start)
        {
            lines.Add(Shape(start, end));
            return;
        }

        int first = lines.Count;
        int lineStart = start;
        int lineEnd = start;   // end of the last word that fits (exclusive, without trailing spaces)
        int i = start;
        while (i < end)
        {
            int wordStart = i;
            while (i < end && _text[i] != ' ') i++;
            int wordEnd = i;
            while (i < end && _text[i] == ' ') i++;
            if (wordEnd == wordStart) continue;

            if (Width(lineStart, wordEnd) <= _wrap) { lineEnd = wordEnd; continue; }
            if (lineEnd > lineStart)
            {
                lines.Add(Shape(lineStart, lineEnd));
                lineStart = wordStart;
                if (Width(wordStart, wordEnd) <= _wrap) { lineEnd = wordEnd; continue; }
            }
            // The word alone is wider than a line: cut it between characters.
            lineStart = CutLongWord(wordStart, wordEnd, lines);
            lineEnd = wordEnd;
        }
        if (lineEnd > lineStart || lines.Count == first) lines.Add(Shape(lineStart, lineEnd));
    }

    /// <summary>Emits the full lines of a too-long word; returns where its remaining tail starts.</summary>
    private int CutLongWord(int start, int end, List<ShapedLine> lines)
    {
        int lineStart = start, lastFit = start;
        for (int k = start + 1; k <= end; k++)
        {
            if (k < end && char.IsLowSurrogate(_text[k])) continue;
            // At least one character per line, however narrow the box.
            if (lastFit == lineStart || Width(lineStart, k) <= _wrap) { lastFit = k; continue; }
            lines.Add(Shape(lineStart, lastFit));
            lineStart = lastFit;
            lastFit = k;
        }
        return lineStart;
    }

    private float Width(int start, int end) => Shape(start, end).Width;

    private ShapedLine Shape(int start, int end) => TextLayouter.ShapeLine(_text, start, end, _font, _style, _rtl);
}
