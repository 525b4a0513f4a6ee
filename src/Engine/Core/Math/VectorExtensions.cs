using System.Numerics;

namespace Veldaro.Engine.Core;

/// <summary>
/// The game's vector conventions on top of System.Numerics: the world is left-handed with y up,
/// forward is +z and right is +x.
/// </summary>
public static class VectorExtensions
{
    /// <summary>Vectors at or below this length normalise to zero.</summary>
    public const float NormalizeEpsilon = 1e-5f;

    extension(Vector3)
    {
        public static Vector3 Forward => new(0, 0, 1);
        public static Vector3 Back => new(0, 0, -1);
        public static Vector3 Up => new(0, 1, 0);
        public static Vector3 Down => new(0, -1, 0);
        public static Vector3 Right => new(1, 0, 0);
        public static Vector3 Left => new(-1, 0, 0);

        /// <summary>The angle between two vectors in degrees, in [0, 180]; 0 when either is (near) zero.</summary>
        public static float Angle(Vector3 from, Vector3 to) => Vector3.AngleRad(from, to) * Mathf.Rad2Deg;

        /// <summary>The angle between two vectors in radians, in [0, π]; 0 when |u||v| &lt; 1e-15.</summary>
        public static float AngleRad(Vector3 from, Vector3 to)
        {
            double denom = Math.Sqrt((double)from.LengthSquared() * to.LengthSquared());
            if (denom < 1e-15) return 0f;
            double dot = Math.Clamp(Vector3.Dot(from, to) / denom, -1.0, 1.0);
            return (float)Math.Acos(dot);
        }

        /// <summary>The signed angle in degrees from one vector to another around an axis.</summary>
        public static float SignedAngle(Vector3 from, Vector3 to, Vector3 axis)
        {
            var unsigned = Vector3.Angle(from, to);
            var sign = MathF.Sign(Vector3.Dot(axis, Vector3.Cross(from, to)));
            return sign < 0 ? -unsigned : unsigned;
        }

        /// <summary>Moves a point towards a target by at most maxDistance, never past it.</summary>
        public static Vector3 MoveTowards(Vector3 current, Vector3 target, float maxDistance)
        {
            var delta = target - current;
            var dist = delta.Length();
            if (dist <= maxDistance || dist == 0f) return target;
            return current + delta / dist * maxDistance;
        }

        public static Vector3 ProjectOnPlane(Vector3 v, Vector3 planeNormal)
        {
            var sq = planeNormal.LengthSquared();
            if (sq < Mathf.Epsilon) return v;
            return v - planeNormal * (Vector3.Dot(v, planeNormal) / sq);
        }

        public static Vector3 Project(Vector3 v, Vector3 onNormal)
        {
            var sq = onNormal.LengthSquared();
            if (sq < Mathf.Epsilon) return Vector3.Zero;
            return onNormal * (Vector3.Dot(v, onNormal) / sq);
        }

        /// <summary>Linear interpolation with t clamped to [0, 1].</summary>
        public static Vector3 LerpClamped(Vector3 a, Vector3 b, float t) => Vector3.Lerp(a, b, Mathf.Clamp01(t));

        public static Vector3 ClampMagnitude(Vector3 v, float max)
        {
            var len = v.Length();
            return len > max && len > 0 ? v / len * max : v;
        }
    }

    extension(Vector3 v)
    {
        /// <summary>The unit vector, or zero when the length is at most 1e-5.</summary>
        public Vector3 Normalized
        {
            get
            {
                var len = v.Length();
                return len > NormalizeEpsilon ? v / len : Vector3.Zero;
            }
        }

        public float Magnitude => v.Length();
        public float SqrMagnitude => v.LengthSquared();
        public Vector3 WithY(float y) => new(v.X, y, v.Z);
        public Vector3 Flat => new(v.X, 0, v.Z);
    }

    extension(Vector2 v)
    {
        public Vector2 Normalized
        {
            get
            {
                var len = v.Length();
                return len > NormalizeEpsilon ? v / len : Vector2.Zero;
            }
        }

        public float Magnitude => v.Length();
    }
}
