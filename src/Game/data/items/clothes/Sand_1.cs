/*
 * Binds the name "1_sand" to its ClothesTable row, which gives cost 1000, level 1, koeff 0.85 and
 * type 3.
 */
namespace Veldaro.Data;

/// <summary>"1_sand": the first sand outfit.</summary>
public sealed class Sand_1 : ClothesRecord
{
    public const string name = "1_sand";
    public static readonly string BUY_STATE = ClothesTable.Of(name).BuyKey;
    public static readonly string EQUIP_STATE = ClothesTable.Of(name).EquipKey;

    public Sand_1() : base(ClothesTable.Of(name)) { }
}
