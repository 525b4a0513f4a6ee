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
/// (<see cref="Walk.Route"/>, <see cref="Walk.Hit"/>).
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

    /// <summary>The speed set when enabled, before the first walk.</summary>
    public const float SpeedWhenEnabled = 1.5f;

    /// <summary>A live animal kills the player on contact and its carcass locks when touched (the boar's rule).</summary>
    protected virtual bool KillsPlayer => false;

    protected virtual void OnEnable()
    {
        name = SpeciesName;
        speed = SpeedWhenEnabled;
        isKillPlayer = isFrozen = KillsPlayer;
        beastCollider = GetComponent<Engine.Physics.BoxCollider>();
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

    /// <summary>The species' pause choice, which the walk calls when a pause falls due; none by default (returns the
    /// seconds before the next pause).</summary>
    protected virtual int ChoosePause() => 0;

    /// <summary>The walk message: the shared walk to <paramref name="target"/>, for the species that walk by it.</summary>
    protected IEnumerator WalkTo(Vector3 target) => Walk.Route(target);

    /// <summary>The hit message's payload: [0] the force, [1] the energy (an integer).</summary>
    protected static (Vector3 Force, int Energy) ReadHit(object[] payload) =>
        (payload.Length > 0 && payload[0] is Vector3 f ? f : Vector3.Zero, payload.Length > 1 ? Convert.ToInt32(payload[1]) : 0);

    /// <summary>Does nothing: these species' records order no charge.</summary>
    public virtual void SetAttackPersonage() => Log.Debug($"{SpeciesName}: no charge is ordered for this species");

    /// <summary>The routine started at a death; none by default.</summary>
    public virtual IEnumerator Death() { yield break; }
}
