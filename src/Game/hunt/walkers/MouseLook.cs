namespace Veldaro.Hunt.Walkers;

/// <summary>
/// The settings of a mouse look: turn speed per axis and the turn limits in degrees. The rigid-body player variant
/// makes one and keeps it; nothing of the game turns a view with it.
/// </summary>
public sealed class MouseLook
{
    public float XSensitivity = 15f;
    public float YSensitivity = 15f;
    public float MinimumX = -360f;
    public float MaximumX = 360f;
    public float MinimumY = -60f;
    public float MaximumY = 60f;
}
