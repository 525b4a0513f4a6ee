using System.Numerics;
using Veldaro.Engine.Rendering;

namespace Veldaro.Animals.Figures;

/// <summary>
/// Leaves out the triangles of a figure's one-piece mesh that no eye outside the figure can see: those inside one of
/// its boxes (a leg's top in the body, a horn's root in the head) and those on a box's side facing into the box (a
/// leg's end on its hoof). A box is closed and convex, so its own near side always stands in front of such a
/// triangle: the picture is the same, with fewer triangles for the software renderer to set up. A triangle on a
/// box's side facing the same way as that side is kept (the two may share the pixels). Triangles without area (at
/// a round part's poles) go too: they cover no pixel.
/// </summary>
internal static class HiddenTriangles
{
    /// <summary>One primitive as placed in the mesh, and the run of the mesh's triangles it added.</summary>
    public readonly record struct Placed(PrimitiveType Shape, Matrix4x4 Placement, int FirstTriangle, int Triangles);

    /// <summary>How far (in a unit box's own measure) a corner may stand outside a box and still count as on it.</summary>
    private const float Slack = 1e-3f;

    /// <summary>Rewrites <paramref name="mesh"/>'s triangles without the hidden ones; its corners and bounds stay.</summary>
    public static void Drop(Mesh mesh, IReadOnlyList<Placed> parts)
    {
        var boxes = new List<(int Part, Matrix4x4 ToUnit, bool Mirrored)>();
        for (int i = 0; i < parts.Count; i++)
            if (parts[i].Shape == PrimitiveType.Box && Matrix4x4.Invert(parts[i].Placement, out var toUnit))
                boxes.Add((i, toUnit, parts[i].Placement.GetDeterminant() < 0f));
        var v = mesh.Vertices;
        var idx = mesh.Indices;
        var kept = new List<int>(idx.Length);
        for (int i = 0; i < parts.Count; i++)
        {
            for (int t = parts[i].FirstTriangle; t < parts[i].FirstTriangle + parts[i].Triangles; t++)
            {
                int a = idx[t * 3], b = idx[t * 3 + 1], c = idx[t * 3 + 2];
                // A round part's rows meet in one corner at its poles: half of the triangles there have no area.
                bool hidden = Vector3.Cross(v[b] - v[a], v[c] - v[a]).LengthSquared() < 1e-18f;
                foreach (var box in boxes)
                {
                    if (hidden) break;
                    if (box.Part == i) continue;
                    if (Covers(box.ToUnit, box.Mirrored, v[a], v[b], v[c])) { hidden = true; break; }
                }
                if (!hidden) { kept.Add(a); kept.Add(b); kept.Add(c); }
            }
        }
        mesh.Indices = kept.ToArray();
        mesh.MarkChanged();
    }

    /// <summary>Whether the triangle (clockwise front) lies in the box, or on one of its sides facing inwards.</summary>
    private static bool Covers(in Matrix4x4 toUnit, bool mirrored, Vector3 a, Vector3 b, Vector3 c)
    {
        var pa = Vector3.Transform(a, toUnit);
        var pb = Vector3.Transform(b, toUnit);
        var pc = Vector3.Transform(c, toUnit);
        const float Edge = 0.5f + Slack;
        if (!Within(pa, Edge) || !Within(pb, Edge) || !Within(pc, Edge)) return false;
        // The front in the box's own measure (a mirroring placement turns the corners' order round).
        var front = Vector3.Cross(pb - pa, pc - pa);
        if (mirrored) front = -front;
        for (int axis = 0; axis < 3; axis++)
        {
            float fa = Axis(pa, axis), fb = Axis(pb, axis), fc = Axis(pc, axis);
            foreach (float side in (ReadOnlySpan<float>)[0.5f, -0.5f])
            {
                bool onSide = MathF.Abs(fa - side) <= 2f * Slack && MathF.Abs(fb - side) <= 2f * Slack && MathF.Abs(fc - side) <= 2f * Slack;
                // On this side: hidden only when it faces into the box.
                if (onSide && Axis(front, axis) * side >= 0f) return false;
            }
        }
        return true;
    }

    private static bool Within(Vector3 p, float edge) => MathF.Abs(p.X) <= edge && MathF.Abs(p.Y) <= edge && MathF.Abs(p.Z) <= edge;

    private static float Axis(Vector3 p, int axis) => axis == 0 ? p.X : axis == 1 ? p.Y : p.Z;
}
