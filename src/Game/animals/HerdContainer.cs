using System.Numerics;

namespace Veldaro.Animals;

/// <summary>
/// One animal of a herd: its route, where its current walk began and ends, alive flag, times, hit points, and whether
/// it is charging. Each species derives it and gives its contact charge threshold (the animal charges when a draw of
/// 0 to 99 is greater). The container starts every walk: it stops the mover and starts "MoveToTarget" by name.
/// </summary>
public class HerdContainer : IBeastContainer
{
    public Vector3 startPosition;
    public Vector3 finishPosition;
    public bool isAlive;
    public long timeStartMoving;
    public long timeDeath;
    public bool isMove;
    public GameObject? prefab;
    public BaseMoveScript? moveScript;
    public List<Vector3> position;
    public bool isSeeHunter;
    public int maxHP;
    public int hitPoint;

    public HerdContainer(bool isAlive, long timeStartMoving, long timeDeath, List<Vector3> points, int hp)
    {
        this.isAlive = isAlive;
        this.timeStartMoving = timeStartMoving;
        this.timeDeath = timeDeath;
        position = points;
        startPosition = RoutePoints.Start(points);
        finishPosition = RoutePoints.Finish(points, startPosition);
        maxHP = hitPoint = hp;
    }

    /// <summary>Fright on contact with the player's body or noise sphere: the charge threshold of the species.</summary>
    public virtual int ContactChargeThreshold => 50;
    /// <summary>Whether hits pass the damage gate (every big-game species).</summary>
    public virtual bool UsesDamageGate => true;

    public bool IsAlive
    {
        get => isAlive;
        set { isAlive = value; Log.Debug("set IS ALIVE " + (value ? "True" : "False")); }
    }

    public int HitPoint { get => hitPoint; set => hitPoint = value; }

    public virtual void Death(long time) { }

    public void Death(long time, int energy)
    {
        if (!UsesDamageGate || CheckPossibleHit.isCheckPossibleHit(maxHP, hitPoint, energy)) hitPoint -= energy;
        if (hitPoint > 0) return;
        isAlive = false;
        timeDeath = time;
        Log.Debug("IS ALIVE False");
        isMove = false;
    }

    public virtual void MovingFinish(long time)
    {
        isSeeHunter = false;
        startPosition = finishPosition;
        finishPosition = RoutePoints.Finish(position, startPosition);
        isMove = false;
        timeStartMoving = time;
    }

    public GameObject? GetPrefab() => prefab;

    /// <summary>Fright on contact: species that charge (a threshold below 100) roll first; the animal runs in every case.</summary>
    public virtual void RunAfterFear(Vector3 point)
    {
        if (ContactChargeThreshold < 100 && Random.Range(0, 100) > ContactChargeThreshold) MoveToFinish(point);
        RunMover();
    }

    /// <summary>The animal is charging or already fleeing, so a near shot leaves it alone.</summary>
    public virtual bool IsAlarmed => isSeeHunter;
    /// <summary>Makes the mover run (a species whose mover is not a <see cref="BaseMoveScript"/> starts its own run).</summary>
    public virtual void RunMover() => moveScript?.Run();
    /// <summary>Resets the mover after a revival or a restore.</summary>
    public virtual void RestoreMover() => moveScript?.RestoreState();
    /// <summary>Writes the tick's game time into the mover.</summary>
    public virtual void SetMoverTime(long time) { if (moveScript != null) moveScript.Time = time; }
    /// <summary>Marks the mover as charging the player.</summary>
    protected virtual void MarkAttack() => moveScript?.SetAttackPersonage();
    /// <summary>Whether a walk order first stops the mover's routines.</summary>
    protected virtual bool AbortsBeforeWalk => true;

    /// <summary>Links a new animal's mover to its spawner and the player (once, right after the object is made).</summary>
    public virtual void LinkMover(GameObject instance, ISpawnScript spawner, GameObject? player)
    {
        var mover = instance.GetComponent<BaseMoveScript>();
        if (mover == null) return;
        mover.SetSpawnScript(spawner);
        mover.SetPlayer(player);
        moveScript = mover;
    }

    /// <summary>A calm walk to the finish. The flag is set before the walk starts, since its first step runs at once
    /// and may already record the arrival.</summary>
    public void MoveToFinish()
    {
        isMove = true;
        Send(finishPosition);
    }

    /// <summary>A charge at <paramref name="target"/>.</summary>
    public void MoveToFinish(Vector3 target)
    {
        isSeeHunter = true;
        isMove = true;
        MarkAttack();
        Send(target);
    }

    private void Send(Vector3 target)
    {
        if (prefab == null || !prefab.IsAlive) return;
        if (AbortsBeforeWalk) prefab.SendMessage("AbortFlyToTarget");
        prefab.SendMessage("MoveToTarget", target);
    }

    public virtual void SetPrefab(GameObject instance)
    {
        prefab = instance;
        instance.GetComponent<BaseMoveScript>()?.SetContainer(this);
    }

    public int getMaxHP() => maxHP;
    public BaseMoveScript? GetMovingScript() => moveScript;
    public Vector3 GetStartPosition() => startPosition;
    public Vector3 GetFinishPosition() => finishPosition;
    public void NewFinish() => finishPosition = RoutePoints.Finish(position, startPosition);
}
