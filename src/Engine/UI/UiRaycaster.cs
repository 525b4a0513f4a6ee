using System.Numerics;
using Veldaro.Engine.Core;

namespace Veldaro.Engine.UI;

/// <summary>
/// Finds the topmost raycast-target graphic under a screen point: canvases from the highest sorting order down, and
/// inside a canvas in reverse draw order (later siblings, then children before their parent). Graphics under a
/// canvas group that does not block raycasts are passed through; a <see cref="RectMask"/> hides what lies outside it.
/// </summary>
internal static class UiRaycaster
{
    internal static Graphic? Raycast(IReadOnlyList<Canvas> canvasesAscending, Vector2 point)
    {
        for (int i = canvasesAscending.Count - 1; i >= 0; i--)
        {
            var canvas = canvasesAscending[i];
            if (!canvas.IsActiveAndEnabled || !canvas.IsRootCanvas) continue;
            var hit = Visit(canvas.Transform, point, true);
            if (hit != null) return hit;
        }
        return null;
    }

    private static Graphic? Visit(Transform t, Vector2 point, bool blocks)
    {
        var go = t.GameObject;
        if (!go.ActiveInHierarchy) return null;
        Graphic? graphic = null;
        var comps = go.Components;
        for (int i = 0; i < comps.Count; i++)
        {
            switch (comps[i])
            {
                case CanvasGroup { Enabled: true } g:
                    blocks = g.IgnoreParentGroups ? g.BlocksRaycasts : blocks && g.BlocksRaycasts;
                    break;
                case RectMask { Enabled: true } when t is RectTransform rt && !rt.ScreenRectSynced().Contains(point):
                    return null;
                case Canvas { Enabled: false }:
                    return null;
                case Graphic g when graphic == null:
                    graphic = g;
                    break;
            }
        }
        for (int i = t.ChildCount - 1; i >= 0; i--)
        {
            var hit = Visit(t.GetChild(i), point, blocks);
            if (hit != null) return hit;
        }
        if (blocks && graphic is { RaycastTarget: true, Enabled: true } && graphic.HitTest(point)) return graphic;
        return null;
    }
}
