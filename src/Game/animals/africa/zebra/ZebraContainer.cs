using System.Numerics;

namespace Veldaro.Animals.Africa.Zebra;

/// <summary>One zebra: its charge on contact and its damage gate are those of <see cref="ZebraSpecies"/>.</summary>
public class ZebraContainer : HerdContainer
{
    public ZebraContainer(bool isAlive, long timeStartMoving, long timeDeath, List<Vector3> points, int hp)
        : base(isAlive, timeStartMoving, timeDeath, points, hp) { }

    public override int ContactChargeThreshold => ZebraSpecies.Profile.ContactThreshold;
    public override bool UsesDamageGate => ZebraSpecies.Profile.DamageGate;
}
