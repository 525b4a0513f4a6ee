/*
 * Turns presses and drags into a number and shows that number by moving anchors. Pointer input
 * goes through FollowPointer to a 0..1 fraction, then NormalizedValue and Value to Set, where
 * range and whole-number changes also arrive. Set bounds and stores the number, calls
 * UpdateVisuals, and only then notifies listeners. Direction is read both when mapping the pointer
 * and when placing the anchors, so the two must treat reversal alike or the handle would run away
 * from the pointer.
 */
using System.Numerics;
using Veldaro.Engine.UI.Events;

namespace Veldaro.Engine.UI;

/// <summary>
/// A value between <see cref="MinValue"/> and <see cref="MaxValue"/> set by pressing and dragging along the slider.
/// The fill's anchors stretch from the start to the value and the handle's anchors sit at the value. Pointer input
/// maps onto the handle's parent rectangle (or the fill's parent, or the slider's own). <see cref="OnValueChanged"/>
/// runs when the value changes, except through <see cref="SetValueWithoutNotify"/>.
/// </summary>
public sealed class Slider : Selectable, IDragHandler, IInitializePotentialDragHandler
{
    private float _min, _max = 1f, _value;
    private bool _wholeNumbers;

    public RectTransform? FillRect { get; set; }
    public RectTransform? HandleRect { get; set; }
    public SliderDirection Direction { get; set; } = SliderDirection.LeftToRight;
    public UiEvent<float> OnValueChanged { get; } = new();

    public float MinValue { get => _min; set { _min = value; Set(_value, true); } }
    public float MaxValue { get => _max; set { _max = value; Set(_value, true); } }
    public bool WholeNumbers { get => _wholeNumbers; set { _wholeNumbers = value; Set(_value, true); } }

    public float Value { get => _value; set => Set(value, true); }

    /// <summary>The value as a fraction of the range, 0..1.</summary>
    public float NormalizedValue
    {
        // A range with equal ends gives 0 instead of dividing by zero. A descending range still
        // works: from 10 to 0, a value of 7.5 gives 0.25.
        get => MathF.Abs(_max - _min) < 1e-9f ? 0f : Math.Clamp((_value - _min) / (_max - _min), 0f, 1f);
        set => Value = _min + (_max - _min) * Math.Clamp(value, 0f, 1f);
    }

    public void SetValueWithoutNotify(float value) => Set(value, false);

    public override void OnPointerDown(PointerEventData eventData)
    {
        base.OnPointerDown(eventData);
        if (eventData.Button == PointerButton.Left && IsInteractable()) FollowPointer(eventData.Position);
    }

    public void OnInitializePotentialDrag(PointerEventData eventData) => eventData.UseDragThreshold = false;

    public void OnDrag(PointerEventData eventData)
    {
        if (eventData.Button == PointerButton.Left && IsInteractable()) FollowPointer(eventData.Position);
    }

    protected internal override void OnEngineEnable()
    {
        base.OnEngineEnable();
        // FillRect, HandleRect and Direction do not move the anchors when assigned, so enabling
        // applies whatever was set before.
        UpdateVisuals();
    }

    private void FollowPointer(Vector2 screenPoint)
    {
        var area = HandleRect?.Parent as RectTransform ?? FillRect?.Parent as RectTransform ?? (RectTransform)Transform;
        var local = area.ScreenToLocal(screenPoint);
        var r = area.Rect;
        // Local X counts from the pivot, so XMin is subtracted first: 200 wide with a centred
        // pivot, X = 50 gives (50 + 100) / 200 = 0.75, or 0.25 for RightToLeft. Results outside
        // 0..1 are clamped by NormalizedValue.
        float t = Direction is SliderDirection.LeftToRight or SliderDirection.RightToLeft
            ? (r.Width > 0 ? (local.X - r.XMin) / r.Width : 0f)
            : (r.Height > 0 ? (local.Y - r.YMin) / r.Height : 0f);
        if (Direction is SliderDirection.RightToLeft or SliderDirection.TopToBottom) t = 1f - t;
        NormalizedValue = t;
    }

    private void Set(float value, bool notify)
    {
        // Math.Clamp throws when its lower bound exceeds the upper, which happens here if MinValue
        // is raised past MaxValue.
        float lo = MathF.Min(_min, _max), hi = MathF.Max(_min, _max);
        float v = Math.Clamp(value, lo, hi);
        if (_wholeNumbers) v = MathF.Round(v);
        bool changed = v != _value;
        _value = v;
        // Runs even for an unchanged value, since a new range alone shifts the fraction.
        UpdateVisuals();
        if (changed && notify) OnValueChanged.Invoke(v);
    }

    private void UpdateVisuals()
    {
        float n = NormalizedValue;
        bool horizontal = Direction is SliderDirection.LeftToRight or SliderDirection.RightToLeft;
        bool reversed = Direction is SliderDirection.RightToLeft or SliderDirection.TopToBottom;
        if (FillRect != null)
        {
            var min = Vector2.Zero;
            var max = Vector2.One;
            // At n = 0.25 the fill spans 0 to 0.25, or 0.75 to 1 when reversed.
            if (horizontal) { if (reversed) min.X = 1f - n; else max.X = n; }
            else { if (reversed) min.Y = 1f - n; else max.Y = n; }
            FillRect.AnchorMin = min;
            FillRect.AnchorMax = max;
        }
        if (HandleRect != null)
        {
            float p = reversed ? 1f - n : n;
            var min = Vector2.Zero;
            var max = Vector2.One;
            if (horizontal) { min.X = p; max.X = p; }
            else { min.Y = p; max.Y = p; }
            HandleRect.AnchorMin = min;
            HandleRect.AnchorMax = max;
        }
    }
}
