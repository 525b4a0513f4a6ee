namespace Veldaro.Data;

/// <summary>"GunLight": the light mounted on the weapon; in use on night grounds once bought.</summary>
public sealed class GunLight : ClothesRecord
{
    public const string name = "GunLight";
    public static readonly string BUY_STATE = ClothesTable.Of(name).BuyKey;
    public static readonly string EQUIP_STATE = ClothesTable.Of(name).EquipKey;

    public GunLight() : base(ClothesTable.Of(name)) { }
}
