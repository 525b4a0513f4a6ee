namespace Veldaro.Data;

/// <summary>A clothing or light record. Setters write the key-value store at once.</summary>
public interface ClothesCharacteristics : Characteristics
{
    int GetCost();
    int GetLevel();
    /// <summary>The player's noise is multiplied by it: lower hides better.</summary>
    float GetCamouflageKoeff();
    /// <summary>1 winter, 2 summer, 3 sand, 0 lights and the stand-by outfit (compared with the ground's clothing type).</summary>
    int GetTypeClothes();
    bool isBuy();
    void SetBuy(bool value);
    bool isEquip();
    /// <summary>True also stores the name under "clothes_name"; false leaves the selection alone.</summary>
    void SetEquip(bool value);
}
