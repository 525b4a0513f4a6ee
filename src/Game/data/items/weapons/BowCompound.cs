/*
 * Ties "bow_compound" to its WeaponTable row, so the static keys and the constructed record draw
 * on the same table entry.
 */
namespace Veldaro.Data;

/// <summary>"bow_compound": the compound bow.</summary>
public sealed class BowCompound : WeaponRecord
{
    public const string name = "bow_compound";
    public static readonly string BUY_STATE = WeaponTable.Of(name).BuyKey;
    public static readonly string EQUIP_STATE = WeaponTable.Of(name).EquipKey;
    public static readonly string BULLET_STATE = WeaponTable.Of(name).BulletKey;

    public BowCompound() : base(WeaponTable.Of(name)) { }
}
