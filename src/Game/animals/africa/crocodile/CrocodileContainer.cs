using System.Numerics;

namespace Veldaro.Animals.Africa.Crocodile;

/// <summary>One crocodile: its fright on contact charges by the threshold of <see cref="CrocodileSpecies"/>.</summary>
public class CrocodileContainer : HerdContainer
{
    public CrocodileContainer(bool isAlive, long timeStartMoving, long timeDeath, List<Vector3> points, int hp)
        : base(isAlive, timeStartMoving, timeDeath, points, hp) { }

    public override int ContactChargeThreshold => CrocodileSpecies.Profile.ContactThreshold;
}
