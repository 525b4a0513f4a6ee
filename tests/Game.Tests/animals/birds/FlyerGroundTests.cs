/*
 * Checks geese, ducks and the timed bird waves inside fully built grounds, with player, driver and
 * user interface present. The first test runs over each ground that holds flyers and checks the
 * links between site, driver and spawners; the second follows a flight of geese and a shot duck on
 * one ground. The last two cover the teaching ground's shoot, which either starts with the scene
 * or waits for the welcome screen, depending on a stored flag.
 */
using System.Numerics;
using Veldaro.Animals.Birds.Ducks;
using Veldaro.Animals.Birds.Geese;
using Veldaro.Animals.Birds.Waves;
using Veldaro.Engine.Core;
using Veldaro.Engine.Physics;
using Veldaro.Engine.UI;
using Veldaro.Game.Tests.Data;
using Veldaro.Game.Tests.Scenes;
using Veldaro.Hunt;
using Veldaro.Scenes;

namespace Veldaro.Game.Tests.Animals.Birds;

[Collection(DataCollection.Name)]
public class FlyerGroundTests
{
    /// <summary>
    /// Drawn from the ground table, so a new ground with geese or ducks is tested without an edit
    /// here. A row holding both runs both branches below.
    /// </summary>
    public static TheoryData<string> GroundsWithFlyers() =>
        [.. GroundTable.Rows.Where(r => r.Holds("goose") || r.Holds("duck")).Select(r => r.Name)];

    [Theory]
    [MemberData(nameof(GroundsWithFlyers))]
    public void EveryGroundWithGeeseOrDucksBootsWithTheirSpawnersLinkedAndTheDucksComeIn(string ground)
    {
        using var game = new GroundHost(level: 9).Visit(ground);
        var row = game.Site.Row;
        var driver = game.Player.GetComponent<MainScript>()!;
        if (row.Holds("goose"))
        {
            var geese = game.Site.Spawners["goose"];
            // The driver must hold the very object the site lists, not merely one with the same
            // name.
            Assert.Same(geese, driver.spawnGoose);
            var spawner = geese.GetComponent<GooseSpawnScript>()!;
            Assert.Same(spawner, game.Body.gooseController!.spawnScript);
            Assert.NotNull(spawner.decoyButton);
            var field = game.Site.Layout.GooseField!.Value;
            // The field's centre is two-dimensional, so world X and Z are matched to its X and Y,
            // within a centimetre.
            Assert.True(Vector2.Distance(new Vector2(geese.Transform.Position.X, geese.Transform.Position.Z), field.Center) < 0.01f);
        }
        if (row.Holds("duck"))
        {
            var ducks = game.Site.Spawners["duck"];
            Assert.Same(ducks, driver.spawnDuck);
            var spawner = ducks.GetComponent<DuckSpawnScript>()!;
            // Ducks need some seconds of game time to come in; directly after the visit none has
            // to be flying yet.
            game.Host.RunSeconds(3);
            Assert.Equal(10, spawner.positionWaterStar.Count);
            // A container can be in flight without carrying a duck, so both conditions are needed.
            Assert.Contains(spawner.birdList!, c => c.isFly && c.HasDuck);
        }
    }

