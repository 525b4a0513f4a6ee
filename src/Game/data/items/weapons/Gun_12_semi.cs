/*
 * Ties "gun_12_semi" to its WeaponTable row, from which WeaponRecord copies magazine size, weight,
 * shot interval and reload time.
 */
namespace Veldaro.Data;

/// <summary>"gun_12_semi": the semi-automatic 12-gauge shotgun.</summary>
public sealed class Gun_12_semi : WeaponRecord
{
    public const string name = "gun_12_semi";
    public static readonly string BUY_STATE = WeaponTable.Of(name).BuyKey;
    public static readonly string EQUIP_STATE = WeaponTable.Of(name).EquipKey;
    public static readonly string BULLET_STATE = WeaponTable.Of(name).BulletKey;

    public Gun_12_semi() : base(WeaponTable.Of(name)) { }
}
