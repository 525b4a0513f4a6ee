using static Raylib_cs.Raylib;

namespace Veldaro.Engine.Raylib.Audio;

/// <summary>
/// Opens the sound device once. A machine without one (CI, a server) logs one line and the game goes on silent:
/// <see cref="IsReady"/> stays false and playback does nothing.
/// </summary>
public sealed class AudioDevice : IDisposable
{
    public bool IsReady { get; }

    public AudioDevice(Action<string> log)
    {
        try
        {
            InitAudioDevice();
            IsReady = IsAudioDeviceReady();
        }
        catch (Exception e) when (e is DllNotFoundException or EntryPointNotFoundException)
        {
            IsReady = false;
        }
        if (!IsReady) log("audio: no sound device, running silent");
    }

    public void Dispose()
    {
        if (IsReady) CloseAudioDevice();
    }
}
