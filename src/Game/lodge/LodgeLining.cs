using System.Numerics;

namespace Veldaro.Lodge;

/// <summary>
/// A side room's own skin over the shared log walls: a floor of its own, a wainscot to a rail and a lighter upper wall,
/// laid a few centimetres in front of the walls and the partition (with the doorways left open), no colliders.
/// </summary>
internal static class LodgeLining
{
    private const float Skin = 0.04f, Rail = 1.1f;

    /// <param name="x0">The room's west inner face.</param>
    /// <param name="x1">The room's east inner face.</param>
    /// <param name="gapsWest">Door openings (z from, z to) in the west face; <paramref name="gapsEast"/> the same east.</param>
    public static void Room(LodgeBlocks b, float x0, float x1, Color floor, Color lower, Color upper,
        (float Z0, float Z1)[] gapsWest, (float Z0, float Z1)[] gapsEast)
    {
        float d = LodgeRooms.HalfDepth, mid = (x0 + x1) / 2f, w = x1 - x0;
        b.Block("Floor boards", new(mid, 0.006f, 0f), new(w, 0.012f, 2f * d), floor, collider: false);
        foreach (float z in new[] { d - Skin / 2f, -d + Skin / 2f })
            Band(b, new(mid, 0f, z), new(w, 0f, Skin), lower, upper);
        Side(b, x0 + Skin / 2f, gapsWest, lower, upper);
        Side(b, x1 - Skin / 2f, gapsEast, lower, upper);
    }

    /// <summary>A wall skin along z at <paramref name="x"/> over the room's depth, open at the gaps.</summary>
    private static void Side(LodgeBlocks b, float x, (float Z0, float Z1)[] gaps, Color lower, Color upper)
    {
        float d = LodgeRooms.HalfDepth, z = -d;
        foreach (var (g0, g1) in gaps.OrderBy(g => g.Z0).Append((d, d)))
        {
            if (g0 > z) Band(b, new(x, 0f, (z + g0) / 2f), new(Skin, 0f, g0 - z), lower, upper);
            z = g1;
        }
    }

    /// <summary>The wainscot, its rail and the upper wall on a footprint (its y ignored).</summary>
    private static void Band(LodgeBlocks b, Vector3 at, Vector3 size, Color lower, Color upper)
    {
        float h = LodgeRooms.Height;
        b.Block("Wainscot", new(at.X, Rail / 2f, at.Z), new(size.X, Rail, size.Z), lower, collider: false);
        var rail = new Vector3(size.X > Skin ? size.X : Skin * 2f, 0.08f, size.Z > Skin ? size.Z : Skin * 2f);
        b.Block("Rail", new(at.X, Rail, at.Z), rail, lower * 0.7f, collider: false);
        b.Block("Upper wall", new(at.X, (Rail + h) / 2f, at.Z), new(size.X, h - Rail, size.Z), upper, collider: false);
    }
}
