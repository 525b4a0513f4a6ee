using System.Numerics;

namespace Veldaro.Animals.Birds.Pheasant;

/// <summary>
/// One pheasant: its walk order is its flush, towards its finish point, which is always an away point of its start.
/// After a flight it rests at a newly drawn spawn point, and its next flush aims at a fresh away point of that one,
/// so every flush is a real flight (a flush aimed at the point it rests on would end at once).
/// </summary>
public class PheasantContainer : GroundBirdContainer
{
    public PheasantContainer(bool isAlive, List<Vector3> points, int hp) : base(isAlive, points, hp)
    {
        finishPosition = AwayPoint.Draw(startPosition);
        Log.Debug("Deer alive  " + (isAlive ? "True" : "False"));
    }

    /// <summary>The hunter's touch flushes it.</summary>
    public override void RunAfterFear(Vector3 point) => MoveToFinish();

    public Vector3 GetFinishPositionPoint() => RoutePoints.Finish(position, startPosition);

    public override void MovingFinish(long time)
    {
        isSeeHunter = false;
        isMove = false;
        timeStartMoving = time;
        startPosition = GetFinishPositionPoint();
        finishPosition = AwayPoint.Draw(startPosition);
    }
}
