namespace Veldaro.Engine.UI.Events;

/// <summary>A press landed on this drag handler; it may turn off the drag threshold (<see cref="PointerEventData.UseDragThreshold"/>) to drag at once.</summary>
public interface IInitializePotentialDragHandler : IEventSystemHandler
{
    void OnInitializePotentialDrag(PointerEventData eventData);
}
