/*
 * Ties "snipe_night" to its WeaponTable row; the behaviour comes from WeaponRecord, and this class
 * adds just the name and keys.
 */
namespace Veldaro.Data;

/// <summary>"snipe_night": the night sniper rifle.</summary>
public sealed class SnipeNight : WeaponRecord
{
    public const string name = "snipe_night";
    public static readonly string BUY_STATE = WeaponTable.Of(name).BuyKey;
    public static readonly string EQUIP_STATE = WeaponTable.Of(name).EquipKey;
    public static readonly string BULLET_STATE = WeaponTable.Of(name).BulletKey;

    public SnipeNight() : base(WeaponTable.Of(name)) { }
}
