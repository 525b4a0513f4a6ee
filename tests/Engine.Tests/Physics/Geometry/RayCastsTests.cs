/*
 * Checks RayCasts.Cast against single shapes whose hit distances are known exactly. Make places
 * each shape around z = 10, so a ray from the origin along +Z meets a near surface 1 m closer, at
 * 9. The tests cover the distance and normal of a hit, rays that begin inside a shape, the maximum
 * distance, and the straight side of a capsule.
 */
using System.Numerics;
using Veldaro.Engine.Physics;
using Veldaro.Engine.Physics.Geometry;

namespace Veldaro.Engine.Tests.Physics.Geometry;

public class RayCastsTests
{
    private static WorldShape Make(string kind) => kind switch
    {
        "sphere" => WorldShape.Sphere(new Vector3(0, 0, 10), 1f),
        "capsule" => WorldShape.Capsule(new Vector3(0, -2, 10), new Vector3(0, 2, 10), 1f),
        "box" => WorldShape.Box(new Vector3(0, 0, 10), Quaternion.Identity, new Vector3(1, 1, 1)),
        "turned box" => WorldShape.Box(new Vector3(0, 0, 10), Quaternion.CreateFromAxisAngle(Vector3.UnitY, MathF.PI / 4), new Vector3(1, 1, 1)),
        _ => throw new ArgumentException(kind),
    };

    [Theory]
    [InlineData("sphere", 9f)]
    [InlineData("capsule", 9f)]
    [InlineData("box", 9f)]
    [InlineData("turned box", 8.5857864f)]
    public void RayAlongZHitsTheNearSurfaceFacingBack(string kind, float expected)
    {
        var s = Make(kind);
        Assert.True(RayCasts.Cast(s, Vector3.Zero, Vector3.UnitZ, 100f, out float t, out var n));
        Assert.Equal(expected, t, 3);
        // A hit on the turned box lands on its edge at 10 - √2 ≈ 8.586, where either adjoining
        // face has normal Z of about -0.707. The bound of -0.7 accepts both.
        Assert.True(n.Z < -0.7f);
    }

    [Theory]
    [InlineData("sphere")]
    [InlineData("capsule")]
    [InlineData("box")]
    public void RayFromInsideAShapeNeverHitsIt(string kind)
    {
        var s = Make(kind);
        // Both origins lie inside the shape, one at its centre and one 0.5 m higher with the
        // direction reversed. The far surface must not be reported as a hit on the way out.
        Assert.False(RayCasts.Cast(s, new Vector3(0, 0, 10), Vector3.UnitZ, 100f, out _, out _));
        Assert.False(RayCasts.Cast(s, new Vector3(0, 0.5f, 10), -Vector3.UnitZ, 100f, out _, out _));
    }

    [Theory]
    [InlineData("sphere")]
    [InlineData("capsule")]
    [InlineData("box")]
    public void RayStopsAtItsMaximumDistance(string kind)
    {
        // The near surface is at 9, half a metre past the limit.
        Assert.False(RayCasts.Cast(Make(kind), Vector3.Zero, Vector3.UnitZ, 8.5f, out _, out _));
    }

    [Fact]
    public void RayHitsTheCapsuleSideBetweenItsCaps()
    {
        var s = Make("capsule");
        // Height 1.5 is between the axis ends at -2 and 2, so the ray meets the cylindrical part.
        // Its side is at x = -1, 4 m from the start.
        Assert.True(RayCasts.Cast(s, new Vector3(-5, 1.5f, 10), Vector3.UnitX, 100f, out float t, out var n));
        Assert.Equal(4f, t, 3);
        Assert.Equal(-1f, n.X, 3);
    }
}
