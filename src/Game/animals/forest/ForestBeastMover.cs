using Veldaro.Engine.Animation;
using Veldaro.Engine.Audio;
using Veldaro.Engine.Physics;

namespace Veldaro.Animals.Forest;

/// <summary>
/// What the forest records and spawners need of the movers that derive straight from <see cref="BaseBeastClass"/>
/// (boar, calf, fox, hare): their game time, speeds, flight and attack flags, the run start and the reset at a
/// revival. The walking itself belongs to each species' mover.
/// </summary>
public abstract class ForestBeastMover : BaseBeastClass
{
    public long time;
    public bool flagRun;
    public bool isAttackPersonage;
    public float speedWalk = 1.5f;
    public float speedRun = 10f;
    public float animationSpeedFast = 0.5f;
    public float animationSpeedNormal = 1f;
    public float animationSpeedRun = 1f;
    public int runTriggerHash = Animator.StringToHash("run");
    public int deadBoolHash = Animator.StringToHash("dead");

    /// <summary>The species key, set when enabled.</summary>
    protected abstract string SpeciesName { get; }

    protected virtual void OnEnable()
    {
        name = SpeciesName;
        speed = speedWalk;
        anim = GetComponent<Animator>();
        song = GetComponent<AudioSource>();
    }

    public override int getEnergy() => container?.HitPoint ?? 0;

    /// <summary>Makes the animal run: the same as starting <see cref="StartRun"/>.</summary>
    public virtual void Run() => StartCoroutine(StartRun());

    /// <summary>Starts running, once, while alive.</summary>
    public System.Collections.IEnumerator StartRun()
    {
        if (container is HerdContainer { isAlive: true } && !flagRun)
        {
            if (anim != null) anim.Speed = animationSpeedRun;
            anim?.SetTrigger(runTriggerHash);
            flagRun = true;
            speed = speedRun;
        }
        yield break;
    }

    /// <summary>Back to life and calm after a revival or a restore.</summary>
    public virtual void RestoreState()
    {
        StopAllCoroutines();
        anim?.SetBool(deadBoolHash, false);
        flagRun = false;
        isAttackPersonage = false;
        speed = speedWalk;
        isGetResult = false;
        if (GetComponent<RigidBody>() is { } body)
            body.Constraints = RigidBodyConstraints.FreezeRotationX | RigidBodyConstraints.FreezeRotationZ;
    }
}
