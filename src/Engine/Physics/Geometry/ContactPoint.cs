using System.Numerics;

namespace Veldaro.Engine.Physics.Geometry;

/// <summary>One point of contact: where, the normal pointing from the other shape towards this one, the penetration
/// depth (negative for a gap), and which feature of the pair it is (a box corner, a capsule's sphere), stable from step
/// to step so that the solver can start from the last step's impulses.</summary>
internal struct ContactPoint
{
    public const int MaxFeature = 17;

    public Vector3 Point;
    public Vector3 Normal;
    public float Depth;
    public int Feature;

    public ContactPoint(Vector3 point, Vector3 normal, float depth, int feature = 0)
    {
        Point = point;
        Normal = normal;
        Depth = depth;
        Feature = feature;
    }
}
