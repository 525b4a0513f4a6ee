namespace Veldaro.Data;

/// <summary>
/// The eight optics records: the first four are the catalogue in its order, the others full records in no list.
/// The bought keys of the plain binoculars begin with "buy_nin_" and their equipped keys with "equip_bin_".
/// </summary>
public static class BinocularTable
{
    public static readonly IReadOnlyList<BinocularRow> All =
    [
        new(Binocular_4.name, false, true, false, false, 1500, 1, "buy_nin_4", "equip_bin_4", OwnedAtStart: true),
        new(ThermoVision.name, false, true, false, false, 6000, 1, "buy_ThermoVision", "equip_ThermoVision"),
        new(Binocular_m.name, true, true, true, true, 5500, 5, "buy_nin_m", "equip_bin_m"),
        new(NightVision.name, true, false, false, false, 6000, 8, "buy_NightVision", "equip_NightVision"),
        new(Binocular_2.name, true, false, false, false, 750, 0, "buy_nin_2", "equip_bin_2", OwnedAtStart: true),
        new(Binocular_4d.name, false, true, false, true, 3000, 1, "buy_nin_4d", "equip_bin_4d"),
        new(Binocular_8.name, false, false, true, false, 2000, 5, "buy_nin_8", "equip_bin_8"),
        new(Binocular_8d.name, false, false, true, true, 3500, 5, "buy_nin_8d", "equip_bin_8d"),
    ];

    public const int CatalogueCount = 4;

    public static BinocularRow Of(string name)
    {
        foreach (var row in All) if (row.Name == name) return row;
        throw new ArgumentException($"no optics named \"{name}\"", nameof(name));
    }
}
