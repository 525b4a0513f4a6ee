using System.Numerics;

namespace Veldaro.Lodge;

/// <summary>
/// The lodge's zones, where they lie and where their signs hang. The hall holds the map table in its middle, the
/// notice board beside the hearth on its north wall (in view from the start, past the table) and the door out on its
/// south wall; the gun room (west) the gun rack and the range door; the trophy room (east) the trophy wall and the
/// safe. Each sign hangs above its zone, facing the doorway side it is walked to from.
/// </summary>
public static class LodgeSpots
{
    private const float W = LodgeRooms.HalfWidth, D = LodgeRooms.HalfDepth;
    /// <summary>How far a wall sign stands out of its wall.</summary>
    private const float OffWall = 0.06f;
    /// <summary>The level from which the range, the safe and the trophy wall open.</summary>
    public const int UpstairsLevel = 3;

    public static readonly LodgeSpot Map = new("MapZone", new(0f, 0f, 1f), new(3.6f, 2f, 2.8f),
        new(0f, 3.15f, 1f), -Vector3.UnitZ, "lodge_map", "Hunting grounds", LodgeSignIcon.Map);
    public static readonly LodgeSpot Gun = new("GunZone", new(-W + 1.4f, 0f, 3f), new(2f, 2f, 3f),
        new(-W + OffWall, 3.05f, 3f), Vector3.UnitX, "lodge_guns", "Gun rack", LodgeSignIcon.Rifle);
    /// <summary>Read across the whole hall from the start: its sign is the largest.</summary>
    public static readonly LodgeSpot Info = new("InfoZone", new(2.6f, 0f, D - 1.2f), new(2f, 2f, 1.6f),
        new(2.6f, 3.1f, D - OffWall), -Vector3.UnitZ, "lodge_board", "Notice board", LodgeSignIcon.Notice, SignScale: 1.2f);
    public static readonly LodgeSpot Exit = new("ExitZone", new(-2.6f, 0f, -D + 1.2f), new(2f, 2f, 1.6f),
        new(-2.6f, 2.8f, -D + OffWall), Vector3.UnitZ, "lodge_door", "Way out", LodgeSignIcon.Door);
    public static readonly LodgeSpot Range = new("RangeZone", new(-W + 1.4f, 0f, -4f), new(2f, 2f, 2.4f),
        new(-W + OffWall, 2.8f, -4f), Vector3.UnitX, "lodge_range", "Shooting range", LodgeSignIcon.Target, UpstairsLevel);
    public static readonly LodgeSpot Safe = new("SafeZone", new(W - 2f, 0f, -4f), new(1.6f, 2f, 2.4f),
        new(W - OffWall, 2.35f, -4f), -Vector3.UnitX, "lodge_safe", "Safe", LodgeSignIcon.Safe, UpstairsLevel);
    public static readonly LodgeSpot Trophy = new("TrophyZone", new(W - 1.4f, 0f, 3f), new(2f, 2f, 3.6f),
        new(W - OffWall, 3.1f, 3f), -Vector3.UnitX, "lodge_trophy", "Trophy wall", LodgeSignIcon.Antlers, UpstairsLevel);

    public static IReadOnlyList<LodgeSpot> All { get; } = [Map, Gun, Info, Exit, Range, Safe, Trophy];

    /// <summary>The signs on the hall's side of the two doorways, naming what the room beyond holds (in sight from the
    /// start, so the side rooms' zones are found from the hall).</summary>
    public static IReadOnlyList<(Vector3 Sign, Vector3 Facing, LodgeSpot[] Inside)> Doorways { get; } =
    [
        (new(-LodgeRooms.Partition + 0.15f + OffWall / 2f, 3.2f, 0f), Vector3.UnitX, [Gun, Range]),
        (new(LodgeRooms.Partition - 0.15f - OffWall / 2f, 3.2f, 0f), -Vector3.UnitX, [Trophy, Safe]),
    ];
}
