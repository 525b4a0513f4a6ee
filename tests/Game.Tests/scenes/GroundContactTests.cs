using System.Numerics;
using Veldaro.Engine.Core;
using Veldaro.Engine.Physics;
using Veldaro.Scenes;

namespace Veldaro.Game.Tests.scenes;

[Collection(GroundCollection.Name)]
public class GroundContactTests
{
    private static void Teleport(StandInPlayer player, GroundSite site, Vector2 map, float yaw)
    {
        player.Transform.Position = site.GroundPoint(map) + new Vector3(0f, StandInPlayer.Height * 0.5f + 0.05f, 0f);
        player.Transform.Rotation = Quaternion.Euler(0f, yaw, 0f);
    }

    [Theory]
    [InlineData("Germany", GroundWater.ObjectName)]
    [InlineData("Greenland", GroundWater.ObjectName)]
    [InlineData("United Kingdom", GooseField.ObjectName)]
    [InlineData("USA Alaska", GooseField.ObjectName)]
    public void WadingIntoTheLakeOrWalkingOntoTheDecoyFieldMeetsItsTriggerAndLeavingItEndsIt(string ground, string zone)
    {
        using var host = GroundHost.Make();
        host.LoadScene(ground);
        var site = GroundHost.Site();
        var player = GroundHost.Player();
        var place = zone == GroundWater.ObjectName ? site.Layout.Lake!.Value : site.Layout.GooseField!.Value;
        host.RunFrames(5);
        Assert.DoesNotContain(zone, player.TriggersEntered);
        Teleport(player, site, place.Center + new Vector2(place.Radius * 0.3f, 0f), 0f);
        host.RunSeconds(0.5);
        Assert.Contains(zone, player.TriggersEntered);
        Teleport(player, site, site.Layout.Start.Center, 0f);
        host.RunSeconds(0.5);
        Assert.Contains(zone, player.TriggersExited);
    }

    [Fact]
    public void ATrunkStopsTheHunterWhoWalksIntoIt()
    {
        using var host = GroundHost.Make();
        host.LoadScene("Germany");
        host.RunFrames(2);
        var site = GroundHost.Site();
        var start = site.Layout.Start.Center;
        var trunk = EngineObject.FindObjectsOfType<BoxCollider>()
            .Where(b => b.GameObject.Name.StartsWith("Obstacles ", StringComparison.Ordinal) && b.Size.X < 1.5f)
            .OrderBy(b => Vector2.Distance(new Vector2(b.Center.X, b.Center.Z), start)).First();
        var player = GroundHost.Player();
        var at = new Vector2(trunk.Center.X - 3f, trunk.Center.Z);
        Teleport(player, site, at, 90f);
        host.World.Platform.SystemFeatures.Add(Veldaro.Engine.Platform.SystemFeatureNames.DesktopPlay);
        host.RunFrames(3);
        host.Input.Press("w");
        host.RunSeconds(2);
        float front = trunk.Center.X - trunk.Size.X * 0.5f - player.Body.Radius;
        Assert.True(player.Transform.Position.X <= front + 0.1f, $"the hunter passed the trunk: x {player.Transform.Position.X:F2}, trunk face {front:F2}");
        Assert.True(player.Transform.Position.X > at.X + 1f, "the hunter did not walk");
    }

    [Fact]
    public void EachSpeciesOfAGroundGetsItsRegisteredSpawnerWithSpawnPointsInItsMeadow()
    {
        var calls = new List<(string Ground, GroundSpecies Species, IReadOnlyList<Vector3> Points)>();
        GroundSpawners.Register("deer", (site, species) =>
        {
            calls.Add((site.Row.Name, species, site.SpawnPoints(species.Key)));
            return new GameObject("spawnDeer");
        });
        try
        {
            using var host = GroundHost.Make();
            host.LoadScene("France");
            var site = GroundHost.Site();
            host.LoadScene("Kuwait");
            var (ground, deer, points) = Assert.Single(calls);
            Assert.Equal("France", ground);
            Assert.Equal(6, deer.Herd);
            Assert.Equal(10, points.Count);
            var meadow = site.Layout.Herds["deer"];
            Assert.All(points, p => Assert.True(meadow.Contains(new Vector2(p.X, p.Z))));
            Assert.All(points, p => Assert.Equal(site.Field.HeightAt(p.X, p.Z), p.Y, 3));
            Assert.Equal("spawnDeer", site.Spawners["deer"].Name);
        }
        finally { GroundSpawners.Reset(); }
    }
}
