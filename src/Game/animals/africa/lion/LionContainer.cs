using System.Numerics;

namespace Veldaro.Animals.Africa.Lion;

/// <summary>One lion: its fright on contact charges by the threshold of <see cref="LionSpecies"/>.</summary>
public class LionContainer : HerdContainer
{
    public LionContainer(bool isAlive, long timeStartMoving, long timeDeath, List<Vector3> points, int hp)
        : base(isAlive, timeStartMoving, timeDeath, points, hp) { }

    public override int ContactChargeThreshold => LionSpecies.Profile.ContactThreshold;
}
