/*
 * Turns each pointer callback into one log line through Note, which also copies the event's
 * position, delta and press point into fields, so a test can read the order from the log and the
 * numbers from the latest call.
 */
using System.Numerics;
using Veldaro.Engine.Core;
using Veldaro.Engine.UI.Events;

namespace Veldaro.Engine.Tests.UI;

/// <summary>A game-side behaviour that writes every pointer event it hears as "object:event".</summary>
internal sealed class Recorder : Behaviour, IPointerDownHandler, IPointerUpHandler, IPointerClickHandler, IPointerEnterHandler,
    IPointerExitHandler, IBeginDragHandler, IDragHandler, IEndDragHandler
{
    /// <summary>
    /// UiTestBed.Record swaps this for the bed's Events list, so several recorders write into one
    /// ordered log.
    /// </summary>
    public List<string> Log = new();
    /// <summary>
    /// Overwritten by every event, up and exit included, so read them straight after the step of
    /// interest.
    /// </summary>
    public Vector2 LastPosition, LastDelta, LastPress;

    private void Note(string what, PointerEventData e)
    {
        Log.Add($"{Name}:{what}");
        LastPosition = e.Position;
        LastDelta = e.Delta;
        LastPress = e.PressPosition;
    }

    public void OnPointerDown(PointerEventData e) => Note("down", e);
    public void OnPointerUp(PointerEventData e) => Note("up", e);
    public void OnPointerClick(PointerEventData e) => Note("click", e);
    public void OnPointerEnter(PointerEventData e) => Note("enter", e);
    public void OnPointerExit(PointerEventData e) => Note("exit", e);
    public void OnBeginDrag(PointerEventData e) => Note("begin", e);
    public void OnDrag(PointerEventData e) => Note("drag", e);
    public void OnEndDrag(PointerEventData e) => Note("end", e);
}
