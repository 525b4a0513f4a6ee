namespace Veldaro.Engine.Physics.Simulation;

/// <summary>An unordered pair of colliders by their never-reused instance ids.</summary>
internal readonly record struct PairKey(long Lo, long Hi)
{
    public static PairKey Of(long a, long b) => a < b ? new PairKey(a, b) : new PairKey(b, a);
}
