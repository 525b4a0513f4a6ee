using System.Numerics;
using Veldaro.Engine.Audio;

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
    /// <summary>Grey-brown with a pale belly, a long black neck and head with a white chinstrap, a dark bill.</summary>
    public static readonly BirdLook Look = new("goose", 0.88f, new(0.42f, 0.38f, 0.33f), new(0.86f, 0.84f, 0.8f),
        new(0.3f, 0.27f, 0.24f), new(0.12f, 0.11f, 0.1f))
    {
        Centred = true, Head = new(0.07f, 0.07f, 0.07f), Collar = new(0.92f, 0.92f, 0.9f), Legs = new(0.12f, 0.11f, 0.1f),
        Neck = 0.45f, Plump = 0.55f, WingLength = 0.95f, TailColor = new(0.12f, 0.11f, 0.1f),
    };
    private static readonly BirdDesign Design = BirdFigure.Design(Look);
    private static AudioClip? _honk;
    /// <summary>The head collider's place: the figure's head, which sits on the body's centre.</summary>
    private static Vector3 Head => Design.HeadCentre - new Vector3(0f, Design.Centre.Y, 0f);
    /// <summary>The body's box: the body alone, so the long neck holds the head clear of it and a shot can meet it.</summary>
    private static Vector3 Body => new(Design.Width, Design.Width * 1.1f, Look.Length * 0.7f);

    public static Prefab Create() => new(Name, Build);

    private static void Build(GameObject go)
    {
        BirdPoser.Dress(go, Design);
        FlyerRig.Add(go, Body, Vector3.Zero, 0.1f, Mass,
            _honk ??= AnimalVoices.Call(AnimalVoice.Honk, 71), Head, 0.1f * Scale);
        var bird = go.AddComponent<BirdFlyingScript>();
        bird.song = go.GetComponent<Engine.Audio.AudioSource>();
    }
}