    [Fact]
    public void OnUkraineCalledGeeseFlyInAndAShotDuckOverTheWaterFloatsWhereItFell()
    {
        using var game = new GroundHost(level: 9).Visit("Ukraine");
        var geese = game.Site.Spawners["goose"].GetComponent<GooseSpawnScript>()!;
        // Calls the geese directly in place of the decoy button. The flight must number 7 to 13
        // birds.
        geese.AddBird();
        game.Host.RunSeconds(8);
        Assert.InRange(geese.birdList.Count, 7, 13);
        Assert.All(geese.birdList, c => Assert.True(c.isFly));
        var leader = geese.birdList[0];
        game.Host.RunSeconds(4);
        // Twelve seconds after the call the leader must be more than 10 m closer to its goal than
        // its starting point was.
        Assert.True(Vector3.Distance(leader.prefab!.Transform.Position, leader.finishPosition)
            < Vector3.Distance(leader.startPosition, leader.finishPosition) - 10f);

        var ducks = game.Site.Spawners["duck"].GetComponent<DuckSpawnScript>()!;
        var duck = ducks.birdList!.First(c => c.isFly && c.HasDuck);
        var route = game.Site.WaterRoutes[0].Start;
        // Moves the duck to 6 m above the start of a water route, so that it falls on water
        // wherever its flight had taken it.
        duck.prefab!.Transform.Position = route + new Vector3(0f, 6f, 0f);
        game.Player.GetComponentInChildren<ShotController>()!.KillAnimal(duck.prefab, Vector3.UnitZ, 20);
        game.Host.RunSeconds(4);
        var rest = duck.prefab.Transform.Position;
        Assert.InRange(rest.Y, game.Site.WaterLevel - 0.6f, game.Site.WaterLevel + 0.6f);
        // FreezePosition combines several flags. Masking first lets the body have rotation frozen
        // as well without failing the comparison.
        Assert.Equal(RigidBodyConstraints.FreezePosition, duck.prefab.GetComponent<RigidBody>()!.Constraints & RigidBodyConstraints.FreezePosition);
    }

    [Fact]
    public void TheTeachingGroundRunsTheTimedBirdWaves()
    {
        using var game = new GroundHost(level: 0);
        // A player who has closed the welcome screen once: none shows, so the shoot starts with the scene.
        game.Host.World.Store.SetInt(Veldaro.Data.Global.SHOW_WELCOME_SCREEN, 1);
        game.Visit("Kuwait");
        var waves = GameObject.Find(BirdWavesBuilder.ObjectName)!.GetComponent<SpawnScript>()!;
        Assert.True(waves.flagStart);
        game.Host.RunSeconds(12);
        Assert.Contains(waves.birds, b => b.isAttach && b.bird!.ActiveSelf);
        // Compares each start point with the terrain height at the same X and Z, so that no bird
        // begins below the ground.
        Assert.All(waves.birds, b => Assert.True(b.getPosition().getStartPosition().Y > game.Site.Field.HeightAt(b.getPosition().getStartPosition().X, b.getPosition().getStartPosition().Z)));
    }

    [Fact]
    public void ForAFreshPlayerTheTeachingGroundsShootWaitsUntilTheWelcomeScreensStartIsClicked()
    {
        using var game = new GroundHost(level: 0).Visit("Kuwait");
        var waves = GameObject.Find(BirdWavesBuilder.ObjectName)!.GetComponent<SpawnScript>()!;
        var menu = EngineObject.FindObjectOfType<MenuJoysticScript>()!;
        Assert.True(menu.WelcomeScreenShown);
        // Waits longer than the 12 seconds after which birds are flying in the test above, so an
        // early start would show.
        game.Host.RunSeconds(20);
        Assert.False(waves.flagStart);
        Assert.Empty(waves.birds);
        Assert.Equal("180", waves.textTimer!.Content);

        var start = menu.Transform.GetChild(MenuJoysticScript.WelcomeScreenChild).Find("Start")!.GameObject.GetComponent<Button>()!;
        start.OnClick.Invoke();
        Assert.False(menu.WelcomeScreenShown);
        game.Host.RunSeconds(12);
        Assert.True(waves.flagStart);
        // The clock runs from the click. Had it run from the visit, the 20 seconds of waiting
        // would bring it down to about Duration − 32.
        Assert.InRange(waves.timer, SpawnScript.Duration - 13f, SpawnScript.Duration - 11f);
        // The label shows the rounded remainder, so it is computed from the timer and not written
        // as a fixed number.
        Assert.Equal(((int)MathF.Round(waves.timer)).ToString(), waves.textTimer.Content);
        Assert.Contains(waves.birds, b => b.isAttach && b.bird!.ActiveSelf);
    }
}
