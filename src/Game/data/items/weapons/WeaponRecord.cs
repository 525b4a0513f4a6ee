using Veldaro.Engine.Storage;

namespace Veldaro.Data;

/// <summary>
/// The pattern every weapon record follows: constants from its table row, bought/equipped/ammunition read from the
/// store once at construction, every setter writing the store at once and then the field. Instances of one class
/// see each other's changes only when constructed after them.
/// </summary>
public abstract class WeaponRecord : ItemRecord, WeaponsCharacteristics
{
    private readonly WeaponSpec _spec;

    public float weght;
    public float speedShoot;
    public int countBullet;
    public float timeReload;
    public float costShoot;
    public string equipedBullet;
    public string[] bullets;

    protected WeaponRecord(WeaponSpec spec)
        : base(spec.Name, spec.BuyKey, spec.EquipKey, Global.WEAPON_NAME, spec.Cost, spec.Level, spec.OwnedAtStart, spec.OwnedAtStart)
    {
        _spec = spec;
        countBullet = spec.Magazine;
        weght = spec.Weight;
        speedShoot = spec.ShotInterval;
        timeReload = spec.Reload;
        costShoot = spec.CostShoot;
        bullets = (string[])spec.Bullets.Clone();
        equipedBullet = PlayerPrefs.GetString(spec.BulletKey, spec.DefaultBullet);
    }

    public void SetName(string name) { }
    public float GetWeight() => weght;
    public float GetSpeedShoot() => speedShoot;
    public int GetCountBullet() => countBullet;
    public float GetTimeReload() => timeReload;
    public float GetCostShoot() => costShoot;
    public string GetEquipedBullet() => equipedBullet;
    public string[] getBullets() => bullets;

    public void SetEquipBullet(string value)
    {
        if (_spec.LogsBulletChoice) Log.Debug("SetEquipBullet " + value);
        PlayerPrefs.SetString(_spec.BulletKey, value);
        equipedBullet = value;
    }
}
