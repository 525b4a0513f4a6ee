using System.Numerics;

namespace Veldaro.Animals.Africa.Elephant;

/// <summary>One elephant: its fright on contact charges by the threshold of <see cref="ElephantSpecies"/>.</summary>
public class ElephantContainer : HerdContainer
{
    public ElephantContainer(bool isAlive, long timeStartMoving, long timeDeath, List<Vector3> points, int hp)
        : base(isAlive, timeStartMoving, timeDeath, points, hp) { }

    public override int ContactChargeThreshold => ElephantSpecies.Profile.ContactThreshold;
}
