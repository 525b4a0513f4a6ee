using System.Numerics;

namespace Veldaro.Animals.Africa.Buffalo;

/// <summary>One buffalo: it charges a frightening player with 49 chances in 100.</summary>
public class BuffaloContainer : HerdContainer
{
    public const int ContactThreshold = 50;

    public BuffaloContainer(bool isAlive, long timeStartMoving, long timeDeath, List<Vector3> points, int hp)
        : base(isAlive, timeStartMoving, timeDeath, points, hp) { }

    public override int ContactChargeThreshold => ContactThreshold;
}
