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

    /// <summary>An old fixed route of 24 points; nothing calls it (hares walk between their spawner's points).</summary>
    public void InitPosition() => position = [.. InitPoints];

    public static readonly IReadOnlyList<Vector3> InitPoints =
    [
        new(9.125f, 24.1f, 277.4f), new(29.959f, 26.35f, 325.01f), new(87.97f, 25.87f, 286.51f), new(114.66f, 26f, 360.39f),
        new(166.6f, 25f, 336.72f), new(216.26f, 24.92f, 372f), new(269.51f, 26.8f, 438.17f), new(330.9f, 24.74f, 411.03f),
        new(362.67f, 26.6f, 437.76f), new(444.89f, 26.02f, 459.77f), new(424.45f, 25.34f, 533.49f), new(474.35f, 25.21f, 520.36f),
        new(458.91f, 25.9f, 599.23f), new(548.59f, 26.4f, 604.16f), new(536.29f, 26.29f, 661.98f), new(586.7f, 25.8f, 686.97f),
        new(559.22f, 25.1f, 745.9f), new(604.67f, 25.6f, 771.21f), new(570.3f, 25.3f, 811.78f), new(627.14f, 25f, 841.67f),
        new(596.01f, 26.1f, 872.48f), new(625.45f, 25.1f, 910.33f), new(614.16f, 24.4f, 952.81f), new(656.14f, 24.4f, 980.99f),
    ];

    public override int ContactChargeThreshold => HareSpecies.Profile.ContactThreshold;
    public override bool UsesDamageGate => HareSpecies.Profile.DamageGate;
}
