using System.Numerics;
using Veldaro.Engine.Core;

namespace Veldaro.Engine.Physics;

/// <summary>
/// A wheel of a vehicle: a component on a child of the vehicle's <see cref="RigidBody"/>. Each physics step it casts
/// its suspension down its object's −up axis from its object's position, pushes the body up with a spring and damper,
/// drives it along the wheel's forward axis (turned by <see cref="SteerAngle"/> about up), brakes, and holds it
/// sideways by grip. The wheel is no collider: the vehicle needs its own collider for its body.
///
/// Drive model (tuned for the game's pad): <see cref="MotorTorque"/> is in drive units. All wheels of a body with a
/// non-zero torque share the push: with torque T on them, the vehicle accelerates at about T × <see cref="DriveAcceleration"/>
/// m/s² from rest on flat ground, fading to nothing at <see cref="TopSpeed"/>, limited by grip. At the pad's full push
/// (torque 4) a vehicle with linear damping 0.15 reaches about 12 m/s within 3 s. Positive torque drives along +z.
/// </summary>
public sealed class WheelCollider : Component
{
    private float _radius = 0.5f;

    public float Radius { get => _radius; set => _radius = MathF.Max(0.01f, value); }
    /// <summary>Travel of the suspension in metres.</summary>
    public float SuspensionDistance { get; set; } = 0.3f;
    /// <summary>Spring stiffness in N/m; 0 picks one that holds the body's share of weight at half travel.</summary>
    public float SuspensionSpring { get; set; }
    /// <summary>Damper in N·s/m; 0 picks a well-damped value for the spring.</summary>
    public float SuspensionDamper { get; set; }
    /// <summary>The wheel's centre relative to its object, in the object's axes.</summary>
    public Vector3 Center { get; set; }
    public float MotorTorque { get; set; }
    /// <summary>Braking: a torque B holds the vehicle back with up to B × <see cref="DriveAcceleration"/> m/s².</summary>
    public float BrakeTorque { get; set; }
    /// <summary>Degrees about the wheel's up axis; positive turns towards +x.</summary>
    public float SteerAngle { get; set; }
    public float DriveAcceleration { get; set; } = 2.2f;
    public float TopSpeed { get; set; } = 20f;
    /// <summary>Friction coefficient along the wheel's rolling direction.</summary>
    public float ForwardGrip { get; set; } = 1.5f;
    /// <summary>Friction coefficient across the wheel while it holds; 30 % less once it slides.</summary>
    public float SidewaysGrip { get; set; } = 1.3f;

    /// <summary>Whether the wheel touched ground in the last step.</summary>
    public bool IsGrounded { get; internal set; }
    /// <summary>Revolutions per minute of the rolling wheel (negative backwards).</summary>
    public float RPM { get; internal set; }
    /// <summary>The supporting force of the suspension in the last step, in newtons.</summary>
    public float SuspensionForce { get; internal set; }

    internal RigidBody? Body;
    internal float Compression;
    internal float SpinAngle;
    internal Vector3 GroundPoint, GroundNormal;
    internal Collider? GroundCollider;
    internal Vector3 MountPoint, HubPoint, SuspensionImpulse, DriveImpulse, SideImpulse;

    /// <summary>The visible wheel's centre (at the suspension's current length) and rotation (steer and spin).</summary>
    public void GetWorldPose(out Vector3 position, out Quaternion rotation)
    {
        var t = Transform;
        var rot = t.Rotation;
        var down = -Vector3.Transform(Vector3.UnitY, rot);
        float extension = IsGrounded ? SuspensionDistance - Compression : SuspensionDistance;
        position = t.TransformPoint(Center) + down * extension;
        rotation = rot * Quaternion.CreateFromAxisAngle(Vector3.UnitY, SteerAngle * Mathf.Deg2Rad)
                       * Quaternion.CreateFromAxisAngle(Vector3.UnitX, SpinAngle);
    }

    /// <summary>Where the wheel touches the ground, if it does.</summary>
    public bool GetGroundHit(out Vector3 point, out Vector3 normal, out Collider? collider)
    {
        point = GroundPoint;
        normal = GroundNormal;
        collider = GroundCollider;
        return IsGrounded;
    }

    protected internal override void OnEngineEnable() => PhysicsWorld.Of(World.Current).AddWheel(this);
    protected internal override void OnEngineDisable() => PhysicsWorld.Of(World.Current).RemoveWheel(this);
    protected internal override void OnEngineDestroy() => PhysicsWorld.Of(World.Current).RemoveWheel(this);
}
