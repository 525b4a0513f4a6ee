using System.Numerics;
using System.Runtime.CompilerServices;

namespace Veldaro.Engine.Physics.Simulation;

/// <summary>Two colliders that touched (or overlapped, for a trigger pair) in a step, kept until they part.</summary>
internal sealed class ContactPair
{
    public ColliderProxy A = null!;
    public ColliderProxy B = null!;
    public PairKey Key;
    public bool Trigger;
    /// <summary>The step in which the pair last touched.</summary>
    public long LastSeen;
    /// <summary>Touching for the first time: the next dispatch raises Enter.</summary>
    public bool IsNew;
    public bool Removed;
    public Vector3 Point;
    /// <summary>From B towards A.</summary>
    public Vector3 Normal;
    public Vector3 VelocityA, VelocityB;
    /// <summary>The solver's final impulses per contact feature (normal, two tangents) and the step they are from,
    /// kept inside the record so that reading them does not reach into further objects.</summary>
    public FeatureImpulses Warm;
    public FeatureSteps WarmStep;
    /// <summary>Whether the solver's first body is this pair's B side (its normals are turned round).</summary>
    public bool WarmFlipped;

    /// <summary>Reused for every call of this pair (one per side).</summary>
    public readonly Collision ForA = new(), ForB = new();

    /// <summary>Three impulses for each contact feature.</summary>
    [InlineArray(3 * Geometry.ContactPoint.MaxFeature)]
    internal struct FeatureImpulses
    {
        private float _first;
    }

    /// <summary>A step number for each contact feature.</summary>
    [InlineArray(Geometry.ContactPoint.MaxFeature)]
    internal struct FeatureSteps
    {
        private long _first;
    }
}
