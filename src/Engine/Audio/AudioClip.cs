namespace Veldaro.Engine.Audio;

/// <summary>
/// A sound held in memory: mono float PCM in -1..1 at a sample rate. Clips are made by <see cref="ClipGenerator"/>
/// (or loaded) and never change after creation, so a backend may upload one once and keep it. A clip may be made
/// with a renderer instead of its samples: they are then rendered once, at the first use that needs them.
/// </summary>
public sealed class AudioClip
{
    private readonly Lazy<float[]> _lazy;

    public AudioClip(string name, float[] samples, int sampleRate) : this(name, sampleRate, new Lazy<float[]>(samples)) { }

    /// <summary>A clip whose samples <paramref name="render"/> makes when they are first needed (once, on any thread).</summary>
    public AudioClip(string name, int sampleRate, Func<float[]> render)
        : this(name, sampleRate, new Lazy<float[]>(render, LazyThreadSafetyMode.ExecutionAndPublication)) { }

    private AudioClip(string name, int sampleRate, Lazy<float[]> samples)
    {
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(sampleRate);
        Name = name;
        _lazy = samples;
        SampleRate = sampleRate;
    }

    /// <summary>Whether the samples exist yet (a rendered clip before its first use has none).</summary>
    public bool IsRendered => _lazy.IsValueCreated;


    public string Name { get; }
    public int SampleRate { get; }
    public int SampleCount => _lazy.Value.Length;
    /// <summary>Seconds of sound at pitch 1.</summary>
    public float Length => (float)_lazy.Value.Length / SampleRate;
    public ReadOnlySpan<float> Samples => _lazy.Value;

    public override string ToString() => $"{Name} ({Length:0.###} s)";
}
