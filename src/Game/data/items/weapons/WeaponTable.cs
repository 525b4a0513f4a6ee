namespace Veldaro.Data;

/// <summary>
/// The eighteen weapons in catalogue order. Prices and levels are as sold, odd ones included. Nine key suffixes
/// differ from the weapon's name; keys are built from the suffix.
/// </summary>
public static class WeaponTable
{
    public static readonly IReadOnlyList<WeaponRow> All =
    [
        new(Gun_12m_multi.name, "gun", 5, 3.4f, 0.7f, 2f, 1f, 6000, 1, Shells("k12m"), "k12mDrobBig"),
        new(Gun_16.name, "win16", 1, 1.7f, 0.1f, 1f, 0.7f, 1500, 0, Shells("k16"), "k16DrobSmall", OwnedAtStart: true),
        new(Gun_12_h.name, "win12h", 2, 2.2f, 0.3f, 2.5f, 1f, 2000, 1, Shells("k12"), "k12DrobBig"),
        new(Gun_12_v.name, "win12v", 2, 3f, 0.3f, 1f, 1f, 2500, 1, Shells("k12"), "k12DrobBig"),
        new(Rifle_45.name, "rifle_45", 5, 4.1f, 1.9f, 2f, 0.7f, 9000, 4, Four("k45"), "k45", LogsBulletChoice: true),
        new(Snipe_308.name, "svd2", 5, 4.2f, 0.9f, 3.1f, 1f, 6500, 4, Four("k308"), "k308"),
        new(Akm.name, "akm", 10, 4.2f, 0.4f, 3.1f, 1f, 7000, 5, Shells("k410"), "k410DrobBig"),
        new(Rifle_223.name, "Reinfield2", 5, 4.1f, 2.8f, 4f, 0.7f, 4000, 5, Four("k223"), "k223", LogsBulletChoice: true),
        new(Snipe_223.name, "M40A32", 5, 4.2f, 3.8f, 4.7f, 1f, 5000, 5, Four("k223"), "k223", LogsBulletChoice: true),
        new(Gun_8.name, "gun8", 1, 1.7f, 2f, 4f, 0.7f, 5000, 6, Shells("k8"), "k8DrobBig", LogsBulletChoice: true),
        new(Gun_12_semi.name, "gun_12_semi", 5, 2.2f, 1f, 2f, 1f, 4000, 6, Shells("k12"), "k12DrobBig"),
        new(Rifle_338.name, "rifle_338", 5, 4.1f, 3f, 4.6f, 0.7f, 6500, 7, Four("k338"), "k338", LogsBulletChoice: true),
        new(Snipe_338.name, "AWP2", 5, 4.2f, 3.2f, 5.1f, 1f, 8000, 7, Four("k338"), "k338", LogsBulletChoice: true),
        new(BowCrossbow.name, "bow_crossbow", 1, 4.1f, 2.8f, 7f, 0.7f, 7500, 7, Four("arrow3"), "arrow3", LogsBulletChoice: true),
        new(BowCompound.name, "bow_compound", 1, 4.1f, 2.8f, 4f, 0.7f, 5500, 7, Four("arrow2"), "arrow2", LogsBulletChoice: true),
        new(BowRecurve.name, "bow_recurve", 1, 4.1f, 0.8f, 2f, 0.7f, 4000, 7, Four("arrow2"), "arrow2", LogsBulletChoice: true),
        new(BowClassic.name, "bow_classic", 1, 4.1f, 0.1f, 0.1f, 0.7f, 1500, 7, Four("arrow1"), "arrow1", LogsBulletChoice: true),
        new(SnipeNight.name, "snipe_night", 2, 3f, 0.2f, 1.7f, 1f, 7700, 8, Four("k308"), "k308"),
    ];

    /// <summary>The row of a weapon by its name; throws for a name that is not a weapon (a programming error).</summary>
    public static WeaponRow Of(string name)
    {
        foreach (var row in All) if (row.Name == name) return row;
        throw new ArgumentException($"no weapon named \"{name}\"", nameof(name));
    }

    /// <summary>A shotgun's four loads: small shot, large shot, buckshot, slug.</summary>
    private static string[] Shells(string gauge) => [gauge + "DrobSmall", gauge + "DrobBig", gauge + "Kartech", gauge + "Bullet"];

    private static string[] Four(string bullet) => [bullet, bullet, bullet, bullet];
}
