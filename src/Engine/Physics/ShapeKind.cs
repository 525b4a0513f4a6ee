namespace Veldaro.Engine.Physics;

/// <summary>The geometric kind of a collider, as contact handlers and ray hits see it.
/// A character controller reports <see cref="Capsule"/>.</summary>
public enum ShapeKind
{
    Sphere,
    Capsule,
    Box,
    Terrain,
}
