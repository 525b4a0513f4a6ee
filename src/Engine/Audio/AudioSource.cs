using System.Numerics;
using Veldaro.Engine.Core;

namespace Veldaro.Engine.Audio;

/// <summary>
/// A sound emitter on an object: its <see cref="Clip"/> played with <see cref="Play"/>, and any number of
/// <see cref="PlayOneShot"/> sounds over it. Only an active, enabled source plays; disabling or destroying it stops
/// everything it plays. <see cref="IsPlaying"/> turns false once its last non-looping sound has run its length
/// (frames of game time; paused sounds do not count as playing). Changes of volume, pitch and position are heard
/// from the next frame.
/// </summary>
public sealed class AudioSource : Behaviour
{
    private readonly List<AudioVoice> _voices = new();
    private AudioVoice? _main;
    private float _volume = 1f, _pitch = 1f, _spatialBlend, _minDistance = 1f, _maxDistance = 500f;

    public AudioClip? Clip { get; set; }
    public bool Loop { get; set; }
    public bool Mute { get; set; }
    /// <summary>Starts <see cref="Clip"/> whenever the source is enabled (off unless asked for).</summary>
    public bool PlayOnAwake { get; set; }
    public float Volume { get => _volume; set => _volume = Mathf.Clamp01(value); }
    /// <summary>Playback rate, 0..3 (1 = the clip's own speed and length).</summary>
    public float Pitch { get => _pitch; set => _pitch = Mathf.Clamp(value, 0f, 3f); }
    /// <summary>0 = heard the same everywhere, 1 = fully placed in space by distance and direction.</summary>
    public float SpatialBlend { get => _spatialBlend; set => _spatialBlend = Mathf.Clamp01(value); }
    /// <summary>Metres up to which a spatial source is at full volume.</summary>
    public float MinDistance { get => _minDistance; set => _minDistance = MathF.Max(0f, value); }
    /// <summary>Metres at which a spatial source falls silent.</summary>
    public float MaxDistance { get => _maxDistance; set => _maxDistance = MathF.Max(_minDistance + 1e-3f, value); }

    /// <summary>Whether anything of this source (clip or one-shot) is sounding and not paused.</summary>
    public bool IsPlaying => _voices.Exists(v => !v.Paused);
    public bool IsPaused => _main is { Paused: true };
    /// <summary>Seconds into the clip started by <see cref="Play"/> (0 when none).</summary>
    public float PlaybackTime => _main == null ? 0f : (float)_main.Time;

    /// <summary>Plays <see cref="Clip"/> from its start (restarting it if it plays).</summary>
    public void Play()
    {
        if (!CanSound(nameof(Play))) return;
        if (Clip == null)
        {
            Log.Debug($"{Name}/AudioSource: Play without a clip");
            return;
        }
        StartMain(Clip);
    }

    /// <summary>Plays a clip once over whatever plays, at a share of the source's volume.</summary>
    public void PlayOneShot(AudioClip? clip, float volumeScale = 1f)
    {
        if (clip == null)
        {
            Log.Debug($"{Name}/AudioSource: PlayOneShot without a clip");
            return;
        }
        if (!CanSound(nameof(PlayOneShot))) return;
        _voices.Add(System.Start(this, clip, oneShot: true, MathF.Max(0f, volumeScale)));
    }

    /// <summary>Stops the clip and every one-shot of this source.</summary>
    public void Stop()
    {
        foreach (var v in _voices.ToArray()) System.Stop(v);
    }

    /// <summary>Holds the clip where it is; <see cref="UnPause"/> goes on from there, <see cref="Play"/> starts over.</summary>
    public void Pause() { if (_main != null) System.SetPaused(_main, true); }
    public void UnPause() { if (_main != null) System.SetPaused(_main, false); }

    /// <summary>Plays a clip once at a point in space, from a temporary object removed when the clip ends.</summary>
    public static AudioSource PlayClipAtPoint(AudioClip clip, Vector3 position, float volume = 1f)
    {
        var go = new GameObject("One shot audio");
        go.Transform.Position = position;
        var source = go.AddComponent<AudioSource>();
        source.SpatialBlend = 1f;
        source.Volume = volume;
        source.Clip = clip;
        source.Play();
        Destroy(go, clip.Length + 0.05f);
        return source;
    }

    internal void VoiceEnded(AudioVoice voice)
    {
        _voices.Remove(voice);
        if (_main == voice) _main = null;
    }

    protected internal override void OnEngineEnable()
    {
        if (PlayOnAwake && Clip != null) StartMain(Clip);
    }

    protected internal override void OnEngineDisable() => Stop();
    protected internal override void OnEngineDestroy() => Stop();

    private AudioSystem System => AudioSystem.Of(World.Current);

    private void StartMain(AudioClip clip)
    {
        if (_main != null) System.Stop(_main);
        _main = System.Start(this, clip, oneShot: false, 1f);
        _voices.Add(_main);
    }

    private bool CanSound(string what)
    {
        if (IsActiveAndEnabled) return true;
        Log.Debug($"{Name}/AudioSource: {what} on an inactive or disabled source does nothing");
        return false;
    }
}
