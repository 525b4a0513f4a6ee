namespace Veldaro.Data;

/// <summary>The 27 ammunition tables in the order the shooting controller builds its records.</summary>
public static class BulletTable
{
    public static readonly IReadOnlyList<BulletRow> All =
    [
        ShotTables.k12DrobSmall, ShotTables.k12DrobBig, BuckshotTables.k12Kartech, BuckshotTables.k12Bullet,
        ShotTables.k16DrobSmall, ShotTables.k16DrobBig, BuckshotTables.k16Kartech, BuckshotTables.k16Bullet,
        ShotTables.k12mDrobSmall, ShotTables.k12mDrobBig, BuckshotTables.k12mKartech, BuckshotTables.k12mBullet,
        ShotTables.k8DrobSmall, ShotTables.k8DrobBig, BuckshotTables.k8Kartech, BuckshotTables.k8Bullet,
        ShotTables.k410DrobSmall, ShotTables.k410DrobBig, BuckshotTables.k410Kartech, BuckshotTables.k410Bullet,
        RifleTables.k45, RifleTables.k223, RifleTables.k308, RifleTables.k338,
        ArrowTables.Arrow1, ArrowTables.Arrow2, ArrowTables.Arrow3,
    ];

    /// <summary>The table of an ammunition by its name, or null when no ammunition has that name.</summary>
    public static BulletRow? Find(string? name)
    {
        foreach (var row in All) if (row.Name == name) return row;
        return null;
    }

    /// <summary>One new record of every ammunition class, in table order.</summary>
    public static List<IBullet> CreateAll() =>
    [
        new k12DrobSmall(), new k12DrobBig(), new k12Kartech(), new k12Bullet(),
        new k16DrobSmall(), new k16DrobBig(), new k16Kartech(), new k16Bullet(),
        new k12mDrobSmall(), new k12mDrobBig(), new k12mKartech(), new k12mBullet(),
        new k8DrobSmall(), new k8DrobBig(), new k8Kartech(), new k8Bullet(),
        new k410DrobSmall(), new k410DrobBig(), new k410Kartech(), new k410Bullet(),
        new k45(), new k223(), new k308(), new k338(),
        new Arrow1(), new Arrow2(), new Arrow3(),
    ];
}
