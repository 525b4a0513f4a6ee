/*
 * Ties "rifle_338" to its WeaponTable row; "snipe_338" is a separate record with its own name and
 * its own lookup.
 */
namespace Veldaro.Data;

/// <summary>"rifle_338": the .338 rifle.</summary>
public sealed class Rifle_338 : WeaponRecord
{
    public const string name = "rifle_338";
    public static readonly string BUY_STATE = WeaponTable.Of(name).BuyKey;
    public static readonly string EQUIP_STATE = WeaponTable.Of(name).EquipKey;
    public static readonly string BULLET_STATE = WeaponTable.Of(name).BulletKey;

    public Rifle_338() : base(WeaponTable.Of(name)) { }
}
