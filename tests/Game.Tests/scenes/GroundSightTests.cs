using System.Numerics;
using Veldaro.Animals;
using Veldaro.Engine.Core;
using Veldaro.Engine.Physics;
using Veldaro.Engine.Rendering;
using Veldaro.Game.Tests.Data;
using Veldaro.Scenes;

namespace Veldaro.Game.Tests.Scenes;

/// <summary>
/// A newcomer must see game from the first frame of every ground: from the start, a living animal within a stalk,
/// inside the camera's picture, with no land or trunk between the eye and it.
/// </summary>
[Collection(DataCollection.Name)]
public class GroundSightTests
{
    private const float Stalk = 250f;

    /// <summary>Every ground with what it holds today: the species that get a spawner, or none placed yet.</summary>
    public static TheoryData<string, string> Grounds()
    {
        var data = new TheoryData<string, string>();
        foreach (var row in GroundTable.Rows)
        {
            var placed = row.Species.Select(s => s.Key).Where(k => GroundSpawners.TryGet(k, out _)).ToList();
            data.Add(row.Name, placed.Count > 0 ? "holds " + string.Join(", ", placed) : "holds no placed species yet");
        }
        return data;
    }

    [Theory]
    [MemberData(nameof(Grounds))]
    public void FromTheStartLivingGameIsInViewWithinAStalk(string ground, string holds)
    {
        var row = GroundTable.Find(ground)!;
        using var game = new GroundHost(level: row.Level).Visit(ground);
        game.Host.RunSeconds(3);
        var layout = game.Site.Layout;
        var camera = Camera.Main!;
        var eye = camera.Transform.Position;

        // The start faces the place of the game in sight, whose whole spread lies within the stalk.
        var sighted = layout.PlaceOf(layout.InSight!)!.Value;
        Assert.InRange(Vector2.Distance(layout.Start.Center, sighted.Center) + sighted.Radius, 0f, Stalk);
        Assert.True(InPicture(camera, game.Site.GroundPoint(sighted.Center)), $"{ground}: the start does not face its game");

        var living = EngineObject.FindObjectsOfType<BaseBeastClass>().Where(a => a.GameObject.ActiveInHierarchy && !a.isDead()).ToList();
        if (holds.EndsWith("no placed species yet", StringComparison.Ordinal))
        {
            Assert.Empty(living);
            return;
        }
        var inView = living.Where(a => Seen(camera, eye, a)).Select(a => a.getName()).ToList();
        Assert.True(inView.Count > 0, $"{ground} ({holds}): of {living.Count} living animals none is in view within {Stalk} m");
    }

    [Theory]
    [InlineData("Spain", "hare pigeon boar", "boar")]
    [InlineData("Spain", "hare pigeon", "hare")]
    [InlineData("Ukraine", "goose duck", "duck")]
    [InlineData("Ukraine", "goose fox", "fox")]
    [InlineData("Italy", "", "boar")]
    public void TheStartFacesTheFirstPlacedBigGameThenSmallGameThenTheWaterOrDecoyBirds(string ground, string placed, string faced)
    {
        var keys = placed.Split(' ', StringSplitOptions.RemoveEmptyEntries);
        var layout = GroundLayout.Plan(GroundTable.Find(ground)!, keys.Contains);
        Assert.Equal(faced, layout.InSight);
        var place = layout.PlaceOf(faced)!.Value;
        Assert.Equal(GroundLayout.YawTowards(layout.Start.Center, place.Center), layout.StartYaw, 3);
        // The glade runs from the start to it.
        Assert.Equal((layout.Start.Center, place.Center), (layout.Glade!.Value.From, layout.Glade.Value.To));
    }

    [Theory]
    [InlineData("France")]
    [InlineData("Africa")]
    [InlineData("Night Canada")]
    public void NoTrunkOrBoulderStandsInTheGladeToTheGameInSight(string ground)
    {
        var row = GroundTable.Find(ground)!;
        var layout = GroundLayout.Plan(row);
        var field = GroundTerrain.Shape(row, layout, out _);
        var obstacles = new List<SceneryObstacle>();
        SceneryBuilder.Build(field, row.Biome, row.Seed, GroundScenery.OptionsFor(row, layout), GroundObstacles.BlockSize, obstacles);
        var glade = layout.Glade!.Value;
        Assert.True(glade.HalfWidth >= 15f);
        Assert.DoesNotContain(obstacles, o => glade.Contains(new Vector2(o.Foot.X, o.Foot.Z), o.Radius));
    }

    private static bool Seen(Camera camera, Vector3 eye, BaseBeastClass animal)
    {
        // Aim at the body, a little above the animal's origin (a walker's origin is at its feet).
        var body = animal.Transform.Position + new Vector3(0f, 0.4f, 0f);
        var to = body - eye;
        float distance = to.Length();
        if (distance > Stalk || !InPicture(camera, body)) return false;
        // Land, trunks and rocks block the view; animals and the sensing triggers do not.
        foreach (var hit in Physics.RaycastAll(eye, to / distance, distance - 0.5f))
            if (!hit.Collider.IsTrigger && hit.Collider.GameObject.GetComponentInParent<BaseBeastClass>() == null) return false;
        return true;
    }

    private static bool InPicture(Camera camera, Vector3 world)
    {
        var screen = camera.WorldToScreenPoint(world);
        return screen.Z > 0f && screen.X >= 0f && screen.X <= camera.PixelWidth && screen.Y >= 0f && screen.Y <= camera.PixelHeight;
    }
}
