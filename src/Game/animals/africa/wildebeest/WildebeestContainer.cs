using System.Numerics;

namespace Veldaro.Animals.Africa.Wildebeest;

/// <summary>One wildebeest: its charge on contact and its damage gate are those of <see cref="WildebeestSpecies"/>.</summary>
public class WildebeestContainer : HerdContainer
{
    public WildebeestContainer(bool isAlive, long timeStartMoving, long timeDeath, List<Vector3> points, int hp)
        : base(isAlive, timeStartMoving, timeDeath, points, hp) { }

    public override int ContactChargeThreshold => WildebeestSpecies.Profile.ContactThreshold;
    public override bool UsesDamageGate => WildebeestSpecies.Profile.DamageGate;
}
