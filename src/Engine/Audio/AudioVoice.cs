namespace Veldaro.Engine.Audio;

/// <summary>
/// One sound playing: a source's clip or one of its one-shots. The <see cref="AudioSystem"/> owns the voice and
/// writes its values once per frame; a backend reads them and keeps its own handle by <see cref="Id"/>.
/// </summary>
public sealed class AudioVoice
{
    internal AudioVoice(int id, AudioClip clip, AudioSource? source, bool oneShot, float volumeScale)
    {
        Id = id;
        Clip = clip;
        Source = source;
        OneShot = oneShot;
        VolumeScale = volumeScale;
    }

    public int Id { get; }
    public AudioClip Clip { get; }
    /// <summary>The source that plays it (null for a voice started without one).</summary>
    public AudioSource? Source { get; }
    public bool OneShot { get; }
    /// <summary>The one-shot's own volume factor (1 for a source's clip).</summary>
    public float VolumeScale { get; }
    public bool Loop { get; internal set; }
    /// <summary>Playback rate: 1 is the clip's own speed.</summary>
    public float Pitch { get; internal set; } = 1f;
    /// <summary>Final gain 0..1 after the source's volume, distance fall-off and the master volume.</summary>
    public float Volume { get; internal set; }
    /// <summary>Stereo position: -1 full left, 0 centre, +1 full right.</summary>
    public float Pan { get; internal set; }
    /// <summary>Seconds into the clip (by the frames that ran since it started).</summary>
    public double Time { get; internal set; }
    public bool Paused { get; internal set; }
    public bool Finished { get; internal set; }
    internal long StartFrame { get; set; }

    public override string ToString() => $"voice {Id} {Clip.Name}";
}
