/*
 * Pins the family of classes behind each African species: spawner, container and one or more
 * movers. The tests work by reflection and on bare instances, with no ground or host, so they see
 * only what names, inheritance and constructors provide. One table drives the check of types and
 * charge thresholds; two smaller ones cover species-named members and mover speeds. Renaming a
 * class breaks the build here, while renaming a member or changing a constructor shows only when
 * the tests run.
 */
using Veldaro.Animals;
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

namespace Veldaro.Game.Tests.Animals.Africa;

/// <summary>
/// Thresholds are spread over three objects: near-shot sits on the spawner's species profile,
/// contact on the container and hit on the mover. Hyena (5, 105, 5) and giraffe (85, 105, 90) show
/// why the column order matters.
/// </summary>
public class AfricanClassTableTests
{
    /// <summary>Species key, spawner, container, mover(s), near-shot threshold, contact threshold, hit threshold.</summary>
    public static TheoryData<string, Type, Type, Type[], int, int, int> Classes => new()
    {
        { "buffalo", typeof(BuffaloSpawnScript), typeof(BuffaloContainer), [typeof(BuffaloMoveScript)], 20, 50, 5 },
        { "elephant", typeof(ElephantSpawnScript), typeof(ElephantContainer), [typeof(ElephantMoveScript)], 5, 5, 5 },
        { "lion", typeof(LionSpawnScript), typeof(LionContainer), [typeof(LionMoveScript)], 5, 5, 5 },
        { "rhino", typeof(RhinoSpawnScript), typeof(RhinoContainer), [typeof(RhinoMoveScript)], 5, 5, 5 },
        { "gepard", typeof(GepardSpawnScript), typeof(GepardContainer), [typeof(GepardMoveScript)], 5, 5, 5 },
        { "hyena", typeof(HyenaSpawnScript), typeof(HyenaContainer), [typeof(HyenaMoveScript)], 5, 105, 5 },
        { "leopard", typeof(LeopardSpawnScript), typeof(LeopardContainer), [typeof(LeopardMoveScript)], 5, 5, 5 },
        { "crocodile", typeof(CrocodileSpawnScript), typeof(CrocodileContainer), [typeof(CrocodileMoveScript), typeof(CrocodileBMoveScript)], 5, 5, 5 },
        { "hippopotamus", typeof(HippopotamusSpawnScript), typeof(HippopotamusContainer), [typeof(HippopotamusMoveScript)], 55, 55, 25 },
        { "warthog", typeof(WarthogSpawnScript), typeof(WarthogContainer), [typeof(WarthogMoveScript)], 105, 105, 55 },
        { "gazelle", typeof(GazelleSpawnScript), typeof(GazelleContainer), [typeof(GazelleMoveScript)], 105, 105, 105 },
        { "giraffe", typeof(GiraffeSpawnScript), typeof(GiraffeContainer), [typeof(GiraffeMoveScript)], 85, 105, 90 },
        { "wildebeest", typeof(WildebeestSpawnScript), typeof(WildebeestContainer), [typeof(WildebeestMoveScript)], 105, 105, 105 },
        { "zebra", typeof(ZebraSpawnScript), typeof(ZebraContainer), [typeof(ZebraMoveScript)], 105, 105, 105 },
    };

