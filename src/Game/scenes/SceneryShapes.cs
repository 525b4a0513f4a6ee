using System.Numerics;
using Veldaro.Engine.Core;
using Veldaro.Engine.Rendering;

namespace Veldaro.Scenes;

/// <summary>
/// Low-poly trees and rocks appended to a mesh builder at a place: a few dozen vertices each, so a ground's thousands
/// of them merge into a handful of meshes.
/// </summary>
public static class SceneryShapes
{
    private const int Sides = 6;
    private const int TrunkSides = 4;
    private static readonly Color Bark = new(0.33f, 0.24f, 0.15f);

    /// <summary>A fir: a trunk and three stacked cones, <paramref name="height"/> metres tall.</summary>
    public static void AddConifer(MeshBuilder b, Vector3 foot, float height, float yaw, Color needles)
    {
        AddCone(b, foot, height * 0.3f, height * 0.035f, height * 0.03f, yaw, Bark, TrunkSides);
        for (int tier = 0; tier < 3; tier++)
        {
            float baseY = height * (0.18f + tier * 0.24f);
            float radius = height * (0.27f - tier * 0.06f);
            var shade = needles * (0.9f + tier * 0.07f);
            AddCone(b, foot + new Vector3(0, baseY, 0), height * (0.46f - tier * 0.05f), radius, 0f, yaw + tier * 0.6f, shade);
        }
    }

    /// <summary>A broadleaf tree: a trunk and a rounded crown of two squashed spheres.</summary>
    public static void AddBroadleaf(MeshBuilder b, Vector3 foot, float height, float yaw, Color leaves)
    {
        AddCone(b, foot, height * 0.5f, height * 0.05f, height * 0.035f, yaw, Bark, TrunkSides);
        var crown = Matrix4x4.CreateScale(height * 0.55f, height * 0.45f, height * 0.55f) * Matrix4x4.CreateRotationY(yaw)
            * Matrix4x4.CreateTranslation(foot + new Vector3(0, height * 0.66f, 0));
        b.AddMesh(LowSphere, crown, leaves);
        var top = Matrix4x4.CreateScale(height * 0.36f) * Matrix4x4.CreateTranslation(foot + new Vector3(height * 0.1f, height * 0.88f, -height * 0.05f));
        b.AddMesh(LowSphere, top, leaves * 1.1f);
    }

    /// <summary>A boulder: a flattened, turned low sphere half sunk into the ground.</summary>
    public static void AddRock(MeshBuilder b, Vector3 foot, float size, float yaw, Color stone)
    {
        var m = Matrix4x4.CreateScale(size * 1.3f, size * 0.7f, size) * Matrix4x4.CreateRotationY(yaw)
            * Matrix4x4.CreateTranslation(foot + new Vector3(0, size * 0.15f, 0));
        b.AddMesh(LowSphere, m, stone);
    }

    /// <summary>A fir as seen from far away: one four-sided cone in the colour of its needles.</summary>
    public static void AddDistantConifer(MeshBuilder b, Vector3 foot, float height, float yaw, Color needles) =>
        AddCone(b, foot + new Vector3(0, height * 0.12f, 0), height * 0.88f, height * 0.27f, 0f, yaw, needles, 4);

    /// <summary>A broadleaf tree as seen from far away: a three-sided trunk and its crown as an eight-faced solid.</summary>
    public static void AddDistantBroadleaf(MeshBuilder b, Vector3 foot, float height, float yaw, Color leaves)
    {
        AddCone(b, foot, height * 0.5f, height * 0.06f, height * 0.04f, yaw, Bark, 3);
        var crown = Matrix4x4.CreateScale(height * 0.62f, height * 0.5f, height * 0.62f) * Matrix4x4.CreateRotationY(yaw)
            * Matrix4x4.CreateTranslation(foot + new Vector3(0, height * 0.62f, 0));
        b.AddMesh(Octahedron, crown, leaves);
    }

    /// <summary>A cone or frustum standing on <paramref name="foot"/> (top radius 0 gives a point).</summary>
    public static void AddCone(MeshBuilder b, Vector3 foot, float height, float bottomRadius, float topRadius, float yaw, Color color, int sides = Sides)
    {
        int start = b.VertexCount;
        for (int s = 0; s < sides; s++)
        {
            float a = yaw + s * MathF.Tau / sides;
            var dir = new Vector3(MathF.Cos(a), 0, MathF.Sin(a));
            var normal = Vector3.Normalize(dir * height + Vector3.UnitY * (bottomRadius - topRadius));
            b.AddVertex(foot + dir * bottomRadius, normal, color * 0.85f);
            b.AddVertex(foot + dir * topRadius + Vector3.UnitY * height, normal, color);
        }
        for (int s = 0; s < sides; s++)
        {
            int a0 = start + s * 2, a1 = start + (s + 1) % sides * 2;
            var outward = b.NormalOf(a0) + b.NormalOf(a1);
            b.AddTriangle(a0, a1, a1 + 1, outward);
            b.AddTriangle(a0, a1 + 1, a0 + 1, outward);
        }
    }

    private static readonly Mesh Octahedron = BuildOctahedron();

    private static Mesh BuildOctahedron()
    {
        var b = new MeshBuilder();
        Span<Vector3> axes = [Vector3.UnitX, -Vector3.UnitX, Vector3.UnitY, -Vector3.UnitY, Vector3.UnitZ, -Vector3.UnitZ];
        foreach (var a in axes) b.AddVertex(a * 0.5f, a, Color.White);
        for (int x = 0; x < 2; x++)
            for (int y = 2; y < 4; y++)
                for (int z = 4; z < 6; z++)
                    b.AddTriangle(x, y, z, b.NormalOf(x) + b.NormalOf(y) + b.NormalOf(z));
        return b.ToMesh("Octahedron");
    }

    // Twenty facets (a pentagonal fan at each pole and a band between): enough for a crown or a boulder.
    private static readonly Mesh LowSphere = BuildLowSphere();

    private static Mesh BuildLowSphere()
    {
        const int seg = 5;
        var b = new MeshBuilder();
        int top = b.AddVertex(new Vector3(0, 0.5f, 0), Vector3.UnitY, Color.White);
        int bottom = b.AddVertex(new Vector3(0, -0.5f, 0), -Vector3.UnitY, Color.White);
        int upper = b.VertexCount;
        for (int ring = 0; ring < 2; ring++)
        {
            float y = ring == 0 ? 0.22f : -0.22f;
            float r = MathF.Sqrt(0.25f - y * y);
            for (int s = 0; s < seg; s++)
            {
                float a = MathF.Tau * (s + ring * 0.5f) / seg;
                var p = new Vector3(MathF.Cos(a) * r, y, MathF.Sin(a) * r);
                b.AddVertex(p, Vector3.Normalize(p), Color.White);
            }
        }
        int lower = upper + seg;
        for (int s = 0; s < seg; s++)
        {
            int u0 = upper + s, u1 = upper + (s + 1) % seg, l0 = lower + s, l1 = lower + (s + 1) % seg;
            b.AddTriangle(top, u0, u1, b.NormalOf(u0) + b.NormalOf(u1) + Vector3.UnitY);
            b.AddTriangle(bottom, l0, l1, b.NormalOf(l0) + b.NormalOf(l1) - Vector3.UnitY);
            b.AddTriangle(u0, l0, u1, b.NormalOf(u0) + b.NormalOf(l0) + b.NormalOf(u1));
            b.AddTriangle(u1, l0, l1, b.NormalOf(u1) + b.NormalOf(l0) + b.NormalOf(l1));
        }
        return b.ToMesh("LowSphere");
    }
}
