/*
 * Tests a ground's land from the bottom up: the seed made from a name, the Heightfield generated
 * from it, the meshes that TerrainBuilder and SceneryBuilder cut from that field, and last the
 * frame drawn from a whole ground. All but the last test work on plain data without a host. Equal
 * seeds must give equal results throughout, so that a ground looks the same on each visit.
 */
using System.Numerics;
using Veldaro.Engine.Core;
using Veldaro.Engine.Hosting;
using Veldaro.Engine.Rendering;
using Veldaro.Game.Tests.Data;
using Veldaro.Scenes;

namespace Veldaro.Game.Tests.Scenes;

[Collection(DataCollection.Name)]
public class TerrainTests
{
    /// <summary>
    /// The expected seeds are pinned because land is generated from them: a changed hash would
    /// reshape it. The unchecked casts let constants above int.MaxValue stand as negative ints.
    /// </summary>
    [Theory]
    [InlineData("", unchecked((int)2166136261u))]
    [InlineData("a", unchecked((int)0xe40c292cu))]
    [InlineData("France", unchecked((int)0x7b2e4bbau))]
    public void ASeedIsTheFixedHashOfTheName(string name, int seed) => Assert.Equal(seed, NameSeed.Of(name));

    [Fact]
    public void TheSameSeedGivesTheSameLandAndAnotherSeedOtherLand()
    {
        var a = Heightfield.Generate(NameSeed.Of("France"), 40, 40, 8f, 40f);
        var b = Heightfield.Generate(NameSeed.Of("France"), 40, 40, 8f, 40f);
        var c = Heightfield.Generate(NameSeed.Of("Spain"), 40, 40, 8f, 40f);
        Assert.Equal(a.Heights, b.Heights);
        Assert.NotEqual(a.Heights, c.Heights);
        // With 40 as the last argument, heights may run from 0 up to 54, a little above that
        // figure.
        Assert.All(a.Heights, h => Assert.InRange(h, 0f, 40f * 1.35f));
    }

    [Fact]
    public void HeightsBetweenGridPointsAreInterpolatedAndClampedAtTheEdges()
    {
        var f = new Heightfield(2, 2, 10f, new Vector3(100, 5, 200));
        // Grid point [1, 1] lies one 10-wide cell from the origin, at (110, 210). The origin's Y
        // of 5 is added to each height: 5 + 4 = 9 at the point, 5 + 2 = 7 halfway to its zero
        // neighbour, and 5 far outside, where the nearest corner counts.
        f[1, 1] = 4f;
        Assert.Equal(9f, f.HeightAt(110, 210), 4);
        Assert.Equal(7f, f.HeightAt(105, 210), 4);
        Assert.Equal(5f, f.HeightAt(-50, -50), 4);
    }

    /// <summary>
    /// The chunk count is the cells per side divided by the chunk size, rounded up, then squared:
    /// 250 / 128 gives 2 and so 4 chunks, 250 / 32 gives 8 and so 64. A size of 500 is capped at
    /// 128, which still covers 100 cells in one chunk.
    /// </summary>
    [Theory]
    [InlineData(250, 128, 4)]
    [InlineData(250, 32, 64)]
    [InlineData(100, 500, 1)]
    public void TerrainIsCutIntoChunksOfAtMost128Cells(int cells, int chunkCells, int chunks)
    {
        var field = Heightfield.Generate(7, cells, cells, 4f, 30f);
        var meshes = TerrainBuilder.BuildChunks(field, TerrainPalette.For(Biome.Summer), 7, chunkCells);
        Assert.Equal(chunks, meshes.Count);
        // A row of cells has one more vertex than cells, so 32 cells need 33 vertices a side.
        int side = Math.Min(chunkCells, TerrainBuilder.MaxChunkCells) + 1;
        Assert.All(meshes, m => Assert.True(m.Vertices.Length <= side * side));
        // Two triangles a cell, 125000 for 250 by 250, show that no cell is lost or doubled where
        // chunks meet.
        Assert.Equal(cells * cells * 2, meshes.Sum(m => m.Indices.Length / 3));
        Assert.All(meshes, m => Assert.All(m.Normals, n => Assert.True(n.Y > 0f)));
    }

