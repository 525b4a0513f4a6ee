using System.Numerics;
using Veldaro.Engine.Rendering;
using static Veldaro.Hunt.Weapons.MeshParts;

namespace Veldaro.Hunt.Weapons;

/// <summary>
/// The shotguns and the "akm" as a few boxes and tubes, in metres: the butt at z ≈ −0.35, the muzzle at z ≈ 0.75
/// (longer for the 8 gauge), the bore at y = 0.
/// </summary>
internal static class ShotgunMeshes
{
    /// <summary>The wooden butt and grip shared by the classic guns.</summary>
    private static MeshParts ClassicStock(MeshParts m, Color wood) => m
        .Box(new Vector3(0f, -0.07f, -0.24f), new Vector3(0.045f, 0.11f, 0.26f), wood, pitch: -8f)
        .Box(new Vector3(0f, -0.04f, -0.07f), new Vector3(0.04f, 0.07f, 0.12f), wood, pitch: -18f);

    /// <summary>"gun_16": a single barrel that breaks open.</summary>
    public static Mesh Single16() => ClassicStock(new MeshParts(), Wood)
        .Box(new Vector3(0f, -0.005f, 0.03f), new Vector3(0.05f, 0.055f, 0.12f), Steel)
        .Barrel(0f, 0.005f, 0.08f, 0.72f, 0.03f, Blued)
        .Box(new Vector3(0f, -0.025f, 0.22f), new Vector3(0.04f, 0.03f, 0.18f), Wood)
        .Ball(new Vector3(0f, 0.024f, 0.715f), 0.008f, Brass)
        .ToMesh("gun_16");

    /// <summary>"gun_12_h": two barrels side by side.</summary>
    public static Mesh SideBySide() => ClassicStock(new MeshParts(), DarkWood)
        .Box(new Vector3(0f, -0.005f, 0.03f), new Vector3(0.065f, 0.06f, 0.12f), Steel)
        .Barrel(-0.016f, 0.005f, 0.08f, 0.74f, 0.031f, Blued)
        .Barrel(0.016f, 0.005f, 0.08f, 0.74f, 0.031f, Blued)
        .Box(new Vector3(0f, 0.021f, 0.41f), new Vector3(0.012f, 0.006f, 0.64f), Steel)
        .Box(new Vector3(0f, -0.027f, 0.2f), new Vector3(0.05f, 0.03f, 0.16f), DarkWood)
        .Ball(new Vector3(0f, 0.027f, 0.735f), 0.008f, Brass)
        .ToMesh("gun_12_h");

    /// <summary>"gun_12_v": two barrels one over the other.</summary>
    public static Mesh OverUnder() => ClassicStock(new MeshParts(), Wood)
        .Box(new Vector3(0f, -0.015f, 0.03f), new Vector3(0.05f, 0.08f, 0.12f), Steel)
        .Barrel(0f, 0.012f, 0.08f, 0.74f, 0.029f, Blued)
        .Barrel(0f, -0.018f, 0.08f, 0.74f, 0.029f, Blued)
        .Box(new Vector3(0f, 0.03f, 0.41f), new Vector3(0.01f, 0.006f, 0.64f), Steel)
        .Box(new Vector3(0f, -0.045f, 0.2f), new Vector3(0.042f, 0.03f, 0.16f), Wood)
        .Ball(new Vector3(0f, 0.036f, 0.735f), 0.008f, Brass)
        .ToMesh("gun_12_v");

    /// <summary>"gun_12m_multi": a pump gun with its magazine tube and slide, synthetic black.</summary>
    public static Mesh Pump() => ClassicStock(new MeshParts(), Black)
        .Box(new Vector3(0f, -0.01f, 0.04f), new Vector3(0.045f, 0.07f, 0.2f), Steel)
        .Barrel(0f, 0.008f, 0.14f, 0.76f, 0.026f, Blued)
        .Barrel(0f, -0.025f, 0.14f, 0.62f, 0.024f, Blued)
        .Box(new Vector3(0f, -0.03f, 0.3f), new Vector3(0.045f, 0.04f, 0.15f), Black)
        .Ball(new Vector3(0f, 0.024f, 0.755f), 0.008f, Brass)
        .ToMesh("gun_12m_multi");

    /// <summary>"gun_12_semi": a self-loader with a long receiver and a vented rib.</summary>
    public static Mesh SemiAuto() => ClassicStock(new MeshParts(), Olive)
        .Box(new Vector3(0f, -0.01f, 0.06f), new Vector3(0.046f, 0.075f, 0.24f), Black)
        .Barrel(0f, 0.01f, 0.18f, 0.77f, 0.026f, Black)
        .Box(new Vector3(0f, 0.026f, 0.47f), new Vector3(0.01f, 0.008f, 0.58f), Black)
        .Barrel(0f, -0.024f, 0.18f, 0.6f, 0.024f, Black)
        .Box(new Vector3(0f, -0.03f, 0.3f), new Vector3(0.048f, 0.042f, 0.2f), Olive)
        .Ball(new Vector3(0f, 0.033f, 0.765f), 0.009f, Brass)
        .ToMesh("gun_12_semi");

    /// <summary>"gun_8": a long, heavy single barrel of the punt-gun kind.</summary>
    public static Mesh Gauge8() => ClassicStock(new MeshParts(), DarkWood)
        .Box(new Vector3(0f, -0.005f, 0.04f), new Vector3(0.06f, 0.065f, 0.14f), Steel)
        .Barrel(0f, 0.006f, 0.1f, 1.05f, 0.045f, Blued)
        .Barrel(0f, 0.006f, 0.98f, 1.06f, 0.052f, Steel)
        .Box(new Vector3(0f, -0.034f, 0.3f), new Vector3(0.05f, 0.035f, 0.3f), DarkWood)
        .Ball(new Vector3(0f, 0.034f, 1.045f), 0.01f, Brass)
        .ToMesh("gun_8");

    /// <summary>"akm": wooden butt and handguard, curved magazine, gas tube above the barrel.</summary>
    public static Mesh Akm() => new MeshParts()
        .Box(new Vector3(0f, -0.06f, -0.25f), new Vector3(0.04f, 0.09f, 0.24f), Wood, pitch: -6f)
        .Box(new Vector3(0f, -0.075f, -0.07f), new Vector3(0.035f, 0.09f, 0.04f), Black, pitch: 18f)
        .Box(new Vector3(0f, -0.01f, 0.05f), new Vector3(0.045f, 0.06f, 0.26f), Steel)
        .Box(new Vector3(0f, -0.085f, 0.09f), new Vector3(0.03f, 0.1f, 0.06f), Steel, pitch: 12f)
        .Box(new Vector3(0f, -0.16f, 0.125f), new Vector3(0.03f, 0.08f, 0.06f), Steel, pitch: 26f)
        .Box(new Vector3(0f, -0.005f, 0.27f), new Vector3(0.05f, 0.05f, 0.17f), Wood)
        .Barrel(0f, 0.028f, 0.18f, 0.38f, 0.022f, Steel)
        .Barrel(0f, 0f, 0.18f, 0.62f, 0.02f, Blued)
        .Box(new Vector3(0f, 0.03f, 0.58f), new Vector3(0.01f, 0.04f, 0.015f), Steel)
        .ToMesh("akm");
}
