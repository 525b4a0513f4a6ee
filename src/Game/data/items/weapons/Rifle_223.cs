/*
 * Ties "rifle_223" to its WeaponTable row; "snipe_223" is a separate record with its own name and
 * its own lookup.
 */
namespace Veldaro.Data;

/// <summary>"rifle_223": the .223 rifle.</summary>
public sealed class Rifle_223 : WeaponRecord
{
    public const string name = "rifle_223";
    public static readonly string BUY_STATE = WeaponTable.Of(name).BuyKey;
    public static readonly string EQUIP_STATE = WeaponTable.Of(name).EquipKey;
    public static readonly string BULLET_STATE = WeaponTable.Of(name).BulletKey;

    public Rifle_223() : base(WeaponTable.Of(name)) { }
}
