namespace Veldaro.Animals.Range;

/// <summary>
/// What every range target's record shares: whether it is down and since when, how long it stays down, when it may
/// move next, its object and whether it is moving. Each kind says how it moves and how it comes back.
/// </summary>
public abstract class RangeContainer
{
    public bool isDead;
    public long timeDeath;
    public long timeResp;
    public long timeStartMoving;
    public GameObject? prefab;
    public bool isMove;

    protected RangeContainer(long respawnSeconds) => timeResp = respawnSeconds;

    /// <summary>The target's mover, which receives the range's clock.</summary>
    public abstract RangeTargetScript? Mover { get; }

    public abstract void MoveToFinish();
    public abstract void Return();

    /// <summary>One clock tick: a target at rest whose time has come moves; a fallen one past its time comes back.</summary>
    public void Tick(long t)
    {
        if (Mover != null) Mover.Time = t;
        if (timeStartMoving < t && !isMove && !isDead)
        {
            prefab?.SetActive(true);
            MoveToFinish();
            timeStartMoving = t;
        }
        if (timeDeath + timeResp < t && isDead) Return();
    }
}
