namespace Veldaro.Engine.Audio;

/// <summary>Helpers shared by the synthesised clips: buffers, filters, normalising.</summary>
internal static class ClipShaping
{
    public static float[] Buffer(float seconds, int rate) => new float[Math.Max(1, (int)MathF.Round(seconds * rate))];

    /// <summary>A one-pole low-pass coefficient for a cut-off frequency.</summary>
    public static float LowPassAlpha(float cutoffHz, int rate)
    {
        var rc = 1f / (2f * MathF.PI * cutoffHz);
        var dt = 1f / rate;
        return dt / (rc + dt);
    }

    /// <summary>Scales the samples so the loudest reaches <paramref name="peak"/> (silence stays silent).</summary>
    public static float[] Normalize(float[] samples, float peak = 0.9f)
    {
        var max = 0f;
        foreach (var s in samples) max = MathF.Max(max, MathF.Abs(s));
        if (max < 1e-9f) return samples;
        var k = peak / max;
        for (var i = 0; i < samples.Length; i++) samples[i] *= k;
        return samples;
    }

    /// <summary>Short linear fades at both ends so a clip starts and stops without a click.</summary>
    public static void FadeEdges(float[] samples, int rate, float seconds = 0.004f)
    {
        var n = Math.Min(samples.Length / 2, (int)(seconds * rate));
        for (var i = 0; i < n; i++)
        {
            var g = (float)i / n;
            samples[i] *= g;
            samples[^(i + 1)] *= g;
        }
    }
}
