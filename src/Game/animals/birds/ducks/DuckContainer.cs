using System.Numerics;

namespace Veldaro.Animals.Birds.Ducks;

/// <summary>
/// One duck of the pool: free or out with a flock, dead or alive, with or without an object; its flock's number, its
/// hit points (20, never refilled) and the four way points of its trip: where it is made high up, where it lands,
/// where it takes off and where it vanishes. Its orders reach the mover as messages, so a hidden duck gets none.
/// </summary>
public class DuckContainer : IBirdContainer
{
    public const int HitPoints = 20;

    public bool isReady;
    public bool isDead;
    public bool isDestroy;
    public bool isFly;
    public bool isAway;
    public int tag;
    public long timeDeath;
    public int hitPoint = HitPoints;
    public Vector3 positionsStart, positionStartWater, positionEndWater, positionEnd;
    public GameObject? prefab;
    public DuckFlyingScript? moveScript;

    public DuckContainer(bool isReady, bool isDead, bool isDestroy)
    {
        this.isReady = isReady;
        this.isDead = isDead;
        this.isDestroy = isDestroy;
    }

    public int HitPoint { get => hitPoint; set => hitPoint = value; }
    public GameObject? GetPrefab() => prefab;

    /// <summary>The record has a duck object that is still there.</summary>
    public bool HasDuck => !isDestroy && !EngineObject.IsMissing(prefab);

    public void SetPrefab(GameObject instance)
    {
        prefab = instance;
        if (moveScript != null) moveScript.container = this;
    }

    public void Death(long time)
    {
        timeDeath = time;
        isDead = true;
        isFly = false;
    }

    /// <summary>A hit: every hit brings a duck down (<see cref="FlockHits.AfterHit"/>).</summary>
    public void Death(long time, int energy)
    {
        hitPoint = FlockHits.AfterHit(hitPoint, energy);
        Death(time);
    }

    /// <summary>The duck has flown off: its object goes and the record is free again.</summary>
    public void MovingFinish(long time)
    {
        isDead = false;
        isReady = true;
        isFly = false;
        if (prefab != null) EngineObject.Destroy(prefab);
        isDestroy = true;
    }

    /// <summary>The hunter touched this duck: it alone leaves.</summary>
    public void RunAfterFear(Vector3 direction)
    {
        isAway = true;
        FlyToEnd();
    }

    /// <summary>The flight in to the route's start on the water.</summary>
    public void FlyToFinish()
    {
        prefab?.SendMessage(nameof(DuckFlyingScript.MoveToTarget), positionStartWater);
        isFly = true;
    }

    /// <summary>Landed: the duck is put on the water at the route's start and swims to its end.</summary>
    public void SwimToTarget()
    {
        if (prefab == null) return;
        prefab.Transform.Position = positionStartWater;
        prefab.SendMessage(nameof(DuckFlyingScript.SwimToTarget), positionEndWater);
    }

    /// <summary>The take-off and the flight off to where the duck vanishes.</summary>
    public void FlyToEnd()
    {
        if (prefab == null || !prefab.ActiveInHierarchy) return;
        moveScript?.StopAllCoroutines();
        moveScript?.AnimationFlyStart();
        prefab.SendMessage(nameof(DuckFlyingScript.FlyToTarget), positionEnd);
    }
}
