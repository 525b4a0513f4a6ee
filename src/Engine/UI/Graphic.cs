using System.Numerics;
using Veldaro.Engine.Core;
using Veldaro.Engine.Rendering;

namespace Veldaro.Engine.UI;

/// <summary>
/// Something a canvas draws in its object's rectangle. <see cref="RaycastTarget"/> graphics take the pointer and
/// block whatever lies below them, even when fully transparent; graphics with it off let the pointer through.
/// </summary>
public abstract class Graphic : Behaviour
{
    public Color Color { get; set; } = Color.White;
    public bool RaycastTarget { get; set; } = true;

    /// <summary>Colour multiplied in by a selectable's state (normal, highlighted, pressed, disabled).</summary>
    internal Color Tint { get; set; } = Color.White;
    /// <summary>Extra alpha set by owners that show and hide the graphic without disabling it (a toggle's checkmark).</summary>
    internal float OwnerAlpha { get; set; } = 1f;

    public RectTransform RectTransform => Transform as RectTransform
        ?? throw new InvalidOperationException($"{GetType().Name} on {GameObject.Name} needs a RectTransform");

    /// <summary>The canvas this graphic is drawn on (the nearest in its ancestors), or null outside a canvas.</summary>
    public Canvas? Canvas => GetComponentInParent<Canvas>(includeInactive: true);

    /// <summary>Whether a screen point (pixels, y up) hits this graphic; the default is its rectangle.</summary>
    public virtual bool HitTest(Vector2 screenPoint) => RectTransform.ScreenRectSynced().Contains(screenPoint);

    /// <summary>The colour to draw with: own colour, state tint and the inherited group alpha.</summary>
    internal Color DrawColor(float groupAlpha)
    {
        var c = Color * Tint;
        return c with { A = c.A * groupAlpha * OwnerAlpha };
    }

    /// <summary>Appends this graphic's draw commands (called during extraction, in draw order).</summary>
    internal abstract void Emit(UiEmitter emitter, float groupAlpha);
}
