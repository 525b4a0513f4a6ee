using Veldaro.Engine.Storage;

namespace Veldaro.Data;

/// <summary>
/// What every shop item record shares: its name, price and level, and the bought and equipped flags read from the
/// store once at construction. Every setter writes the store at once and then the field; equipping an item whose kind
/// has a selection key also stores its name there.
/// </summary>
public abstract class ItemRecord
{
    private readonly string _name;
    private readonly string _buyKey;
    private readonly string _equipKey;
    private readonly string? _selectionKey;

    public int cost;
    public bool buy;
    public bool equiped;
    public int level;

    protected ItemRecord(string name, string buyKey, string equipKey, string? selectionKey, int cost, int level, bool boughtAtStart, bool equippedAtStart)
    {
        _name = name;
        _buyKey = buyKey;
        _equipKey = equipKey;
        _selectionKey = selectionKey;
        this.cost = cost;
        this.level = level;
        buy = PlayerPrefs.GetInt(buyKey, boughtAtStart ? 1 : 0) == 1;
        equiped = PlayerPrefs.GetInt(equipKey, equippedAtStart ? 1 : 0) == 1;
    }

    public string GetName() => _name;
    public int GetCost() => cost;
    public int GetLevel() => level;
    public bool isBuy() => buy;
    public bool isEquip() => equiped;

    public void SetBuy(bool value)
    {
        PlayerPrefs.SetInt(_buyKey, value ? 1 : 0);
        buy = value;
    }

    public void SetEquip(bool value)
    {
        PlayerPrefs.SetInt(_equipKey, value ? 1 : 0);
        equiped = value;
        if (value && _selectionKey != null) PlayerPrefs.SetString(_selectionKey, _name);
    }

    public override string ToString() => _name;
}
