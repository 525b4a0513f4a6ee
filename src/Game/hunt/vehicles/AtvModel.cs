/*
 * Describes the quad as one shared shape record: its mass, dimensions and mounting points, plus
 * the functions that build its meshes. Nothing is meshed when the record is made; each mesh is
 * built when its function is called, and each call starts a fresh builder. Front is negative z
 * throughout, and the body's boxes repeat the record's wheel positions as plain numbers, so the
 * two must be changed together.
 */
using System.Numerics;
using Veldaro.Data;
using Veldaro.Engine.Rendering;
using static Veldaro.Hunt.Vehicles.VehicleMeshes;

namespace Veldaro.Hunt.Vehicles;

/// <summary>
/// The all-terrain vehicle "ATV": a 250 kg quad on four 0.35 m wheels with 0.3 m of travel, the build the wheels'
/// drive is tuned for (full pad, torque 4: about 12 m/s within 3 s on flat ground). Olive body, black seat and racks.
/// </summary>
public static class AtvModel
{
    private static readonly Color Olive = new(0.33f, 0.38f, 0.2f);
    private static readonly Color Frame = new(0.18f, 0.18f, 0.19f);
    private static readonly Color Black = new(0.06f, 0.06f, 0.06f);
    private static readonly Color Tyre = new(0.1f, 0.1f, 0.1f);
    private static readonly Color Steel = new(0.55f, 0.56f, 0.58f);

    /// <summary>
    /// The wheel functions repeat the radius 0.35, which must match WheelRadius or the drawn tyre
    /// no longer fits the stated size.
    /// </summary>
    public static VehicleShape Shape { get; } = new(
        ATV.name, Mass: 250f, BodySize: new Vector3(1.2f, 0.6f, 2f), WheelRadius: 0.35f, WheelTravel: 0.3f,
        TrackHalf: 0.6f, FrontZ: -0.8f, RearZ: 0.8f, MountY: -0.1f,
        SteeringAt: new Vector3(0f, 0.5f, -0.45f), LampAt: new Vector3(0f, 0.28f, -1.04f),
        Body, Steering, () => Wheel("atv_wheel", 0.35f, 0.28f, Tyre, Steel), () => Wheel("atv_wheel", 0.35f, 0.28f, Tyre, Steel));

    private static Mesh Body()
    {
        var b = new MeshBuilder();
        Box(b, new Vector3(0.7f, 0.22f, 1.8f), new Vector3(0, -0.08f, 0), Frame);
        Box(b, new Vector3(0.86f, 0.3f, 1.25f), new Vector3(0, 0.16f, 0.02f), Olive);
        // One fender over each wheel, at TrackHalf, FrontZ and RearZ. Its underside is at 0.3 -
        // 0.035 = 0.265, just above a wheel centred at MountY, whose top is at -0.1 + 0.35 = 0.25.
        foreach (float z in (ReadOnlySpan<float>)[-0.8f, 0.8f])
            foreach (float x in (ReadOnlySpan<float>)[-0.6f, 0.6f])
                Box(b, new Vector3(0.42f, 0.07f, 0.74f), new Vector3(x, 0.3f, z), Olive);
        Box(b, new Vector3(0.5f, 0.22f, 0.42f), new Vector3(0, 0.38f, -0.22f), Olive);
        Box(b, new Vector3(0.42f, 0.13f, 0.72f), new Vector3(0, 0.37f, 0.36f), Black);
        Box(b, new Vector3(1.0f, 0.04f, 0.42f), new Vector3(0, 0.36f, -0.86f), Black);
        Box(b, new Vector3(0.92f, 0.04f, 0.46f), new Vector3(0, 0.36f, 0.86f), Black);
        Box(b, new Vector3(0.7f, 0.12f, 0.08f), new Vector3(0, 0.1f, -1.0f), Frame);
        // The rear axle ends at x = 0.5, slightly inside the tyres, which begin at 0.6 - 0.14 =
        // 0.46.
        AxleCylinder(b, 0.08f, 1.0f, new Vector3(0, -0.12f, 0.8f), Steel);
        Rod(b, 0.07f, new Vector3(0.18f, -0.1f, 0.9f), new Vector3(0.24f, -0.18f, 1.05f), Steel);
        return b.ToMesh("atv_body");
    }

    /// <summary>The handlebar, around its column's foot.</summary>
    private static Mesh Steering()
    {
        var b = new MeshBuilder();
        // Leans towards positive z, back to the rider.
        Rod(b, 0.06f, Vector3.Zero, new Vector3(0, 0.32f, 0.1f), Frame);
        AxleCylinder(b, 0.04f, 0.72f, new Vector3(0, 0.34f, 0.12f), Frame);
        // The grips are thicker than the bar and reach x = 0.39, past its end at 0.36, so they
        // cover it.
        AxleCylinder(b, 0.06f, 0.12f, new Vector3(0.33f, 0.34f, 0.12f), Black);
        AxleCylinder(b, 0.06f, 0.12f, new Vector3(-0.33f, 0.34f, 0.12f), Black);
        return b.ToMesh("atv_bar");
    }
}
