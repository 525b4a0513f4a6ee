using System.Numerics;
using Veldaro.Engine.Rendering;
using static Veldaro.Hunt.Weapons.MeshParts;

namespace Veldaro.Hunt.Weapons;

/// <summary>
/// The bows, held upright with an arrow nocked (the arrow along z, its tip at z ≈ 0.6), and the crossbow, held like a
/// rifle; in metres.
/// </summary>
internal static class BowMeshes
{
    /// <summary>A bow of limbs bending back in <paramref name="bend"/> steps; its string and its arrow.</summary>
    private static MeshParts Bow(Color riser, Color limb, float halfHeight, float bend, float recurve)
    {
        var m = new MeshParts().Box(new Vector3(0f, 0f, 0.3f), new Vector3(0.035f, 0.2f, 0.04f), riser);
        foreach (float side in new[] { 1f, -1f })
        {
            var a = new Vector3(0f, side * 0.1f, 0.3f);
            var b = new Vector3(0f, side * (halfHeight * 0.6f), 0.3f - bend * 0.6f);
            var c = new Vector3(0f, side * halfHeight, 0.3f - bend + recurve);
            m.Tube(a, b, 0.022f, limb).Tube(b, c, 0.016f, limb);
        }
        var top = new Vector3(0f, halfHeight, 0.3f - bend + recurve);
        var bottom = new Vector3(0f, -halfHeight, 0.3f - bend + recurve);
        var nock = new Vector3(0f, 0f, -0.05f);
        m.Tube(top, nock, 0.004f, new Color(0.9f, 0.9f, 0.85f)).Tube(bottom, nock, 0.004f, new Color(0.9f, 0.9f, 0.85f));
        return m.Barrel(0f, 0f, -0.05f, 0.6f, 0.008f, Steel).Ball(new Vector3(0f, 0f, 0.6f), 0.016f, Steel);
    }

    /// <summary>"bow_classic": a long wooden self bow.</summary>
    public static Mesh Classic() => Bow(DarkWood, Wood, 0.8f, 0.25f, 0f).ToMesh("bow_classic");

    /// <summary>"bow_recurve": tips turning forward again.</summary>
    public static Mesh Recurve() => Bow(Black, DarkWood, 0.7f, 0.18f, 0.14f).ToMesh("bow_recurve");

    /// <summary>"bow_compound": short stiff limbs with cams at the tips.</summary>
    public static Mesh Compound() => Bow(Black, Olive, 0.45f, 0.12f, 0f)
        .Ball(new Vector3(0f, 0.45f, 0.18f), 0.06f, Steel)
        .Ball(new Vector3(0f, -0.45f, 0.18f), 0.06f, Steel)
        .ToMesh("bow_compound");

    /// <summary>"bow_crossbow": a stock with limbs across its front and a small scope.</summary>
    public static Mesh Crossbow()
    {
        var m = new MeshParts()
            .Box(new Vector3(0f, -0.06f, -0.22f), new Vector3(0.045f, 0.1f, 0.24f), Black, pitch: -7f)
            .Box(new Vector3(0f, -0.02f, 0.18f), new Vector3(0.05f, 0.04f, 0.6f), Black)
            .Box(new Vector3(0f, -0.06f, 0.0f), new Vector3(0.035f, 0.08f, 0.04f), Black, pitch: 15f);
        foreach (float side in new[] { 1f, -1f })
        {
            m.Tube(new Vector3(0f, -0.01f, 0.46f), new Vector3(side * 0.2f, -0.01f, 0.4f), 0.02f, Olive)
             .Tube(new Vector3(side * 0.2f, -0.01f, 0.4f), new Vector3(side * 0.32f, -0.01f, 0.32f), 0.016f, Olive)
             .Tube(new Vector3(side * 0.32f, -0.01f, 0.32f), new Vector3(0f, 0.005f, 0.05f), 0.004f, new Color(0.9f, 0.9f, 0.85f));
        }
        return m.Barrel(0f, 0.01f, 0.05f, 0.5f, 0.01f, Steel)
            .Scope(RifleMeshes.ScopeHeight, 0.0f, 0.2f, 0.03f, Black)
            .ToMesh("bow_crossbow");
    }
}
