using System.Numerics;
using Veldaro.Engine.Physics;

namespace Veldaro.Animals;

/// <summary>
/// The climb-and-cruise steering every flying bird shares: a body with gravity off, turned by a spherical
/// interpolation from the rotation it had when the stage began towards its course (the parameter grows by half the
/// frame time per step) and pushed along its forward vector by a force per second scaled by the frame time. A course
/// that starts more than 30° below its point (the unit direction's vertical part above 0.5) first climbs towards a
/// point ahead at the same distance and half of it higher; <see cref="Level"/> ends the climb; each cruise step aims
/// at the point itself. The arrival test compares the rotation with the latest final rotation, which is the identity
/// until the first step. What a bird does around the steps (take-off, banking, ground and obstacle rays, what
/// happens on arrival) stays with its own script; <see cref="TakeOff"/>, <see cref="Banking"/> and
/// <see cref="KeepOffSurfaces"/> are there for the birds that use them.
/// </summary>
public sealed class FlightCourse
{
    /// <summary>The direction a cruise aims along when the point is reached exactly, so the rotation stays defined.</summary>
    public static readonly Vector3 AtPoint = new(0.0001f, 0.00001f, 0.00001f);

    private readonly Transform _bird;
    private readonly RigidBody? _body;

    /// <param name="t">The interpolation's start: 0 turns gradually, 1 turns fully onto the course at every step.</param>
    public FlightCourse(Transform bird, RigidBody? body, Vector3 point, float t = 0f)
    {
        _bird = bird;
        _body = body;
        Point = point;
        T = t;
        var p = bird.Position;
        Direction = Toward(p, point);
        From = bird.Rotation;
        Final = Quaternion.Identity;
        Distance = Vector3.Distance(p, point);
        ClimbTarget = point;
        if (Climbing)
        {
            var f = bird.Forward;
            ClimbTarget = new Vector3(p.X + f.X * Distance, p.Y + 0.5f * Distance, p.Z + f.Z * Distance);
        }
    }

    /// <summary>Where the flight goes.</summary>
    public Vector3 Point { get; }
    /// <summary>The point the climb steers for (the point itself when there is no climb).</summary>
    public Vector3 ClimbTarget { get; }
    /// <summary>The unit direction to the point, as last taken.</summary>
    public Vector3 Direction { get; private set; }
    /// <summary>The distance to the point, as last measured.</summary>
    public float Distance { get; private set; }
    /// <summary>The interpolation parameter.</summary>
    public float T { get; private set; }
    public Quaternion From { get; private set; }
    public Quaternion Final { get; private set; }

    /// <summary>The point lies more than 30° above the bird: it is still climbing.</summary>
    public bool Climbing => Direction.Y > 0.5f;
    /// <summary>The bird's rotation matches the final rotation.</summary>
    public bool Facing => SameRotation(_bird.Rotation, Final);

    /// <summary>Facing its course and nearer than <paramref name="within"/>.</summary>
    public bool Arrived(float within) => Facing && Distance < within;

    /// <summary>One climb step: turn towards the climb point, push forward by <paramref name="push"/> × frame time ×
    /// <paramref name="factor"/>, then take the direction to the point again. Returns the direction the step flew by.</summary>
    public Vector3 Climb(float push, float factor = 1f)
    {
        var dir = Direction;
        Final = Look(Toward(_bird.Position, ClimbTarget));
        TurnAndPush(push, factor);
        Direction = Toward(_bird.Position, Point);
        return dir;
    }

    /// <summary>The climb is over: the final rotation back to the identity, the cruise turning from where the bird
    /// faces now, the distance measured; the parameter keeps its value.</summary>
    public void Level()
    {
        Final = Quaternion.Identity;
        From = _bird.Rotation;
        Distance = Vector3.Distance(_bird.Position, Point);
    }

    /// <summary>One cruise step: measure, aim at the point, turn and push. Returns the direction it flew by.</summary>
    public Vector3 Cruise(float push, float factor = 1f)
    {
        Distance = Vector3.Distance(_bird.Position, Point);
        var dir = Toward(_bird.Position, Point);
        if (dir.LengthSquared() < 1e-10f) dir = AtPoint;
        Direction = dir;
        Final = Look(dir);
        TurnAndPush(push, factor);
        return dir;
    }

    /// <summary>The take-off state: gravity off, the body dynamic, at rest, with the given linear damping.</summary>
    public static void TakeOff(RigidBody? body, float drag = 0.5f)
    {
        if (body == null) return;
        body.UseGravity = false;
        body.IsKinematic = false;
        body.Velocity = Vector3.Zero;
        body.Drag = drag;
    }

    /// <summary>The banking value of a step: (forward × direction) · up.</summary>
    public static float Banking(Vector3 forward, Vector3 direction) => Vector3.Dot(Vector3.Cross(forward, direction), Vector3.UnitY);

    /// <summary>The ground and ceiling rays: a ray of 0.15 m down while falling (up while rising) that meets a solid
    /// shape stops the vertical speed, keeping the horizontal.</summary>
    public void KeepOffSurfaces()
    {
        if (_body == null) return;
        var v = _body.Velocity;
        var p = _bird.Position;
        if (v.Y < 0 && Physics.Raycast(p, -Vector3.UnitY, out var down, SurfaceRay) && !down.Collider.IsTrigger)
            _body.Velocity = new Vector3(v.X, 0f, v.Z);
        else if (v.Y > 0 && Physics.Raycast(p, Vector3.UnitY, out var up, SurfaceRay) && !up.Collider.IsTrigger)
            _body.Velocity = new Vector3(v.X, 0f, v.Z);
    }

    /// <summary>The length of the ground and ceiling rays.</summary>
    public const float SurfaceRay = 0.15f;

    private void TurnAndPush(float push, float factor)
    {
        _bird.Rotation = Quaternion.Slerp(From, Final, Math.Clamp(T, 0f, 1f));
        T += 0.5f * Veldaro.Engine.Core.Time.DeltaTime;
        _body?.AddForce(_bird.Forward * (push * Veldaro.Engine.Core.Time.DeltaTime * factor));
    }

    /// <summary>A unit direction, or zero when the distance is 1e-5 or less.</summary>
    public static Vector3 Toward(Vector3 from, Vector3 to) => ChargePoint.Unit(to - from);

    /// <summary>The rotation looking along <paramref name="dir"/> with the world's up, the identity for no direction.</summary>
    public static Quaternion Look(Vector3 dir) =>
        dir.LengthSquared() < 1e-10f ? Quaternion.Identity : Quaternion.LookRotation(Vector3.Normalize(dir), Vector3.UnitY);

    /// <summary>Rotations equal up to sign count as the same: q and −q turn alike, so an arrival is never missed.</summary>
    public static bool SameRotation(Quaternion a, Quaternion b) => MathF.Abs(Quaternion.Dot(a, b)) > 0.999999f;
}
