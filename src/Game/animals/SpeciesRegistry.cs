using Veldaro.Animals.Africa;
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
using Veldaro.Animals.Birds;
using Veldaro.Animals.Birds.Ducks;
using Veldaro.Animals.Birds.Geese;
using Veldaro.Animals.Birds.Capercaillie;
using Veldaro.Animals.Birds.Grouse;
using Veldaro.Animals.Birds.Partridge;
using Veldaro.Animals.Birds.Pheasant;
using Veldaro.Animals.Birds.Teterev;
using Veldaro.Animals.Birds.Turkey;
using Veldaro.Animals.Forest;
using Veldaro.Animals.Forest.Bear;
using Veldaro.Animals.Forest.Boar;
using Veldaro.Animals.Forest.Calf;
using Veldaro.Animals.Forest.Deer;
using Veldaro.Animals.Forest.Fox;
using Veldaro.Animals.Forest.Hare;
using Veldaro.Animals.Forest.Moose;
using Veldaro.Animals.Forest.Wolf;
using Veldaro.Scenes;

namespace Veldaro.Animals;

/// <summary>
/// Every species of the game, declared once, in the order of the hunt driver's notices. The lists the rest of the
/// game keeps are read from here: the driver's spawner fields, the ground builders' spawners, the species behind the
/// damage gate, the African species. The game's own tables (the species values, the stored keys, the hunt result
/// record) stay as they are; a test ties each of them to this one. A species still to be built names only its key,
/// its field and its gate.
/// </summary>
public static class SpeciesRegistry
{
    public static readonly IReadOnlyList<SpeciesEntry> All =
    [
        Bird("snarbill", "spawnSnarbill", spawner: typeof(SnarbillSpawnScript), ground: FlockSpawnerBuilder.BuildSnarbill),
        Bird("pigeon", "spawnPigeon", spawner: typeof(PigeonSpawnScript), ground: FlockSpawnerBuilder.BuildPigeon),
        Bird("goose", "spawnGoose", spawner: typeof(GooseSpawnScript), ground: GooseSpawnerBuilder.Build),
        Bird("duck", "spawnDuck", spawner: typeof(DuckSpawnScript), ground: DuckSpawnerBuilder.Build),
        Forest(HareSpecies.Profile, typeof(HareSpawnScript), ForestSpawnerBuilder.Of(HareTemplates.Make)),
        Forest(BoarSpecies.Profile, typeof(BoarSpawnScript), ForestSpawnerBuilder.Of(BoarTemplates.Make)),
        Forest(FoxSpecies.Profile, typeof(FoxSpawnScript), ForestSpawnerBuilder.Of(FoxTemplates.Make)),
        Forest(CalfSpecies.Profile, typeof(CalfSpawnScript), ForestSpawnerBuilder.Of(CalfTemplates.Make)),
        Forest(MooseSpecies.Profile, typeof(MooseSpawnScript), ForestSpawnerBuilder.Of(MooseTemplates.Male, MooseTemplates.Female)),
        Forest(DeerSpecies.Profile, typeof(DeerSpawnScript), DeerSpawnerBuilder.Build),
        Forest(BearSpecies.Profile, typeof(BearSpawnScript), ForestSpawnerBuilder.Of(BearTemplates.Male, BearTemplates.Female)),
        Forest(WolfSpecies.Profile, typeof(WolfSpawnScript), ForestSpawnerBuilder.Of(WolfTemplates.Male, WolfTemplates.Female)),
        GroundBird(PheasantSpecies.Profile, typeof(PheasantSpawnScript), PheasantSpecies.Ground),
        GroundBird(PartridgeSpecies.Profile, typeof(PartridgeSpawnScript), PartridgeSpecies.Ground),
        GroundBird(GrouseSpecies.Profile, typeof(GrouseSpawnScript), GrouseSpecies.Ground),
        GroundBird(TeterevSpecies.Profile, typeof(TeterevSpawnScript), TeterevSpecies.Ground),
        GroundBird(CapercaillieSpecies.Profile, typeof(CapercaillieSpawnScript), CapercaillieSpecies.Ground),
        GroundBird(TurkeySpecies.Profile, typeof(TurkeySpawnScript), TurkeySpecies.Ground),
        Africa(CrocodileSpecies.Profile, typeof(CrocodileSpawnScript)),
        Africa(ElephantSpecies.Profile, typeof(ElephantSpawnScript)),
        Africa(BuffaloSpecies.Profile, typeof(BuffaloSpawnScript)),
        Africa(GazelleSpecies.Profile, typeof(GazelleSpawnScript)),
        Africa(GepardSpecies.Profile, typeof(GepardSpawnScript)),
        Africa(GiraffeSpecies.Profile, typeof(GiraffeSpawnScript)),
        Africa(HippopotamusSpecies.Profile, typeof(HippopotamusSpawnScript)),
        Africa(HyenaSpecies.Profile, typeof(HyenaSpawnScript)),
        Africa(LeopardSpecies.Profile, typeof(LeopardSpawnScript)),
        Africa(LionSpecies.Profile, typeof(LionSpawnScript)),
        Africa(RhinoSpecies.Profile, typeof(RhinoSpawnScript)),
        Africa(WarthogSpecies.Profile, typeof(WarthogSpawnScript)),
        Africa(WildebeestSpecies.Profile, typeof(WildebeestSpawnScript)),
        Africa(ZebraSpecies.Profile, typeof(ZebraSpawnScript)),
    ];

    private static readonly Dictionary<string, SpeciesEntry> ByKey = All.ToDictionary(e => e.Key, StringComparer.Ordinal);

    /// <summary>The species of that key, or null for a key that is none ("target", a typo).</summary>
    public static SpeciesEntry? Find(string key) => ByKey.GetValueOrDefault(key);

    /// <summary>The species of that key; throws for a key that is none.</summary>
    public static SpeciesEntry Get(string key) =>
        Find(key) ?? throw new ArgumentException($"no species \"{key}\"", nameof(key));

    /// <summary>The profile of a built species; throws for a key that has none.</summary>
    public static SpeciesProfile Profile(string key) =>
        Get(key).Profile ?? throw new ArgumentException($"the species \"{key}\" has no profile yet", nameof(key));

    public static IEnumerable<SpeciesEntry> Of(SpeciesFamily family) => All.Where(e => e.Family == family);

    private static SpeciesEntry Forest(SpeciesProfile p, Type spawner, SpawnerBuilder? ground = null) =>
        Walker(SpeciesFamily.Forest, p, spawner, ground);

    private static SpeciesEntry Africa(SpeciesProfile p, Type spawner) =>
        Walker(SpeciesFamily.Africa, p, spawner, AfricanSpawnerBuilder.Build);

    private static SpeciesEntry Walker(SpeciesFamily family, SpeciesProfile p, Type spawner, SpawnerBuilder? ground) =>
        new(p.Name, family, p.DriverField, p.DamageGate) { Profile = p, Spawner = spawner, Ground = ground };

    private static SpeciesEntry GroundBird(SpeciesProfile p, Type spawner, SpawnerBuilder ground) =>
        Walker(SpeciesFamily.Birds, p, spawner, ground);

    private static SpeciesEntry Bird(string key, string field, bool gate = false, Type? spawner = null, SpawnerBuilder? ground = null) =>
        new(key, SpeciesFamily.Birds, field, gate) { Spawner = spawner, Ground = ground };
}
