using Veldaro.Engine.Audio;

namespace Veldaro.Engine.Tests.Audio;

public class ClipGeneratorTests
{
    public static TheoryData<string, Func<int, AudioClip>> Makers => new()
    {
        { "shot", s => ClipGenerator.Shot(s) },
        { "footstep", s => ClipGenerator.Footstep(s) },
        { "bird", s => ClipGenerator.BirdChirp(s) },
        { "bellow", s => ClipGenerator.AnimalCall(AnimalVoice.Bellow, s) },
        { "grunt", s => ClipGenerator.AnimalCall(AnimalVoice.Grunt, s) },
        { "honk", s => ClipGenerator.AnimalCall(AnimalVoice.Honk, s) },
        { "quack", s => ClipGenerator.AnimalCall(AnimalVoice.Quack, s) },
        { "howl", s => ClipGenerator.AnimalCall(AnimalVoice.Howl, s) },
        { "roar", s => ClipGenerator.AnimalCall(AnimalVoice.Roar, s) },
        { "bleat", s => ClipGenerator.AnimalCall(AnimalVoice.Bleat, s) },
        { "bark", s => ClipGenerator.AnimalCall(AnimalVoice.Bark, s) },
    };

    [Theory]
    [MemberData(nameof(Makers))]
    public void SameSeedGivesTheSameSoundAndAnotherSeedAnother(string what, Func<int, AudioClip> make)
    {
        var a = make(7);
        Assert.Equal(a.Samples.ToArray(), make(7).Samples.ToArray());
        Assert.NotEqual(a.Samples.ToArray(), make(8).Samples.ToArray());
        Assert.True(a.Length is > 0.01f and < 5f, $"{what}: {a.Length} s");
    }

    public static TheoryData<AudioClip> Clips => new()
    {
        ClipGenerator.Shot(), ClipGenerator.Footstep(), ClipGenerator.BirdChirp(), ClipGenerator.Click(),
        ClipGenerator.EngineHum(), ClipGenerator.AnimalCall(AnimalVoice.Roar),
    };

    [Theory]
    [MemberData(nameof(Clips))]
    public void ClipsAreAudibleAndNeverClip(AudioClip clip)
    {
        var peak = 0f;
        foreach (var s in clip.Samples)
        {
            Assert.True(float.IsFinite(s));
            peak = MathF.Max(peak, MathF.Abs(s));
        }
        Assert.InRange(peak, 0.3f, 1f);
    }

    [Fact]
    public void EngineHumLoopsWithoutAJump()
    {
        var hum = ClipGenerator.EngineHum(seconds: 1f, baseHz: 61.3f).Samples;
        var step = MathF.Abs(hum[1] - hum[0]);
        Assert.True(MathF.Abs(hum[0] - hum[^1]) <= 2f * step + 1e-3f);
    }
}