    [Fact]
    public void DistantChunksAreCoarseStandInsWithASkirtBelowTheirEdges()
    {
        var field = Heightfield.Generate(5, 70, 70, 8f, 30f);
        var palette = TerrainPalette.For(Biome.Summer);
        var near = TerrainBuilder.BuildChunks(field, palette, 5, 32);
        var far = TerrainBuilder.BuildChunks(field, palette, 5, 32, step: 2, skirt: 3f);
        Assert.Equal(near.Count, far.Count);
        for (int i = 0; i < near.Count; i++)
        {
            // The 1000 spare indices leave room for the skirt's own triangles, which weigh most in
            // a small chunk.
            Assert.True(far[i].Indices.Length * 2 < near[i].Indices.Length + 1000, far[i].Name);
            Assert.Equal(near[i].BoundsMin.X, far[i].BoundsMin.X);
            Assert.Equal(near[i].BoundsMax.Z, far[i].BoundsMax.Z);
            var (min, max) = (near[i].BoundsMin, near[i].BoundsMax);
            // The bounds come from these same vertices, so exact float comparison finds the ones
            // on the four edges.
            float lowestEdge = near[i].Vertices.Where(v => v.X == min.X || v.X == max.X || v.Z == min.Z || v.Z == max.Z).Min(v => v.Y);
            // The skirt is 3 deep but only 2 is asked for, because the coarse edge it hangs from
            // may lie somewhat higher than the finer one.
            Assert.True(far[i].BoundsMin.Y <= lowestEdge - 2f, $"{far[i].Name}: no skirt reaches below the finer edge");
        }
    }

    [Fact]
    public void SceneryIsMergedIntoBlocksAndStandsOnTheGround()
    {
        var field = Heightfield.Generate(3, 64, 64, 8f, 30f);
        var blocks = SceneryBuilder.Build(field, Biome.Winter, 3, new SceneryBuilder.Options(Trees: 300, Rocks: 40), blockSize: 128f);
        var meshes = blocks.Select(b => b.Detail).ToList();
        Assert.All(blocks, b => Assert.True(b.Distant.Indices.Length * 3 < b.Detail.Indices.Length, $"{b.Distant.Name} is not much simpler"));
        // The land is 64 * 8 = 512 wide, so blocks of 128 make at most 4 by 4 = 16; fewer than 2
        // would mean it was not split.
        Assert.InRange(meshes.Count, 2, 16);
        // Below 65536 vertices, each vertex index fits in 16 bits.
        Assert.All(meshes, m => Assert.True(m.Vertices.Length < 65536));
        foreach (var m in meshes)
        {
            // The ground is sampled under the middle of the block, and the block's lowest point
            // must be less than 1 above it.
            float ground = field.HeightAt((m.BoundsMin.X + m.BoundsMax.X) / 2, (m.BoundsMin.Z + m.BoundsMax.Z) / 2);
            Assert.True(m.BoundsMin.Y < ground + 1f, $"{m.Name} floats above the ground");
        }
        var again = SceneryBuilder.Build(field, Biome.Winter, 3, new SceneryBuilder.Options(Trees: 300, Rocks: 40), blockSize: 128f);
        Assert.Equal(meshes.Select(m => m.Vertices.Length), again.Select(b => b.Detail.Vertices.Length));
    }

    [Theory]
    [InlineData("France")]
    [InlineData("Africa")]
    [InlineData("Night Russia")]
    public void AGroundShowsLandWoodsAndHazeFromThePlayersEyeInFewDraws(string ground)
    {
        using var game = new GroundHost().Visit(ground);
        var frame = new RenderFrame();
        RenderExtractor.Extract(game.Host.World, frame, 1280, 720);
        Assert.NotNull(Camera.Main);
        Assert.Contains(frame.Items, i => i.Mesh.Name.StartsWith("Chunk", StringComparison.Ordinal));
        Assert.Contains(frame.Items, i => i.Mesh.Name.StartsWith("Scenery", StringComparison.Ordinal));
        Assert.True(frame.FogEnd < 1000f);
        // Merged scenery and chunked land keep a ground's world to a few dozen draws.
        int world = frame.Items.Count(i => (i.HiddenInViews & 1) == 0);
        // Items with the lowest bit of HiddenInViews set are left out of this count, so the limit
        // of 120 holds for the remaining ones only.
        Assert.True(world < 120, $"{ground}: {world} draws");
    }
}
