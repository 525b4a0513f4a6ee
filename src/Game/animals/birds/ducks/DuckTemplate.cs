using System.Numerics;
using Veldaro.Engine.Audio;
using Veldaro.Engine.Rendering;

namespace Veldaro.Animals.Birds.Ducks;

/// <summary>
/// The duck's template "duck" (its objects are "duck(Clone)", the name the dogs and the other ducks match): the bird
/// figure as a mallard drake, grey-brown with a chestnut breast, a green head and a broad flat yellow bill, on the
/// flyer body with <see cref="DuckFlyingScript"/> and the poser.
/// </summary>
public static class DuckTemplate
{
    public const string Name = "duck";
    public const float Scale = 2.6f;
    /// <summary>Light, as the flight's and the swim's pushes are sized for: some 15 m/s in the air, a slow paddle.</summary>
    public const float Mass = 0.5f;
    public static readonly BirdFigure.Colors Colors = new(new(0.5f, 0.47f, 0.42f), new(0.45f, 0.27f, 0.18f), new(0.36f, 0.33f, 0.3f), new(0.9f, 0.78f, 0.2f));
    private static readonly Color Head = new(0.1f, 0.38f, 0.2f);
    private static AudioClip? _quack;

    public static Prefab Create() => new(Name, Build);

    private static void Build(GameObject go)
    {
        BirdFigure.Build(go, Colors, Scale);
        FlyerRig.Reshape(go, "head", new(0f, 0.07f, 0.12f), null, Head);
        // The duck's bill: broad and flat, as long as the head.
        FlyerRig.Reshape(go, "beak", new(0f, 0.055f, 0.18f), new(0.045f, 0.012f, 0.065f));
        FlyerRig.Add(go, new Vector3(0.1f, 0.1f, 0.2f), DuckFlyingScript.FlyingBox.Center, 0.04f, Mass,
            _quack ??= AnimalVoices.Call(AnimalVoice.Quack, 81), new Vector3(0f, 0.07f, 0.12f) * Scale, 0.08f * Scale);
        var duck = go.AddComponent<DuckFlyingScript>();
        duck.song = go.GetComponent<AudioSource>();
        go.AddComponent<BirdPoser>();
    }
}
