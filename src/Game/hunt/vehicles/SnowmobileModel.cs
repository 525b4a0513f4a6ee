using System.Numerics;
using Veldaro.Data;
using Veldaro.Engine.Rendering;
using static Veldaro.Hunt.Vehicles.VehicleMeshes;

namespace Veldaro.Hunt.Vehicles;

/// <summary>
/// The "Snowmobile": a red sled on two front skis and a rear track. It runs on four hidden wheels like the ATV's
/// (the skis are its steered front visuals, the track part of its body), a little heavier and longer.
/// </summary>
public static class SnowmobileModel
{
    private static readonly Color Red = new(0.7f, 0.1f, 0.08f);
    private static readonly Color Black = new(0.06f, 0.06f, 0.07f);
    private static readonly Color Track = new(0.14f, 0.14f, 0.15f);
    private static readonly Color Steel = new(0.6f, 0.6f, 0.62f);
    private static readonly Color Glass = new(0.25f, 0.3f, 0.35f);

    public static VehicleShape Shape { get; } = new(
        Snowmobile.name, Mass: 280f, BodySize: new Vector3(1.0f, 0.6f, 2.6f), WheelRadius: 0.35f, WheelTravel: 0.3f,
        TrackHalf: 0.5f, FrontZ: -1.0f, RearZ: 0.9f, MountY: -0.1f,
        SteeringAt: new Vector3(0f, 0.55f, -0.3f), LampAt: new Vector3(0f, 0.35f, -1.32f),
        Body, Steering, Ski, null);

    private static Mesh Body()
    {
        var b = new MeshBuilder();
        Box(b, new Vector3(0.9f, 0.36f, 1.3f), new Vector3(0, 0.12f, -0.65f), Red);
        Box(b, new Vector3(0.7f, 0.2f, 0.5f), new Vector3(0, -0.05f, -1.3f), Red, Quaternion.AngleAxis(-25f, Vector3.UnitX));
        Box(b, new Vector3(0.6f, 0.3f, 0.06f), new Vector3(0, 0.45f, -0.55f), Glass, Quaternion.AngleAxis(-30f, Vector3.UnitX));
        Box(b, new Vector3(0.42f, 0.16f, 1.0f), new Vector3(0, 0.34f, 0.45f), Black);
        Box(b, new Vector3(0.8f, 0.08f, 1.5f), new Vector3(0, 0.2f, 0.55f), Red);
        // The track: a long dark belt with cross bars.
        Box(b, new Vector3(0.5f, 0.34f, 1.6f), new Vector3(0, -0.2f, 0.55f), Track);
        for (int i = 0; i < 8; i++)
            Box(b, new Vector3(0.54f, 0.05f, 0.06f), new Vector3(0, -0.38f, -0.2f + i * 0.21f), Black);
        AxleCylinder(b, 0.36f, 0.52f, new Vector3(0, -0.2f, -0.25f), Track);
        AxleCylinder(b, 0.36f, 0.52f, new Vector3(0, -0.2f, 1.35f), Track);
        return b.ToMesh("snowmobile_body");
    }

    private static Mesh Steering()
    {
        var b = new MeshBuilder();
        Rod(b, 0.06f, Vector3.Zero, new Vector3(0, 0.26f, 0.12f), Black);
        AxleCylinder(b, 0.04f, 0.7f, new Vector3(0, 0.28f, 0.14f), Black);
        return b.ToMesh("snowmobile_bar");
    }

    /// <summary>A ski under its strut, centred under the wheel's mount.</summary>
    private static Mesh Ski()
    {
        var b = new MeshBuilder();
        Box(b, new Vector3(0.16f, 0.04f, 1.0f), new Vector3(0, -0.33f, 0), Steel);
        Box(b, new Vector3(0.16f, 0.04f, 0.25f), new Vector3(0, -0.27f, -0.58f), Steel, Quaternion.AngleAxis(-35f, Vector3.UnitX));
        Rod(b, 0.07f, new Vector3(0, -0.3f, 0), new Vector3(0, 0.1f, 0), Black);
        return b.ToMesh("snowmobile_ski");
    }
}
