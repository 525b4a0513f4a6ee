using System.Numerics;

namespace Veldaro.Animals.Birds.Partridge;

/// <summary>One partridge: the hunter's touch makes it run instead of flying off; it walks on from where its flight ended.</summary>
public class PartridgeContainer : FlyAwayContainer
{
    public bool isRunning;

    public PartridgeContainer(bool isAlive, List<Vector3> points, int hp) : base(isAlive, points, hp) { }

    public override void RunAfterFear(Vector3 point)
    {
        RunMover();
        isRunning = true;
    }

    /// <summary>The walk order, not running any more.</summary>
    public void Walk()
    {
        isRunning = false;
        WalkToFinish();
    }
}
