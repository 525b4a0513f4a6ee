/*
 * Ties "snipe_338" to its WeaponTable row; a change of ammunition reaches only records constructed
 * after it and the one changed.
 */
namespace Veldaro.Data;

/// <summary>"snipe_338": the .338 sniper rifle.</summary>
public sealed class Snipe_338 : WeaponRecord
{
    public const string name = "snipe_338";
    public static readonly string BUY_STATE = WeaponTable.Of(name).BuyKey;
    public static readonly string EQUIP_STATE = WeaponTable.Of(name).EquipKey;
    public static readonly string BULLET_STATE = WeaponTable.Of(name).BulletKey;

    public Snipe_338() : base(WeaponTable.Of(name)) { }
}
