namespace Veldaro.Hunt;

/// <summary>
/// The shooting controller on the player object. What the player's body needs of it is the note of the player's death,
/// which ends the controller's running routines; tracing shots and the hunt's result record are the shooting's own.
/// </summary>
public class ShotController : Behaviour
{
    /// <summary>The player died in this hunt.</summary>
    public bool isPlayerDeath;

    /// <summary>The player was killed: noted for the hunt's result, and every running routine of the controller stops.</summary>
    public virtual void SetPlayerDeath()
    {
        isPlayerDeath = true;
        StopAllCoroutines();
    }
}
