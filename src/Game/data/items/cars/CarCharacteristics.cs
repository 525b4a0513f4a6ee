namespace Veldaro.Data;

/// <summary>A vehicle record. Setters write the key-value store at once.</summary>
public interface CarCharacteristics : Characteristics
{
    int GetCost();
    int GetLevel();
    /// <summary>Switched on: the vehicle is taken into the hunt.</summary>
    bool isActivate();
    void SetActivate(bool value);
    bool isBuy();
    void SetBuy(bool value);
    bool isEquip();
    /// <summary>True also stores the name under "car_name"; false leaves the selection alone.</summary>
    void SetEquip(bool value);
    /// <summary>The vehicle type, compared with the ground's vehicle type: 1 the ATV, 2 the snowmobile.</summary>
    int getType { get; }
}
