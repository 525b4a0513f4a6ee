/*
 * Checks that generated clips depend only on their seed, are loud enough to hear, stay within full
 * scale and, for calls, are rendered late. Makers holds functions of a seed, so a theory can build
 * the same sound more than once, while Clips holds clips built with the default seed.
 */
using Veldaro.Engine.Audio;

namespace Veldaro.Engine.Tests.Audio;

public class ClipGeneratorTests
{
    public static TheoryData<string, Func<int, AudioClip>> Makers => new()
    {
        { "shot", s => ClipGenerator.Shot(s) },
        { "footstep", s => ClipGenerator.Footstep(s) },
        { "bird", s => ClipGenerator.BirdChirp(s) },
        { "call", s => ClipGenerator.Call("call", Growl, s) },
    };

    /// <summary>A rough falling call repeated twice, with vibrato and breath.</summary>
    private static readonly CallShape Growl = new(0.4f, CallShape.Glide(200, 120), CallShape.Swell(0.2f, 0.3f), 0.5f, 4f, 0.3f, 4f, 0.03f, 2, 0.1f);

    [Fact]
    public void ACallIsRenderedAtItsFirstUseOnly()
    {
        var call = ClipGenerator.Call("growl", Growl, 3);
        Assert.False(call.IsRendered);
        Assert.Equal("growl", call.Name);
        // Reading Length is what renders the call; reading Name above did not. Growl has two cries
        // of 0.4 s, each allowed to be 10% shorter or longer, with a gap of 0.1 s, which gives
        // 0.82 to 0.98 s.
        Assert.InRange(call.Length, 2 * 0.36f + 0.1f, 2 * 0.44f + 0.1f);
        Assert.True(call.IsRendered);
    }

    [Theory]
    [MemberData(nameof(Makers))]
    public void SameSeedGivesTheSameSoundAndAnotherSeedAnother(string what, Func<int, AudioClip> make)
    {
        var a = make(7);
        // The clip is made a second time, so the equality is between two separate calls with the
        // same seed.
        Assert.Equal(a.Samples.ToArray(), make(7).Samples.ToArray());
        Assert.NotEqual(a.Samples.ToArray(), make(8).Samples.ToArray());
        Assert.True(a.Length is > 0.01f and < 5f, $"{what}: {a.Length} s");
    }

    public static TheoryData<AudioClip> Clips => new()
    {
        ClipGenerator.Shot(), ClipGenerator.Footstep(), ClipGenerator.BirdChirp(), ClipGenerator.Click(),
        ClipGenerator.EngineHum(), ClipGenerator.Call("growl", Growl),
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
        // A peak below 0.3 counts as too quiet, and one above 1 would be cut off on output.
        Assert.InRange(peak, 0.3f, 1f);
    }

    [Fact]
    public void EngineHumLoopsWithoutAJump()
    {
        // 61.3 Hz does not fit a whole number of cycles into one second, so the loop closes only
        // if the generator takes care of it.
        var hum = ClipGenerator.EngineHum(seconds: 1f, baseHz: 61.3f).Samples;
        var step = MathF.Abs(hum[1] - hum[0]);
        // Going from the last sample back to the first may be at most twice as big a step as that
        // between the first two samples. The small constant keeps the limit above zero when those
        // two are nearly equal.
        Assert.True(MathF.Abs(hum[0] - hum[^1]) <= 2f * step + 1e-3f);
    }
}
