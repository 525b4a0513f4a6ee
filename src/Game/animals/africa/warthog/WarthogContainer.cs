using System.Numerics;

namespace Veldaro.Animals.Africa.Warthog;

/// <summary>One warthog: its charge on contact and its damage gate are those of <see cref="WarthogSpecies"/>.</summary>
public class WarthogContainer : HerdContainer
{
    public WarthogContainer(bool isAlive, long timeStartMoving, long timeDeath, List<Vector3> points, int hp)
        : base(isAlive, timeStartMoving, timeDeath, points, hp) { }

    public override int ContactChargeThreshold => WarthogSpecies.Profile.ContactThreshold;
    public override bool UsesDamageGate => WarthogSpecies.Profile.DamageGate;
}
