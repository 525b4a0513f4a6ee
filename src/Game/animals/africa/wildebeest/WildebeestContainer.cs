using System.Numerics;

namespace Veldaro.Animals.Africa.Wildebeest;

/// <summary>One wildebeest: its fright on contact charges by the threshold of <see cref="WildebeestSpecies"/>.</summary>
public class WildebeestContainer : HerdContainer
{
    public WildebeestContainer(bool isAlive, long timeStartMoving, long timeDeath, List<Vector3> points, int hp)
        : base(isAlive, timeStartMoving, timeDeath, points, hp) { }

    public override int ContactChargeThreshold => WildebeestSpecies.Profile.ContactThreshold;
}
