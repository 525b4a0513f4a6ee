using System.Numerics;

namespace Veldaro.Animals;

/// <summary>
/// The per-animal record a spawner keeps: hits and deaths at a game time, the end of a walk, the animal's scene object
/// (its instance, not its template), its hit points and a fright towards a point.
/// </summary>
public interface IAnimalContainer
{
    /// <summary>A death at a game time without energy (some birds; herd records ignore it).</summary>
    void Death(long time);
    /// <summary>A hit of <paramref name="energy"/> at game time <paramref name="time"/>: fewer hit points (through the
    /// damage gate where the species uses it), dead at 0 or below.</summary>
    void Death(long time, int energy);
    /// <summary>The animal reached the end of its walk at that game time.</summary>
    void MovingFinish(long time);
    GameObject? GetPrefab();
    int HitPoint { get; set; }
    /// <summary>Fright: the animal may charge <paramref name="point"/>, and then runs.</summary>
    void RunAfterFear(Vector3 point);
}
