/*
 * Checks the contact points, normals and depths that Collide reports for pairs of shapes. Most
 * tests take a named pair from Pairs and let Stack build it with the same 0.5 m overlap, so one
 * set of assertions serves every combination. The others use hand-placed shapes: a box over bumpy
 * ground and a capsule against a wall. Normals point from the second shape towards the first, so
 * the upper shape, given first, gets an upward normal.
 */
using System.Numerics;
using Veldaro.Engine.Physics.Geometry;

namespace Veldaro.Engine.Tests.Physics.Geometry;

public class CollideTests
{
    /// <summary>
    /// Filled by the calls under test. xUnit creates a new class instance for each test case, so no
    /// contacts carry over between cases.
    /// </summary>
    private readonly ContactSet _set = new();

    public static TheoryData<string, float> Pairs => new()
    {
        { "sphere-sphere", 0.5f },
        { "sphere-capsule", 0.5f },
        { "capsule-capsule", 0.5f },
        { "sphere-box", 0.5f },
        { "capsule-box", 0.5f },
        { "box-box", 0.5f },
        { "sphere-terrain", 0.5f },
        { "capsule-terrain", 0.5f },
        { "box-terrain", 0.5f },
    };

    /// <summary>Shape a sits 0.5 m deep on top of shape b, whose top is at y = 0.</summary>
    private static (WorldShape a, WorldShape b) Stack(string pair)
    {
        var parts = pair.Split('-');
        var flat = new Veldaro.Engine.Physics.HeightField(5, 5, 4f, new Vector3(-8, 0, -8));
        // Each top is at y = 0: a radius or half height of 1 above a centre, or upper capsule end,
        // at -1. The box takes half extents, so this one is 8 × 2 × 8 m.
        WorldShape B = parts[1] switch
        {
            "sphere" => WorldShape.Sphere(new Vector3(0, -1, 0), 1f),
            "capsule" => WorldShape.Capsule(new Vector3(0, -3, 0), new Vector3(0, -1, 0), 1f),
            "box" => WorldShape.Box(new Vector3(0, -1, 0), Quaternion.Identity, new Vector3(4, 1, 4)),
            _ => WorldShape.Terrain(flat, new Vector3(-8, 0, -8)),
        };
        // Each underside is at y = -0.5: radius or half height 1 below a centre, or lower capsule
        // end, at 0.5.
        WorldShape A = parts[0] switch
        {
            "sphere" => WorldShape.Sphere(new Vector3(0, 0.5f, 0), 1f),
            "capsule" => WorldShape.Capsule(new Vector3(0, 0.5f, 0), new Vector3(0, 2.5f, 0), 1f),
            _ => WorldShape.Box(new Vector3(0, 0.5f, 0), Quaternion.Identity, new Vector3(1, 1, 1)),
        };
        return (A, B);
    }

    [Theory]
    [MemberData(nameof(Pairs))]
    public void RestingShapesReportUpwardNormalAndDepth(string pair, float depth)
    {
        var (a, b) = Stack(pair);
        Collide.Shapes(a, b, 0.01f, _set);
        Assert.True(_set.Count > 0);
        Assert.Equal(depth, _set.MaxDepth, 3);
        for (int k = 0; k < _set.Count; k++) Assert.Equal(1f, _set.Points[k].Normal.Y, 3);
    }

    [Theory]
    [MemberData(nameof(Pairs))]
    public void SwappedPairsFlipTheNormal(string pair, float depth)
    {
        var (a, b) = Stack(pair);
        // In this class terrain is passed only as the second shape, so its rows end here without
        // an assertion.
        if (b.Kind == Veldaro.Engine.Physics.ShapeKind.Terrain) return;
        Collide.Shapes(b, a, 0.01f, _set);
        Assert.Equal(depth, _set.MaxDepth, 3);
        Assert.Equal(-1f, _set.Points[0].Normal.Y, 3);
    }

