using System.Numerics;

namespace Veldaro.Animals.Forest.Fox;

/// <summary>One fox of a forest herd: it never charges; every hit subtracts; it starts with 80 hit points.</summary>
public class FoxContainer : ForestDirectContainer<FoxMoveScript>
{
    public FoxContainer(bool isAlive, long timeStartMoving, long timeDeath, int timeWaitMoving, int timeSpawn, List<Vector3> points)
        : base(isAlive, timeStartMoving, timeDeath, timeWaitMoving, timeSpawn, points, StartHitPoints)
    {
        maxHP = 0;
    }

    public static int StartHitPoints => FoxSpecies.Profile.StartHitPoints!.Value;
    /// <summary>Hit points of a revived or restored fox.</summary>
    public static int ReviveHitPoints => FoxSpecies.Profile.ReviveHitPoints!.Value;

    public override int ContactChargeThreshold => FoxSpecies.Profile.ContactThreshold;
    public override bool UsesDamageGate => FoxSpecies.Profile.DamageGate;

    public PointSpawn pointSpawn = new();
}
