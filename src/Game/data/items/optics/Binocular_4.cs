namespace Veldaro.Data;

/// <summary>"binocular_4": 4x binoculars, owned and equipped on a first start.</summary>
public sealed class Binocular_4 : BinocularRecord
{
    public const string name = "binocular_4";
    public static readonly string BUY_STATE = BinocularTable.Of(name).BuyKey;
    public static readonly string EQUIP_STATE = BinocularTable.Of(name).EquipKey;

    public Binocular_4() : base(BinocularTable.Of(name)) { }
}
