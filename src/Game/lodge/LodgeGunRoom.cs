using System.Numerics;

namespace Veldaro.Lodge;

/// <summary>
/// The gun room's look: green wainscot and slate boards, the gun rack with its rifles on the west wall, a work bench
/// with cartridge boxes on the north wall, ammunition crates, and the range door with a target painted on it.
/// </summary>
internal static class LodgeGunRoom
{
    private static readonly Color Walnut = new(0.42f, 0.24f, 0.12f);
    private static readonly Color Steel = new(0.13f, 0.13f, 0.15f);
    private static readonly Color Olive = new(0.28f, 0.32f, 0.18f);

    public static void Build(LodgeBlocks b)
    {
        float w = LodgeRooms.HalfWidth, d = LodgeRooms.HalfDepth, p = LodgeRooms.Partition, door = LodgeRooms.Doorway;
        float porch = TutorialPoints.Turn.Z, half = LodgePorch.DoorWidth / 2f;
        LodgeLining.Room(b, -w, -p - 0.15f, new Color(0.34f, 0.33f, 0.31f), new Color(0.18f, 0.28f, 0.2f), new Color(0.6f, 0.56f, 0.46f),
            [(porch - half, porch + half)], [(-door, door)]);
        Rack(b, -w, LodgeSpots.Gun.At.Z);

        // The work bench.
        b.Block("Bench top", new(-7.5f, 0.86f, d - 0.45f), new(3f, 0.08f, 0.8f), LodgeRooms.Planks * 1.1f);
        foreach (float x in new[] { -8.9f, -6.1f })
            b.Block("Bench leg", new(x, 0.41f, d - 0.45f), new(0.12f, 0.82f, 0.7f), LodgeRooms.Planks * 0.8f, collider: false);
        b.Block("Vice", new(-6.5f, 0.98f, d - 0.2f), new(0.2f, 0.16f, 0.14f), Steel * 1.6f, collider: false);
        for (int i = 0; i < 3; i++)
            b.Block("Cartridges", new(-8.4f + i * 0.3f, 0.96f, d - 0.5f), new(0.22f, 0.12f, 0.16f), new Color(0.72f, 0.56f, 0.22f) * (1f - 0.1f * i), collider: false);
        b.Block("Tool board", new(-7.5f, 1.9f, d - 0.03f), new(2.2f, 0.9f, 0.04f), LodgeRooms.Planks * 0.75f, collider: false);
        for (int i = 0; i < 4; i++)
            b.Block("Tool", new(-8.2f + i * 0.45f, 1.9f, d - 0.07f), new(0.05f, 0.5f - 0.08f * i, 0.04f), Steel * 1.8f, collider: false);

        // Ammunition crates in the south-west corner.
        b.Block("Crate", new(-w + 0.6f, 0.3f, -d + 0.5f), new(0.9f, 0.6f, 0.7f), Olive);
        b.Block("Crate", new(-w + 0.6f, 0.82f, -d + 0.5f), new(0.8f, 0.44f, 0.6f), Olive * 1.15f, collider: false);
        b.Block("Crate", new(-w + 1.7f, 0.25f, -d + 0.45f), new(0.8f, 0.5f, 0.6f), Olive * 0.9f);
        b.Block("Crate mark", new(-w + 1.7f, 0.3f, -d + 0.84f), new(0.4f, 0.16f, 0.02f), new Color(0.85f, 0.8f, 0.55f), collider: false);

        // The range door, a target painted on it.
        float rz = LodgeSpots.Range.At.Z, face = -w + 0.12f;
        b.Block("Range door frame", new(-w + 0.04f, 1.15f, rz), new(0.08f, 2.4f, 1.7f), LodgeRooms.Planks * 0.75f, collider: false);
        b.Block("Range door", new(-w + 0.05f, 1.1f, rz), new(0.12f, 2.2f, 1.4f), LodgeRooms.Dark);
        (float Side, Color Color)[] rings = [(0.8f, new(0.92f, 0.9f, 0.84f)), (0.58f, new(0.75f, 0.14f, 0.1f)), (0.36f, new(0.92f, 0.9f, 0.84f)), (0.14f, new(0.75f, 0.14f, 0.1f))];
        for (int i = 0; i < rings.Length; i++)
            b.Block("Target", new(face + 0.005f + i * 0.006f, 1.45f, rz), new(0.01f, rings[i].Side, rings[i].Side), rings[i].Color, collider: false);
    }

    /// <summary>The rack against the west wall at <paramref name="wall"/>, centred on <paramref name="z"/>: a back board,
    /// a butt shelf (the rack's collider), a holding bar, and six rifles standing in it.</summary>
    private static void Rack(LodgeBlocks b, float wall, float z)
    {
        var wood = LodgeRooms.Planks * 0.7f;
        b.Block("Rack back", new(wall + 0.06f, 1.25f, z), new(0.08f, 2.3f, 3.4f), wood, collider: false);
        b.Block("Gun rack", new(wall + 0.28f, 0.18f, z), new(0.5f, 0.36f, 3.4f), wood);
        b.Block("Rack bar", new(wall + 0.24f, 1.7f, z), new(0.3f, 0.1f, 3.4f), wood * 1.1f, collider: false);
        b.Block("Rack top", new(wall + 0.2f, 2.42f, z), new(0.34f, 0.08f, 3.6f), wood * 0.9f, collider: false);
        for (int i = 0; i < 6; i++)
        {
            float gz = z - 1.35f + i * 0.54f, x = wall + 0.3f;
            var stock = i % 3 == 1 ? Walnut * 1.3f : Walnut;
            b.Block("Stock", new(x, 0.62f, gz), new(0.06f, 0.52f, 0.15f), stock, collider: false);
            b.Block("Grip", new(x, 0.98f, gz - 0.02f), new(0.05f, 0.22f, 0.09f), stock * 0.9f, collider: false);
            b.Block("Action", new(x, 1.2f, gz), new(0.05f, 0.26f, 0.07f), Steel, collider: false);
            b.Block("Barrel", new(x, 1.78f, gz), new(0.035f, 0.92f, 0.035f), Steel, collider: false);
            if (i % 2 == 0) b.Block("Scope", new(x + 0.06f, 1.28f, gz), new(0.05f, 0.34f, 0.05f), Steel * 0.8f, collider: false);
        }
    }
}
