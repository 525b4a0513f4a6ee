using System.Collections;
using System.Numerics;

namespace Veldaro.Animals.Birds.Grouse;

/// <summary>
/// The grouse: it never walks; flushed, it flies off with its own call, then down to a finish point. Within 3 m of
/// that point it lands (gravity back on, calm, its record free of the flight) and stays there; a grouse that already
/// faces its course nearer than 2 m simply stops in the air, still counted as flying away. A killing hit pushes it
/// forward only when it was running.
/// </summary>
public class GrouseMoveScript : GroundBirdMoveScript
{
    public GrouseMoveScript() : base(GrouseSpecies.Profile, GrouseSpecies.Flight) { }

    public override IEnumerator FlyToTarget(Vector3 point)
    {
        var body = Body;
        StartFlight(body);
        var course = new FlightCourse(Transform, body, point);
        distanceToTarget = course.Distance;
        bool airborne = false;
        while (true)
        {
            if (course.Facing && course.Distance < 2f)
            {
                AnimalBeQuite();
                airborne = body is { UseGravity: false };
                break;
            }
            if (course.Distance <= 3f)
            {
                flagRun = true;
                AnimalBeQuite();
                break;
            }
            course.Cruise(200f);
            distanceToTarget = course.Distance;
            yield return null;
        }
        AbortFlyToTarget();
        // Still held up without gravity: it hovers, wings beating.
        flying = airborne;
    }

    /// <summary>The grouse calms with "idle" and lands: its record is no longer flying away, gravity is back.</summary>
    public override void AnimalBeQuite()
    {
        if (!Alive || !flagRun) return;
        if (anim != null) anim.Speed = animationSpeedNormal;
        anim?.SetTrigger(idleBoolHash);
        flagRun = false;
        speed = speedWalk;
        if (container is FlyAwayContainer f) f.isFlyAway = false;
        if (Body is { } body) body.UseGravity = true;
    }
}
