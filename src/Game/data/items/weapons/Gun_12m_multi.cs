/*
 * Ties "gun_12m_multi" to its WeaponTable row; each new record reads the ammunition choice stored
 * under BULLET_STATE at that moment.
 */
namespace Veldaro.Data;

/// <summary>"gun_12m_multi": the five-shot 12m shotgun.</summary>
public sealed class Gun_12m_multi : WeaponRecord
{
    public const string name = "gun_12m_multi";
    public static readonly string BUY_STATE = WeaponTable.Of(name).BuyKey;
    public static readonly string EQUIP_STATE = WeaponTable.Of(name).EquipKey;
    public static readonly string BULLET_STATE = WeaponTable.Of(name).BulletKey;

    public Gun_12m_multi() : base(WeaponTable.Of(name)) { }
}
