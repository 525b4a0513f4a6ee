using System.Numerics;
using Veldaro.Engine.Rendering;
using Veldaro.Engine.Rendering.Text;
using Veldaro.Engine.UI;

namespace Veldaro.Hunt.Hud;

/// <summary>
/// Small builders for the interface objects of the hunt and the settings screen. Positions are canvas pixels from the
/// anchor, y up; every element is centred on its pivot unless a pivot is given.
/// </summary>
public static class Ui
{
    public static readonly Vector2 Center = new(0.5f, 0.5f);
    public static readonly Vector2 TopRight = new(1f, 1f);
    public static readonly Vector2 TopLeft = new(0f, 1f);
    public static readonly Vector2 BottomRight = new(1f, 0f);
    public static readonly Vector2 BottomLeft = new(0f, 0f);
    public static readonly Vector2 Top = new(0.5f, 1f);
    public static readonly Vector2 Bottom = new(0.5f, 0f);

    /// <summary>A root canvas object.</summary>
    public static Canvas Canvas(string name, int sortingOrder = 0)
    {
        var go = new GameObject(name, new RectTransform());
        var canvas = go.AddComponent<Canvas>();
        canvas.SortingOrder = sortingOrder;
        return canvas;
    }

    /// <summary>An empty rectangle under <paramref name="parent"/>.</summary>
    public static RectTransform Rect(string name, Transform parent, Vector2 anchor, Vector2 position, Vector2 size, Vector2? pivot = null)
    {
        var rt = new RectTransform();
        _ = new GameObject(name, rt);
        rt.SetParent(parent, false);
        rt.AnchorMin = rt.AnchorMax = anchor;
        rt.Pivot = pivot ?? Center;
        rt.SizeDelta = size;
        rt.AnchoredPosition = position;
        return rt;
    }

    /// <summary>A rectangle that fills its parent, less <paramref name="inset"/> on every side.</summary>
    public static RectTransform Stretch(string name, Transform parent, float inset = 0f)
    {
        var rt = Rect(name, parent, Center, Vector2.Zero, Vector2.Zero);
        rt.AnchorMin = Vector2.Zero;
        rt.AnchorMax = Vector2.One;
        rt.SizeDelta = new Vector2(-2f * inset, -2f * inset);
        rt.AnchoredPosition = Vector2.Zero;
        return rt;
    }

    public static Image Image(RectTransform rt, Color color, Texture? sprite = null, bool raycast = true)
    {
        var image = rt.GameObject.AddComponent<Image>();
        image.Color = color;
        image.Sprite = sprite;
        image.RaycastTarget = raycast;
        image.PreserveAspect = sprite != null;
        return image;
    }

    public static Text Text(RectTransform rt, string content, int size, TextAnchor alignment = TextAnchor.MiddleCenter,
        Color? color = null, FontStyle style = FontStyle.Normal)
    {
        var text = rt.GameObject.AddComponent<Text>();
        text.Content = content;
        text.FontSize = size;
        text.Alignment = alignment;
        text.Color = color ?? Color.White;
        text.FontStyle = style;
        return text;
    }

    /// <summary>A round button: a dark disc with an icon on it (child 0) and the click listener.</summary>
    public static Button IconButton(string name, Transform parent, Vector2 anchor, Vector2 position, float size, Texture icon, Action? onClick)
    {
        var rt = Rect(name, parent, anchor, position, new Vector2(size, size));
        Image(rt, new Color(1f, 1f, 1f, 1f), HudIcons.Disc());
        var button = rt.GameObject.AddComponent<Button>();
        var iconRt = Stretch("Icon", rt, size * 0.18f);
        Image(iconRt, Color.White, icon, raycast: false);
        if (onClick != null) button.OnClick.AddListener(onClick);
        return button;
    }

