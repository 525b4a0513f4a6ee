using System.Numerics;
using Veldaro.Engine.Core;

namespace Veldaro.Engine.UI.Events;

/// <summary>
/// The pointer as a handler sees it. Positions are screen pixels with the origin at the bottom left and y up (the
/// space of <see cref="RectTransform.ScreenToLocal"/>). One instance per mouse button is reused from frame to frame:
/// copy what you keep.
/// </summary>
public sealed class PointerEventData
{
    public Vector2 Position { get; internal set; }
    /// <summary>Movement since the previous frame.</summary>
    public Vector2 Delta { get; internal set; }
    /// <summary>Where the current press went down.</summary>
    public Vector2 PressPosition { get; internal set; }
    public PointerButton Button { get; internal set; }
    /// <summary>The object that took the press (its down or click handler).</summary>
    public GameObject? PointerPress { get; internal set; }
    /// <summary>The object hit when the press went down.</summary>
    public GameObject? RawPointerPress { get; internal set; }
    /// <summary>The object that receives the drag events of this press.</summary>
    public GameObject? PointerDrag { get; internal set; }
    /// <summary>The object the pointer is over (the topmost hit), or null.</summary>
    public GameObject? PointerEnter { get; internal set; }
    /// <summary>The topmost raycast target under the pointer this frame, or null.</summary>
    public GameObject? CurrentRaycastObject { get; internal set; }
    public bool Dragging { get; internal set; }
    public bool EligibleForClick { get; internal set; }
    /// <summary>Whether the drag waits for the pointer to move past the threshold; a handler may clear it at press.</summary>
    public bool UseDragThreshold { get; set; } = true;
    /// <summary>Clicks in a row on the same object (double clicks read 2).</summary>
    public int ClickCount { get; internal set; }
    internal double ClickTime { get; set; }
}
