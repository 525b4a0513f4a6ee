using System.Numerics;

namespace Veldaro.Animals;

/// <summary>
/// The contract of every walking animal's mover: the container stops it and starts a walk by name, marks a charge,
/// revives it; the spawner links it and writes the game time of every clock tick into <see cref="Time"/>.
/// </summary>
public abstract class BaseMoveScript : BaseBeastClass
{
    public long time;

    /// <summary>The game time of the latest clock tick.</summary>
    public long Time { get => time; set => time = value; }

    /// <summary>Stops every resumable routine of the mover (sent by name before each walk).</summary>
    public abstract void AbortFlyToTarget();
    /// <summary>Marks the current walk as a charge at the player.</summary>
    public abstract void SetAttackPersonage();
    /// <summary>The routine that walks, runs or charges to <paramref name="target"/>; started by name.</summary>
    public abstract System.Collections.IEnumerator MoveToTarget(Vector3 target);
    /// <summary>Returns a revived animal to its living, calm state.</summary>
    public abstract void RestoreState();
    /// <summary>Makes the animal run.</summary>
    public abstract void Run();
    public abstract void SetPlayer(GameObject? player);
    public abstract void SetContainer(IAnimalContainer container);
    public abstract void SetSpawnScript(ISpawnScript spawner);
}
