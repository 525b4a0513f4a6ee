/*
 * Binds the name "2_summer" to its ClothesTable row: cost 2000, level 5, koeff 0.7 and the same
 * type 2 as "1_summer".
 */
namespace Veldaro.Data;

/// <summary>"2_summer": the second summer outfit, better camouflage.</summary>
public sealed class Summer_2 : ClothesRecord
{
    public const string name = "2_summer";
    public static readonly string BUY_STATE = ClothesTable.Of(name).BuyKey;
    public static readonly string EQUIP_STATE = ClothesTable.Of(name).EquipKey;

    public Summer_2() : base(ClothesTable.Of(name)) { }
}
