using System.Numerics;

namespace Veldaro.Animals.Forest.Moose;

/// <summary>One moose of a forest herd: it never charges; its hits pass the damage gate.</summary>
public class MooseContainer : ForestContainer
{
    public MooseContainer(bool isAlive, long timeStartMoving, long timeDeath, int timeWaitMoving, int timeSpawn, List<Vector3> points, int hp)
        : base(isAlive, timeStartMoving, timeDeath, timeWaitMoving, timeSpawn, points, hp) {}

    public override int ContactChargeThreshold => MooseSpecies.Profile.ContactThreshold;
    public override bool UsesDamageGate => MooseSpecies.Profile.DamageGate;

    public PointSpawn pointSpawn = new();
}
