using System.Numerics;

namespace Veldaro.Animals.Birds;

/// <summary>
/// One bird of a snarbill flock: the perch it sits at (or left) and the perch it flies to, its times and its hit
/// points (3; a revival does not refill them). A flight order sends "FlyToTarget"(finish) only; after an arrival the
/// bird rests 11 to 30 clock seconds. Hits take the full energy (no damage gate); shots and touches frighten nobody.
/// </summary>
public class SnarbillContainer : HerdContainer, IBirdContainer
{
    public const int HitPoints = 3;
    public int timeWaitFlying;
    public int timeSpawn;
    public BirdFlyingScript? flyingScript;

    public SnarbillContainer(bool isAlive, long timeStartFlying, long timeDeath, int timeWaitFlying, int timeSpawn, List<Vector3> points)
        : base(isAlive, timeStartFlying, timeDeath, points, HitPoints)
    {
        this.timeWaitFlying = timeWaitFlying;
        this.timeSpawn = timeSpawn;
    }

    public bool isFly { get => isMove; set => isMove = value; }
    public long timeStartFlying { get => timeStartMoving; set => timeStartMoving = value; }

    public override bool UsesDamageGate => false;
    public override int ContactChargeThreshold => 100;
    protected override string WalkMessage => "FlyToTarget";
    protected override bool AbortsBeforeWalk => false;

    public override void Death(long time)
    {
        isAlive = false;
        isMove = false;
        timeDeath = time;
    }

    /// <summary>The arrival: the next flight leaves the new perch after a random 10 to 29 s (plus the tick).</summary>
    public override void MovingFinish(long time)
    {
        base.MovingFinish(time);
        timeStartMoving = time + Random.Range(10, 30);
    }

    public override void RunAfterFear(Vector3 point) { }
    public override void RunMover() { }
    public override void RestoreMover() { }
    public override void SetMoverTime(long time) { if (flyingScript != null) flyingScript.Time = time; }
    protected override void MarkAttack() { }

    public override void LinkMover(GameObject instance, ISpawnScript spawner, GameObject? player)
    {
        flyingScript = instance.GetComponent<BirdFlyingScript>();
        if (flyingScript == null) return;
        flyingScript.spawnScript = spawner;
        flyingScript.player = player;
    }

    public override void SetPrefab(GameObject instance)
    {
        prefab = instance;
        if (flyingScript != null) flyingScript.container = this;
    }

    public BirdFlyingScript? GetFlyingScript() => flyingScript;
    public Vector3 GetFinishPosition(Vector3 start) => RoutePoints.Finish(position, start);
    public void FlyToFinish() => MoveToFinish();

    /// <summary>Fourteen fixed sky points at a random height of 35 to 49 m (nothing flies to them).</summary>
    public void InitPosition()
    {
        (float X, float Z)[] at = [(333.6f, 515.6f), (405.8f, 567.3f), (442.1f, 632.3f), (474.8f, 706.7f), (441.1f, 768.8f),
            (428f, 839.8f), (358.7f, 837.7f), (306f, 860.8f), (237.1f, 835.3f), (189f, 750.2f), (168.4f, 687.8f),
            (167.1f, 619.2f), (197.3f, 563.1f), (248.7f, 515f)];
        position = [.. at.Select(p => new Vector3(p.X, Random.Range(35, 50), p.Z))];
    }
}
