/*
 * Pins the constants that tell the forest species apart and the names their spawner classes
 * expose. The main theory takes one row per species, builds that spawner on a bare object and a
 * herd record through reflection, then puts both through a death and a revival. Its later checks
 * depend on the earlier ones, because the same spawner and record are reused and changed as the
 * test goes on. Two smaller tests look up members by name and drive a hare record alone, with no
 * spawner.
 */
using System.Numerics;
using Veldaro.Animals;
using Veldaro.Animals.Forest;
using Veldaro.Animals.Forest.Bear;
using Veldaro.Animals.Forest.Boar;
using Veldaro.Animals.Forest.Calf;
using Veldaro.Animals.Forest.Deer;
using Veldaro.Animals.Forest.Fox;
using Veldaro.Animals.Forest.Hare;
using Veldaro.Animals.Forest.Moose;
using Veldaro.Animals.Forest.Wolf;
using Veldaro.Data;
using Veldaro.Engine.Core;
using Veldaro.Engine.Hosting;
using Veldaro.Engine.Storage;
using Veldaro.Game.Tests.Data;

namespace Veldaro.Game.Tests.Animals.Forest;

/// <summary>
/// xUnit runs the classes of one collection one after another, which matters here because
/// PlayerPrefs and the experience table are reached through statics.
/// </summary>
[Collection(DataCollection.Name)]
public class ForestSpeciesTableTests
{
    /// <summary>Spawner, species, herd, seconds per revival, near-shot and contact charge thresholds, first-kill flag,
    /// record, hit points of a record given 700, damage gate, hit points on a revival of a record of 700, fear distances.</summary>
    public static IEnumerable<object[]> Species =>
    [
        [typeof(DeerSpawnScript), "deer", 5, 180, 105, "", typeof(DeerContainer), 700, true, 700, 30, 150],
        [typeof(MooseSpawnScript), "moose", 5, 180, 105, "", typeof(MooseContainer), 700, true, 700, 30, 150],
        [typeof(WolfSpawnScript), "wolf", 5, 180, 30, "", typeof(WolfContainer), 700, false, 700, 30, 150],
        [typeof(BearSpawnScript), "bear", 5, 180, 5, "bear_1", typeof(BearContainer), 700, true, 700, 30, 150],
        [typeof(BoarSpawnScript), "boar", 5, 180, 70, "boar_1", typeof(BoarContainer), 700, true, 100, 30, 150],
        [typeof(CalfSpawnScript), "calf", 5, 180, 105, "", typeof(CalfContainer), 700, true, 700, 30, 150],
        [typeof(FoxSpawnScript), "fox", 5, 180, 105, "", typeof(FoxContainer), 80, false, 100, 30, 150],
        [typeof(HareSpawnScript), "hare", 9, 300, 105, "", typeof(HareContainer), 50, false, 50, 40, 50],
    ];

