/*
 * Holds a dog's fixed traits, copied from its DogRow, beside the condition that changes in play.
 * Each change to health, food or coat updates the field first and then writes it under the row's
 * key. The methods that take a time finish by saving it through SaveTime, while AddHP without a
 * time, DrainFood and SetMaterial leave the saved time as it was.
 */
using System.Globalization;
using Veldaro.Engine.Storage;

namespace Veldaro.Data;

/// <summary>
/// The pattern of every dog record. Health, food and coat are read once at construction and stored at every
/// change; the last-change time is only written (while the dog is bought) and read from the store on every call.
/// </summary>
public abstract class DogRecord : ItemRecord, DogCharacteristics
{
    private readonly DogRow _row;

    public string DOG_TIME;
    public int countFood;
    public int costFoodPackage;
    public int hp;
    public int hpMax;
    public int countDrainFoodAngar;
    public int howOftenEatFoodInAngarPerTime;
    public int countDrainFoodField;
    public string[] materials;
    public string material;
    public int walkSpeed;
    public int runSpeed;

    protected DogRecord(DogRow row)
        : base(row.Name, row.BuyKey, row.EquipKey, null, row.Cost, row.Level, false, false)
    {
        _row = row;
        DOG_TIME = row.TimeKey;
        hpMax = row.HpMax;
        hp = row.HpMax;
        countFood = row.FoodAtStart;
        costFoodPackage = row.FoodPackage;
        countDrainFoodAngar = row.DrainAngar;
        howOftenEatFoodInAngarPerTime = row.HowOftenEat;
        countDrainFoodField = row.DrainField;
        // A copy, so that writing to this public array can't change the coats in the shared table
        // row.
        materials = (string[])row.Coats.Clone();
        walkSpeed = row.WalkSpeed;
        runSpeed = row.RunSpeed;
        // The start value from the row applies only while nothing is stored under the key.
        countFood = PlayerPrefs.GetInt(row.CountFoodKey, row.FoodAtStart);
        // A stored health above the maximum is kept as it is; the next AddHP brings it down.
        hp = PlayerPrefs.GetInt(row.CountHpKey, row.HpMax);
        material = PlayerPrefs.GetString(row.MaterialKey, materials[0]);
    }

    public int GetHP() => hp;
    public int GetMaxHP() => hpMax;
    public int GetWalkSpeed() => walkSpeed;
    public int GetRunSpeed() => runSpeed;
    public int GetCostFoodPackage() => costFoodPackage;
    public int GetCountFood() => countFood;
    public int GetCountDrainFoodAngar() => countDrainFoodAngar;
    public int GetCountDrainFoodAngarPerTime() => howOftenEatFoodInAngarPerTime;
    public int GetCountDrainFoodField() => countDrainFoodField;
    public string GetMaterials(int index) => materials[index];
    public string GetMaterial() => material;

    public void AddHP(int amount)
    {
        // With hp 290 and hpMax 300, adding 20 gives 300, not 310.
        hp = Math.Min(hp + amount, hpMax);
        PlayerPrefs.SetInt(_row.CountHpKey, hp);
    }

    public void AddHP(int amount, long time)
    {
        AddHP(amount);
        SaveTime(time);
    }

    public void MinusHP(int amount, long time)
    {
        // With hp 3, a loss of 5 gives 0, so a loss larger than what is left can't make the health
        // negative.
        hp = Math.Max(hp - amount, 0);
        PlayerPrefs.SetInt(_row.CountHpKey, hp);
        SaveTime(time);
    }

    public long GetLastTime()
    {
        // The time is kept as text because it is a long. The default "0" parses, so an absent key
        // gives 0 without the warning below.
        string text = PlayerPrefs.GetString(DOG_TIME, "0");
        if (long.TryParse(text, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out long time)) return time;
        Log.Warning($"{_row.Name}: unreadable dog time \"{text}\" under {DOG_TIME}; read as 0");
        return 0;
    }

    public void AddFood(int amount, long time)
    {
        countFood += amount;
        PlayerPrefs.SetInt(_row.CountFoodKey, countFood);
        SaveTime(time);
    }

    public void DrainFood(int amount)
    {
        countFood = Math.Max(countFood - amount, 0);
        PlayerPrefs.SetInt(_row.CountFoodKey, countFood);
    }

    public void SetMaterial(int index)
    {
        // An index outside the array throws here, before the coat is changed or stored.
        material = materials[index];
        PlayerPrefs.SetString(_row.MaterialKey, material);
    }

    /// <summary>Only a bought dog keeps a last-change time.</summary>
    private void SaveTime(long time)
    {
        if (buy) PlayerPrefs.SetString(DOG_TIME, time.ToString(CultureInfo.InvariantCulture));
    }
}
