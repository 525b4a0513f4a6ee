namespace Veldaro.Data;

/// <summary>"HeadLight": the head lamp; in use on night grounds once bought.</summary>
public sealed class HeadLight : ClothesRecord
{
    public const string name = "HeadLight";
    public static readonly string BUY_STATE = ClothesTable.Of(name).BuyKey;
    public static readonly string EQUIP_STATE = ClothesTable.Of(name).EquipKey;

    public HeadLight() : base(ClothesTable.Of(name)) { }
}
