using Raylib_cs;
using Veldaro.Engine.Audio;
using static Raylib_cs.Raylib;

namespace Veldaro.Engine.Raylib.Audio;

/// <summary>Turns a clip's float PCM into a Raylib Sound (16-bit mono); Raylib copies the samples, so the buffer is ours.</summary>
internal static unsafe class RaylibClipUpload
{
    public static Sound ToSound(AudioClip clip)
    {
        var pcm = new short[clip.SampleCount];
        var samples = clip.Samples;
        for (var i = 0; i < pcm.Length; i++) pcm[i] = (short)Math.Round(Math.Clamp(samples[i], -1f, 1f) * short.MaxValue);
        fixed (short* data = pcm)
        {
            var wave = new Wave
            {
                SampleCount = (uint)pcm.Length,
                SampleRate = (uint)clip.SampleRate,
                SampleSize = 16,
                Channels = 1,
                Data = data,
            };
            return LoadSoundFromWave(wave);
        }
    }
}
