using System.Numerics;
using Veldaro.Engine.Rendering;

namespace Veldaro.Hunt.Vehicles;

/// <summary>Small helpers that place unit primitives into a vehicle mesh (vehicle axes, metres, one colour each).</summary>
internal static class VehicleMeshes
{
    public static void Box(MeshBuilder b, Vector3 size, Vector3 at, Color color, Quaternion? turn = null) =>
        b.AddPrimitive(PrimitiveType.Box, Place(size, at, turn), color);

    public static void Sphere(MeshBuilder b, Vector3 size, Vector3 at, Color color) =>
        b.AddPrimitive(PrimitiveType.Sphere, Place(size, at, null), color);

    /// <summary>A cylinder of <paramref name="diameter"/> and <paramref name="length"/> whose axis runs along x.</summary>
    public static void AxleCylinder(MeshBuilder b, float diameter, float length, Vector3 at, Color color) =>
        b.AddPrimitive(PrimitiveType.Cylinder, Place(new Vector3(diameter, length * 0.5f, diameter), at,
            Quaternion.AngleAxis(90f, Vector3.UnitZ)), color);

    /// <summary>A cylinder of <paramref name="diameter"/> from <paramref name="from"/> to <paramref name="to"/>.</summary>
    public static void Rod(MeshBuilder b, float diameter, Vector3 from, Vector3 to, Color color)
    {
        var d = to - from;
        float length = d.Length();
        if (length < 1e-4f) return;
        var turn = Quaternion.FromToRotation(Vector3.UnitY, d / length);
        b.AddPrimitive(PrimitiveType.Cylinder, Place(new Vector3(diameter, length * 0.5f, diameter), (from + to) * 0.5f, turn), color);
    }

    /// <summary>A tyre with its hub, the axle along x, centred at the origin.</summary>
    public static Mesh Wheel(string name, float radius, float width, Color tyre, Color hub)
    {
        var b = new MeshBuilder();
        AxleCylinder(b, radius * 2f, width, Vector3.Zero, tyre);
        AxleCylinder(b, radius * 1.1f, width * 1.06f, Vector3.Zero, hub);
        // Tread blocks make the spin visible.
        for (int i = 0; i < 8; i++)
        {
            var turn = Quaternion.AngleAxis(i * 45f, Vector3.UnitX);
            Box(b, new Vector3(width * 1.04f, radius * 0.18f, radius * 0.3f), Vector3.Transform(new Vector3(0, radius * 0.93f, 0), turn), tyre * 0.7f, turn);
        }
        return b.ToMesh(name);
    }

    private static Matrix4x4 Place(Vector3 size, Vector3 at, Quaternion? turn) =>
        Matrix4x4.CreateScale(size) * Matrix4x4.CreateFromQuaternion(turn ?? Quaternion.Identity) * Matrix4x4.CreateTranslation(at);
}
