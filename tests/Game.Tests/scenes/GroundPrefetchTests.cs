using Veldaro.Engine.Core;
using Veldaro.Engine.Physics;
using Veldaro.Engine.Rendering;
using Veldaro.Game.Tests.Data;
using Veldaro.Scenes;

namespace Veldaro.Game.Tests.Scenes;

[Collection(DataCollection.Name)]
public class GroundPrefetchTests
{
    /// <summary>
    /// The loading screen starts the ground's land on worker threads and the builder takes it; a ground opened
    /// directly makes its own on the spot. Both are the same land: every terrain and scenery mesh, near and far, the
    /// ground the bodies stand on and where the start lies.
    /// </summary>
    [Theory]
    [InlineData("Spain")]
    [InlineData("Africa")]
    public void TheLandMadeWhileTheLoadingScreenShowsIsTheLandMadeOnTheSpot(string ground)
    {
        string ahead, onTheSpot;
        using (var game = new GroundHost(level: 8).Visit(ground)) ahead = Fingerprint(game);
        using (var game = new GroundHost(level: 8))
        {
            game.Host.LoadScene(ground);
            onTheSpot = Fingerprint(game);
        }
        Assert.Equal(onTheSpot, ahead);
    }

    [Fact]
    public void ALandIsTakenOnlyByTheGroundAndTheSpawnerBuildersItWasMadeFor()
    {
        var spain = GroundTable.Find("Spain")!;
        var africa = GroundTable.Find("Africa")!;
        var placed = GroundLand.PlacedSpecies(spain);

        GroundPrefetch.Start("Spain");
        Assert.Null(GroundPrefetch.Take(africa, GroundLand.PlacedSpecies(africa)));
        Assert.Null(GroundPrefetch.Take(spain, placed)); // the other ground's take dropped it

        GroundPrefetch.Start("Spain");
        Assert.Null(GroundPrefetch.Take(spain, placed.Skip(1).ToHashSet()));

        GroundPrefetch.Start("Menu"); // no ground: nothing is made
        GroundPrefetch.Start("Spain");
        var land = GroundPrefetch.Take(spain, placed);
        Assert.NotNull(land);
        Assert.True(land.Fits(spain, placed));
        Assert.Null(GroundPrefetch.Take(spain, placed));
    }

    private static string Fingerprint(GroundHost game)
    {
        var text = new System.Text.StringBuilder();
        foreach (var root in new[] { "Terrain", "Scenery" })
        {
            var parent = GameObject.Find(root)!.Transform;
            for (int c = 0; c < parent.ChildCount; c++)
            {
                var r = parent.GetChild(c).GameObject.GetComponent<MeshRenderer>()!;
                foreach (var mesh in new[] { r.Mesh!, r.LodMesh! })
                {
                    text.Append(mesh.Name).Append(' ').Append(mesh.Vertices.Length).Append(' ').Append(mesh.Indices.Length).Append(' ');
                    text.Append(Sum(mesh.Vertices.Select(v => v.X + 3f * v.Y + 7f * v.Z)))
                        .Append(' ').Append(Sum(mesh.Colors!.Select(c => c.R + 3f * c.G + 7f * c.B)))
                        .Append(' ').Append(mesh.Indices.Select((i, k) => (long)i * (k % 13 + 1)).Sum()).Append('\n');
                }
            }
        }
        var physics = GameObject.Find("Terrain")!.GetComponent<TerrainCollider>()!.HeightField!;
        text.Append(physics.SamplesX).Append(' ').Append(Sum(Enumerable.Range(0, physics.SamplesX).Select(x => physics[x, x % physics.SamplesZ])));
        text.Append(' ').Append(game.Site.Layout.Start.Center).Append(' ').Append(game.Site.Layout.StartYaw);
        return text.ToString();
    }

    private static double Sum(IEnumerable<float> values) => values.Aggregate(0.0, (s, v) => s + v);
}
