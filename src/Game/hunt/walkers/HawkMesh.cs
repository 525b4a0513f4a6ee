/*
 * Builds the hawk's mesh from scaled spheres and boxes in one MeshBuilder, colouring each part as
 * it is added. Get builds it on the first call and returns that same mesh afterwards, so its users
 * share one instance.
 */
using System.Numerics;
using Veldaro.Engine.Rendering;

namespace Veldaro.Hunt.Walkers;

/// <summary>A soaring bird of prey seen from the ground: a brown body, broad wings with pale tips, a fanned tail (+z ahead).</summary>
public static class HawkMesh
{
    private static Mesh? _made;

    public static Mesh Get() => _made ??= Build();

    private static Mesh Build()
    {
        var brown = new Color(0.36f, 0.24f, 0.14f);
        var pale = new Color(0.8f, 0.72f, 0.58f);
        var b = new MeshBuilder();
        Add(b, PrimitiveType.Sphere, new Vector3(0.22f, 0.2f, 0.7f), Vector3.Zero, Quaternion.Identity, brown);
        Add(b, PrimitiveType.Sphere, new Vector3(0.16f, 0.15f, 0.18f), new Vector3(0f, 0.03f, 0.38f), Quaternion.Identity, pale);
        // Mirrors each wing by the sign of side. Along x the brown box spans about 0.075 to 0.825
        // and the pale tip 0.8 to 1.2 before the tilt, so they overlap and leave no gap.
        foreach (float side in (ReadOnlySpan<float>)[-1f, 1f])
        {
            var lift = Quaternion.AngleAxis(side * -8f, Vector3.UnitZ);
            Add(b, PrimitiveType.Box, new Vector3(0.75f, 0.03f, 0.36f), new Vector3(side * 0.45f, 0.04f, 0.02f), lift, brown);
            Add(b, PrimitiveType.Box, new Vector3(0.4f, 0.025f, 0.26f), new Vector3(side * 1.0f, 0.1f, -0.03f), lift, pale);
        }
        Add(b, PrimitiveType.Box, new Vector3(0.3f, 0.02f, 0.3f), new Vector3(0f, 0f, -0.45f), Quaternion.AngleAxis(45f, Vector3.UnitY), brown);
        return b.ToMesh("hawk");
    }

    /// <summary>
    /// Order matters: the part is scaled, turned about its own centre, then moved into place.
    /// </summary>
    private static void Add(MeshBuilder b, PrimitiveType p, Vector3 size, Vector3 at, Quaternion turn, Color color) =>
        b.AddPrimitive(p, Matrix4x4.CreateScale(size) * Matrix4x4.CreateFromQuaternion(turn) * Matrix4x4.CreateTranslation(at), color);
}
