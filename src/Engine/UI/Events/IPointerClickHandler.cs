namespace Veldaro.Engine.UI.Events;

/// <summary>Down and up over the same object, with no drag of another object in between.</summary>
public interface IPointerClickHandler : IEventSystemHandler
{
    void OnPointerClick(PointerEventData eventData);
}
