namespace Veldaro.Data;

/// <summary>One row of the weapon table: a weapon's constants, its storage-key suffix and its first-start state.</summary>
public sealed record WeaponRow(
    string Name,
    string KeySuffix,
    int Magazine,
    float Weight,
    float ShotInterval,
    float Reload,
    float CostShoot,
    int Cost,
    int Level,
    string[] Bullets,
    string DefaultBullet,
    bool OwnedAtStart = false,
    bool LogsBulletChoice = false)
{
    public string BuyKey => "buy_" + KeySuffix;
    public string EquipKey => "equip_" + KeySuffix;
    public string BulletKey => "bullet_equip_" + KeySuffix;
}
