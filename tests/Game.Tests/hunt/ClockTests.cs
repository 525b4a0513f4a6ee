/*
 * Checks the one-second clock that MainScript runs on a hunting ground, and what it passes to
 * spawners and the dog. Most tests get their game from HuntWithSpawners, which links two
 * RecordingSpawners as "boar" and "target" while the ground is being built, then compares what
 * each recorded. The others boot a HuntHost themselves to check when a dog is placed and which
 * frame rate applies.
 */
using System.Numerics;
using Veldaro.Data;
using Veldaro.Dogs;
using Veldaro.Engine.Core;
using Veldaro.Game.Tests.Data;
using Veldaro.Hunt;
using Veldaro.Scenes;

namespace Veldaro.Game.Tests.Hunt;

[Collection(DataCollection.Name)]
public class ClockTests
{
    private static (HuntHost Game, RecordingSpawner Boar, RecordingSpawner Range) HuntWithSpawners()
    {
        RecordingSpawner? boar = null, range = null;
        var game = new HuntHost().With(2, "France");
        // Must be set before BootInto, since the ground invokes it while being built. That call
        // also fills boar and range, which is why they can be returned as non-null below.
        game.OnGround = player =>
        {
            var b = new GameObject("BoarSpawn");
            boar = b.AddComponent<RecordingSpawner>();
            PlayerRig.LinkSpawner(player, "boar", b);
            var r = new GameObject("TargetSpawn");
            range = r.AddComponent<RecordingSpawner>();
            PlayerRig.LinkSpawner(player, "target", r);
        };
        // One settling frame is enough for the start call and leaves the first second still to
        // run, so callers can count moves from zero.
        game.BootInto("France", settle: 1);
        return (game, boar!, range!);
    }

    [Fact]
    public void StartGameOnceThenOneStartMovePerSecondWithTheGameTime()
    {
        var (game, boar, range) = HuntWithSpawners();
        using var _ = game;
        Assert.Equal([Time.UnixSeconds], boar.Starts);
        // Stopping half a second past the fifth tick keeps frame rounding from changing the count
        // of five.
        game.Host.RunSeconds(5.5);
        Assert.Single(boar.Starts);
        Assert.Equal(5, boar.Moves.Count);
        for (int i = 1; i < boar.Moves.Count; i++) Assert.Equal(boar.Moves[i - 1] + 1, boar.Moves[i]);
        // The first move carries the start time plus one second, so the start itself is not
        // repeated as a move.
        Assert.Equal(boar.Starts[0] + 1, boar.Moves[0]);
        Assert.Equal(boar.Moves, range.Moves);
        Assert.Equal(boar.Starts, range.Starts);
    }

    [Fact]
    public void TheClockCarriesWallTimeAcrossAPause()
    {
        var (game, boar, _) = HuntWithSpawners();
        using var __ = game;
        game.Host.RunSeconds(1.1);
        game.Host.Clock.Advance(TimeSpan.FromMinutes(10));
        game.Host.RunSeconds(1);
        // The first move falls within the 1.1 seconds. The next comes one played second later,
        // plus the 600 seconds the clock was advanced: 601. A clock that counted frames would give
        // 1.
        Assert.Equal(601, boar.Moves[1] - boar.Moves[0]);
    }

    [Fact]
    public void ShotNoticesReachTheSpeciesSpawnersButNotTheRange()
    {
        var (game, boar, range) = HuntWithSpawners();
        using var _ = game;
        game.Driver.SendShotMessage();
        game.Driver.SendShotMessageCollege(new Vector3(1, 2, 3));
        // The first call raises the fear count of the boar spawner, while the second hands it the
        // position of the shot. The range is linked the same way but must receive neither.
        Assert.Equal((1, 0), (boar.FearChanges, range.FearChanges));
        Assert.Equal([new Vector3(1, 2, 3)], boar.Frights);
        Assert.Empty(range.Frights);
    }

    [Theory]
    [InlineData(2, true)]
    [InlineData(1, false)]
    public void ABoughtDogWithMoreThanOneHealthIsPlacedAndGetsTheTime(int health, bool placed)
    {
        var game = new HuntHost().With(2, "France");
        using var _ = game;
        // Registered before any scene loads so that the ground finds it when placing the dog. It
        // holds just a Dog component and two empty children.
        game.World.Resources.Register("Dogs/retriver", new Prefab("retriver", go =>
        {
            go.AddComponent<Dog>();
            new GameObject("Body").Transform.SetParent(go.Transform, false);
            new GameObject("Skin").Transform.SetParent(go.Transform, false);
        }));
        game.Host.LoadScene(StartScene.SceneName);
        var dog = SettingsControllerScript.instance!.dogItem!;
        dog.SetBuy(true);
        // Takes away everything above the wanted health, so the dog enters the hunt with exactly 2
        // or 1 whatever it started with.
        dog.MinusHP(dog.GetHP() - health, 0);
        game.Host.RunUntil(() => game.Scene == "France", 10);
        game.Host.RunSeconds(2.1);
        Assert.Equal(placed, game.Driver.dog != null);
        if (!placed) return;
        Assert.Equal(game.Player.Transform.Position.Y - 2.5f, game.Driver.dog!.Transform.Position.Y, 1);
        Assert.Equal(game.Driver.time, game.Driver.dog.GetComponent<Dog>()!.time);
        // Placing the dog costs one food drain, floored at zero: with health 2, a drain of 2 or
        // more leaves 0.
        Assert.Equal(Math.Max(0, health - dog.GetCountDrainFoodField()), dog.GetHP());
    }

    [Fact]
    public void TheStoredFrameRateIsTheTargetWithSixtyByDefault()
    {
        using var game = new HuntHost().With(2, "France").BootInto("France");
        // No frame rate was put in the store, so this is the default.
        Assert.Equal(60, game.World.TargetFrameRate);
    }
}
