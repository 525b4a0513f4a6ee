using Veldaro.Animals;
using Veldaro.Game.Tests.Data;

namespace Veldaro.Game.Tests.Animals;

[Collection(DataCollection.Name)]
public class AnimalVoicesTests
{
    public static TheoryData<AnimalVoice> Voices => [.. Enum.GetValues<AnimalVoice>()];

    [Theory]
    [MemberData(nameof(Voices))]
    public void EveryVoiceIsAudibleAndTheSameForItsSeed(AnimalVoice voice)
    {
        var call = AnimalVoices.Call(voice, 7);
        Assert.Equal(call.Samples.ToArray(), AnimalVoices.Call(voice, 7).Samples.ToArray());
        Assert.NotEqual(call.Samples.ToArray(), AnimalVoices.Call(voice, 8).Samples.ToArray());
        Assert.True(call.Length is > 0.05f and < 5f, $"{voice}: {call.Length} s");
        float peak = 0f;
        foreach (var s in call.Samples) peak = MathF.Max(peak, MathF.Abs(s));
        Assert.InRange(peak, 0.3f, 1f);
    }

    /// <summary>A ground holds a call for each of its species: making one renders nothing until it is first heard, so
    /// building a ground does not hold up its first frame.</summary>
    [Theory]
    [MemberData(nameof(Voices))]
    public void ACallIsRenderedWhenFirstHeard(AnimalVoice voice)
    {
        var call = AnimalVoices.Call(voice, 99);
        Assert.False(call.IsRendered);
        Assert.True(call.SampleCount > 0);
        Assert.True(call.IsRendered);
    }
}
