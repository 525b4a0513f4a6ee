/*
 * Ties "bow_recurve" to its WeaponTable row; the name is the lookup key, so it has to match the
 * table's entry.
 */
namespace Veldaro.Data;

/// <summary>"bow_recurve": the recurve bow.</summary>
public sealed class BowRecurve : WeaponRecord
{
    public const string name = "bow_recurve";
    public static readonly string BUY_STATE = WeaponTable.Of(name).BuyKey;
    public static readonly string EQUIP_STATE = WeaponTable.Of(name).EquipKey;
    public static readonly string BULLET_STATE = WeaponTable.Of(name).BulletKey;

    public BowRecurve() : base(WeaponTable.Of(name)) { }
}
