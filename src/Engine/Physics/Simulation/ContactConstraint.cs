using System.Numerics;

namespace Veldaro.Engine.Physics.Simulation;

/// <summary>
/// One contact point between a solved body A and either a solved body B or something that does not move under the
/// solver (static, kinematic, sleeping, a controller; its velocity is folded into <see cref="Bias"/>). The normal points
/// from B towards A. Each of the three directions (normal, two tangents) keeps its lever arms (r × d), the linear and
/// angular velocity changes per unit impulse, so that an iteration is a few dot products.
/// </summary>
internal struct ContactConstraint
{
    /// <summary>Indices into the solver's body list; B is -1 for an unsolved side.</summary>
    public int A, B;
    public int Island;
    public Row N, T1, T2;
    /// <summary>Relative velocity contributed by the unsolved sides (A's minus B's).</summary>
    public Vector3 Bias;
    public float Depth;
    public float TargetNormalVelocity;
    public float Friction;
    public float PositionImpulse;
    /// <summary>Where the final impulses are kept for the next step (null when the pair is not touching).</summary>
    public ContactPair? Pair;
    public int Feature;

    /// <summary>One direction of the contact.</summary>
    internal struct Row
    {
        public Vector3 Dir;
        public Vector3 ArmA, ArmB;
        public Vector3 LinA, LinB;
        public Vector3 SpinA, SpinB;
        public float Mass;
        public float Impulse;
    }
}
