/*
 * Supplies the parameter names that BaseDogMoving.Start turns into hashes for its later animator
 * calls, so each spelling must match the animator's own.
 */
namespace Veldaro.Dogs.Ai;

/// <summary>The names of the dog animator's parameters: flags ("run" … "ColisionSphereDeadAnimal") and triggers.</summary>
public static class DogParameters
{
    public const string Run = "run";
    public const string Sit = "sit";
    public const string Stay = "stay";
    public const string AliveAnimal = "ColisionSphereAliveAnimal";
    public const string DeadAnimal = "ColisionSphereDeadAnimal";
    /// <summary>
    /// Triggers start here and are only fired; the flags above hold until SetBool clears them.
    /// </summary>
    public const string Shitting = "shitting";
    public const string Piss = "piss";
    public const string Diging = "diging";
    public const string Eat = "eat";
    public const string Destroy = "destroy";
    public const string Tired = "tired";
}
