using HarfBuzzSharp;
using SkiaSharp;
using SkiaSharp.HarfBuzz;

namespace Veldaro.Engine.Rendering.Text;

/// <summary>
/// Shapes runs of one direction with HarfBuzz (Arabic letters join, marks attach). The shapers are shared by all
/// worlds and used under a lock; shaping is fast next to the cost of a frame, and the results are cached by callers.
/// </summary>
internal static class TextShaper
{
    private static readonly object Gate = new();
    private static SKShaper? _regular, _bold;

    /// <summary>Appends the run's glyphs, starting at pen position <paramref name="penX"/>; returns the run's advance.</summary>
    public static float ShapeRun(string text, TextRun run, SKFont font, FontStyle style, float penX,
        List<ushort> glyphs, List<float> xs, List<float> ys, List<int> clusters)
    {
        lock (Gate)
        {
            var shaper = style == FontStyle.Bold ? _bold ??= new SKShaper(Fonts.Get(style)) : _regular ??= new SKShaper(Fonts.Get(style));
            using var buffer = new HarfBuzzSharp.Buffer();
            // The whole text is the context, so a word cut out of a sentence still joins like it does in the sentence.
            buffer.AddUtf16(text, run.Start, run.Length);
            buffer.Direction = run.RightToLeft ? Direction.RightToLeft : Direction.LeftToRight;
            buffer.GuessSegmentProperties();
            var result = shaper.Shape(buffer, 0, 0, font);
            for (int i = 0; i < result.Codepoints.Length; i++)
            {
                glyphs.Add((ushort)result.Codepoints[i]);
                xs.Add(penX + result.Points[i].X);
                ys.Add(result.Points[i].Y);
                clusters.Add((int)result.Clusters[i]);
            }
            return result.Width;
        }
    }
}
