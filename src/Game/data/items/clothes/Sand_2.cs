/*
 * Binds the name "2_sand" to its ClothesTable row: cost 2000, level 5, koeff 0.7 and the same type
 * 3 as "1_sand".
 */
namespace Veldaro.Data;

/// <summary>"2_sand": the second sand outfit, better camouflage.</summary>
public sealed class Sand_2 : ClothesRecord
{
    public const string name = "2_sand";
    public static readonly string BUY_STATE = ClothesTable.Of(name).BuyKey;
    public static readonly string EQUIP_STATE = ClothesTable.Of(name).EquipKey;

    public Sand_2() : base(ClothesTable.Of(name)) { }
}
