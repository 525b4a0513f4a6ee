using System.Numerics;

namespace Veldaro.Animals.Africa.Hyena;

/// <summary>One hyena: its charge on contact and its damage gate are those of <see cref="HyenaSpecies"/>.</summary>
public class HyenaContainer : HerdContainer
{
    public HyenaContainer(bool isAlive, long timeStartMoving, long timeDeath, List<Vector3> points, int hp)
        : base(isAlive, timeStartMoving, timeDeath, points, hp) { }

    public override int ContactChargeThreshold => HyenaSpecies.Profile.ContactThreshold;
    public override bool UsesDamageGate => HyenaSpecies.Profile.DamageGate;
}
