using System.Numerics;

namespace Veldaro.Engine.Physics.Simulation;

/// <summary>A solved body's working velocities (frozen components removed) and split-impulse velocities.</summary>
internal struct SolverBody
{
    public Vector3 V, W;
    public Vector3 PseudoV, PseudoW;
}
