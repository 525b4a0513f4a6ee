namespace Veldaro.Data;

/// <summary>
/// Clothing and lights in catalogue order, then the stand-by outfit "empty", which no list holds: the settings
/// controller makes one whenever no clothing fits the ground.
/// </summary>
public static class ClothesTable
{
    public static readonly IReadOnlyList<ClothesRow> Catalogue =
    [
        new(Summer_1.name, 1000, 1, 0.85f, 2, "buy_summer_1", "equip_summer_1"),
        new(Sand_1.name, 1000, 1, 0.85f, 3, "buy_sand_1", "equip_sand_1"),
        new(Winter_1.name, 1500, 1, 0.85f, 1, "buy_winter_1", "equip_winter_1"),
        new(Summer_2.name, 2000, 5, 0.7f, 2, "buy_summer_2", "equip_summer_2"),
        new(Sand_2.name, 2000, 5, 0.7f, 3, "buy_sand_2", "equip_sand_2"),
        new(Winter_2.name, 2500, 5, 0.7f, 1, "buy_winter_2", "equip_winter_2"),
        new(GunLight.name, 1000, 8, 1f, 0, "buy_GunLight", "equip_GunLight"),
        new(HeadLight.name, 500, 8, 1f, 0, "buy_HeadLight", "equip_HeadLight"),
    ];

    public static readonly ClothesRow Standard =
        new(StandardClothes.name, 0, 1, 1f, 0, "buy_standart_clothes", "equip_standart_clothes", BoughtAtStart: true);

    public static ClothesRow Of(string name)
    {
        if (name == Standard.Name) return Standard;
        foreach (var row in Catalogue) if (row.Name == name) return row;
        throw new ArgumentException($"no clothing named \"{name}\"", nameof(name));
    }
}
