using Veldaro.Animals.Africa.Buffalo;
using Veldaro.Animals.Africa.Crocodile;
using Veldaro.Animals.Africa.Elephant;
using Veldaro.Animals.Africa.Gazelle;
using Veldaro.Animals.Africa.Gepard;
using Veldaro.Animals.Africa.Giraffe;
using Veldaro.Animals.Africa.Hippopotamus;
using Veldaro.Animals.Africa.Hyena;
using Veldaro.Animals.Africa.Leopard;
using Veldaro.Animals.Africa.Lion;
using Veldaro.Animals.Africa.Rhino;
using Veldaro.Animals.Africa.Warthog;
using Veldaro.Animals.Africa.Wildebeest;
using Veldaro.Animals.Africa.Zebra;

namespace Veldaro.Animals.Africa;

/// <summary>
/// The thirteen African species whose classes live here, by key ("gepard" is the cheetah). The buffalo, the herd
/// pattern's worked example, keeps its own classes with the framework.
/// </summary>
public static class AfricanSpecies
{
    public static readonly IReadOnlyList<AfricanProfile> All =
    [
        ElephantSpecies.Profile, RhinoSpecies.Profile, LionSpecies.Profile, LeopardSpecies.Profile, GepardSpecies.Profile,
        HyenaSpecies.Profile, CrocodileSpecies.Profile, HippopotamusSpecies.Profile, WarthogSpecies.Profile,
        GazelleSpecies.Profile, GiraffeSpecies.Profile, WildebeestSpecies.Profile, ZebraSpecies.Profile,
    ];

    public static AfricanProfile? Find(string key)
    {
        foreach (var p in All)
            if (p.Name == key) return p;
        return null;
    }
}
