using System.Numerics;
using Veldaro.Animals;
using Veldaro.Animals.Figures;
using Veldaro.Engine.Physics;
using Veldaro.Game.Tests.Data;
using Veldaro.Game.Tests.Scenes;
using Veldaro.Hunt;
using Veldaro.Scenes;

namespace Veldaro.Game.Tests.Animals.Forest;

[Collection(DataCollection.Name)]
public class ForestGroundTests
{
    public static TheoryData<string> ForestGrounds() =>
        [.. GroundTable.Rows.Where(r => r.Species.Any(s => SpeciesRegistry.Find(s.Key)?.Family == SpeciesFamily.Forest)).Select(r => r.Name)];

    /// <summary>Every ground that lists forest game boots with one spawner per listed species (named after the hunt
    /// driver's field, linked there, with its herd size, hit points and ten distinct spawn points), and a few seconds
    /// later every animal of every herd is alive, shown and walking, with a head to be shot.</summary>
    [Theory]
    [MemberData(nameof(ForestGrounds))]
    public void EveryGroundBootsWithALivingHerdOfEachForestSpeciesItLists(string name)
    {
        var row = GroundTable.Find(name)!;
        using var ground = new GroundHost(level: row.Level).Visit(name, settle: 1);
        // The hare's herd is built a moment after the ground (its delayed start-up).
        ground.Host.RunSeconds(0.3);
        var driver = ground.Player.GetComponent<MainScript>()!;
        var forest = row.Species.Select(s => (Row: s, Entry: SpeciesRegistry.Get(s.Key))).Where(s => s.Entry.Family == SpeciesFamily.Forest).ToList();
        var spawners = ground.Site.Spawners.Values.Where(go => go.GetComponent<HerdSpawnScript>() is { } h && forest.Any(f => f.Entry.Spawner == h.GetType())).ToList();
        Assert.Equal(forest.Count, spawners.Count);
        foreach (var (s, entry) in forest)
        {
            var go = ground.Site.Spawners[s.Key];
            Assert.Equal(entry.DriverField, go.Name);
            Assert.Same(go, typeof(MainScript).GetField(entry.DriverField)!.GetValue(driver));
            var spawner = go.GetComponent<HerdSpawnScript>()!;
            Assert.IsType(entry.Spawner!, spawner);
            Assert.Equal(10, spawner.positionPoint.Distinct().Count());
            Assert.Equal(s.Herd ?? entry.Profile!.HerdSize, spawner.herdList!.Count);
            if (entry.Profile!.HitPoints is { } hp) Assert.Equal(hp, (spawner.HPB, spawner.HPG));
            int start = entry.Profile.HP ?? entry.Profile.StartHitPoints ?? 0;
            Assert.All(spawner.herdList, c => Assert.Equal(start > 0 ? start : c.prefab!.Name.Contains("_male") ? spawner.HPB : spawner.HPG, c.hitPoint));
        }
        ground.Host.RunSeconds(3);
        foreach (var (s, entry) in forest)
        {
            var herd = ground.Site.Spawners[s.Key].GetComponent<HerdSpawnScript>()!.herdList!;
            Assert.All(herd, c => Assert.True(c.isAlive && c.prefab!.ActiveSelf && c.isMove, $"{name}: a {s.Key} stands"));
            Assert.All(herd, c => Assert.NotNull(c.prefab!.Transform.Find(HeadCollider.Path)?.GameObject.GetComponent<BoxCollider>()));
        }
    }

    /// <summary>On a forest ground the herds walk off their spawn points.</summary>
    [Theory]
    [InlineData("Night Russia")]
    [InlineData("Canada")]
    [InlineData("Chile")]
    public void TheHerdsWalk(string name)
    {
        var row = GroundTable.Find(name)!;
        using var ground = new GroundHost(level: row.Level).Visit(name, settle: 1);
        ground.Host.RunSeconds(2);
        var herds = row.Species.Where(s => SpeciesRegistry.Get(s.Key).Family == SpeciesFamily.Forest)
            .Select(s => (s.Key, Herd: ground.Site.Spawners[s.Key].GetComponent<HerdSpawnScript>()!.herdList!)).ToList();
        var start = herds.Select(h => h.Herd.Select(c => c.prefab!.Transform.Position).ToList()).ToList();
        // Within 4 s no pause has fallen due yet (the first comes 6 to 11 s into a walk).
        ground.Host.RunSeconds(4);
        for (int h = 0; h < herds.Count; h++)
            Assert.True(herds[h].Herd.Where((c, i) => Vector3.Distance(c.prefab!.Transform.Position, start[h][i]) > 2f).Any(), $"{name}: no {herds[h].Key} walked");
    }
}
