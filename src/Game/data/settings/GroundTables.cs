namespace Veldaro.Data;

/// <summary>
/// The clothing type and vehicle type of each of the 27 hunting grounds, in insertion order. Clothing types: 0 lights
/// (night grounds), 1 winter, 2 summer, 3 sand. Vehicle types: 1 the ATV, 2 the snowmobile; 0 and 3 match no vehicle.
/// The scene builders' ground table must agree with this one.
/// </summary>
public static class GroundTables
{
    public static readonly IReadOnlyList<(string Ground, int Clothes, int Car)> Rows =
    [
        ("USA Alaska", 1, 2), ("France", 2, 1), ("Spain", 3, 1), ("Canada", 2, 3), ("Italy", 2, 1), ("Belarus", 2, 1),
        ("Ukraine", 3, 1), ("Turkey", 2, 1), ("Finland", 1, 2), ("Kazakhstan", 3, 1), ("Kuwait", 3, 0), ("Russia", 1, 2),
        ("Sweden", 2, 1), ("Germany", 2, 1), ("United Kingdom", 2, 1), ("Greenland", 1, 2), ("Mexico", 3, 1),
        ("Argentina", 3, 1), ("Chile", 2, 1), ("USA East", 2, 1), ("New Zealand", 2, 1), ("Night Canada", 0, 1),
        ("Night Greece", 0, 1), ("Night Russia", 0, 1), ("Night Brazil", 0, 3), ("Africa", 3, 1), ("Saudi Arabia", 3, 1),
    ];

    /// <summary>Clothing type per ground.</summary>
    public static Dictionary<string, int> BuildClothingTypes() => Rows.ToDictionary(r => r.Ground, r => r.Clothes, StringComparer.Ordinal);

    /// <summary>Vehicle type per ground.</summary>
    public static Dictionary<string, int> BuildVehicleTypes() => Rows.ToDictionary(r => r.Ground, r => r.Car, StringComparer.Ordinal);
}
