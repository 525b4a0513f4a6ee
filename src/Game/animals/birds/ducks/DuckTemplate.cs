using System.Numerics;
using Veldaro.Engine.Audio;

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
    /// <summary>A mallard drake: grey-brown, a chestnut breast, a green head over a white neck ring, a broad flat yellow bill.</summary>
    public static readonly BirdLook Look = new("duck", 0.57f, new(0.5f, 0.47f, 0.42f), new(0.45f, 0.27f, 0.18f),
        new(0.36f, 0.33f, 0.3f), new(0.9f, 0.78f, 0.2f))
    {
        Centred = true, FlatBill = true, Head = new(0.1f, 0.38f, 0.2f), Collar = new(0.92f, 0.92f, 0.9f),
        Legs = new(0.95f, 0.55f, 0.15f), Neck = 0.15f, Plump = 0.62f, Leg = 0.18f,
    };
    private static readonly BirdDesign Design = BirdFigure.Design(Look);
    private static AudioClip? _quack;
    /// <summary>The head collider's place: the figure's head, which sits on the body's centre.</summary>
    private static Vector3 Head => Design.HeadCentre - new Vector3(0f, Design.Centre.Y, 0f);

    public static Prefab Create() => new(Name, Build);

    private static void Build(GameObject go)
    {
        BirdPoser.Dress(go, Design);
        FlyerRig.Add(go, new Vector3(0.1f, 0.1f, 0.2f), DuckFlyingScript.FlyingBox.Center, 0.04f, Mass,
            _quack ??= AnimalVoices.Call(AnimalVoice.Quack, 81), Head, 0.08f * Scale);
        var duck = go.AddComponent<DuckFlyingScript>();
        duck.song = go.GetComponent<AudioSource>();
    }
}
