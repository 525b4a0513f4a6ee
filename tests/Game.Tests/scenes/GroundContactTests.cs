/*
 * Checks what happens when the player meets things on a built ground: lake, decoy field, tree
 * trunk and the spawners made for its species. Most tests visit a ground through GroundHost,
 * teleport the player and let time run before looking at the result. The spawner tests create the
 * host first, register their own "deer" builder and only then visit, because the builders are
 * called while the ground is being built.
 */
using System.Numerics;
using Veldaro.Engine.Core;
using Veldaro.Engine.Physics;
using Veldaro.Game.Tests.Data;
using Veldaro.Hunt;
using Veldaro.Scenes;

namespace Veldaro.Game.Tests.Scenes;

[Collection(DataCollection.Name)]
public class GroundContactTests
{
    [Theory]
    [InlineData("Germany")]
    [InlineData("Greenland")]
    public void WadingIntoTheLakeSlowsThePlayerAndLeavingItEndsThat(string ground)
    {
        using var game = new GroundHost().Visit(ground);
        var lake = game.Site.Layout.Lake!.Value;
        Assert.False(game.Body.isWater);
        // A point 0.3 radii from the centre is well inside the lake. The half second after it
        // gives the physics steps time to notice the contact.
        game.Teleport(lake.Center + new Vector2(lake.Radius * 0.3f, 0f), 0f);
        game.Host.RunSeconds(0.5);
        Assert.True(game.Body.isWater);
        game.Teleport(game.Site.Layout.Start.Center, 0f);
        game.Host.RunSeconds(0.5);
        Assert.False(game.Body.isWater);
    }

    [Theory]
    [InlineData("United Kingdom")]
    [InlineData("USA Alaska")]
    public void OnTheDecoyFieldThePlayerGetsTheDecoyControlAndLosesItOffTheField(string ground)
    {
        using var game = new GroundHost().Visit(ground);
        var field = game.Site.Layout.GooseField!.Value;
        var decoy = game.Body.gooseController!.decoy!.GameObject;
        // Checked before the move, so that the later true can only come from entering the field.
        Assert.False(decoy.ActiveSelf);
        game.Teleport(field.Center + new Vector2(field.Radius * 0.3f, 0f), 0f);
        game.Host.RunSeconds(0.5);
        Assert.True(decoy.ActiveSelf);
        game.Teleport(game.Site.Layout.Start.Center, 0f);
        game.Host.RunSeconds(0.5);
        Assert.False(decoy.ActiveSelf);
    }

    [Fact]
    public void ATrunkStopsTheHunterWhoWalksIntoIt()
    {
        using var game = new GroundHost().Visit("Germany");
        var start = game.Site.Layout.Start.Center;
        // Picks the obstacle box nearest the start that is under 1.5 m wide along X, which leaves
        // out the broader obstacles.
        var trunk = EngineObject.FindObjectsOfType<BoxCollider>()
            .Where(b => b.GameObject.Name.StartsWith("Obstacles ", StringComparison.Ordinal) && b.Size.X < 1.5f)
            .OrderBy(b => Vector2.Distance(new Vector2(b.Center.X, b.Center.Z), start)).First();
        // Three metres short of the trunk on the X axis and level with it in Z; yaw 90 faces +X,
        // so walking forward leads straight into it.
        var at = new Vector2(trunk.Center.X - 3f, trunk.Center.Z);
        game.Teleport(at, 90f);
        game.Host.RunFrames(3);
        game.Host.Input.Press("w");
        game.Host.RunSeconds(2);
        // The furthest X the hunter's centre can reach: the trunk's near side less his own radius.
        // With a trunk at x 10, 1 m wide, and a radius of 0.4, that is 10 - 0.5 - 0.4 = 9.1, and
        // the check allows up to 9.2.
        float x = game.Player.Transform.Position.X, face = trunk.Center.X - trunk.Size.X * 0.5f - game.Controller.Radius;
        Assert.True(x <= face + 0.1f, $"the hunter passed the trunk: x {x:F2}, trunk face {face:F2}");
        // Without this a hunter who never moved would pass the check above.
        Assert.True(x > at.X + 1f, "the hunter did not walk");
    }

    [Fact]
    public void EachSpeciesOfAGroundGetsItsRegisteredSpawnerWithSpawnPointsInItsMeadowLinkedToTheHuntDriver()
    {
        var calls = new List<(string Ground, GroundSpecies Species, IReadOnlyList<Vector3> Points)>();
        // Registered once the fixture has reset the statics; its disposal takes the registration away again.
        using var game = new GroundHost();
        // Stands in for the deer builder: it records what it was called with, and the object it
        // returns is the one the site and the hunt driver must both hold at the end.
        GroundSpawners.Register("deer", (site, species) =>
        {
            calls.Add((site.Row.Name, species, site.SpawnPoints(species.Key)));
            return new GameObject("spawnDeer");
        });
        game.Visit("France");
        var site = game.Site;
        // Fails unless the builder was called exactly once for the whole ground.
        var (ground, deer, points) = Assert.Single(calls);
        Assert.Equal("France", ground);
        Assert.Equal(6, deer.Herd);
        Assert.Equal(10, points.Count);
        var meadow = site.Layout.Herds["deer"];
        Assert.All(points, p => Assert.True(meadow.Contains(new Vector2(p.X, p.Z))));
        // Each point must lie on the land itself, its height equal to the field's to three
        // decimals.
        Assert.All(points, p => Assert.Equal(site.Field.HeightAt(p.X, p.Z), p.Y, 3));
        Assert.Same(site.Spawners["deer"], game.Player.GetComponent<MainScript>()!.spawnDeer);
    }

    [Fact]
    public void AGroundWithoutThatSpeciesBuildsNoSpawnerForIt()
    {
        int calls = 0;
        using var game = new GroundHost();
        // The counter shows whether the builder was asked at all; the null it returns could not
        // show that.
        GroundSpawners.Register("deer", (_, _) => { calls++; return null; });
        game.Visit("Kuwait");
        Assert.Equal(0, calls);
        Assert.DoesNotContain("deer", game.Site.Spawners.Keys);
    }
}
