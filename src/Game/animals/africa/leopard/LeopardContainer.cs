using System.Numerics;

namespace Veldaro.Animals.Africa.Leopard;

/// <summary>One leopard: its charge on contact and its damage gate are those of <see cref="LeopardSpecies"/>.</summary>
public class LeopardContainer : HerdContainer
{
    public LeopardContainer(bool isAlive, long timeStartMoving, long timeDeath, List<Vector3> points, int hp)
        : base(isAlive, timeStartMoving, timeDeath, points, hp) { }

    public override int ContactChargeThreshold => LeopardSpecies.Profile.ContactThreshold;
    public override bool UsesDamageGate => LeopardSpecies.Profile.DamageGate;
}
