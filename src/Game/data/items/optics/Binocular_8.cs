/*
 * Binds "binocular_8" to its BinocularTable row: cost 2000, level 5, 8x as the only zoom step and
 * no rangefinder.
 */
namespace Veldaro.Data;

/// <summary>"binocular_8": 8x binoculars; in no list.</summary>
public sealed class Binocular_8 : BinocularRecord
{
    public const string name = "binocular_8";
    public static readonly string BUY_STATE = BinocularTable.Of(name).BuyKey;
    public static readonly string EQUIP_STATE = BinocularTable.Of(name).EquipKey;

    public Binocular_8() : base(BinocularTable.Of(name)) { }
}
