/*
 * Builds the rows for four-bore-style multi-ray loads and single-ray slugs once, when the class is
 * first used. Kartech and Slug fill in the columns that several calibres share, while the 8 and
 * .410 loads that differ are written out in full. The record classes then clone these rows, so the
 * shared arrays are only read.
 */
using static Veldaro.Data.Seq;

namespace Veldaro.Data;

/// <summary>Buckshot (11 segments) and slugs (15 segments, spread 1); both dip by a degree per segment late in flight.</summary>
internal static class BuckshotTables
{
    /// <summary>
    /// Must stay above the rows: static fields initialise in textual order, so a row built earlier
    /// would hold null here and the record's Clone call would throw.
    /// </summary>
    private static readonly float[] KartechR = Cat(L(0.5f, 0.7f, 0.9f), Rep(1f, 4), L(1.25f), Rep(1.5f, 2), L(1.75f));
    private static readonly float[] KartechAngle = Cat(Rep(0f, 6), Rep(1f, 5));
    private static readonly float[] SlugAngle = Cat(Rep(0f, 6), Rep(1f, 9));

    public static readonly BulletRow k12Kartech = Kartech("k12Kartech", L(500, 440, 390, 340, 290, 240, 200, 175, 150, 130, 90));
    public static readonly BulletRow k16Kartech = Kartech("k16Kartech", L(400, 340, 290, 260, 220, 180, 140, 110, 80, 70, 60));
    public static readonly BulletRow k12mKartech = Kartech("k12mKartech", L(720, 650, 590, 530, 470, 410, 360, 300, 240, 180, 120));
    /// <summary>
    /// Seven rays instead of four, and three one-degree dips instead of five, starting at index 8;
    /// the length skips 17 to keep 11 entries.
    /// </summary>
    public static readonly BulletRow k8Kartech = new("k8Kartech", 7, 0.9f, Cat(L(19, 18), Down(16, 8)),
        Cat(Rep(0f, 8), Rep(1f, 3)), L(850, 750, 650, 600, 520, 470, 400, 340, 290, 230, 180), KartechR);
    public static readonly BulletRow k410Kartech = new("k410Kartech", 4, 0.9f, Down(16, 6), KartechAngle,
        L(340, 290, 260, 220, 180, 140, 110, 80, 70, 60, 50), Cat(L(0.4f, 0.6f), Rep(0.8f, 4), Rep(1f, 2), Rep(1.25f, 2), L(1.5f)));

    public static readonly BulletRow k12Bullet = Slug("k12Bullet",
        L(3300, 3000, 2600, 2100, 1850, 1450, 1200, 1000, 800, 600, 500, 450, 350, 200, 50));
    public static readonly BulletRow k16Bullet = Slug("k16Bullet",
        L(2700, 2200, 1900, 1600, 1300, 1100, 900, 700, 600, 500, 400, 250, 150, 100, 50));
    public static readonly BulletRow k12mBullet = Slug("k12mBullet",
        L(4200, 3800, 3300, 2700, 2300, 1900, 1500, 1300, 1100, 900, 750, 650, 540, 300, 120));
    public static readonly BulletRow k410Bullet = Slug("k410Bullet",
        L(2200, 1900, 1600, 1300, 1100, 900, 700, 600, 500, 400, 250, 150, 100, 75, 50));
    /// <summary>
    /// Lengths are 3 + 12 = 15 entries, 213 metres in all, against 195 for the other slugs.
    /// </summary>
    public static readonly BulletRow k8Bullet = new("k8Bullet", 1, 0.8f, Cat(L(23, 21, 19), Down(18, 7)), Cat(Rep(0f, 8), Rep(1f, 7)),
        L(5000, 4500, 3900, 3300, 2700, 2300, 1900, 1700, 1400, 1100, 900, 750, 650, 540, 300), Rep(1f, 15));

    private static BulletRow Kartech(string name, int[] energy) => new(name, 4, 0.9f, Down(17, 7), KartechAngle, energy, KartechR);

    /// <summary>
    /// Down(20, 6) gives 15 lengths, so a slug's energy list needs 15 entries too; nothing checks
    /// this here.
    /// </summary>
    private static BulletRow Slug(string name, int[] energy) => new(name, 1, 0.8f, Down(20, 6), SlugAngle, energy, Rep(1f, 15));
}
