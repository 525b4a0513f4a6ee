/*
 * Checks the text component from two sides: the sizes it reports (fitted font size, preferred
 * width and height) and the draw commands it emits. MakeText puts one label in the middle of the
 * 1280x720 canvas, and Extract returns the commands of the current state, so a test changes a
 * property and extracts again to see its effect. TextLayouter serves as the independent measure
 * for the fitted sizes.
 */
using System.Numerics;
using Veldaro.Engine.Core;
using Veldaro.Engine.Rendering;
using Veldaro.Engine.Rendering.Text;
using Veldaro.Engine.Tests.Rendering.Text;
using Veldaro.Engine.UI;
using Text = Veldaro.Engine.UI.Text;

namespace Veldaro.Engine.Tests.UI;

public class TextComponentTests
{
    private static Text MakeText(UiTestBed bed, string content, Vector2 size, int fontSize = 30)
    {
        // Centred on the screen, so the box edges follow from the size: 200x100 spans x 540..740
        // and y 310..410.
        var t = bed.Add<Text>("label", bed.Root, new(640, 360), size);
        t.Content = content;
        t.FontSize = fontSize;
        return t;
    }

    [Theory]
    [InlineData("The permit for this hunting ground costs more coins than you have", 300f, 40f)]
    [InlineData("Недостаточно монет для покупки лицензии на охоту", 240f, 60f)]
    [InlineData("لا تملك ما يكفي من العملات لشراء التصريح", 200f, 40f)]
    public void BestFitShrinksALongTextUntilItFits(string content, float width, float height)
    {
        using var bed = new UiTestBed();
        var t = MakeText(bed, content, new(width, height));
        t.BestFit = true;
        t.BestFitMinSize = 8;
        t.BestFitMaxSize = 40;
        int fitted = t.FittedFontSize;
        // The upper bound is one below BestFitMaxSize, which proves that the text really shrank
        // and keeps fitted + 1 a size that was allowed.
        Assert.InRange(fitted, 8, 39);
        var fits = TextLayouter.Layout(content, fitted, FontStyle.Normal, width);
        // One size larger has to overflow in height or width; together with the check that the
        // fitted size fits, this shows that it is the largest possible.
        var tooBig = TextLayouter.Layout(content, fitted + 1, FontStyle.Normal, width);
        Assert.True(fits.Height <= height && fits.Width <= width);
        Assert.True(tooBig.Height > height || tooBig.Width > width);
        Assert.Equal(fitted * 1f, Assert.Single(bed.Extract().Ui).FontSize);
    }

    [Fact]
    public void BestFitKeepsTheLargestSizeForAShortText()
    {
        using var bed = new UiTestBed();
        var t = MakeText(bed, "OK", new(300, 100));
        t.BestFit = true;
        t.BestFitMaxSize = 40;
        // While BestFit is on, FontSize (30 here) plays no part, so the text also grows up to the
        // maximum.
        Assert.Equal(40, t.FittedFontSize);
        t.BestFit = false;
        Assert.Equal(30, t.FittedFontSize);
    }

    [Fact]
    public void PreferredSizesMeasureTheText()
    {
        using var bed = new UiTestBed();
        var t = MakeText(bed, "Deer", new(100, 40), 20);
        float shortWidth = t.PreferredWidth;
        t.Content = "Deer and wild boar";
        Assert.True(t.PreferredWidth > 2 * shortWidth);
        float oneLine = TextLayouter.Layout("x", 20).Height;
        // The height is measured with the text wrapped at the box width, so it needs at least two
        // lines; the 0.01 allows for float rounding.
        Assert.True(t.PreferredHeight >= 2 * oneLine - 0.01f, "wraps at the 100-unit width");
    }

    /// <summary>
    /// -1 and -2 are no coordinates but select the branch below: -1 compares the lower-right edges,
    /// -2 the centre within one pixel. The 539 here and the 741 there show that the quad reaches
    /// one pixel past the box on the left and right, while top and bottom match it exactly.
    /// </summary>
    [Theory]
    [InlineData(TextAnchor.UpperLeft, 539f, 310f)]
    [InlineData(TextAnchor.LowerRight, -1f, -1f)]
    [InlineData(TextAnchor.MiddleCenter, -2f, -2f)]
    public void TextIsPlacedByItsAlignment(TextAnchor alignment, float expectedX, float expectedY)
    {
        using var bed = new UiTestBed();
        var t = MakeText(bed, "Hunt", new(200, 100));
        t.Alignment = alignment;
        var c = Assert.Single(bed.Extract().Ui);
        Assert.Equal(UiCommandKind.Text, c.Kind);
        Assert.NotNull(c.Texture);
        Assert.Equal("Hunt", c.Text);
        // The box spans x 540..740 and y (down) 310..410.
        if (expectedX == -1f) { Assert.Equal(741f, c.X + c.Width); Assert.Equal(410f, c.Y + c.Height); }
        else if (expectedX == -2f) { Assert.InRange(c.X + c.Width / 2, 639f, 641f); Assert.InRange(c.Y + c.Height / 2, 359f, 361f); }
        else Assert.Equal((expectedX, expectedY), (c.X, c.Y));
    }

    [Fact]
    public void TextTexturesAreReusedUntilTheTextChanges()
    {
        using var bed = new UiTestBed();
        var t = MakeText(bed, "Score 10", new(300, 60));
        // Kept in a local because Extract clears and refills one shared frame.
        var first = bed.Extract().Ui[0].Texture;
        t.Color = Color.Red;
        var second = bed.Extract().Ui[0];
        // The colour travels in the command and not in the texture, so recolouring must not cause
        // a new texture.
        Assert.Same(first, second.Texture);
        Assert.Equal(Color.Red, second.Color);
        t.Content = "Score 11";
        Assert.NotSame(first, bed.Extract().Ui[0].Texture);
    }

    [Fact]
    public void LinesBelowTheBoxAreDroppedButTheFirstStays()
    {
        using var bed = new UiTestBed();
        var t = MakeText(bed, "one\ntwo\nthree\nfour", new(300, 80), 30);
        var c = Assert.Single(bed.Extract().Ui);
        Assert.True(c.Height <= 80f);
        // The box is now lower than a single line; the first line must still be drawn, or the
        // label would vanish.
        t.RectTransform.SizeDelta = new(300, 5);
        Assert.True(TextLayoutTests.InkPixels(bed.Extract().Ui[0].Texture!) > 0);
        t.VerticalOverflow = VerticalWrapMode.Overflow;
        // With overflow all four lines come back, more than 120 high in a box of 5.
        Assert.True(bed.Extract().Ui[0].Height > 4 * 30f);
    }

    [Fact]
    public void ArabicLabelRasterisesWithInk()
    {
        using var bed = new UiTestBed();
        MakeText(bed, "مرحبا بالعالم", new(400, 60));
        var c = Assert.Single(bed.Extract().Ui);
        Assert.True(TextLayoutTests.InkPixels(c.Texture!) > 200);
    }
}
