using Veldaro.Engine.Core;

namespace Veldaro.Engine.UI;

/// <summary>
/// Applies to its object and everything below: <see cref="Alpha"/> multiplies the drawn alpha, a group that does not
/// <see cref="BlocksRaycasts"/> lets the pointer through its graphics, and a group that is not
/// <see cref="Interactable"/> turns its buttons, sliders and toggles off. Nested groups combine unless one
/// <see cref="IgnoreParentGroups"/>.
/// </summary>
public sealed class CanvasGroup : Behaviour
{
    private float _alpha = 1f;

    public float Alpha { get => _alpha; set => _alpha = Math.Clamp(value, 0f, 1f); }
    public bool BlocksRaycasts { get; set; } = true;
    public bool Interactable { get; set; } = true;
    public bool IgnoreParentGroups { get; set; }

    /// <summary>Whether the groups above <paramref name="t"/> (itself included) let its selectables work.</summary>
    internal static bool AllowsInteraction(Transform t)
    {
        for (var n = t; n != null; n = n.Parent)
        {
            var g = n.GameObject.GetComponent<CanvasGroup>();
            if (g == null || !g.Enabled) continue;
            if (!g.Interactable) return false;
            if (g.IgnoreParentGroups) return true;
        }
        return true;
    }
}
