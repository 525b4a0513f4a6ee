using System.Numerics;

namespace Veldaro.Animals.Africa.Lion;

/// <summary>One lion: its charge on contact and its damage gate are those of <see cref="LionSpecies"/>.</summary>
public class LionContainer : HerdContainer
{
    public LionContainer(bool isAlive, long timeStartMoving, long timeDeath, List<Vector3> points, int hp)
        : base(isAlive, timeStartMoving, timeDeath, points, hp) { }

    public override int ContactChargeThreshold => LionSpecies.Profile.ContactThreshold;
    public override bool UsesDamageGate => LionSpecies.Profile.DamageGate;
}
