using System.Numerics;

namespace Veldaro.Animals.Africa.Elephant;

/// <summary>One elephant: its charge on contact and its damage gate are those of <see cref="ElephantSpecies"/>.</summary>
public class ElephantContainer : HerdContainer
{
    public ElephantContainer(bool isAlive, long timeStartMoving, long timeDeath, List<Vector3> points, int hp)
        : base(isAlive, timeStartMoving, timeDeath, points, hp) { }

    public override int ContactChargeThreshold => ElephantSpecies.Profile.ContactThreshold;
    public override bool UsesDamageGate => ElephantSpecies.Profile.DamageGate;
}
