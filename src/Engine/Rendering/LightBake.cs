using System.Numerics;
using Veldaro.Engine.Core;

namespace Veldaro.Engine.Rendering;

/// <summary>
/// Light worked out once, when a scene is built, for geometry that never moves under lamps that never move: each
/// vertex gets its colour already lit by the ambient, the sun and the lamps (the same terms, in the same way, as the
/// renderer's lit shader), and the mesh is drawn unlit. Faces a lamp reaches are cut into cells of about
/// <c>cell</c> metres so the light's fall-off reads smoothly between vertices; faces no lamp reaches stay whole.
/// </summary>
public static class LightBake
{
    /// <summary>The light (not yet multiplied by a surface colour) at a point with outward normal <paramref name="normal"/>.</summary>
    public static Color Light(Vector3 point, Vector3 normal, RenderSettings air, ReadOnlySpan<BakedLamp> lamps)
    {
        var sunDir = air.SunDirection.LengthSquared() > 1e-12f ? Vector3.Normalize(air.SunDirection) : -Vector3.UnitY;
        var light = Rgb(air.AmbientColor) + Rgb(air.SunColor) * air.SunIntensity * MathF.Max(Vector3.Dot(normal, -sunDir), 0f);
        foreach (var lamp in lamps)
        {
            var toLamp = lamp.Position - point;
            float d = toLamp.Length();
            var l = toLamp / MathF.Max(d, 1e-4f);
            float fade = Math.Clamp(1f - d / MathF.Max(0.01f, lamp.Range), 0f, 1f);
            light += Rgb(lamp.Color) * lamp.Intensity * (fade * fade * MathF.Max(Vector3.Dot(normal, l), 0f));
        }
        return new Color(light.X, light.Y, light.Z);
    }

    /// <summary>Appends an axis-aligned box of <paramref name="size"/> around <paramref name="center"/> in
    /// <paramref name="color"/>, lit into its vertex colours.</summary>
    /// <param name="faces">The faces to make: a box cut in pieces leaves out the faces along its cuts, which lie
    /// inside it.</param>
    public static void AddBox(MeshBuilder builder, Vector3 center, Vector3 size, Color color, float cell, RenderSettings air,
        ReadOnlySpan<BakedLamp> lamps, BoxFaces faces = BoxFaces.All)
    {
        Span<Vector3> axes = [Vector3.UnitX, Vector3.UnitY, Vector3.UnitZ];
        var half = size * 0.5f;
        for (int axis = 0; axis < 3; axis++)
        {
            var u = axes[(axis + 1) % 3] * Component(half, (axis + 1) % 3);
            var v = axes[(axis + 2) % 3] * Component(half, (axis + 2) % 3);
            float depth = Component(half, axis);
            if ((faces & (BoxFaces)(1 << (2 * axis))) != 0)
                AddFace(builder, center + axes[axis] * depth, axes[axis], u, v, color, cell, air, lamps);
            if ((faces & (BoxFaces)(2 << (2 * axis))) != 0)
                AddFace(builder, center - axes[axis] * depth, -axes[axis], u, v, color, cell, air, lamps);
        }
    }

    /// <summary>A rectangle at <paramref name="center"/> spanned by half-axes u and v, facing <paramref name="normal"/>.</summary>
    private static void AddFace(MeshBuilder b, Vector3 center, Vector3 normal, Vector3 u, Vector3 v, Color color, float cell, RenderSettings air, ReadOnlySpan<BakedLamp> lamps)
    {
        int nu = 1, nv = 1;
        if (Reached(center, normal, u, v, lamps))
        {
            nu = Math.Clamp((int)MathF.Ceiling(2f * u.Length() / cell), 1, 64);
            nv = Math.Clamp((int)MathF.Ceiling(2f * v.Length() / cell), 1, 64);
        }
        int start = b.VertexCount;
        for (int j = 0; j <= nv; j++)
            for (int i = 0; i <= nu; i++)
            {
                var p = center + u * (2f * i / nu - 1f) + v * (2f * j / nv - 1f);
                b.AddVertex(p, normal, color * Light(p, normal, air, lamps));
            }
        for (int j = 0; j < nv; j++)
            for (int i = 0; i < nu; i++)
            {
                int a = start + j * (nu + 1) + i, c = a + nu + 1;
                b.AddTriangle(a, a + 1, c + 1, normal);
                b.AddTriangle(a, c + 1, c, normal);
            }
    }

    /// <summary>Whether some lamp in front of the face is within its range of it.</summary>
    private static bool Reached(Vector3 center, Vector3 normal, Vector3 u, Vector3 v, ReadOnlySpan<BakedLamp> lamps)
    {
        float lu = u.Length(), lv = v.Length();
        var du = lu > 0f ? u / lu : Vector3.Zero;
        var dv = lv > 0f ? v / lv : Vector3.Zero;
        foreach (var lamp in lamps)
        {
            var rel = lamp.Position - center;
            if (Vector3.Dot(rel, normal) <= 0f) continue;
            var nearest = center + du * Math.Clamp(Vector3.Dot(rel, du), -lu, lu) + dv * Math.Clamp(Vector3.Dot(rel, dv), -lv, lv);
            if (Vector3.Distance(nearest, lamp.Position) < lamp.Range) return true;
        }
        return false;
    }

    private static float Component(Vector3 v, int axis) => axis == 0 ? v.X : axis == 1 ? v.Y : v.Z;

    private static Vector3 Rgb(Color c) => new(c.R, c.G, c.B);
}
