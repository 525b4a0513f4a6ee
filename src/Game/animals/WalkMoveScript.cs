using System.Numerics;
using Veldaro.Engine.Animation;
using Veldaro.Engine.Audio;
using Veldaro.Engine.Physics;

namespace Veldaro.Animals;

/// <summary>
/// The walking mover of the species derived from <see cref="BaseMoveScript"/>: the shared <see cref="Animals.Walk"/>
/// (route with pauses, run, charge, hits, death and revival) under the mover's own names, with the forest walker's
/// cues as defaults (see the Hooks part) and its pause routines (see the Pauses part). A species derives it and gives
/// its constants in its constructor and its pause choice in <see cref="ManageMove"/>.
/// </summary>
public abstract partial class WalkMoveScript : BaseMoveScript
{
    protected WalkMoveScript() => Walk = new Walk(this, this);

    /// <summary>The walk this mover shares with every walking species.</summary>
    public Walk Walk { get; }

    public AudioClip? runSong;
    public int sleepBoolHash, eatBoolHash, searchBoolHash, idleBoolHash, deadBoolHash;
    public int runTriggerHash, hitTriggerHash;

    public BoxCollider? beastCollider { get => Walk.beastCollider; set => Walk.beastCollider = value; }
    public float distanceToTarget { get => Walk.distanceToTarget; set => Walk.distanceToTarget = value; }
    public bool flagRun { get => Walk.flagRun; set => Walk.flagRun = value; }
    public float speedWalk { get => Walk.speedWalk; set => Walk.speedWalk = value; }
    public float speedRun { get => Walk.speedRun; set => Walk.speedRun = value; }
    public float speedRunRotate { get => Walk.speedRunRotate; set => Walk.speedRunRotate = value; }
    public float animationSpeedFast { get => Walk.animationSpeedFast; set => Walk.animationSpeedFast = value; }
    public float animationSpeedNormal { get => Walk.animationSpeedNormal; set => Walk.animationSpeedNormal = value; }
    public float animationSpeedRun { get => Walk.animationSpeedRun; set => Walk.animationSpeedRun = value; }
    public long timeStart { get => Walk.timeStart; set => Walk.timeStart = value; }
    public bool isAttackPersonage { get => Walk.isAttackPersonage; set => Walk.isAttackPersonage = value; }

    /// <summary>The walk ends when the steering point is nearer than this.</summary>
    public const float ArrivalDistance = Walk.ArrivalDistance;

    /// <summary>The species key, set when enabled.</summary>
    protected abstract string SpeciesName { get; }
    /// <summary>The speed set when enabled, before the first walk.</summary>
    protected virtual float SpeedWhenEnabled => 1.5f;
    protected virtual bool KillsPlayer => true;
    protected virtual bool Freezes => true;

    protected virtual void OnEnable()
    {
        speed = SpeedWhenEnabled;
        name = SpeciesName;
        isKillPlayer = KillsPlayer;
        isFrozen = Freezes;
        beastCollider = GetComponent<BoxCollider>();
        anim = GetComponent<Animator>();
        sleepBoolHash = Animator.StringToHash("sleep");
        eatBoolHash = Animator.StringToHash("eat");
        searchBoolHash = Animator.StringToHash("search");
        idleBoolHash = Animator.StringToHash("idle");
        runTriggerHash = Animator.StringToHash("run");
        deadBoolHash = Animator.StringToHash("dead");
        hitTriggerHash = Animator.StringToHash("hit");
        song = GetComponent<AudioSource>();
    }

    public override void SetSpawnScript(ISpawnScript spawner) => spawnScript = spawner;
    public override void SetContainer(IAnimalContainer container) => this.container = container;
    public override void SetPlayer(GameObject? player) => this.player = player;
    public override void AbortFlyToTarget() => StopAllCoroutines();
    public override void SetAttackPersonage() => isAttackPersonage = true;
    public override int getEnergy() => container?.HitPoint ?? 0;
    public override void Run() => StartCoroutine(StartRun());
    public override System.Collections.IEnumerator MoveToTarget(Vector3 target) => Walk.Route(target);

    /// <summary>Back to life and calm after a revival; the kill of the new life may be booked again.</summary>
    public override void RestoreState() => Walk.Restore();

    /// <summary>The hit message: the payload's second element is the energy.</summary>
    public virtual void KillBirdWithForce(object[] payload)
    {
        int energy = payload.Length > 1 ? Convert.ToInt32(payload[1]) : 0;
        Walk.Hit(energy);
    }

    /// <summary>The death sound stops a moment after the fall.</summary>
    public virtual System.Collections.IEnumerator Death()
    {
        yield return new WaitForSeconds(Random.Range(0.2f, 0.7f));
        song?.Stop();
    }

    /// <summary>Starts running, once, while alive: the run sound, the run animation and the running speed.</summary>
    public System.Collections.IEnumerator StartRun() => Walk.StartRun();
}
