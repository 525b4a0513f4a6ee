/*
 * Ties "bow_classic" to its WeaponTable row; the constructor hands that row to WeaponRecord, which
 * reads the stored ammunition choice.
 */
namespace Veldaro.Data;

/// <summary>"bow_classic": the classic bow.</summary>
public sealed class BowClassic : WeaponRecord
{
    public const string name = "bow_classic";
    public static readonly string BUY_STATE = WeaponTable.Of(name).BuyKey;
    public static readonly string EQUIP_STATE = WeaponTable.Of(name).EquipKey;
    public static readonly string BULLET_STATE = WeaponTable.Of(name).BulletKey;

    public BowClassic() : base(WeaponTable.Of(name)) { }
}
