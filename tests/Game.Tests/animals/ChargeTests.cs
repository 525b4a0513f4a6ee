/*
 * Checks the target point of a charge, the buffalo's charge thresholds and the choice of a route's
 * finish point.
 */
using System.Numerics;
using Veldaro.Animals;
using Veldaro.Animals.Africa;
using Veldaro.Animals.Africa.Buffalo;

namespace Veldaro.Game.Tests.Animals;

public class ChargeTests
{
    [Fact]
    public void EveryChargeAimsTenMetresBeyondThePlayerBelowItsPosition()
    {
        // The line runs from the second point (z 20) through the first (z 0) and 10 further, to z
        // -10; the height of 3.5 is dropped.
        var point = ChargePoint.Beyond(new Vector3(0f, 3.5f, 0f), new Vector3(0f, 0f, 20f));
        Assert.Equal(new Vector3(0f, 0f, -10f), point);
        // Directly above each other there is no direction to extend, so the ground point itself
        // comes back.
        Assert.Equal(new Vector3(0f, 0f, 0f), ChargePoint.Beyond(new Vector3(0f, 3.5f, 0f), new Vector3(0f, 0f, 0f)));
    }

    [Fact]
    public void TheBuffaloChargesOnContactNearAShotAndWhenHit()
    {
        Assert.Equal(50, BuffaloContainer.ContactThreshold);
        Assert.Equal(20, BuffaloSpawnScript.Profile.NearShotChargeThreshold);
        Assert.Equal(5, new BuffaloMoveScript().HitChargeThreshold);
    }

    [Fact]
    public void ARouteWithoutTwoDistinctPointsKeepsTheFinishAtTheStart()
    {
        using var host = new Veldaro.Engine.Hosting.HeadlessHost();
        host.World.MakeCurrent();
        // Two equal entries count as one point, so the only possible finish is the start.
        var single = new List<Vector3> { new(1f, 0f, 1f), new(1f, 0f, 1f) };
        Assert.Equal(single[0], RoutePoints.Finish(single, single[0]));
        var two = new List<Vector3> { new(1f, 0f, 1f), new(5f, 0f, 1f) };
        for (int i = 0; i < 20; i++) Assert.Equal(two[1], RoutePoints.Finish(two, two[0]));
    }
}
