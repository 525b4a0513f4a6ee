using System.Numerics;
using Veldaro.Engine.Core;
using Veldaro.Engine.Physics.Simulation;

namespace Veldaro.Engine.Physics;

/// <summary>The simulation state the world keeps on each body between and during steps.</summary>
public sealed partial class RigidBody
{
    internal bool IsRegistered;
    /// <summary>The body's transform, held while it is registered (read in every walk of a step).</summary>
    internal Transform Pose = null!;
    internal readonly List<ColliderProxy> Colliders = new();
    internal readonly List<WheelCollider> Wheels = new();

    internal Vector3 ForceAccum, AccelerationAccum, TorqueAccum, AngularAccelerationAccum, AngularImpulseAccum;
    internal bool HasMoveTarget, HasRotationTarget;
    internal Vector3 MoveTarget;
    internal Quaternion RotationTarget = Quaternion.Identity;

    internal bool Sleeping;
    internal int StillSteps;

    /// <summary>Pose of the transform's origin during the step.</summary>
    internal Vector3 SimPosition;
    internal Quaternion SimRotation = Quaternion.Identity;
    /// <summary>The pose the world last wrote to the transform; a different pose at the next step was set by the game.</summary>
    internal Vector3 LastWrittenPosition;
    internal Quaternion LastWrittenRotation;
    internal bool LastWrittenValid;

    internal Vector3 ComLocal;
    internal bool MassValid;
    internal Vector4 MassKey, MassShape;
    internal Vector3 ComWorld;
    internal bool ComWorldValid;
    /// <summary>1/m on free world axes, 0 on frozen ones (0 everywhere for kinematic or sleeping bodies).</summary>
    internal Vector3 InvMass;
    internal Matrix4x4 InvInertiaLocal = Matrix4x4.Identity;
    /// <summary>World inverse inertia with frozen rotation axes removed (row-vector convention).</summary>
    internal Matrix4x4 InvInertiaWorld;
    /// <summary>The rotation and rotation mask <see cref="InvInertiaWorld"/> was computed for.</summary>
    internal Quaternion InertiaRotation;
    internal Vector3 InertiaMask;
    internal Vector3 LinearMask = Vector3.One, AngularMask = Vector3.One;
    /// <summary>Split-impulse velocities that correct penetration without adding energy; cleared every step.</summary>
    internal Vector3 PseudoVelocity, PseudoAngularVelocity;
    /// <summary>The body's place in the solver's list during a step, valid while <see cref="SolverRound"/> is the
    /// solver's current round (a body without contact this step carries an older one).</summary>
    internal int SolverIndex = -1;
    internal int SolverRound;
    /// <summary>The contact search's reach for this body's motion in step <see cref="SweepStep"/>.</summary>
    internal float Sweep;
    internal long SweepStep;
    /// <summary>Whether the body moves under the solver this step (dynamic and awake).</summary>
    internal bool Solving;
}
