/*
 * Builds the magazine's on-screen counter after Start has set the round counts, because the texts
 * take their first content from them. BuildDisplay sets the plate and the load's picture against
 * the canvas's bottom centre through Place, then NewImage and NewText add children centred on the
 * plate, each from its template or from a bare object. The references it leaves in reloadImage,
 * text and textCount are the ones later count changes write to.
 */
using System.Globalization;
using System.Numerics;
using Veldaro.Engine.Rendering;
using Veldaro.Engine.UI;

namespace Veldaro.Hunt;

public partial class Bandolier
{
    /// <summary>
    /// Lays the display out in the canvas's size W × H: the plate (side 0.16 H) at (−0.25 W, 0.08 H) from the bottom
    /// centre, the load's picture beside it, and inside the plate the reload mark, the round and the three texts
    /// (the count, " / " and the size, "-"). <see cref="reloadImage"/> and <see cref="text"/> are the plate's first and
    /// third children.
    /// </summary>
    private void BuildDisplay()
    {
        canvas ??= GetComponentInParent<Canvas>(includeInactive: true);
        // Without a canvas or plate nothing is built; the methods that update the mark and the
        // texts test for null, so counting still works.
        if (canvas == null || background == null) return;
        var size = canvas.RectTransform.Rect;
        float w = size.Width, h = size.Height;
        Place(background.RectTransform, new Vector2(-0.25f * w, 0.08f * h), 0.16f * h);
        // One plate side to the right of the plate's centre, so the squares touch: at 1600 × 900
        // the centres are −400 and −256, the side 144, the shared edge −328.
        if (typeBullet != null) Place(typeBullet.RectTransform, new Vector2(0.16f * h - 0.25f * w, 0.08f * h), 0.16f * h);
        var plate = background.RectTransform;
        var mark = NewImage(plate, "reload", reload, Vector2.Zero, 0.18f * h);
        NewImage(plate, "round", bulletCharging, new Vector2(7f, -0.016f * h), 0.104f * h);
        // At H = 900 this is 32 (32.4 cut) and the last text gets 16; neither goes below 10.
        int font = Math.Max(10, (int)(0.036f * h));
        textCurrebtCount = NewText(plate, "count", currenCount.ToString(CultureInfo.InvariantCulture), new Vector2(-0.03f * h, 0.058f * h), font);
        textCount = NewText(plate, "size", " / " + count.ToString(CultureInfo.InvariantCulture), new Vector2(0.03f * h, 0.058f * h), font);
        textMaxCount = NewText(plate, "rest", "-", new Vector2(0f, -0.062f * h), Math.Max(10, font / 2));
        // Found by creation order: mark 0, round 1, count 2 on a plate that starts without
        // children. A child added earlier shifts both lookups.
        reloadImage = plate.GetChild(0).GameObject.GetComponent<Image>() ?? mark;
        text = plate.GetChild(2).GameObject.GetComponent<Text>() ?? textCurrebtCount;
    }

    private static void Place(RectTransform rt, Vector2 position, float side)
    {
        rt.AnchorMin = rt.AnchorMax = new Vector2(0.5f, 0f);
        rt.Pivot = new Vector2(0.5f, 0.5f);
        rt.SizeDelta = new Vector2(side, side);
        rt.AnchoredPosition = position;
    }

    private Image NewImage(RectTransform parent, string name, Engine.Rendering.Texture? sprite, Vector2 position, float side)
    {
        var go = imageTemplate != null ? Instantiate(imageTemplate, parent) : new GameObject(name, new RectTransform());
        go.Name = name;
        var rt = (RectTransform)go.Transform;
        // Instantiate has already put a template's copy under the parent.
        if (imageTemplate == null) rt.SetParent(parent, false);
        rt.AnchorMin = rt.AnchorMax = rt.Pivot = new Vector2(0.5f, 0.5f);
        rt.SizeDelta = new Vector2(side, side);
        rt.AnchoredPosition = position;
        var image = go.GetComponent<Image>() ?? go.AddComponent<Image>();
        image.Sprite = sprite;
        image.PreserveAspect = true;
        image.RaycastTarget = false;
        return image;
    }

    private Text NewText(RectTransform parent, string name, string content, Vector2 position, int fontSize)
    {
        var go = textTemplate != null ? Instantiate(textTemplate, parent) : new GameObject(name, new RectTransform());
        go.Name = name;
        var rt = (RectTransform)go.Transform;
        if (textTemplate == null) rt.SetParent(parent, false);
        rt.AnchorMin = rt.AnchorMax = rt.Pivot = new Vector2(0.5f, 0.5f);
        rt.SizeDelta = new Vector2(fontSize * 3f, fontSize * 1.4f);
        rt.AnchoredPosition = position;
        var t = go.GetComponent<Text>() ?? go.AddComponent<Text>();
        t.Content = content;
        t.FontSize = fontSize;
        t.Alignment = TextAnchor.MiddleCenter;
        t.FontStyle = Engine.Rendering.Text.FontStyle.Bold;
        return t;
    }
}
