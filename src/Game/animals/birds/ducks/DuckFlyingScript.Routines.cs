using System.Collections;
using System.Numerics;

namespace Veldaro.Animals.Birds.Ducks;

public partial class DuckFlyingScript
{
    /// <summary>The pushes per second of the flights and of the swim.</summary>
    public const float FlightPush = 250f, SwimPush = 10f;
    /// <summary>The flight in lands within this; the swim ends facing its end nearer than this; the flight off vanishes
    /// facing its point nearer than this.</summary>
    public const float LandingDistance = 2f, SwimEndDistance = 1.5f, VanishDistance = 10f;

    /// <summary>The message of the record's flight order: fly in to <paramref name="target"/> on the water.</summary>
    public void MoveToTarget(Vector3 target) => StartCoroutine(FlyIn(target));

    /// <summary>The message of the landing: swim to <paramref name="target"/>.</summary>
    public void SwimToTarget(Vector3 target) => StartCoroutine(Swim(target));

    /// <summary>The message of the take-off: fly off to <paramref name="target"/> and vanish there.</summary>
    public void FlyToTarget(Vector3 target) => StartCoroutine(FlyOff(target));

    private IEnumerator FlyIn(Vector3 target)
    {
        isGetResult = false;
        SetBox(FlyingBox);
        if (Body is { } body) body.Constraints = Engine.Physics.RigidBodyConstraints.None;
        anim?.SetTrigger(flyingStartHash);
        anim?.SetBool(flyingHash, true);
        TakeOffState();
        var course = new FlightCourse(Transform, Body, target);
        distanceToTarget = course.Distance;
        while (distanceToTarget > LandingDistance)
        {
            PlaySongPeriod();
            course.Cruise(FlightPush);
            distanceToTarget = course.Distance;
            yield return null;
        }
        anim?.SetTrigger(waterLandingHash);
        anim?.SetBool(flyingHash, false);
        (container as DuckContainer)?.SwimToTarget();
    }

    private IEnumerator Swim(Vector3 target)
    {
        SetBox(SwimmingBox);
        timeAnim = time + Random.Range(3, 7);
        TakeOffState();
        var course = new FlightCourse(Transform, Body, target, t: 1f);
        distanceToTarget = course.Distance;
        while (!course.Arrived(SwimEndDistance))
        {
            PlaySongPeriod();
            PlayAnimPeriod();
            course.Cruise(SwimPush);
            distanceToTarget = course.Distance;
            yield return null;
        }
        anim?.SetTrigger(waterTakeOffHash);
        (container as DuckContainer)?.FlyToEnd();
    }

    private IEnumerator FlyOff(Vector3 target)
    {
        SetBox(FlyingBox);
        anim?.SetBool(flyingHash, true);
        TakeOffState();
        var course = new FlightCourse(Transform, Body, target);
        distanceToTarget = course.Distance;
        while (course.Climbing)
        {
            PlaySongPeriod();
            course.Climb(FlightPush);
            yield return null;
        }
        course.Level();
        distanceToTarget = course.Distance;
        while (!course.Arrived(VanishDistance))
        {
            PlaySongPeriod();
            course.Cruise(FlightPush);
            distanceToTarget = course.Distance;
            yield return null;
        }
        AbortFlyToTarget();
        GameObject.SetActive(false);
        container?.MovingFinish(time);
    }
}
