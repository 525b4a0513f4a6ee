/*
 * Ties "gun_12_v" to its WeaponTable row; the static keys can be read without constructing a
 * record or loading its state.
 */
namespace Veldaro.Data;

/// <summary>"gun_12_v": the over-and-under 12-gauge double.</summary>
public sealed class Gun_12_v : WeaponRecord
{
    public const string name = "gun_12_v";
    public static readonly string BUY_STATE = WeaponTable.Of(name).BuyKey;
    public static readonly string EQUIP_STATE = WeaponTable.Of(name).EquipKey;
    public static readonly string BULLET_STATE = WeaponTable.Of(name).BulletKey;

    public Gun_12_v() : base(WeaponTable.Of(name)) { }
}
