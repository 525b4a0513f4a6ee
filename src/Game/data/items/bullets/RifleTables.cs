/*
 * Builds four long-range rows once, through one helper that fixes the ray count and spread. Each
 * row lists lengths, angles and energies as runs, and the three must expand to the same number of
 * entries. The f suffix matters: it selects the float overloads of L, Rep and Cat, while plain
 * integers select the int ones.
 */
using static Veldaro.Data.Seq;

namespace Veldaro.Data;

/// <summary>Rifle cartridges: one ray, spread 1, a small rise at the muzzle and a growing drop; they feel the wind.</summary>
internal static class RifleTables
{
    /// <summary>
    /// All three lists expand to 27 entries, 519 metres in total. The first four angles sum to -0.4
    /// and the next four to +0.4, so the path is level again after eight segments, about 171 metres
    /// out.
    /// </summary>
    public static readonly BulletRow k45 = Rifle("k45", 0.65f,
        Cat(L(23), Rep(22, 2), Rep(21, 4), Rep(20, 6), Rep(19, 5), Rep(18, 3), Rep(17, 3), Rep(16, 3)),
        Cat(L(-0.3f, -0.1f, -0.01f, 0.01f), Rep(0.1f, 4), Rep(0.05f, 8), Rep(0.06f, 6), Rep(0.07f, 3), Rep(0.08f, 2)),
        L(7000, 6500, 6200, 5900, 5500, 5300, 5000, 4800, 4500, 4300, 4150, 4000, 3900, 3800, 3700, 3600, 3500, 3400,
          3300, 3200, 3100, 3000, 2925, 2850, 2775, 2700, 2625));

    /// <summary>The energy falls by six per cent per segment from 1700, rounded at each step.</summary>
    public static readonly BulletRow k223 = Rifle("k223", 0.25f,
        Cat(Rep(32, 3), Rep(31, 2), Down(30, 6)),
        Cat(L(-0.2f), Rep(0.2f, 2), Rep(0f, 3), Rep(0.1f, 16), L(0.2f, 0.1f, 0.2f, 0.1f), Rep(0.2f, 4)),
        L(1700, 1598, 1502, 1412, 1327, 1247, 1172, 1102, 1036, 974, 916, 861, 809, 760, 714, 671, 631, 593, 557, 524,
          493, 463, 435, 409, 384, 361, 339, 319, 300, 282));

    /// <summary>
    /// 41 segments, 803 metres. The two rises of 0.1 are cancelled by the next two entries, after
    /// 110 metres; the later entries add 3.3 degrees of drop.
    /// </summary>
    public static readonly BulletRow k308 = Rifle("k308", 0.35f,
        Cat(L(29, 28, 27), Rep(26, 2), Rep(25, 2), Rep(24, 2), Rep(23, 2), Rep(22, 3), Rep(21, 2), Rep(20, 3), Rep(19, 2),
            Rep(18, 4), Rep(17, 4), Rep(16, 4), Rep(15, 3), Rep(14, 3), Rep(13, 2)),
        Cat(Rep(-0.1f, 2), Rep(0.1f, 2), L(0f, 0.1f, 0f, 0.1f, 0f, 0.1f, 0f), Rep(0.1f, 30)),
        L(3600, 3400, 3200, 2950, 2850, 2750, 2625, 2500, 2475, 2350, 2275, 2200, 2100, 2000, 1900, 1825, 1750, 1700,
          1650, 1590, 1545, 1500, 1450, 1400, 1350, 1310, 1270, 1230, 1190, 1150, 1110, 1070, 1020, 980, 950, 925, 900,
          875, 850, 825, 800));

    /// <summary>
    /// 79 segments, about 2.6 seconds of flight and 1199 metres. When changing a run, recount all
    /// three lists, for example 6 + 21 + 52 lengths.
    /// </summary>
    public static readonly BulletRow k338 = Rifle("k338", 0.45f,
        Cat(Down(30, 25), Rep(24, 3), Rep(23, 2), Rep(22, 2), Rep(21, 2), Rep(20, 3), Rep(19, 3), Rep(18, 3), Rep(17, 3),
            Rep(16, 4), Rep(15, 4), Rep(14, 5), Rep(13, 5), Rep(12, 5), Rep(11, 6), Rep(10, 16), Rep(9, 7)),
        Cat(L(-0.2f, -0.1f, -0.05f, 0.05f), Rep(0.1f, 2), Rep(0.05f, 10), Rep(0.06f, 6), Rep(0.07f, 3), Rep(0.08f, 8),
            Rep(0.09f, 6), Rep(0.1f, 5), Rep(0.11f, 6), Rep(0.12f, 7), Rep(0.13f, 7), Rep(0.14f, 5), Rep(0.15f, 5), Rep(0.16f, 5)),
        L(5200, 5000, 4800, 4400, 4200, 4000, 3800, 3600, 3450, 3300, 3150, 3000, 2900, 2800, 2700, 2600, 2500, 2400, 2300,
          2200, 2100, 2000, 1925, 1850, 1775, 1700, 1625, 1550, 1490, 1430, 1380, 1330, 1270, 1210, 1175, 1140, 1105, 1070,
          1035, 1000, 970, 940, 910, 890, 870, 850, 830, 810, 790, 775, 760, 745, 730, 720, 710, 700, 690, 680, 670, 660,
          650, 640, 630, 620, 610, 600, 590, 580, 570, 560, 550, 540, 530, 520, 510, 500, 490, 480, 470));

    /// <summary>
    /// The spread list is sized from length, so it follows a changed length by itself; angle and
    /// energy do not.
    /// </summary>
    private static BulletRow Rifle(string name, float coeff, int[] length, float[] angle, int[] energy)
        => new(name, 1, coeff, length, angle, energy, Rep(1f, length.Length));
}
