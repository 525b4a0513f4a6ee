/*
 * Walks a canvas's transform tree depth first and lets each object's graphic emit its commands.
 * Alpha travels down as an argument, so siblings can't affect each other; the clip lives in the
 * shared emitter, so each visit must put it back before returning.
 */
using Veldaro.Engine.Core;

namespace Veldaro.Engine.UI;

/// <summary>
/// Appends a canvas's graphics to the frame in draw order: a parent before its children, siblings in order, with
/// the alpha of the canvas groups above and the clip of the masks above.
/// </summary>
internal static class UiExtractor
{
    internal static void Canvas(Canvas canvas, UiEmitter emitter)
    {
        emitter.HasClip = false;
        emitter.Scale = canvas.ScaleFactor;
        Visit(canvas.Transform, emitter, 1f);
    }

    private static void Visit(Transform t, UiEmitter emitter, float alpha)
    {
        var go = t.GameObject;
        if (!go.ActiveInHierarchy) return;
        Graphic? graphic = null;
        RectMask? mask = null;
        var comps = go.Components;
        // The whole component list is read before drawing, so a group listed after the graphic
        // still fades it. Alpha 0.5 from above and a group of 0.5 give 0.25.
        for (int i = 0; i < comps.Count; i++)
        {
            switch (comps[i])
            {
                case CanvasGroup { Enabled: true } g:
                    alpha = g.IgnoreParentGroups ? g.Alpha : alpha * g.Alpha;
                    break;
                case RectMask { Enabled: true } m:
                    mask = m;
                    break;
                case Canvas { Enabled: false }:
                    return;
                case Graphic g when graphic == null:
                    graphic = g;
                    break;
            }
        }
        // Ends the visit for the children too, not just this graphic.
        if (alpha <= 0f) return;
        if (graphic is { Enabled: true })
        {
            try { graphic.Emit(emitter, alpha); }
            catch (Exception e) { Log.Exception(e, $"{go.Name}/{graphic.GetType().Name} drawing"); }
        }
        if (t.ChildCount == 0) return;

        // The mask narrows the clip only now, after this object's own graphic was emitted: it cuts
        // the children alone.
        bool hadClip = emitter.HasClip;
        var clip = emitter.Clip;
        if (mask != null && t is RectTransform rt)
        {
            var r = rt.ScreenRectSynced();
            emitter.Clip = hadClip ? clip.Intersect(r) : r;
            emitter.HasClip = true;
        }
        for (int i = 0; i < t.ChildCount; i++) Visit(t.GetChild(i), emitter, alpha);
        emitter.HasClip = hadClip;
        emitter.Clip = clip;
    }
}
