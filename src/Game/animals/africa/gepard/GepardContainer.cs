using System.Numerics;

namespace Veldaro.Animals.Africa.Gepard;

/// <summary>One gepard: its charge on contact and its damage gate are those of <see cref="GepardSpecies"/>.</summary>
public class GepardContainer : HerdContainer
{
    public GepardContainer(bool isAlive, long timeStartMoving, long timeDeath, List<Vector3> points, int hp)
        : base(isAlive, timeStartMoving, timeDeath, points, hp) { }

    public override int ContactChargeThreshold => GepardSpecies.Profile.ContactThreshold;
    public override bool UsesDamageGate => GepardSpecies.Profile.DamageGate;
}
