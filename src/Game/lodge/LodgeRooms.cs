using System.Numerics;
using Veldaro.Engine.Physics;
using Veldaro.Engine.Rendering;

namespace Veldaro.Lodge;

/// <summary>
/// The lodge's rooms, made of boxes with static box colliders: a hall in the middle (hearth on the north wall, the map
/// table in its middle, the notice board and the door out on the south wall), the gun room to the west (gun rack, the
/// door to the range) and the trophy room to the east (trophy wall, safe), joined by open doorways. The ceiling has
/// no collider (the player's body is taller than the rooms; only its eye height matters here).
/// The rooms never move and neither do their four lamps (three under the ceiling, the hearth's glow), so their light is
/// worked into the rooms' vertex colours when the lodge is built and all of them draw as one unlit mesh: the software
/// renderer then shades the lodge's pixels without any per-pixel lamp.
/// </summary>
public static class LodgeRooms
{
    public const float HalfWidth = 12f, HalfDepth = 8f, Height = 3.6f, Partition = 4f, Doorway = 1.8f;

    internal static readonly Color Planks = new(0.45f, 0.31f, 0.19f);
    internal static readonly Color Logs = new(0.55f, 0.39f, 0.24f);
    private static readonly Color Stone = new(0.42f, 0.4f, 0.38f);
    internal static readonly Color Dark = new(0.22f, 0.15f, 0.09f);

    /// <summary>Metres between the lit vertices on the faces a lamp reaches.</summary>
    private const float LightCell = 0.5f;

    private static readonly BakedLamp[] Lamps =
    [
        new(new(0f, Height - 0.4f, 0f), new Color(1f, 0.86f, 0.62f), 1.1f, 12f),
        new(new(0f, 0.8f, HalfDepth - 1.6f), new Color(1f, 0.55f, 0.25f), 1.2f, 8f),
        new(new(-8f, Height - 0.4f, 0f), new Color(1f, 0.86f, 0.62f), 0.9f, 10f),
        new(new(8f, Height - 0.4f, 0f), new Color(1f, 0.86f, 0.62f), 0.9f, 10f),
    ];

    /// <summary>The lamps whose light the rooms carry.</summary>
    public static ReadOnlySpan<BakedLamp> LampLights => Lamps;

    /// <summary>Builds the rooms lit by <paramref name="air"/> (the lodge's ambient and sun) and the lamps.</summary>
    public static GameObject Build(RenderSettings air)
    {
        var lodge = new GameObject("Lodge");
        var blocks = new LodgeBlocks(lodge, Lamps);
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
        // The hall.
        Block(lodge, "Hearth", new(0f, 0.9f, d - 0.6f), new(2.6f, 1.8f, 1.2f), Stone);
        Block(lodge, "Chimney", new(0f, 2.7f, d - 0.4f), new(1.4f, 1.8f, 0.8f), Stone * 0.9f);
        Block(lodge, "Embers", new(0f, 0.35f, d - 1.22f), new(1.3f, 0.35f, 0.06f), new Color(1f, 0.45f, 0.12f), unlit: true);
        Block(lodge, "Map table", new(0f, 0.45f, 1f), new(2.4f, 0.9f, 1.4f), Planks * 1.25f);
        Block(lodge, "Map sheet", new(0f, 0.91f, 1f), new(2f, 0.02f, 1.1f), new Color(0.86f, 0.8f, 0.62f), collider: false);
        Block(lodge, "Notice board", new(2.6f, 1.6f, -d + 0.05f), new(1.8f, 1.2f, 0.1f), new Color(0.75f, 0.62f, 0.42f));
        Block(lodge, "Door out", new(-2.6f, 1.1f, -d + 0.05f), new(1.2f, 2.2f, 0.12f), Dark);
        // The gun room.
        Block(lodge, "Gun rack", new(-w + 0.3f, 1.2f, 3f), new(0.4f, 2.4f, 3f), Planks * 0.7f);
        for (int i = 0; i < 5; i++)
            Block(lodge, "Gun", new(-w + 0.55f, 1.3f, 1.9f + i * 0.55f), new(0.08f, 1.6f, 0.1f), Dark * 0.6f, collider: false);
        Block(lodge, "Range door", new(-w + 0.05f, 1.1f, -4f), new(0.12f, 2.2f, 1.4f), Dark);
        // The trophy room.
        Block(lodge, "Trophy wall", new(w - 0.1f, 2f, 3f), new(0.2f, 2f, 4f), Planks * 0.8f);
        for (int i = 0; i < 4; i++)
            Block(lodge, "Trophy", new(w - 0.35f, 2.1f + (i % 2) * 0.3f, 1.6f + i * 0.95f), new(0.3f, 0.45f, 0.5f), new Color(0.5f, 0.38f, 0.26f), collider: false);
        Block(lodge, "Safe", new(w - 0.6f, 0.6f, -4f), new(1f, 1.2f, 1f), new Color(0.25f, 0.27f, 0.3f));

        Lit(lodge, blocks, air);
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
        icon.Transform.LocalPosition = new Vector3(0f, 2.6f - size.Y / 2f, 0f);
        icon.Transform.LocalScale = new Vector3(0.22f, 0.22f, 0.22f);
        icon.Transform.Rotation = Quaternion.Euler(45f, 45f, 0f);
        var r = icon.AddComponent<MeshRenderer>();
        r.Mesh = Mesh.Get(PrimitiveType.Box);
        r.SharedMaterial = new Material("hint", new Color(1f, 0.82f, 0.25f)) { Unlit = true, Emission = 1f };
        return (zone, icon);
    }

    /// <summary>One mesh of every lit block, smallest first: what stands in the rooms is drawn before the floor, walls
    /// and ceiling behind it, so the depth test spares most of their pixels.</summary>
    private static void Lit(GameObject lodge, LodgeBlocks made, RenderSettings air)
    {
        var blocks = made.Lit;
        var lamps = made.Lamps.ToArray();
        blocks.Sort((a, b) => (a.Size.X * a.Size.Y * a.Size.Z).CompareTo(b.Size.X * b.Size.Y * b.Size.Z));
        var builder = new MeshBuilder();
        foreach (var (center, size, color) in blocks) LightBake.AddBox(builder, center, size, color, LightCell, air, lamps);
        var rooms = new GameObject("Rooms");
        rooms.Transform.SetParent(lodge.Transform, false);
        var r = rooms.AddComponent<MeshRenderer>();
        r.Mesh = builder.ToMesh("Lodge rooms");
        r.SharedMaterial = new Material("Lodge rooms", Color.White) { Unlit = true };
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
