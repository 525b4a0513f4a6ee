using System.Numerics;

namespace Veldaro.Animals.Birds.Grouse;

/// <summary>One grouse: after its flight it goes on from where it came down (its old finish becomes its start).</summary>
public class GrouseContainer : FlyAwayContainer
{
    public GrouseContainer(bool isAlive, List<Vector3> points, int hp) : base(isAlive, points, hp) => Log.Debug("Grouse alive  " + (isAlive ? "True" : "False"));
}
