namespace Veldaro.Data;

/// <summary>"empty": the stand-by outfit, in no list, counted as bought.</summary>
public sealed class StandardClothes : ClothesRecord
{
    public const string name = "empty";
    public static readonly string BUY_STATE = ClothesTable.Of(name).BuyKey;
    public static readonly string EQUIP_STATE = ClothesTable.Of(name).EquipKey;

    public StandardClothes() : base(ClothesTable.Of(name)) { }
}
