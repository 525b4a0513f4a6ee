namespace Veldaro.Engine.Audio;

/// <summary>The shapes of animal call that <see cref="ClipGenerator.AnimalCall"/> can make.</summary>
public enum AnimalVoice
{
    /// <summary>A long, falling low tone (deer, elk, moose).</summary>
    Bellow,
    /// <summary>Short rough low bursts (boar, bear).</summary>
    Grunt,
    /// <summary>A nasal two-note call (geese).</summary>
    Honk,
    /// <summary>A short nasal buzz repeated (ducks).</summary>
    Quack,
    /// <summary>A long rising then falling tone (wolves, jackals).</summary>
    Howl,
    /// <summary>A loud noisy low call that swells and fades (lions, big cats).</summary>
    Roar,
    /// <summary>A wavering mid tone (goats, sheep, antelope).</summary>
    Bleat,
    /// <summary>A sharp short call (dogs, foxes).</summary>
    Bark,
}
