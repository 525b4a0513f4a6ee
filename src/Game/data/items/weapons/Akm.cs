/*
 * Looks up the "akm" row in WeaponTable, once for each static key and again whenever a record is
 * constructed.
 */
namespace Veldaro.Data;

/// <summary>"akm": the ten-round .410 carbine.</summary>
public sealed class Akm : WeaponRecord
{
    public const string name = "akm";
    public static readonly string BUY_STATE = WeaponTable.Of(name).BuyKey;
    public static readonly string EQUIP_STATE = WeaponTable.Of(name).EquipKey;
    public static readonly string BULLET_STATE = WeaponTable.Of(name).BulletKey;

    public Akm() : base(WeaponTable.Of(name)) { }
}
