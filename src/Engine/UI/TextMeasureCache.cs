/*
 * Keeps single-slot memories of text layouts, each pairing a result with the arguments that
 * produced it. A call with equal arguments returns the stored result, and any difference replaces
 * it, so alternating between two argument sets lays out again each time. Truncated works on a
 * layout the caller already has, while BestFit remembers just the chosen size.
 */
using Veldaro.Engine.Rendering.Text;

namespace Veldaro.Engine.UI;

/// <summary>
/// The layouts one text component needs, remembered until what they depend on changes, so an unchanged text costs
/// nothing per frame: one for measuring (canvas units), one for drawing (pixels), and the best-fit answer.
/// </summary>
internal sealed class TextMeasureCache
{
    private (string Text, float Size, FontStyle Style, float Wrap) _measureKey;
    private TextLayout? _measured;
    private (string Text, float Size, FontStyle Style, int Wrap) _rasterKey;
    private TextLayout? _raster;
    private (string Text, FontStyle Style, int Min, int Max, float W, float H, bool Wrap) _fitKey;
    /// <summary>
    /// Negative until a first search has stored its answer.
    /// </summary>
    private int _fitted = -1;
    private (TextLayout Source, int Lines) _truncKey;
    private TextLayout? _truncated;

    internal TextLayout Layout(string text, float size, FontStyle style, float wrap)
    {
        var key = (text, size, style, wrap);
        if (_measured == null || !key.Equals(_measureKey))
        {
            _measured = TextLayouter.Layout(text, size, style, wrap);
            _measureKey = key;
        }
        return _measured;
    }

    internal TextLayout Raster(string text, float pixelSize, FontStyle style, int wrap)
    {
        var key = (text, pixelSize, style, wrap);
        if (_raster == null || !key.Equals(_rasterKey))
        {
            _raster = TextLayouter.Layout(text, pixelSize, style, wrap);
            _rasterKey = key;
        }
        return _raster;
    }

    internal TextLayout Truncated(TextLayout source, int lines)
    {
        var key = (source, lines);
        if (_truncated == null || !key.Equals(_truncKey))
        {
            // The line count must not exceed the source's, or the indexing throws. Line height and
            // ascent carry over unchanged.
            var kept = new ShapedLine[lines];
            for (int i = 0; i < lines; i++) kept[i] = source.Lines[i];
            _truncated = new TextLayout(source.Text, source.FontSize, source.Style, source.RightToLeft, source.LineHeight, source.Ascent, kept);
            _truncKey = key;
        }
        return _truncated;
    }

    /// <summary>The largest whole size in [min, max] whose layout fits w × h (min when none does).</summary>
    internal int BestFit(string text, FontStyle style, int min, int max, float w, float h, bool wrap)
    {
        // Taken before max is raised to min, so a repeated call with the same arguments still
        // matches.
        var key = (text, style, min, max, w, h, wrap);
        if (_fitted >= 0 && key.Equals(_fitKey)) return _fitted;
        if (max < min) max = min;
        bool Fits(int size)
        {
            var l = TextLayouter.Layout(text, size, style, wrap ? w : 0);
            return l.Width <= w + 0.01f && l.Height <= h + 0.01f;
        }
        int best = min;
        if (Fits(max)) best = max;
        else
        {
            // Binary search, relying on smaller sizes fitting whenever a larger one does. For 10
            // to 40 with 24 the largest that fits, 40 fails, 24 fits, then 32, 28, 26 and 25 fail,
            // leaving best at 24.
            int lo = min, hi = max - 1;
            while (lo <= hi)
            {
                int mid = (lo + hi) / 2;
                if (Fits(mid)) { best = mid; lo = mid + 1; }
                else hi = mid - 1;
            }
        }
        _fitKey = key;
        _fitted = best;
        return best;
    }
}
