using System.Numerics;
using Veldaro.Engine.Rendering;

namespace Veldaro.Lodge;

/// <summary>
/// The porch along the gun room's west wall, where a new player comes in and the tutorial walks him from: a long
/// narrow room with the door in at its north end and a door into the gun room at the tutorial's turn point. It also
/// builds the gun room's west wall around that door.
/// </summary>
public static class LodgePorch
{
    public const float Width = 3.6f, DoorWidth = 1.8f;
    /// <summary>Room beyond the new player's start and behind the turn point.</summary>
    public const float NorthRoom = 1.5f, SouthRoom = 1.9f;

    public static float EastFace => -LodgeRooms.HalfWidth - 0.3f;
    public static float WestFace => EastFace - Width;
    public static float NorthFace => TutorialPoints.StartNew.Z + NorthRoom;
    public static float SouthFace => TutorialPoints.Turn.Z - SouthRoom;
    public static float CenterX => (EastFace + WestFace) / 2f;

    internal static void Build(LodgeBlocks lodge)
    {
        float h = LodgeRooms.Height, d = LodgeRooms.HalfDepth, wall = -LodgeRooms.HalfWidth - 0.15f;
        float door0 = TutorialPoints.Turn.Z - DoorWidth / 2f, door1 = TutorialPoints.Turn.Z + DoorWidth / 2f;
        var logs = LodgeRooms.Logs * 0.92f;
        Wall(lodge, "Wall west", wall, -d, door0, logs);
        Wall(lodge, "Wall west", wall, door1, d, logs);
        lodge.Block("Lintel", new(wall, h - 0.4f, TutorialPoints.Turn.Z), new(0.3f, 0.8f, DoorWidth), logs, collider: false);

        float n = NorthFace, s = SouthFace, x = CenterX, len = n - s;
        lodge.Block("Porch floor", new(x, -0.1f, (n + s) / 2f), new(Width, 0.2f, len), LodgeRooms.Planks * 0.9f);
        lodge.Block("Porch ceiling", new(x, h + 0.1f, (n + s) / 2f), new(Width + 0.6f, 0.2f, len + 0.6f), LodgeRooms.Planks * 0.7f, collider: false);
        Wall(lodge, "Porch wall west", WestFace - 0.15f, s - 0.3f, n + 0.3f, logs);
        Wall(lodge, "Porch wall east", wall, d, n + 0.3f, logs);
        lodge.Block("Porch wall north", new(x, h / 2f, n + 0.15f), new(Width, h, 0.3f), LodgeRooms.Logs);
        lodge.Block("Porch wall south", new(x, h / 2f, s - 0.15f), new(Width, h, 0.3f), LodgeRooms.Logs);
        lodge.Block("Door in", new(x, 1.1f, n - 0.05f), new(1.4f, 2.2f, 0.12f), LodgeRooms.Dark);
        // A boot bench and coat pegs along the outer wall, clear of the tutorial's way.
        lodge.Block("Bench", new(WestFace + 0.3f, 0.25f, 5f), new(0.5f, 0.5f, 3f), LodgeRooms.Planks * 1.1f);
        for (int i = 0; i < 4; i++)
            lodge.Block("Coat", new(WestFace + 0.12f, 1.5f, 3.9f + i * 0.75f), new(0.16f, 0.9f, 0.5f),
                new Color(0.3f + 0.08f * i, 0.32f, 0.22f), collider: false);
        lodge.Lamp(new(x, h - 0.4f, TutorialPoints.WalkStart.Z + 2f), new Color(1f, 0.86f, 0.62f), 0.9f, 10f);
        lodge.Lamp(new(x, h - 0.4f, TutorialPoints.Turn.Z + 1f), new Color(1f, 0.86f, 0.62f), 0.8f, 8f);
    }

    /// <summary>A wall along z at <paramref name="x"/> from <paramref name="z0"/> to <paramref name="z1"/>.</summary>
    private static void Wall(LodgeBlocks lodge, string name, float x, float z0, float z1, Color color)
        => lodge.Block(name, new(x, LodgeRooms.Height / 2f, (z0 + z1) / 2f), new(0.3f, LodgeRooms.Height, z1 - z0), color);
}
