/*
 * Exercises buttons, sliders and toggles through simulated pointer input on a UiTestBed, which
 * owns the host, the root canvas and the pointer. Each test builds its controls from images and
 * nodes, presses, drags or clicks at window positions, and checks the value, the events raised
 * and, where it matters, the tint or layout. Positions have y up, and an element is placed by its
 * centre.
 */
using System.Numerics;
using Veldaro.Engine.Core;
using Veldaro.Engine.UI;

namespace Veldaro.Engine.Tests.UI;

public class ControlTests
{
    [Theory]
    [InlineData(true, 1)]
    [InlineData(false, 0)]
    public void AButtonClicksOnlyWhileInteractable(bool interactable, int expected)
    {
        using var bed = new UiTestBed();
        var image = bed.Add<Image>("start", bed.Root, new(640, 100), new(200, 60));
        var button = image.GameObject.AddComponent<Button>();
        int clicks = 0;
        button.OnClick.AddListener(() => clicks++);
        button.Interactable = interactable;
        bed.Click(640, 100);
        Assert.Equal(expected, clicks);
        // The pointer is still over it: highlighted, or greyed out when not interactable.
        Assert.Equal(interactable ? button.Colors.Highlighted : button.Colors.Disabled, image.Tint);
    }

    [Fact]
    public void AClickNeedsTheReleaseOverTheButton()
    {
        using var bed = new UiTestBed();
        var button = bed.Add<Image>("b", bed.Root, new(640, 100), new(200, 60)).GameObject.AddComponent<Button>();
        int clicks = 0;
        button.OnClick.AddListener(() => clicks++);
        bed.Press(640, 100);
        Assert.Equal(button.Colors.Pressed, ((Image)button.TargetGraphic!).Tint);
        // The button covers y 70 to 130, so at y 400 the pointer has left it and the release must
        // not count as a click.
        bed.DragTo(640, 400);
        bed.Release();
        Assert.Equal(0, clicks);
    }

    [Fact]
    public void RemovedListenersAreNotCalledAndAThrowingOneDoesNotStopTheOthers()
    {
        using var bed = new UiTestBed();
        // With this off, the host logs a listener's exception instead of rethrowing it, which lets
        // the test count it at the end.
        bed.Host.ThrowOnScriptException = false;
        var button = bed.Add<Image>("b", bed.Root, new(640, 100), new(200, 60)).GameObject.AddComponent<Button>();
        var calls = new List<string>();
        // Kept in a variable because removal needs the same delegate; a second lambda with the
        // same body would not match.
        Action removed = () => calls.Add("removed");
        button.OnClick.AddListener(removed);
        button.OnClick.AddListener(() => throw new InvalidOperationException("boom"));
        button.OnClick.AddListener(() => calls.Add("last"));
        button.OnClick.RemoveListener(removed);
        bed.Click(640, 100);
        Assert.Equal(["last"], calls);
        // The exception is swallowed for the other listeners but must still be reported, exactly
        // once.
        Assert.Single(bed.Host.World.Log.Exceptions);
    }

    /// <summary>
    /// Builds the slider by hand: an image as track, a fill, and a handle inside its own area. The
    /// order matters in that FillRect and HandleRect are given before the range, so later value
    /// changes have parts to move.
    /// </summary>
    private static Slider MakeSlider(UiTestBed bed, float min, float max, bool whole)
    {
        // A 400-wide slider from x 100 to 500 with a stretched fill area and a handle.
        var slider = bed.Add<Image>("slider", bed.Root, new(300, 200), new(400, 20)).GameObject.AddComponent<Slider>();
        var fill = bed.Node("fill", slider.Transform, Vector2.Zero, Vector2.Zero);
        fill.GameObject.AddComponent<Image>();
        var area = bed.Node("handle area", slider.Transform, Vector2.Zero, Vector2.Zero);
        // Anchors at both corners with no extra size make the area exactly as large as the slider,
        // so the handle's position across it equals the normalized value.
        area.AnchorMin = Vector2.Zero; area.AnchorMax = Vector2.One; area.SizeDelta = Vector2.Zero; area.AnchoredPosition = Vector2.Zero;
        var handle = bed.Node("handle", area, Vector2.Zero, new(20, 30));
        handle.GameObject.AddComponent<Image>();
        slider.FillRect = fill;
        slider.HandleRect = handle;
        slider.MinValue = min;
        slider.MaxValue = max;
        slider.WholeNumbers = whole;
        return slider;
    }

