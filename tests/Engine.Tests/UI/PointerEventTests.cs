/*
 * Drives a canvas without a window through simulated mouse input and checks which objects hear
 * which pointer events, and in what order. A test builds its objects in a UiTestBed and usually
 * attaches Recorders, which append to the bed's one Events list, so the order across several
 * objects can be compared too. Input takes effect only when the host steps: Press, DragTo, Release
 * and Click step by themselves, while a bare MoveTo needs a Host.Step after it.
 */
using System.Numerics;
using Veldaro.Engine.Core;
using Veldaro.Engine.Input;
using Veldaro.Engine.UI;

namespace Veldaro.Engine.Tests.UI;

public class PointerEventTests
{
    [Theory]
    [InlineData(false, "B")]
    [InlineData(true, "A")]
    public void LaterSiblingsGetThePointerFirst(bool moveBToFront, string expected)
    {
        using var bed = new UiTestBed();
        // A covers x 200..400 and B x 250..450, both at y 200..400, so the click at (340, 300)
        // lies inside both and only their order decides who gets it.
        var a = bed.Add<Image>("A", bed.Root, new(300, 300), new(200, 200));
        var b = bed.Add<Image>("B", bed.Root, new(350, 300), new(200, 200));
        bed.Record(a.GameObject);
        bed.Record(b.GameObject);
        // The first sibling is the lowest one: this puts B at the start of the list and leaves A,
        // now the later sibling, on top.
        if (moveBToFront) b.Transform.SetAsFirstSibling();
        bed.Click(340, 300);
        Assert.Equal([$"{expected}:enter", $"{expected}:down", $"{expected}:up", $"{expected}:click"], bed.Events);
    }

    [Theory]
    [InlineData(true, false)]
    [InlineData(false, true)]
    public void ARaycastTargetAboveAButtonStopsItsClick(bool coverTakesPointer, bool clicked)
    {
        using var bed = new UiTestBed();
        var button = bed.Add<Image>("button", bed.Root, new(400, 400), new(160, 60)).GameObject.AddComponent<Button>();
        int clicks = 0;
        button.OnClick.AddListener(() => clicks++);
        var cover = bed.Add<Image>("cover", bed.Root, new(400, 400), new(600, 600));
        cover.Color = Color.Clear;   // invisible, and still blocking when it is a raycast target
        // The cover is added after the button and spans 100..700 both ways, so it lies over the
        // whole button; this flag alone decides whether the click gets through.
        cover.RaycastTarget = coverTakesPointer;
        bed.Click(400, 400);
        Assert.Equal(clicked ? 1 : 0, clicks);
    }

    [Theory]
    [InlineData(true, true, 0)]
    [InlineData(false, true, 1)]
    [InlineData(true, false, 0)]
    public void CanvasGroupsBlockOrPassThePointer(bool coverBlocks, bool buttonGroupInteractable, int expectedClicks)
    {
        using var bed = new UiTestBed();
        var panel = bed.Node("panel", bed.Root, new(400, 400), new(400, 400));
        var group = panel.GameObject.AddComponent<CanvasGroup>();
        group.Interactable = buttonGroupInteractable;
        // The panel's lower-left corner is at (200, 200), so the local centre (200, 200) puts the
        // button at (400, 400) on the screen, where the click lands.
        var button = bed.Add<Image>("button", panel, new(200, 200), new(160, 60)).GameObject.AddComponent<Button>();
        int clicks = 0;
        button.OnClick.AddListener(() => clicks++);
        var overlay = bed.Node("overlay", bed.Root, new(400, 400), new(800, 800));
        // The overlay spans 0..800 and comes after the panel, so it is above the button. Its Image
        // could take the pointer, and the group on the same object decides whether it may.
        overlay.GameObject.AddComponent<CanvasGroup>().BlocksRaycasts = coverBlocks;
        overlay.GameObject.AddComponent<Image>();
        bed.Click(400, 400);
        Assert.Equal(expectedClicks, clicks);
    }

    [Fact]
    public void TheHigherSortingOrderCanvasIsOnTop()
    {
        using var bed = new UiTestBed();
        var top = bed.MakeCanvas("map", 1);
        bed.Record(bed.Add<Image>("low", bed.Root, new(640, 360), new(300, 300)).GameObject);
        bed.Record(bed.Add<Image>("high", top.Transform, new(640, 360), new(300, 300)).GameObject);
        bed.Click(640, 360);
        Assert.Contains("high:click", bed.Events);
        // Events only grows, so without this the "high:click" of the first half would fail the
        // last assertion.
        bed.Events.Clear();
        // The bed's own canvas has order 0, so -1 moves this one from above it to below it.
        top.SortingOrder = -1;
        bed.Click(640, 360);
        Assert.Contains("low:click", bed.Events);
        Assert.DoesNotContain("high:click", bed.Events);
    }

    [Fact]
    public void ALockedCursorGivesTheUiNoPointerEvents()
    {
        using var bed = new UiTestBed();
        bed.Record(bed.Add<Image>("pad", bed.Root, new(200, 200), new(300, 300)).GameObject);
        // Locked before the first step, so not even an enter event may reach the pad, although the
        // pointer is moved onto it.
        Cursor.LockState = CursorLockMode.Locked;
        bed.Click(200, 200);
        bed.DragTo(250, 250);
        Assert.Empty(bed.Events);
        Assert.False(bed.Ui.IsPointerOverUi);
    }