    /// <summary>
    /// The key of a button on a desktop screen: a small dark plate with the key's name (child "Key", hidden until the
    /// desktop layout shows it) across the button's lower edge.
    /// </summary>
    public static RectTransform KeyLabel(Button button, string key)
    {
        var rt = Rect(DesktopScreen.KeyLabelName, button.Transform, Bottom, Vector2.Zero, new Vector2(40f, 20f));
        Image(rt, new Color(0.05f, 0.06f, 0.05f, 0.85f), raycast: false);
        Text(Stretch("Label", rt), key, 14, TextAnchor.MiddleCenter, Color.White, FontStyle.Bold);
        rt.GameObject.SetActive(false);
        return rt;
    }

    /// <summary>Sizes a key label for a button of side <paramref name="side"/> pixels.</summary>
    public static void FitKeyLabel(RectTransform label, float side)
    {
        var text = label.Find("Label")?.GameObject.GetComponent<Text>();
        int chars = text?.Content.Length ?? 1;
        label.SizeDelta = new Vector2(side * (chars > 2 ? 0.95f : 0.55f), side * 0.34f);
        label.AnchoredPosition = new Vector2(0f, side * 0.02f);
        if (text != null) text.FontSize = Math.Max(9, (int)(side * 0.24f));
    }

    /// <summary>A button with a text on a rounded plate.</summary>
    public static Button TextButton(string name, Transform parent, Vector2 anchor, Vector2 position, Vector2 size, string label, int fontSize, Action? onClick)
    {
        var rt = Rect(name, parent, anchor, position, size);
        Image(rt, new Color(0.85f, 0.62f, 0.2f, 1f));
        var button = rt.GameObject.AddComponent<Button>();
        Text(Stretch("Label", rt, 4f), label, fontSize, TextAnchor.MiddleCenter, new Color(0.1f, 0.08f, 0.05f), FontStyle.Bold);
        if (onClick != null) button.OnClick.AddListener(onClick);
        return button;
    }

    /// <summary>A horizontal slider: a track, a fill and a handle (a bar without one only shows its value).</summary>
    public static Slider Slider(string name, Transform parent, float min, float max, float value, bool handle = true)
    {
        var rt = Rect(name, parent, Center, Vector2.Zero, new Vector2(400f, 40f));
        var slider = rt.GameObject.AddComponent<Slider>();
        var track = Stretch("Background", rt);
        track.AnchorMin = new Vector2(0f, 0.35f);
        track.AnchorMax = new Vector2(1f, 0.65f);
        Image(track, new Color(0.25f, 0.25f, 0.25f, 1f));
        var fillArea = Stretch("Fill Area", rt);
        fillArea.AnchorMin = new Vector2(0f, 0.35f);
        fillArea.AnchorMax = new Vector2(1f, 0.65f);
        var fill = Stretch("Fill", fillArea);
        Image(fill, new Color(0.85f, 0.62f, 0.2f, 1f), raycast: false);
        slider.FillRect = fill;
        if (handle)
        {
            var handleArea = Stretch("Handle Slide Area", rt);
            var knobRect = Stretch("Handle", handleArea);
            knobRect.SizeDelta = new Vector2(40f, 0f);
            slider.HandleRect = knobRect;
            slider.TargetGraphic = Image(knobRect, Color.White, HudIcons.Disc(light: true));
        }
        slider.MinValue = min;
        slider.MaxValue = max;
        slider.SetValueWithoutNotify(value);
        return slider;
    }

    /// <summary>An on/off switch: a box with a check mark.</summary>
    public static Toggle Toggle(string name, Transform parent, bool isOn)
    {
        var rt = Rect(name, parent, Center, Vector2.Zero, new Vector2(400f, 40f));
        var toggle = rt.GameObject.AddComponent<Toggle>();
        var box = Rect("Background", rt, new Vector2(1f, 0.5f), new Vector2(-24f, 0f), new Vector2(44f, 44f));
        var boxImage = Image(box, new Color(0.92f, 0.92f, 0.88f, 1f));
        var check = Stretch("Checkmark", box, 6f);
        var checkImage = Image(check, new Color(0.85f, 0.62f, 0.2f, 1f), raycast: false);
        toggle.TargetGraphic = boxImage;
        toggle.Graphic = checkImage;
        toggle.SetIsOnWithoutNotify(isOn);
        return toggle;
    }
}
