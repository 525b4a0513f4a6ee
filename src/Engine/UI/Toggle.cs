using Veldaro.Engine.UI.Events;

namespace Veldaro.Engine.UI;

/// <summary>
/// An on/off switch flipped by a click while interactable. Its <see cref="Graphic"/> (the checkmark) shows while on.
/// <see cref="OnValueChanged"/> runs when the state changes, except through <see cref="SetIsOnWithoutNotify"/>.
/// </summary>
public sealed class Toggle : Selectable, IPointerClickHandler
{
    private bool _isOn;
    private Graphic? _graphic;

    public UiEvent<bool> OnValueChanged { get; } = new();

    /// <summary>The checkmark.</summary>
    public Graphic? Graphic
    {
        get => _graphic;
        set
        {
            if (_graphic != null) _graphic.OwnerAlpha = 1f;
            _graphic = value;
            ShowCheckmark();
        }
    }

    // Hides the engine's internal enabled-state flag of Component, which the lifecycle reads through the base type.
    public bool IsOn { get => _isOn; set => Set(value, true); }

    public void SetIsOnWithoutNotify(bool value) => Set(value, false);

    public void OnPointerClick(PointerEventData eventData)
    {
        if (eventData.Button != PointerButton.Left || !IsActiveAndEnabled || !IsInteractable()) return;
        IsOn = !_isOn;
    }

    private void Set(bool value, bool notify)
    {
        bool changed = value != _isOn;
        _isOn = value;
        ShowCheckmark();
        if (changed && notify) OnValueChanged.Invoke(value);
    }

    private void ShowCheckmark()
    {
        if (_graphic != null) _graphic.OwnerAlpha = _isOn ? 1f : 0f;
    }
}
