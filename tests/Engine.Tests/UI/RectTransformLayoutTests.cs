/*
 * Checks where anchors, pivot, size and offsets put a rectangle on the screen, with y pointing up
 * from the lower-left corner. Apply writes one of several named layouts onto a node, and the
 * Layouts table gives the rectangle expected for a layout at a given window size. The other tests
 * cover canvas scaling, writing a position, instantiating a prefab under a parent, and converting
 * screen points to local ones.
 */
using System.Numerics;
using Veldaro.Engine.Core;
using Veldaro.Engine.UI;

namespace Veldaro.Engine.Tests.UI;

public class RectTransformLayoutTests
{
    public static TheoryData<string, int, int, float[]> Layouts => new()
    {
        // name, screen, expected screen rect (x, y, w, h) with y up
        { "stretch", 1280, 720, [0, 0, 1280, 720] },
        { "stretch", 1920, 1080, [0, 0, 1920, 1080] },
        { "inset", 1280, 720, [10, 20, 1240, 660] },
        { "inset", 800, 600, [10, 20, 760, 540] },
        { "top-right", 1280, 720, [1170, 660, 100, 50] },
        { "top-right", 1920, 1080, [1810, 1020, 100, 50] },
        { "centre", 1280, 720, [540, 310, 200, 100] },
        { "centre", 1920, 1080, [860, 490, 200, 100] },
        { "bottom-left", 1280, 720, [5, 5, 60, 40] },
        { "top-strip", 1280, 720, [0, 640, 1280, 80] },
        { "top-strip", 1000, 500, [0, 420, 1000, 80] },
    };

    /// <summary>
    /// Cases that leave Pivot alone rely on its default, the centre. An unknown name changes
    /// nothing and leaves the node as it was built.
    /// </summary>
    private static void Apply(RectTransform rt, string name)
    {
        switch (name)
        {
            case "stretch":
                // SizeDelta is added to the span between the anchors, so zero fills the parent
                // exactly.
                rt.AnchorMin = Vector2.Zero; rt.AnchorMax = Vector2.One; rt.SizeDelta = Vector2.Zero; rt.AnchoredPosition = Vector2.Zero;
                break;
            case "inset":
                // The offsets are the distances of the lower-left and upper-right corners from
                // their anchors: at 1280x720 the width is 1280 - 10 - 30 = 1240 and the height 720
                // - 20 - 40 = 660.
                rt.AnchorMin = Vector2.Zero; rt.AnchorMax = Vector2.One; rt.OffsetMin = new(10, 20); rt.OffsetMax = new(-30, -40);
                break;
            case "top-right":
                // With the pivot in the upper-right corner, that corner lands on (1270, 710) at
                // 1280x720; taking off the size gives x 1170 and y 660.
                rt.AnchorMin = rt.AnchorMax = Vector2.One; rt.Pivot = Vector2.One; rt.SizeDelta = new(100, 50); rt.AnchoredPosition = new(-10, -10);
                break;
            case "centre":
                rt.AnchorMin = rt.AnchorMax = new(0.5f); rt.SizeDelta = new(200, 100); rt.AnchoredPosition = Vector2.Zero;
                break;
            case "bottom-left":
                rt.AnchorMin = rt.AnchorMax = Vector2.Zero; rt.Pivot = Vector2.Zero; rt.SizeDelta = new(60, 40); rt.AnchoredPosition = new(5, 5);
                break;
            case "top-strip":
                // The anchors span the width only, so x of SizeDelta adds nothing to it while y is
                // the full height. The pivot on the top edge holds the strip there: 720 - 80 =
                // 640.
                rt.AnchorMin = new(0, 1); rt.AnchorMax = Vector2.One; rt.Pivot = new(0.5f, 1); rt.SizeDelta = new(0, 80); rt.AnchoredPosition = Vector2.Zero;
                break;
        }
    }

    [Theory]
    [MemberData(nameof(Layouts))]
    public void AnchorsAndPivotPlaceTheRectangleOnTheScreen(string layout, int width, int height, float[] expected)
    {
        using var bed = new UiTestBed();
        var rt = bed.Node("n", bed.Root, Vector2.Zero, Vector2.One);
        Apply(rt, layout);
        // The window changes size after the layout was made: the anchors follow it.
        bed.Host.World.ScreenWidth = width;
        bed.Host.World.ScreenHeight = height;
        // The step lets the canvas take on the new window size before the rectangle is read.
        bed.Host.Step();
        AssertRect(expected, rt.GetScreenRect());
        // Rect is in canvas units and equals the screen width only because this canvas has no
        // scaler.
        Assert.Equal(expected[2], rt.Rect.Width, 3);
    }

