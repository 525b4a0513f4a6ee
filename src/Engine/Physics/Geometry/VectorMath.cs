using System.Numerics;

namespace Veldaro.Engine.Physics.Geometry;

/// <summary>Small vector helpers local to the physics code.</summary>
internal static class VectorMath
{
    /// <summary>The unit vector, or zero when the length is below 1e-9.</summary>
    public static Vector3 SafeNormal(this Vector3 v)
    {
        float len = v.Length();
        return len > 1e-9f ? v / len : Vector3.Zero;
    }

    /// <summary>Any unit vector perpendicular to a unit vector n.</summary>
    public static Vector3 AnyPerpendicular(Vector3 n)
    {
        var a = MathF.Abs(n.X) < 0.9f ? Vector3.UnitX : Vector3.UnitY;
        return Vector3.Normalize(Vector3.Cross(n, a));
    }
}
