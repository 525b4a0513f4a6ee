using Veldaro.Engine.Input;

namespace Veldaro.Animals.Range;

/// <summary>
/// The range's aim control: the key "f" raises the weapon to aim and, pressed again, lowers it, through the range
/// spawner's <see cref="RangeSpawnScript.StandUp"/>. The right mouse button keeps its own aim toggle on the driver.
/// </summary>
public class RangeAimControl : Behaviour
{
    public const string Key = "f";

    public RangeSpawnScript? spawner;
    public bool aiming;

    private void Update()
    {
        if (spawner == null || !Input.GetKeyDown(Key)) return;
        aiming = !(spawner.weaponController?.isScoped ?? aiming);
        spawner.StandUp(aiming);
    }
}
