using System.Numerics;

namespace Veldaro.Animals.Forest.Wolf;

/// <summary>One wolf of a forest herd: it charges a frightening player with 69 chances in 100; every hit subtracts.</summary>
public class WolfContainer : ForestContainer
{
    public WolfContainer(bool isAlive, long timeStartMoving, long timeDeath, int timeWaitMoving, int timeSpawn, List<Vector3> points, int hp)
        : base(isAlive, timeStartMoving, timeDeath, timeWaitMoving, timeSpawn, points, hp) {}

    public override int ContactChargeThreshold => WolfSpecies.Profile.ContactThreshold;
    public override bool UsesDamageGate => WolfSpecies.Profile.DamageGate;

    public PointSpawn pointSpawn = new();
}
