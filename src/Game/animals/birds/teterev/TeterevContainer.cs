using System.Numerics;

namespace Veldaro.Animals.Birds.Teterev;

/// <summary>One black grouse: after its flight it is shown at a newly drawn spawn point.</summary>
public class TeterevContainer : FlyAwayContainer
{
    public TeterevContainer(bool isAlive, List<Vector3> points, int hp) : base(isAlive, points, hp) { }

    protected override bool ReappearsElsewhere => true;
}
