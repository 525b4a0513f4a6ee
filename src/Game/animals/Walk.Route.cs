using System.Collections;
using System.Numerics;
using Veldaro.Engine.Physics;

namespace Veldaro.Animals;

public sealed partial class Walk
{
    /// <summary>The walk ends when the steering point is nearer than this.</summary>
    public const float ArrivalDistance = 3.0f;
    /// <summary>The change of the turning angle per frame, in radians.</summary>
    public const float TurnStep = 0.02f;
    /// <summary>Beyond this turning angle a running animal slows to its turning speed.</summary>
    public const float SharpTurn = 0.15f;
    /// <summary>The pause draw of most walkers: 6 to 11 seconds after the last one's added time.</summary>
    public static readonly (int Min, int Max) PauseDrawSeconds = (6, 12);

    /// <summary>The point the latest walk heads for (while charging, the one it re-aimed at last).</summary>
    public Vector3 Target { get; private set; }

    /// <summary>
    /// The walk to <paramref name="target"/>: the animal turns smoothly onto the line to the target (the steering point
    /// swings from the straight-ahead offset onto the target by a fixed step per frame), moving towards it at its
    /// speed; it pauses when a pause is due at the current game time, and a charge re-aims at the player every frame.
    /// On arrival the record hears of it and every routine of the mover stops.
    /// </summary>
    public IEnumerator Route(Vector3 target)
    {
        Target = target;
        var draw = _hooks.PauseDraw;
        timeStart = _hooks.WalkTime + Random.Range(draw.Min, draw.Max);
        _mover.isGetResult = false;
        _hooks.OnWalkStart();
        _mover.dead = false;
        var anim = _mover.anim;
        var body = _mover.GetComponent<RigidBody>();
        if ((_mover.container?.HitPoint ?? 0) > 1)
        {
            _hooks.OnCalmWalkStart();
            _mover.speed = speedWalk;
            if (anim != null) anim.Speed = animationSpeedFast;
            if (body != null) { body.Velocity = Vector3.Zero; body.Drag = 0.5f; }
        }
        var transform = _mover.Transform;
        var position = transform.Position;
        var dir = ChargePoint.Unit(target - position);
        distanceToTarget = (target - position).Length();
        bool endTurn = false;
        var f = transform.Forward;
        var a = target - position;
        float theta = Angle(f, dir);
        var m = Swing(position, target, theta);
        bool side = f.X * a.Z - f.Z * a.X >= 0f;
        if (side) theta = -theta;

        while (distanceToTarget >= ArrivalDistance)
        {
            position = Vector3.MoveTowards(transform.Position, m, _mover.speed * Veldaro.Engine.Core.Time.DeltaTime);
            transform.Position = position;
            if (flagRun && _mover.speed != speedRun && _mover.speed != speedRunRotate)
            {
                if (anim != null) anim.Speed = animationSpeedRun;
                _hooks.KeepRunning();
                _mover.speed = speedRun;
            }
            var look = Quaternion.LookRotation(dir, Vector3.UnitY);
            if (Quaternion.Dot(transform.Rotation, look) > 0.999999f || _mover.speed <= 0f || endTurn)
            {
                if (body != null) body.Constraints |= RigidBodyConstraints.FreezeRotation;
                if (flagRun) _mover.speed = speedRun;
            }
            else
            {
                if (flagRun && MathF.Abs(theta) > SharpTurn) _mover.speed = speedRunRotate;
                theta += side ? TurnStep : -TurnStep;
                m = Swing(position, target, theta);
                var toward = ChargePoint.Unit(m - position);
                if (toward != Vector3.Zero) transform.Rotation = Quaternion.LookRotation(toward, Vector3.UnitY);
                endTurn = side ? theta > -TurnStep : theta < TurnStep || theta > 6.28f;
            }
            distanceToTarget = (position - m).Length();
            if (timeStart == _hooks.WalkTime && !flagRun) timeStart += _hooks.ManageMove() + Random.Range(draw.Min, draw.Max);
            if (isAttackPersonage && _hooks.ReAims && !BaseBeastClass.IsMissing(_mover.player))
            {
                target = ChargePoint.AtPlayer(_mover.player!.Transform.Position, position);
                Target = target;
                dir = ChargePoint.Unit(target - position);
                theta = Angle(transform.Forward, dir);
                endTurn = false;
                side = f.X * a.Z - f.Z * a.X >= 0f;
                if (side) theta = -theta;
            }
            yield return null;
        }
        _hooks.OnArrive();
        _mover.container?.MovingFinish(_hooks.WalkTime);
        _hooks.AbortFlyToTarget();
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
