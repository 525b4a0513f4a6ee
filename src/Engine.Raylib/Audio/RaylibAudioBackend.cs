using Raylib_cs;
using Veldaro.Engine.Audio;
using static Raylib_cs.Raylib;

namespace Veldaro.Engine.Raylib.Audio;

/// <summary>
/// Plays the engine's voices through Raylib. Each clip is uploaded once as a 16-bit mono Sound; each voice plays an
/// alias of it, so one clip can sound many times at once. Looping voices are restarted when their sound runs out.
/// <see cref="Open"/> opens the audio device itself (and closes it on Dispose); the constructor takes whether a
/// device someone else opened is ready. Without a device every call does nothing and the game runs silent.
/// Main thread only.
/// </summary>
public sealed class RaylibAudioBackend : IAudioBackend
{
    private sealed class Playing(AudioVoice voice, Sound sound)
    {
        public AudioVoice Voice { get; } = voice;
        public Sound Sound { get; } = sound;
        public bool Paused { get; set; }
    }

    private readonly Dictionary<AudioClip, Sound> _clips = new(ReferenceEqualityComparer.Instance);
    private readonly Dictionary<int, Playing> _playing = new();
    private readonly List<Playing> _restart = new();

    private bool _ownsDevice;

    public RaylibAudioBackend(bool deviceReady) { IsAvailable = deviceReady; }

    /// <summary>
    /// Opens the audio device, quietly: on a machine without one the native libraries' messages are dropped and
    /// <paramref name="log"/> gets exactly one line, and the backend stays silent.
    /// </summary>
    public static RaylibAudioBackend Open(Action<string> log)
    {
        var ready = false;
        try
        {
            QuietNativeOutput.Run(() =>
            {
                InitAudioDevice();
                ready = IsAudioDeviceReady();
            });
        }
        catch (Exception e) when (e is DllNotFoundException or EntryPointNotFoundException) { ready = false; }
        if (!ready) log("audio: no sound device, running silent");
        return new RaylibAudioBackend(ready) { _ownsDevice = ready };
    }

    public bool IsAvailable { get; private set; }
    /// <summary>Clips uploaded so far.</summary>
    public int UploadedClips => _clips.Count;

    public void Play(AudioVoice voice)
    {
        if (!IsAvailable || voice.Clip.SampleCount == 0) return;
        Stop(voice);
        var alias = LoadSoundAlias(Upload(voice.Clip));
        SetSoundVolume(alias, voice.Volume);
        SetSoundPan(alias, RaylibAudioPan.From(voice.Pan));
        SetSoundPitch(alias, SafePitch(voice.Pitch));
        PlaySound(alias);
        _playing[voice.Id] = new Playing(voice, alias);
    }

    public void Stop(AudioVoice voice)
    {
        if (!_playing.Remove(voice.Id, out var p)) return;
        StopSound(p.Sound);
        UnloadSoundAlias(p.Sound);
    }

    public void Pause(AudioVoice voice)
    {
        if (!_playing.TryGetValue(voice.Id, out var p)) return;
        p.Paused = true;
        PauseSound(p.Sound);
    }

    public void Resume(AudioVoice voice)
    {
        if (!_playing.TryGetValue(voice.Id, out var p)) return;
        p.Paused = false;
        ResumeSound(p.Sound);
    }

    public void SetVolume(AudioVoice voice, float volume) { if (_playing.TryGetValue(voice.Id, out var p)) SetSoundVolume(p.Sound, volume); }
    public void SetPan(AudioVoice voice, float pan) { if (_playing.TryGetValue(voice.Id, out var p)) SetSoundPan(p.Sound, RaylibAudioPan.From(pan)); }
    public void SetPitch(AudioVoice voice, float pitch) { if (_playing.TryGetValue(voice.Id, out var p)) SetSoundPitch(p.Sound, SafePitch(pitch)); }

    /// <summary>Restarts looping voices whose sound has run out (a Raylib Sound plays once).</summary>
    public void EndFrame()
    {
        if (!IsAvailable) return;
        foreach (var p in _playing.Values)
            if (p.Voice.Loop && !p.Paused && !IsSoundPlaying(p.Sound)) _restart.Add(p);
        foreach (var p in _restart) PlaySound(p.Sound);
        _restart.Clear();
    }

    /// <summary>Stops every voice and frees the uploaded clips. The device itself belongs to whoever opened it.</summary>
    public void Dispose()
    {
        if (!IsAvailable) return;
        foreach (var p in _playing.Values)
        {
            StopSound(p.Sound);
            UnloadSoundAlias(p.Sound);
        }
        _playing.Clear();
        foreach (var s in _clips.Values) UnloadSound(s);
        _clips.Clear();
        IsAvailable = false;
        if (_ownsDevice) CloseAudioDevice();
        _ownsDevice = false;
    }

    private static float SafePitch(float pitch) => MathF.Max(pitch, 0.01f);

    private Sound Upload(AudioClip clip)
    {
        if (_clips.TryGetValue(clip, out var sound)) return sound;
        sound = RaylibClipUpload.ToSound(clip);
        _clips[clip] = sound;
        return sound;
    }
}
