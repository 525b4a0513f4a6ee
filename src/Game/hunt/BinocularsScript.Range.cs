/*
 * While the item's GetDalnomer is true, Update counts frames towards the next distance reading and
 * turns the mouse wheel into zoom steps; otherwise it does neither. The zoom steps start from the
 * stored field of view, not the camera's, which may still be moving towards it.
 */
using Veldaro.Engine.Input;
using Veldaro.Engine.Physics;

namespace Veldaro.Hunt;

public partial class BinocularsScript
{
    public const int RangeEveryFrames = 40;
    public const float RangeMaxDistance = 1000f;
    /// <summary>The rangefinder sees through the sensing spheres (layer 2) and layer 13.</summary>
    public const int RangeMask = ~((1 << 2) | (1 << 13));

    private void Update()
    {
        var item = Item;
        if (item == null || !item.GetDalnomer()) return;
        showLengthTick++;
        if (showLengthTick >= RangeEveryFrames)
        {
            // Hidden first because showDistance returns early on a miss, which would leave the old
            // reading up.
            distance?.GameObject.SetActive(false);
            showDistance();
        }
        if (!DesktopPlay.IsReported()) return;
        float wheel = Input.MouseScrollDelta.Y;
        if (wheel > 0f) ZoomIn();
        else if (wheel < 0f) ZoomOut();
    }

    /// <summary>A reading: the whole metres to what the view's centre points at within 1000 m, or no reading.</summary>
    public void showDistance()
    {
        showLengthTick = 0;
        if (camera == null || distance == null) return;
        var eye = camera.Transform;
        if (!Physics.Raycast(eye.Position, eye.Forward, out var hit, RangeMaxDistance, RangeMask)) return;
        distance.Content = ((int)hit.Distance).ToString(System.Globalization.CultureInfo.InvariantCulture);
        distance.GameObject.SetActive(true);
    }

    private void ZoomIn()
    {
        // A stored value that is neither 4x nor 2x, 8x included, leaves the zoom as it is.
        float stored = restoreFov();
        if (stored == fov4x) setFov8x();
        else if (stored == fov2x) setFov4x();
    }

    private void ZoomOut()
    {
        float stored = restoreFov();
        if (stored == fov4x) setFov2x();
        else if (stored == fov8x) setFov4x();
    }
}
