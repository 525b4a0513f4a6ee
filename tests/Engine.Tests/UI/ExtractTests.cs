/*
 * Checks the step that turns a canvas tree into a flat list of draw commands, and at the end the
 * painter that turns those commands into pixels. Elements are laid out with y up from the bottom
 * left, while commands use window pixels with y down from the top left, so expected positions are
 * flipped against the 720-pixel window height. The list order is the drawing order, which is why
 * tests index into it.
 */
using System.Numerics;
using Veldaro.Engine.Core;
using Veldaro.Engine.Rendering;
using Veldaro.Engine.Rendering.Text;
using Veldaro.Engine.UI;

namespace Veldaro.Engine.Tests.UI;

public class ExtractTests
{
    /// <summary>
    /// Four distinct colours serve as labels, so the order of the commands can be read from their
    /// colours.
    /// </summary>
    private static readonly Color A = new(1, 0, 0), B = new(0, 1, 0), C = new(0, 0, 1), D = new(1, 1, 0);

    [Fact]
    public void CanvasesDrawBySortingOrderAndElementsInSiblingOrderInWindowPixels()
    {
        using var bed = new UiTestBed();
        var upper = bed.MakeCanvas("upper", 5);
        // Added first but on the canvas with order 5, so it must come last: the sorting order
        // outranks the order of creation.
        bed.Add<Image>("d", upper.Transform, new(640, 360), new(10, 10)).Color = D;
        var a = bed.Add<Image>("a", bed.Root, new(100, 100), new(50, 40));
        a.Color = A;
        // A child of the first image, so it is drawn right after its parent and before the
        // parent's next sibling.
        bed.Add<Image>("b", a.Transform, new(0, 0), new(10, 10)).Color = B;
        bed.Add<Image>("c", bed.Root, new(300, 300), new(10, 10)).Color = C;
        var ui = bed.Extract().Ui;
        Assert.Equal([A, B, C, D], ui.Select(u => u.Color));
        // y down, origin top left: the 50×40 image centred at (100, 100) with y up.
        Assert.Equal((75f, 720f - 120f, 50f, 40f), (ui[0].X, ui[0].Y, ui[0].Width, ui[0].Height));
        Assert.Equal(UiCommandKind.Rect, ui[0].Kind);
    }

    [Fact]
    public void HiddenObjectsAndDisabledGraphicsAreNotDrawn()
    {
        using var bed = new UiTestBed();
        var hidden = bed.Add<Image>("hidden", bed.Root, new(100, 100), new(50, 50));
        bed.Add<Image>("under hidden", hidden.Transform, new(0, 0), new(5, 5));
        // Deactivating an object hides its whole subtree, whereas disabling a graphic below hides
        // that image alone and its child is still drawn.
        hidden.GameObject.SetActive(false);
        var off = bed.Add<Image>("off", bed.Root, new(200, 100), new(50, 50));
        off.Enabled = false;
        bed.Add<Image>("under off", off.Transform, new(0, 0), new(5, 5)).Color = B;
        Assert.Equal([B], bed.Extract().Ui.Select(u => u.Color));
    }

    [Fact]
    public void CanvasGroupAlphaMultipliesDownTheTree()
    {
        using var bed = new UiTestBed();
        var outer = bed.Node("outer", bed.Root, new(300, 300), new(200, 200));
        outer.GameObject.AddComponent<CanvasGroup>().Alpha = 0.5f;
        var inner = bed.Node("inner", outer, new(100, 100), new(100, 100));
        inner.GameObject.AddComponent<CanvasGroup>().Alpha = 0.5f;
        // The alphas multiply: 0.5 * 0.5 * 0.8 = 0.2. Once the inner group ignores its parents,
        // 0.5 * 0.8 = 0.4 remains.
        bed.Add<Image>("img", inner, new(50, 50), new(10, 10)).Color = new Color(1, 1, 1, 0.8f);
        Assert.Equal(0.2f, Assert.Single(bed.Extract().Ui).Color.A, 4);
        inner.GameObject.GetComponent<CanvasGroup>()!.IgnoreParentGroups = true;
        Assert.Equal(0.4f, Assert.Single(bed.Extract().Ui).Color.A, 4);
    }

