namespace Veldaro.Data;

/// <summary>"gun_16": the single-shot 16-gauge starter shotgun, owned and equipped on a first start.</summary>
public sealed class Gun_16 : WeaponRecord
{
    public const string name = "gun_16";
    public static readonly string BUY_STATE = WeaponTable.Of(name).BuyKey;
    public static readonly string EQUIP_STATE = WeaponTable.Of(name).EquipKey;
    public static readonly string BULLET_STATE = WeaponTable.Of(name).BulletKey;

    public Gun_16() : base(WeaponTable.Of(name)) { }
}