    [Theory]
    [MemberData(nameof(Species))]
    public void EachForestSpeciesHasItsOwnSpawnerAndRecordWithItsConstants(Type spawnerType, string species, int herd, int timeSpawn,
        int threshold, string firstKill, Type recordType, int hp, bool gate, int revived, int fear, int fearAfterShot)
    {
        // Builds the class prefix from the key, so "deer" gives "Deer" and the row must hold
        // DeerSpawnScript and DeerContainer.
        string word = char.ToUpperInvariant(species[0]) + species[1..];
        Assert.Equal((word + "SpawnScript", word + "Container"), (spawnerType.Name, recordType.Name));
        using var host = new HeadlessHost();
        var spawner = (ForestSpawnScript)new GameObject("spawn").AddComponent(spawnerType);
        Assert.Equal(species, spawner.Species.Name);
        Assert.False(spawner.Species.ReadsCounterBack);
        Assert.Equal((herd, 10, timeSpawn, 50), (spawner.herdCount, spawner.countSpawnPoint, spawner.timeSpawn, spawner.distanceNearHit));
        Assert.Equal(threshold, spawner.Species.NearShotChargeThreshold);
        Assert.Equal((fear, fearAfterShot), (spawner.distanceStandart, spawner.distanceIncreaceFear));
        Assert.Equal((species + "_countBird", species + "_time", species + "_second"),
            (spawner.Species.CountStem, spawner.Species.TimeStem, spawner.Species.SecondStem));
        // The experience value is read from the game's table, so rebalancing it moves both sides;
        // only the factor of 3 is pinned.
        Assert.Equal(3 * Expirience.experience[species], spawner.CarcassSeconds);

        var points = new List<Vector3> { Vector3.Zero, Vector3.UnitX * 10f };
        // The fox and hare constructors take no hit points, so their 80 and 50 come from the
        // record classes. The constructor is matched at run time by argument count and type: a
        // changed signature fails here, not at compile time.
        object[] args = recordType == typeof(FoxContainer) || recordType == typeof(HareContainer)
            ? [true, 0L, 0L, 15, 90, points] : [true, 0L, 0L, 15, 90, points, 700];
        var record = (ForestContainer)Activator.CreateInstance(recordType, args)!;
        Assert.IsAssignableFrom<IBeastContainer>(record);
        Assert.Equal((hp, 15, 90), (record.hitPoint, record.timeWaitMoving, record.timeSpawn));
        Assert.Equal(threshold, record.ContactChargeThreshold);
        Assert.Equal(gate, record.UsesDamageGate);

        // The first death sets the species' first-kill flag, where it has one, and asks for a save.
        spawner.isSaveState = true;
        // The save state was set to true just before, so finding it false proves that Death
        // cleared it.
        spawner.Death();
        Assert.False(spawner.isSaveState);
        Assert.Equal(firstKill != "", PlayerPrefs.HasKey(firstKill));

        // A revival's hit points: full for most, the spawner's HP for the boar, 100 for the fox, unchanged for a hare.
        record.hitPoint = -5;
        // Set directly because the fox and hare records were never given the 700.
        record.maxHP = 700;
        record.isAlive = false;
        // Revive is not public, so it is found by name on the base class; Invoke still dispatches
        // to a species' override. After a rename the lookup returns null and the call throws.
        typeof(HerdSpawnScript).GetMethod("Revive", System.Reflection.BindingFlags.NonPublic | System.Reflection.BindingFlags.Instance)!
            .Invoke(spawner, [record]);
        Assert.True(record.isAlive);
        // The hare must keep the -5 set above, so the 50 in its row is not used here.
        Assert.Equal(species == "hare" ? -5 : revived, record.hitPoint);
    }

    /// <summary>
    /// The calf names begin with a Cyrillic "с", also inside CountAliveсalf; retyping them with a
    /// Latin "c" makes the lookups return null.
    /// </summary>
    [Theory]
    [InlineData(typeof(DeerSpawnScript), "deerPrefabB", "deerCount", "CountAliveDeer")]
    [InlineData(typeof(CalfSpawnScript), "сalfPrefab", "сalfCount", "CountAliveсalf")]
    [InlineData(typeof(FoxSpawnScript), "foxPrefab", "foxCount", "CountAlivefox")]
    [InlineData(typeof(BoarSpawnScript), "boarPrefab", "boarCount", "CountAliveBoar")]
    public void TheSpawnersNameTheirMembersAfterTheSpecies(Type spawner, string prefab, string count, string countAlive)
    {
        Assert.NotNull(spawner.GetProperty(prefab));
        Assert.NotNull(spawner.GetProperty(count));
        Assert.NotNull(spawner.GetMethod(countAlive));
    }

    [Fact]
    public void AHareArrivesToWalkAgainAtTheSecondTickAndFleesOncePerWalk()
    {
        using var host = new HeadlessHost();
        var hare = new HareContainer(true, 0, 0, 15, 90, [Vector3.Zero, Vector3.UnitX * 10f]);
        hare.MovingFinish(100);
        // The next start is the finish time plus 1, not plus the wait of 15 given to the
        // constructor.
        Assert.Equal(101, hare.timeStartMoving);
        Assert.False(hare.IsAlarmed);
        hare.RunAfterFear(Vector3.One);
        Assert.True(hare.isRun && hare.IsAlarmed);
        hare.Death(120);
        Assert.Equal((false, 120L), (hare.isAlive, hare.timeDeath));
    }
}