    [Fact]
    public void LockingDuringAPressEndsItWithoutAClick()
    {
        using var bed = new UiTestBed();
        bed.Record(bed.Add<Image>("pad", bed.Root, new(200, 200), new(300, 300)).GameObject);
        bed.Press(200, 200);
        bed.DragTo(230, 200);
        // The drag has begun by now, since 30 px exceeds the bed's threshold of 10. The step
        // inside Release must close both press and drag: up and end still arrive so that handlers
        // can clean up, the click is left out, and exit follows because the pointer no longer
        // counts as over the pad.
        Cursor.LockState = CursorLockMode.Locked;
        bed.Release();
        Assert.Equal(["pad:enter", "pad:down", "pad:begin", "pad:drag", "pad:up", "pad:end", "pad:exit"], bed.Events);
    }

    [Fact]
    public void DragRunsPastTheThresholdWithPositionsYUp()
    {
        using var bed = new UiTestBed();
        var rec = bed.Record(bed.Add<Image>("pad", bed.Root, new(200, 200), new(300, 300)).GameObject);
        bed.Press(200, 200);
        // The distance from the press is the root of 5² + 3², about 5.8, against a threshold of
        // 10.
        bed.DragTo(205, 203);              // inside the threshold: nothing yet
        Assert.Equal(["pad:enter", "pad:down"], bed.Events);
        // Now 25 px from the press, so begin and the first drag both arrive in this one step.
        bed.DragTo(215, 220);
        Assert.Equal(new Vector2(215, 220), rec.LastPosition);
        // Delta runs from the previous step's position, not from the press: (215 - 205, 220 -
        // 203). Its y is positive for an upward move, although the mouse input itself counts y
        // downwards.
        Assert.Equal(new Vector2(10, 17), rec.LastDelta);
        Assert.Equal(new Vector2(200, 200), rec.LastPress);
        bed.Host.Step();                   // no movement: no drag call
        bed.DragTo(215, 210);
        bed.Release();
        // A drag does not cancel the click here: the pointer is still over the pad (50..350) at
        // release, so click arrives between up and end.
        Assert.Equal(["pad:enter", "pad:down", "pad:begin", "pad:drag", "pad:drag", "pad:up", "pad:click", "pad:end"], bed.Events);
    }

    [Fact]
    public void EnterAndExitFollowThePointerAcrossObjects()
    {
        using var bed = new UiTestBed();
        var parent = bed.Add<Image>("panel", bed.Root, new(300, 300), new(400, 400));
        bed.Record(parent.GameObject);
        // The panel's corner is at (100, 100), so the icon is centred on (200, 200) and spans
        // 175..225.
        bed.Record(bed.Add<Image>("icon", parent.Transform, new(100, 100), new(50, 50)).GameObject);
        bed.MoveTo(300, 300); bed.Host.Step();   // over the panel
        bed.MoveTo(200, 200); bed.Host.Step();   // over the icon, still inside the panel
        bed.MoveTo(900, 600); bed.Host.Step();   // over nothing
        // Moving onto a child does not exit its parent, so no "panel:exit" comes before the icon's
        // enter. On leaving both, the child hears exit before the parent.
        Assert.Equal(["panel:enter", "icon:enter", "icon:exit", "panel:exit"], bed.Events);
    }

    [Fact]
    public void HandlersOnAParentHearPressesOnItsChildren()
    {
        using var bed = new UiTestBed();
        var pad = bed.Add<Image>("pad", bed.Root, new(300, 300), new(400, 400));
        bed.Record(pad.GameObject);
        // The knob lies on top at (300, 300) but has no handler, so the press has to climb to the
        // pad.
        bed.Add<Image>("knob", pad.Transform, new(200, 200), new(80, 80));
        bed.Press(300, 300);
        Assert.Contains("pad:down", bed.Events);
    }

    [Fact]
    public void ASceneSwitchDropsAPressWithoutCalls()
    {
        using var bed = new UiTestBed();
        // The scene builder below runs later and hands this same list to its Recorder, so what the
        // pad hears stays readable after its scene is gone.
        var events = bed.Events;
        bed.Host.Register("lodge", _ =>
        {
            var canvas = new GameObject("Canvas", new RectTransform()).AddComponent<Canvas>();
            var pad = bed.Node("pad", canvas.Transform, new(200, 200), new(300, 300));
            pad.GameObject.AddComponent<Image>();
            pad.GameObject.AddComponent<Recorder>().Log = events;
        });
        bed.Host.Register("hunt", _ => { });
        bed.Host.LoadScene("lodge");
        bed.Press(200, 200);
        // The pressed pad goes with its scene while the button is still held. Neither the release
        // nor the later click may add to the list: no up, click, end or exit.
        bed.Host.LoadScene("hunt");
        bed.Release();
        bed.Click(200, 200);
        Assert.Equal(["pad:enter", "pad:down"], events);
    }

    [Fact]
    public void PointerEventsComeBeforeUpdate()
    {
        using var bed = new UiTestBed();
        var order = bed.Add<Image>("pad", bed.Root, new(300, 300), new(400, 400)).GameObject.AddComponent<OrderProbe>();
        bed.Press(300, 300);
        // Only the first two calls matter: the pointer handler has to run ahead of Update within
        // the same step.
        Assert.Equal(["down", "update"], order.Calls.Take(2));
    }

    private sealed class OrderProbe : Behaviour, Veldaro.Engine.UI.Events.IPointerDownHandler
    {
        /// <summary>
        /// Both methods write to one list, which is what keeps their relative order.
        /// </summary>
        public List<string> Calls = new();
        public void OnPointerDown(Veldaro.Engine.UI.Events.PointerEventData e) => Calls.Add("down");
        private void Update() => Calls.Add("update");
    }
}
