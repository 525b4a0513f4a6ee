using Veldaro.Engine.Audio;

namespace Veldaro.Animals.Africa;

/// <summary>
/// The generated sounds of each African species: the idle call (the clip on the animal's sound source until it first
/// runs), the run sound (the mover's run-sound field) and the attack call. Made once per species and shared.
/// </summary>
public static class AfricanSounds
{
    private static readonly Dictionary<string, (AnimalVoice Voice, int Seed)> Voices = new(StringComparer.Ordinal)
    {
        // Trumpeting and rumbling giants, roaring cats, whooping hyenas, barking zebras, bleating antelope.
        ["buffalo"] = (AnimalVoice.Bellow, 11), ["elephant"] = (AnimalVoice.Bellow, 3), ["rhino"] = (AnimalVoice.Grunt, 5),
        ["lion"] = (AnimalVoice.Roar, 1), ["leopard"] = (AnimalVoice.Roar, 4), ["gepard"] = (AnimalVoice.Bark, 6),
        ["hyena"] = (AnimalVoice.Howl, 2), ["crocodile"] = (AnimalVoice.Grunt, 9), ["hippopotamus"] = (AnimalVoice.Bellow, 7),
        ["warthog"] = (AnimalVoice.Grunt, 2), ["gazelle"] = (AnimalVoice.Bleat, 3), ["giraffe"] = (AnimalVoice.Bleat, 8),
        ["wildebeest"] = (AnimalVoice.Grunt, 12), ["zebra"] = (AnimalVoice.Bark, 1),
    };

    private static readonly Dictionary<string, AudioClip> Made = new(StringComparer.Ordinal);

    public static AudioClip Idle(string species) => Get(species + "_idle", () => Call(species, 0));
    /// <summary>Hooves or paws drumming away: footsteps of the species' own seed.</summary>
    public static AudioClip Run(string species) => Get(species + "_run", () => ClipGenerator.Footstep(Voices[species].Seed + 20));
    public static AudioClip Attack(string species) => Get(species + "_attack", () => Call(species, 40));

    private static AudioClip Call(string species, int seedShift)
    {
        var (voice, seed) = Voices[species];
        return AnimalVoices.Call(voice, seed + seedShift);
    }

    private static AudioClip Get(string key, Func<AudioClip> make)
    {
        lock (Made)
        {
            if (!Made.TryGetValue(key, out var clip)) Made[key] = clip = make();
            return clip;
        }
    }
}
