using Veldaro.Engine.Audio;

namespace Veldaro.Animals;

/// <summary>
/// The clips of a species' <see cref="SpeciesVoice"/>: the idle call, the run sound (the mover's run-sound field) and
/// the attack call. Made once per species and shared by every animal of it.
/// </summary>
public static class SpeciesSounds
{
    private static readonly Dictionary<string, AudioClip> Made = new(StringComparer.Ordinal);

    public static AudioClip Idle(SpeciesProfile species, bool male)
    {
        var voice = VoiceOf(species);
        if (!male && voice.FemaleIdle is { } call) return Get(species.Name + "_idle_female", () => AnimalVoices.Call(call.Voice, call.Seed));
        return Get(species.Name + "_idle", () => AnimalVoices.Call(voice.Idle.Voice, voice.Idle.Seed));
    }

    /// <summary>Hooves or paws drumming away.</summary>
    public static AudioClip Run(SpeciesProfile species) => Get(species.Name + "_run", () => ClipGenerator.Footstep(VoiceOf(species).RunSeed));

    public static AudioClip Attack(SpeciesProfile species)
    {
        var call = VoiceOf(species).Attack;
        return Get(species.Name + "_attack", () => AnimalVoices.Call(call.Voice, call.Seed));
    }

    private static SpeciesVoice VoiceOf(SpeciesProfile species) =>
        species.Voice ?? throw new ArgumentException($"the species \"{species.Name}\" has no voice", nameof(species));

    private static AudioClip Get(string key, Func<AudioClip> make)
    {
        lock (Made)
        {
            if (!Made.TryGetValue(key, out var clip)) Made[key] = clip = make();
            return clip;
        }
    }
}
