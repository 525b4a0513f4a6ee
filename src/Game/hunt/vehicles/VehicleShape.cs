using System.Numerics;
using Veldaro.Engine.Rendering;

namespace Veldaro.Hunt.Vehicles;

/// <summary>
/// What makes one vehicle of the catalogue: its body's mass and collider, where its four wheels hang (front wheels at
/// −z, the side the rider faces), and its low-poly meshes in the vehicle's axes (origin at the body's centre).
/// The front visuals are turned by the steering; the rear visuals are optional (a snowmobile's track is its body).
/// </summary>
public sealed record VehicleShape(
    string Name,
    float Mass,
    Vector3 BodySize,
    float WheelRadius,
    float WheelTravel,
    float TrackHalf,
    float FrontZ,
    float RearZ,
    float MountY,
    Vector3 SteeringAt,
    Vector3 LampAt,
    Func<Mesh> Body,
    Func<Mesh> Steering,
    Func<Mesh> FrontVisual,
    Func<Mesh>? RearVisual)
{
    /// <summary>Wheel mounts in order front left, front right, rear left, rear right (left is +x for a rider facing −z).</summary>
    public Vector3[] Mounts =>
    [
        new(TrackHalf, MountY, FrontZ), new(-TrackHalf, MountY, FrontZ),
        new(TrackHalf, MountY, RearZ), new(-TrackHalf, MountY, RearZ),
    ];
}
