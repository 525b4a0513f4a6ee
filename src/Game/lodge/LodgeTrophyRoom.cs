using System.Numerics;

namespace Veldaro.Lodge;

/// <summary>
/// The trophy room's look: oxblood wainscot and dark boards, the trophy wall of mounted heads and antlers on the east
/// wall, skull mounts on the north wall, a bear-skin rug, and the steel safe with its dial and handle.
/// </summary>
internal static class LodgeTrophyRoom
{
    private static readonly Color Fur = new(0.5f, 0.35f, 0.22f);
    private static readonly Color Antler = new(0.86f, 0.78f, 0.62f);
    private static readonly Color Plaque = new(0.3f, 0.18f, 0.1f);

    public static void Build(LodgeBlocks b)
    {
        float w = LodgeRooms.HalfWidth, d = LodgeRooms.HalfDepth, p = LodgeRooms.Partition, door = LodgeRooms.Doorway;
        LodgeLining.Room(b, p + 0.15f, w, new Color(0.28f, 0.18f, 0.12f), new Color(0.36f, 0.12f, 0.1f), new Color(0.7f, 0.55f, 0.34f),
            [(-door, door)], []);

        // The trophy wall: three heads, two skull mounts between them, all facing west out of the east wall.
        float tz = LodgeSpots.Trophy.At.Z;
        foreach (float dz in new[] { -1.4f, 0f, 1.4f }) Head(b, new(w, 1.85f, tz + dz), -Vector3.UnitX, 1.3f);
        foreach (float dz in new[] { -0.7f, 0.7f }) Skull(b, new(w, 2.15f, tz + dz), -Vector3.UnitX, 0.8f);
        // Skull mounts facing south out of the north wall.
        foreach (float x in new[] { 6.5f, 9.5f }) Skull(b, new(x, 2.2f, d), -Vector3.UnitZ, 1f);

        // A bear-skin rug in the middle of the room.
        var rug = new Vector3(8f, 0.02f, 0.5f);
        var bear = new Color(0.3f, 0.2f, 0.13f);
        b.Block("Bear skin", rug, new(1.1f, 0.02f, 1.8f), bear, collider: false);
        b.Block("Bear head", rug + new Vector3(0f, 0.06f, 1.05f), new(0.4f, 0.14f, 0.4f), bear * 1.1f, collider: false);
        foreach (float sx in new[] { -1f, 1f })
            foreach (float sz in new[] { -0.6f, 0.55f })
                b.Block("Bear paw", rug + new Vector3(sx * 0.75f, 0f, sz), new(0.5f, 0.02f, 0.26f), bear, collider: false);

        // The safe.
        float sz0 = LodgeSpots.Safe.At.Z, front = w - 1.1f;
        var steel = new Color(0.25f, 0.27f, 0.3f);
        b.Block("Safe", new(w - 0.6f, 0.6f, sz0), new(1f, 1.2f, 1f), steel);
        b.Block("Safe door", new(front - 0.015f, 0.62f, sz0), new(0.03f, 0.98f, 0.82f), steel * 1.25f, collider: false);
        b.Block("Safe dial", new(front - 0.05f, 0.78f, sz0), new(0.05f, 0.2f, 0.2f), new Color(0.78f, 0.68f, 0.36f), collider: false);
        b.Block("Safe handle", new(front - 0.06f, 0.48f, sz0), new(0.06f, 0.06f, 0.34f), new Color(0.7f, 0.7f, 0.72f), collider: false);
        foreach (float dz in new[] { -0.25f, 0.25f })
            b.Block("Safe hinge", new(front - 0.03f, 0.62f + dz * 1.4f, sz0 - 0.43f), new(0.04f, 0.12f, 0.05f), steel * 0.7f, collider: false);
    }

    /// <summary>A mounted deer head on its plaque, the plaque's back at <paramref name="wall"/>, looking along
    /// <paramref name="out"/> (−x or −z), <paramref name="scale"/> times the size of a roe buck's.</summary>
    private static void Head(LodgeBlocks b, Vector3 wall, Vector3 @out, float scale)
    {
        var side = new Vector3(@out.Z, 0f, -@out.X);
        Vector3 At(float along, float up, float across) => wall + (@out * along + Vector3.UnitY * up + side * across) * scale;
        Vector3 Size(float along, float up, float across) => Abs(@out * along + Vector3.UnitY * up + side * across) * scale;
        b.Block("Plaque", At(0.04f, 0f, 0f), Size(0.08f, 0.6f, 0.46f), Plaque, collider: false);
        b.Block("Neck", At(0.22f, -0.05f, 0f), Size(0.3f, 0.36f, 0.3f), Fur, collider: false);
        b.Block("Head", At(0.46f, 0.08f, 0f), Size(0.32f, 0.24f, 0.24f), Fur * 1.08f, collider: false);
        b.Block("Muzzle", At(0.66f, 0.03f, 0f), Size(0.14f, 0.14f, 0.15f), Fur * 0.55f, collider: false);
        foreach (float s in new[] { -1f, 1f })
        {
            b.Block("Ear", At(0.36f, 0.22f, s * 0.17f), Size(0.05f, 0.14f, 0.1f), Fur * 0.9f, collider: false);
            Antlers(b, At(0.4f, 0.2f, s * 0.08f), @out, side * s, scale);
        }
    }

    /// <summary>A skull mount: a plaque, a bleached skull and a wide pair of antlers.</summary>
    private static void Skull(LodgeBlocks b, Vector3 wall, Vector3 @out, float scale)
    {
        var side = new Vector3(@out.Z, 0f, -@out.X);
        Vector3 At(float along, float up, float across) => wall + @out * along + Vector3.UnitY * up + side * across;
        Vector3 Size(float along, float up, float across) => Abs(@out * along + Vector3.UnitY * up + side * across);
        b.Block("Plaque", At(0.04f, 0f, 0f), Size(0.08f, 0.42f * scale, 0.34f * scale), Plaque * 1.2f, collider: false);
        b.Block("Skull", At(0.16f, 0f, 0f), Size(0.16f, 0.24f * scale, 0.16f * scale), Antler * 1.08f, collider: false);
        foreach (float s in new[] { -1f, 1f }) Antlers(b, At(0.16f, 0.1f * scale, s * 0.06f), @out, side * s, scale * 1.2f);
    }

    /// <summary>One antler from its base: a beam rising and leaning out to <paramref name="outward"/>, and three tines.</summary>
    private static void Antlers(LodgeBlocks b, Vector3 at, Vector3 forward, Vector3 outward, float scale)
    {
        float t = 0.035f * scale;
        Vector3 Sz(Vector3 v) => Abs(v) + new Vector3(t);
        void Bone(Vector3 from, Vector3 span) => b.Block("Antler", from + span / 2f, Sz(span), Antler, collider: false);
        var up = Vector3.UnitY;
        Bone(at, up * 0.2f * scale);
        var knee = at + up * 0.2f * scale;
        Bone(knee, outward * 0.18f * scale);
        var bend = knee + outward * 0.18f * scale;
        Bone(bend, up * 0.3f * scale);
        Bone(knee + outward * 0.06f * scale, forward * 0.14f * scale);
        Bone(bend + up * 0.14f * scale, outward * 0.12f * scale);
        var tip = bend + up * 0.14f * scale + outward * 0.12f * scale;
        Bone(tip, up * 0.12f * scale);
    }

    private static Vector3 Abs(Vector3 v) => new(MathF.Abs(v.X), MathF.Abs(v.Y), MathF.Abs(v.Z));
}
