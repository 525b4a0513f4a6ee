using System.Numerics;
using Veldaro.Engine.Physics;

namespace Veldaro.Animals;

/// <summary>
/// The walk every walking animal shares, whichever family its mover belongs to: the curved route with its pauses (see
/// the Route part), the run, the charge and the two forms of the hit with the death push (see the Hit part), the pause
/// routines (see the Pauses part) and the revival. It holds the walk's speeds and state under the names the movers
/// expose; the mover that owns it answers its <see cref="IWalker"/> hooks.
/// </summary>
public sealed partial class Walk
{
    private readonly BaseBeastClass _mover;
    private readonly IWalker _hooks;

    public Walk(BaseBeastClass mover, IWalker hooks)
    {
        _mover = mover;
        _hooks = hooks;
    }

    public float speedWalk = 1.7f;
    public float speedRun = 14f;
    public float speedRunRotate = 10f;
    public float animationSpeedFast = 0.5f;
    public float animationSpeedNormal = 1f;
    public float animationSpeedRun = 1f;
    /// <summary>Flight mode: once set, every walk is a run until the revival.</summary>
    public bool flagRun;
    /// <summary>The animal charges the player: every walk re-aims at the player until the revival.</summary>
    public bool isAttackPersonage;
    /// <summary>The game second at which the next pause falls due.</summary>
    public long timeStart;
    /// <summary>At a walk's start the distance to its target; afterwards the distance to the steering point.</summary>
    public float distanceToTarget;
    /// <summary>The box whose shape the poses switch.</summary>
    public BoxCollider? beastCollider;

    private bool Alive => _mover.container is HerdContainer { isAlive: true };

    /// <summary>The animal stops where it is and plays its poses at normal speed.</summary>
    public void Stand()
    {
        _mover.speed = 0f;
        if (_mover.anim != null) _mover.anim.Speed = animationSpeedNormal;
    }

    /// <summary>The animal walks on at its walking speed and playback.</summary>
    public void WalkOn()
    {
        _mover.speed = speedWalk;
        if (_mover.anim != null) _mover.anim.Speed = animationSpeedFast;
    }

    /// <summary>Gives the box a shape; none leaves it as it is.</summary>
    public void Shape((Vector3 Center, Vector3 Size)? shape)
    {
        if (shape is not { } s || beastCollider == null) return;
        beastCollider.Center = s.Center;
        beastCollider.Size = s.Size;
    }

    /// <summary>The run: the shape before the run, then, for a living animal not yet fleeing (or every time, for the
    /// species that repeat it), the run's sound, shape, cue and speed. It moves nothing itself: the walk under way, or
    /// the next one, runs.</summary>
    public System.Collections.IEnumerator StartRun()
    {
        var shapes = _hooks.Shapes;
        Shape(shapes.BeforeRun);
        if (Alive && !(flagRun && _hooks.RunsOnce))
        {
            _hooks.RunSound();
            Shape(shapes.Running);
            if (_mover.anim != null) _mover.anim.Speed = animationSpeedRun;
            _hooks.CueRun();
            flagRun = true;
            _mover.speed = speedRun;
        }
        yield break;
    }

    /// <summary>Back to life and calm after a revival: no flight, no charge, walking speed, the kill of the new life
    /// may be booked again, and the body turns only about the vertical.</summary>
    public void Restore()
    {
        _hooks.AbortFlyToTarget();
        _hooks.CueRestore();
        flagRun = false;
        isAttackPersonage = false;
        _mover.speed = speedWalk;
        _mover.isGetResult = false;
        if (_mover.GetComponent<RigidBody>() is { } body)
        {
            body.Constraints = RigidBodyConstraints.None;
            body.Constraints = RigidBodyConstraints.FreezeRotationX | RigidBodyConstraints.FreezeRotationZ;
        }
    }
}
