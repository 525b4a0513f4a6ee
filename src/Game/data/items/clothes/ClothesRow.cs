namespace Veldaro.Data;

/// <summary>One clothing row: constants, storage keys and whether it counts as bought on a first start.</summary>
public sealed record ClothesRow(string Name, int Cost, int Level, float Koeff, int Type, string BuyKey, string EquipKey,
    bool BoughtAtStart = false);