    [Fact]
    public void AMaskClipsItsChildrenNotItself()
    {
        using var bed = new UiTestBed();
        var list = bed.Add<Image>("list", bed.Root, new(200, 200), new(100, 100));
        list.GameObject.AddComponent<RectMask>();
        bed.Add<Image>("row", list.Transform, new(50, 95), new(100, 40));     // sticks out of the top
        bed.Add<Image>("hidden row", list.Transform, new(50, 200), new(100, 40)); // wholly outside: not drawn
        var ui = bed.Extract().Ui;
        Assert.Equal(2, ui.Count);
        // A clip width of 0 means the command is not clipped; the mask's own image is drawn in
        // full.
        Assert.Equal(0f, ui[0].ClipWidth);
        // The list spans 150 to 250 on both axes, so its top edge in window pixels is 720 - 250 =
        // 470.
        Assert.Equal((150f, 470f, 100f, 100f), (ui[1].ClipX, ui[1].ClipY, ui[1].ClipWidth, ui[1].ClipHeight));
    }

    /// <summary>
    /// The bar covers x 0 to 400 and a quarter of it is 100 wide. Origin 0 keeps the left part,
    /// ending at 100; origin 1 keeps the right part, from 300 to 400.
    /// </summary>
    [Theory]
    [InlineData(0, 0.25f, 100f, 100f)]
    [InlineData(1, 0.25f, 100f, 400f)]
    public void AFilledBarShowsItsPart(int origin, float amount, float shownWidth, float shownRight)
    {
        using var bed = new UiTestBed();
        var plain = bed.Add<Image>("plain", bed.Root, new(200, 100), new(400, 20));
        plain.FillAmount = amount;
        plain.FillOrigin = origin;
        var pictured = bed.Add<Image>("pictured", bed.Root, new(200, 300), new(400, 20));
        // Having a sprite changes the method: a plain bar is drawn narrower, a picture keeps its
        // size and gets a clip.
        pictured.Sprite = Picture.Create(8, 8, c => c.Clear(SkiaSharp.SKColors.White));
        pictured.FillAmount = amount;
        pictured.FillOrigin = origin;
        var ui = bed.Extract().Ui;
        Assert.Equal(shownWidth, ui[0].Width, 3);
        Assert.Equal(shownRight, ui[0].X + ui[0].Width, 3);
        // A picture is drawn whole and clipped to the shown part, so it does not squash.
        Assert.Equal(400f, ui[1].Width, 3);
        Assert.Equal(shownWidth, ui[1].ClipWidth, 3);
        Assert.Equal(shownRight, ui[1].ClipX + ui[1].ClipWidth, 3);
    }

    [Fact]
    public void PreserveAspectFitsThePictureCentred()
    {
        using var bed = new UiTestBed();
        var img = bed.Add<Image>("logo", bed.Root, new(200, 200), new(200, 100));
        img.Sprite = new Texture("square", 64, 64);
        img.PreserveAspect = true;
        var c = Assert.Single(bed.Extract().Ui);
        // A square picture in a 200 by 100 box is limited by the height to 100 by 100, and
        // centring at x 200 puts its left edge at 150.
        Assert.Equal((150f, 100f, 100f), (c.X, c.Width, c.Height));
        Assert.Equal(UiCommandKind.Texture, c.Kind);
    }

    [Fact]
    public void ThePainterDrawsCommandsWhereTheyAre()
    {
        using var bed = new UiTestBed(64, 32);
        bed.Add<Image>("left", bed.Root, new(8, 16), new(16, 32)).Color = A;
        var shot = UiPainter.Paint(bed.Extract().Ui, 64, 32, Color.Black);
        // Four bytes per pixel in rows of 64, starting at the top: pixel (4, 10) begins at (10 *
        // 64 + 4) * 4 = 2576.
        byte[] Pixel(int x, int y) => shot.Pixels.AsSpan((y * 64 + x) * 4, 4).ToArray();
        // The image covers x 0 to 16 over the full height, so x 4 is red and x 40 shows the black
        // background.
        Assert.Equal(new byte[] { 255, 0, 0, 255 }, Pixel(4, 10));
        Assert.Equal(new byte[] { 0, 0, 0, 255 }, Pixel(40, 10));
    }
}
