/*
 * Binds the name "1_summer" to its ClothesTable row, which gives cost 1000, level 1, koeff 0.85
 * and type 2.
 */
namespace Veldaro.Data;

/// <summary>"1_summer": the first summer outfit.</summary>
public sealed class Summer_1 : ClothesRecord
{
    public const string name = "1_summer";
    public static readonly string BUY_STATE = ClothesTable.Of(name).BuyKey;
    public static readonly string EQUIP_STATE = ClothesTable.Of(name).EquipKey;

    public Summer_1() : base(ClothesTable.Of(name)) { }
}
