using System.Numerics;

namespace Veldaro.Animals.Africa.Hippopotamus;

/// <summary>One hippopotamus: its charge on contact and its damage gate are those of <see cref="HippopotamusSpecies"/>.</summary>
public class HippopotamusContainer : HerdContainer
{
    public HippopotamusContainer(bool isAlive, long timeStartMoving, long timeDeath, List<Vector3> points, int hp)
        : base(isAlive, timeStartMoving, timeDeath, points, hp) { }

    public override int ContactChargeThreshold => HippopotamusSpecies.Profile.ContactThreshold;
    public override bool UsesDamageGate => HippopotamusSpecies.Profile.DamageGate;
}
