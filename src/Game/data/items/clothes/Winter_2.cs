/*
 * Binds the name "2_winter" to its ClothesTable row: cost 2500, level 5, koeff 0.7 and the same
 * type 1 as "1_winter".
 */
namespace Veldaro.Data;

/// <summary>"2_winter": the second winter outfit, better camouflage.</summary>
public sealed class Winter_2 : ClothesRecord
{
    public const string name = "2_winter";
    public static readonly string BUY_STATE = ClothesTable.Of(name).BuyKey;
    public static readonly string EQUIP_STATE = ClothesTable.Of(name).EquipKey;

    public Winter_2() : base(ClothesTable.Of(name)) { }
}
