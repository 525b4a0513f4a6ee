using System.Numerics;
using Veldaro.Engine.Core;
using Veldaro.Engine.Input;
using Veldaro.Engine.UI.Events;

namespace Veldaro.Engine.UI;

/// <summary>
/// Turns the mouse into pointer events once per frame: enter and exit as the topmost hit changes; for each button
/// down, then up (with a click when released over the object that took the press), then drag. A drag starts once
/// the pointer has moved <see cref="UiSystem.DragThreshold"/> pixels from the press (at once for handlers that turn
/// the threshold off); a drag of another object than the pressed one cancels the click. While the cursor is locked
/// nothing is raised, and a press in progress ends (up and end of drag, no click).
/// </summary>
internal sealed class PointerInput
{
    private const double DoubleClickSeconds = 0.3;
    private readonly PointerEventData[] _buttons = [new() { Button = PointerButton.Left }, new() { Button = PointerButton.Right }, new() { Button = PointerButton.Middle }];
    private readonly bool[] _pressed = new bool[3];
    private readonly List<GameObject> _hovered = new();
    private readonly List<GameObject> _scratch = new();

    internal GameObject? Hovered { get; private set; }

    internal void Process(World world, GameObject? hit, float dragThreshold)
    {
        var input = world.Input;
        var position = new Vector2(input.MousePosition.X, world.ScreenHeight - input.MousePosition.Y);
        var delta = new Vector2(input.MouseDelta.X, -input.MouseDelta.Y);
        for (int b = 0; b < 3; b++)
        {
            var d = _buttons[b];
            d.Position = position;
            d.Delta = delta;
            d.CurrentRaycastObject = hit;
        }
        SetHovered(hit, _buttons[0]);

        for (int b = 0; b < 3; b++)
        {
            var d = _buttons[b];
            if (input.GetMouseButtonDown(b) && !_pressed[b]) Press(d, hit, world.Time.UnscaledTime);
            if (_pressed[b] && !input.GetMouseButton(b)) Release(d, hit, b);
            else if (_pressed[b]) DragStep(d, dragThreshold);
        }
    }

    /// <summary>Ends every press and hover without clicks (the cursor was locked).</summary>
    internal void Cancel()
    {
        for (int b = 0; b < 3; b++)
        {
            if (!_pressed[b]) continue;
            var d = _buttons[b];
            d.EligibleForClick = false;
            EndPress(d, b);
        }
        SetHovered(null, _buttons[0]);
    }

    /// <summary>Drops every press and hover without calling anyone (the scene they belonged to is gone).</summary>
    internal void Forget()
    {
        for (int b = 0; b < 3; b++)
        {
            var d = _buttons[b];
            d.PointerPress = d.RawPointerPress = d.PointerDrag = d.PointerEnter = d.CurrentRaycastObject = null;
            d.Dragging = d.EligibleForClick = false;
            _pressed[b] = false;
        }
        _hovered.Clear();
        Hovered = null;
    }

    private void Press(PointerEventData d, GameObject? hit, double now)
    {
        _pressed[(int)d.Button] = true;
        d.PressPosition = d.Position;
        d.RawPointerPress = hit;
        d.EligibleForClick = true;
        d.Dragging = false;
        d.UseDragThreshold = true;
        var pressed = UiDispatch.ExecuteHierarchy(hit, d, UiDispatch.Down) ?? UiDispatch.GetHandler<IPointerClickHandler>(hit);
        if (pressed != null && pressed == d.PointerPress && now - d.ClickTime < DoubleClickSeconds) d.ClickCount++;
        else d.ClickCount = 1;
        d.ClickTime = now;
        d.PointerPress = pressed;
        d.PointerDrag = UiDispatch.GetHandler<IDragHandler>(hit);
        if (d.PointerDrag != null) UiDispatch.Execute(d.PointerDrag, d, UiDispatch.InitDrag);
    }

    private void DragStep(PointerEventData d, float threshold)
    {
        if (d.PointerDrag == null) return;
        bool beginning = false;
        if (!d.Dragging && (!d.UseDragThreshold || (d.Position - d.PressPosition).LengthSquared() >= threshold * threshold))
        {
            UiDispatch.Execute(d.PointerDrag, d, UiDispatch.BeginDrag);
            d.Dragging = true;
            beginning = true;
        }
        if (!d.Dragging) return;
        if (d.PointerPress != null && d.PointerPress != d.PointerDrag)
        {
            UiDispatch.Execute(d.PointerPress, d, UiDispatch.Up);
            d.EligibleForClick = false;
            d.PointerPress = null;
            d.RawPointerPress = null;
        }
        if (beginning || d.Delta != Vector2.Zero) UiDispatch.Execute(d.PointerDrag, d, UiDispatch.Drag);
    }

    private void Release(PointerEventData d, GameObject? hit, int button)
    {
        var clickTarget = UiDispatch.GetHandler<IPointerClickHandler>(hit);
        UiDispatch.Execute(d.PointerPress, d, UiDispatch.Up);
        if (d.EligibleForClick && d.PointerPress != null && d.PointerPress == clickTarget)
            UiDispatch.Execute(d.PointerPress, d, UiDispatch.Click);
        EndPress(d, button, sendUp: false);
    }

    private void EndPress(PointerEventData d, int button, bool sendUp = true)
    {
        if (sendUp) UiDispatch.Execute(d.PointerPress, d, UiDispatch.Up);
        if (d.Dragging) UiDispatch.Execute(d.PointerDrag, d, UiDispatch.EndDrag);
        d.Dragging = false;
        d.PointerPress = null;
        d.RawPointerPress = null;
        d.PointerDrag = null;
        d.EligibleForClick = false;
        _pressed[button] = false;
    }

    /// <summary>Exits the objects of the old hover chain that are not in the new one, then enters the new ones.</summary>
    private void SetHovered(GameObject? target, PointerEventData d)
    {
        if (target == Hovered && (target == null || target.IsAlive)) return;
        _scratch.Clear();
        for (var t = target?.Transform; t != null; t = t.Parent) _scratch.Add(t.GameObject);
        for (int i = 0; i < _hovered.Count; i++)
        {
            var old = _hovered[i];
            if (!_scratch.Contains(old)) UiDispatch.Execute(old, d, UiDispatch.Exit);
        }
        Hovered = target;
        for (int b = 0; b < _buttons.Length; b++) _buttons[b].PointerEnter = target;
        for (int i = _scratch.Count - 1; i >= 0; i--)
        {
            var now = _scratch[i];
            if (!_hovered.Contains(now)) UiDispatch.Execute(now, d, UiDispatch.Enter);
        }
        _hovered.Clear();
        _hovered.AddRange(_scratch);
    }
}
