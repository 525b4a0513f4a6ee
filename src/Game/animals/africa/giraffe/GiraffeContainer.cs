using System.Numerics;

namespace Veldaro.Animals.Africa.Giraffe;

/// <summary>One giraffe: its fright on contact charges by the threshold of <see cref="GiraffeSpecies"/>.</summary>
public class GiraffeContainer : HerdContainer
{
    public GiraffeContainer(bool isAlive, long timeStartMoving, long timeDeath, List<Vector3> points, int hp)
        : base(isAlive, timeStartMoving, timeDeath, points, hp) { }

    public override int ContactChargeThreshold => GiraffeSpecies.Profile.ContactThreshold;
}