    [Theory]
    [MemberData(nameof(Classes))]
    public void EachSpeciesHasItsOwnSpawnerContainerAndMoverWithItsThresholds(string species, Type spawnerType, Type containerType,
        Type[] moverTypes, int nearShot, int contact, int hit)
    {
        // Builds the class prefix from the key, so "buffalo" becomes "Buffalo" and the spawner
        // must be called "BuffaloSpawnScript".
        string word = char.ToUpperInvariant(species[0]) + species[1..];
        Assert.Equal(word + "SpawnScript", spawnerType.Name);
        Assert.Equal(word + "Container", containerType.Name);
        Assert.True(typeof(BaseSpawnScript).IsAssignableFrom(spawnerType));
        Assert.True(typeof(IBeastContainer).IsAssignableFrom(containerType));

        // The cast is stricter than the BaseSpawnScript check above: a spawner that is not a
        // HerdSpawnScript throws here.
        var spawner = (HerdSpawnScript)Activator.CreateInstance(spawnerType)!;
        Assert.Equal(species, spawner.Species.Name);
        Assert.Equal(nearShot, spawner.Species.NearShotChargeThreshold);
        // These four defaults are the same for each species in the table and must hold right after
        // construction.
        Assert.Equal((5, 10, 180, 50), (spawner.herdCount, spawner.countSpawnPoint, spawner.timeSpawn, spawner.distanceNearHit));
        Assert.Equal(species + "_countBird", spawner.Species.CountStem);

        // Activator picks the constructor from the run-time types of these five arguments. A
        // changed parameter list still compiles and then throws here, so the call has to be kept
        // in step by hand.
        var container = (HerdContainer)Activator.CreateInstance(containerType, true, 0L, 0L, new List<System.Numerics.Vector3>(), 100)!;
        Assert.Equal(contact, container.ContactChargeThreshold);

        // The crocodile is the one row with two movers, and both must carry the same hit
        // threshold.
        foreach (var moverType in moverTypes)
        {
            // Start and end are tested separately to leave room for a letter between them, as in
            // "CrocodileBMoveScript".
            Assert.StartsWith(word, moverType.Name, StringComparison.Ordinal);
            Assert.EndsWith("MoveScript", moverType.Name, StringComparison.Ordinal);
            Assert.True(typeof(BaseMoveScript).IsAssignableFrom(moverType));
            var mover = (WalkMoveScript)Activator.CreateInstance(moverType)!;
            Assert.Equal(hit, mover.HitChargeThreshold);
        }
    }

    [Theory]
    [InlineData(typeof(ElephantSpawnScript), "elephantPrefabB", "elephantPrefabG", "elephantList", "elephantCount", "CountAliveElephant")]
    [InlineData(typeof(HippopotamusSpawnScript), "hippopotamusPrefabB", "hippopotamusPrefabG", "hippopotamusList", "hippopotamusCount", "CountAliveHippopotamus")]
    [InlineData(typeof(GepardSpawnScript), "gepardPrefabB", "gepardPrefabG", "gepardList", "gepardCount", "CountAliveGepard")]
    public void TheSpawnersNameTheirFieldsAfterTheSpecies(Type spawner, string b, string g, string list, string count, string countAlive)
    {
        // GetProperty finds public properties only, so turning one of these into a plain field
        // makes it return null and fails the test.
        foreach (var member in new[] { b, g, list, count }) Assert.NotNull(spawner.GetProperty(member));
        // GetMethod throws on an ambiguous name, so adding an overload of the count method would
        // break this line too.
        Assert.NotNull(spawner.GetMethod(countAlive));
    }

    [Theory]
    [InlineData(typeof(ElephantMoveScript), "runElephant", 1.7f, 14f, 10f)]
    [InlineData(typeof(GepardMoveScript), "runGepard", 1.7f, 25f, 20f)]
    [InlineData(typeof(LeopardMoveScript), "runLeopard", 15f, 20f, 15f)]
    [InlineData(typeof(CrocodileMoveScript), "runCrocodile", 1.7f, 12f, 7f)]
    [InlineData(typeof(CrocodileBMoveScript), "runCrocodile", 1.7f, 13f, 9f)]
    [InlineData(typeof(GiraffeMoveScript), "runGiraffe", 1.7f, 14f, 11f)]
    public void TheMoversCarryTheirRunSoundAndSpeeds(Type moverType, string runSound, float walk, float run, float turn)
    {
        Assert.NotNull(moverType.GetProperty(runSound));
        // Created without a game object or a frame, so the speeds must be set by construction
        // alone.
        var mover = (WalkMoveScript)Activator.CreateInstance(moverType)!;
        // Floats are compared exactly, which works while both sides hold the same literals. The
        // leopard's walk of 15 stands out from the 1.7 of the other rows.
        Assert.Equal((walk, run, turn), (mover.speedWalk, mover.speedRun, mover.speedRunRotate));
    }
}
