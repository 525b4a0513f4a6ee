using System.Numerics;
using Veldaro.Engine.UI;

namespace Veldaro.Hunt;

/// <summary>
/// Lays the hunt's controls out in proportion to the canvas (w × h pixels) at the first frame: the two pads share the
/// screen's halves, every button is measured in parts of the height from its anchor corner.
/// </summary>
public class ScalableScript : Behaviour
{
    public RectTransform? cameraJoystick, moveJoystick, cameraJoystickControll, moveJoystickControll;
    public RectTransform? bottonScope, imageBottonScope, bottonSeetDown, bottonDecoy, bottonExit, bottonSettings;
    public RectTransform? buttonShoot, imageBottonShoot, buttonBinocularus, windIndicator, windStrangth;
    public RectTransform? clothesImage, visabiity, dog;

    private void Start()
    {
        var canvas = GetComponent<Canvas>() ?? GetComponentInParent<Canvas>(includeInactive: true);
        var size = canvas?.PixelSize ?? new Vector2(Screen.Width, Screen.Height);
        float w = size.X, h = size.Y;
        if (moveJoystick != null)
        {
            FromEdge(moveJoystick, right: true, 0.5f * w, 0.5f * w);
            moveJoystick.SizeDelta = new Vector2(0.6f * w, h);
        }
        if (cameraJoystick != null)
        {
            FromEdge(cameraJoystick, right: false, 0.5f * w, 0.5f * w);
            cameraJoystick.SizeDelta = new Vector2(0.4f * w, h);
        }
        Place(cameraJoystickControll, -0.2f * h, 0.2f * h, 0.2f * h, 0.2f * h);
        Place(moveJoystickControll, 0.2f * h, 0.25f * h, 0.2f * h, 0.3f * h);
        Place(bottonScope, -0.44f * h, 0.2f * h, 0.14f * h, 0.14f * h);
        if (imageBottonScope != null) imageBottonScope.SizeDelta = new Vector2(0.08f * h, 0.08f * h);
        Place(bottonSeetDown, -0.15f * h, 0.5f * h, 0.12f * h, 0.12f * h);
        Place(bottonDecoy, -0.35f * h, 0.6f * h, 0.12f * h, 0.12f * h);
        Place(bottonExit, -0.075f * h, -0.075f * h, 0.1f * h, 0.1f * h);
        Place(bottonSettings, -0.275f * h, -0.075f * h, 0.1f * h, 0.1f * h);
        Place(buttonShoot, 0.44f * h, 0.33f * h, 0.22f * h, 0.22f * h);
        Place(buttonBinocularus, 0.2f * h, 0.44f * h, 0.12f * h, 0.12f * h);
        Place(windIndicator, -0.15f * h, 0.25f * h, 0.1f * h, 0.2f * h);
        Place(windStrangth, -0.15f * h, 0.25f * h, 0.2f * h, 0.2f * h);
        Place(clothesImage, -0.38f * h, 0.32f * h, 0.15f * h, 0.15f * h);
        Place(visabiity, -0.3f * h, 0.32f * h, 0.15f * h, 0.15f * h);
        Place(dog, 0.15f * h, 0.1f * h, 0.15f * h, 0.15f * h);
    }

    /// <summary>Anchors the rectangle to its parent's left or right edge, <paramref name="inset"/> in, <paramref name="size"/> wide.</summary>
    public static void FromEdge(RectTransform rt, bool right, float inset, float size)
    {
        float edge = right ? 1f : 0f;
        rt.AnchorMin = new Vector2(edge, rt.AnchorMin.Y);
        rt.AnchorMax = new Vector2(edge, rt.AnchorMax.Y);
        float x = right ? -(inset + size * (1f - rt.Pivot.X)) : inset + size * rt.Pivot.X;
        rt.SizeDelta = new Vector2(size, rt.SizeDelta.Y);
        rt.AnchoredPosition = new Vector2(x, rt.AnchoredPosition.Y);
    }

    private static void Place(RectTransform? rt, float x, float y, float width, float height)
    {
        if (rt == null) return;
        rt.AnchoredPosition = new Vector2(x, y);
        rt.SizeDelta = new Vector2(width, height);
    }
}
