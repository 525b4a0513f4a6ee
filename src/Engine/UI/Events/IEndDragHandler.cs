namespace Veldaro.Engine.UI.Events;

/// <summary>The drag that started on this object ended (button released).</summary>
public interface IEndDragHandler : IEventSystemHandler
{
    void OnEndDrag(PointerEventData eventData);
}
