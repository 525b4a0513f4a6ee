/*
 * Builds the small-shot rows with 8 segments and the large-shot rows with 10, once, when the class
 * is first used. Small and Big supply the zero angles and the wind coefficient; the callers supply
 * the remaining columns. The private arrays are shared by several rows and only read, since each
 * record clones what it takes.
 */
using static Veldaro.Data.Seq;

namespace Veldaro.Data;

/// <summary>Small and large shot: every segment flies straight (drop angle 0) and ignores the wind (coefficient 1).</summary>
internal static class ShotTables
{
    /// <summary>
    /// Eight lengths, 83 metres in total. These three arrays must be declared before the rows,
    /// because static initialisers run in textual order and a later one would still be null.
    /// </summary>
    private static readonly int[] SmallLength = L(16, 14, 13, 12, 10, 8, 6, 4);
    private static readonly float[] SmallR = Cat(Rep(0.4f, 2), L(0.6f), Rep(0.8f, 4), L(1f));
    private static readonly float[] BigR = Cat(L(0.4f, 0.75f, 0.9f), Rep(1f, 3), Rep(1.25f, 2), Rep(1.5f, 2));

    public static readonly BulletRow k12DrobSmall = Small("k12DrobSmall", 10, SmallLength, SmallR, L(180, 145, 110, 90, 60, 40, 20, 10));
    public static readonly BulletRow k16DrobSmall = Small("k16DrobSmall", 10, SmallLength, SmallR, L(130, 95, 75, 60, 50, 35, 20, 5));
    public static readonly BulletRow k12mDrobSmall = Small("k12mDrobSmall", 10, SmallLength, SmallR, L(210, 160, 140, 125, 90, 55, 30, 15));
    /// <summary>
    /// Over twice the rays of the other small loads, and longer segments: 94 metres instead of 83.
    /// </summary>
    public static readonly BulletRow k8DrobSmall = Small("k8DrobSmall", 21, L(18, 16, 15, 13, 11, 9, 7, 5), SmallR, L(250, 200, 180, 160, 120, 80, 50, 30));
    public static readonly BulletRow k410DrobSmall = Small("k410DrobSmall", 10, L(14, 13, 12, 10, 8, 6, 4, 3),
        Cat(Rep(0.3f, 2), L(0.5f), Rep(0.7f, 4), L(0.8f)), L(95, 75, 60, 50, 35, 20, 10, 5));

    public static readonly BulletRow k12DrobBig = Big("k12DrobBig", Down(16, 7), BigR, L(250, 220, 190, 150, 130, 110, 80, 50, 25, 10));
    public static readonly BulletRow k16DrobBig = Big("k16DrobBig", Down(16, 7), BigR, Cat(L(220, 170), Rep(130, 2), L(90, 70, 50, 30, 20, 10)));
    public static readonly BulletRow k12mDrobBig = Big("k12mDrobBig", Down(16, 7), BigR, L(350, 290, 230, 190, 170, 140, 100, 70, 40, 20));
    /// <summary>
    /// 18 followed by 16 to 8 gives the required ten lengths, 126 metres; rays overrides the
    /// default of seven.
    /// </summary>
    public static readonly BulletRow k8DrobBig = Big("k8DrobBig", Cat(L(18), Down(16, 8)), BigR, L(420, 350, 290, 240, 200, 170, 140, 100, 70, 50), rays: 10);
    public static readonly BulletRow k410DrobBig = Big("k410DrobBig", Down(15, 6),
        Cat(L(0.4f, 0.6f, 0.7f), Rep(0.8f, 2), Rep(1f, 2), Rep(1.25f, 3)), Cat(L(170), Rep(130, 2), L(90, 70, 50, 30, 20, 15, 10)));

    /// <summary>
    /// The angle list is fixed at 8 entries, so length, r and energy must have 8 as well.
    /// </summary>
    private static BulletRow Small(string name, int rays, int[] length, float[] r, int[] energy)
        => new(name, rays, 1f, length, Rep(0f, 8), energy, r);

    /// <summary>
    /// Here the fixed count is 10, as in Down(16, 7).
    /// </summary>
    private static BulletRow Big(string name, int[] length, float[] r, int[] energy, int rays = 7)
        => new(name, rays, 1f, length, Rep(0f, 10), energy, r);
}
