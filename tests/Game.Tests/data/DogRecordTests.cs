/*
 * Pins the three dog records to their first-start numbers, their storage keys and the way health,
 * food, coat and time reach PlayerPrefs. Each test opens a HeadlessHost before it creates a
 * record, because a record reads its stored values through the running host. After a change,
 * several tests build a second record of the same type, which shows what was stored rather than
 * what the first object still holds in memory.
 */
using Veldaro.Data;
using Veldaro.Engine.Hosting;
using Veldaro.Engine.Storage;

namespace Veldaro.Game.Tests.Data;

public class DogRecordTests
{
    [Theory]
    [InlineData(typeof(Retriver), "retriver", 300, 5, 10, 5, 15)]
    [InlineData(typeof(Pointer), "pointer", 400, 7, 8, 5, 17)]
    [InlineData(typeof(Spaniel), "spaniel", 200, 3, 10, 12, 16)]
    public void FirstStartHealthFoodCoatAndNoTime(Type type, string name, int hpMax, int drainField, int howOften, int walk, int run)
    {
        using var host = new HeadlessHost();
        var dog = (DogCharacteristics)Activator.CreateInstance(type)!;
        // The name is also the stem of the coat names, so a new retriver starts with "retriver1".
        // Health starts at its maximum, and the time starts at 0.
        Assert.Equal((name, hpMax, hpMax, 600, name + "1", 0L), (dog.GetName(), dog.GetHP(), dog.GetMaxHP(), dog.GetCountFood(), dog.GetMaterial(), dog.GetLastTime()));
        Assert.Equal((drainField, 1, howOften, walk, run, 200, 7000, 7),
            (dog.GetCountDrainFoodField(), dog.GetCountDrainFoodAngar(), dog.GetCountDrainFoodAngarPerTime(), dog.GetWalkSpeed(),
             dog.GetRunSpeed(), dog.GetCostFoodPackage(), dog.GetCost(), dog.GetLevel()));
        // The index passed to GetMaterials counts from 0 while the coat names count from 1, so
        // index 0 gives "retriver1" and index 2 gives "retriver3".
        Assert.Equal([name + "1", name + "2", name + "3"], Enumerable.Range(0, 3).Select(dog.GetMaterials));
        Assert.Equal(("count_food_" + name, "count_hp_" + name, "material" + name, "dog_time_" + name),
            ((string)type.GetField("COUNT_FOOD")!.GetValue(null)!, (string)type.GetField("COUNT_HP")!.GetValue(null)!,
             (string)type.GetField("MATERIAL")!.GetValue(null)!, ((DogRecord)dog).DOG_TIME));
    }

    [Fact]
    public void HealthIsClampedAndStored()
    {
        using var host = new HeadlessHost();
        var spaniel = new Spaniel();
        // 200 - 1000 stops at 0. The fallback of -5 below tells a stored 0 from a key that was
        // never written.
        spaniel.MinusHP(1000, 1234);
        Assert.Equal((0, 0), (spaniel.GetHP(), PlayerPrefs.GetInt("count_hp_spaniel", -5)));
        // The time 1234 was dropped because this spaniel has not been bought.
        Assert.False(PlayerPrefs.HasKey("dog_time_spaniel"));
        var pointer = new Pointer();
        pointer.MinusHP(20, 5);
        // 400 - 20 + 50 would be 430 and is cut to the maximum of 400.
        pointer.AddHP(50);
        Assert.Equal((400, 400), (pointer.GetHP(), new Pointer().GetHP()));
    }

    [Fact]
    public void OnlyABoughtDogKeepsItsTime()
    {
        using var host = new HeadlessHost();
        var dog = new Retriver();
        dog.AddFood(200, 100);
        Assert.Equal(0, dog.GetLastTime());
        dog.SetBuy(true);
        // This time does not fit in an int, so it is held as a long and stored as decimal text.
        dog.MinusHP(5, 1_900_000_000_123);
        Assert.Equal("1900000000123", PlayerPrefs.GetString("dog_time_retriver"));
        Assert.Equal(1_900_000_000_123, new Retriver().GetLastTime());
        dog.AddHP(1, 777);
        Assert.Equal(777, dog.GetLastTime());
        // The overloads without a time argument leave the last time at 777, even for a bought dog.
        dog.AddHP(1);
        dog.DrainFood(1);
        Assert.Equal(777, dog.GetLastTime());
    }

    /// <summary>
    /// A stored time that is not a plain whole number reads as 0 instead of throwing while the
    /// record is created.
    /// </summary>
    [Theory]
    [InlineData("12,5"), InlineData("abc"), InlineData(""), InlineData("1.0e3")]
    public void UnreadableStoredTimeReadsZero(string stored)
    {
        using var host = new HeadlessHost();
        PlayerPrefs.SetString("dog_time_pointer", stored);
        Assert.Equal(0, new Pointer().GetLastTime());
    }

    [Fact]
    public void FoodGrowsWithoutBoundAndDrainsToZero()
    {
        using var host = new HeadlessHost();
        var dog = new Spaniel();
        dog.AddFood(200, 1);
        Assert.Equal(800, dog.GetCountFood());
        dog.DrainFood(700);
        Assert.Equal(100, dog.GetCountFood());
        dog.DrainFood(700);
        Assert.Equal((0, 0), (dog.GetCountFood(), new Spaniel().GetCountFood()));
    }

    [Fact]
    public void StoredHealthAboveMaximumIsKeptUntilTheNextHeal()
    {
        using var host = new HeadlessHost();
        // Loading does not clamp: 999 is kept until AddHP makes it 1000 and cuts that to 300.
        PlayerPrefs.SetInt("count_hp_retriver", 999);
        var dog = new Retriver();
        Assert.Equal(999, dog.GetHP());
        dog.AddHP(1);
        Assert.Equal(300, dog.GetHP());
    }

    [Fact]
    public void CoatChoiceIsStored()
    {
        using var host = new HeadlessHost();
        new Retriver().SetMaterial(1);
        Assert.Equal("retriver2", PlayerPrefs.GetString("materialretriver"));
        Assert.Equal("retriver2", new Retriver().GetMaterial());
    }
}
