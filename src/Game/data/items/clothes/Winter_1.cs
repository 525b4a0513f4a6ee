/*
 * Binds the name "1_winter" to its ClothesTable row, which gives cost 1500, level 1, koeff 0.85
 * and type 1.
 */
namespace Veldaro.Data;

/// <summary>"1_winter": the first winter outfit.</summary>
public sealed class Winter_1 : ClothesRecord
{
    public const string name = "1_winter";
    public static readonly string BUY_STATE = ClothesTable.Of(name).BuyKey;
    public static readonly string EQUIP_STATE = ClothesTable.Of(name).EquipKey;

    public Winter_1() : base(ClothesTable.Of(name)) { }
}
