namespace Veldaro.Engine.Audio;

/// <summary>
/// What makes sound. The <see cref="AudioSystem"/> calls it on the main thread: <see cref="Play"/> when a voice
/// starts (its Volume, Pan, Pitch and Loop already set), the setters when a value changed since the last frame,
/// <see cref="Stop"/> when a voice ends (stopped, finished by game time, its source disabled), and
/// <see cref="EndFrame"/> once per frame after the voices are updated. A backend without a device does nothing.
/// </summary>
public interface IAudioBackend : IDisposable
{
    /// <summary>Whether sound actually comes out.</summary>
    bool IsAvailable { get; }
    void Play(AudioVoice voice);
    void Stop(AudioVoice voice);
    void Pause(AudioVoice voice);
    void Resume(AudioVoice voice);
    void SetVolume(AudioVoice voice, float volume);
    /// <summary>-1 full left, +1 full right.</summary>
    void SetPan(AudioVoice voice, float pan);
    void SetPitch(AudioVoice voice, float pitch);
    void EndFrame();
}
