namespace Veldaro.Animals;

/// <summary>The kinds of animal call the game makes (<see cref="AnimalVoices"/> holds their shapes).</summary>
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
