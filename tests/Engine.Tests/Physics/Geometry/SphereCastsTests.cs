/*
 * Checks SphereCasts.Cast, which sweeps a sphere along a line and reports how far its centre
 * travels, the touching point and the normal there. Three tests run over every kind of shape
 * through Floor, which puts each top at y = 0 so the same numbers hold for all. The last sweeps
 * past a box edge, where the answer depends on the sphere's roundness.
 */
using System.Numerics;
using Veldaro.Engine.Physics;
using Veldaro.Engine.Physics.Geometry;

namespace Veldaro.Engine.Tests.Physics.Geometry;

public class SphereCastsTests
{
    /// <summary>
    /// Working storage that Cast requires from its caller; the tests don't read it.
    /// </summary>
    private readonly ContactSet _scratch = new();

    public static TheoryData<string> Kinds => new() { "sphere", "capsule", "box", "terrain" };

    /// <summary>Each shape's top is at y = 0 under the origin.</summary>
    private static WorldShape Floor(string kind) => kind switch
    {
        "sphere" => WorldShape.Sphere(new Vector3(0, -1, 0), 1f),
        "capsule" => WorldShape.Capsule(new Vector3(-2, -1, 0), new Vector3(2, -1, 0), 1f),
        "box" => WorldShape.Box(new Vector3(0, -1, 0), Quaternion.Identity, new Vector3(3, 1, 3)),
        _ => WorldShape.Terrain(new HeightField(5, 5, 4f), new Vector3(-8, 0, -8)),
    };

    [Theory]
    [MemberData(nameof(Kinds))]
    public void DownwardCastStopsWhereTheSphereTouches(string kind)
    {
        Assert.True(SphereCasts.Cast(Floor(kind), new Vector3(0, 3, 0), 0.5f, -Vector3.UnitY, 10f, _scratch, out float t, out var p, out var n));
        // The centre stops one radius above the surface, 3 - 0.5 = 2.5 m along, while the reported
        // point lies on the surface itself at y = 0.
        Assert.Equal(2.5f, t, 2);
        Assert.Equal(0f, p.Y, 2);
        Assert.Equal(1f, n.Y, 2);
    }

    [Theory]
    [MemberData(nameof(Kinds))]
    public void CastStartingInsideAShapeSkipsIt(string kind)
    {
        // With its centre at 0.3 and radius 0.5 the sphere starts 0.2 m deep, so the shape must be
        // skipped rather than reported at distance zero.
        Assert.False(SphereCasts.Cast(Floor(kind), new Vector3(0, 0.3f, 0), 0.5f, -Vector3.UnitY, 10f, _scratch, out _, out _, out _));
    }

    [Theory]
    [MemberData(nameof(Kinds))]
    public void CastShorterThanTheGapMisses(string kind)
    {
        Assert.False(SphereCasts.Cast(Floor(kind), new Vector3(0, 3, 0), 0.5f, -Vector3.UnitY, 2f, _scratch, out _, out _, out _));
    }

    [Fact]
    public void CastGrazesABoxEdgeThroughItsRoundedCorner()
    {
        var box = WorldShape.Box(Vector3.Zero, Quaternion.Identity, new Vector3(1, 1, 1));
        Assert.True(SphereCasts.Cast(box, new Vector3(-5, 1.3f, 0), 0.5f, Vector3.UnitX, 10f, _scratch, out float t, out var p, out _));
        Assert.Equal(-1f, p.X, 2);
        Assert.Equal(1f, p.Y, 2);
        // The centre passes 0.3 m above the top face, so it touches the edge when it is √(0.25 -
        // 0.09) = 0.4 m before it. That is 4 - 0.4 = 3.6 m, whereas a box merely grown by the
        // radius would stop it at 3.5.
        Assert.Equal(4f - MathF.Sqrt(0.25f - 0.09f), t, 2);
    }
}
