/*
 * Ties "snipe_308" to its WeaponTable row; WeaponRecord clones the row's ammunition list, so each
 * record has its own array.
 */
namespace Veldaro.Data;

/// <summary>"snipe_308": the .308 sniper rifle.</summary>
public sealed class Snipe_308 : WeaponRecord
{
    public const string name = "snipe_308";
    public static readonly string BUY_STATE = WeaponTable.Of(name).BuyKey;
    public static readonly string EQUIP_STATE = WeaponTable.Of(name).EquipKey;
    public static readonly string BULLET_STATE = WeaponTable.Of(name).BulletKey;

    public Snipe_308() : base(WeaponTable.Of(name)) { }
}
