using System.Numerics;

namespace Veldaro.Animals.Africa.Giraffe;

/// <summary>One giraffe: its charge on contact and its damage gate are those of <see cref="GiraffeSpecies"/>.</summary>
public class GiraffeContainer : HerdContainer
{
    public GiraffeContainer(bool isAlive, long timeStartMoving, long timeDeath, List<Vector3> points, int hp)
        : base(isAlive, timeStartMoving, timeDeath, points, hp) { }

    public override int ContactChargeThreshold => GiraffeSpecies.Profile.ContactThreshold;
    public override bool UsesDamageGate => GiraffeSpecies.Profile.DamageGate;
}
