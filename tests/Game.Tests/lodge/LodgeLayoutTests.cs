using System.Numerics;
using Veldaro.Engine.Core;
using Veldaro.Engine.Hosting;
using Veldaro.Engine.Physics;
using Veldaro.Engine.Rendering;
using Veldaro.Game.Tests.Data;
using Veldaro.Hunt;
using Veldaro.Lodge;
using Veldaro.Scenes;

namespace Veldaro.Game.Tests.Lodge;

[Collection(DataCollection.Name)]
public class LodgeLayoutTests : IDisposable
{
    /// <summary>The language a test chose goes with it.</summary>
    public void Dispose() => Veldaro.Data.DataServices.Reset();

    /// <summary>Every zone a player of the level can open, at a level below the upstairs zones and at theirs.</summary>
    public static TheoryData<int, string> OpenZones()
    {
        var data = new TheoryData<int, string>();
        foreach (int level in new[] { 2, LodgeSpots.UpstairsLevel })
            foreach (var spot in LodgeSpots.All.Where(s => s.OpenAt(level))) data.Add(level, spot.Zone);
        return data;
    }

    /// <summary>
    /// From the returning player's start the zone is reached along the floor: a way round the furniture is found
    /// against the colliders the body meets, and the real player, steered along it with the walking key, walks into
    /// the zone and its panel opens.
    /// </summary>
    [Theory]
    [MemberData(nameof(OpenZones))]
    public void EveryZoneOpenAtThePlayersLevelIsWalkedIntoFromTheStart(int level, string zoneName)
    {
        using var lodge = new LodgeHost(level);
        var spot = LodgeSpots.All.Single(s => s.Zone == zoneName);
        var zone = GameObject.Find(zoneName)!.GetComponent<LodgeZone>()!;
        var player = GameObject.Find(LodgeRig.PlayerName)!;
        var look = player.GetComponentInChildren<FPCamera>()!;
        var path = LodgeFloorPath.Find(player.Transform.Position, p =>
            MathF.Abs(p.X - spot.At.X) < spot.Size.X / 2f && MathF.Abs(p.Z - spot.At.Z) < spot.Size.Z / 2f);
        Assert.True(path != null, $"no way along the floor to {zoneName}");

        // An entered zone hides the pads for its panel.
        bool Opened() => !zone.joystic!.ActiveSelf;
        Assert.False(Opened());
        lodge.Host.Input.Press("w");
        int next = 0;
        for (int frame = 0; frame < 60 * 30 && !Opened(); frame++)
        {
            var at = player.Transform.Position with { Y = 0f };
            while (next < path!.Count - 1 && Vector3.Distance(at, path[next]) < 0.6f) next++;
            var to = path[next] - at;
            float yaw = MathF.Atan2(to.X, to.Z) * 180f / MathF.PI;
            look.setAngle(yaw - look.joystickLook.X);
            lodge.Host.Step();
        }
        lodge.Host.Input.Release("w");
        Assert.True(Opened(), $"{zoneName} not entered; the player stopped at {player.Transform.Position}");
    }

    /// <summary>The returning player opens the lodge looking at the map table across the hall, the notice board in
    /// view beyond it with nothing between, and the signs over both side rooms' doorways in view too.</summary>
    [Fact]
    public void TheReturningPlayerStartsFacingTheMapTableWithTheNoticeBoardInView()
    {
        using var lodge = new LodgeHost(level: 3);
        var eye = Camera.Main!;
        var table = LodgeSpots.Map.At + new Vector3(0f, LodgeSigns.TableTop, 0f);
        var toTable = Vector3.Normalize(table - eye.Transform.Position);
        var ahead = Vector3.Normalize(eye.Transform.Forward with { Y = 0f });
        Assert.True(Vector3.Dot(ahead, Vector3.Normalize(toTable with { Y = 0f })) > 0.99f, $"looking along {ahead}, not at the map table");
        var seens = new[] { table, LodgeSpots.Info.Sign, GameObject.Find("Lodge/Board frame")!.Transform.Position }
            .Concat(LodgeSpots.Doorways.Select(d => d.Sign));
        foreach (var seen in seens)
        {
            var screen = eye.WorldToScreenPoint(seen);
            Assert.True(screen.Z > 0f && screen.X > 0f && screen.X < eye.PixelWidth && screen.Y > 0f && screen.Y < eye.PixelHeight,
                $"{seen} is off the screen at {screen}");
        }
        var board = LodgeSpots.Info.Sign with { Y = 1.55f, Z = LodgeRooms.HalfDepth - 0.3f };
        Assert.False(Physics.Linecast(eye.Transform.Position, board, queryTriggerInteraction: QueryTriggerInteraction.Ignore),
            "something stands between the start and the notice board");
    }

    /// <summary>The lodge scene alone, built and two frames on (no boot through "Start").</summary>
    private static HeadlessHost BuiltLodge()
    {
        var host = new HeadlessHost();
        host.Register(MenuSceneBuilder.SceneName, MenuSceneBuilder.Build);
        host.LoadScene(MenuSceneBuilder.SceneName);
        host.RunFrames(2);
        return host;
    }

    /// <summary>Where a room is looked into from: the hall from the start, a side room from its doorway.</summary>
    private static Vector3 Doorway(LodgeSpot spot) => spot.At.X switch
    {
        < -LodgeRooms.Partition => new(-LodgeRooms.Partition, PlayerRig.EyeHeight, 0f),
        > LodgeRooms.Partition => new(LodgeRooms.Partition, PlayerRig.EyeHeight, 0f),
        _ => MenuSceneBuilder.StartFeet + new Vector3(0f, PlayerRig.EyeHeight, 0f),
    };

