using System.Numerics;
using Veldaro.Engine.Core;
using Veldaro.Engine.Physics;
using Veldaro.Engine.Rendering;
using Veldaro.Scenes;

namespace Veldaro.Game.Tests.scenes;

[Collection(GroundCollection.Name)]
public class GroundSceneTests
{
    [Theory]
    [MemberData(nameof(GroundHost.AllGrounds), MemberType = typeof(GroundHost))]
    public void EveryGroundBuildsWithItsLandWaterAndFieldAndThePlayerWalksOnIt(string ground)
    {
        using var host = GroundHost.Make();
        host.LoadScene(ground);
        var row = GroundTable.Find(ground)!;
        var terrain = GameObject.Find("Terrain");
        Assert.NotNull(terrain);
        Assert.NotNull(terrain.GetComponent<TerrainCollider>());
        Assert.Equal(row.HasWater, GameObject.Find(GroundWater.ObjectName)?.GetComponent<BoxCollider>() is { IsTrigger: true });
        Assert.Equal(row.HasGooseField, GameObject.Find(GooseField.ObjectName)?.GetComponent<BoxCollider>() is { IsTrigger: true });
        Assert.Contains(EngineObject.FindObjectsOfType<BoxCollider>(), b => b.Name == GroundCubes.ObjectName);
        Assert.True(GroundHost.Site().Layout.Size >= 1000f);

        var player = GroundHost.Player();
        var site = GroundHost.Site();
        float lowest = float.MaxValue;
        host.AfterFrame += () =>
        {
            var p = player.Transform.Position;
            lowest = MathF.Min(lowest, p.Y - StandInPlayer.Height * 0.5f - site.Field.HeightAt(p.X, p.Z));
        };
        host.RunSeconds(1);
        Assert.True(player.Body.IsGrounded, $"{ground}: the player does not stand on the ground");
        var before = player.Transform.Position;
        host.Input.Press("w");
        host.RunSeconds(4);
        host.Input.Release("w");
        float walked = Vector2.Distance(new Vector2(before.X, before.Z), new Vector2(player.Transform.Position.X, player.Transform.Position.Z));
        Assert.True(walked > 10f, $"{ground}: walked only {walked:F1} m in 4 s");
        Assert.True(lowest > -0.2f, $"{ground}: the player sank {-lowest:F2} m into the ground");
    }

    [Fact]
    public void AGroundIsTheSameEveryTimeAndAnotherGroundIsOtherLand()
    {
        float[] Heights(string ground)
        {
            using var host = GroundHost.Make();
            host.LoadScene(ground);
            return GroundHost.Site().Field.Heights.ToArray();
        }
        var first = Heights("Germany");
        Assert.Equal(first, Heights("Germany"));
        Assert.NotEqual(first, Heights("France"));
    }

    [Fact]
    public void NightGroundsAreDarkerThanDayGroundsOfTheirLandscape()
    {
        static float Light(string ground)
        {
            using var host = GroundHost.Make();
            host.LoadScene(ground);
            var air = RenderSettings.Current!;
            static float Luma(Color c) => 0.2126f * c.R + 0.7152f * c.G + 0.0722f * c.B;
            return Luma(air.AmbientColor) + Luma(air.SunColor) * air.SunIntensity + Luma(air.SkyColor);
        }
        float summerDay = Light("France"), winterDay = Light("Russia");
        foreach (var night in new[] { "Night Canada", "Night Greece", "Night Brazil" })
            Assert.True(Light(night) < summerDay * 0.5f, night);
        Assert.True(Light("Night Russia") < winterDay * 0.5f);
    }
}
