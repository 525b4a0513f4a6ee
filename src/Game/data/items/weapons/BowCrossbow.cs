/*
 * Ties "bow_crossbow" to its WeaponTable row; BULLET_STATE is the key under which WeaponRecord
 * stores the chosen ammunition.
 */
namespace Veldaro.Data;

/// <summary>"bow_crossbow": the crossbow.</summary>
public sealed class BowCrossbow : WeaponRecord
{
    public const string name = "bow_crossbow";
    public static readonly string BUY_STATE = WeaponTable.Of(name).BuyKey;
    public static readonly string EQUIP_STATE = WeaponTable.Of(name).EquipKey;
    public static readonly string BULLET_STATE = WeaponTable.Of(name).BulletKey;

    public BowCrossbow() : base(WeaponTable.Of(name)) { }
}
