using System.Numerics;
using Veldaro.Engine.Rendering;

namespace Veldaro.Dogs.Templates;

/// <summary>
/// Builds a dog's low-poly figure below its root: "body" (the torso and tail, the coat's renderer) with the neck
/// "neck" and the head "head" below it and the four legs "leg_fl", "leg_fr", "leg_hl", "leg_hr" hanging from their
/// hips. Every piece wears the one coat material: the coat parts are white in the mesh so the material's colour and
/// pattern show, the ears and the muzzle a little darker, the eyes and the nose black. Meshes are made once per breed.
/// </summary>
public static class DogFigure
{
    public const string BodyName = "body", NeckName = "neck", HeadName = "head";
    public static readonly string[] LegNames = ["leg_fl", "leg_fr", "leg_hl", "leg_hr"];

    private static readonly Color Coat = Color.White, Ears = new(0.78f, 0.78f, 0.78f), Muzzle = new(0.92f, 0.92f, 0.92f),
        Black = new(0.05f, 0.04f, 0.04f);
    private static readonly Dictionary<string, Mesh[]> Made = new(StringComparer.Ordinal);

    /// <summary>The hips in the body's frame: front left, front right, hind left, hind right.</summary>
    public static Vector3[] Hips(DogShape s)
    {
        float x = s.Body.X * 0.5f - s.LegThick * 0.6f, y = -s.Body.Y * 0.2f, z = s.Body.Z * 0.5f - s.LegThick;
        return [new(-x, y, z), new(x, y, z), new(-x, y, -z), new(x, y, -z)];
    }

    public static Vector3 NeckJoint(DogShape s) => new(0f, s.Body.Y * 0.25f, s.Body.Z * 0.45f);

    public static Vector3 HeadJoint(DogShape s)
    {
        float rise = s.NeckRise * MathF.PI / 180f;
        return new Vector3(0f, MathF.Sin(rise), MathF.Cos(rise)) * s.NeckLength;
    }

    /// <summary>Adds the pieces under <paramref name="root"/>, all wearing <paramref name="coat"/>; returns the body's object.</summary>
    public static GameObject Build(GameObject root, DogShape s, Material coat)
    {
        var meshes = MeshesOf(s);
        var body = Piece(BodyName, root.Transform, new Vector3(0f, s.BodyMiddle, 0f), meshes[0], coat);
        var neck = Piece(NeckName, body.Transform, NeckJoint(s), meshes[1], coat);
        Piece(HeadName, neck.Transform, HeadJoint(s), meshes[2], coat);
        var hips = Hips(s);
        for (int i = 0; i < 4; i++) Piece(LegNames[i], body.Transform, hips[i], meshes[3], coat);
        return body;
    }

    private static GameObject Piece(string name, Transform parent, Vector3 at, Mesh mesh, Material coat)
    {
        var go = new GameObject(name);
        go.Transform.SetParent(parent, false);
        go.Transform.LocalPosition = at;
        var r = go.AddComponent<MeshRenderer>();
        r.Mesh = mesh;
        r.SharedMaterial = coat;
        r.MaxDrawDistance = 400f;
        return go;
    }

    private static Mesh[] MeshesOf(DogShape s)
    {
        lock (Made)
        {
            if (Made.TryGetValue(s.Name, out var made)) return made;
            return Made[s.Name] = [Torso(s), Neck(s), Head(s), Leg(s)];
        }
    }

    private static Mesh Torso(DogShape s)
    {
        var b = new MeshBuilder();
        Box(b, Vector3.Zero, s.Body, Coat);
        // A deeper chest in front, a little narrower than the shoulders.
        Box(b, new(0f, -s.Body.Y * 0.15f, s.Body.Z * 0.28f), new(s.Body.X * 0.9f, s.Body.Y * 0.9f, s.Body.Z * 0.35f), Coat);
        float rise = s.TailRise * MathF.PI / 180f;
        var dir = new Vector3(0f, MathF.Sin(rise), -MathF.Cos(rise));
        var root = new Vector3(0f, s.Body.Y * 0.3f, -s.Body.Z * 0.5f);
        Box(b, root + dir * (s.TailLength * 0.5f), new(s.TailThick, s.TailThick, s.TailLength), Coat, new(s.TailRise, 0f, 0f));
        return b.ToMesh("dog_" + s.Name + "_body");
    }

    private static Mesh Neck(DogShape s)
    {
        var b = new MeshBuilder();
        var end = HeadJoint(s);
        Box(b, end * 0.5f, new(s.NeckThick, s.NeckThick, s.NeckLength + s.NeckThick * 0.5f), Coat, new(-s.NeckRise, 0f, 0f));
        return b.ToMesh("dog_" + s.Name + "_neck");
    }

    private static Mesh Head(DogShape s)
    {
        var b = new MeshBuilder();
        var k = s.Skull;
        Box(b, new(0f, 0f, k.Z * 0.2f), k, Coat);
        var m = s.Muzzle;
        float mz = k.Z * 0.7f + m.Z * 0.5f;
        Box(b, new(0f, -k.Y * 0.22f, mz), m, Muzzle);
        Box(b, new(0f, -k.Y * 0.22f + m.Y * 0.35f, mz + m.Z * 0.5f), new(m.X * 0.55f, m.Y * 0.35f, 0.02f), Black);
        for (int side = -1; side <= 1; side += 2)
        {
            b.AddPrimitive(PrimitiveType.Sphere, Matrix4x4.CreateScale(0.022f) * Matrix4x4.CreateTranslation(side * k.X * 0.3f, k.Y * 0.15f, k.Z * 0.7f), Black);
            Box(b, new(side * (k.X + s.Ear.X) * 0.5f, k.Y * 0.4f - s.Ear.Y * 0.5f, k.Z * 0.05f), s.Ear, Ears);
        }
        return b.ToMesh("dog_" + s.Name + "_head");
    }

    private static Mesh Leg(DogShape s)
    {
        var b = new MeshBuilder();
        float hip = s.Leg + s.Body.Y * 0.3f, paw = MathF.Min(0.05f, hip * 0.15f);
        Box(b, new(0f, -(hip - paw) * 0.5f, 0f), new(s.LegThick, hip - paw, s.LegThick), Coat);
        Box(b, new(0f, -hip + paw * 0.5f, s.LegThick * 0.25f), new(s.LegThick * 1.15f, paw, s.LegThick * 1.6f), Coat);
        return b.ToMesh("dog_" + s.Name + "_leg");
    }

    /// <summary>A box of <paramref name="size"/> at <paramref name="center"/>, pitched by <paramref name="turn"/>.X degrees (nose down positive).</summary>
    private static void Box(MeshBuilder b, Vector3 center, Vector3 size, Color color, Vector3 turn = default)
    {
        const float Rad = MathF.PI / 180f;
        var placement = Matrix4x4.CreateScale(size) * Matrix4x4.CreateRotationX(turn.X * Rad) * Matrix4x4.CreateTranslation(center);
        b.AddPrimitive(PrimitiveType.Box, placement, color);
    }
}
