using System.Numerics;
using Veldaro.Engine.Rendering;

namespace Veldaro.Animals.Birds;

/// <summary>
/// A small low-poly bird facing +z: a round body, a head with a beak and eyes, a fanned tail, two legs and two wings
/// ("wingL", "wingR") that <see cref="BirdPoser"/> folds, beats or lets hang.
/// </summary>
public static class BirdFigure
{
    public sealed record Colors(Color Body, Color Breast, Color Wing, Color Beak);

    /// <summary>The snarbill: a brown-streaked little bird with a pale breast and a short yellow bill.</summary>
    public static readonly Colors Snarbill = new(new(0.45f, 0.33f, 0.2f), new(0.85f, 0.75f, 0.55f), new(0.3f, 0.22f, 0.14f), new(0.9f, 0.75f, 0.2f));
    /// <summary>The pigeon: blue-grey with a pinkish breast and dark wing bars.</summary>
    public static readonly Colors Pigeon = new(new(0.52f, 0.55f, 0.62f), new(0.7f, 0.55f, 0.6f), new(0.38f, 0.4f, 0.47f), new(0.25f, 0.22f, 0.2f));

    public static void Build(GameObject go, Colors c, float scale)
    {
        var root = new GameObject("figure");
        root.Transform.SetParent(go.Transform, false);
        root.Transform.LocalScale = new Vector3(scale);
        FigureBlocks.Add(root, "body", new(0, 0, 0), new(0.14f, 0.13f, 0.22f), c.Body, PrimitiveType.Sphere);
        FigureBlocks.Add(root, "breast", new(0, -0.02f, 0.04f), new(0.12f, 0.1f, 0.14f), c.Breast, PrimitiveType.Sphere);
        FigureBlocks.Add(root, "head", new(0, 0.07f, 0.11f), new(0.09f, 0.09f, 0.09f), c.Body, PrimitiveType.Sphere);
        FigureBlocks.Add(root, "beak", new(0, 0.065f, 0.17f), new(0.025f, 0.02f, 0.05f), c.Beak);
        FigureBlocks.Add(root, "eyeL", new(-0.035f, 0.085f, 0.135f), new(0.015f), new(0.05f, 0.05f, 0.05f), PrimitiveType.Sphere);
        FigureBlocks.Add(root, "eyeR", new(0.035f, 0.085f, 0.135f), new(0.015f), new(0.05f, 0.05f, 0.05f), PrimitiveType.Sphere);
        FigureBlocks.Add(root, "tail", new(0, 0.01f, -0.15f), new(0.09f, 0.015f, 0.1f), c.Wing);
        FigureBlocks.Add(root, "legL", new(-0.03f, -0.08f, 0.01f), new(0.01f, 0.05f, 0.01f), c.Beak);
        FigureBlocks.Add(root, "legR", new(0.03f, -0.08f, 0.01f), new(0.01f, 0.05f, 0.01f), c.Beak);
        Wing(root, "wingL", -1f, c.Wing);
        Wing(root, "wingR", 1f, c.Wing);
    }

    /// <summary>A wing hinged at the shoulder: the joint object turns, the feathered plate sits out to the side.</summary>
    private static void Wing(GameObject root, string name, float side, Color color)
    {
        var joint = new GameObject(name);
        joint.Transform.SetParent(root.Transform, false);
        joint.Transform.LocalPosition = new Vector3(0.06f * side, 0.03f, 0.01f);
        FigureBlocks.Add(joint, "feathers", new(0.09f * side, 0, -0.01f), new(0.18f, 0.012f, 0.11f), color);
    }
}
