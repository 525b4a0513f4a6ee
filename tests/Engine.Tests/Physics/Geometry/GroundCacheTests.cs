using System.Numerics;
using Veldaro.Engine.Physics;
using Veldaro.Engine.Physics.Geometry;

namespace Veldaro.Engine.Tests.Physics.Geometry;

public class GroundCacheTests
{
    private static HeightField Bumpy(float lift = 0f)
    {
        var f = new HeightField(9, 9, 4f, new Vector3(-16f, 0f, -16f));
        for (int j = 0; j < 9; j++)
            for (int i = 0; i < 9; i++) f[i, j] = lift + 0.7f * MathF.Sin(i * 0.9f) * MathF.Cos(j * 0.6f) + 0.1f * i;
        return f;
    }

    /// <summary>An upright box (an animal's body) at (x, z), turned by yaw, its bottom 5 cm below the ground there.</summary>
    private static WorldShape Animal(HeightField f, float x, float z, float yaw)
    {
        var half = new Vector3(0.4f, 0.6f, 0.9f);
        return WorldShape.Box(new Vector3(x, f.SampleHeight(x, z) + half.Y - 0.05f, z), Quaternion.CreateFromYawPitchRoll(yaw, 0f, 0f), half);
    }

    /// <summary>
    /// One box (and a head beside it) walked through every kind of change its cache must follow: within a triangle, across the cell's
    /// diagonal, into the next cell, partly off the grid, lifted clear of the ground, then the heights edited under it
    /// and another terrain put in the first one's place. Its contacts through the cache equal a fresh reading each time.
    /// </summary>
    [Fact]
    public void ContactsThroughTheCacheEqualAFreshReadingAfterEveryChange()
    {
        var f = Bumpy();
        var offset = f.Origin;
        var ground = GroundCache.For(f);
        var cached = new ContactSet();
        var fresh = new ContactSet();
        int compared = 0;

        void Compare(HeightField field, WorldShape box)
        {
            cached.Clear();
            fresh.Clear();
            TerrainContacts.Shape(box, field, offset, 0.03f, cached, ref ground);
            TerrainContacts.Shape(box, field, offset, 0.03f, fresh);
            Assert.Equal(fresh.Count, cached.Count);
            for (int k = 0; k < fresh.Count; k++)
            {
                Assert.Equal(fresh.Points[k].Point, cached.Points[k].Point);
                Assert.Equal(fresh.Points[k].Normal, cached.Points[k].Normal);
                Assert.Equal(fresh.Points[k].Depth, cached.Points[k].Depth);
                Assert.Equal(fresh.Points[k].Feature, cached.Points[k].Feature);
            }
            compared += fresh.Count;
        }

        // A walk of 5 cm steps across two cells and their diagonals, turning as it goes, with a head (a sphere) low
        // over the ground beside it, each with its own cache.
        var body = GroundCache.For(f);
        var head = GroundCache.For(f);
        for (int s = 0; s < 80; s++)
        {
            float x = -3.1f + 0.05f * s, z = -2.7f + 0.03f * s;
            ground = body;
            Compare(f, Animal(f, x, z, 0.02f * s));
            body = ground;
            ground = head;
            Compare(f, WorldShape.Sphere(new Vector3(x, f.SampleHeight(x, z + 1.2f) + 0.25f, z + 1.2f), 0.3f));
            head = ground;
        }
        ground = body;
        // Partly and wholly off the grid's edge, and lifted clear of the ground.
        Compare(f, Animal(f, 15.8f, 0.5f, 0.3f));
        Compare(f, Animal(f, 17.5f, 0.5f, 0.3f));
        var high = Animal(f, 1f, 1f, 0f);
        high.Center.Y += 3f;
        Compare(f, high);
        // Standing still, all four corners over one triangle (cell (4, 4), below its diagonal), on another terrain
        // with the same samples and as many edits, back on the first, then while the heights under it change.
        var still = Animal(f, 3f, 1f, 0f);
        Compare(f, still);
        Assert.Equal(4, fresh.Count);
        var other = Bumpy(lift: 0.3f);
        Assert.Equal(f.Version, other.Version);
        Compare(other, still);
        Compare(f, still);
        for (int j = 4; j <= 5; j++)
            for (int i = 4; i <= 5; i++) f[i, j] += 0.2f;
        Compare(f, still);
        Assert.True(compared > 200);
    }
}
