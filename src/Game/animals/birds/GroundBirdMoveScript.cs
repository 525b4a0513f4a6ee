using System.Collections;
using System.Numerics;
using Veldaro.Engine.Audio;
using Veldaro.Engine.Physics;

namespace Veldaro.Animals.Birds;

/// <summary>
/// The mover of a ground bird that walks and flies off (capercaillie, grouse, partridge, black grouse): the shared
/// walk with the birds' cues ("calm_down" and gravity at the start, no charge, calming on arrival), the fly-off to an
/// away point on the shared flight (see the Flight part), and the birds' hit: a hit that leaves hit points makes it
/// run, a killing one drops it with gravity and the species' push. The species give their walk
/// (<see cref="SpeciesProfile"/>), their flight (<see cref="GroundBirdFlight"/>) and their pauses.
/// </summary>
public abstract partial class GroundBirdMoveScript : WalkMoveScript, IBirdPose
{
    protected GroundBirdMoveScript(SpeciesProfile profile, GroundBirdFlight flight)
    {
        Profile = profile;
        Flight = flight;
        WalkSpeeds.Set(this, profile);
    }

    public SpeciesProfile Profile { get; }
    public GroundBirdFlight Flight { get; }

    public int flyTriggerHash, dieTriggerHash, calmTriggerHash;
    /// <summary>The fear sphere: the object's third child, a trigger.</summary>
    public SphereCollider? fearSphere;
    protected bool flying;

    bool IBirdPose.Flying => flying && !dead;
    bool IBirdPose.Dead => dead;
    float IBirdPose.WingRate => anim?.Speed ?? 1f;

    protected override string SpeciesName => Profile.Name;
    protected override float SpeedWhenEnabled => Profile.SpeedEnabled;
    protected override bool KillsPlayer => false;
    protected override bool Freezes => false;

    protected override void OnEnable()
    {
        base.OnEnable();
        flyTriggerHash = Engine.Animation.Animator.StringToHash("fly");
        dieTriggerHash = Engine.Animation.Animator.StringToHash("die");
        calmTriggerHash = Engine.Animation.Animator.StringToHash("calm_down");
        fearSphere ??= Transform.ChildCount > 2 ? Transform.GetChild(2).GameObject.GetComponent<SphereCollider>() : null;
    }

    protected RigidBody? Body => GetComponent<RigidBody>();
    protected bool Alive => container is HerdContainer { isAlive: true };

    /// <summary>The fear sphere's radius (the hunter closer than this flushes the bird).</summary>
    public float FearRadius
    {
        get => fearSphere?.Radius ?? 0f;
        set { if (fearSphere != null) fearSphere.Radius = value; }
    }

    public override void AbortFlyToTarget()
    {
        StopAllCoroutines();
        flying = false;
    }

    // ---- The walk's hooks.

    public override bool ChargesWhenHit => false;
    public override bool WoundMarksInjury => false;
    public override bool ReAims => false;
    public override (int Min, int Max) DeathPush => Flight.DeathPush;

    public override void OnWalkStart()
    {
        anim?.SetTrigger(calmTriggerHash);
        if (Body is { } body) body.UseGravity = true;
    }

    public override void KeepRunning() => CueRun();
    public override void RunSound() { }
    public override void OnArrive() => AnimalBeQuite();

    /// <summary>A running bird calms down: normal playback, "calm_down", walking speed.</summary>
    public virtual void AnimalBeQuite()
    {
        if (!Alive || !flagRun) return;
        if (anim != null) anim.Speed = animationSpeedNormal;
        anim?.SetTrigger(calmTriggerHash);
        flagRun = false;
        speed = speedWalk;
    }

    /// <summary>The walk's pause: none by default (the birds that never walk).</summary>
    public override int ManageMove() => Alive ? 20 : 25;

    protected IEnumerator Pause(int hash, float seconds) => Walk.Pause(hash, seconds);

    // ---- Hit, death and revival.

    public override void KillBirdWithForce(object[] payload)
    {
        int energy = payload.Length > 1 ? Convert.ToInt32(payload[1]) : 0;
        if (container == null) return;
        container.Death(time, energy);
        if (container.HitPoint > 0)
        {
            Run();
            return;
        }
        bool running = speed == speedRun || speed == speedRunRotate;
        AbortFlyToTarget();
        anim?.SetBool(deadBoolHash, true);
        anim?.SetTrigger(dieTriggerHash);
        spawnScript?.Death();
        var body = Body;
        if (body != null)
        {
            body.UseGravity = true;
            body.IsKinematic = false;
            if (Flight.KillDamping) body.Drag = 0.5f;
        }
        if (anim != null) anim.Speed = animationSpeedNormal;
        dead = true;
        if (Flight.KillFear is { } r) FearRadius = r;
        if (body != null && (Flight.PushAlways || running))
        {
            body.AddForce(Transform.Forward * Random.Range(Flight.DeathPush.Min, Flight.DeathPush.Max));
            body.AddTorque(new Vector3(1f, 2f, 4f));
        }
        StartCoroutine(Death());
        if (!startAutoloot) return;
        StartCoroutine(StartAutoloot());
        startAutoloot = false;
    }

    /// <summary>A moment after the fall the species' late death steps run (damping, fear sphere).</summary>
    public override IEnumerator Death()
    {
        yield return new WaitForSeconds(Random.Range(0.2f, 0.7f));
        if (Flight.KillDamping && Body is { } body) body.Drag = 0.5f;
        if (Flight.KillFear is { } r) FearRadius = r;
    }

    public override void RestoreState()
    {
        Walk.Restore();
        anim?.SetTrigger(calmTriggerHash);
        if (Body is { } body) body.UseGravity = true;
        if (Flight.ReviveFear is { } r) FearRadius = r;
        dead = false;
        isGetResult = false;
    }

    public override void CueRestore() => anim?.SetBool(deadBoolHash, false);
}
