using System.Numerics;
using Veldaro.Engine.Physics.Geometry;

namespace Veldaro.Engine.Physics;

/// <summary>
/// Wheels act as impulses on their body before the contact solve: suspension along the wheel's up axis at its
/// mounting point, and drive, brake, rolling resistance and side grip at the ground contact, all limited by a grip
/// ellipse on the suspension's load. Spring and damper default to values that carry the body's share of weight at
/// half travel, well damped.
/// </summary>
public sealed partial class PhysicsWorld
{
    private const float DampingRatio = 0.7f;
    private const float RollingResistance = 0.015f;

    private void ApplyWheels(float dt)
    {
        foreach (var b in _bodies) b.Wheels.Clear();
        foreach (var w in _wheels)
            if (w.Body is { IsRegistered: true } body) body.Wheels.Add(w);
        foreach (var b in _bodies)
        {
            if (b.Wheels.Count == 0) continue;
            if (!b.Solving)
            {
                foreach (var w in b.Wheels) w.IsGrounded = false;
                continue;
            }
            int driven = 0;
            foreach (var w in b.Wheels) if (w.MotorTorque != 0f) driven++;
            foreach (var w in b.Wheels) Wheel(b, w, driven, dt);
        }
    }

    private void Wheel(RigidBody body, WheelCollider w, int driven, float dt)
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
            return;
        }
        float share = body.Mass / body.Wheels.Count;
        float travel = MathF.Max(w.SuspensionDistance, 0.01f);
        float x = Math.Clamp(length - dist, 0f, travel);
        float k = w.SuspensionSpring > 0f ? w.SuspensionSpring : share * Gravity.Length() / (0.5f * travel);
        float c = w.SuspensionDamper > 0f ? w.SuspensionDamper : 2f * DampingRatio * MathF.Sqrt(k * share);
        float closing = Vector3.Dot(body.PointVelocity(mount), -up);
        float load = MathF.Max(0f, k * x + c * closing);
        Push(body, up * (load * dt), mount);

        var contact = mount - up * dist;
        var forward = Vector3.Transform(Vector3.Transform(Vector3.UnitZ, rot), Quaternion.CreateFromAxisAngle(up, w.SteerAngle * Core.Mathf.Deg2Rad));
        forward = (forward - normal * Vector3.Dot(forward, normal)).SafeNormal();
        if (forward == Vector3.Zero) forward = Vector3.Transform(Vector3.UnitZ, rot);
        var side = Vector3.Cross(normal, forward);
        var v = body.PointVelocity(contact);
        float vLong = Vector3.Dot(v, forward), vLat = Vector3.Dot(v, side);

        float jLong = 0f;
        if (w.MotorTorque != 0f && driven > 0)
        {
            float fade = MathF.Sign(w.MotorTorque) == MathF.Sign(vLong) ? Math.Clamp(1f - MathF.Abs(vLong) / MathF.Max(w.TopSpeed, 0.1f), 0f, 1f) : 1f;
            jLong += w.MotorTorque * w.DriveAcceleration * body.Mass / driven * fade * dt;
        }
        float stop = MathF.Abs(vLong) * share;
        if (w.BrakeTorque > 0f) jLong -= MathF.Sign(vLong) * MathF.Min(stop, w.BrakeTorque * w.DriveAcceleration * share * dt);
        jLong -= MathF.Sign(vLong) * MathF.Min(stop, RollingResistance * load * dt);
        float jLat = -vLat * share;
        float maxLong = w.ForwardGrip * load * dt, maxLat = w.SidewaysGrip * load * dt;
        if (maxLong <= 0f || maxLat <= 0f) { jLong = 0f; jLat = 0f; }
        else
        {
            float e = MathF.Sqrt((jLong / maxLong) * (jLong / maxLong) + (jLat / maxLat) * (jLat / maxLat));
            if (e > 1f) { jLong /= e; jLat /= e; }
        }
        Push(body, forward * jLong + side * jLat, contact);

        w.IsGrounded = true;
        w.Compression = x;
        w.SuspensionForce = load;
        w.GroundPoint = contact;
        w.GroundNormal = normal;
        w.GroundCollider = ground!.Collider;
        w.SpinAngle = (w.SpinAngle + vLong / w.Radius * dt) % (2f * MathF.PI);
        w.RPM = vLong / (2f * MathF.PI * w.Radius) * 60f;
    }

    private static void Push(RigidBody b, Vector3 impulse, Vector3 at)
    {
        b.VelocityRef += b.InvMass * impulse;
        b.AngularVelocityRef += Vector3.TransformNormal(Vector3.Cross(at - b.ComWorld, impulse), b.InvInertiaWorld);
    }
}
