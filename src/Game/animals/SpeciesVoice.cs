using Veldaro.Engine.Audio;

namespace Veldaro.Animals;

/// <summary>
/// The generated calls of a species, by voice and seed: the idle call (the clip on the animal's sound source until it
/// first runs; the female template's own where it has one), the run sound (footsteps of their own seed) and the attack
/// call. <see cref="SpeciesSounds"/> makes each clip once.
/// </summary>
public sealed record SpeciesVoice((AnimalVoice Voice, int Seed) Idle, int RunSeed, (AnimalVoice Voice, int Seed) Attack)
{
    /// <summary>The female template's idle call; null: the same as the male's.</summary>
    public (AnimalVoice Voice, int Seed)? FemaleIdle { get; init; }

    /// <summary>The herd pattern's calls: one voice, the run and attack sounds 20 and 40 seeds on.</summary>
    public static SpeciesVoice Of(AnimalVoice voice, int seed) => new((voice, seed), seed + 20, (voice, seed + 40));
}
