using System.Numerics;
using Veldaro.Engine.Core;

namespace Veldaro.Engine.Audio;

/// <summary>How far and where a source sounds from the listener.</summary>
internal static class AudioSpatial
{
    /// <summary>
    /// Full loudness up to <paramref name="min"/>, then falling as min/d, shifted and scaled so it reaches exactly 0
    /// at <paramref name="max"/> (no jump there), and silent beyond.
    /// </summary>
    public static float Attenuation(float distance, float min, float max)
    {
        min = MathF.Max(min, 1e-3f);
        if (distance <= min) return 1f;
        if (distance >= max) return 0f;
        var atMax = min / max;
        return Mathf.Clamp01((min / distance - atMax) / (1f - atMax));
    }

    /// <summary>Gain and pan of a source at <paramref name="source"/> heard by a listener, blended by <paramref name="blend"/> (0 = flat 2-D).</summary>
    public static (float Gain, float Pan) Mix(Vector3 source, Vector3 listener, Vector3 listenerRight, float blend, float min, float max)
    {
        if (blend <= 0f) return (1f, 0f);
        var offset = source - listener;
        var distance = offset.Length();
        var gain = Mathf.LerpUnclamped(1f, Attenuation(distance, min, max), blend);
        var pan = distance > 1e-4f ? blend * Mathf.Clamp(Vector3.Dot(offset / distance, listenerRight), -1f, 1f) : 0f;
        return (gain, pan);
    }
}
