using Veldaro.Engine.Audio;
using static Veldaro.Engine.Audio.CallShape;

namespace Veldaro.Animals;

/// <summary>
/// The animals' calls: the shape of each kind of voice (pitch glide, envelope, roughness, repeats), rendered by the
/// engine's call synthesiser when a call is first heard.
/// </summary>
public static class AnimalVoices
{
    public static CallShape ShapeOf(AnimalVoice voice) => voice switch
    {
        AnimalVoice.Bellow => new(1.4f, Glide(170, 185, 110), Swell(0.15f, 0.3f), 1f, 2.5f, 0.12f, 5f, 0.02f, 1, 0f),
        AnimalVoice.Grunt => new(0.18f, Glide(115, 90), Swell(0.1f, 0.4f), 0.5f, 4f, 0.35f, 0f, 0f, 3, 0.12f),
        AnimalVoice.Honk => new(0.22f, Glide(430, 380), Swell(0.08f, 0.3f), 2f, 3f, 0.05f, 0f, 0f, 2, 0.1f),
        AnimalVoice.Quack => new(0.14f, Glide(340, 280), Swell(0.05f, 0.5f), 3f, 5f, 0.1f, 0f, 0f, 3, 0.09f),
        AnimalVoice.Howl => new(2.2f, Glide(340, 520, 480, 300), Swell(0.2f, 0.3f), 1f, 0.6f, 0.03f, 5.5f, 0.015f, 1, 0f),
        AnimalVoice.Roar => new(1.6f, Glide(150, 130, 85), Swell(0.35f, 0.4f), 0.5f, 6f, 0.5f, 3f, 0.03f, 1, 0f),
        AnimalVoice.Bleat => new(0.7f, Glide(410, 390, 350), Swell(0.1f, 0.3f), 1f, 1.5f, 0.06f, 9f, 0.06f, 1, 0f),
        AnimalVoice.Bark => new(0.12f, Glide(620, 340), Swell(0.05f, 0.5f), 1.5f, 4f, 0.3f, 0f, 0f, 2, 0.2f),
        _ => throw new ArgumentOutOfRangeException(nameof(voice), voice, null),
    };

    /// <summary>A call of <paramref name="voice"/>; the seed varies its pitch and length a little.</summary>
    public static AudioClip Call(AnimalVoice voice, int seed = 1)
        => ClipGenerator.Call($"call_{voice.ToString().ToLowerInvariant()}_{seed}", ShapeOf(voice), seed);
}
