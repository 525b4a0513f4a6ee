using System.Numerics;

namespace Veldaro.Engine.Physics.Simulation;

/// <summary>
/// One contact point between a solved body A and either a solved body B or something that does not move under the
/// solver (static, kinematic, sleeping, a controller; its velocity is folded into <see cref="ExtraVelocity"/>).
/// The normal points from B towards A.
/// </summary>
internal struct ContactConstraint
{
    public RigidBody? A;
    public RigidBody? B;
    public Vector3 Normal;
    public Vector3 RA, RB;
    /// <summary>Velocity of the unsolved sides at the point, as A's minus B's.</summary>
    public Vector3 ExtraVelocity;
    public float Depth;
    public float NormalMass;
    public float TargetNormalVelocity;
    public float Friction;
    public float NormalImpulse;
    public Vector3 TangentImpulse;
    public float PositionImpulse;
}
