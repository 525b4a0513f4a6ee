namespace Veldaro.Engine.UI.Events;

/// <summary>A press on this object moved past the drag threshold: a drag starts.</summary>
public interface IBeginDragHandler : IEventSystemHandler
{
    void OnBeginDrag(PointerEventData eventData);
}
