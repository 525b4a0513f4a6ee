using System.Numerics;

namespace Veldaro.Animals.Africa.Hyena;

/// <summary>One hyena: its fright on contact charges by the threshold of <see cref="HyenaSpecies"/>.</summary>
public class HyenaContainer : HerdContainer
{
    public HyenaContainer(bool isAlive, long timeStartMoving, long timeDeath, List<Vector3> points, int hp)
        : base(isAlive, timeStartMoving, timeDeath, points, hp) { }

    public override int ContactChargeThreshold => HyenaSpecies.Profile.ContactThreshold;
}
