/*
 * Checks the trigger sphere around the player that stands for the noise he makes. The first two
 * tests call the static formulas of MoveScript directly; the others boot a hunt and watch the
 * sphere follow the shared settings, which the tests change between runs of frames.
 */
using Veldaro.Engine.Physics;
using Veldaro.Game.Tests.Data;
using Veldaro.Hunt;

namespace Veldaro.Game.Tests.Hunt;

[Collection(DataCollection.Name)]
public class NoiseSphereTests
{
    /// <summary>
    /// The factors multiply to k, and the radius is k x (10 + level). The last row gives 1.5 x 1.4
    /// x 0.7 x 0.7 x 2 = 2.058, times 17 = 34.99.
    /// </summary>
    [Theory]
    // vehicle factor, movement, stance, camouflage, after-shot factor, level, radius
    [InlineData(1f, 1.2f, 1f, 1f, 1, 5, 18f)]
    [InlineData(1f, 1f, 1f, 1f, 1, 0, 10f)]
    [InlineData(1f, 1f, 1f, 1f, 2, 0, 20f)]
    [InlineData(1.5f, 1f, 1f, 1f, 1, 0, 15f)]
    [InlineData(1f, 1.4f, 1f, 1f, 1, 0, 14f)]
    [InlineData(1f, 1f, 0.7f, 1f, 1, 0, 7f)]
    [InlineData(1f, 1f, 1f, 0.85f, 1, 0, 8.5f)]
    [InlineData(1f, 1f, 1f, 1f, 1, 3, 13f)]
    [InlineData(1f, 1f, 1f, 1f, 1, 9, 19f)]
    [InlineData(1.5f, 1.4f, 0.7f, 0.7f, 2, 7, 34.99f)]
    public void TheRadiusGrowsWithVehicleGaitStanceClothingShotAndLevel(float car, float walk, float sit, float camo, int shot, int level, float radius)
    {
        float k = MoveScript.NoiseKoeff(car, walk, sit, camo, shot);
        Assert.Equal(radius, MoveScript.NoiseRadius(k, 1, level, 10), 2);
    }

    /// <summary>
    /// Alpha is half the factor, capped at 1 and rounded to a whole 255th: 1 gives 127.5, so 128.
    /// </summary>
    [Theory]
    [InlineData(1.2f, 153f / 255f)]
    [InlineData(1f, 128f / 255f)]
    [InlineData(2f, 1f)]
    [InlineData(3.5f, 1f)]
    public void TheIndicatorShowsTheNoiseFactor(float k, float alpha) => Assert.Equal(alpha, MoveScript.IndicatorAlpha(k), 4);

    [Fact]
    public void TheSphereIsResizedOnceASecondFromTheFactors()
    {
        using var game = new HuntHost().With(5, "France").BootInto("France");
        var sphere = NoiseSphere(game);
        float camo = game.Settings.clothesItem.GetCamouflageKoeff();
        Assert.Equal(1.5f * 10f * camo, sphere.Radius, 3);
        game.Settings.walkKoeff = Config.WALK_SPHERE;
        game.Settings.PlayerKoefAfterShot = 2;
        // Half a second is too short for the next resize, so the old radius must still stand
        // although both factors have changed.
        game.Host.RunFrames(30);
        Assert.Equal(1.5f * 10f * camo, sphere.Radius, 3);
        game.Host.RunSeconds(1);
        Assert.Equal(2f * 1.2f * 1.5f * 10f * camo, sphere.Radius, 3);
        // The shared factor leaves out the level part (1.5 x 10), which only the radius contains.
        Assert.Equal(2f * 1.2f * camo, game.Settings.koeffSphere, 3);
    }

    [Fact]
    public void TheSphereDriftsDownwind()
    {
        using var game = new HuntHost().With(2, "France").BootInto("France");
        game.Player.GetComponent<ShotController>()!.Enabled = false; // the wind would set the offset anew every step
        game.Settings.sphereOffset = new System.Numerics.Vector3(1f, 0f, -2f);
        game.Host.RunSeconds(1.1);
        Assert.Equal(new System.Numerics.Vector3(3f, 0f, -6f), NoiseSphere(game).Center);
    }

    /// <summary>
    /// Single throws unless the player has exactly one trigger sphere, so a second one would break
    /// these tests.
    /// </summary>
    private static SphereCollider NoiseSphere(HuntHost game)
        => game.Player.GetComponents<SphereCollider>().Single(s => s.IsTrigger);
}
