using Veldaro.Engine.Audio;

namespace Veldaro.Hunt.Weapons;

/// <summary>
/// The shots' sounds, made in code: one gunshot per calibre (longer and deeper for the heavy rifles and the 8 gauge)
/// and the bowstring's snap. Made once per run and shared.
/// </summary>
public static class WeaponSounds
{
    private static readonly Dictionary<string, AudioClip> Cache = new(StringComparer.Ordinal);

    public static void ResetCache() { lock (Cache) Cache.Clear(); }

    public static AudioClip Shotgun() => Get("shotgun", () => ClipGenerator.Shot(seed: 12, seconds: 0.9f));
    public static AudioClip Gauge8() => Get("gauge8", () => ClipGenerator.Shot(seed: 8, seconds: 1.3f));
    public static AudioClip Akm() => Get("akm", () => ClipGenerator.Shot(seed: 47, seconds: 0.6f));
    public static AudioClip Rifle223() => Get("223", () => ClipGenerator.Shot(seed: 223, seconds: 1.0f));
    public static AudioClip Rifle308() => Get("308", () => ClipGenerator.Shot(seed: 308, seconds: 1.2f));
    public static AudioClip Rifle338() => Get("338", () => ClipGenerator.Shot(seed: 338, seconds: 1.5f));
    public static AudioClip Rifle45() => Get("45", () => ClipGenerator.Shot(seed: 45, seconds: 1.4f));

    /// <summary>A bowstring: a short twang falling in pitch over a breath of noise.</summary>
    public static AudioClip Bowstring() => Get("bowstring", () =>
    {
        const int rate = ClipGenerator.DefaultSampleRate;
        var samples = new float[(int)(0.35f * rate)];
        uint state = 0x9E3779B9u;
        for (int i = 0; i < samples.Length; i++)
        {
            float t = (float)i / rate;
            state ^= state << 13; state ^= state >> 17; state ^= state << 5;
            float noise = (state / (float)uint.MaxValue) * 2f - 1f;
            float hz = 180f + 260f * MathF.Exp(-t / 0.05f);
            float twang = MathF.Sin(2f * MathF.PI * hz * t) * MathF.Exp(-t / 0.08f);
            samples[i] = 0.8f * twang + 0.25f * noise * MathF.Exp(-t / 0.02f);
        }
        return new AudioClip("bowstring", samples, rate);
    });

    private static AudioClip Get(string name, Func<AudioClip> make)
    {
        lock (Cache)
        {
            if (!Cache.TryGetValue(name, out var clip)) Cache[name] = clip = make();
            return clip;
        }
    }
}
