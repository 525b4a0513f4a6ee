using System.Numerics;

namespace Veldaro.Animals.Forest.Boar;

/// <summary>One boar of a forest herd: it charges a frightening player with 29 chances in 100; its hits pass the damage gate.</summary>
public class BoarContainer : ForestDirectContainer<BoarMoveScript>
{
    public BoarContainer(bool isAlive, long timeStartMoving, long timeDeath, int timeWaitMoving, int timeSpawn, List<Vector3> points, int hp)
        : base(isAlive, timeStartMoving, timeDeath, timeWaitMoving, timeSpawn, points, hp) {}

    public override int ContactChargeThreshold => BoarSpecies.Profile.ContactThreshold;
    public override bool UsesDamageGate => BoarSpecies.Profile.DamageGate;

    public PointSpawn pointSpawn = new();
}
