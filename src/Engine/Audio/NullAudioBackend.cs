/*
 * Turns each voice call into an entry in one list through Record, while frame ends only advance a
 * counter, so tests can check what was asked of the backend without a sound device.
 */
namespace Veldaro.Engine.Audio;

/// <summary>The headless backend: silent, and records every call (except <see cref="EndFrame"/>) for tests.</summary>
public sealed class NullAudioBackend : IAudioBackend
{
    private readonly List<AudioBackendCall> _calls = new();

    public bool IsAvailable => false;
    /// <summary>
    /// A live view, not a snapshot: later calls appear in it and Clear empties it.
    /// </summary>
    public IReadOnlyList<AudioBackendCall> Calls => _calls;
    /// <summary>
    /// Clear leaves this count as it is.
    /// </summary>
    public int FrameCount { get; private set; }

    public void Play(AudioVoice voice) => Record(nameof(Play), voice);
    public void Stop(AudioVoice voice) => Record(nameof(Stop), voice);
    public void Pause(AudioVoice voice) => Record(nameof(Pause), voice);
    public void Resume(AudioVoice voice) => Record(nameof(Resume), voice);
    public void SetVolume(AudioVoice voice, float volume) => Record(nameof(SetVolume), voice, volume);
    public void SetPan(AudioVoice voice, float pan) => Record(nameof(SetPan), voice, pan);
    public void SetPitch(AudioVoice voice, float pitch) => Record(nameof(SetPitch), voice, pitch);
    public void EndFrame() => FrameCount++;

    /// <summary>The calls of one method, oldest first.</summary>
    public IEnumerable<AudioBackendCall> CallsOf(string method) => _calls.Where(c => c.Method == method);

    public void Clear() => _calls.Clear();
    public void Dispose() { }

    /// <summary>
    /// Reads the id and clip name at call time, so the voice needs a clip even here. Play, Stop,
    /// Pause and Resume log value 0.
    /// </summary>
    private void Record(string method, AudioVoice voice, float value = 0f) => _calls.Add(new(method, voice.Id, voice.Clip.Name, value));
}
