/*
 * Checks the planned layout and shaped land of the grounds as plain data, without starting a game
 * or a world. Each test finds a row in the ground table, plans a layout from it and, where heights
 * matter, shapes a height field from both. Layout points are Vector2 map points whose Y is the
 * world's Z.
 */
using System.Numerics;
using Veldaro.Scenes;

namespace Veldaro.Game.Tests.Scenes;

public class GroundLandTests
{
    /// <summary>
    /// Slope of one cell from its rise to the next sample in X and in Z. With 4 m cells and rises
    /// of 0.4 and 0.3 m the gradients are 0.1 and 0.075, together 0.125, or about 7.1 degrees. It
    /// reads x + 1 and z + 1, so the indices must stay below the cell counts.
    /// </summary>
    private static float SlopeDegrees(Heightfield f, int x, int z)
    {
        float sx = (f[x + 1, z] - f[x, z]) / f.CellSize, sz = (f[x, z + 1] - f[x, z]) / f.CellSize;
        return MathF.Atan(MathF.Sqrt(sx * sx + sz * sz)) * 180f / MathF.PI;
    }

    [Theory]
    [MemberData(nameof(GroundHost.AllGrounds), MemberType = typeof(GroundHost))]
    public void MeadowsAreFairlyLevelAndTheRestGentleEnoughToDrive(string ground)
    {
        var row = GroundTable.Find(ground)!;
        var layout = GroundLayout.Plan(row);
        var field = GroundTerrain.Shape(row, layout, out _);
        float steepest = 0f, steepestOpen = 0f;
        for (int z = 0; z < field.CellsZ; z++)
        {
            for (int x = 0; x < field.CellsX; x++)
            {
                float slope = SlopeDegrees(field, x, z);
                steepest = MathF.Max(steepest, slope);
                // The cell's middle as a map point: cell 0 of a 4 m grid lies 2 m in from the
                // layout's minimum corner.
                var p = layout.Min + new Vector2(x + 0.5f, z + 0.5f) * field.CellSize;
                // The start clearing is held to the same limit as the herds' meadows.
                if (layout.Herds.Values.Append(layout.Start).Any(h => h.Contains(p))) steepestOpen = MathF.Max(steepestOpen, slope);
            }
        }
        Assert.True(steepestOpen <= 6f, $"{ground}: a meadow slopes {steepestOpen:F1}°");
        // Cell edges may each take the talus limit, so a cell's full slope reaches about √2 times its tangent.
        Assert.True(steepest <= 30f, $"{ground}: ground slopes {steepest:F1}°");
    }

    [Theory]
    [InlineData("Africa")]
    [InlineData("Germany")]
    public void TheLandIsAtLeastAKilometreAndCutIntoChunksOfAtMost128CellsPerSquareKilometre(string ground)
    {
        var row = GroundTable.Find(ground)!;
        var layout = GroundLayout.Plan(row);
        var field = GroundTerrain.Shape(row, layout, out _);
        Assert.True(field.SizeX >= 1000f && field.SizeZ >= 1000f);
        // How many cells span a kilometre: 10 m cells give 100. Larger cells lower the number, so
        // the limit below sets a smallest cell size.
        float cellsPerKm = 1000f / field.CellSize;
        Assert.True(cellsPerKm <= TerrainBuilder.MaxChunkCells);
        var chunks = TerrainBuilder.BuildChunks(field, TerrainPalette.For(row.Biome), row.Seed, GroundSceneBuilder.ChunkCells);
        // A square of n cells a side has n + 1 samples a side, hence at most (n + 1) squared
        // vertices in a chunk.
        Assert.All(chunks, c => Assert.True(c.Vertices.Length <= (GroundSceneBuilder.ChunkCells + 1) * (GroundSceneBuilder.ChunkCells + 1)));
        // Two triangles for each cell: 4 by 3 cells make 24. A cell left out or built twice at a
        // chunk's border would change the sum.
        Assert.Equal(field.CellsX * field.CellsZ * 2, chunks.Sum(c => c.Indices.Length / 3));
    }

