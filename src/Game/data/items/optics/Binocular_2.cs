namespace Veldaro.Data;

/// <summary>"binocular_2": 2x binoculars, owned and equipped on a first start; in no list.</summary>
public sealed class Binocular_2 : BinocularRecord
{
    public const string name = "binocular_2";
    public static readonly string BUY_STATE = BinocularTable.Of(name).BuyKey;
    public static readonly string EQUIP_STATE = BinocularTable.Of(name).EquipKey;

    public Binocular_2() : base(BinocularTable.Of(name)) { }
}
