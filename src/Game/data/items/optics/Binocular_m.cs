namespace Veldaro.Data;

/// <summary>"binocular_m": 2x, 4x and 8x binoculars with a rangefinder.</summary>
public sealed class Binocular_m : BinocularRecord
{
    public const string name = "binocular_m";
    public static readonly string BUY_STATE = BinocularTable.Of(name).BuyKey;
    public static readonly string EQUIP_STATE = BinocularTable.Of(name).EquipKey;

    public Binocular_m() : base(BinocularTable.Of(name)) { }
}
