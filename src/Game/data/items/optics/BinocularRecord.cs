using Veldaro.Engine.Storage;

namespace Veldaro.Data;

/// <summary>The pattern of every optics record (see <see cref="WeaponRecord"/> for the storage rules).</summary>
public abstract class BinocularRecord : BinocularasCharacteristics
{
    private readonly BinocularSpec _spec;

    public bool dalnomer;
    public bool zoom_2;
    public bool zoom_4;
    public bool zoom_8;
    public bool zoom_16;
    public int cost;
    public bool buy;
    public bool equiped;
    public int level;

    protected BinocularRecord(BinocularSpec spec)
    {
        _spec = spec;
        dalnomer = spec.Dalnomer;
        zoom_2 = spec.Zoom2;
        zoom_4 = spec.Zoom4;
        zoom_8 = spec.Zoom8;
        zoom_16 = spec.Zoom16;
        cost = spec.Cost;
        level = spec.Level;
        int owned = spec.OwnedAtStart ? 1 : 0;
        buy = PlayerPrefs.GetInt(spec.BuyKey, owned) == 1;
        equiped = PlayerPrefs.GetInt(spec.EquipKey, owned) == 1;
    }

    public string GetName() => _spec.Name;
    public void SetName(string name) { }
    public int GetCost() => cost;
    public int GetLevel() => level;
    public bool GetDalnomer() => dalnomer;
    public void SetDalnomer(bool value) => dalnomer = value;
    public bool GetZoom2() => zoom_2;
    public void SetZoom2(bool value) => zoom_2 = value;
    public bool GetZoom4() => zoom_4;
    public void SetZoom4(bool value) => zoom_4 = value;
    public bool GetZoom8() => zoom_8;
    public void SetZoom8(bool value) => zoom_8 = value;
    public bool GetZoom16() => zoom_16;
    public void SetZoom16(bool value) => zoom_16 = value;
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
        if (value) PlayerPrefs.SetString(Global.BINOCULAR_NAME, _spec.Name);
    }

    public override string ToString() => _spec.Name;
}
