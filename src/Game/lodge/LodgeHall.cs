using System.Numerics;

namespace Veldaro.Lodge;

/// <summary>
/// The hall's look: log walls, the hearth with its mantel, firewood and an armchair, the map table on a rug (the map
/// itself is drawn on it with the signs), the notice board with its papers beside the hearth, the door out and a
/// window on the south wall.
/// </summary>
internal static class LodgeHall
{
    private static readonly Color Stone = new(0.42f, 0.4f, 0.38f);
    private static readonly Color Cork = new(0.72f, 0.55f, 0.34f);

    public static void Build(LodgeBlocks b)
    {
        float d = LodgeRooms.HalfDepth, p = LodgeRooms.Partition, h = LodgeRooms.Height;
        var planks = LodgeRooms.Planks;
        // Log seams across the hall's long walls.
        for (float y = 0.45f; y < h; y += 0.45f)
            foreach (float z in new[] { d - 0.015f, -d + 0.015f })
                b.Block("Log seam", new(0f, y, z), new(2f * p - 0.3f, 0.05f, 0.03f), LodgeRooms.Logs * 0.62f, collider: false);

        // The hearth.
        b.Block("Hearth", new(0f, 0.9f, d - 0.6f), new(2.6f, 1.8f, 1.2f), Stone);
        b.Block("Chimney", new(0f, 2.7f, d - 0.4f), new(1.4f, 1.8f, 0.8f), Stone * 0.9f);
        b.Block("Firebox", new(0f, 0.55f, d - 1.21f), new(1.5f, 0.9f, 0.02f), new Color(0.08f, 0.06f, 0.05f), collider: false);
        b.Block("Embers", new(0f, 0.35f, d - 1.22f), new(1.3f, 0.35f, 0.06f), new Color(1f, 0.45f, 0.12f), unlit: true);
        b.Block("Mantel", new(0f, 1.86f, d - 1.25f), new(3f, 0.12f, 0.42f), planks * 0.9f, collider: false);
        b.Block("Hearth stone", new(0f, 0.03f, d - 1.6f), new(3.2f, 0.06f, 0.8f), Stone * 0.8f, collider: false);
        b.Block("Wood box", new(-2.1f, 0.25f, d - 0.45f), new(1f, 0.5f, 0.6f), planks * 0.8f);
        for (int i = 0; i < 5; i++)
            b.Block("Log", new(-2.1f, 0.58f + (i / 3) * 0.17f, d - 0.62f + (i % 3) * 0.17f - (i / 3) * 0.08f),
                new(0.9f, 0.15f, 0.15f), new Color(0.5f, 0.36f, 0.22f) * (0.85f + 0.05f * i), collider: false);
        Armchair(b, new(-2.4f, 0f, 4.6f));

        // The map table on its rug; the map lies on it (see LodgeSigns).
        var at = LodgeSpots.Map.At;
        b.Block("Rug border", new(at.X, 0.006f, at.Z), new(4.8f, 0.012f, 3.6f), new Color(0.3f, 0.12f, 0.08f), collider: false);
        b.Block("Rug", new(at.X, 0.01f, at.Z), new(4.4f, 0.012f, 3.2f), new Color(0.6f, 0.2f, 0.12f), collider: false);
        b.Block("Map table", new(at.X, LodgeSigns.TableTop - 0.04f, at.Z), new(2.4f, 0.08f, 1.4f), planks * 1.25f);
        foreach (float sx in new[] { -1f, 1f })
            foreach (float sz in new[] { -1f, 1f })
                b.Block("Table leg", new(at.X + sx * 1.05f, (LodgeSigns.TableTop - 0.08f) / 2f, at.Z + sz * 0.55f),
                    new(0.1f, LodgeSigns.TableTop - 0.08f, 0.1f), planks * 0.9f, collider: false);
        (float X, float Z)[] pins = [(-0.55f, 0.3f), (0.15f, 0.05f), (0.62f, -0.2f), (-0.2f, -0.25f)];
        foreach (var (x, z) in pins)
            b.Block("Pin", new(at.X + x, LodgeSigns.TableTop + 0.05f, at.Z + z), new(0.04f, 0.09f, 0.04f), new Color(0.85f, 0.15f, 0.1f), collider: false);

        // The notice board beside the hearth.
        var board = LodgeSpots.Info.Sign with { Y = 1.55f, Z = d - 0.05f };
        b.Block("Board frame", board, new(2f, 1.4f, 0.08f), planks * 0.7f);
        b.Block("Notice board", board with { Z = d - 0.1f }, new(1.8f, 1.2f, 0.04f), Cork, collider: false);
        (float X, float Y, float W, float H, float Shade)[] papers =
            [(-0.55f, 0.25f, 0.42f, 0.5f, 1f), (0.05f, 0.3f, 0.5f, 0.36f, 0.92f), (0.55f, 0.15f, 0.36f, 0.5f, 0.85f),
             (-0.3f, -0.3f, 0.6f, 0.34f, 0.95f), (0.4f, -0.32f, 0.4f, 0.3f, 1f)];
        foreach (var (x, y, pw, ph, shade) in papers)
            b.Block("Paper", new(board.X + x, board.Y + y, d - 0.125f), new(pw, ph, 0.01f), new Color(0.95f, 0.92f, 0.82f) * shade, collider: false);

        // The door out and a window on the south wall.
        var door = LodgeSpots.Exit.At;
        b.Block("Door frame", new(door.X, 1.15f, -d + 0.04f), new(1.5f, 2.4f, 0.08f), planks * 0.75f, collider: false);
        b.Block("Door out", new(door.X, 1.1f, -d + 0.05f), new(1.2f, 2.2f, 0.12f), LodgeRooms.Dark);
        b.Block("Door handle", new(door.X + 0.45f, 1.05f, -d + 0.14f), new(0.06f, 0.2f, 0.06f), new Color(0.7f, 0.6f, 0.3f), collider: false);
        b.Block("Window frame", new(2.6f, 1.7f, -d + 0.04f), new(1.6f, 1.2f, 0.08f), planks * 0.75f, collider: false);
        b.Block("Window", new(2.6f, 1.7f, -d + 0.09f), new(1.4f, 1f, 0.02f), new Color(0.16f, 0.22f, 0.32f), collider: false);
        b.Block("Window bar", new(2.6f, 1.7f, -d + 0.11f), new(0.06f, 1f, 0.02f), planks * 0.75f, collider: false);
        b.Block("Window bar", new(2.6f, 1.7f, -d + 0.11f), new(1.4f, 0.06f, 0.02f), planks * 0.75f, collider: false);
    }

    /// <summary>An armchair facing the hearth (+z), its feet at <paramref name="feet"/>.</summary>
    private static void Armchair(LodgeBlocks b, Vector3 feet)
    {
        var cloth = new Color(0.42f, 0.18f, 0.12f);
        b.Block("Armchair", feet + new Vector3(0f, 0.22f, 0f), new(0.9f, 0.44f, 0.85f), cloth);
        b.Block("Armchair back", feet + new Vector3(0f, 0.7f, -0.38f), new(0.9f, 0.6f, 0.16f), cloth * 0.9f, collider: false);
        foreach (float sx in new[] { -1f, 1f })
            b.Block("Armrest", feet + new Vector3(sx * 0.4f, 0.56f, 0f), new(0.14f, 0.24f, 0.85f), cloth * 0.85f, collider: false);
    }
}