    [Theory]
    [InlineData("France")]
    [InlineData("Russia")]
    [InlineData("Africa")]
    public void TracksLeadFromTheStartToEveryPlaceAndNoTrunkOrBoulderStandsOnThem(string ground)
    {
        var row = GroundTable.Find(ground)!;
        var layout = GroundLayout.Plan(row);
        var field = GroundTerrain.Shape(row, layout, out _);
        // The start is one of the places and needs no track to itself, hence one track fewer than
        // places.
        Assert.Equal(layout.Places.Count() - 1, layout.Tracks.Count);
        Assert.All(layout.Tracks, t => Assert.Equal(layout.Start.Center, t.From));
        var obstacles = new List<SceneryObstacle>();
        SceneryBuilder.Build(field, row.Biome, row.Seed, GroundScenery.OptionsFor(row, layout), GroundObstacles.BlockSize, obstacles);
        // An empty list would let the loop below pass without checking anything.
        Assert.NotEmpty(obstacles);
        // The obstacle's radius goes into the test with its foot point, so its width counts and
        // not just its centre.
        foreach (var o in obstacles)
            Assert.DoesNotContain(layout.Tracks, t => t.Contains(new Vector2(o.Foot.X, o.Foot.Z), o.Radius));
    }

    [Fact]
    public void EveryGroundIsCentredOnTheOriginWhereTheStartClearingLiesAtHeightZero()
    {
        foreach (var row in GroundTable.Rows)
        {
            var layout = GroundLayout.Plan(row);
            var field = GroundTerrain.Shape(row, layout, out _);
            Assert.Equal(Vector2.Zero, layout.Start.Center);
            Assert.Equal(0f, field.HeightAt(0f, 0f), 3);
            Assert.Equal(-layout.Size * 0.5f, field.Origin.X);
            // The field may be larger than the layout but must not fall short of it.
            Assert.True(field.SizeX >= layout.Size && field.SizeZ >= layout.Size, row.Name);
        }
    }

    [Fact]
    public void PlacesLieInsideTheBoundaryWallsApartFromEachOtherAndTheLakeIsUnderWater()
    {
        foreach (var row in GroundTable.Rows)
        {
            var layout = GroundLayout.Plan(row);
            var places = layout.Places.ToList();
            // Places keep 10 m further in than the walls' inset, measured from their edges and not
            // their centres.
            float inner = GroundCubes.WallInset + 10f;
            Assert.All(places, p => Assert.InRange(p.Center.X - p.Radius, layout.Min.X + inner, layout.Max.X - inner));
            Assert.All(places, p => Assert.InRange(p.Center.X + p.Radius, layout.Min.X + inner, layout.Max.X - inner));
            Assert.All(places, p => Assert.InRange(p.Center.Y - p.Radius, layout.Min.Y + inner, layout.Max.Y - inner));
            Assert.All(places, p => Assert.InRange(p.Center.Y + p.Radius, layout.Min.Y + inner, layout.Max.Y - inner));
            // Starting j at i + 1 takes each pair once. Centres must be further apart than both
            // radii together: places of 40 and 30 m need more than 70 m.
            for (int i = 0; i < places.Count; i++)
                for (int j = i + 1; j < places.Count; j++)
                    Assert.True(places[i].DistanceTo(places[j].Center) > places[i].Radius + places[j].Radius, $"{row.Name}: places {i} and {j} overlap");
            // Grounds without a lake are done here; the rest of the loop is about water only.
            if (layout.Lake is not { } lake) continue;
            // The out value is the water level that belongs to this land, against which bed and
            // shore are measured.
            var field = GroundTerrain.Shape(row, layout, out float level);
            Assert.True(field.HeightAt(lake.Center.X, lake.Center.Y) < level - 2f, $"{row.Name}: the lake is shallow");
            // Twelve metres beyond the lake's radius the land must be at or above the water, but
            // no more than 4 m, so the bank is neither flooded nor a cliff.
            var shore = lake.Center + new Vector2(lake.Radius + 12f, 0f);
            Assert.InRange(field.HeightAt(shore.X, shore.Y) - level, 0f, 4f);
        }
    }
}
