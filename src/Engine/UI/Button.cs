using Veldaro.Engine.UI.Events;

namespace Veldaro.Engine.UI;

/// <summary>Calls <see cref="OnClick"/> when the left button goes down and up over it, while it is interactable.</summary>
public sealed class Button : Selectable, IPointerClickHandler
{
    public UiEvent OnClick { get; } = new();

    public void OnPointerClick(PointerEventData eventData)
    {
        if (eventData.Button != PointerButton.Left || !IsActiveAndEnabled || !IsInteractable()) return;
        OnClick.Invoke();
    }
}
