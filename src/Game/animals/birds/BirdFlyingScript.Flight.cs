using System.Collections;
using System.Numerics;
using Veldaro.Engine.Physics;

namespace Veldaro.Animals.Birds;

public partial class BirdFlyingScript
{
    /// <summary>The message of the flock records: take off and fly to <paramref name="point"/> (a flight running is replaced).</summary>
    public void FlyToTarget(Vector3 point)
    {
        StopCoroutine(_flight);
        _flight = StartCoroutine(FlyRoutine(point));
    }

    /// <summary>The geese's flight belongs to the goose flock; this bird has none.</summary>
    public void FlyToTargetGoose(Vector3 point) => Log.Debug($"{name}: no goose flight for this bird");

    private IEnumerator FlyRoutine(Vector3 point)
    {
        dead = false;
        isGetResult = false;
        var body = Body;
        if (body != null)
        {
            body.UseGravity = false;
            body.IsKinematic = false;
            body.Velocity = Vector3.Zero;
            body.Drag = 0.5f;
        }
        anim?.SetBool(flyingHash, true);
        anim?.SetBool(landingHash, false);
        var (min, max) = SpeedRange;
        float speedFactor = Random.Range(min, max);
        if (anim != null) anim.Speed = speedFactor;

        var dir = Direction(Transform.Position, point);
        var final = Quaternion.Identity;
        var from = Transform.Rotation;
        distanceToTarget = Vector3.Distance(Transform.Position, point);
        float t = 0f;
        var temp = point;
        if (dir.Y > 0.5f)
        {
            var p = Transform.Position;
            var f = Transform.Forward;
            float d = distanceToTarget;
            temp = new Vector3(p.X + f.X * d, p.Y + 0.5f * d, p.Z + f.Z * d);
        }
        while (dir.Y > 0.5f)
        {
            final = Look(Direction(Transform.Position, temp));
            Step(from, final, t, dir, 70f * Engine.Core.Time.DeltaTime);
            t += 0.5f * Engine.Core.Time.DeltaTime;
            dir = Direction(Transform.Position, point);
            yield return null;
        }
        final = Quaternion.Identity;
        from = Transform.Rotation;
        distanceToTarget = Vector3.Distance(Transform.Position, point);
        while (!(SameRotation(Transform.Rotation, final) && distanceToTarget < 1.5f))
        {
            distanceToTarget = Vector3.Distance(Transform.Position, point);
            dir = Direction(Transform.Position, point);
            if (dir.LengthSquared() < 1e-10f) dir = new Vector3(0.0001f, 0.00001f, 0.00001f);
            final = Look(dir);
            Step(from, final, t, dir, 100f * Engine.Core.Time.DeltaTime * speedFactor);
            t += 0.5f * Engine.Core.Time.DeltaTime;
            yield return null;
        }
        _flight = null;
        AbortFlyToTarget();
        anim?.SetBool(flyingHash, false);
        anim?.SetBool(hopHash, true);
        container?.MovingFinish(Time);
    }
}
