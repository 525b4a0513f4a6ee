using Veldaro.Engine.Core;
using Veldaro.Engine.UI.Events;

namespace Veldaro.Engine.UI;

/// <summary>
/// The base of buttons, sliders and toggles: an interactable flag (also switched off by a non-interactable
/// <see cref="CanvasGroup"/> above it) and a colour tint of its <see cref="TargetGraphic"/> by state: normal,
/// highlighted (pointer over it), pressed, disabled.
/// </summary>
public abstract class Selectable : Behaviour, IPointerEnterHandler, IPointerExitHandler, IPointerDownHandler, IPointerUpHandler
{
    private bool _interactable = true;
    private Graphic? _target;
    private bool _targetSet;

    protected bool IsPointerInside { get; private set; }
    protected bool IsPointerDown { get; private set; }

    public bool Interactable { get => _interactable; set { _interactable = value; RefreshTint(); } }
    public ColorBlock Colors { get; set; } = ColorBlock.Default;

    /// <summary>The graphic tinted by state; defaults to the graphic on the same object.</summary>
    public Graphic? TargetGraphic
    {
        get => _targetSet ? _target : GameObject.GetComponent<Graphic>();
        set { if (_target != null) _target.Tint = Color.White; _target = value; _targetSet = true; RefreshTint(); }
    }

    /// <summary>Interactable itself and allowed by every canvas group above it.</summary>
    public bool IsInteractable() => _interactable && CanvasGroup.AllowsInteraction(Transform);

    public virtual void OnPointerEnter(PointerEventData eventData) { IsPointerInside = true; RefreshTint(); }
    public virtual void OnPointerExit(PointerEventData eventData) { IsPointerInside = false; RefreshTint(); }

    public virtual void OnPointerDown(PointerEventData eventData)
    {
        if (eventData.Button != PointerButton.Left) return;
        IsPointerDown = true;
        RefreshTint();
    }

    public virtual void OnPointerUp(PointerEventData eventData)
    {
        if (eventData.Button != PointerButton.Left) return;
        IsPointerDown = false;
        RefreshTint();
    }

    protected internal override void OnEngineEnable()
    {
        UiSystem.Of(World.Current).Register(this);
        RefreshTint();
    }

    protected internal override void OnEngineDisable()
    {
        World.Current.Systems.Get<UiSystem>()?.Unregister(this);
        IsPointerInside = IsPointerDown = false;
        RefreshTint();
    }

    /// <summary>Re-applies the tint of the current state (the UI system calls it every frame for group changes).</summary>
    internal void RefreshTint()
    {
        if (!IsAttached) return;
        var g = TargetGraphic;
        if (g == null) return;
        var c = Colors;
        var tint = !IsInteractable() ? c.Disabled
            : IsPointerDown ? c.Pressed
            : IsPointerInside ? c.Highlighted
            : c.Normal;
        g.Tint = tint * c.ColorMultiplier;
    }
}
