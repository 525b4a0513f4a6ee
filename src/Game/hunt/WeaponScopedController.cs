namespace Veldaro.Hunt;

/// <summary>
/// The player's weapon holder, the first child of the camera. What the body and the driver use of it: aiming
/// (<see cref="Scoped"/>, <see cref="Unscoped"/>, <see cref="isScoped"/>) and the run pose. Reload, ammunition and
/// the dog's command are the weapon's own.
/// </summary>
public class WeaponScopedController : Behaviour
{
    /// <summary>The weapon is raised to aim.</summary>
    public bool isScoped;
    /// <summary>The weapon is carried in the run pose.</summary>
    public bool isRun;

    /// <summary>Raises the weapon to aim.</summary>
    public virtual void Scoped() => isScoped = true;

    /// <summary>Lowers the weapon again.</summary>
    public virtual void Unscoped() => isScoped = false;

    /// <summary>Called by the body in every physics step in which the player runs.</summary>
    public virtual void RunStart() => isRun = true;

    /// <summary>Called by the body in every physics step in which the player does not run.</summary>
    public virtual void RunStop() => isRun = false;
}
