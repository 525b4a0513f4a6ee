using System.Numerics;
using Veldaro.Animals;
using Veldaro.Animals.Forest;
using Veldaro.Animals.Forest.Boar;
using Veldaro.Animals.Forest.Calf;
using Veldaro.Animals.Forest.Fox;
using Veldaro.Animals.Forest.Hare;
using Veldaro.Engine.Core;
using Veldaro.Engine.Hosting;
using Veldaro.Game.Tests.Data;

namespace Veldaro.Game.Tests.Animals.Forest;

[Collection(DataCollection.Name)]
public class ForestMendTests
{
    private const long T = SpeciesHost.T0;

    /// <summary>A walk that arrives within its first step (a route whose two points lie 2 m apart) leaves the record
    /// standing: the walk flag was set before the order, so the arrival's clearing stands.</summary>
    [Theory]
    [InlineData("moose")]
    [InlineData("boar")]
    [InlineData("fox")]
    public void AnArrivalWithinTheFirstStepIsNotOverwritten(string species)
    {
        using var forest = new SpeciesHost(species);
        forest.Route.Clear();
        for (int i = 0; i < 10; i++) forest.Route.Add(new Vector3(i % 2 * 2f, 0f, 60f));
        forest.Boot();
        forest.StartGame(T);
        forest.Tick(T + 1);
        Assert.All(forest.Herd, c => Assert.False(c.isMove));
        Assert.All(forest.Herd, c => Assert.Equal(T + 1, c.timeStartMoving));
    }

    /// <summary>A spawner the scene left without the player's camera and movement pad (and without its digit objects)
    /// still runs its herd; the player's death it relays is skipped for the missing links with a log line.</summary>
    [Theory]
    [InlineData("wolf")]
    [InlineData("boar")]
    public void AHerdWithoutTheCameraAndPadLinksRunsAndSkipsThemWithALogLine(string species)
    {
        using var forest = new SpeciesHost(species).Boot();
        forest.Spawner.fpCamera = null;
        forest.Spawner.moveController = null;
        forest.StartGame(T);
        forest.Tick(T + 1);
        Assert.All(forest.Herd, c => Assert.True(c.isMove));
        forest.Spawner.KillPersonage(Quaternion.Identity);
        Assert.Contains(forest.Game.World.Log.Lines, l => l.Text.Contains("no camera to turn"));
        Assert.Contains(forest.Game.World.Log.Lines, l => l.Text.Contains("no movement pad to stop"));
        Assert.Contains(forest.Game.World.Log.Lines, l => l.Text.Contains("no living-count digits"));
    }

    /// <summary>What no code calls for these species does nothing but log: a tagged death, the hare spawner's kill of
    /// the player and its mover's reset, a charge order to a calf or a fox.</summary>
    [Fact]
    public void TheOperationsThatAreNotUsedForTheseSpeciesDoNothing()
    {
        using var host = new HeadlessHost();
        var hares = new GameObject("spawnHare").AddComponent<HareSpawnScript>();
        hares.Death(3);
        hares.KillPersonage(Quaternion.Identity);
        var hare = new GameObject("hare").AddComponent<BeastMoveScript>();
        hare.dead = true;
        hare.RestoreState();
        Assert.True(hare.dead);
        foreach (var mover in new ForestBeastMover[] { new GameObject("calf").AddComponent<CalfMoveScript>(), new GameObject("fox").AddComponent<FoxMoveScript>() })
        {
            mover.SetAttackPersonage();
            Assert.False(mover.isAttackPersonage);
        }
        var boar = new GameObject("boar").AddComponent<BoarMoveScript>();
        boar.SetAttackPersonage();
        Assert.True(boar.isAttackPersonage);
        Assert.NotNull(new GameObject("controller").AddComponent<BoarMoveController>());
    }

    /// <summary>The deer herd writes a diagnostic line with the living count at each save and with the stored count at
    /// each restore; the other forest herds write none.</summary>
    [Theory]
    [InlineData("deer", true)]
    [InlineData("moose", false)]
    public void OnlyTheDeerHerdWritesItsSaveAndRestoreLines(string species, bool lines)
    {
        using var forest = new SpeciesHost(species).Walking();
        forest.Hit(forest.Herd[0], 100_000);
        for (long t = T + 2; t <= T + 4; t++) forest.Tick(t);
        var log = forest.Game.World.Log.Lines.Select(l => l.Text).ToList();
        Assert.Equal(lines, log.Contains("save 4"));
        Assert.Equal(lines, log.Contains("restore 4"));
    }

    /// <summary>A mover's hit payload may come short: a missing energy is read as 0.</summary>
    [Fact]
    public void AShortHitPayloadReadsAsNoEnergy()
    {
        using var forest = new SpeciesHost("calf").Walking();
        var c = forest.Herd[0];
        c.prefab!.SendMessage("KillBirdWithForce", new object[] { Vector3.UnitZ });
        Assert.Equal(SpeciesHost.HP, c.hitPoint);
    }
}
