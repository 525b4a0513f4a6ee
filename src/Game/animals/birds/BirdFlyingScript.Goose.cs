using System.Collections;
using System.Numerics;
using Veldaro.Engine.Physics;

namespace Veldaro.Animals.Birds;

public partial class BirdFlyingScript
{
    /// <summary>The take-off push of a goose, forward and (first flight, later flights) up.</summary>
    public const float GooseTakeOffForward = 50f, GooseTakeOffUp = 100f, GooseTakeOffUpAgain = 200f;
    /// <summary>The first flight's take-off lasts 1 s, a flight after any abort 2 s in the landing pose.</summary>
    public const float GooseDelay = 1f, GooseDelayAgain = 2f;
    /// <summary>The goose's solid sphere comes on this far into the take-off.</summary>
    public const float GooseSolidAfter = 0.2f;
    /// <summary>The obstacle ray: it starts this far ahead of the goose and reaches this far along its level heading.</summary>
    public const float ObstacleStart = 0.15f, ObstacleRay = 0.75f;

    /// <summary>The goose record's message: take off, climb, cruise to <paramref name="point"/> and vanish there. A
    /// solid obstacle just ahead ends the flight where the goose is.</summary>
    public void FlyToTargetGoose(Vector3 point)
    {
        StopCoroutine(_flight);
        if (GameObject.ActiveInHierarchy) _flight = StartCoroutine(GooseRoutine(point));
    }

    private IEnumerator GooseRoutine(Vector3 point)
    {
        var body = Body;
        if (body != null)
        {
            body.IsKinematic = false;
            body.Velocity = Vector3.Zero;
            body.Drag = 0.5f;
        }
        anim?.SetBool(flyingHash, true);
        anim?.SetBool(landingHash, false);
        float t = 0f, delay = GooseDelay, up = GooseTakeOffUp;
        SetRate(Random.Range(0f, 1f));
        if (flagAvbort)
        {
            anim?.SetBool(flyingHash, false);
            anim?.SetBool(landingHash, true);
            delay = GooseDelayAgain;
            SetRate(Random.Range(0.5f, 1f));
            up = GooseTakeOffUpAgain;
        }
        body?.AddForce(Transform.Forward * GooseTakeOffForward + Transform.Up * up);
        while (t < delay)
        {
            t += Veldaro.Engine.Core.Time.DeltaTime;
            if (t > GooseSolidAfter && solidCollider is { Enabled: false } solid) solid.Enabled = true;
            yield return null;
        }
        anim?.SetBool(flyingHash, true);
        anim?.SetBool(landingHash, false);
        SetRate(Random.Range(0.8f, 1.2f));

        var course = new FlightCourse(Transform, body, point);
        yield return Climb(course);
        while (true)
        {
            if (course.Arrived(ArrivalDistance)) break;
            distanceToTarget = Vector3.Distance(Transform.Position, point);
            if (distanceToTarget <= ArrivalDistance) break;
            Bank(course.Cruise(CruisePush));
            distanceToTarget = course.Distance;
            course.KeepOffSurfaces();
            if (ObstacleAhead())
            {
                _flight = null;
                AbortFlyToTarget();
                yield break;
            }
            yield return null;
        }
        _flight = null;
        GameObject.SetActive(false);
        AbortFlyToTarget();
    }

    /// <summary>A solid shape within the obstacle ray ahead, along the goose's heading made level (triggers do not stop it).</summary>
    private bool ObstacleAhead()
    {
        var f = Transform.Forward;
        var level = new Vector3(f.X, 0f, f.Z);
        if (level.LengthSquared() < 1e-10f) return false;
        return Physics.Raycast(Transform.Position + f * ObstacleStart, Vector3.Normalize(level), ObstacleRay,
            Physics.DefaultRaycastLayers, QueryTriggerInteraction.Ignore);
    }

    private void SetRate(float rate)
    {
        if (anim != null) anim.Speed = rate;
    }
}
