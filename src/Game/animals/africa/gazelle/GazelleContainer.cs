using System.Numerics;

namespace Veldaro.Animals.Africa.Gazelle;

/// <summary>One gazelle: its charge on contact and its damage gate are those of <see cref="GazelleSpecies"/>.</summary>
public class GazelleContainer : HerdContainer
{
    public GazelleContainer(bool isAlive, long timeStartMoving, long timeDeath, List<Vector3> points, int hp)
        : base(isAlive, timeStartMoving, timeDeath, points, hp) { }

    public override int ContactChargeThreshold => GazelleSpecies.Profile.ContactThreshold;
    public override bool UsesDamageGate => GazelleSpecies.Profile.DamageGate;
}
