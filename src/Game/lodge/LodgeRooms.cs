using System.Numerics;
using Veldaro.Engine.Physics;
using Veldaro.Engine.Rendering;

namespace Veldaro.Lodge;

/// <summary>
/// The lodge's rooms, made of boxes with static box colliders: a hall in the middle (<see cref="LodgeHall"/>), the gun
/// room to the west (<see cref="LodgeGunRoom"/>) and the trophy room to the east (<see cref="LodgeTrophyRoom"/>),
/// joined by open doorways, each zone with its sign (<see cref="LodgeSigns"/>). The ceiling has
/// no collider (the player's body is taller than the rooms; only its eye height matters here).
/// The rooms never move and neither do their four lamps (three under the ceiling, the hearth's glow), so their light is
/// worked into the rooms' vertex colours when the lodge is built and all of them draw as one unlit mesh: the software
/// renderer then shades the lodge's pixels without any per-pixel lamp.
/// </summary>
public static class LodgeRooms
{
    public const float HalfWidth = 12f, HalfDepth = 8f, Height = 3.6f, Partition = 4f, Doorway = 1.8f;
    /// <summary>How high a zone's hint light floats above the floor.</summary>
    public const float IconHeight = 2.3f;

    internal static readonly Color Planks = new(0.45f, 0.31f, 0.19f);
    internal static readonly Color Logs = new(0.55f, 0.39f, 0.24f);
    internal static readonly Color Dark = new(0.22f, 0.15f, 0.09f);

    /// <summary>Metres between the lit vertices on the faces a lamp reaches: the rooms' shell, and what stands in
    /// them, whose faces are small or lie against the shell, where a coarser light reads the same and costs the software
    /// renderer half the triangles.</summary>
    private const float ShellCell = 0.5f, FurnitureCell = 1f;

    private static readonly BakedLamp[] Lamps =
    [
        new(new(0f, Height - 0.4f, 0f), new Color(1f, 0.86f, 0.62f), 1.1f, 12f),
        new(new(0f, 0.8f, HalfDepth - 1.6f), new Color(1f, 0.55f, 0.25f), 1.2f, 8f),
        // The gun room's lamp is whiter, the trophy room's more golden.
        new(new(-8f, Height - 0.4f, 0f), new Color(0.9f, 0.92f, 0.88f), 0.95f, 10f),
        new(new(8f, Height - 0.4f, 0f), new Color(1f, 0.78f, 0.48f), 0.95f, 10f),
    ];

    /// <summary>The lamps whose light the rooms carry.</summary>
    public static ReadOnlySpan<BakedLamp> LampLights => Lamps;

    /// <summary>Builds the rooms lit by <paramref name="air"/> (the lodge's ambient and sun) and the lamps.</summary>
    public static GameObject Build(RenderSettings air)
    {
        var lodge = new GameObject("Lodge");
        var blocks = new LodgeBlocks(lodge, Lamps) { Cell = ShellCell };
        void Block(GameObject _, string name, Vector3 center, Vector3 size, Color color, bool unlit = false, bool collider = true)
            => blocks.Block(name, center, size, color, unlit, collider);
        float w = HalfWidth, d = HalfDepth, h = Height;
        Block(lodge, "Floor", new(0f, -0.1f, 0f), new(2f * w, 0.2f, 2f * d), Planks);
        Block(lodge, "Ceiling", new(0f, h + 0.1f, 0f), new(2f * w, 0.2f, 2f * d), Planks * 0.7f, collider: false);
        Block(lodge, "Wall north", new(0f, h / 2f, d + 0.15f), new(2f * w, h, 0.3f), Logs);
        Block(lodge, "Wall south", new(0f, h / 2f, -d - 0.15f), new(2f * w, h, 0.3f), Logs);
        Block(lodge, "Wall east", new(w + 0.15f, h / 2f, 0f), new(0.3f, h, 2f * d), Logs * 0.92f);
        LodgePorch.Build(blocks);
        foreach (float x in new[] { -Partition, Partition })
        {
            float len = d - Doorway;
            Block(lodge, "Partition", new(x, h / 2f, Doorway + len / 2f), new(0.3f, h, len), Logs * 0.85f);
            Block(lodge, "Partition", new(x, h / 2f, -Doorway - len / 2f), new(0.3f, h, len), Logs * 0.85f);
            Block(lodge, "Lintel", new(x, h - 0.4f, 0f), new(0.3f, 0.8f, 2f * Doorway), Logs * 0.85f, collider: false);
        }
        blocks.Cell = FurnitureCell;
        LodgeHall.Build(blocks);
        LodgeGunRoom.Build(blocks);
        LodgeTrophyRoom.Build(blocks);

        Lit(lodge, blocks, air);
        LodgeSigns.Build(lodge, air, blocks.Lamps.ToArray());
        return lodge;
    }

