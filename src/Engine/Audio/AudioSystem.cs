using Veldaro.Engine.Core;

namespace Veldaro.Engine.Audio;

/// <summary>
/// The world's sound: the voices that play, the listener, the master volume and the backend that makes the sound
/// (a silent recording one unless the host installs another). Voices advance by the frames' unscaled time, so a
/// non-looping voice ends when the frames that ran since it started add up to the clip's length over its pitch;
/// the backend is told once per frame, after LateUpdate, of what changed.
/// </summary>
public sealed class AudioSystem : IWorldSystem
{
    private readonly World _world;
    private readonly List<AudioVoice> _voices = new();
    private readonly List<AudioVoice> _stepping = new();
    private readonly List<AudioListener> _listeners = new();
    private readonly Dictionary<AudioVoice, (float Volume, float Pan, float Pitch)> _sent = new();
    private IAudioBackend _backend = new NullAudioBackend();
    private float _masterVolume = 1f;
    private int _nextId = 1;

    private AudioSystem(World world) { _world = world; }

    /// <summary>The world's audio, created and added to its systems on first use.</summary>
    public static AudioSystem Of(World world) => world.Systems.GetOrAdd(SystemPhase.Audio, static w => new AudioSystem(w));

    /// <summary>Where sound goes; replacing it stops every voice on the old one (which its owner disposes).</summary>
    public IAudioBackend Backend
    {
        get => _backend;
        set
        {
            ArgumentNullException.ThrowIfNull(value);
            foreach (var v in _voices.ToArray()) End(v);
            _backend = value;
        }
    }

    /// <summary>The master volume, 0..1 (values outside are clamped, NaN reads as 0).</summary>
    public float MasterVolume
    {
        get => _masterVolume;
        set => _masterVolume = float.IsNaN(value) ? 0f : Mathf.Clamp01(value);
    }

    /// <summary>The voices playing or paused now.</summary>
    public IReadOnlyList<AudioVoice> Voices => _voices;
    /// <summary>The listener enabled last (null: no fall-off and no pan).</summary>
    public AudioListener? Listener => _listeners.Count > 0 ? _listeners[^1] : null;

    internal AudioVoice Start(AudioSource source, AudioClip clip, bool oneShot, float volumeScale)
    {
        var voice = new AudioVoice(_nextId++, clip, source, oneShot, volumeScale)
        {
            Loop = !oneShot && source.Loop,
            Pitch = source.Pitch,
            StartFrame = _world.Time.FrameCount,
        };
        Mix(voice);
        _voices.Add(voice);
        _sent[voice] = (voice.Volume, voice.Pan, voice.Pitch);
        _backend.Play(voice);
        return voice;
    }

    internal void Stop(AudioVoice voice)
    {
        if (!voice.Finished) End(voice);
    }

    internal void SetPaused(AudioVoice voice, bool paused)
    {
        if (voice.Finished || voice.Paused == paused) return;
        voice.Paused = paused;
        if (paused) _backend.Pause(voice); else _backend.Resume(voice);
    }

    internal void AddListener(AudioListener listener)
    {
        _listeners.Remove(listener);
        _listeners.Add(listener);
    }

    internal void RemoveListener(AudioListener listener) => _listeners.Remove(listener);

    void IWorldSystem.PostLateUpdate()
    {
        var dt = _world.Time.UnscaledDeltaTime;
        var frame = _world.Time.FrameCount;
        _stepping.AddRange(_voices); // voices may end while we go through them
        foreach (var voice in _stepping)
        {
            if (voice.Finished) continue;
            if (!voice.Paused && voice.StartFrame != frame) voice.Time += dt * voice.Pitch;
            var length = voice.Clip.Length;
            if (voice.Loop && length > 0f) voice.Time %= length;
            else if (voice.Time >= length - 1e-6)
            {
                End(voice);
                continue;
            }
            Mix(voice);
            Send(voice);
        }
        _stepping.Clear();
        _backend.EndFrame();
    }

    private void Mix(AudioVoice voice)
    {
        var source = voice.Source!;
        voice.Pitch = source.Pitch;
        voice.Loop = !voice.OneShot && source.Loop;
        var gain = source.Mute ? 0f : source.Volume * voice.VolumeScale * _masterVolume;
        var pan = 0f;
        var listener = Listener;
        if (listener != null && source.SpatialBlend > 0f)
        {
            var (fall, p) = AudioSpatial.Mix(source.Transform.Position, listener.Transform.Position, listener.Transform.Right,
                source.SpatialBlend, source.MinDistance, source.MaxDistance);
            gain *= fall;
            pan = p;
        }
        voice.Volume = Mathf.Clamp01(gain);
        voice.Pan = pan;
    }

    private void Send(AudioVoice voice)
    {
        var (volume, pan, pitch) = _sent[voice];
        if (MathF.Abs(volume - voice.Volume) > 1e-4f) _backend.SetVolume(voice, voice.Volume);
        if (MathF.Abs(pan - voice.Pan) > 1e-4f) _backend.SetPan(voice, voice.Pan);
        if (MathF.Abs(pitch - voice.Pitch) > 1e-4f) _backend.SetPitch(voice, voice.Pitch);
        _sent[voice] = (voice.Volume, voice.Pan, voice.Pitch);
    }

    private void End(AudioVoice voice)
    {
        voice.Finished = true;
        _voices.Remove(voice);
        _sent.Remove(voice);
        _backend.Stop(voice);
        voice.Source?.VoiceEnded(voice);
    }
}
