using System.Numerics;

namespace Veldaro.Animals.Africa.Gazelle;

/// <summary>One gazelle: its fright on contact charges by the threshold of <see cref="GazelleSpecies"/>.</summary>
public class GazelleContainer : HerdContainer
{
    public GazelleContainer(bool isAlive, long timeStartMoving, long timeDeath, List<Vector3> points, int hp)
        : base(isAlive, timeStartMoving, timeDeath, points, hp) { }

    public override int ContactChargeThreshold => GazelleSpecies.Profile.ContactThreshold;
}
