namespace Veldaro.Data;

/// <summary>An optics record. The zoom and rangefinder setters change the instance only; nothing is stored.</summary>
public interface BinocularasCharacteristics : Characteristics
{
    /// <summary>Does nothing.</summary>
    void SetName(string name);
    int GetCost();
    int GetLevel();
    /// <summary>Has a rangefinder.</summary>
    bool GetDalnomer();
    void SetDalnomer(bool value);
    bool GetZoom2();
    void SetZoom2(bool value);
    bool GetZoom4();
    void SetZoom4(bool value);
    bool GetZoom8();
    void SetZoom8(bool value);
    bool GetZoom16();
    void SetZoom16(bool value);
    bool isBuy();
    void SetBuy(bool value);
    bool isEquip();
    /// <summary>True also stores the name under "binocular_name"; false leaves the selection alone.</summary>
    void SetEquip(bool value);
}
