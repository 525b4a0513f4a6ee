using System.Numerics;

namespace Veldaro.Animals.Africa.Buffalo;

/// <summary>One buffalo: its charge on contact and its damage gate are those of <see cref="BuffaloSpecies"/>.</summary>
public class BuffaloContainer : HerdContainer
{
    public static int ContactThreshold => BuffaloSpecies.Profile.ContactThreshold;

    public BuffaloContainer(bool isAlive, long timeStartMoving, long timeDeath, List<Vector3> points, int hp)
        : base(isAlive, timeStartMoving, timeDeath, points, hp) { }

    public override int ContactChargeThreshold => ContactThreshold;
    public override bool UsesDamageGate => BuffaloSpecies.Profile.DamageGate;
}
