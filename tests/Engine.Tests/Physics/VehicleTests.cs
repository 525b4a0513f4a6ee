/*
 * Drives a four-wheeled vehicle over terrain to check speed, suspension, climbing, steering and
 * rolling over. Atv builds the body, chassis box and wheels; the tests then let it settle or set
 * torque and steering, run the steps and read the body's pose and velocity. Terrain height is
 * slope times x, so the flat default lies at y = 0. A step is 0.02 s, which makes 150 steps three
 * seconds.
 */
using System.Numerics;
using Veldaro.Engine.Core;
using Veldaro.Engine.Physics;
using PhysicsApi = Veldaro.Engine.Physics.Physics;

namespace Veldaro.Engine.Tests.Physics;

public class VehicleTests
{
    /// <summary>An all-terrain vehicle: a 1.2 × 0.6 × 2 m body with four wheels of radius 0.35 on 0.3 m of travel.</summary>
    internal static (RigidBody body, WheelCollider[] wheels) Atv(PhysicsScene s, Vector3 position, float yaw)
    {
        var car = s.Object("atv", position);
        car.Transform.Rotation = Quaternion.Euler(0, yaw, 0);
        var body = s.Body(car, mass: 250f);
        body.Drag = 0.15f;
        body.AngularDrag = 0.5f;
        var chassis = car.AddComponent<BoxCollider>();
        chassis.Size = new Vector3(1.2f, 0.6f, 2f);
        var wheels = new WheelCollider[4];
        int i = 0;
        // Wheels 0 and 1 are the front pair at z = 0.8, 2 and 3 the rear pair.
        // SteeringTurnsTheVehicle steers by these indices, so the order must hold.
        foreach (var (x, z) in new[] { (-0.6f, 0.8f), (0.6f, 0.8f), (-0.6f, -0.8f), (0.6f, -0.8f) })
        {
            var w = new GameObject($"wheel{i}");
            w.Transform.SetParent(car.Transform, false);
            w.Transform.LocalPosition = new Vector3(x, -0.1f, z);
            wheels[i] = w.AddComponent<WheelCollider>();
            wheels[i].Radius = 0.35f;
            wheels[i].SuspensionDistance = 0.3f;
            i++;
        }
        return (body, wheels);
    }

    private static void Torque(WheelCollider[] wheels, float torque)
    {
        foreach (var w in wheels) w.MotorTorque = torque;
    }

    [Theory]
    [InlineData(0f, 4f)]
    [InlineData(180f, -4f)]
    public void FullPadPushReachesAbout12MetersPerSecondWithin3Seconds(float yaw, float torque)
    {
        using var s = new PhysicsScene();
        s.Terrain();
        var (body, wheels) = Atv(s, new Vector3(0, 0.8f, -40), yaw);
        s.Steps(50);
        Assert.True(wheels.All(w => w.IsGrounded));
        // Torque acts along the vehicle's own forward axis. Turned by 180° it faces -z, so a
        // torque of -4 drives it backwards towards +z and both cases expect the same positive v.Z.
        Torque(wheels, torque);
        s.Steps(150);
        var v = body.Velocity;
        Assert.InRange(v.Z, 11f, 13.5f);
        Assert.InRange(MathF.Abs(v.X), 0f, 0.3f);
        Assert.True(Vector3.Transform(Vector3.UnitY, body.Rotation).Y > 0.98f);
    }

    [Fact]
    public void StandsOnItsSuspensionAtRest()
    {
        using var s = new PhysicsScene();
        s.Terrain();
        var (body, wheels) = Atv(s, new Vector3(0, 1.2f, 0), 0f);
        s.Steps(150);
        Assert.True(body.Velocity.Length() < 0.05f);
        wheels[0].GetWorldPose(out var centre, out _);
        Assert.Equal(0.35f, centre.Y, 1);
        // At rest the springs together carry the whole weight, 250 · 9.81 ≈ 2452 N, within 10 %. A
        // chassis touching the ground would take part of it away.
        Assert.InRange(wheels.Sum(w => w.SuspensionForce), 0.9f * 250f * 9.81f, 1.1f * 250f * 9.81f);
    }

    [Fact]
    public void ClimbsAGentleSlope()
    {
        using var s = new PhysicsScene();
        s.Terrain(slope: 0.15f);
        // The ground at x = -40 lies at 0.15 · -40 = -6, so the start is 0.8 above it. A yaw of
        // 90° faces +x, which is uphill.
        var (body, wheels) = Atv(s, new Vector3(-40, -6f + 0.8f, 0), 90f);
        s.Steps(50);
        Torque(wheels, 4f);
        s.Steps(250);
        Assert.True(body.Position.X > -10f);
        Assert.True(Vector3.Transform(Vector3.UnitY, body.Rotation).Y > 0.95f);
    }

    [Fact]
    public void SteeringTurnsTheVehicle()
    {
        using var s = new PhysicsScene();
        s.Terrain();
        var (body, wheels) = Atv(s, new Vector3(0, 0.8f, -20), 0f);
        Torque(wheels, 4f);
        wheels[0].SteerAngle = wheels[1].SteerAngle = 20f;
        s.Steps(150);
        float yaw = body.Rotation.EulerAngles.Y;
        // The angle is read as 0 to 360, so this asks for a turn of at least 30° to either side:
        // -40° would read as 320°.
        Assert.InRange(yaw, 30f, 330f);
        Assert.True(Vector3.Transform(Vector3.UnitY, body.Rotation).Y > 0.9f);
    }

    [Theory]
    [InlineData(0.5f, false)]
    [InlineData(1.4f, true)]
    public void RollsOverOnASteepSideSlopeOnly(float slope, bool rolls)
    {
        using var s = new PhysicsScene();
        s.Terrain(slope);
        var (body, _) = Atv(s, new Vector3(0, 1.2f, 0), 0f);
        body.Transform.Rotation = Quaternion.Euler(0, 0, -MathF.Atan(slope) * Mathf.Rad2Deg);
        s.Steps(200);
        var up = Vector3.Transform(Vector3.UnitY, body.Rotation);
        // An up.Y below 0.3 means a tilt of more than about 72°. Merely standing on the 1.4 slope
        // would give 1 / √2.96 ≈ 0.58, so the steep case passes only after a real roll.
        Assert.Equal(rolls, up.Y < 0.3f);
    }

    [Theory]
    [InlineData(0f, false)]
    [InlineData(180f, true)]
    public void UpRayOfAnOverturnedVehicleMeetsTheTerrain(float roll, bool meets)
    {
        using var s = new PhysicsScene();
        s.Terrain();
        var (body, _) = Atv(s, new Vector3(0, 1.2f, 0), 0f);
        body.Transform.Rotation = Quaternion.Euler(0, 0, roll);
        s.Steps(100);
        var up = Vector3.Transform(Vector3.UnitY, body.Rotation);
        // The start is 5 m to the side in x and z, so the ray clears the vehicle. Upside down, the
        // up vector points at the ground.
        bool hit = PhysicsApi.Raycast(body.Position + new Vector3(5, 1, 5), up, out var h, 20f);
        Assert.Equal(meets, hit && h.Collider.Name == "Terrain");
    }
}
