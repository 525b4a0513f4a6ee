/*
 * Checks text from layout to pixels: paragraph direction, shaping, digit order, wrapping, line
 * counting and ink. TextLayouter turns a string into lines whose Glyphs, X and Clusters arrays run
 * in parallel, and Clusters ties a glyph to the index of its source character. The tests look up a
 * character's index in Clusters to compare horizontal positions, and hand layouts to
 * TextRasterizer when drawn pixels matter.
 */
using Veldaro.Engine.Rendering;
using Veldaro.Engine.Rendering.Text;

namespace Veldaro.Engine.Tests.Rendering.Text;

public class TextLayoutTests
{
    [Theory]
    [InlineData("مرحبا بالعالم", true)]
    [InlineData("שלום", true)]
    [InlineData("123 مرحبا", true)]
    [InlineData("Hello مرحبا", false)]
    [InlineData("Привет", false)]
    [InlineData("", false)]
    public void ParagraphDirectionFollowsTheFirstStrongCharacter(string text, bool rtl)
    {
        Assert.Equal(rtl, Bidi.IsRightToLeft(text));
        Assert.Equal(rtl, TextLayouter.Layout(text, 24).RightToLeft);
    }

    [Fact]
    public void ArabicRunsRightToLeftJoinedAndRasterisesInk()
    {
        const string word = "مرحبا";
        var layout = TextLayouter.Layout(word, 32);
        var line = Assert.Single(layout.Lines);

        // The first letter sits at the right end of the line.
        int first = Array.IndexOf(line.Clusters, 0);
        int last = Array.IndexOf(line.Clusters, word.Length - 1);
        Assert.True(line.X[first] > line.X[last], "first letter should be right of the last");

        // Joined: the shaped glyphs are contextual forms, not the stand-alone letters of the character map.
        using var font = new SkiaSharp.SKFont(Fonts.Get(FontStyle.Normal), 32);
        // GetGlyphs maps characters to glyphs one by one without shaping. Both sides are sorted
        // before comparing, so a mere reversal of the order cannot pass for joining.
        var isolated = font.GetGlyphs(word);
        Assert.NotEqual(isolated.OrderBy(g => g), line.Glyphs.OrderBy(g => g));

        Assert.True(layout.Width > 40 && layout.Height > 30);
        Assert.True(InkPixels(TextRasterizer.Rasterize(layout)) > 100);
    }

    [Fact]
    public void NumbersInsideArabicKeepTheirOrder()
    {
        const string text = "العدد 123";
        var line = Assert.Single(TextLayouter.Layout(text, 24).Lines);
        // Gives the x of the glyph that starts at a character index. The index must begin a
        // cluster, otherwise IndexOf returns -1 and the lookup throws.
        float X(int index) => line.X[Array.IndexOf(line.Clusters, index)];
        int one = text.IndexOf('1');
        Assert.True(X(one) < X(one + 1) && X(one + 1) < X(one + 2), "digits run left to right");
        Assert.True(X(one) < X(0), "the number stands left of the first Arabic word");
    }

    [Fact]
    public void LatinTextWithAnArabicWordStaysLeftToRight()
    {
        const string text = "Hi مرحبا";
        var line = Assert.Single(TextLayouter.Layout(text, 24).Lines);
        float X(int index) => line.X[Array.IndexOf(line.Clusters, index)];
        // Index 2 is the space, so 3 is the first Arabic letter.
        Assert.True(X(0) < X(1) && X(1) < X(3), "Latin first, the Arabic word after it");
        Assert.True(X(3) > X(text.Length - 1), "inside the Arabic word its first letter is rightmost");
    }

    [Theory]
    [InlineData("Ёж", FontStyle.Normal)]
    [InlineData("İğ", FontStyle.Normal)]
    [InlineData("Ёж", FontStyle.Bold)]
    [InlineData("İğŞşÇçÖöÜüı", FontStyle.Bold)]
    [InlineData("مرحبا", FontStyle.Normal)]
    public void ShippedFontHasTheGlyphsAndDrawsThem(string text, FontStyle style)
    {
        Assert.True(Fonts.HasGlyphs(text, style));
        var layout = TextLayouter.Layout(text, 28, style);
        // Glyph 0 is the font's missing-glyph box.
        Assert.DoesNotContain((ushort)0, layout.Lines[0].Glyphs);
        Assert.True(InkPixels(TextRasterizer.Rasterize(layout)) > 50);
    }

    [Fact]
    public void GlyphCheckReportsMissingGlyphs() => Assert.False(Fonts.HasGlyphs("漢字"));

    [Theory]
    [InlineData("The quick brown fox jumps over the lazy dog near the river bank", 200f)]
    [InlineData("Supercalifragilisticexpialidocious", 120f)]
    [InlineData("Короткий текст на русском языке для переноса строк", 160f)]
    public void WrappedLinesFitTheWidth(string text, float width)
    {
        var layout = TextLayouter.Layout(text, 20, wrapWidth: width);
        Assert.True(layout.Lines.Count > 1);
        Assert.All(layout.Lines, l => Assert.True(l.Width <= width + 0.01f, $"line {l.Width} wider than {width}"));
        float unwrapped = TextLayouter.Measure(text, 20).Width;
        // No line may exceed the width, so the count has a lower bound: text 450 wide wrapped at
        // 200 needs at least 3 lines.
        Assert.True(layout.Lines.Count >= (int)MathF.Ceiling(unwrapped / width));
    }

    [Fact]
    public void NewlineStartsALineAndHeightCountsLines()
    {
        var one = TextLayouter.Layout("a", 20);
        var three = TextLayouter.Layout("a\nb\r\n\nc", 20);
        // The lines are "a", "b", an empty one and "c": "\r\n" counts as one break, and the empty
        // line still takes full height.
        Assert.Equal(4, three.Lines.Count);
        Assert.Equal(4 * one.Height, three.Height, 3);
        Assert.Equal(0f, TextLayouter.Layout("", 20).Height);
    }

    [Fact]
    public void WidthGrowsWithTheFontSize()
    {
        var small = TextLayouter.Measure("Hunting lodge", 10);
        var large = TextLayouter.Measure("Hunting lodge", 40);
        Assert.InRange(large.Width / small.Width, 3.8f, 4.2f);
    }

    /// <summary>
    /// Counts pixels more than half opaque by stepping through the alpha bytes at offsets 3, 7, 11
    /// and so on, so colour does not matter.
    /// </summary>
    internal static int InkPixels(Texture t)
    {
        int n = 0;
        for (int i = 3; i < t.Pixels.Length; i += 4) if (t.Pixels[i] > 128) n++;
        return n;
    }
}
