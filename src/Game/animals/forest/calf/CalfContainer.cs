using System.Numerics;

namespace Veldaro.Animals.Forest.Calf;

/// <summary>One calf of a forest herd: it never charges; its hits pass the damage gate.</summary>
public class CalfContainer : ForestDirectContainer<CalfMoveScript>
{
    public CalfContainer(bool isAlive, long timeStartMoving, long timeDeath, int timeWaitMoving, int timeSpawn, List<Vector3> points, int hp)
        : base(isAlive, timeStartMoving, timeDeath, timeWaitMoving, timeSpawn, points, hp) {}

    public override int ContactChargeThreshold => CalfSpecies.Profile.ContactThreshold;
    public override bool UsesDamageGate => CalfSpecies.Profile.DamageGate;

    public PointSpawn pointSpawn = new();
}
