using Veldaro.Engine.Storage;

namespace Veldaro.Data;

/// <summary>The pattern of both vehicle records; a vehicle starts switched on (see <see cref="WeaponRecord"/> for storage).</summary>
public abstract class CarRecord : CarCharacteristics
{
    private readonly CarSpec _spec;

    public int cost;
    public bool buy;
    public bool equiped;
    public int level;
    public bool activate;
    public int type;

    protected CarRecord(CarSpec spec)
    {
        _spec = spec;
        cost = spec.Cost;
        level = spec.Level;
        type = spec.Type;
        activate = true;
        buy = PlayerPrefs.GetInt(spec.BuyKey, 0) == 1;
        equiped = PlayerPrefs.GetInt(spec.EquipKey, 0) == 1;
        activate = PlayerPrefs.GetInt(spec.ActivateKey, 1) == 1;
    }

    public string GetName() => _spec.Name;
    public int GetCost() => cost;
    public int GetLevel() => level;
    public bool isActivate() => activate;
    public bool isBuy() => buy;
    public bool isEquip() => equiped;
    public int getType => type;

    public void SetActivate(bool value)
    {
        activate = value;
        PlayerPrefs.SetInt(_spec.ActivateKey, value ? 1 : 0);
    }

    public void SetBuy(bool value)
    {
        PlayerPrefs.SetInt(_spec.BuyKey, value ? 1 : 0);
        buy = value;
    }

    public void SetEquip(bool value)
    {
        PlayerPrefs.SetInt(_spec.EquipKey, value ? 1 : 0);
        equiped = value;
        if (value) PlayerPrefs.SetString(Global.CAR_NAME, _spec.Name);
    }

    public override string ToString() => _spec.Name;
}
