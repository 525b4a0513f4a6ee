namespace Veldaro.Data;

/// <summary>
/// A dog record: bought and equipped state plus the dog's lasting condition (health, food, last change time, coat),
/// all in the key-value store. Times are game times: whole seconds since 1970-01-01 UTC.
/// </summary>
public interface DogCharacteristics : Characteristics
{
    int GetHP();
    int GetMaxHP();
    /// <summary>Heals up to the maximum and stores the health; saves no time (the kennel's recovery).</summary>
    void AddHP(int amount);
    /// <summary>Heals up to the maximum, stores the health, then saves the time (the retriever eating a bird).</summary>
    void AddHP(int amount, long time);
    /// <summary>Hurts down to 0, stores the health, then saves the time.</summary>
    void MinusHP(int amount, long time);
    int GetWalkSpeed();
    int GetRunSpeed();
    /// <summary>The stored time of the last change; 0 when absent or unreadable (an unbought dog keeps none).</summary>
    long GetLastTime();
    /// <summary>A food package holds this many units and costs this many coins.</summary>
    int GetCostFoodPackage();
    int GetCountFood();
    /// <summary>Adds food without bound, stores it, then saves the time.</summary>
    void AddFood(int amount, long time);
    /// <summary>Uses food down to 0 and stores it; saves no time.</summary>
    void DrainFood(int amount);
    /// <summary>Food units the kennel uses for each health point it restores.</summary>
    int GetCountDrainFoodAngar();
    int GetCountDrainFoodAngarPerTime();
    /// <summary>Health points the dog loses for every minute of game time in a hunt.</summary>
    int GetCountDrainFoodField();
    int GetCost();
    int GetLevel();
    bool isBuy();
    void SetBuy(bool value);
    bool isEquip();
    /// <summary>Stores the equipped flag only; the dog selection key is the settings controller's.</summary>
    void SetEquip(bool value);
    /// <summary>The coat name at index 0 to 2.</summary>
    string GetMaterials(int index);
    string GetMaterial();
    /// <summary>Wears the coat at index 0 to 2 and stores it.</summary>
    void SetMaterial(int index);
}