    [Fact]
    public void ReferenceResolutionScalesTheLayoutWithTheWindow()
    {
        using var bed = new UiTestBed(1920, 1080);
        var scaler = bed.Canvas.GameObject.AddComponent<CanvasScaler>();
        scaler.UiScaleMode = UiScaleMode.ScaleWithScreenSize;
        scaler.ReferenceResolution = new(1280, 720);
        // Both ratios are 1.5 (1920 / 1280 and 1080 / 720), so the weighting between them does not
        // affect the result.
        scaler.MatchWidthOrHeight = 0.5f;
        var rt = bed.Node("n", bed.Root, Vector2.Zero, Vector2.One);
        Apply(rt, "centre");
        bed.Host.Step();
        Assert.Equal(1.5f, bed.Canvas.ScaleFactor, 4);
        // The 200x100 box becomes 300x150 around (960, 540), hence x 960 - 150 and y 540 - 75.
        AssertRect([810, 465, 300, 150], rt.GetScreenRect());
        Assert.Equal(new Vector2(1280, 720), ((RectTransform)bed.Root).Rect.Size);
    }

    [Fact]
    public void WritingThePositionMovesTheAnchoredPosition()
    {
        using var bed = new UiTestBed();
        var rt = bed.Node("n", bed.Root, new(100, 100), new(50, 50));
        // A screen position: 20 px from the top-left corner, as the minimap's background is placed.
        rt.Position = new Vector3(20, 700, 0);
        // Equal to the position written because the node is anchored to the lower-left corner of
        // an unscaled canvas.
        Assert.Equal(new Vector2(20, 700), rt.AnchoredPosition);
        Assert.Equal(new Vector2(20, 700), rt.GetScreenRect().Center);
    }

    [Fact]
    public void TemplateUnderAParentKeepsItsAnchoredLayout()
    {
        using var bed = new UiTestBed();
        var panel = bed.Node("panel", bed.Root, new(640, 360), new(400, 200));
        var template = new Prefab("row", go =>
        {
            var rt = (RectTransform)go.Transform;
            rt.AnchorMin = rt.AnchorMax = new(0, 1);
            rt.Pivot = new(0, 1);
            rt.SizeDelta = new(100, 20);
            rt.AnchoredPosition = new(10, -10);
        }) { RootFactory = n => new GameObject(n, new RectTransform()) };
        var row = (RectTransform)EngineObject.Instantiate(template, panel).Transform;
        Assert.Equal(new Vector2(10, -10), row.AnchoredPosition);
        // The panel's upper-left corner is at (440, 460). The offset moves the row's upper-left
        // corner to (450, 450), and its height of 20 puts the lower edge at 430.
        AssertRect([450, 430, 100, 20], row.GetScreenRect());
    }

    [Fact]
    public void ScreenPointsConvertToTheRectanglesOwnSpace()
    {
        using var bed = new UiTestBed();
        var rt = bed.Node("pad", bed.Root, new(200, 150), new(200, 100));
        // Local space has its origin at the pivot, here the centre (200, 150): 230 - 200 = 30 and
        // 130 - 150 = -20.
        Assert.Equal(new Vector2(30, -20), rt.ScreenToLocal(new Vector2(230, 130)));
        Assert.True(rt.Rect.Contains(rt.ScreenToLocal(new Vector2(290, 190))));
        // Local x is 110, past the half width of 100; the point before it, at 90, is inside.
        Assert.False(rt.Rect.Contains(rt.ScreenToLocal(new Vector2(310, 190))));
        Assert.True(RectTransformUtility.ScreenPointToLocalPointInRectangle(rt, new Vector2(100, 100), out var corner));
        Assert.Equal(new Vector2(-100, -50), corner);
        // The lower-left corner itself counts as inside, and one pixel further left does not.
        Assert.True(RectTransformUtility.RectangleContainsScreenPoint(rt, new Vector2(100, 100)));
        Assert.False(RectTransformUtility.RectangleContainsScreenPoint(rt, new Vector2(99, 100)));
    }

    private static void AssertRect(float[] expected, Rect actual)
    {
        Assert.Equal(expected[0], actual.X, 3);
        Assert.Equal(expected[1], actual.Y, 3);
        Assert.Equal(expected[2], actual.Width, 3);
        Assert.Equal(expected[3], actual.Height, 3);
    }
}
