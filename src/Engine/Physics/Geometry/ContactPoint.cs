using System.Numerics;

namespace Veldaro.Engine.Physics.Geometry;

/// <summary>One point of contact: where, the normal pointing from the other shape towards this one, and the
/// penetration depth (negative for a gap).</summary>
internal struct ContactPoint
{
    public Vector3 Point;
    public Vector3 Normal;
    public float Depth;

    public ContactPoint(Vector3 point, Vector3 normal, float depth)
    {
        Point = point;
        Normal = normal;
        Depth = depth;
    }
}
