using System.Numerics;

namespace Veldaro.Animals.Forest.Deer;

/// <summary>One deer of a forest herd: it never charges; its hits pass the damage gate.</summary>
public class DeerContainer : ForestContainer
{
    public DeerContainer(bool isAlive, long timeStartMoving, long timeDeath, int timeWaitMoving, int timeSpawn, List<Vector3> points, int hp)
        : base(isAlive, timeStartMoving, timeDeath, timeWaitMoving, timeSpawn, points, hp) {}

    public override int ContactChargeThreshold => DeerSpecies.Profile.ContactThreshold;
    public override bool UsesDamageGate => DeerSpecies.Profile.DamageGate;

    public PointSpawn pointSpawn = new();
}
