using Veldaro.Data;
using Veldaro.Dogs.Ai;
using Veldaro.Engine.UI;

namespace Veldaro.Dogs;

/// <summary>
/// The hunt dog's health: the equipped dog's record, its health bar "interface/Dog/hp", the field drain once per
/// minute of game time and the damage of shots that hit it. At 0 health the dog's mover gets the tired event. The
/// hunt's driver calls <see cref="SetTime"/> at every tick of its clock while it placed a dog.
/// </summary>
public class Dog : Behaviour
{
    public const string PanelPath = "interface/Dog";
    public const string HealthBarPath = "interface/Dog/hp";

    /// <summary>The equipped dog's record, taken at creation.</summary>
    public DogCharacteristics? dog;
    /// <summary>The game time of the first tick (0 until then): the dog's minutes count from it.</summary>
    public long deltaSecond;
    /// <summary>The game time of the last tick.</summary>
    public long time;
    public GameObject? dogInterfaceItem;
    public Slider? healthBar;

    private void Start()
    {
        dog = SettingsControllerScript.instance?.dogItem;
        dogInterfaceItem = GameObject.Find(PanelPath);
        healthBar = GameObject.Find(HealthBarPath)?.GetComponent<Slider>();
        dogInterfaceItem?.SetActive(true);
        SetHealthBarValue();
    }

    /// <summary>One clock tick: whenever the time since the first tick is a whole number of minutes (the first tick
    /// included) the dog loses its breed's field drain; then the bar shows the health.</summary>
    public void SetTime(long time)
    {
        this.time = time;
        if (deltaSecond == 0) deltaSecond = time;
        if ((time - deltaSecond) % 60 == 0) DogEating();
        SetHealthBarValue();
    }

    /// <summary>A shot hit the dog with this energy: the fraction is dropped; the bar shows it at the next tick.</summary>
    public void GetDamage(float value)
    {
        if (dog == null) return;
        dog.MinusHP(Damage(value), time);
        CheckHPFinish();
    }

    /// <summary>The health a hit of <paramref name="value"/> takes: truncated towards zero; no hit heals, and none
    /// overflows the record's arithmetic.</summary>
    public static int Damage(float value) => float.IsNaN(value) || value <= 0f ? 0 : value >= int.MaxValue ? int.MaxValue : (int)value;

    public void DogEating()
    {
        if (dog == null) return;
        dog.MinusHP(dog.GetCountDrainFoodField(), time);
        CheckHPFinish();
    }

    /// <summary>At 0 health the dog becomes tired for good (one tired event, however often it is hit or drained after).</summary>
    public void CheckHPFinish()
    {
        if (dog != null && dog.GetHP() <= 0) GetComponent<BaseDogMoving>()?.PostTired();
    }

    public void SetHealthBarValue()
    {
        if (healthBar == null || dog == null || dog.GetMaxHP() <= 0) return;
        healthBar.MinValue = 0f;
        healthBar.MaxValue = 1f;
        healthBar.Value = dog.GetHP() / (float)dog.GetMaxHP();
    }
}
