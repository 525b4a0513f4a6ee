using System.Collections;
using System.Numerics;
using Veldaro.Engine.Animation;
using Veldaro.Engine.Audio;

namespace Veldaro.Animals.Forest;

/// <summary>
/// The movers that derive straight from <see cref="BaseBeastClass"/> (boar, calf, fox, hare), as their records and
/// spawners reach them: their game time, speeds, flight and attack flags, the run start and the reset at a revival,
/// all on the shared <see cref="Animals.Walk"/> that the walking species use too (see the Hooks part for its
/// defaults). A species that walks exposes the walk as its "MoveToTarget" and its hit as "KillBirdWithForce"
/// (<see cref="Walk.Route"/>, <see cref="Walk.Hit"/>); until then the animal stands where it was placed.
/// </summary>
public abstract partial class ForestBeastMover : BaseBeastClass
{
    protected ForestBeastMover()
    {
        Walk = new Walk(this, this)
        {
            speedWalk = 1.5f,
            speedRun = 10f,
            speedRunRotate = 7f,
            animationSpeedFast = 0.5f,
            animationSpeedNormal = 1f,
            animationSpeedRun = 1f,
        };
    }

    /// <summary>The walk this mover shares with every walking species.</summary>
    public Walk Walk { get; }

    public long time;
    public int runTriggerHash = Animator.StringToHash("run");
    public int deadBoolHash = Animator.StringToHash("dead");

    public bool flagRun { get => Walk.flagRun; set => Walk.flagRun = value; }
    public bool isAttackPersonage { get => Walk.isAttackPersonage; set => Walk.isAttackPersonage = value; }
    public float speedWalk { get => Walk.speedWalk; set => Walk.speedWalk = value; }
    public float speedRun { get => Walk.speedRun; set => Walk.speedRun = value; }
    public float speedRunRotate { get => Walk.speedRunRotate; set => Walk.speedRunRotate = value; }
    public float animationSpeedFast { get => Walk.animationSpeedFast; set => Walk.animationSpeedFast = value; }
    public float animationSpeedNormal { get => Walk.animationSpeedNormal; set => Walk.animationSpeedNormal = value; }
    public float animationSpeedRun { get => Walk.animationSpeedRun; set => Walk.animationSpeedRun = value; }
    public long timeStart { get => Walk.timeStart; set => Walk.timeStart = value; }
    public float distanceToTarget { get => Walk.distanceToTarget; set => Walk.distanceToTarget = value; }
    public Engine.Physics.BoxCollider? beastCollider { get => Walk.beastCollider; set => Walk.beastCollider = value; }

    /// <summary>The game time of the latest clock tick.</summary>
    public long Time { get => time; set => time = value; }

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
    public IEnumerator StartRun() => Walk.StartRun();

    /// <summary>Stops every routine of the mover.</summary>
    public virtual void AbortFlyToTarget() => StopAllCoroutines();

    /// <summary>Back to life and calm after a revival or a restore.</summary>
    public virtual void RestoreState() => Walk.Restore();

    /// <summary>The species' pause choice; none by default (returns the seconds before the next pause).</summary>
    public virtual int ManageMove() => 0;

    /// <summary>The routine started at a death; none by default.</summary>
    public virtual IEnumerator Death() { yield break; }
}
