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
using Veldaro.Engine.Audio;

namespace Veldaro.Animals.Africa;

/// <summary>
/// Puts a species' mover on a template's object, with its run sound and attack call: the crocodile's male template
/// carries the first crocodile mover and its female the second.
/// </summary>
public static class AfricanMovers
{
    public static void Add(GameObject go, string species, bool male)
    {
        WalkMoveScript mover = species switch
        {
            "buffalo" => go.AddComponent<BuffaloMoveScript>(),
            "elephant" => go.AddComponent<ElephantMoveScript>(),
            "rhino" => go.AddComponent<RhinoMoveScript>(),
            "lion" => go.AddComponent<LionMoveScript>(),
            "leopard" => go.AddComponent<LeopardMoveScript>(),
            "gepard" => go.AddComponent<GepardMoveScript>(),
            "hyena" => go.AddComponent<HyenaMoveScript>(),
            "crocodile" when male => go.AddComponent<CrocodileMoveScript>(),
            "crocodile" => go.AddComponent<CrocodileBMoveScript>(),
            "hippopotamus" => go.AddComponent<HippopotamusMoveScript>(),
            "warthog" => go.AddComponent<WarthogMoveScript>(),
            "gazelle" => go.AddComponent<GazelleMoveScript>(),
            "giraffe" => go.AddComponent<GiraffeMoveScript>(),
            "wildebeest" => go.AddComponent<WildebeestMoveScript>(),
            "zebra" => go.AddComponent<ZebraMoveScript>(),
            _ => throw new ArgumentException($"no African species \"{species}\"", nameof(species)),
        };
        mover.runSong = AfricanSounds.Run(species);
        mover.attackSong = AfricanSounds.Attack(species);
    }

    /// <summary>The species' spawner on its object.</summary>
    public static HerdSpawnScript AddSpawner(GameObject go, string species) => species switch
    {
        "buffalo" => go.AddComponent<BuffaloSpawnScript>(),
        "elephant" => go.AddComponent<ElephantSpawnScript>(),
        "rhino" => go.AddComponent<RhinoSpawnScript>(),
        "lion" => go.AddComponent<LionSpawnScript>(),
        "leopard" => go.AddComponent<LeopardSpawnScript>(),
        "gepard" => go.AddComponent<GepardSpawnScript>(),
        "hyena" => go.AddComponent<HyenaSpawnScript>(),
        "crocodile" => go.AddComponent<CrocodileSpawnScript>(),
        "hippopotamus" => go.AddComponent<HippopotamusSpawnScript>(),
        "warthog" => go.AddComponent<WarthogSpawnScript>(),
        "gazelle" => go.AddComponent<GazelleSpawnScript>(),
        "giraffe" => go.AddComponent<GiraffeSpawnScript>(),
        "wildebeest" => go.AddComponent<WildebeestSpawnScript>(),
        "zebra" => go.AddComponent<ZebraSpawnScript>(),
        _ => throw new ArgumentException($"no African species \"{species}\"", nameof(species)),
    };
}
