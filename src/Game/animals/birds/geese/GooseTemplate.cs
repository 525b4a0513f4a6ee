using System.Numerics;
using Veldaro.Engine.Audio;
using Veldaro.Engine.Rendering;

namespace Veldaro.Animals.Birds.Geese;

/// <summary>
/// The goose's template "GoosePrefab" (the name the dogs and the stand-up hint match): the bird figure grown to a
/// goose, grey-brown with a pale belly, a long black neck with a white cheek patch and a dark bill, on the flyer
/// body with <see cref="BirdFlyingScript"/> and the poser.
/// </summary>
public static class GooseTemplate
{
    public const string Name = "GoosePrefab";
    public const float Scale = 4f;
    /// <summary>The body's mass: the flight's pushes are sized for a light body, so a goose cruises at the pace of a
    /// real one (some 10 m/s).</summary>
    public const float Mass = 0.3f;
    public static readonly BirdFigure.Colors Colors = new(new(0.42f, 0.38f, 0.33f), new(0.86f, 0.84f, 0.8f), new(0.3f, 0.27f, 0.24f), new(0.12f, 0.11f, 0.1f));
    private static readonly Color Neck = new(0.07f, 0.07f, 0.07f);
    private static readonly Color Cheek = new(0.92f, 0.92f, 0.9f);
    private static AudioClip? _honk;

    public static Prefab Create() => new(Name, Build);

    private static void Build(GameObject go)
    {
        BirdFigure.Build(go, Colors, Scale);
        // The goose's long neck: the head sits well above and ahead of the breast.
        if (go.Transform.Find("figure") is { } figure)
        {
            FigureBlocks.Add(figure.GameObject, "neck", new(0f, 0.1f, 0.14f), new(0.035f, 0.12f, 0.035f), Neck, PrimitiveType.Cylinder);
            FigureBlocks.Add(figure.GameObject, "cheek", new(0f, 0.175f, 0.185f), new(0.05f, 0.03f, 0.04f), Cheek, PrimitiveType.Sphere);
        }
        FlyerRig.Reshape(go, "head", new(0f, 0.18f, 0.19f), new(0.045f, 0.045f, 0.06f));
        FlyerRig.Reshape(go, "beak", new(0f, 0.175f, 0.225f), new(0.02f, 0.015f, 0.04f));
        FlyerRig.Reshape(go, "eyeL", new(-0.02f, 0.19f, 0.2f), new(0.008f));
        FlyerRig.Reshape(go, "eyeR", new(0.02f, 0.19f, 0.2f), new(0.008f));
        FlyerRig.Add(go, new Vector3(0.3f, 0.28f, 0.5f) * Scale, Vector3.Zero, 0.1f, Mass,
            _honk ??= AnimalVoices.Call(AnimalVoice.Honk, 71), new Vector3(0f, 0.18f, 0.2f) * Scale, 0.1f * Scale);
        var bird = go.AddComponent<BirdFlyingScript>();
        bird.song = go.GetComponent<Engine.Audio.AudioSource>();
        go.AddComponent<BirdPoser>();
    }
}
