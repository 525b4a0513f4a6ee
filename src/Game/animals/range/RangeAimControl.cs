using Veldaro.Engine.Input;

namespace Veldaro.Animals.Range;

/// <summary>The range's aim control: holding the right mouse button (or "Fire2") aims, releasing it stops aiming.</summary>
public class RangeAimControl : Behaviour
{
    public RangeSpawnScript? spawner;

    private void Update()
    {
        if (spawner == null) return;
        if (Input.GetButtonDown("Fire2")) spawner.StandUp(true);
        if (Input.GetButtonUp("Fire2")) spawner.StandUp(false);
    }
}
