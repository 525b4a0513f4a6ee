using System.Numerics;

namespace Veldaro.Engine.UI;

/// <summary>Screen-point questions about rectangles, in window pixels with y up (the pointer events' space).</summary>
public static class RectTransformUtility
{
    /// <summary>
    /// The point in the rectangle's own space (origin at its pivot). Returns false when the point cannot be mapped
    /// onto the rectangle's plane, which for screen-overlay canvases never happens.
    /// </summary>
    public static bool ScreenPointToLocalPointInRectangle(RectTransform rect, Vector2 screenPoint, out Vector2 localPoint)
    {
        localPoint = rect.ScreenToLocal(screenPoint);
        return float.IsFinite(localPoint.X) && float.IsFinite(localPoint.Y);
    }

    /// <summary>Whether the screen point lies inside the rectangle (edges included).</summary>
    public static bool RectangleContainsScreenPoint(RectTransform rect, Vector2 screenPoint)
        => ScreenPointToLocalPointInRectangle(rect, screenPoint, out var local) && rect.Rect.Contains(local);
}
