using System.Numerics;

namespace Veldaro.Animals.Africa.Hippopotamus;

/// <summary>One hippopotamus: its fright on contact charges by the threshold of <see cref="HippopotamusSpecies"/>.</summary>
public class HippopotamusContainer : HerdContainer
{
    public HippopotamusContainer(bool isAlive, long timeStartMoving, long timeDeath, List<Vector3> points, int hp)
        : base(isAlive, timeStartMoving, timeDeath, points, hp) { }

    public override int ContactChargeThreshold => HippopotamusSpecies.Profile.ContactThreshold;
}
