using System.Numerics;
using Veldaro.Engine.Rendering;

namespace Veldaro.Hunt.Weapons;

/// <summary>
/// Low-poly pieces merged into one weapon mesh: boxes and tubes in the weapon's own frame (x right, y up, z along the
/// barrel towards the muzzle), in metres of the game's scale.
/// </summary>
internal sealed class MeshParts
{
    public static readonly Color Wood = new(0.45f, 0.27f, 0.13f);
    public static readonly Color DarkWood = new(0.3f, 0.17f, 0.08f);
    public static readonly Color Steel = new(0.22f, 0.23f, 0.25f);
    public static readonly Color Blued = new(0.12f, 0.13f, 0.16f);
    public static readonly Color Black = new(0.06f, 0.06f, 0.07f);
    public static readonly Color Olive = new(0.33f, 0.36f, 0.22f);
    public static readonly Color Green = new(0.2f, 0.32f, 0.18f);
    public static readonly Color Brass = new(0.75f, 0.6f, 0.25f);
    public static readonly Color Glass = new(0.35f, 0.55f, 0.7f);

    private readonly MeshBuilder _builder = new();

    /// <summary>A box of <paramref name="size"/> centred at <paramref name="center"/>, pitched by <paramref name="pitch"/> degrees about x.</summary>
    public MeshParts Box(Vector3 center, Vector3 size, Color color, float pitch = 0f, float roll = 0f)
    {
        var world = Matrix4x4.CreateScale(size)
            * Matrix4x4.CreateFromQuaternion(Quaternion.Euler(pitch, 0f, roll))
            * Matrix4x4.CreateTranslation(center);
        _builder.AddPrimitive(PrimitiveType.Box, world, color);
        return this;
    }

    /// <summary>A round tube of <paramref name="diameter"/> from one point to another.</summary>
    public MeshParts Tube(Vector3 from, Vector3 to, float diameter, Color color)
    {
        var axis = to - from;
        float length = axis.Length();
        if (length < 1e-5f) return this;
        var world = Matrix4x4.CreateScale(new Vector3(diameter, length / 2f, diameter))
            * Matrix4x4.CreateFromQuaternion(Quaternion.FromToRotation(Vector3.UnitY, axis / length))
            * Matrix4x4.CreateTranslation((from + to) / 2f);
        _builder.AddPrimitive(PrimitiveType.Cylinder, world, color);
        return this;
    }

    /// <summary>A tube along the barrel's axis (z) at height <paramref name="y"/> and side <paramref name="x"/>.</summary>
    public MeshParts Barrel(float x, float y, float fromZ, float toZ, float diameter, Color color) =>
        Tube(new Vector3(x, y, fromZ), new Vector3(x, y, toZ), diameter, color);

    /// <summary>A ball (sight bead, cam, lens cap).</summary>
    public MeshParts Ball(Vector3 center, float diameter, Color color)
    {
        var world = Matrix4x4.CreateScale(diameter) * Matrix4x4.CreateTranslation(center);
        _builder.AddPrimitive(PrimitiveType.Sphere, world, color);
        return this;
    }

    /// <summary>A telescopic sight above the receiver: tube, bells and turret.</summary>
    public MeshParts Scope(float y, float fromZ, float toZ, float diameter, Color color)
    {
        Barrel(0f, y, fromZ, toZ, diameter, color);
        Barrel(0f, y, fromZ - 0.12f, fromZ + 0.05f, diameter * 1.35f, color);
        Barrel(0f, y, toZ - 0.08f, toZ + 0.1f, diameter * 1.55f, color);
        Tube(new Vector3(0f, y, (fromZ + toZ) / 2f), new Vector3(0f, y + diameter * 0.95f, (fromZ + toZ) / 2f), diameter * 0.45f, color);
        Box(new Vector3(0f, y - diameter * 0.7f, fromZ + 0.15f), new Vector3(0.05f, diameter * 0.6f, 0.06f), color);
        return Box(new Vector3(0f, y - diameter * 0.7f, toZ - 0.2f), new Vector3(0.05f, diameter * 0.6f, 0.06f), color);
    }

    public Mesh ToMesh(string name) => _builder.ToMesh(name);
}
