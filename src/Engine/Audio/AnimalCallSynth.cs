/*
 * Renders a seeded animal call to float samples. Render looks up the voice's fixed shape, then
 * draws pitch, length and breath noise from a single generator seeded by the caller, adds each
 * repeat into one buffer, and finally fades the edges and normalizes. The order of draws is part
 * of the result: adding or moving one changes what existing seeds sound like.
 */
using Veldaro.Engine.Core;

namespace Veldaro.Engine.Audio;

/// <summary>
/// Frequency-modulated calls: a carrier whose pitch follows a curve over the call, a modulator at a fixed ratio,
/// an amplitude envelope, a share of breath noise and a slow vibrato; a call may repeat a few times.
/// </summary>
internal static class AnimalCallSynth
{
    private sealed record Shape(
        float Seconds, AnimationCurve PitchHz, AnimationCurve Envelope, float Ratio, float Index,
        float Noise, float VibratoHz, float VibratoDepth, int Repeats, float Gap);

    /// <summary>
    /// Spaces the pitches evenly over 0..1, so three values land at 0, 0.5 and 1. A single value
    /// goes at 0, which avoids dividing zero by zero.
    /// </summary>
    private static AnimationCurve Glide(params float[] hz)
    {
        var c = new AnimationCurve();
        for (var i = 0; i < hz.Length; i++) c.AddKey(hz.Length == 1 ? 0f : (float)i / (hz.Length - 1), hz[i]);
        c.SetSmoothTangents();
        return c;
    }

    /// <summary>
    /// Both arguments are shares of the call, and attack must stay below 1 - release to keep the
    /// keys in order: 0.15 and 0.3 give keys at 0, 0.15, 0.7 and 1.
    /// </summary>
    private static AnimationCurve Env(float attack, float release)
    {
        var c = new AnimationCurve(new Keyframe(0f, 0f), new Keyframe(attack, 1f), new Keyframe(1f - release, 0.8f), new Keyframe(1f, 0f));
        c.SetSmoothTangents();
        return c;
    }

    private static Shape ShapeOf(AnimalVoice voice) => voice switch
    {
        AnimalVoice.Bellow => new(1.4f, Glide(170, 185, 110), Env(0.15f, 0.3f), 1f, 2.5f, 0.12f, 5f, 0.02f, 1, 0f),
        AnimalVoice.Grunt => new(0.18f, Glide(115, 90), Env(0.1f, 0.4f), 0.5f, 4f, 0.35f, 0f, 0f, 3, 0.12f),
        AnimalVoice.Honk => new(0.22f, Glide(430, 380), Env(0.08f, 0.3f), 2f, 3f, 0.05f, 0f, 0f, 2, 0.1f),
        AnimalVoice.Quack => new(0.14f, Glide(340, 280), Env(0.05f, 0.5f), 3f, 5f, 0.1f, 0f, 0f, 3, 0.09f),
        AnimalVoice.Howl => new(2.2f, Glide(340, 520, 480, 300), Env(0.2f, 0.3f), 1f, 0.6f, 0.03f, 5.5f, 0.015f, 1, 0f),
        AnimalVoice.Roar => new(1.6f, Glide(150, 130, 85), Env(0.35f, 0.4f), 0.5f, 6f, 0.5f, 3f, 0.03f, 1, 0f),
        AnimalVoice.Bleat => new(0.7f, Glide(410, 390, 350), Env(0.1f, 0.3f), 1f, 1.5f, 0.06f, 9f, 0.06f, 1, 0f),
        AnimalVoice.Bark => new(0.12f, Glide(620, 340), Env(0.05f, 0.5f), 1.5f, 4f, 0.3f, 0f, 0f, 2, 0.2f),
        _ => throw new ArgumentOutOfRangeException(nameof(voice), voice, null),
    };

    public static float[] Render(AnimalVoice voice, int seed, int rate)
    {
        var shape = ShapeOf(voice);
        var noise = new SynthNoise(seed);
        var pitchScale = noise.Range(0.92f, 1.08f);
        var seconds = shape.Seconds * noise.Range(0.9f, 1.1f);
        // Gaps lie only between repeats and are not scaled by the seed: a Grunt at nominal length
        // takes 3 * 0.18 + 2 * 0.12 = 0.78 s.
        var total = shape.Repeats * seconds + (shape.Repeats - 1) * shape.Gap;
        var buffer = ClipShaping.Buffer(total, rate);
        var lowPass = ClipShaping.LowPassAlpha(1800f, rate);

        for (var r = 0; r < shape.Repeats; r++)
        {
            var start = (int)(r * (seconds + shape.Gap) * rate);
            // Start and length are truncated separately, so the count is capped to keep the last
            // repeat inside the buffer.
            var count = Math.Min((int)(seconds * rate), buffer.Length - start);
            // Each repeat drops by 4% of the first one's pitch: factors 1, 0.96, 0.92.
            var repeatPitch = pitchScale * (1f - 0.04f * r);
            double carrierPhase = 0, modPhase = 0;
            var breath = 0f;
            for (var i = 0; i < count; i++)
            {
                var u = (float)i / count;
                var t = (float)i / rate;
                var hz = shape.PitchHz.Evaluate(u) * repeatPitch * (1f + shape.VibratoDepth * MathF.Sin(2f * MathF.PI * shape.VibratoHz * t));
                // Phase is summed sample by sample because the pitch keeps moving; multiplying the
                // current pitch by elapsed time would bend the glide.
                modPhase += 2 * Math.PI * hz * shape.Ratio / rate;
                carrierPhase += 2 * Math.PI * hz / rate;
                var env = shape.Envelope.Evaluate(u);
                // The envelope scales the modulation depth too, so the tone gets purer as it
                // fades.
                var tone = MathF.Sin((float)carrierPhase + shape.Index * env * MathF.Sin((float)modPhase));
                breath += lowPass * (noise.NextSigned() - breath);
                buffer[start + i] += env * ((1f - shape.Noise) * tone + shape.Noise * 3f * breath);
            }
        }

        ClipShaping.FadeEdges(buffer, rate);
        return ClipShaping.Normalize(buffer);
    }
}
