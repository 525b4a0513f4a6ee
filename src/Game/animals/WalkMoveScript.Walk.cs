using System.Collections;
using System.Numerics;
using Veldaro.Engine.Physics;

namespace Veldaro.Animals;

public abstract partial class WalkMoveScript
{
    /// <summary>The walk ends when the intermediate target is nearer than this.</summary>
    public const float ArrivalDistance = 3.0f;
    /// <summary>The change of the turning angle per frame, in radians.</summary>
    public const float TurnStep = 0.02f;
    /// <summary>Beyond this turning angle a running animal slows to its turning speed.</summary>
    public const float SharpTurn = 0.15f;

    /// <summary>
    /// The walk to <paramref name="target"/>: the animal turns smoothly onto the line to the target (the intermediate
    /// target swings from the straight-ahead offset onto the target by a fixed step per frame), moving towards it at
    /// its speed; it pauses when a pause is due at the current game time, and a charge re-aims at the player's far
    /// side every frame. On arrival the container records the end and every routine stops.
    /// </summary>
    public override IEnumerator MoveToTarget(Vector3 target)
    {
        timeStart = time + Random.Range(6, 12);
        anim?.SetBool(sleepBoolHash, false);
        dead = false;
        var body = GetComponent<RigidBody>();
        if ((container?.HitPoint ?? 0) > 1)
        {
            speed = speedWalk;
            if (anim != null) anim.Speed = animationSpeedFast;
            if (body != null) { body.Velocity = Vector3.Zero; body.Drag = 0.5f; }
        }
        var position = Transform.Position;
        var dir = ChargePoint.Unit(target - position);
        distanceToTarget = (target - position).Length();
        bool endTurn = false;
        var f = Transform.Forward;
        var a = target - position;
        float theta = Angle(f, dir);
        var m = Swing(position, target, theta);
        bool side = f.X * a.Z - f.Z * a.X >= 0f;
        if (side) theta = -theta;

        while (distanceToTarget >= ArrivalDistance)
        {
            position = Vector3.MoveTowards(Transform.Position, m, speed * Veldaro.Engine.Core.Time.DeltaTime);
            Transform.Position = position;
            if (flagRun && speed != speedRun && speed != speedRunRotate)
            {
                if (anim != null) anim.Speed = animationSpeedRun;
                anim?.SetTrigger(runTriggerHash);
                anim?.SetBool(sleepBoolHash, false);
                speed = speedRun;
            }
            var look = Quaternion.LookRotation(dir, Vector3.UnitY);
            if (Quaternion.Dot(Transform.Rotation, look) > 0.999999f || speed <= 0f || endTurn)
            {
                if (body != null) body.Constraints |= RigidBodyConstraints.FreezeRotation;
                if (flagRun) speed = speedRun;
            }
            else
            {
                if (flagRun && MathF.Abs(theta) > SharpTurn) speed = speedRunRotate;
                theta += side ? TurnStep : -TurnStep;
                m = Swing(position, target, theta);
                var toward = ChargePoint.Unit(m - position);
                if (toward != Vector3.Zero) Transform.Rotation = Quaternion.LookRotation(toward, Vector3.UnitY);
                endTurn = side ? theta > -TurnStep : theta < TurnStep || theta > 6.28f;
            }
            distanceToTarget = (position - m).Length();
            if (timeStart == time && !flagRun) timeStart += ManageMove() + Random.Range(6, 12);
            if (isAttackPersonage && !IsMissing(player))
            {
                var p = player!.Transform.Position;
                target = ChargePoint.Beyond(p, position);
                dir = ChargePoint.Unit(target - position);
                theta = Angle(Transform.Forward, dir);
                endTurn = false;
                side = f.X * a.Z - f.Z * a.X >= 0f;
                if (side) theta = -theta;
            }
            yield return null;
        }
        container?.MovingFinish(time);
        AbortFlyToTarget();
    }

    /// <summary>position + the offset to the target turned about the vertical by <paramref name="theta"/>, at the target's height.</summary>
    public static Vector3 Swing(Vector3 position, Vector3 target, float theta)
    {
        float x = target.X - position.X, z = target.Z - position.Z;
        float c = MathF.Cos(theta), s = MathF.Sin(theta);
        return new Vector3(position.X + x * c - z * s, target.Y, position.Z + x * s + z * c);
    }

    /// <summary>The angle between two vectors in radians, 0 when either is (nearly) zero.</summary>
    public static float Angle(Vector3 u, Vector3 v)
    {
        float lengths = u.Length() * v.Length();
        if (lengths < 1e-15f) return 0f;
        return MathF.Acos(Math.Clamp(Vector3.Dot(u, v) / lengths, -1f, 1f));
    }
}
