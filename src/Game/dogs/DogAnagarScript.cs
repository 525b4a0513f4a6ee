using Veldaro.Data;

namespace Veldaro.Dogs;

/// <summary>
/// The kennel in the lodge. When it is created it brings every dog record up to date for the time the dogs spent away
/// from the hunt: a hurt dog regains 2 health and eats 2 food per 10 s while it has food; time beyond that costs 1
/// food per 3000 s, and where the food does not cover it the dog loses 1 health per 3000 s instead. The stored time
/// moves on only where health changed, so an absence that changed nothing is counted again from the same time later.
/// </summary>
public class DogAnagarScript : Behaviour
{
    /// <summary>Seconds away per recovery step, and recovery steps per further unit of food.</summary>
    public const int StepSeconds = 10, StepsPerMeal = 300;

    /// <summary>The game time at the kennel's creation.</summary>
    public long time;
    /// <summary>The stored time of the last change of the record being brought up to date.</summary>
    public long timeLast;
    public DogCharacteristics? dog;

    /// <summary>At creation, before the lodge's menus read the dogs' health.</summary>
    private void Awake()
    {
        time = GetTime();
        var dogs = SettingsControllerScript.instance?.dogs;
        if (dogs == null) return;
        foreach (var record in dogs)
        {
            dog = record;
            timeLast = GetLastTime();
            RestoreDogCharacteristics();
        }
    }

    public long GetTime() => Time.UnixSeconds;

    /// <summary>The record's stored time; an unreadable one counts as 0 (the record reports it and is skipped).</summary>
    public long GetLastTime() => dog?.GetLastTime() ?? 0;

    public void RestoreDogCharacteristics()
    {
        if (dog == null || timeLast == 0) return;
        // A time far in the past or future (a broken store, a clock far off) must not wrap round in 32 bits.
        int n = (int)Math.Clamp(time - timeLast, int.MinValue, int.MaxValue) / StepSeconds;
        if (dog.GetHP() < dog.GetMaxHP())
        {
            while (n > 0 && dog.GetHP() < dog.GetMaxHP() && dog.GetCountFood() != 0)
            {
                dog.AddHP(2, time);
                dog.DrainFood(2 * dog.GetCountDrainFoodAngar());
                n--;
            }
        }
        if (n < StepsPerMeal) return;
        int m = n / StepsPerMeal;
        int food = dog.GetCountFood();
        if (m < food)
        {
            dog.AddHP(m, time);
            dog.DrainFood(m * dog.GetCountDrainFoodAngar());
        }
        else
        {
            // All the food is eaten, however much there was; only the time it did not cover costs health.
            dog.DrainFood(food);
            dog.MinusHP(m - food, time);
        }
    }
}
