namespace Veldaro.Data;

/// <summary>"binocular_8d": 8x binoculars with a rangefinder; in no list.</summary>
public sealed class Binocular_8d : BinocularRecord
{
    public const string name = "binocular_8d";
    public static readonly string BUY_STATE = BinocularTable.Of(name).BuyKey;
    public static readonly string EQUIP_STATE = BinocularTable.Of(name).EquipKey;

    public Binocular_8d() : base(BinocularTable.Of(name)) { }
}
