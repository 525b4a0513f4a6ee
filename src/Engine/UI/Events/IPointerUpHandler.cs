namespace Veldaro.Engine.UI.Events;

/// <summary>The button that went down over this object was released, wherever the pointer is now.</summary>
public interface IPointerUpHandler : IEventSystemHandler
{
    void OnPointerUp(PointerEventData eventData);
}
