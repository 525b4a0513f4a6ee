namespace Veldaro.Data;

/// <summary>"binocular_4d": 4x binoculars with a rangefinder; in no list.</summary>
public sealed class Binocular_4d : BinocularRecord
{
    public const string name = "binocular_4d";
    public static readonly string BUY_STATE = BinocularTable.Of(name).BuyKey;
    public static readonly string EQUIP_STATE = BinocularTable.Of(name).EquipKey;

    public Binocular_4d() : base(BinocularTable.Of(name)) { }
}
