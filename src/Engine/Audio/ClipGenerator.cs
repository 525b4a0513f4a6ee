namespace Veldaro.Engine.Audio;

/// <summary>
/// Makes the game's sounds in code, so it is not mute without recorded assets. Every clip is a pure function of its
/// arguments: the same seed gives the same samples. The game registers the clips it wants as resources.
/// </summary>
public static class ClipGenerator
{
    public const int DefaultSampleRate = 22050;

    /// <summary>A gunshot: a bright noise crack with a low thump, decaying into a muffled tail.</summary>
    public static AudioClip Shot(int seed = 1, float seconds = 0.9f, int sampleRate = DefaultSampleRate)
    {
        var noise = new SynthNoise(seed);
        var buffer = ClipShaping.Buffer(seconds, sampleRate);
        var tailPass = ClipShaping.LowPassAlpha(900f, sampleRate);
        var thumpHz = noise.Range(50f, 70f);
        var tail = 0f;
        for (var i = 0; i < buffer.Length; i++)
        {
            var t = (float)i / sampleRate;
            var n = noise.NextSigned();
            tail += tailPass * (n - tail);
            var crack = n * MathF.Exp(-t / 0.012f);
            var thump = MathF.Sin(2f * MathF.PI * thumpHz * t) * MathF.Exp(-t / 0.06f);
            var rumble = tail * 2.5f * MathF.Exp(-t / 0.25f);
            buffer[i] = 0.9f * crack + 0.7f * thump + 0.6f * rumble;
        }
        return Make($"shot_{seed}", buffer, sampleRate);
    }

    /// <summary>One footstep on soft ground: a dull thud with some crunch.</summary>
    public static AudioClip Footstep(int seed = 1, int sampleRate = DefaultSampleRate)
    {
        var noise = new SynthNoise(seed);
        var buffer = ClipShaping.Buffer(noise.Range(0.16f, 0.22f), sampleRate);
        var thudPass = ClipShaping.LowPassAlpha(noise.Range(250f, 400f), sampleRate);
        var grainPass = ClipShaping.LowPassAlpha(3000f, sampleRate);
        float thud = 0f, grain = 0f;
        var crunchAt = noise.Range(0.02f, 0.05f);
        for (var i = 0; i < buffer.Length; i++)
        {
            var t = (float)i / sampleRate;
            var n = noise.NextSigned();
            thud += thudPass * (n - thud);
            grain += grainPass * (n - grain);
            var attack = MathF.Min(1f, t / 0.004f);
            var crunch = t > crunchAt ? MathF.Exp(-(t - crunchAt) / 0.03f) * (noise.Next01() < 0.3f ? 1f : 0.2f) : 0f;
            buffer[i] = attack * (4f * thud * MathF.Exp(-t / 0.035f) + 0.5f * grain * crunch);
        }
        return Make($"footstep_{seed}", buffer, sampleRate);
    }

    /// <summary>
    /// A call of the given shape; the seed varies pitch and length a little. The samples are made when the clip is
    /// first heard (or measured), not here: a ground builds a call for every species it holds, and rendering them all
    /// would hold up its first frame.
    /// </summary>
    public static AudioClip Call(string name, CallShape shape, int seed = 1, int sampleRate = DefaultSampleRate)
        => new(name, sampleRate, () => CallSynth.Render(shape, seed, sampleRate));

    /// <summary>
    /// A steady engine hum for a looping source: a few harmonics with a firing pulse. The frequencies are rounded to
    /// whole cycles of the clip so the loop joins without a click; pitch it up with the source's Pitch.
    /// </summary>
    public static AudioClip EngineHum(float seconds = 2f, float baseHz = 55f, int sampleRate = DefaultSampleRate)
    {
        var buffer = ClipShaping.Buffer(seconds, sampleRate);
        var length = (float)buffer.Length / sampleRate;
        float Whole(float hz) => MathF.Max(1f, MathF.Round(hz * length)) / length;
        var f = Whole(baseHz);
        var pulse = Whole(baseHz / 2f);
        for (var i = 0; i < buffer.Length; i++)
        {
            var t = (float)i / sampleRate;
            var w = 2f * MathF.PI * f * t;
            var tone = MathF.Sin(w) + 0.5f * MathF.Sin(2f * w) + 0.3f * MathF.Sin(3f * w) + 0.15f * MathF.Sin(5f * w);
            var am = 0.75f + 0.25f * MathF.Sin(2f * MathF.PI * pulse * t);
            buffer[i] = tone * am;
        }
        return new AudioClip($"engine_hum_{(int)baseHz}", ClipShaping.Normalize(buffer, 0.7f), sampleRate);
    }

    /// <summary>A songbird's chirp: two to four quick rising whistles.</summary>
    public static AudioClip BirdChirp(int seed = 1, int sampleRate = DefaultSampleRate)
    {
        var noise = new SynthNoise(seed);
        var notes = 2 + (int)(noise.Next01() * 3f);
        var noteSeconds = noise.Range(0.05f, 0.09f);
        var gap = noise.Range(0.03f, 0.06f);
        var buffer = ClipShaping.Buffer(notes * (noteSeconds + gap), sampleRate);
        for (var k = 0; k < notes; k++)
        {
            var from = noise.Range(2400f, 3200f);
            var to = from + noise.Range(800f, 1800f);
            var start = (int)(k * (noteSeconds + gap) * sampleRate);
            var count = Math.Min((int)(noteSeconds * sampleRate), buffer.Length - start);
            double phase = 0;
            for (var i = 0; i < count; i++)
            {
                var u = (float)i / count;
                phase += 2 * Math.PI * (from + (to - from) * u) / sampleRate;
                buffer[start + i] = MathF.Sin((float)phase) * MathF.Sin(MathF.PI * u);
            }
        }
        return Make($"bird_chirp_{seed}", buffer, sampleRate);
    }

    /// <summary>A short dry click for buttons and the gun's mechanism.</summary>
    public static AudioClip Click(int sampleRate = DefaultSampleRate)
    {
        var buffer = ClipShaping.Buffer(0.02f, sampleRate);
        for (var i = 0; i < buffer.Length; i++)
        {
            var t = (float)i / sampleRate;
            buffer[i] = (i < 3 ? 1f : 0f) + MathF.Sin(2f * MathF.PI * 2200f * t) * MathF.Exp(-t / 0.003f);
        }
        return Make("click", buffer, sampleRate, fade: false);
    }

    private static AudioClip Make(string name, float[] buffer, int rate, bool fade = true)
    {
        if (fade) ClipShaping.FadeEdges(buffer, rate);
        return new AudioClip(name, ClipShaping.Normalize(buffer), rate);
    }
}
