/*
 * Checks that bird perches have something under them. The spawner's perch points are compared with
 * the vertices of its "PerchStands" mesh and with the terrain height below.
 */
using System.Numerics;
using Veldaro.Animals;
using Veldaro.Engine.Rendering;
using Veldaro.Game.Tests.Data;
using Veldaro.Scenes;

namespace Veldaro.Game.Tests.Scenes;

[Collection(DataCollection.Name)]
public class GroundPerchTests
{
    [Theory]
    [InlineData("Kuwait", "snarbill")]
    [InlineData("Spain", "pigeon")]
    [InlineData("Saudi Arabia", "pigeon")]
    public void EveryPerchStandsOnAPostOrDeadTreeRisingFromTheGroundToJustBelowIt(string ground, string species)
    {
        var row = GroundTable.Find(ground)!;
        // The host gets the ground's own level from the table instead of the default 2.
        using var game = new GroundHost(level: row.Level).Visit(ground, settle: 1);
        var spawner = game.Site.Spawners[species].Transform;
        var perches = spawner.GetChild(SpawnerRig.PerchChild);
        Assert.Equal("Perches", perches.Name);
        var mesh = spawner.Find("PerchStands")!.GameObject.GetComponent<MeshRenderer>()!.Mesh!;
        // Guards the loop below, which would pass on an empty list.
        Assert.True(perches.ChildCount > 1);
        for (int i = 0; i < perches.ChildCount; i++)
        {
            var perch = perches.GetChild(i).Position;
            float floor = game.Site.Field.HeightAt(perch.X, perch.Z);
            Assert.True(perch.Y - floor >= 2f, $"{ground}: perch {i} sits {perch.Y - floor:F1} m up");
            // The stand's wood right under the perch: from the ground up to a hand's breadth below the bird.
            var under = mesh.Vertices.Where(v => Vector2.Distance(new Vector2(v.X, v.Z), new Vector2(perch.X, perch.Z)) < 0.25f).ToList();
            Assert.NotEmpty(under);
            // The stand's top must end 5 to 30 cm under the perch: for a perch at 5 m, between 4.7
            // and 4.95. Higher would run into the bird, lower would leave it hanging in the air.
            Assert.InRange(under.Max(v => v.Y), perch.Y - 0.3f, perch.Y - 0.05f);
            // The lowest vertex has to be at or below the terrain, so no gap shows at the foot.
            Assert.True(under.Min(v => v.Y) <= floor, $"{ground}: the stand under perch {i} does not reach the ground");
        }
    }
}
