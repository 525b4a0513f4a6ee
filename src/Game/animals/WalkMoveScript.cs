using System.Numerics;
using Veldaro.Data;
using Veldaro.Engine.Animation;
using Veldaro.Engine.Audio;
using Veldaro.Engine.Physics;

namespace Veldaro.Animals;

/// <summary>
/// The mover every walking species shares: a smooth turning walk from route point to route point with pauses, the
/// run after a fright, the charge at the player, the hit, the death and the revival (see the Walk and Pauses parts).
/// A species derives it and gives its constants in its constructor and its pause choice in <see cref="ManageMove"/>.
/// </summary>
public abstract partial class WalkMoveScript : BaseMoveScript
{
    public AudioClip? runSong;
    public BoxCollider? beastCollider;
    public float distanceToTarget;
    public int sleepBoolHash, eatBoolHash, searchBoolHash, idleBoolHash, deadBoolHash;
    public int runTriggerHash, hitTriggerHash;
    public bool flagRun;
    public float speedWalk = 1.7f;
    public float speedRun = 14f;
    public float speedRunRotate = 10f;
    public float animationSpeedFast = 0.5f;
    public float animationSpeedNormal = 1f;
    public float animationSpeedRun = 1f;
    public long timeStart;
    public bool isAttackPersonage;

    /// <summary>The species key, set when enabled.</summary>
    protected abstract string SpeciesName { get; }
    /// <summary>The speed set when enabled, before the first walk.</summary>
    protected virtual float SpeedWhenEnabled => 1.5f;
    protected virtual bool KillsPlayer => true;
    protected virtual bool Freezes => true;
    /// <summary>A hit animal that lives charges when a draw of 0 to 99 is greater than this.</summary>
    public virtual int HitChargeThreshold => 5;
    /// <summary>The death push along the forward vector when dying at a running speed: a draw from Min to Max − 1.</summary>
    protected virtual (int Min, int Max) DeathPush => (600, 1200);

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

    /// <summary>Back to life and calm after a revival; the kill of the new life may be booked again.</summary>
    public override void RestoreState()
    {
        AbortFlyToTarget();
        anim?.SetBool(deadBoolHash, false);
        flagRun = false;
        speed = speedWalk;
        anim?.SetBool(attackBoolHash, false);
        isAttackPersonage = false;
        isGetResult = false;
        if (GetComponent<RigidBody>() is { } body)
        {
            body.Constraints = RigidBodyConstraints.None;
            body.Constraints = RigidBodyConstraints.FreezeRotationX | RigidBodyConstraints.FreezeRotationZ;
        }
    }

    /// <summary>The hit message: the payload's second element is the energy.</summary>
    public void KillBirdWithForce(object[] payload)
    {
        int energy = payload.Length > 1 ? Convert.ToInt32(payload[1]) : 0;
        if (container == null) return;
        container.Death(time, energy);
        if (container.HitPoint <= 0) Die();
        else Wounded();
    }

    private void Die()
    {
        anim?.SetBool(deadBoolHash, true);
        anim?.SetTrigger(hitTriggerHash);
        spawnScript?.Death();
        dead = true;
        AbortFlyToTarget();
        if (anim != null) anim.Speed = animationSpeedNormal;
        if ((speed == speedRun || speed == speedRunRotate) && GetComponent<RigidBody>() is { } body)
        {
            body.AddForce(Transform.Forward * Random.Range(DeathPush.Min, DeathPush.Max));
            body.AddTorque(new Vector3(1f, 0f, 0f));
        }
        StartCoroutine(Death());
        if (!startAutoloot) return;
        StartCoroutine(StartAutoloot());
        startAutoloot = false;
    }

    private void Wounded()
    {
        anim?.SetTrigger(hitTriggerHash);
        string weapon = SettingsControllerScript.instance?.weaponItem?.GetName() ?? "";
        if (Random.Range(0, 100) > HitChargeThreshold && !weapon.Contains("bow", StringComparison.Ordinal) && !IsMissing(player))
        {
            AbortFlyToTarget();
            StartCoroutine(MoveToTarget(ChargePoint.Beyond(player!.Transform.Position, Transform.Position)));
            isAttackPersonage = true;
        }
        Run();
        if (container is HerdContainer c && c.maxHP != c.hitPoint) isInjure = true;
    }

    /// <summary>The death sound stops a moment after the fall.</summary>
    public virtual System.Collections.IEnumerator Death()
    {
        yield return new WaitForSeconds(Random.Range(0.2f, 0.7f));
        song?.Stop();
    }

    /// <summary>Starts running, once, while alive: the run sound, the run animation and the running speed.</summary>
    public System.Collections.IEnumerator StartRun()
    {
        if (container is HerdContainer { isAlive: true } && !flagRun)
        {
            if (song != null && runSong != null) { song.Clip = runSong; song.Play(); }
            if (anim != null) anim.Speed = animationSpeedRun;
            anim?.SetTrigger(runTriggerHash);
            flagRun = true;
            speed = speedRun;
        }
        yield break;
    }
}
