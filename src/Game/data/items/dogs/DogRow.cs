namespace Veldaro.Data;

/// <summary>One dog row. Keys: "buy_", "equip_", "count_food_", "count_hp_", "material" and "dog_time_" followed by the name.</summary>
public sealed record DogRow(string Name, int Cost, int Level, int HpMax, int DrainField, int DrainAngar, int HowOftenEat,
    int FoodAtStart, int FoodPackage, int WalkSpeed, int RunSpeed, string[] Coats)
{
    public string BuyKey => "buy_" + Name;
    public string EquipKey => "equip_" + Name;
    public string CountFoodKey => "count_food_" + Name;
    public string CountHpKey => "count_hp_" + Name;
    public string MaterialKey => "material" + Name;
    public string TimeKey => "dog_time_" + Name;
}
