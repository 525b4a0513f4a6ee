using Veldaro.Engine.Rendering;

namespace Veldaro.Hunt;

/// <summary>
/// A child of the player's camera that stands for a night or thermal view: while it is shown, the camera draws in
/// <see cref="mode"/>; hiding it gives the camera its normal view back (unless another view took over meanwhile).
/// </summary>
public class VisionOverlay : Behaviour
{
    public ViewMode mode = ViewMode.NightVision;

    private Camera? Camera => Transform.Parent?.GameObject.GetComponent<Camera>();

    private void OnEnable()
    {
        if (Camera is { } camera) camera.ViewMode = mode;
    }

    private void OnDisable()
    {
        if (Camera is { } camera && camera.ViewMode == mode) camera.ViewMode = ViewMode.Normal;
    }
}
