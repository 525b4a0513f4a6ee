using System.Numerics;
using Veldaro.Engine.Physics.Geometry;
using Veldaro.Engine.Physics.Simulation;

namespace Veldaro.Engine.Tests.Physics.Simulation;

public class SpatialGridTests
{
    private static Aabb At(float x, float z, float half = 1f) => Aabb.FromCenter(new Vector3(x, 0, z), new Vector3(half));

    [Fact]
    public void QueryFindsNeighboursOnceAndNotFarItems()
    {
        var g = new SpatialGrid(8f);
        g.Insert(0, At(0, 0, 10f));
        g.Insert(1, At(3, 3));
        g.Insert(2, At(100, 100));
        var found = new List<int>();
        g.Query(At(2, 2), found);
        Assert.Equal([0, 1], found.Order());
    }

    [Fact]
    public void MovedAndRemovedItemsLeaveTheirOldCells()
    {
        var g = new SpatialGrid(8f);
        g.Insert(0, At(0, 0));
        g.Update(0, At(50, 50));
        g.Insert(1, At(0, 0));
        g.Remove(1);
        var found = new List<int>();
        g.Query(At(0, 0), found);
        Assert.Empty(found);
        g.Query(At(50, 50), found);
        Assert.Equal([0], found);
    }

    /// <summary>Bodies roaming onto ground no body has stood on, near the origin and far beyond the dense table:
    /// the cells they leave hand their lists on, so the walk allocates nothing and queries still find them.</summary>
    [Theory]
    [InlineData(0f)]
    [InlineData(5000f)]
    public void ItemsRoamingOverNewCellsAllocateNothing(float offset)
    {
        var g = new SpatialGrid(8f);
        for (int id = 0; id < 3; id++) g.Insert(id, At(offset + id * 20f, 0));
        int step = 0;
        void Walk(int steps)
        {
            for (int i = 0; i < steps; i++, step++)
                for (int id = 0; id < 3; id++) g.Update(id, At(offset + id * 20f + step * 3f, step * 2f));
        }
        Walk(10);
        Assert.Equal(0, SteadyAllocation.BytesPerRound(() => Walk(200)));
        var found = new List<int>();
        g.Query(At(offset + 20f + (step - 1) * 3f, (step - 1) * 2f), found);
        Assert.Equal([1], found);
        found.Clear();
        g.Query(At(offset, 0), found);
        Assert.Empty(found);
    }

    /// <summary>A kept answer is only reused while its cells hold the same items: after each change (an item coming
    /// in, moving within its cells, leaving, a large item added, the box moving on, a box beyond the dense table) it
    /// equals a fresh query.</summary>
    [Theory]
    [InlineData(0f)]
    [InlineData(20000f)]
    public void AKeptAnswerFollowsEveryChangeOfItsCells(float offset)
    {
        var g = new SpatialGrid(8f);
        var cache = new GridQueryCache();
        var box = At(offset + 4, 4, 1.5f);
        g.Insert(0, At(offset + 4, 4));
        void Same()
        {
            var fresh = new List<int>();
            g.Query(box, fresh);
            Assert.Equal(fresh.Order(), g.Query(box, cache).Order());
        }
        Same();
        g.Insert(1, At(offset + 6, 6));
        Same();
        g.Update(1, At(offset + 5, 5));
        Same();
        g.Remove(0);
        Same();
        g.Insert(2, At(offset, 0, 400f));
        Same();
        box = At(offset + 60, 60, 1.5f);
        Same();
        g.Insert(3, At(offset + 61, 61));
        Same();
        g.Remove(2);
        Same();
    }

    [Fact]
    public void LargeItemsAreAlwaysCandidates()
    {
        var g = new SpatialGrid(8f);
        g.Insert(0, At(0, 0, 500f));
        var found = new List<int>();
        g.Query(At(-400, 300), found);
        Assert.Equal([0], found);
    }

    [Fact]
    public void RayWalkVisitsCellsInOrderAlongTheRay()
    {
        var g = new SpatialGrid(8f);
        g.Insert(0, At(20, 1, 0.5f));
        g.Insert(1, At(60, 1, 0.5f));
        var walk = g.WalkRay(new Vector3(1, 0, 1), Vector3.UnitX, 100f);
        var order = new List<int>();
        while (walk.MoveNext())
            if (walk.Items is { } items)
                foreach (var id in items) if (g.FirstVisit(id, walk.Stamp)) order.Add(id);
        Assert.Equal([0, 1], order);
    }
}
