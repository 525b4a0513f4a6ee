using System.Numerics;

namespace Veldaro.Animals.Forest.Bear;

/// <summary>One bear of a forest herd: it charges a frightening player with 94 chances in 100; its hits pass the damage gate.</summary>
public class BearContainer : ForestContainer
{
    public BearContainer(bool isAlive, long timeStartMoving, long timeDeath, int timeWaitMoving, int timeSpawn, List<Vector3> points, int hp)
        : base(isAlive, timeStartMoving, timeDeath, timeWaitMoving, timeSpawn, points, hp) {}

    public override int ContactChargeThreshold => BearSpecies.Profile.ContactThreshold;
    public override bool UsesDamageGate => BearSpecies.Profile.DamageGate;

    public PointSpawn pointSpawn = new();
}
