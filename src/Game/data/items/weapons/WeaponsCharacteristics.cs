namespace Veldaro.Data;

/// <summary>A weapon record. Setters write the key-value store at once, then the record's own field.</summary>
public interface WeaponsCharacteristics : Characteristics
{
    /// <summary>Does nothing: names are fixed by the class.</summary>
    void SetName(string name);
    int GetCost();
    int GetLevel();
    float GetWeight();
    /// <summary>Seconds that must pass after a shot before the next one.</summary>
    float GetSpeedShoot();
    /// <summary>Rounds in one magazine.</summary>
    int GetCountBullet();
    float GetTimeReload();
    float GetCostShoot();
    /// <summary>The chosen ammunition's name as stored; it may match none of <see cref="getBullets"/>.</summary>
    string GetEquipedBullet();
    bool isBuy();
    void SetBuy(bool value);
    bool isEquip();
    /// <summary>True also stores the name under "weapon_name"; false leaves the selection alone.</summary>
    void SetEquip(bool value);
    /// <summary>Stores any name as the chosen ammunition.</summary>
    void SetEquipBullet(string value);
    /// <summary>The four ammunition names in the order of the ammunition menu's buttons (the record's own array: read only).</summary>
    string[] getBullets();
}
