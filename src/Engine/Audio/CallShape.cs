using Veldaro.Engine.Core;

namespace Veldaro.Engine.Audio;

/// <summary>
/// The shape of a call for <see cref="ClipGenerator.Call"/>: a carrier whose pitch follows <see cref="PitchHz"/> over
/// the call (0..1), a modulator at <see cref="Ratio"/> times the carrier with modulation index <see cref="Index"/>, the
/// amplitude <see cref="Envelope"/> (0..1 over the call), a share of breath <see cref="Noise"/>, a slow vibrato, and
/// <see cref="Repeats"/> calls <see cref="Gap"/> seconds apart.
/// </summary>
public sealed record CallShape(
    float Seconds, AnimationCurve PitchHz, AnimationCurve Envelope, float Ratio, float Index,
    float Noise, float VibratoHz, float VibratoDepth, int Repeats, float Gap)
{
    /// <summary>A smooth glide through <paramref name="hz"/>, evenly spread over the call.</summary>
    public static AnimationCurve Glide(params float[] hz)
    {
        var c = new AnimationCurve();
        for (var i = 0; i < hz.Length; i++) c.AddKey(hz.Length == 1 ? 0f : (float)i / (hz.Length - 1), hz[i]);
        c.SetSmoothTangents();
        return c;
    }

    /// <summary>Rises to full over <paramref name="attack"/>, holds near full and falls away over <paramref name="release"/> (shares of the call).</summary>
    public static AnimationCurve Swell(float attack, float release)
    {
        var c = new AnimationCurve(new Keyframe(0f, 0f), new Keyframe(attack, 1f), new Keyframe(1f - release, 0.8f), new Keyframe(1f, 0f));
        c.SetSmoothTangents();
        return c;
    }
}
