/*
 * Opens real hunting grounds through GroundHost and checks the deer herd found there. A visit
 * yields a site whose spawner object carries a DeerSpawnScript, and the herd's size is compared
 * with the row of the ground table that the visit was built from. One test follows the France herd
 * while the clock runs. Another repeats the basic counts for each ground listing deer, and the
 * last asks the hit gate directly, with no ground at all.
 */
using System.Numerics;
using Veldaro.Animals;
using Veldaro.Animals.Forest;
using Veldaro.Animals.Forest.Deer;
using Veldaro.Engine.Animation;
using Veldaro.Game.Tests.Data;
using Veldaro.Game.Tests.Scenes;
using Veldaro.Hunt;
using Veldaro.Scenes;

namespace Veldaro.Game.Tests.Animals.Forest.Deer;

[Collection(DataCollection.Name)]
public class DeerGroundTests
{
    [Fact]
    public void OnFranceTheDeerHerdShowsAndWalksItsSpawnPoints()
    {
        using var ground = new GroundHost(level: 1).Visit("France");
        var site = ground.Site;
        var go = site.Spawners["deer"];
        Assert.Equal("spawnDeer", go.Name);
        Assert.Same(go, ground.Player.GetComponent<MainScript>()!.spawnDeer);
        var spawner = go.GetComponent<DeerSpawnScript>()!;
        Assert.Equal(10, go.Transform.GetChild(2).ChildCount);
        Assert.Equal(10, spawner.positionPoint.Distinct().Count());
        Assert.Equal((3000, 2500), (spawner.HPB, spawner.HPG));
        Assert.Equal(site.Row.Find("deer")!.Herd, spawner.herdList!.Count);
        Assert.All(spawner.herdList, c => Assert.Equal(c.prefab!.Name.Contains("_male") ? 3000 : 2500, c.maxHP));
        Assert.All(spawner.herdList, c => Assert.IsType(c.prefab!.Name.Contains("_male") ? typeof(DeerBMoveScript) : typeof(DeerGMoveScript), c.moveScript));
        ground.Host.RunSeconds(3);
        Assert.All(spawner.herdList, c => Assert.True(c.prefab!.ActiveSelf && c.isMove));
        // Positions are taken only after three seconds, when the herd is active and walking, so
        // the distances below measure walking and not the first placing on the ground.
        var start = spawner.herdList.Select(c => c.prefab!.Transform.Position).ToList();
        // Still before the first pause can fall due (six clock seconds after a walk's start at the first tick).
        ground.Host.RunSeconds(3);
        var moved = spawner.herdList.Select((c, i) => Vector3.Distance(c.prefab!.Transform.Position, start[i])).ToList();
        Assert.Contains(moved, d => d > 2f);
        Assert.All(spawner.herdList, c => Assert.Equal(Pose.Walk, c.prefab!.GetComponent<Animator>()!.Pose));
    }

    [Theory]
    [MemberData(nameof(DeerGrounds))]
    public void EveryGroundThatListsDeerGetsTheDeerSpawner(string name)
    {
        var row = GroundTable.Find(name)!;
        using var ground = new GroundHost(level: row.Level).Visit(name, settle: 1);
        var spawner = ground.Site.Spawners["deer"].GetComponent<DeerSpawnScript>()!;
        Assert.Equal((3000, 2500), (spawner.HPB, spawner.HPG));
        Assert.Equal(row.Find("deer")!.Herd, spawner.herdList!.Count);
        Assert.Equal(10, spawner.positionPoint.Count);
    }

    /// <summary>
    /// The cases come from the ground table itself, so a ground that gains a deer entry is tested
    /// without a change here.
    /// </summary>
    public static TheoryData<string> DeerGrounds() => [.. GroundTable.Rows.Where(r => r.Holds("deer")).Select(r => r.Name)];

    [Fact]
    public void AtLevelOneTheCheapestRifleCartridgeHarmsAnUnwoundedDeer()
    {
        foreach (var (b, g) in new[] { DeerSpecies.Profile.HitPoints!.Value })
        {
            // At level 1 a hit must exceed a fifth of the points. 1100 clears both 3000 / 5 = 600
            // and 2500 / 5 = 500, while exactly 500 is refused for the 2500-point build.
            Assert.True(CheckPossibleHit.isCheckPossibleHit(b, b, 1100, "akm", 1));
            Assert.True(CheckPossibleHit.isCheckPossibleHit(g, g, 1100, "akm", 1));
            Assert.False(CheckPossibleHit.isCheckPossibleHit(g, g, 500, "akm", 1));
        }
    }
}