    public static TheoryData<string> Zones() => new(LodgeSpots.All.Select(s => s.Zone));

    /// <summary>Each zone's sign hangs above the zone and reads from the room's doorway (the hall's from the start).</summary>
    [Theory]
    [MemberData(nameof(Zones))]
    public void EachSignHangsAboveItsZoneAndReadsFromItsDoorway(string zoneName)
    {
        using var host = BuiltLodge();
        var spot = LodgeSpots.All.Single(s => s.Zone == zoneName);
        Assert.InRange(spot.Sign.Y, 2.2f, LodgeRooms.Height);
        var outside = Vector2.Max(Vector2.Abs(new Vector2(spot.Sign.X - spot.At.X, spot.Sign.Z - spot.At.Z)) - new Vector2(spot.Size.X, spot.Size.Z) / 2f, Vector2.Zero);
        Assert.True(outside.Length() < 1.2f, $"the sign is {outside.Length():0.00} m off its zone");
        AssertReadable(Doorway(spot), spot.Sign, spot.Facing, spot.SignScale);
    }

    /// <summary>The signs over the side rooms' doorways read from the returning player's start in the hall.</summary>
    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    public void EachDoorwaySignReadsFromTheStart(int doorway)
    {
        using var host = BuiltLodge();
        var (sign, facing, _) = LodgeSpots.Doorways[doorway];
        AssertReadable(MenuSceneBuilder.StartFeet + new Vector3(0f, PlayerRig.EyeHeight, 0f), sign, facing, 1f);
    }

    /// <summary>A sign turns its face to the eye with nothing in between and stands at least 30 pixels tall on the
    /// 720-pixel screen (the lodge camera's 62° view) seen from there.</summary>
    private static void AssertReadable(Vector3 eye, Vector3 sign, Vector3 facing, float scale)
    {
        var toViewer = eye - sign;
        Assert.True(Vector3.Dot(Vector3.Normalize(toViewer), facing) > 0.3f, "the sign turns away from the viewer");
        Assert.False(Physics.Linecast(eye, sign + facing * 0.05f, out var hit, queryTriggerInteraction: QueryTriggerInteraction.Ignore),
            $"{hit.Collider?.GameObject.Name} stands between the viewer and the sign");
        float pixels = 720f * scale * LodgeSigns.SignHeight / (2f * toViewer.Length() * MathF.Tan(62f / 2f * MathF.PI / 180f));
        Assert.True(pixels >= 30f, $"the sign is {pixels:0} pixels tall from {eye}");
    }

    /// <summary>A sign says from which level its zone opens while the player is below it, and nothing once it is open;
    /// the names come from the loaded language.</summary>
    [Theory]
    [InlineData("English", 2, "RangeZone", "Shooting range", "Level 3")]
    [InlineData("English", 2, "TrophyZone", "Trophy wall", "Level 3")]
    [InlineData("English", 3, "SafeZone", "Safe", null)]
    [InlineData("English", 1, "MapZone", "Hunting grounds", null)]
    [InlineData("Russian", 2, "RangeZone", "Стрельбище", "Уровень 3")]
    [InlineData("Russian", 1, "InfoZone", "Доска объявлений", null)]
    public void ASignNamesItsZoneAndTheLevelItOpensAt(string language, int level, string zoneName, string name, string? note)
    {
        using var lodge = new LodgeHost(level, _ => Veldaro.Data.DataServices.SystemLanguage = () => language);
        var spot = LodgeSpots.All.Single(s => s.Zone == zoneName);
        Assert.Equal(name, LodgeSigns.Name(spot));
        Assert.Equal(note, LodgeSigns.ClosedNote(spot, level));
    }

    /// <summary>The new furniture and the signs add no draws of their own: under the lodge only the lit rooms (one mesh a
    /// room), the signs with the table's map (one textured mesh, lit like the rooms) and the hearth's glow draw.</summary>
    [Fact]
    public void TheRoomsTheSignsAndTheHearthsGlowAreTheLodgesOnlyDraws()
    {
        using var host = BuiltLodge();
        var lodge = GameObject.Find("Lodge")!;
        var drawn = lodge.GetComponentsInChildren<MeshRenderer>().Select(r => r.GameObject.Name).Order().ToArray();
        Assert.Equal(["Embers", "Rooms gun room", "Rooms hall", "Rooms porch", "Rooms trophy room", LodgeSigns.ObjectName], drawn);
        var signs = lodge.Transform.Find(LodgeSigns.ObjectName)!.GetComponent<MeshRenderer>()!;
        Assert.True(signs.SharedMaterial!.Unlit && signs.SharedMaterial.Texture != null);
        Assert.Equal(2 * (LodgeSpots.All.Count + LodgeSpots.Doorways.Count) + 1, signs.Mesh!.Indices.Length / 6);
        // Never darker than a dim corner allows to read, and not one flat colour: the lamps' light is in it.
        Assert.All(signs.Mesh.Colors!, c => Assert.True(MathF.Min(c.R, MathF.Min(c.G, c.B)) >= 0.6f, $"{c}"));
        Assert.True(signs.Mesh.Colors!.Distinct().Count() > 1);
    }
}
