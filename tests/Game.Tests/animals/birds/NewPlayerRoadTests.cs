/*
 * Plays the opening of the game for a new player through real scene changes, then checks the
 * flocks on the pigeon grounds. The first test runs from the start scene to the teaching ground,
 * kills two birds to gain a level, and leaves for the lodge. The second visits each pigeon ground
 * and lets the hunt's own clock start the birds, so no ticks are sent by hand.
 */
using System.Numerics;
using Veldaro.Animals.Birds;
using Veldaro.Data;
using Veldaro.Engine.Core;
using Veldaro.Engine.Hosting;
using Veldaro.Game.Tests.Data;
using Veldaro.Hunt;
using Veldaro.Scenes;

namespace Veldaro.Game.Tests.animals.birds;

[Collection(DataCollection.Name)]
public class NewPlayerRoadTests
{
    [Fact]
    public void AFreshStoreOpensKuwaitTwoSnarbillKillsReachLevelOneAndTheNextLoadingOpensTheLodge()
    {
        using var game = new Scenes.GroundHost();
        // Without a stored level the game treats the player as new and opens the teaching ground.
        game.Host.World.Store.DeleteKey(LevelScript.KEY_CURRENT_LEVEL);
        var visited = new List<string>();
        game.Host.AfterFrame += () =>
        {
            // A scene is noted only when it differs from the last one, so the list holds the order
            // of changes and not one entry per frame.
            if (visited.Count == 0 || visited[^1] != game.Scene) visited.Add(game.Scene);
        };
        game.Host.LoadScene(StartScene.SceneName);
        visited.Add(game.Scene);
        game.Host.RunUntil(() => game.Scene == "Kuwait", 30, "the teaching ground");
        game.Host.RunFrames(5);
        var spawner = EngineObject.FindObjectOfType<SnarbillSpawnScript>()!;
        Assert.NotNull(spawner);
        Assert.Equal(14, spawner.CountAliveBird());
        // The teaching ground shows its birds: every perch is within easy sight of where the player starts.
        Assert.All(spawner.positionPoint, p => Assert.InRange(Vector3.Distance(p, game.Player.Transform.Position), 5f, 120f));
        Assert.Same(spawner.GameObject, game.Player.GetComponent<MainScript>()!.spawnSnarbill);
        game.Host.RunSeconds(3);
        Assert.Contains(spawner.birdList!, c => c.isMove);
        var shot = game.Player.GetComponentInChildren<ShotController>()!;
        // Two kills out of 14 birds leave 12 and are enough to store level 1.
        foreach (var c in spawner.birdList!.Take(2))
            shot.KillAnimal(c.prefab!, Vector3.UnitZ, 3);
        Assert.Equal(12, spawner.CountAliveBird());
        Assert.Equal(1, game.Host.World.Store.GetInt(LevelScript.KEY_CURRENT_LEVEL, 0));
        game.Host.Input.Tap("m");
        game.Host.RunUntil(() => game.Scene == MenuSceneBuilder.SceneName, 30, "the lodge");
        Assert.Equal(["Start", "Loading", "Kuwait", "Loading", "Menu"], visited);
    }

    [Theory]
    [InlineData("Spain")]
    [InlineData("Argentina")]
    public void ThePigeonGroundsGetAPigeonFlockOnTheHuntsClock(string ground)
    {
        using var game = new Scenes.GroundHost().Visit(ground);
        var spawner = EngineObject.FindObjectOfType<PigeonSpawnScript>()!;
        Assert.Same(spawner.GameObject, game.Player.GetComponent<MainScript>()!.spawnPigeon);
        // The search by base type also finds the pigeon spawner, which derives from it. The exact
        // type check therefore proves that no plain snarbill spawner is on the ground.
        Assert.All(EngineObject.FindObjectsOfType<SnarbillSpawnScript>(), s => Assert.IsType<PigeonSpawnScript>(s));
        game.Host.RunSeconds(3);
        Assert.Equal(14, spawner.CountAliveBird());
        Assert.All(spawner.birdList!, c => Assert.Equal(BirdTemplates.PigeonName + "(Clone)", c.prefab!.Name));
        Assert.Contains(spawner.birdList!, c => c.isMove);
    }
}
