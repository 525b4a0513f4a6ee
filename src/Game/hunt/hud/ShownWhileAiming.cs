using Veldaro.Engine.UI;

namespace Veldaro.Hunt.Hud;

/// <summary>
/// Shows its object only while the weapon is raised (the scope's zoom steps, which do nothing otherwise): a canvas
/// group fades it out and lets the pointer through, so the object's own components keep running either way.
/// </summary>
public class ShownWhileAiming : Behaviour
{
    public WeaponScopedController? weapon;
    private CanvasGroup? _group;

    private void Awake() => _group = GetComponent<CanvasGroup>() ?? GameObject.AddComponent<CanvasGroup>();

    private void LateUpdate()
    {
        if (_group == null) return;
        bool shown = weapon != null && weapon.isScoped;
        _group.Alpha = shown ? 1f : 0f;
        _group.BlocksRaycasts = shown;
        _group.Interactable = shown;
    }
}