    /// <summary>A trigger zone of <paramref name="size"/> on the floor at <paramref name="at"/>, and its hint icon above.</summary>
    public static (GameObject Zone, GameObject Icon) Zone(string name, Vector3 at, Vector3 size)
    {
        var zone = new GameObject(name);
        zone.Transform.Position = at + new Vector3(0f, size.Y / 2f, 0f);
        var box = zone.AddComponent<BoxCollider>();
        box.IsTrigger = true;
        box.Size = size;
        var icon = new GameObject(name + " icon");
        icon.Transform.SetParent(zone.Transform, false);
        // Below the signs, so from the doorway the light does not cover the name.
        icon.Transform.LocalPosition = new Vector3(0f, IconHeight - size.Y / 2f, 0f);
        icon.Transform.LocalScale = new Vector3(0.22f, 0.22f, 0.22f);
        icon.Transform.Rotation = Quaternion.Euler(45f, 45f, 0f);
        var r = icon.AddComponent<MeshRenderer>();
        r.Mesh = Mesh.Get(PrimitiveType.Box);
        r.SharedMaterial = new Material("hint", new Color(1f, 0.82f, 0.25f)) { Unlit = true, Emission = 1f };
        return (zone, icon);
    }

    /// <summary>Where the rooms' meshes part, west to east: the porch, the gun room, the hall, the trophy room.</summary>
    private static readonly float[] RoomCuts = [-HalfWidth, -Partition, Partition];
    private static readonly string[] RoomNames = ["porch", "gun room", "hall", "trophy room"];

    /// <summary>
    /// One mesh a room of every lit block in it, smallest first: what stands in a room is drawn before its floor,
    /// walls and ceiling, so the depth test spares most of their pixels; a room behind the player is not drawn at all.
    /// A block that reaches well into the next room (the floor, the ceiling, the long walls) is cut at the rooms'
    /// border, without faces along the cut.
    /// </summary>
    private static void Lit(GameObject lodge, LodgeBlocks made, RenderSettings air)
    {
        var lamps = made.Lamps.ToArray();
        var rooms = new List<(Vector3 Center, Vector3 Size, Color Color, float Cell, BoxFaces Faces)>[RoomNames.Length];
        for (int i = 0; i < rooms.Length; i++) rooms[i] = new();
        foreach (var (center, size, color, cell) in made.Lit)
        {
            float x0 = center.X - size.X / 2f, x1 = center.X + size.X / 2f;
            var faces = BoxFaces.All & ~BoxFaces.NegativeX;
            float from = x0;
            foreach (float cut in RoomCuts)
            {
                // Only a block that reaches a metre or more past the border on both sides is cut.
                if (cut - x0 < 1f || x1 - cut < 1f || cut <= from) continue;
                Add(rooms, from, cut, center, size, color, cell, (from == x0 ? BoxFaces.All : faces) & ~BoxFaces.PositiveX);
                from = cut;
            }
            Add(rooms, from, x1, center, size, color, cell, from == x0 ? BoxFaces.All : faces);
        }
        var unlit = new Material("Lodge rooms", Color.White) { Unlit = true };
        for (int i = 0; i < rooms.Length; i++)
        {
            var blocks = rooms[i];
            if (blocks.Count == 0) continue;
            blocks.Sort((a, b) => (a.Size.X * a.Size.Y * a.Size.Z).CompareTo(b.Size.X * b.Size.Y * b.Size.Z));
            var builder = new MeshBuilder();
            foreach (var b in blocks) LightBake.AddBox(builder, b.Center, b.Size, b.Color, b.Cell, air, lamps, b.Faces);
            var room = new GameObject("Rooms " + RoomNames[i]);
            room.Transform.SetParent(lodge.Transform, false);
            var r = room.AddComponent<MeshRenderer>();
            r.Mesh = builder.ToMesh("Lodge rooms " + RoomNames[i]);
            r.SharedMaterial = unlit;
        }
    }

    /// <summary>The part of a block from x0 to x1, in the room its middle lies in.</summary>
    private static void Add(List<(Vector3, Vector3, Color, float, BoxFaces)>[] rooms, float x0, float x1, Vector3 center,
        Vector3 size, Color color, float cell, BoxFaces faces)
    {
        float mid = (x0 + x1) / 2f;
        int room = 0;
        while (room < RoomCuts.Length && mid > RoomCuts[room]) room++;
        rooms[room].Add((new Vector3(mid, center.Y, center.Z), new Vector3(x1 - x0, size.Y, size.Z), color, cell, faces));
    }

    /// <summary>A block's own object: its static collider, and its own unlit mesh when it glows by itself (the hearth's
    /// embers).</summary>
    internal static void Placed(GameObject lodge, string name, Vector3 center, Vector3 size, bool collider, Color? glow)
    {
        var block = new GameObject(name);
        block.Transform.SetParent(lodge.Transform, false);
        block.Transform.Position = center;
        block.Transform.LocalScale = size;
        if (collider) block.AddComponent<BoxCollider>();
        if (glow is not { } color) return;
        var r = block.AddComponent<MeshRenderer>();
        r.Mesh = Mesh.Get(PrimitiveType.Box);
        r.SharedMaterial = new Material(name, color) { Unlit = true, Emission = 1f };
    }
}
