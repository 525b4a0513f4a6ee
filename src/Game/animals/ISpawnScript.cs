using System.Numerics;

namespace Veldaro.Animals;

/// <summary>
/// What a species spawner offers the animals, the player's body and the hunt's driver. The clock operations are
/// reached by the messages "StartGame" and "StartMove" (game time: whole seconds since 1970-01-01 UTC); the shot
/// notices and the deaths through these operations.
/// </summary>
public interface ISpawnScript
{
    /// <summary>An animal of this spawner died.</summary>
    void Death();
    /// <summary>A death carrying a group tag (only the ducks' spawner uses it).</summary>
    void Death(int tag);
    /// <summary>A shot was fired somewhere on the ground.</summary>
    void ChangeFearDistance();
    /// <summary>A firearm shot hit a living animal at <paramref name="position"/>.</summary>
    void RunAfterFear(Vector3 position);
    /// <summary>An animal of this spawner killed the player; <paramref name="rotation"/> turns the camera towards it.</summary>
    void KillPersonage(Quaternion rotation);
    /// <summary>One clock tick with the game time.</summary>
    void StartMove(long time);
    /// <summary>The start of the hunt with the game time.</summary>
    void StartGame(long time);
}
