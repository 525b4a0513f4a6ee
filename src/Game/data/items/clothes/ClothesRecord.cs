using Veldaro.Engine.Storage;

namespace Veldaro.Data;

/// <summary>The pattern of every clothing and light record (see <see cref="WeaponRecord"/> for the storage rules).</summary>
public abstract class ClothesRecord : ClothesCharacteristics
{
    private readonly ClothesSpec _spec;

    public int cost;
    public bool buy;
    public bool equiped;
    public int level;
    public float koeff;
    public int type;

    protected ClothesRecord(ClothesSpec spec)
    {
        _spec = spec;
        cost = spec.Cost;
        level = spec.Level;
        koeff = spec.Koeff;
        type = spec.Type;
        buy = PlayerPrefs.GetInt(spec.BuyKey, spec.BoughtAtStart ? 1 : 0) == 1;
        equiped = PlayerPrefs.GetInt(spec.EquipKey, 0) == 1;
    }

    public string GetName() => _spec.Name;
    public int GetCost() => cost;
    public int GetLevel() => level;
    public float GetCamouflageKoeff() => koeff;
    public int GetTypeClothes() => type;
    public bool isBuy() => buy;
    public bool isEquip() => equiped;

    public void SetBuy(bool value)
    {
        PlayerPrefs.SetInt(_spec.BuyKey, value ? 1 : 0);
        buy = value;
    }

    public void SetEquip(bool value)
    {
        PlayerPrefs.SetInt(_spec.EquipKey, value ? 1 : 0);
        equiped = value;
        if (value) PlayerPrefs.SetString(Global.CLOTHES_NAME, _spec.Name);
    }

    public override string ToString() => _spec.Name;
}
