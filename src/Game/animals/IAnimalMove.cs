using Veldaro.Data;

namespace Veldaro.Animals;

/// <summary>
/// What the player's shooting, the dogs, the vehicle and the results see of an animal or a range target. The hit
/// itself reaches the animal as the message "KillBirdWithForce" (the force and the energy); these operations are the
/// books around it.
/// </summary>
public interface IAnimalMove
{
    bool isDead();
    /// <summary>The species key ("buffalo", "hare"; range targets "target", "targetBoar", "plate").</summary>
    string getName();
    /// <summary>Remaining hit points; always 0 for animals without hit points, so any hit on them counts as a kill.</summary>
    int getEnergy();
    /// <summary>Carcass pick-up by the body of that name ("Capsule" the player, "retriver" the dog).</summary>
    void CheckGetScoreCollision(string name);
    /// <summary>Arms the automatic pick-up for this animal's death (called at every hit of the living animal).</summary>
    void ActivateAutoloot();
    /// <summary>The hunt's result manager that counts the take when the carcass is picked up.</summary>
    void SetResultHutingManager(ResultHuntingManager manager);
    /// <summary>The kill of this animal is already booked in the result record.</summary>
    bool IsGetResult();
    void SetGetResult(bool value);
}
