using System.Numerics;
using Veldaro.Engine.Physics.Geometry;

namespace Veldaro.Engine.Physics;

/// <summary>
/// Wheels act as impulses on their body before gravity and the contact solve, all computed from the same velocities:
/// suspension along the wheel's up axis at its mounting point; drive, brake and rolling resistance at the wheel's hub
/// (so hard acceleration does not unload the front wheels); side grip at the ground contact (so a vehicle on a slope
/// steeper than its track and centre of mass allow rolls over). Side grip is strongest while the wheel holds and
/// weakens by 30 % once it slides faster than 1.5 m/s, so a hard turn at speed skids rather than rolls. Forces are
/// limited by a grip ellipse on the suspension's load. Spring and damper default to values that carry the body's share
/// of weight at half travel, well damped.
/// </summary>
public sealed partial class PhysicsWorld
{
    private const float DampingRatio = 0.7f;
    private const float RollingResistance = 0.015f;

    /// <summary>Whether the last step listed any wheel on a body (so that a world without wheels walks no bodies).</summary>
    private bool _wheelsListed;

    /// <summary>Whether <see cref="ApplyWheels"/> has anything to do this step.</summary>
    private bool WheelsPending => _wheels.Count > 0 || _wheelsListed;

    private void ApplyWheels(float dt)
    {
        if (!WheelsPending) return;
        foreach (var b in _bodies) b.Wheels.Clear();
        _wheelsListed = false;
        foreach (var w in _wheels)
            if (w.Body is { IsRegistered: true } body)
            {
                body.Wheels.Add(w);
                _wheelsListed = true;
            }
        if (!_wheelsListed) return;
        foreach (var b in _bodies)
        {
            if (b.Wheels.Count == 0) continue;
            // A sleeping vehicle keeps its wheels' last state.
            if (!b.Solving) continue;
            int driven = 0;
            int grounded = 0;
            foreach (var w in b.Wheels) if (w.MotorTorque != 0f) driven++;
            // Every wheel works from the same velocities, then all push together: no wheel goes first.
            foreach (var w in b.Wheels) if (Suspension(b, w, dt)) grounded++;
            foreach (var w in b.Wheels) if (w.IsGrounded) Tyre(b, w, driven, grounded, dt);
            foreach (var w in b.Wheels)
            {
                if (!w.IsGrounded) continue;
                Push(b, w.SuspensionImpulse, w.MountPoint);
                Push(b, w.DriveImpulse, w.HubPoint);
                Push(b, w.SideImpulse, w.GroundPoint);
            }
        }
    }

    /// <summary>Casts the wheel's suspension; false (and the wheel in the air) when it meets nothing.</summary>
    private bool Suspension(RigidBody body, WheelCollider w, float dt)
    {
        var t = w.Transform;
        var rot = t.Rotation;
        var up = Vector3.Transform(Vector3.UnitY, rot);
        var mount = t.TransformPoint(w.Center);
        float length = w.SuspensionDistance + w.Radius;
        int mask = ~(1 << LayerMask.IgnoreRaycastLayer);
        if (!RayCore(mount, -up, length, mask, false, body, out var ground, out float dist, out var normal))
        {
            w.IsGrounded = false;
            w.Compression = 0f;
            w.SuspensionForce = 0f;
            w.GroundCollider = null;
            return false;
        }
        float share = body.Mass / body.Wheels.Count;
        float travel = MathF.Max(w.SuspensionDistance, 0.01f);
        float x = Math.Clamp(length - dist, 0f, travel);
        float k = w.SuspensionSpring > 0f ? w.SuspensionSpring : share * Gravity.Length() / (0.5f * travel);
        float c = w.SuspensionDamper > 0f ? w.SuspensionDamper : 2f * DampingRatio * MathF.Sqrt(k * share);
        float closing = Vector3.Dot(body.PointVelocity(mount), -up);
        float load = MathF.Max(0f, k * x + c * closing);
        w.SuspensionImpulse = up * (load * dt);
        w.MountPoint = mount;

        w.IsGrounded = true;
        w.Compression = x;
        w.SuspensionForce = load;
        w.GroundPoint = mount - up * dist;
        w.HubPoint = w.GroundPoint + up * MathF.Min(w.Radius, dist);
        w.GroundNormal = normal;
        w.GroundCollider = ground!.Collider;
        return true;
    }

