using System.Numerics;

namespace Veldaro.Animals.Birds.Geese;

/// <summary>
/// One goose of the flock being called: where it appeared (its flight back ends there), the point above the decoys
/// it heads for, its times and hit points. The approach order is given once; turning back stops the flight and flies
/// the goose to its start, where it vanishes. Messages go by name, so a hidden goose gets none.
/// </summary>
public class GooseContainer : IBirdContainer
{
    public const int HitPoints = 40;

    public Vector3 startPosition;
    public Vector3 finishPosition;
    public bool isAlive;
    public long timeStartFlying;
    public long timeDeath;
    public bool isFly;
    public GameObject? prefab;
    public BirdFlyingScript? flyingScript;
    public int hitPoint = HitPoints;

    public GooseContainer(bool isAlive, Vector3 startPosition, Vector3 finishPosition)
    {
        this.isAlive = isAlive;
        this.startPosition = startPosition;
        this.finishPosition = finishPosition;
    }

    public int HitPoint { get => hitPoint; set => hitPoint = value; }
    public GameObject? GetPrefab() => prefab;

    public void SetPrefab(GameObject instance)
    {
        prefab = instance;
        if (flyingScript != null) flyingScript.container = this;
    }

    /// <summary>The approach: the goose flies to the point above the decoys.</summary>
    public void FlyToFinish()
    {
        prefab?.SendMessage(nameof(BirdFlyingScript.FlyToTargetGoose), finishPosition);
        isFly = true;
    }

    /// <summary>The goose turns back to where it came from.</summary>
    public void AbortFly()
    {
        if (prefab == null) return;
        prefab.SendMessage(nameof(BirdFlyingScript.AbortFlyToTarget));
        prefab.SendMessage(nameof(BirdFlyingScript.FlyToTargetGoose), startPosition);
    }

    /// <summary>The hunter touched this goose: it alone turns back.</summary>
    public void RunAfterFear(Vector3 point) => AbortFly();

    public void Death(long time)
    {
        timeDeath = time;
        isAlive = false;
        isFly = false;
    }

    /// <summary>A hit: every hit brings a goose down (<see cref="FlockHits.AfterHit"/>).</summary>
    public void Death(long time, int energy)
    {
        hitPoint = FlockHits.AfterHit(hitPoint, energy);
        Death(time);
    }

    /// <summary>A goose flight reports no arrival; kept for the record's shape.</summary>
    public void MovingFinish(long time)
    {
        isFly = false;
        timeStartFlying = time + Random.Range(10, 30);
    }
}
