using System.Numerics;

namespace Veldaro.Animals.Africa.Crocodile;

/// <summary>One crocodile: its charge on contact and its damage gate are those of <see cref="CrocodileSpecies"/>.</summary>
public class CrocodileContainer : HerdContainer
{
    public CrocodileContainer(bool isAlive, long timeStartMoving, long timeDeath, List<Vector3> points, int hp)
        : base(isAlive, timeStartMoving, timeDeath, points, hp) { }

    public override int ContactChargeThreshold => CrocodileSpecies.Profile.ContactThreshold;
    public override bool UsesDamageGate => CrocodileSpecies.Profile.DamageGate;
}
