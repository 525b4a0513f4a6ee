using System.Numerics;
using Veldaro.Engine.Rendering;
using Veldaro.Hunt.Weapons;

namespace Veldaro.Scenes;

/// <summary>
/// The range's plate launcher as the shooter sees it beside the stand: a low wooden trap house with the throwing
/// machine on it, its arm cocked, and a stack of orange plates waiting.
/// </summary>
public static class RangeTrap
{
    private static readonly Color Planks = new(0.5f, 0.36f, 0.22f), Roof = new(0.26f, 0.34f, 0.2f);
    private static readonly Color Machine = new(0.22f, 0.3f, 0.2f), Arm = new(0.15f, 0.15f, 0.16f), Clay = new(0.95f, 0.45f, 0.1f);

    /// <summary>The model "Trap" under the launcher, its foot at the launcher's origin.</summary>
    public static void Add(GameObject launcher)
    {
        var parts = new MeshParts()
            .Box(new Vector3(0f, 0.3f, 0f), new Vector3(1.3f, 0.6f, 1.1f), Planks)
            .Box(new Vector3(0f, 0.63f, 0f), new Vector3(1.4f, 0.06f, 1.2f), Roof)
            .Box(new Vector3(0f, 0.78f, 0f), new Vector3(0.45f, 0.24f, 0.4f), Machine)
            .Tube(new Vector3(0f, 0.93f, 0f), new Vector3(0.05f, 0.93f, 0.55f), 0.05f, Arm)
            .Box(new Vector3(0.32f, 0.72f, -0.3f), new Vector3(0.06f, 0.12f, 0.06f), Arm);
        for (int i = 0; i < 4; i++)
            parts.Tube(new Vector3(-0.38f, 0.67f + i * 0.045f, -0.3f), new Vector3(-0.38f, 0.705f + i * 0.045f, -0.3f), 0.26f, Clay);
        var model = new GameObject("Trap");
        model.Transform.SetParent(launcher.Transform, false);
        var renderer = model.AddComponent<MeshRenderer>();
        renderer.Mesh = parts.ToMesh("range_trap");
        renderer.SharedMaterial = new Material("range_trap", Color.White);
    }
}
