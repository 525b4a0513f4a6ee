using System.Numerics;

namespace Veldaro.Animals;

/// <summary>
/// The base of every species spawner. Each operation does nothing here; a species overrides all of them. The hunt's
/// driver keeps its spawners as this type: the clock reaches them by message name, the shot notices through the
/// virtual operations.
/// </summary>
public class BaseSpawnScript : Behaviour, ISpawnScript
{
    public virtual void ChangeFearDistance() { }
    public virtual void Death() { }
    public virtual void Death(int tag) { }
    public virtual void KillPersonage(Quaternion rotation) { }
    public virtual void RunAfterFear(Vector3 position) { }
    public virtual void StartMove(long time) { }
    public virtual void StartGame(long time) { }
}
