using System.Numerics;
using Veldaro.Engine.Audio;

namespace Veldaro.Animals.Birds.Waves;

/// <summary>
/// The waves' songbird "songbird": the bird figure as a small finch, olive with a yellow breast and a pale bill, on
/// the flyer body with <see cref="Songbird"/> and the poser.
/// </summary>
public static class SongbirdTemplate
{
    public const string Name = "songbird";
    public const float Scale = 1.3f;
    public const float Mass = 0.3f;
    /// <summary>A small finch: olive with a yellow breast and a pale bill.</summary>
    public static readonly BirdLook Look = new("songbird", 0.28f, new(0.42f, 0.45f, 0.2f), new(0.92f, 0.8f, 0.25f),
        new(0.28f, 0.3f, 0.16f), new(0.85f, 0.8f, 0.65f)) { Centred = true };
    private static readonly BirdDesign Design = BirdFigure.Design(Look);
    private static AudioClip? _song;

    public static Prefab Create() => new(Name, Build);

    private static void Build(GameObject go)
    {
        BirdPoser.Dress(go, Design);
        FlyerRig.Add(go, new Vector3(0.3f, 0.25f, 0.4f) * Scale, Vector3.Zero, 0.05f * Scale, Mass,
            _song ??= ClipGenerator.BirdChirp(63), Design.HeadCentre - new Vector3(0f, Design.Centre.Y, 0f), 0.1f * Scale);
        go.AddComponent<Songbird>().song = go.GetComponent<AudioSource>();
    }
}
