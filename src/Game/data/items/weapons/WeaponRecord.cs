using Veldaro.Engine.Storage;

namespace Veldaro.Data;

/// <summary>
/// The pattern every weapon record follows: constants from its table row, bought/equipped/ammunition read from the
/// store once at construction, every setter writing the store at once and then the field. Instances of one class
/// see each other's changes only when constructed after them.
/// </summary>
public abstract class WeaponRecord : ItemRecord, WeaponsCharacteristics
{
    private readonly WeaponRow _row;

    public float weght;
    public float speedShoot;
    public int countBullet;
    public float timeReload;
    public float costShoot;
    public string equipedBullet;
    public string[] bullets;

    protected WeaponRecord(WeaponRow row)
        : base(row.Name, row.BuyKey, row.EquipKey, Global.WEAPON_NAME, row.Cost, row.Level, row.OwnedAtStart, row.OwnedAtStart)
    {
        _row = row;
        countBullet = row.Magazine;
        weght = row.Weight;
        speedShoot = row.ShotInterval;
        timeReload = row.Reload;
        costShoot = row.CostShoot;
        bullets = (string[])row.Bullets.Clone();
        equipedBullet = PlayerPrefs.GetString(row.BulletKey, row.DefaultBullet);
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
        if (_row.LogsBulletChoice) Log.Debug("SetEquipBullet " + value);
        PlayerPrefs.SetString(_row.BulletKey, value);
        equipedBullet = value;
    }
}
