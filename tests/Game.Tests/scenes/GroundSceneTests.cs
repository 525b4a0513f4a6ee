/*
 * Visits finished grounds in the running game and checks them as a whole: their objects, the walk
 * across them, their repeatability and their light. The comparing tests use a local function that
 * opens a host, reads one result and disposes the host before the next ground is visited, so two
 * worlds never overlap.
 */
using System.Numerics;
using Veldaro.Engine.Core;
using Veldaro.Engine.Physics;
using Veldaro.Engine.Rendering;
using Veldaro.Game.Tests.Data;
using Veldaro.Scenes;

namespace Veldaro.Game.Tests.Scenes;

[Collection(DataCollection.Name)]
public class GroundSceneTests
{
    [Theory]
    [MemberData(nameof(GroundHost.AllGrounds), MemberType = typeof(GroundHost))]
    public void EveryGroundBuildsWithItsLandWaterAndFieldAndThePlayerWalksOnIt(string ground)
    {
        using var game = new GroundHost().Visit(ground);
        var row = GroundTable.Find(ground)!;
        var terrain = GameObject.Find("Terrain");
        Assert.NotNull(terrain);
        Assert.NotNull(terrain.GetComponent<TerrainCollider>());
        // The pattern is false when the object or its collider is missing, so one comparison
        // covers both cases: a trigger where the row has water, none where it has not.
        Assert.Equal(row.HasWater, GameObject.Find(GroundWater.ObjectName)?.GetComponent<BoxCollider>() is { IsTrigger: true });
        Assert.Equal(row.HasGooseField, GameObject.Find(GooseField.ObjectName)?.GetComponent<BoxCollider>() is { IsTrigger: true });
        Assert.Contains(EngineObject.FindObjectsOfType<BoxCollider>(), b => b.Name == GroundCubes.ObjectName);
        Assert.True(game.Site.Layout.Size >= 1000f);

        float lowest = float.MaxValue;
        // Sampled after every frame, so a brief dip into the ground is caught even if the player
        // has come up again by the end.
        game.Host.AfterFrame += () => lowest = MathF.Min(lowest, game.FeetAboveGround);
        game.Host.RunSeconds(1);
        Assert.True(game.Controller.IsGrounded, $"{ground}: the player does not stand on the ground");
        var before = game.Player.Transform.Position;
        game.Host.Input.Press("w");
        game.Host.RunSeconds(4);
        game.Host.Input.Release("w");
        var after = game.Player.Transform.Position;
        // Measured in the plane only, so that climbing, falling or settling does not count as
        // walking.
        float walked = Vector2.Distance(new Vector2(before.X, before.Z), new Vector2(after.X, after.Z));
        Assert.True(walked > 10f, $"{ground}: walked only {walked:F1} m in 4 s");
        Assert.True(lowest > -0.2f, $"{ground}: the player sank {-lowest:F2} m into the ground");
        Assert.True(game.FeetAboveGround < 0.5f, $"{ground}: the player floats {game.FeetAboveGround:F2} m above the ground");
    }

    [Fact]
    public void AGroundIsTheSameEveryTimeAndAnotherGroundIsOtherLand()
    {
        static float[] Heights(string ground)
        {
            using var game = new GroundHost().Visit(ground);
            // Copied to an array before the host is disposed on return.
            return game.Site.Field.Heights.ToArray();
        }
        var first = Heights("Germany");
        // The second call builds the ground again in a new host, so equal heights mean the land
        // does not depend on the run.
        Assert.Equal(first, Heights("Germany"));
        Assert.NotEqual(first, Heights("France"));
    }

    [Fact]
    public void NightGroundsAreDarkerThanDayGroundsOfTheirLandscape()
    {
        static float Light(string ground)
        {
            using var game = new GroundHost().Visit(ground);
            var air = RenderSettings.Current!;
            // Weights the channels by how bright the eye sees them, so green counts most and blue
            // least.
            static float Luma(Color c) => 0.2126f * c.R + 0.7152f * c.G + 0.0722f * c.B;
            // One figure for the whole light, with the sun scaled by its intensity: lumas of 0.3
            // ambient, 0.8 sun at intensity 1.5 and 0.5 sky add up to 0.3 + 1.2 + 0.5 = 2.0.
            return Luma(air.AmbientColor) + Luma(air.SunColor) * air.SunIntensity + Luma(air.SkyColor);
        }
        // Two daylight references, because the night version of Russia is measured against Russia
        // by day and the other nights against France.
        float summerDay = Light("France"), winterDay = Light("Russia");
        foreach (var night in new[] { "Night Canada", "Night Greece", "Night Brazil" })
            Assert.True(Light(night) < summerDay * 0.5f, night);
        Assert.True(Light("Night Russia") < winterDay * 0.5f);
    }
}
