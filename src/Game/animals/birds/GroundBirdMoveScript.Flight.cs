using System.Collections;
using System.Numerics;

namespace Veldaro.Animals.Birds;

public abstract partial class GroundBirdMoveScript
{
    /// <summary>The fly-off: the species' sound, gravity off, a push forward and up, a climb when the point lies
    /// steeply above, then the cruise until the bird faces its course near the point; then the species' ending.</summary>
    public IEnumerator MoveToAway(Vector3 point)
    {
        FlyOffSound();
        var body = Body;
        FlightCourse.TakeOff(body, 0.5f);
        if (anim != null) anim.Speed = Random.Range(2f, 2.5f);
        anim?.SetTrigger(flyTriggerHash);
        flying = true;
        OnFlightStart();
        body?.AddForce(Transform.Forward * Flight.FlyOff.Forward + Transform.Up * Flight.FlyOff.Up);
        var course = new FlightCourse(Transform, body, point);
        distanceToTarget = course.Distance;
        while (course.Climbing)
        {
            course.Climb(Flight.Climb);
            yield return null;
        }
        course.Level();
        distanceToTarget = course.Distance;
        while (!course.Arrived(Flight.CruiseEnd))
        {
            course.Cruise(Flight.Cruise);
            distanceToTarget = course.Distance;
            yield return null;
        }
        if (Flight.After == AfterFlyAway.FlyToFinish)
        {
            (container as FlyAwayContainer)?.FlyToFinish();
            yield break;
        }
        GameObject.SetActive(false);
        container?.MovingFinish(time);
        if (body != null)
        {
            body.UseGravity = true;
            body.Drag = 100f;
        }
        OnHidden();
        AbortFlyToTarget();
    }

    /// <summary>The flight down to the finish point: gravity off, the cruise with a gentle push until within 2 m;
    /// then calm, the record freed, every routine stopped. The grouse lands its own way.</summary>
    public virtual IEnumerator FlyToTarget(Vector3 point)
    {
        var body = Body;
        if (body != null) body.Constraints = Engine.Physics.RigidBodyConstraints.None;
        StartFlight(body);
        var course = new FlightCourse(Transform, body, point);
        distanceToTarget = course.Distance;
        while (course.Distance > 2f)
        {
            course.Cruise(200f);
            distanceToTarget = course.Distance;
            yield return null;
        }
        AnimalBeQuite();
        flying = false;
        container?.MovingFinish(time);
        AbortFlyToTarget();
    }

    /// <summary>The take-off of the flight to the finish: "fly", gravity off, at rest, a brisk wing rate.</summary>
    protected void StartFlight(Engine.Physics.RigidBody? body)
    {
        anim?.SetTrigger(flyTriggerHash);
        FlightCourse.TakeOff(body, 0.5f);
        if (anim != null) anim.Speed = Random.Range(2f, 2.5f);
        flying = true;
        OnFlightStart();
    }

    /// <summary>The sound at fly-off: the bird's own call over anything playing (the capercaillie claps its wings).</summary>
    protected virtual void FlyOffSound()
    {
        if (song != null) song.PlayOneShot(song.Clip);
    }

    /// <summary>Any flight starts (the partridge remembers it).</summary>
    protected virtual void OnFlightStart() { }

    /// <summary>The bird has vanished at the end of its fly-off.</summary>
    protected virtual void OnHidden() { }
}
