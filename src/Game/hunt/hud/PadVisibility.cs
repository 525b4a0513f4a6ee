using Veldaro.Engine.UI;

namespace Veldaro.Hunt.Hud;

/// <summary>Shows or hides a touch pad (its area and its knob, the first child). A hidden pad lets the pointer through
/// and its component keeps running, so the keys that drive it still work.</summary>
public static class PadVisibility
{
    public static void Show(RectTransform? pad, bool shown)
    {
        if (pad == null) return;
        if (pad.GetComponent<Image>() is { } area) area.RaycastTarget = shown;
        if (pad.ChildCount > 0 && pad.GetChild(0).GetComponent<Image>() is { } knob) knob.Enabled = shown;
    }
}
