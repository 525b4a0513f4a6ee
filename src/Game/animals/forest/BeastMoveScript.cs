using System.Collections;
using System.Numerics;
using Veldaro.Animals.Forest.Hare;
using Veldaro.Engine.Animation;
using Veldaro.Engine.Physics;

namespace Veldaro.Animals.Forest;

/// <summary>
/// The hare's mover: a walk simpler than the shared one (it faces its waypoint at once and goes straight, arriving
/// within 1.5 m), pauses from a routine of its own timed in real seconds, a fright that races it on to the same
/// waypoint at 12 m/s with no more pauses in that walk, and a hit that answers no hit points (<see cref="getEnergy"/>
/// is 0, so the shot books every hit as a kill). It never charges, never kills the player and is never marked
/// wounded; a revived hare gets no reset: its next walk's start clears the death.
/// </summary>
public class BeastMoveScript : ForestBeastMover
{
    public const float WalkSpeed = 1.5f, RunSpeed = 12f, RunPlayback = 2.5f, ArrivalDistance = 1.5f;

    public BeastMoveScript()
    {
        animationSpeedFast = 1.7f;
        animationSpeedNormal = 1f;
    }

    public bool flagManage;
    public int runBoolHash = Animator.StringToHash("run");
    public int runTrigerHash = Animator.StringToHash("runTrigger");
    public int idleReadyBoolHash = Animator.StringToHash("idle");
    public int idleStayTriggerHash = Animator.StringToHash("stay");
    public int eatTriggerHash = Animator.StringToHash("eat");
    public int sleepStartBoolHash = Animator.StringToHash("sleep");
    public int dieTriggerHash = Animator.StringToHash("die");

    protected override string SpeciesName => "hare";

    /// <summary>A hare answers no hit points, so the shot books every hit on it as a kill.</summary>
    public override int getEnergy() => 0;

    /// <summary>The hare's record, which the mover clears the fled mark of when a walk starts.</summary>
    public HareContainer? Hare => container as HareContainer;

    /// <summary>The walk message: straight to <paramref name="target"/>, one step per frame, with the pause routine
    /// "ManageMove" alongside.</summary>
    public IEnumerator MoveToTarget(Vector3 target)
    {
        dead = false;
        isGetResult = false;
        flagManage = true;
        StartCoroutine("ManageMove");
        anim?.SetBool(idleReadyBoolHash, false);
        anim?.SetBool(runBoolHash, false);
        Walk.Shape(HareSpecies.Living);
        if (GetComponent<RigidBody>() is { } body) { body.Velocity = Vector3.Zero; body.Drag = 0.5f; }
        if (anim != null) anim.Speed = animationSpeedFast;
        var direction = ChargePoint.Unit(target - Transform.Position);
        speed = WalkSpeed;
        distanceToTarget = Vector3.Distance(Transform.Position, target);
        if (Hare != null) Hare.isRun = false;
        Face(direction);
        while (distanceToTarget >= ArrivalDistance)
        {
            Face(direction);
            Transform.Position = Vector3.MoveTowards(Transform.Position, target, speed * Engine.Core.Time.DeltaTime);
            distanceToTarget = Vector3.Distance(Transform.Position, target);
            yield return null;
        }
        flagManage = false;
        anim?.SetBool(idleReadyBoolHash, true);
        container?.MovingFinish(time);
        AbortFlyToTarget();
        if (anim != null) anim.Speed = animationSpeedFast;
        anim?.SetBool(runBoolHash, false);
    }

    /// <summary>The pause routine: every 6 to 11 real seconds of walking, a sleep (five 4.35 s naps, then 1.3 s), a
    /// stand (4.35 s) or a bite (4.3 s), one in three, until the walk ends.</summary>
    public IEnumerator ManageMove()
    {
        while (flagManage)
        {
            yield return new WaitForSeconds(Random.Range(6, 12));
            int r = Random.Range(1, 4);
            Walk.Stand();
            if (r == 1)
            {
                for (int i = 0; i < 5; i++)
                {
                    anim?.SetBool(sleepStartBoolHash, true);
                    yield return new WaitForSeconds(HareSpecies.NapSeconds);
                }
                anim?.SetBool(sleepStartBoolHash, false);
                yield return new WaitForSeconds(HareSpecies.WakeSeconds);
            }
            else if (r == 2)
            {
                anim?.SetTrigger(idleStayTriggerHash);
                yield return new WaitForSeconds(HareSpecies.StaySeconds);
            }
            else
            {
                anim?.SetTrigger(eatTriggerHash);
                yield return new WaitForSeconds(HareSpecies.EatSeconds);
            }
            speed = WalkSpeed;
            if (anim != null) anim.Speed = animationSpeedFast;
        }
        yield return null;
    }

    /// <summary>Flight: a living hare races on to its current waypoint; no more pauses come in this walk.</summary>
    public override void Run() => StartCoroutine(StartRun());

    public new IEnumerator StartRun()
    {
        if (Hare is not { isAlive: true }) yield break;
        if (anim != null) anim.Speed = RunPlayback;
        anim?.SetBool(runBoolHash, true);
        anim?.SetTrigger(runTrigerHash);
        speed = RunSpeed;
        StopCoroutine("ManageMove");
    }

    /// <summary>The hit message: the record takes the whole energy; a living hare runs, a dead one falls (thrown along
    /// the shot with four times its force when it was running).</summary>
    public void KillBirdWithForce(object[] payload)
    {
        var (force, energy) = ReadHit(payload);
        container?.Death(time, energy);
        if ((container?.HitPoint ?? 0) >= 1) { StartCoroutine(StartRun()); return; }
        spawnScript?.Death();
        if (dead) return;
        anim?.SetBool(runBoolHash, false);
        dead = true;
        AbortFlyToTarget();
        StopAllCoroutines();
        Walk.Shape(HareSpecies.Dead);
        if (speed == RunSpeed && GetComponent<RigidBody>() is { } body)
        {
            body.AddForce(force * 4f);
            body.AddTorque(new Vector3(1f, 0f, 0f));
        }
        StartCoroutine(Death());
        if (!startAutoloot) return;
        StartCoroutine(StartAutoloot());
        startAutoloot = false;
    }

    /// <summary>Stops the walk and the pauses by name and stands the hare level.</summary>
    public override void AbortFlyToTarget()
    {
        StopCoroutine("ManageMove");
        StopCoroutine("MoveToTarget");
        Transform.LocalEulerAngles = new Vector3(0f, Transform.LocalEulerAngles.Y, 0f);
    }

    public override IEnumerator Death()
    {
        yield return new WaitForSeconds(Random.Range(0.1f, 0.5f));
        anim?.SetTrigger(dieTriggerHash);
    }

    /// <summary>A hare has no reset: the spawner revives it without calling the mover.</summary>
    public override void RestoreState() => Log.Debug("hare: no reset; the next walk clears the death");

    public void SetSpawnScript(ISpawnScript spawner) => spawnScript = spawner;
    public void SetContainer(IAnimalContainer container) => this.container = container;
    public void SetPlayer(GameObject? player) => this.player = player;

    private void Face(Vector3 direction)
    {
        if (direction != Vector3.Zero) Transform.Rotation = Quaternion.LookRotation(direction, Vector3.UnitY);
    }
}
