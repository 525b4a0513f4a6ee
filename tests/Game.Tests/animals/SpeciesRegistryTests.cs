using System.Numerics;
using System.Reflection;
using Veldaro.Animals;
using Veldaro.Data;
using Veldaro.Engine.Core;
using Veldaro.Engine.Hosting;
using Veldaro.Game.Tests.Data;
using Veldaro.Hunt;
using Veldaro.Scenes;

namespace Veldaro.Game.Tests.Animals;

/// <summary>
/// The species registry against the tables that keep their own lists: the species values, the stored keys, the hunt
/// result record, the hunt driver's spawner fields, the ground table, the ground builders and the damage gate.
/// </summary>
[Collection(DataCollection.Name)]
public class SpeciesRegistryTests
{
    private static readonly string[] RangeKeys = ["target", "targetBoar", "plate"];

    public static TheoryData<string> Keys => [.. SpeciesRegistry.All.Select(e => e.Key)];

    [Fact]
    public void TheRegistryHoldsEverySpeciesOfTheValueTableAndTheResultRecordOnce()
    {
        var keys = SpeciesRegistry.All.Select(e => e.Key).ToList();
        Assert.Equal(keys.Count, keys.Distinct().Count());
        Assert.Equal(Sorted(Expirience.experience.Keys.Except(RangeKeys)), Sorted(keys));
        Assert.Equal(Sorted(ResultSpecies.Record.Select(r => r.Key)), Sorted(keys));
        Assert.Equal(Sorted(ResultSpecies.SumOrder), Sorted(keys));
    }

    [Fact]
    public void TheDriverHasASpawnerFieldForEverySpeciesAndNoOther()
    {
        var range = new[] { "spawnTarget", "spawnTarget1", "spawnTargetBoar", "spawnTargetPlate" };
        var fields = typeof(MainScript).GetFields(BindingFlags.Public | BindingFlags.Instance)
            .Where(f => f.FieldType == typeof(GameObject) && f.Name.StartsWith("spawn", StringComparison.Ordinal) && !range.Contains(f.Name))
            .Select(f => f.Name);
        Assert.Equal(Sorted(fields), Sorted(SpeciesRegistry.All.Select(e => e.DriverField)));
        Assert.Equal(SpeciesRegistry.All.Select(e => e.Key), SpawnerFields.Species);
    }

    [Fact]
    public void TheStoredHerdStemsAreTheRegistrysSpeciesWithTheSnarbillAndPigeonSharingOne()
    {
        var stems = GlobalValues().Where(v => v.EndsWith("_countBird", StringComparison.Ordinal))
            .Select(v => v[..^"_countBird".Length]).Except(["target", "target_boar", "plate"]);
        Assert.Equal(Sorted(stems), Sorted(SpeciesRegistry.All.Select(e => Stem(e.Key)).Distinct()));
    }

    [Theory]
    [MemberData(nameof(Keys))]
    public void EachSpeciesAgreesWithTheValueTableKeysResultRecordDriverGroundsAndDamageGate(string key)
    {
        var entry = SpeciesRegistry.Get(key);

        // The species value and the stored keys.
        Assert.Equal(Expirience.experience[key], entry.Value);
        var stored = GlobalValues().ToHashSet();
        string stem = Stem(key);
        Assert.Subset(stored, new HashSet<string> { stem + "_countBird", stem + "_time", stem + "_second" });
        if (entry.Profile is { } p)
        {
            Assert.Equal(key, p.Name);
            Assert.Equal((stem + "_countBird", stem + "_time", stem + "_second"), (p.CountKey, p.TimeKey, p.SecondKey));
            if (p.FirstKillKey.Length > 0) Assert.Contains(p.FirstKillKey, stored);
        }

        // The result record counts it.
        var word = ResultSpecies.Record.Single(r => r.Key == key).Word;
        Assert.NotNull(typeof(ResultHUnting).GetField("count" + word + "All"));

        // The driver's field: linking the species sets it and nothing else, at the registry's place in every notice.
        using var host = new HeadlessHost();
        var driver = new GameObject("Capsule").AddComponent<MainScript>();
        var spawnerObject = new GameObject(entry.DriverField);
        Assert.True(SpawnerFields.Link(driver, key, spawnerObject));
        Assert.Same(spawnerObject, typeof(MainScript).GetField(entry.DriverField)!.GetValue(driver));
        var notices = driver.SpawnerFields();
        Assert.Equal(SpeciesRegistry.All.Count, notices.Length);
        for (int i = 0; i < notices.Length; i++) Assert.Equal(SpeciesRegistry.All[i] == entry ? spawnerObject : null, notices[i]);

        // The ground table holds it somewhere, and the ground builder is the registry's.
        Assert.Contains(GroundTable.Rows, row => row.Holds(key));
        Assert.Equal(entry.Ground != null, GroundSpawners.TryGet(key, out var build));
        if (entry.Ground != null) Assert.Equal(entry.Ground, build);

        // The damage gate: the ground rules' list and the species' own record.
        Assert.Equal(entry.DamageGate, SpeciesKeys.BehindDamageGate.Contains(key));
        if (entry.Spawner is { } spawnerType)
        {
            var component = Assert.IsAssignableFrom<BaseSpawnScript>(new GameObject("spawn").AddComponent(spawnerType));
            // The geese and the ducks run their own flock cycles, with no damage gate; every other species the herd's.
            if (component is not HerdSpawnScript spawner)
            {
                Assert.Contains(key, new[] { "goose", "duck" });
                Assert.False(entry.DamageGate);
                return;
            }
            Assert.Equal(key, spawner.Species.Name);
            var record = (HerdContainer)typeof(HerdSpawnScript).GetMethod("CreateContainer", BindingFlags.NonPublic | BindingFlags.Instance)!
                .Invoke(spawner, [true, new List<Vector3> { Vector3.Zero, Vector3.UnitX * 10f }, 700])!;
            Assert.Equal(entry.DamageGate, record.UsesDamageGate);
        }
    }

    private static string Stem(string key) => SpeciesKeys.SharingOneHerdState.Contains(key) ? "Snarbill" : key;

    private static IEnumerable<string> GlobalValues() =>
        typeof(Global).GetFields(BindingFlags.Public | BindingFlags.Static)
            .Where(f => f.IsLiteral && f.FieldType == typeof(string)).Select(f => (string)f.GetRawConstantValue()!);

    private static IEnumerable<string> Sorted(IEnumerable<string> keys) => keys.Order(StringComparer.Ordinal);
}