    private static void Tyre(RigidBody body, WheelCollider w, int driven, int grounded, float dt)
    {
        var rot = w.Transform.Rotation;
        var up = Vector3.Transform(Vector3.UnitY, rot);
        var normal = w.GroundNormal;
        var forward = Vector3.Transform(Vector3.Transform(Vector3.UnitZ, rot), Quaternion.CreateFromAxisAngle(up, w.SteerAngle * Core.Mathf.Deg2Rad));
        forward = (forward - normal * Vector3.Dot(forward, normal)).SafeNormal();
        if (forward == Vector3.Zero) forward = Vector3.Transform(Vector3.UnitZ, rot);
        var side = Vector3.Cross(normal, forward);
        var v = body.PointVelocity(w.GroundPoint);
        float vLong = Vector3.Dot(v, forward), vLat = Vector3.Dot(v, side);
        float share = body.Mass / body.Wheels.Count;
        float load = w.SuspensionForce;

        float jLong = 0f;
        if (w.MotorTorque != 0f && driven > 0)
        {
            float fade = MathF.Sign(w.MotorTorque) == MathF.Sign(vLong) ? Math.Clamp(1f - MathF.Abs(vLong) / MathF.Max(w.TopSpeed, 0.1f), 0f, 1f) : 1f;
            jLong += w.MotorTorque * w.DriveAcceleration * body.Mass / driven * fade * dt;
        }
        float stop = MathF.Abs(vLong) * share;
        if (w.BrakeTorque > 0f) jLong -= MathF.Sign(vLong) * MathF.Min(stop, w.BrakeTorque * w.DriveAcceleration * share * dt);
        jLong -= MathF.Sign(vLong) * MathF.Min(stop, RollingResistance * load * dt);

        // The impulse that would stop the sideways slip at this contact, shared by the grounded wheels.
        float k = EffectiveMass(body, w.GroundPoint, side);
        float jLat = k > 1e-9f ? -vLat / k / grounded : 0f;
        float sideGrip = w.SidewaysGrip * (1f - 0.3f * Math.Clamp(MathF.Abs(vLat) / 1.5f, 0f, 1f));
        float maxLong = w.ForwardGrip * load * dt, maxLat = sideGrip * load * dt;
        if (maxLong <= 0f || maxLat <= 0f) { jLong = 0f; jLat = 0f; }
        else
        {
            float e = MathF.Sqrt((jLong / maxLong) * (jLong / maxLong) + (jLat / maxLat) * (jLat / maxLat));
            if (e > 1f) { jLong /= e; jLat /= e; }
        }
        w.DriveImpulse = forward * jLong;
        w.SideImpulse = side * jLat;
        w.SpinAngle = (w.SpinAngle + vLong / w.Radius * dt) % (2f * MathF.PI);
        w.RPM = vLong / (2f * MathF.PI * w.Radius) * 60f;
    }

    private static float EffectiveMass(RigidBody b, Vector3 at, Vector3 dir)
    {
        var rn = Vector3.Cross(at - b.ComWorld, dir);
        return Vector3.Dot(b.InvMass * dir, dir) + Vector3.Dot(rn, Vector3.TransformNormal(rn, b.InvInertiaWorld));
    }

    private static void Push(RigidBody b, Vector3 impulse, Vector3 at)
    {
        b.VelocityRef += b.InvMass * impulse;
        b.AngularVelocityRef += Vector3.TransformNormal(Vector3.Cross(at - b.ComWorld, impulse), b.InvInertiaWorld);
    }
}
