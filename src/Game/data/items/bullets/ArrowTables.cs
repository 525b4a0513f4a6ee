using static Veldaro.Data.Seq;

namespace Veldaro.Data;

/// <summary>Arrows: one ray, spread 1, launched upward and then dropping half a degree a segment; they take the wind in full.</summary>
internal static class ArrowTables
{
    public static readonly BulletRow Arrow1 = Arrow("arrow1", Cat(L(20), Rep(5, 14)), Cat(L(-1f, 0f), Rep(0.5f, 13)),
        Cat(L(200), Down(165, 100, 5)));

    public static readonly BulletRow Arrow2 = Arrow("arrow2", Cat(L(20), Rep(5, 20)), Cat(L(-1f, 0f), Rep(0.5f, 19)),
        Cat(L(300), Down(290, 200, 5), L(200)));

    public static readonly BulletRow Arrow3 = Arrow("arrow3", Cat(L(20), Rep(6, 10), Rep(5, 20)), Cat(L(-2f, 0f), Rep(0.5f, 29)),
        Cat(Pairs(250, 200), Pairs(190, 175), L(170)));

    private static BulletRow Arrow(string name, int[] length, float[] angle, int[] energy)
        => new(name, 1, 0f, length, angle, energy, Rep(1f, length.Length));

    /// <summary>Pairs of equal entries from <paramref name="from"/> down to <paramref name="to"/>, five less each pair.</summary>
    private static int[] Pairs(int from, int to) => Down(from, to, 5).SelectMany(v => new[] { v, v }).ToArray();
}
