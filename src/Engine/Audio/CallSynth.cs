using Veldaro.Engine.Core;

namespace Veldaro.Engine.Audio;

/// <summary>
/// Frequency-modulated calls: a carrier whose pitch follows a curve over the call, a modulator at a fixed ratio,
/// an amplitude envelope, a share of breath noise and a slow vibrato; a call may repeat a few times. The shapes of
/// the game's animals are the game's own; this only renders one.
/// </summary>
internal static class CallSynth
{
    public static float[] Render(CallShape shape, int seed, int rate)
    {
        var noise = new SynthNoise(seed);
        var pitchScale = noise.Range(0.92f, 1.08f);
        var seconds = shape.Seconds * noise.Range(0.9f, 1.1f);
        var total = shape.Repeats * seconds + (shape.Repeats - 1) * shape.Gap;
        var buffer = ClipShaping.Buffer(total, rate);
        var lowPass = ClipShaping.LowPassAlpha(1800f, rate);

        for (var r = 0; r < shape.Repeats; r++)
        {
            var start = (int)(r * (seconds + shape.Gap) * rate);
            var count = Math.Min((int)(seconds * rate), buffer.Length - start);
            var repeatPitch = pitchScale * (1f - 0.04f * r);
            double carrierPhase = 0, modPhase = 0;
            var breath = 0f;
            for (var i = 0; i < count; i++)
            {
                var u = (float)i / count;
                var t = (float)i / rate;
                var hz = shape.PitchHz.Evaluate(u) * repeatPitch * (1f + shape.VibratoDepth * MathF.Sin(2f * MathF.PI * shape.VibratoHz * t));
                modPhase += 2 * Math.PI * hz * shape.Ratio / rate;
                carrierPhase += 2 * Math.PI * hz / rate;
                var env = shape.Envelope.Evaluate(u);
                var tone = MathF.Sin((float)carrierPhase + shape.Index * env * MathF.Sin((float)modPhase));
                breath += lowPass * (noise.NextSigned() - breath);
                buffer[start + i] += env * ((1f - shape.Noise) * tone + shape.Noise * 3f * breath);
            }
        }

        ClipShaping.FadeEdges(buffer, rate);
        return ClipShaping.Normalize(buffer);
    }
}
