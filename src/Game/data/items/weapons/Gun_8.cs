/*
 * Ties "gun_8" to its WeaponTable row; the row's default ammunition applies until a choice is
 * stored under BULLET_STATE.
 */
namespace Veldaro.Data;

/// <summary>"gun_8": the single-shot 8-gauge shotgun.</summary>
public sealed class Gun_8 : WeaponRecord
{
    public const string name = "gun_8";
    public static readonly string BUY_STATE = WeaponTable.Of(name).BuyKey;
    public static readonly string EQUIP_STATE = WeaponTable.Of(name).EquipKey;
    public static readonly string BULLET_STATE = WeaponTable.Of(name).BulletKey;

    public Gun_8() : base(WeaponTable.Of(name)) { }
}
