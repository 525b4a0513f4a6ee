using System.Collections;
using System.Numerics;

namespace Veldaro.Animals;

public abstract partial class WalkMoveScript
{
    /// <summary>How long every pause holds.</summary>
    public const float PauseSeconds = Walk.PauseSeconds;

    /// <summary>The box while asleep and after waking (none: the template's box stays).</summary>
    protected virtual BodyShapes SleepShapes => BodyShapes.None;
    /// <summary>The speed and length of a search.</summary>
    protected virtual float SearchSpeed => 4f;
    protected virtual float SearchSeconds => PauseSeconds;

    /// <summary>Chooses and starts a pause; returns the seconds added to the next pause's time (25 when dead).</summary>
    public virtual int ManageMove()
    {
        _ = Random.Range(1, 2);
        if (container is not HerdContainer { isAlive: true }) return 25;
        StartCoroutine(Idle());
        return 20;
    }

    public IEnumerator Idle() => Walk.Pause(idleBoolHash, PauseSeconds);
    public IEnumerator Eat() => Walk.Pause(eatBoolHash, PauseSeconds);
    public IEnumerator Search() => Walk.Search(searchBoolHash, SearchSpeed, SearchSeconds);
    public IEnumerator Sleep() => Walk.Sleep(sleepBoolHash, PauseSeconds, Walk.WakeSeconds, SleepShapes);

    protected void Stand() => Walk.Stand();
    protected void WalkOn() => Walk.WalkOn();
    protected void Shape((Vector3 Center, Vector3 Size)? shape) => Walk.Shape(shape);
}
