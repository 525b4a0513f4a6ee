/*
 * Ties "snipe_223" to its WeaponTable row; the name differs from "rifle_223", so the two lookups
 * don't meet.
 */
namespace Veldaro.Data;

/// <summary>"snipe_223": the .223 sniper rifle.</summary>
public sealed class Snipe_223 : WeaponRecord
{
    public const string name = "snipe_223";
    public static readonly string BUY_STATE = WeaponTable.Of(name).BuyKey;
    public static readonly string EQUIP_STATE = WeaponTable.Of(name).EquipKey;
    public static readonly string BULLET_STATE = WeaponTable.Of(name).BulletKey;

    public Snipe_223() : base(WeaponTable.Of(name)) { }
}
