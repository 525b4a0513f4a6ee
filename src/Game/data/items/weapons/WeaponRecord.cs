using Veldaro.Engine.Storage;

namespace Veldaro.Data;

/// <summary>
/// The pattern every weapon record follows: constants from its table row, bought/equipped/ammunition read from the
/// store once at construction, every setter writing the store at once and then the field. Instances of one class
/// see each other's changes only when constructed after them.
/// </summary>
public abstract class WeaponRecord : WeaponsCharacteristics
{
    private readonly WeaponSpec _spec;

    public float weght;
    public float speedShoot;
    public int countBullet;
    public float timeReload;
    public float costShoot;
    public bool buy;
    public bool equiped;
    public string equipedBullet;
    public string[] bullets;
    public int cost;
    public int level;

    protected WeaponRecord(WeaponSpec spec)
    {
        _spec = spec;
        countBullet = spec.Magazine;
        weght = spec.Weight;
        speedShoot = spec.ShotInterval;
        timeReload = spec.Reload;
        costShoot = spec.CostShoot;
        bullets = (string[])spec.Bullets.Clone();
        cost = spec.Cost;
        level = spec.Level;
        int owned = spec.OwnedAtStart ? 1 : 0;
        buy = PlayerPrefs.GetInt(spec.BuyKey, owned) == 1;
        equiped = PlayerPrefs.GetInt(spec.EquipKey, owned) == 1;
        equipedBullet = PlayerPrefs.GetString(spec.BulletKey, spec.DefaultBullet);
    }

    public string GetName() => _spec.Name;
    public void SetName(string name) { }
    public int GetCost() => cost;
    public int GetLevel() => level;
    public float GetWeight() => weght;
    public float GetSpeedShoot() => speedShoot;
    public int GetCountBullet() => countBullet;
    public float GetTimeReload() => timeReload;
    public float GetCostShoot() => costShoot;
    public string GetEquipedBullet() => equipedBullet;
    public bool isBuy() => buy;
    public bool isEquip() => equiped;
    public string[] getBullets() => bullets;

    public void SetBuy(bool value)
    {
        PlayerPrefs.SetInt(_spec.BuyKey, value ? 1 : 0);
        buy = value;
    }

    public void SetEquip(bool value)
    {
        PlayerPrefs.SetInt(_spec.EquipKey, value ? 1 : 0);
        equiped = value;
        if (value) PlayerPrefs.SetString(Global.WEAPON_NAME, _spec.Name);
    }

    public void SetEquipBullet(string value)
    {
        if (_spec.LogsBulletChoice) Log.Debug("SetEquipBullet " + value);
        PlayerPrefs.SetString(_spec.BulletKey, value);
        equipedBullet = value;
    }

    public override string ToString() => _spec.Name;
}
