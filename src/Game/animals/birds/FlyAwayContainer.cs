using System.Numerics;

namespace Veldaro.Animals.Birds;

/// <summary>
/// The record of a ground bird that flies off when frightened (capercaillie, grouse, partridge, black grouse): it
/// remembers that it has been sent off (<see cref="isFlyAway"/>) until it is freed, so a second shot does not send it
/// again. The capercaillie and the black grouse come back elsewhere (<see cref="ReappearsElsewhere"/>: their start and
/// finish become one new spawn point); the grouse and the partridge go on from where their flight ended.
/// </summary>
public abstract class FlyAwayContainer : GroundBirdContainer
{
    public bool isFlyAway;

    protected FlyAwayContainer(bool isAlive, List<Vector3> points, int hp) : base(isAlive, points, hp) { }

    /// <summary>After a flight the bird is shown at a newly drawn spawn point, not at its old finish.</summary>
    protected virtual bool ReappearsElsewhere => false;

    public Vector3 GetAwayPosition() => AwayPoint.Draw(startPosition);

    /// <summary>Sends the bird off to a fresh away point, unless it is already on its way.</summary>
    public void MoveToAway()
    {
        if (isFlyAway) return;
        if (Order("MoveToAway", GetAwayPosition())) isMove = true;
    }

    /// <summary>The flight down to a newly drawn finish point (the end of the grouse's and partridge's fly-off).</summary>
    public void FlyToFinish()
    {
        NewFinish();
        if (Order("FlyToTarget", finishPosition)) isMove = true;
    }

    /// <summary>The walk order: calm again, off to the finish.</summary>
    public void WalkToFinish()
    {
        isFlyAway = false;
        MoveToFinish();
    }

    /// <summary>The hunter's touch flushes the bird.</summary>
    public override void RunAfterFear(Vector3 point)
    {
        MoveToAway();
        isFlyAway = true;
    }

    public override void MovingFinish(long time)
    {
        if (!ReappearsElsewhere)
        {
            base.MovingFinish(time);
            return;
        }
        isSeeHunter = false;
        isMove = false;
        timeStartMoving = time;
        NewFinish();
        isFlyAway = false;
        startPosition = finishPosition;
    }
}
