using System.Numerics;
using Veldaro.Engine.Rendering;
using static Veldaro.Hunt.Weapons.MeshParts;

namespace Veldaro.Hunt.Weapons;

/// <summary>
/// The rifles, in metres: the butt at z ≈ −0.35, the muzzle at z ≈ 0.8, the bore at y = 0 and the scope's axis at
/// y = <see cref="ScopeHeight"/>.
/// </summary>
internal static class RifleMeshes
{
    public const float ScopeHeight = 0.065f;

    /// <summary>A bolt rifle of the given stock and metal, with its scope.</summary>
    private static MeshParts BoltRifle(Color stock, Color metal, float barrelEnd, float scopeDiameter)
    {
        return new MeshParts()
            .Box(new Vector3(0f, -0.065f, -0.24f), new Vector3(0.045f, 0.11f, 0.26f), stock, pitch: -7f)
            .Box(new Vector3(0f, -0.035f, 0.0f), new Vector3(0.045f, 0.075f, 0.16f), stock, pitch: -10f)
            .Box(new Vector3(0f, -0.025f, 0.3f), new Vector3(0.05f, 0.045f, 0.42f), stock)
            .Box(new Vector3(0f, 0.0f, 0.07f), new Vector3(0.04f, 0.045f, 0.2f), metal)
            .Tube(new Vector3(0.02f, 0.01f, 0.03f), new Vector3(0.07f, 0.0f, 0.03f), 0.012f, metal)
            .Ball(new Vector3(0.075f, 0.0f, 0.03f), 0.022f, metal)
            .Barrel(0f, 0.004f, 0.15f, barrelEnd, 0.022f, metal)
            .Scope(ScopeHeight, -0.02f, 0.3f, scopeDiameter, Black);
    }

    public static Mesh Rifle223() => BoltRifle(Wood, Blued, 0.78f, 0.034f).ToMesh("rifle_223");

    public static Mesh Rifle338() => BoltRifle(DarkWood, Blued, 0.82f, 0.04f)
        .Box(new Vector3(0f, -0.055f, -0.355f), new Vector3(0.048f, 0.12f, 0.02f), Black)
        .ToMesh("rifle_338");

    /// <summary>"rifle_45": a lever action with a tube magazine.</summary>
    public static Mesh Rifle45() => new MeshParts()
        .Box(new Vector3(0f, -0.065f, -0.24f), new Vector3(0.045f, 0.1f, 0.26f), Wood, pitch: -9f)
        .Box(new Vector3(0f, -0.01f, 0.03f), new Vector3(0.045f, 0.07f, 0.16f), Brass)
        .Box(new Vector3(0f, -0.07f, 0.02f), new Vector3(0.015f, 0.015f, 0.14f), Steel)
        .Box(new Vector3(0f, -0.09f, -0.03f), new Vector3(0.015f, 0.05f, 0.015f), Steel)
        .Barrel(0f, 0.006f, 0.1f, 0.74f, 0.025f, Blued)
        .Barrel(0f, -0.022f, 0.1f, 0.68f, 0.018f, Blued)
        .Box(new Vector3(0f, -0.012f, 0.22f), new Vector3(0.045f, 0.04f, 0.2f), Wood)
        .Scope(ScopeHeight, -0.01f, 0.26f, 0.034f, Black)
        .ToMesh("rifle_45");

    /// <summary>"snipe_223": a fibreglass-stocked bolt rifle in olive.</summary>
    public static Mesh Snipe223() => BoltRifle(Olive, Black, 0.84f, 0.04f).ToMesh("snipe_223");

    /// <summary>"snipe_308": a self-loading marksman rifle: skeleton butt, magazine, long barrel with a flash hider.</summary>
    public static Mesh Snipe308() => new MeshParts()
        .Box(new Vector3(0f, -0.03f, -0.26f), new Vector3(0.04f, 0.025f, 0.22f), Wood)
        .Box(new Vector3(0f, -0.1f, -0.28f), new Vector3(0.04f, 0.025f, 0.2f), Wood, pitch: -12f)
        .Box(new Vector3(0f, -0.075f, -0.36f), new Vector3(0.045f, 0.12f, 0.03f), Black)
        .Box(new Vector3(0f, -0.06f, -0.09f), new Vector3(0.035f, 0.09f, 0.04f), Wood, pitch: 15f)
        .Box(new Vector3(0f, -0.005f, 0.06f), new Vector3(0.045f, 0.06f, 0.3f), Steel)
        .Box(new Vector3(0f, -0.085f, 0.1f), new Vector3(0.03f, 0.1f, 0.07f), Steel, pitch: 8f)
        .Box(new Vector3(0f, 0.0f, 0.33f), new Vector3(0.05f, 0.05f, 0.2f), Wood)
        .Barrel(0f, 0.0f, 0.2f, 0.86f, 0.02f, Blued)
        .Barrel(0f, 0.0f, 0.82f, 0.9f, 0.028f, Black)
        .Scope(ScopeHeight, -0.03f, 0.22f, 0.034f, Black)
        .ToMesh("snipe_308");

    /// <summary>"snipe_338": a heavy thumb-hole stocked rifle in green with a big scope and a folded bipod.</summary>
    public static Mesh Snipe338() => BoltRifle(Green, Black, 0.9f, 0.046f)
        .Box(new Vector3(0f, -0.02f, -0.2f), new Vector3(0.05f, 0.03f, 0.05f), Black)
        .Barrel(0f, 0.004f, 0.86f, 0.94f, 0.032f, Black)
        .Barrel(-0.02f, -0.06f, 0.4f, 0.62f, 0.01f, Black)
        .Barrel(0.02f, -0.06f, 0.4f, 0.62f, 0.01f, Black)
        .ToMesh("snipe_338");

    /// <summary>"snipe_night": a black rifle whose scope carries a night-vision unit.</summary>
    public static Mesh SnipeNight() => BoltRifle(Black, Black, 0.8f, 0.04f)
        .Box(new Vector3(0f, ScopeHeight, -0.1f), new Vector3(0.06f, 0.06f, 0.09f), Steel)
        .Ball(new Vector3(0f, ScopeHeight, 0.41f), 0.05f, Glass)
        .ToMesh("snipe_night");
}
