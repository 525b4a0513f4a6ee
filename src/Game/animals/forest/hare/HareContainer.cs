using System.Numerics;

namespace Veldaro.Animals.Forest.Hare;

/// <summary>One hare of a forest herd: it never charges; every hit subtracts; it starts with 50 hit points.</summary>
public class HareContainer : ForestDirectContainer<BeastMoveScript>
{
    public HareContainer(bool isAlive, long timeStartMoving, long timeDeath, int timeWaitMoving, int timeSpawn, List<Vector3> points)
        : base(isAlive, timeStartMoving, timeDeath, timeWaitMoving, timeSpawn, points, StartHitPoints)
    {
        maxHP = 0;
    }

    public static int StartHitPoints => HareSpecies.Profile.StartHitPoints!.Value;

    /// <summary>The hare has fled a shot or a dog during its current walk (cleared when its mover starts a walk).</summary>
    public bool isRun;
    public bool IsRun { get => isRun; set => isRun = value; }

    public override bool IsAlarmed => isRun;
    /// <summary>A hare's walk order is "MoveToTarget" alone.</summary>
    protected override bool AbortsBeforeWalk => false;

    /// <summary>The next walk starts at the second tick after the arrival.</summary>
    public override void MovingFinish(long time)
    {
        startPosition = finishPosition;
        NewFinish();
        isMove = false;
        timeStartMoving = time + 1;
    }

    /// <summary>A death at a game time without energy.</summary>
    public override void Death(long time)
    {
        timeDeath = time;
        isAlive = false;
        isMove = false;
    }

    public override void RunAfterFear(Vector3 point)
    {
        RunMover();
        isRun = true;
    }

    public override int ContactChargeThreshold => HareSpecies.Profile.ContactThreshold;
    public override bool UsesDamageGate => HareSpecies.Profile.DamageGate;
}
