using System.Numerics;
using Veldaro.Engine.Core;
using Veldaro.Engine.Physics.Simulation;

namespace Veldaro.Engine.Physics;

/// <summary>
/// Makes its object and every collider below it (down to the next body) one moving body. At each physics step the body
/// reads its pose from the transform (so a pose the game set since the last step counts, a teleport included), moves
/// under gravity, forces and contacts, and writes the pose back. A kinematic body is moved only by the game
/// (<see cref="MovePosition"/>, <see cref="MoveRotation"/> or its transform) and pushes dynamic bodies without being pushed.
/// </summary>
public sealed partial class RigidBody : Component
{
    private float _mass = 1f;
    private bool _kinematic;
    private Vector3 _velocity;
    private Vector3 _angularVelocity;
    private Vector3 _customCom;
    private bool _hasCustomCom;

    public float Mass { get => _mass; set { _mass = MathF.Max(1e-6f, value); WakeUp(); } }
    /// <summary>Linear damping per second: each step the velocity is divided by (1 + Drag·dt).</summary>
    public float Drag { get; set; }
    public float AngularDrag { get; set; } = 0.05f;
    public bool UseGravity { get; set; } = true;
    public float MaxAngularVelocity { get; set; } = 7f;
    /// <summary>Kinetic energy per unit mass below which a body that stays still for half a second falls asleep.</summary>
    public float SleepThreshold { get; set; } = 0.005f;

    public bool IsKinematic
    {
        get => _kinematic;
        set
        {
            if (_kinematic == value) return;
            _kinematic = value;
            WakeUp();
        }
    }

    /// <summary>Linear velocity in m/s. Components along frozen axes are kept but do not move the body.</summary>
    public Vector3 Velocity
    {
        get => _velocity;
        set
        {
            _velocity = value;
            if (value != Vector3.Zero) WakeUp();
        }
    }

    /// <summary>Angular velocity in radians per second (world axes).</summary>
    public Vector3 AngularVelocity
    {
        get => _angularVelocity;
        set
        {
            _angularVelocity = value;
            if (value != Vector3.Zero) WakeUp();
        }
    }

    /// <summary>The centre of mass in the body's frame (its transform's position and rotation, unscaled). By default the
    /// volume-weighted centre of its solid colliders; setting it keeps that value until <see cref="ResetCenterOfMass"/>.</summary>
    public Vector3 CenterOfMass
    {
        get => _hasCustomCom ? _customCom : ComLocal;
        set
        {
            _customCom = value;
            _hasCustomCom = true;
            ComLocal = value;
            WakeUp();
        }
    }

    public void ResetCenterOfMass() => _hasCustomCom = false;

    internal bool HasCustomCenterOfMass => _hasCustomCom;

    public Vector3 WorldCenterOfMass => Transform.Position + Vector3.Transform(CenterOfMass, Transform.Rotation);

    /// <summary>Frozen world axes. Changing them keeps the stored velocity.</summary>
    public RigidBodyConstraints Constraints
    {
        get => _constraints;
        set
        {
            _constraints = value;
            WakeUp();
        }
    }

    private RigidBodyConstraints _constraints;

    public Vector3 Position => Transform.Position;
    public Quaternion Rotation => Transform.Rotation;

    public void AddForce(Vector3 force, ForceMode mode = ForceMode.Force)
    {
        if (force == Vector3.Zero) return;
        switch (mode)
        {
            case ForceMode.Force: ForceAccum += force; break;
            case ForceMode.Acceleration: AccelerationAccum += force; break;
            case ForceMode.Impulse: _velocity += force / _mass; break;
            case ForceMode.VelocityChange: _velocity += force; break;
        }
        WakeUp();
    }

    public void AddForce(float x, float y, float z, ForceMode mode = ForceMode.Force) => AddForce(new Vector3(x, y, z), mode);

    /// <summary>A force given in the body's own axes.</summary>
    public void AddRelativeForce(Vector3 force, ForceMode mode = ForceMode.Force) => AddForce(Vector3.Transform(force, Transform.Rotation), mode);

    /// <summary>A torque in world axes. Force and Acceleration act at the next step; Impulse and VelocityChange too
    /// (the angular velocity shows them after that step).</summary>
    public void AddTorque(Vector3 torque, ForceMode mode = ForceMode.Force)
    {
        if (torque == Vector3.Zero) return;
        switch (mode)
        {
            case ForceMode.Force: TorqueAccum += torque; break;
            case ForceMode.Acceleration: AngularAccelerationAccum += torque; break;
            case ForceMode.Impulse: AngularImpulseAccum += torque; break;
            case ForceMode.VelocityChange: _angularVelocity += torque; break;
        }
        WakeUp();
    }

    public void AddRelativeTorque(Vector3 torque, ForceMode mode = ForceMode.Force) => AddTorque(Vector3.Transform(torque, Transform.Rotation), mode);

    /// <summary>A force applied at a world point: the force itself plus its torque about the centre of mass.</summary>
    public void AddForceAtPosition(Vector3 force, Vector3 position, ForceMode mode = ForceMode.Force)
    {
        AddForce(force, mode);
        AddTorque(Vector3.Cross(position - WorldCenterOfMass, force), mode);
    }

    /// <summary>The velocity of the body's material at a world point.</summary>
    public Vector3 GetPointVelocity(Vector3 worldPoint) => PointVelocity(worldPoint);

    /// <summary>Moves the body to a position during the next step (a kinematic body gets the velocity of that move).</summary>
    public void MovePosition(Vector3 position)
    {
        MoveTarget = position;
        HasMoveTarget = true;
        WakeUp();
    }

    public void MoveRotation(Quaternion rotation)
    {
        RotationTarget = Quaternion.Normalize(rotation);
        HasRotationTarget = true;
        WakeUp();
    }

    public bool IsSleeping() => Sleeping;

    /// <summary>Stops the body until something wakes it (a force, a velocity, a move, a pose set by the game, a hit).</summary>
    public void Sleep()
    {
        Sleeping = true;
        _velocity = Vector3.Zero;
        _angularVelocity = Vector3.Zero;
    }

    /// <summary>Falls asleep at rest: the free components stop; frozen ones keep their stored value.</summary>
    internal void FallAsleep()
    {
        Sleeping = true;
        var lm = LinearMask;
        var am = AngularMask;
        _velocity *= Vector3.One - lm;
        _angularVelocity *= Vector3.One - am;
    }

    public void WakeUp()
    {
        Sleeping = false;
        StillSteps = 0;
    }

    protected internal override void OnEngineEnable()
    {
        LastWrittenValid = false;
        Pose = Transform;
        PhysicsWorld.Of(World.Current).AddBody(this);
    }

    protected internal override void OnEngineDisable() => PhysicsWorld.Of(World.Current).RemoveBody(this);
    protected internal override void OnEngineDestroy() => PhysicsWorld.Of(World.Current).RemoveBody(this);

    internal Vector3 PointVelocity(Vector3 p)
    {
        var com = ComWorldValid ? ComWorld : WorldCenterOfMass;
        return _velocity + Vector3.Cross(_angularVelocity, p - com);
    }

    internal ref Vector3 VelocityRef => ref _velocity;
    internal ref Vector3 AngularVelocityRef => ref _angularVelocity;
}