    /// <summary>
    /// The value is min + (x - 100) / 400 * (max - min). At x 200 that is 0.25; at 230 in a range
    /// of 10 it is 3.25, rounded to 3. Positions 50 and 900 lie off the track and give the two
    /// ends, 1 and 5.
    /// </summary>
    [Theory]
    [InlineData(0f, 1f, false, 200f, 0.25f)]
    [InlineData(0f, 10f, true, 230f, 3f)]
    [InlineData(1f, 5f, false, 50f, 1f)]
    [InlineData(1f, 5f, false, 900f, 5f)]
    public void DraggingTheSliderSetsTheValueUnderThePointer(float min, float max, bool whole, float dragX, float expected)
    {
        using var bed = new UiTestBed();
        var slider = MakeSlider(bed, min, max, whole);
        var seen = new List<float>();
        slider.OnValueChanged.AddListener(seen.Add);
        // The press lands 0.95 along the track, which matches none of the expected values, so the
        // drag has to change the result.
        bed.Press(480, 200);
        bed.DragTo(dragX, 205);
        bed.Release();
        Assert.Equal(expected, slider.Value, 3);
        Assert.Equal(expected, seen[^1], 3);
        // The handle sits at the value.
        Assert.Equal(100f + 400f * slider.NormalizedValue, slider.HandleRect!.GetScreenRect().Center.X, 2);
        // The fill runs from the left end to the value: at 0.25 it is 100 of the 400 pixels wide.
        Assert.Equal(400f * slider.NormalizedValue, slider.FillRect!.GetScreenRect().Width, 2);
    }

    [Fact]
    public void SetValueWithoutNotifyMovesTheSliderSilently()
    {
        using var bed = new UiTestBed();
        var slider = MakeSlider(bed, 0f, 2f, false);
        int events = 0;
        slider.OnValueChanged.AddListener(_ => events++);
        slider.SetValueWithoutNotify(1.5f);
        Assert.Equal(1.5f, slider.Value);
        Assert.Equal(0, events);
        slider.Value = 1.5f;        // unchanged: no event
        Assert.Equal(0, events);
        slider.Value = 9f;          // clamped
        Assert.Equal(2f, slider.Value);
        // Of the three assignments, just the clamped one both changed the value, from 1.5 to 2,
        // and was allowed to notify.
        Assert.Equal(1, events);
    }

    [Fact]
    public void AToggleFlipsOnClickAndShowsItsCheckmark()
    {
        using var bed = new UiTestBed();
        var toggle = bed.Add<Image>("toggle", bed.Root, new(100, 100), new(40, 40)).GameObject.AddComponent<Toggle>();
        var check = bed.Add<Image>("check", toggle.Transform, new(20, 20), new(30, 30));
        // Links the checkmark to the toggle, which then shows or hides it with its state.
        toggle.Graphic = check;
        var seen = new List<bool>();
        toggle.OnValueChanged.AddListener(seen.Add);

        bed.Click(100, 100);
        Assert.True(toggle.IsOn);
        // Two draw commands: the box and its checkmark. After the second click the box alone is
        // left.
        Assert.Equal(2, bed.Extract().Ui.Count);
        bed.Click(100, 100);
        Assert.False(toggle.IsOn);
        Assert.Single(bed.Extract().Ui);           // the checkmark is hidden
        Assert.Equal([true, false], seen);

        toggle.SetIsOnWithoutNotify(true);
        Assert.True(toggle.IsOn);
        // Still the two events from the clicks; the silent setter changed the state without adding
        // a third.
        Assert.Equal(2, seen.Count);
    }

    [Fact]
    public void AToggleInANonInteractableGroupDoesNotFlip()
    {
        using var bed = new UiTestBed();
        // The group sits on the root, so the toggle has to look up through its parents to find
        // that it is blocked.
        bed.Root.GameObject.AddComponent<CanvasGroup>().Interactable = false;
        var toggle = bed.Add<Image>("toggle", bed.Root, new(100, 100), new(40, 40)).GameObject.AddComponent<Toggle>();
        bed.Click(100, 100);
        Assert.False(toggle.IsOn);
    }
}
