/*
 * Checks height, normal, ray and sphere queries on a HeightField against values that can be worked
 * out by hand. Most tests use Ramp, a plane rising along x, where the height at x is simply x
 * times the slope, plus the origin's Y. The ray and sphere tests go through HeightFieldQueries,
 * which takes the terrain's offset as a separate argument, zero here.
 */
using System.Numerics;
using Veldaro.Engine.Physics;
using Veldaro.Engine.Physics.Geometry;

namespace Veldaro.Engine.Tests.Physics.Geometry;

public class HeightFieldTests
{
    /// <summary>A 10×10-cell field of 2 m cells whose height rises 0.5 m per metre along x.</summary>
    internal static HeightField Ramp(float slope = 0.5f, Vector3 origin = default)
    {
        // Eleven samples a side bound ten cells, so the field spans 20 m from its origin.
        var f = new HeightField(11, 11, 2f, origin);
        for (int j = 0; j < 11; j++)
            for (int i = 0; i < 11; i++)
                f[i, j] = i * 2f * slope;
        return f;
    }

    [Theory]
    [InlineData(0f, 0f, 0f)]
    [InlineData(3f, 7f, 1.5f)]
    [InlineData(20f, 20f, 10f)]
    [InlineData(-5f, 3f, 0f)]
    [InlineData(25f, 3f, 10f)]
    public void SampleHeightFollowsTheTrianglesAndClampsAtTheEdges(float x, float z, float expected)
    {
        // Points outside the grid take the edge's height: x = -5 reads as 0, and x = 25 reads as
        // 20, giving 20 × 0.5 = 10.
        Assert.Equal(expected, Ramp().SampleHeight(x, z), 4);
    }

    [Fact]
    public void SampleNormalTiltsAgainstTheSlope()
    {
        var n = Ramp().SampleNormal(5f, 5f);
        Assert.Equal(Vector3.Normalize(new Vector3(-0.5f, 1f, 0f)).X, n.X, 4);
        Assert.Equal(0f, n.Z, 4);
    }

    [Fact]
    public void OriginShiftsSampling()
    {
        var f = Ramp(origin: new Vector3(100, 5, 0));
        // x = 103 is 3 m into the field, so the ramp gives 1.5 and the origin's Y adds 5.
        Assert.Equal(6.5f, f.SampleHeight(103f, 1f), 4);
        Assert.True(f.Contains(110f, 10f));
        Assert.False(f.Contains(99f, 10f));
    }

    [Theory]
    [InlineData(5f, 10f, 5f, 0f, -1f, 0f, true, 7.5f)]
    [InlineData(5f, -1f, 5f, 0f, 1f, 0f, false, 0f)]
    [InlineData(-10f, 3f, 5f, 1f, 0f, 0f, true, 16f)]
    [InlineData(5f, 20f, 5f, 0f, 1f, 0f, false, 0f)]
    [InlineData(30f, 3f, 5f, 1f, 0f, 0f, false, 0f)]
    public void RayHitsTheSurfaceFromAboveOnly(float ox, float oy, float oz, float dx, float dy, float dz, bool hits, float distance)
    {
        var f = Ramp();
        // The third row starts off the grid at x = -10 and height 3. The ramp reaches 3 at x = 6,
        // hence 16 m. The second row rises from beneath the surface and must miss.
        bool hit = HeightFieldQueries.Raycast(f, Vector3.Zero, new Vector3(ox, oy, oz), Vector3.Normalize(new Vector3(dx, dy, dz)), 1000f, out float t, out var n);
        Assert.Equal(hits, hit);
        if (!hits) return;
        Assert.Equal(distance, t, 3);
        Assert.True(n.Y > 0.8f);
    }

    [Theory]
    [InlineData(3f, 2.5f, 0.5f)]
    [InlineData(3f, 1.9f, 1.1f)]
    [InlineData(3f, 1.0f, 2f)]
    public void SphereContactMeasuresDepthAlongTheNormal(float x, float y, float _)
    {
        var f = new HeightField(5, 5, 2f);
        // The sphere's radius is 2 and the margin 0.5. At y = 2.5 it floats exactly 0.5 m above
        // the flat ground, which still counts as a contact, with depth -0.5.
        Assert.True(HeightFieldQueries.SphereContact(f, Vector3.Zero, new Vector3(x, y, 3f), 2f, 0.5f, out var c));
        Assert.Equal(2f - y, c.Depth, 4);
        Assert.Equal(1f, c.Normal.Y, 4);
    }
}