    [Theory]
    [MemberData(nameof(Pairs))]
    public void SeparatedShapesReportNothingBeyondTheMargin(string pair, float _)
    {
        var (a, b) = Stack(pair);
        // Raising the upper shape by 1 m turns the 0.5 m overlap into a 0.5 m gap, which a margin
        // of 0.1 must miss and a margin of 0.6 must catch.
        a = a.Transformed(Quaternion.Identity, new Vector3(0, 1f, 0));
        Assert.False(Collide.Touch(a, b, 0.1f, _set));
        Assert.True(Collide.Touch(a, b, 0.6f, _set));
    }

    /// <summary>An upright box turned about y, sunk into a sloping bumpy ground: its contacts are exactly its bottom
    /// corners under the surface, each as deep as the ground above it measured along the ground's normal.</summary>
    [Theory]
    [InlineData(0f, 0.3f)]
    [InlineData(37f, 0.3f)]
    [InlineData(200f, 0.05f)]
    [InlineData(291f, -0.2f)]
    public void AnUprightBoxTouchesTheGroundWithItsSunkenBottomCorners(float yaw, float sink)
    {
        var field = new Veldaro.Engine.Physics.HeightField(17, 17, 2f, new Vector3(-16, 0, -16));
        // The sine term tilts neighbouring triangles differently, so the box's corners can stand
        // over ground of different slopes.
        for (int j = 0; j < 17; j++)
            for (int i = 0; i < 17; i++) field[i, j] = 0.3f * i + 0.4f * MathF.Sin(i * 1.3f + j * 0.7f);
        var terrain = WorldShape.Terrain(field, field.Origin);
        var at = new Vector3(1.3f, 0, -0.7f);
        var rot = Quaternion.CreateFromAxisAngle(Vector3.UnitY, yaw * MathF.PI / 180f);
        var half = new Vector3(0.4f, 0.6f, 0.9f);
        float ground = field.SampleHeight(at.X, at.Z);
        // The sink is measured at the box's centre. A negative value lifts it, so -0.2 puts the
        // underside 0.2 m above the ground there, though a corner may still meet higher ground
        // nearby.
        var box = WorldShape.Box(at with { Y = ground + half.Y - sink }, rot, half);
        Collide.Shapes(box, terrain, 0.01f, _set);
        var expected = new List<float>();
        foreach (var (sx, sz) in new[] { (-1f, -1f), (1f, -1f), (-1f, 1f), (1f, 1f) })
        {
            var corner = box.Center + Vector3.Transform(new Vector3(sx * half.X, -half.Y, sz * half.Z), rot);
            // The vertical gap times the normal's Y is the distance to the triangle's plane: 0.3 m
            // under ground with normal Y 0.9 is 0.27 m deep. Corners up to 0.01 m above the
            // surface count too, matching the margin given to Shapes.
            float depth = (field.SampleHeight(corner.X, corner.Z) - corner.Y) * field.SampleNormal(corner.X, corner.Z).Y;
            if (depth >= -0.01f) expected.Add(depth);
        }
        Assert.Equal(expected.Count, _set.Count);
        // Both lists are sorted because the contacts come in no promised order. Zip stops at the
        // shorter list, so the count check above has to come first.
        var found = _set.Points.Take(_set.Count).Select(p => p.Depth).Order().ToList();
        Assert.All(expected.Order().Zip(found), p => Assert.Equal(p.First, p.Second, 4));
    }

    [Fact]
    public void BoxOnTerrainRestsOnFourCorners()
    {
        var (a, b) = Stack("box-terrain");
        Collide.Shapes(a, b, 0.01f, _set);
        Assert.Equal(4, _set.Count);
    }

    [Fact]
    public void CapsuleAgainstABuildingWallPushesSideways()
    {
        var wall = WorldShape.Box(new Vector3(5, 2, 0), Quaternion.Identity, new Vector3(1, 2, 5));
        var capsule = WorldShape.Capsule(new Vector3(3.7f, 1, 0), new Vector3(3.7f, 3, 0), 0.5f);
        Collide.Shapes(capsule, wall, 0f, _set);
        // The wall's face is at x = 4 and the capsule reaches 3.7 + 0.5 = 4.2. The shortest way
        // out is back along -X.
        Assert.Equal(0.2f, _set.MaxDepth, 3);
        Assert.Equal(-1f, _set.Points[0].Normal.X, 3);
    }
}
