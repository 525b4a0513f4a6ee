using System.Numerics;
using Veldaro.Engine.UI;

namespace Veldaro.Hunt;

/// <summary>
/// Lays out the hunt's controls in proportion to the canvas at the first frame: the two pads split the screen, and
/// every button, the wind, clothing and visibility images and the dog icon take a position and size in units of the
/// canvas height (their anchors are scene data). Missing elements are skipped.
/// </summary>
public class ScalableScript : Behaviour
{
    public RectTransform? cameraJoystick;
    public RectTransform? moveJoystick;
    public RectTransform? cameraJoystickControll;
    public RectTransform? moveJoystickControll;
    public RectTransform? bottonScope;
    public RectTransform? imageBottonScope;
    public RectTransform? bottonSeetDown;
    public RectTransform? bottonDecoy;
    public RectTransform? bottonExit;
    public RectTransform? bottonSettings;
    public RectTransform? buttonShoot;
    public RectTransform? imageBottonShoot;
    public RectTransform? buttonBinocularus;
    public RectTransform? windIndicator;
    public RectTransform? windStrangth;
    public RectTransform? clothesImage;
    public RectTransform? visabiity;
    public RectTransform? dog;

    private void Start()
    {
        var canvas = GetComponentInParent<Canvas>(includeInactive: true);
        var size = canvas != null ? canvas.RectTransform.Rect.Size : new Vector2(World.Current.ScreenWidth, World.Current.ScreenHeight);
        Layout(size.X, size.Y);
    }

    /// <summary>Places every element for a canvas of <paramref name="w"/> × <paramref name="h"/> units.</summary>
    public void Layout(float w, float h)
    {
        if (moveJoystick != null)
        {
            FromParentEdge(moveJoystick, right: true, 0.5f * w, 0.5f * w);
            moveJoystick.SizeDelta = new Vector2(0.6f * w, h);
        }
        if (cameraJoystick != null)
        {
            FromParentEdge(cameraJoystick, right: false, 0.5f * w, 0.5f * w);
            cameraJoystick.SizeDelta = new Vector2(0.4f * w, h);
        }
        Place(cameraJoystickControll, h, -0.2f, 0.2f, 0.2f, 0.2f);
        Place(moveJoystickControll, h, 0.2f, 0.25f, 0.2f, 0.3f);
        Place(bottonScope, h, -0.44f, 0.2f, 0.14f, 0.14f);
        if (imageBottonScope != null) imageBottonScope.SizeDelta = new Vector2(0.08f * h);
        Place(bottonSeetDown, h, -0.15f, 0.5f, 0.12f, 0.12f);
        Place(bottonDecoy, h, -0.35f, 0.6f, 0.12f, 0.12f);
        Place(bottonExit, h, -0.075f, -0.075f, 0.1f, 0.1f);
        Place(bottonSettings, h, -0.275f, -0.075f, 0.1f, 0.1f);
        Place(buttonShoot, h, 0.44f, 0.33f, 0.22f, 0.22f);
        Place(buttonBinocularus, h, 0.2f, 0.44f, 0.12f, 0.12f);
        Place(windIndicator, h, -0.15f, 0.25f, 0.1f, 0.2f);
        Place(windStrangth, h, -0.15f, 0.25f, 0.2f, 0.2f);
        Place(clothesImage, h, -0.38f, 0.32f, 0.15f, 0.15f);
        Place(visabiity, h, -0.3f, 0.32f, 0.15f, 0.15f);
        Place(dog, h, 0.15f, 0.1f, 0.15f, 0.15f);
    }

    private static void Place(RectTransform? rt, float h, float x, float y, float width, float height)
    {
        if (rt == null) return;
        rt.AnchoredPosition = new Vector2(x * h, y * h);
        rt.SizeDelta = new Vector2(width * h, height * h);
    }

    /// <summary>
    /// Anchors the rectangle horizontally to its parent's right (or left) edge and gives it a width of
    /// <paramref name="size"/> whose near side lies <paramref name="inset"/> inside that edge.
    /// </summary>
    public static void FromParentEdge(RectTransform rt, bool right, float inset, float size)
    {
        float edge = right ? 1f : 0f;
        rt.AnchorMin = rt.AnchorMin with { X = edge };
        rt.AnchorMax = rt.AnchorMax with { X = edge };
        rt.SizeDelta = rt.SizeDelta with { X = size };
        float pivot = rt.Pivot.X;
        float x = right ? -inset - size * (1f - pivot) : inset + size * pivot;
        rt.AnchoredPosition = rt.AnchoredPosition with { X = x };
    }
}
