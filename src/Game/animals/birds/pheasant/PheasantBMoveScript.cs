using System.Collections;
using System.Numerics;
using Veldaro.Engine.Animation;
using Veldaro.Engine.Audio;
using Veldaro.Engine.Physics;

namespace Veldaro.Animals.Birds.Pheasant;

/// <summary>
/// The pheasant: it never walks. Its walk order is the flush: the flush sound (when it is not still playing and the
/// bird stands under gravity), an upward burst, a climb when the point lies steeply above, a cruise that turns it fully
/// onto its course at every step, and within 10 m, facing its course, it vanishes; its record rests it elsewhere. A
/// killing hit drops it a moment later (it hangs for 0.2 to 0.7 s, then falls with a push forward).
/// </summary>
public class PheasantBMoveScript : BaseMoveScript, IBirdPose
{
    public AudioClip? audioClip;
    public float distanceToTarget;
    public bool flagRun;
    public bool isAttackPersonage;
    public float speedWalk, speedRun, speedRunRotate;
    public float animationSpeedFast, animationSpeedNormal, animationSpeedRun;
    public int flyTriggerHash, deadBoolHash, dieTriggerHash;
    private bool _flying;

    public PheasantBMoveScript()
    {
        var p = PheasantSpecies.Profile;
        (speedWalk, speedRun, speedRunRotate) = (p.SpeedWalk, p.SpeedRun, p.SpeedRunRotate);
        (animationSpeedFast, animationSpeedNormal, animationSpeedRun) = (p.AnimationSpeedFast, p.AnimationSpeedNormal, p.AnimationSpeedRun);
    }

    bool IBirdPose.Flying => _flying && !dead;
    bool IBirdPose.Dead => dead;
    float IBirdPose.WingRate => anim?.Speed ?? 1f;

    private RigidBody? Body => GetComponent<RigidBody>();
    private bool Alive => container is HerdContainer { isAlive: true };

    protected virtual void OnEnable()
    {
        speed = PheasantSpecies.Profile.SpeedEnabled;
        name = PheasantSpecies.Profile.Name;
        isFrozen = true;
        isKillPlayer = false;
        anim = GetComponent<Animator>();
        song = GetComponent<AudioSource>();
        flyTriggerHash = Animator.StringToHash("fly");
        deadBoolHash = Animator.StringToHash("dead");
        dieTriggerHash = Animator.StringToHash("die");
    }

    public override void SetSpawnScript(ISpawnScript spawner) => spawnScript = spawner;
    public override void SetContainer(IAnimalContainer container) => this.container = container;
    public override void SetPlayer(GameObject? player) => this.player = player;
    public override void SetAttackPersonage() => isAttackPersonage = true;
    public override int getEnergy() => container?.HitPoint ?? 0;

    public override void AbortFlyToTarget()
    {
        StopAllCoroutines();
        _flying = false;
    }

    /// <summary>The flush flight to <paramref name="target"/>.</summary>
    public override IEnumerator MoveToTarget(Vector3 target)
    {
        var body = Body;
        if (song != null && !song.IsPlaying && body is { UseGravity: true }) song.PlayOneShot(audioClip);
        FlightCourse.TakeOff(body, 0.1f);
        if (anim != null) anim.Speed = Random.Range(2f, 2.5f);
        anim?.SetTrigger(flyTriggerHash);
        _flying = true;
        body?.AddForce(Transform.Forward * 350f + Transform.Up * 100f);
        var course = new FlightCourse(Transform, body, target, t: 1f);
        distanceToTarget = course.Distance;
        while (course.Climbing)
        {
            course.Climb(400f);
            yield return null;
        }
        course.Level();
        distanceToTarget = course.Distance;
        while (!course.Arrived(10f))
        {
            course.Cruise(350f);
            distanceToTarget = course.Distance;
            yield return null;
        }
        GameObject.SetActive(false);
        container?.MovingFinish(time);
        if (body != null)
        {
            body.UseGravity = true;
            body.Drag = 100f;
        }
        AbortFlyToTarget();
    }

    public override void Run() => StartCoroutine(StartRun());

    public IEnumerator StartRun()
    {
        if (Alive && !flagRun)
        {
            if (anim != null) anim.Speed = animationSpeedRun;
            anim?.SetTrigger(flyTriggerHash);
            flagRun = true;
            speed = speedRun;
        }
        yield break;
    }

    /// <summary>The hit: {force, energy}; only the energy counts.</summary>
    public void KillBirdWithForce(object[] payload)
    {
        int energy = payload.Length > 1 ? Convert.ToInt32(payload[1]) : 0;
        if (container == null) return;
        container.Death(time, energy);
        if (container.HitPoint > 0)
        {
            anim?.SetTrigger(flyTriggerHash);
            return;
        }
        anim?.SetBool(deadBoolHash, true);
        anim?.SetTrigger(dieTriggerHash);
        spawnScript?.Death();
        dead = true;
        song?.Stop();
        AbortFlyToTarget();
        if (anim != null) anim.Speed = animationSpeedNormal;
        if ((speed == speedRun || speed == speedRunRotate) && Body is { } body)
        {
            body.AddForce(Transform.Forward * Random.Range(600, 1200));
            body.AddTorque(new Vector3(1f, 0f, 0f));
        }
        StartCoroutine(Death());
        if (!startAutoloot) return;
        StartCoroutine(StartAutoloot());
        startAutoloot = false;
    }

    /// <summary>After a moment in the air the dead bird tumbles and falls with a push forward.</summary>
    public IEnumerator Death()
    {
        yield return new WaitForSeconds(Random.Range(0.2f, 0.7f));
        if (Body is not { } body) yield break;
        body.AddTorque(new Vector3(1f, 2f, 0f));
        body.UseGravity = true;
        body.AddForce(Transform.Forward * Random.Range(60, 120));
    }

    public override void RestoreState()
    {
        AbortFlyToTarget();
        anim?.SetBool(deadBoolHash, false);
        flagRun = false;
        isAttackPersonage = false;
        song?.Stop();
        speed = speedWalk;
        if (Body is { } body)
        {
            body.Constraints = RigidBodyConstraints.None;
            body.Constraints = RigidBodyConstraints.FreezeRotationX | RigidBodyConstraints.FreezeRotationZ;
            body.UseGravity = false;
        }
        dead = false;
        isGetResult = false;
    }
}
