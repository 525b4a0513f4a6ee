/*
 * Ties "rifle_45" to its WeaponTable row, which supplies the storage keys here and the constants
 * that WeaponRecord copies.
 */
namespace Veldaro.Data;

/// <summary>"rifle_45": the .45 rifle.</summary>
public sealed class Rifle_45 : WeaponRecord
{
    public const string name = "rifle_45";
    public static readonly string BUY_STATE = WeaponTable.Of(name).BuyKey;
    public static readonly string EQUIP_STATE = WeaponTable.Of(name).EquipKey;
    public static readonly string BULLET_STATE = WeaponTable.Of(name).BulletKey;

    public Rifle_45() : base(WeaponTable.Of(name)) { }
}
