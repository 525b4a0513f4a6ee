using Veldaro.Data;
using Veldaro.Engine.UI;

namespace Veldaro.Dogs;

/// <summary>
/// The hunt dog's health: the record of the equipped dog, its health bar "interface/Dog/hp", the field drain once per
/// minute of game time and the damage of shots that hit it. The hunt's driver calls <see cref="SetTime"/> every second
/// while it placed a dog. The dog's movement and its event queue are the dog's mover.
/// </summary>
public class Dog : Behaviour
{
    public const string HealthBarPath = "interface/Dog/hp";

    /// <summary>The equipped dog's record, taken at the first frame.</summary>
    public DogCharacteristics? dogItem;
    /// <summary>The health bar; found at the first frame (may be missing).</summary>
    public Slider? hp;
    /// <summary>Game time of the first clock tick.</summary>
    public long startTime;
    /// <summary>Game time of the last clock tick (0 before the first).</summary>
    public long lastTime;
    /// <summary>The dog has no health left: its mover plays tired.</summary>
    public bool isTired;

    private bool _started;

    private void Start()
    {
        dogItem = SettingsControllerScript.instance?.dogItem;
        hp = GameObject.Find(HealthBarPath)?.GetComponent<Slider>();
        ShowHealth();
    }

    /// <summary>One clock tick: the first keeps the start; every whole minute since then (the first tick included) the dog
    /// loses its breed's field drain.</summary>
    public void SetTime(long time)
    {
        if (!_started)
        {
            _started = true;
            startTime = time;
        }
        lastTime = time;
        if (dogItem == null) return;
        if ((time - startTime) % 60 == 0)
        {
            dogItem.MinusHP(dogItem.GetCountDrainFoodField(), time);
            CheckTired();
        }
        ShowHealth();
    }

    /// <summary>A shot hit the dog with this energy (no head factor).</summary>
    public void GetDamage(float value)
    {
        if (dogItem == null) return;
        dogItem.MinusHP((int)value, lastTime);
        CheckTired();
        ShowHealth();
    }

    private void CheckTired()
    {
        if (dogItem != null && dogItem.GetHP() <= 0 && !isTired)
        {
            isTired = true;
            Log.Debug("The dog is tired");
        }
    }

    private void ShowHealth()
    {
        if (hp == null || dogItem == null || dogItem.GetMaxHP() <= 0) return;
        hp.MinValue = 0f;
        hp.MaxValue = 1f;
        hp.Value = dogItem.GetHP() / (float)dogItem.GetMaxHP();
    }
}
