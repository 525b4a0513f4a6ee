using System.Numerics;
using Veldaro.Engine.Physics;

namespace Veldaro.Animals.Figures;

/// <summary>The small box on a built figure's head ("body/neck/head"), the collider a shot's head factor reads by its
/// object's name: sized to the head's first part, or a 0.3 m cube where the design gives the head no parts.</summary>
public static class HeadCollider
{
    public const string Path = "body/neck/" + FigureBuilder.HeadName;

    /// <summary>Adds the box; null (and nothing added) when the figure has no head.</summary>
    public static BoxCollider? Add(GameObject figure, FigureDesign design)
    {
        if (figure.Transform.Find(Path) is not { } head) return null;
        var box = head.GameObject.AddComponent<BoxCollider>();
        box.Size = design.Head.Count == 0 ? new Vector3(0.3f) : design.Head[0].Size;
        box.Center = design.Head.Count > 0 ? design.Head[0].Center : Vector3.Zero;
        return box;
    }
}
