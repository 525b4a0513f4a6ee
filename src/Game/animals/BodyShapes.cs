using System.Numerics;

namespace Veldaro.Animals;

/// <summary>
/// The box shapes of a walking animal's poses (centre and size in its own frame): standing, lying, the shape it takes
/// before the run's life test (<see cref="BeforeRun"/>, given even to a dead animal) and the one it runs with. A
/// missing shape leaves the box as it is.
/// </summary>
public sealed record BodyShapes(
    (Vector3 Center, Vector3 Size)? Standing = null,
    (Vector3 Center, Vector3 Size)? Lying = null,
    (Vector3 Center, Vector3 Size)? BeforeRun = null,
    (Vector3 Center, Vector3 Size)? Running = null)
{
    /// <summary>No shapes: the box keeps its template's shape.</summary>
    public static readonly BodyShapes None = new();
}
