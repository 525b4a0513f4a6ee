using System.Collections;

namespace Veldaro.Animals;

public sealed partial class Walk
{
    /// <summary>How long a pause holds unless the species says otherwise.</summary>
    public const float PauseSeconds = 17f;
    /// <summary>After sleeping most walkers stand this long before they walk on.</summary>
    public const float WakeSeconds = 2f;

    /// <summary>A halt of <paramref name="seconds"/> with a pose: a held bool, on for the pause, or a trigger fired at
    /// its start.</summary>
    public IEnumerator Pause(int hash, float seconds, bool held = true)
    {
        Stand();
        if (held) _mover.anim?.SetBool(hash, true);
        else _mover.anim?.SetTrigger(hash);
        yield return new WaitForSeconds(seconds);
        if (held) _mover.anim?.SetBool(hash, false);
        WalkOn();
    }

    /// <summary>A sleep: the lying shape and the sleeping pose for <paramref name="asleep"/> seconds, then
    /// <paramref name="wake"/> seconds standing (none: at once), then the walking speed and the standing shape.</summary>
    public IEnumerator Sleep(int hash, float asleep, float wake, BodyShapes shapes)
    {
        Stand();
        Shape(shapes.Lying);
        _mover.anim?.SetBool(hash, true);
        yield return new WaitForSeconds(asleep);
        _mover.anim?.SetBool(hash, false);
        if (wake > 0f) yield return new WaitForSeconds(wake);
        _mover.speed = speedWalk;
        Shape(shapes.Standing);
        if (_mover.anim != null) _mover.anim.Speed = animationSpeedFast;
    }

    /// <summary>A search: the pose held for <paramref name="seconds"/> at <paramref name="speed"/> (above 0 the walk
    /// goes on, travelling and turning at that speed), then walking on.</summary>
    public IEnumerator Search(int hash, float speed, float seconds)
    {
        _mover.speed = speed;
        if (_mover.anim != null) _mover.anim.Speed = animationSpeedNormal;
        _mover.anim?.SetBool(hash, true);
        yield return new WaitForSeconds(seconds);
        _mover.anim?.SetBool(hash, false);
        WalkOn();
    }
}
