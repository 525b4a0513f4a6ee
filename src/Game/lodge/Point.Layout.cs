/*
 * Turns the canvas size into rectangles for a ground's marker and popup. Awake and FixedUpdate
 * call Layout after ReadCanvasSize has set width and height. Layout stores the popup's measures
 * first, because GetHeight reads them for each row passed to Place.
 */
using System.Numerics;
using Veldaro.Engine.UI;

namespace Veldaro.Lodge;

public partial class Point
{
    /// <summary>
    /// Places the marker and lays the popup out from the canvas size: the popup sits at the canvas centre, its rows
    /// are a tenth of the canvas height each, positions are from the popup's lower left corner.
    /// </summary>
    private void Layout()
    {
        widthPopUp = 0.4f * width;
        heightItem = 0.1f * height;
        margin = 0.05f * widthPopUp;
        // Five rows besides the targets: with 3 targets and 100-pixel rows the popup is 800 high,
        // and GetHeight(8) gives 50, the bottom row's centre.
        heightPopUp = (targets.Length + 5) * heightItem;
        float w = widthPopUp, h = heightItem, m = margin, p = heightPopUp, rest = w - 2f * h - m;
        int n = targets.Length;
        var self = (RectTransform)Transform;
        if (icon != null) icon.Sprite = iconSprite;
        // Latitude and longitude act as fractions of the canvas, not degrees.
        self.AnchoredPosition = new Vector2(latitude * width, longitude * height);
        if (popUP != null)
        {
            var rt = popUP.RectTransform;
            rt.SizeDelta = new Vector2(w, p);
            // Subtracting the marker's position, set just above, keeps the popup centred wherever
            // the marker stands.
            rt.AnchoredPosition = new Vector2(width / 2f, height / 2f) - self.AnchoredPosition;
        }
        Place(title, w / 2f, GetHeight(1), w, h);
        Place(logo, w / 2f, p - 2f * h + 5f, 0.9f * w, 2f * h);
        Place(objects, 0.25f * w, GetHeight(3), 0.5f * w, h);
        Place(textCost, 0.75f * w, GetHeight(3), 0.5f * w, h);
        Place(lineTop, w / 2f, p - 3f * h + 5f, 0.9f * w, 3f);
        for (int k = 0; k < n; k++)
        {
            float y = GetHeight(k + 4);
            Place(targets[k], m + h / 2f, y, h, h);
            // The text arrays may be shorter than targets; missing entries leave gaps.
            if (k < targetCount.Length) Place(targetCount[k], m + 1.5f * h, y, h, h);
            if (k < targetTestName.Length) Place(targetTestName[k], 2f * h + m + 0.25f * rest, y, rest / 2f, h);
            if (k < targetTextCost.Length) Place(targetTextCost[k], 2f * h + m + 0.75f * rest, y, rest / 2f, h);
        }
        Place(lineBot, w / 2f, p - (n + 3) * h - 5f, 0.9f * w, 3f);
        Place(total, 2f * h + m + 0.25f * rest, GetHeight(n + 4), (w - m) / 2f, h);
        Place(totalText, 2f * h + m + 0.75f * rest, GetHeight(n + 4), rest / 2f, h);
        Place(start, 2f * h + 0.75f * rest, GetHeight(n + 5), rest / 2f, 0.8f * h);
        Place(cost, (w - 4f * h - m) / 2f, GetHeight(n + 5), rest / 2f, 0.8f * h);
        showLock();
    }

    /// <summary>
    /// Skips a null element; x and y give the element's centre, since the pivot is its middle.
    /// </summary>
    private static void Place(Component? element, float x, float y, float w, float h)
    {
        if (element?.Transform is not RectTransform rt) return;
        rt.AnchorMin = rt.AnchorMax = Vector2.Zero;
        rt.Pivot = new Vector2(0.5f, 0.5f);
        rt.SizeDelta = new Vector2(w, h);
        rt.AnchoredPosition = new Vector2(x, y);
    }
}
