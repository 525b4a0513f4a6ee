using System.Numerics;
using Veldaro.Engine.Physics;

namespace Veldaro.Hunt.Vehicles;

/// <summary>
/// The visible part of a wheel (or ski), on a child of the wheel collider's object: after the physics has moved the
/// vehicle it follows the suspension (the wheel's centre at its current length) and spins its child
/// <see cref="spinner"/> about the axle with the wheel's rolling speed. Its own rotation is the steering's
/// (<see cref="CarController.RotateSteering"/> turns the front ones).
/// </summary>
public class WheelVisual : Behaviour
{
    public WheelCollider? wheel;
    public Transform? spinner;
    public float spin;

    private void LateUpdate()
    {
        if (wheel == null) return;
        wheel.GetWorldPose(out var centre, out _);
        Transform.Position = centre;
        if (spinner == null) return;
        // RPM is revolutions per minute: 6 degrees per second for each.
        spin = (spin + wheel.RPM * 6f * Time.DeltaTime) % 360f;
        spinner.LocalRotation = Quaternion.AngleAxis(spin, Vector3.UnitX);
    }
}
