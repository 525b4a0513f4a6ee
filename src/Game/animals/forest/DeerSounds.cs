using Veldaro.Engine.Audio;

namespace Veldaro.Animals.Forest;

/// <summary>The deer's generated sounds: the stag's roaring bellow, the hind's bleat, hooves running, and the alarm
/// bark it gives when it attacks. Made once and shared.</summary>
public static class DeerSounds
{
    private static AudioClip? _stag, _hind, _run, _attack;

    public static AudioClip Idle(bool male) => male ? _stag ??= AnimalVoices.Call(AnimalVoice.Bellow, 21) : _hind ??= AnimalVoices.Call(AnimalVoice.Bleat, 22);
    public static AudioClip Run => _run ??= ClipGenerator.Footstep(43);
    public static AudioClip Attack => _attack ??= AnimalVoices.Call(AnimalVoice.Bark, 24);
}
