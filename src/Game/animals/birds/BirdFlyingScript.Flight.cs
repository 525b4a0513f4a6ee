using System.Collections;
using System.Numerics;
using Veldaro.Engine.Physics;

namespace Veldaro.Animals.Birds;

public partial class BirdFlyingScript
{
    /// <summary>The climb's push per second.</summary>
    public const float ClimbPush = 70f;
    /// <summary>The cruise's push per second, times the flight's speed factor.</summary>
    public const float CruisePush = 100f;
    /// <summary>A flight ends facing its course nearer than this to its point.</summary>
    public const float ArrivalDistance = 1.5f;

    /// <summary>The message of the flock records: take off and fly to <paramref name="point"/> (a flight running is replaced).</summary>
    public void FlyToTarget(Vector3 point)
    {
        StopCoroutine(_flight);
        if (GameObject.ActiveInHierarchy) _flight = StartCoroutine(FlyRoutine(point));
    }

    private IEnumerator FlyRoutine(Vector3 point)
    {
        dead = false;
        isGetResult = false;
        var body = Body;
        FlightCourse.TakeOff(body);
        anim?.SetBool(flyingHash, true);
        anim?.SetBool(landingHash, false);
        var (min, max) = SpeedRange;
        float speedFactor = Random.Range(min, max);
        if (anim != null) anim.Speed = speedFactor;

        var course = new FlightCourse(Transform, body, point);
        yield return Climb(course);
        while (!course.Arrived(ArrivalDistance))
        {
            Bank(course.Cruise(CruisePush, speedFactor));
            distanceToTarget = course.Distance;
            course.KeepOffSurfaces();
            yield return null;
        }
        _flight = null;
        AbortFlyToTarget();
        anim?.SetBool(flyingHash, false);
        anim?.SetBool(hopHash, true);
        container?.MovingFinish(Time);
    }

    /// <summary>The climb of a flight (when its point lies more than 30° above the bird), then the level course.</summary>
    private IEnumerator Climb(FlightCourse course)
    {
        distanceToTarget = course.Distance;
        while (course.Climbing)
        {
            Bank(course.Climb(ClimbPush));
            course.KeepOffSurfaces();
            yield return null;
        }
        course.Level();
        distanceToTarget = course.Distance;
    }
}
