using System.Numerics;

namespace Veldaro.Engine.Core;

/// <summary>
/// Rotations as the game's formulas expect them. Euler(x, y, z) applies z, then x, then y (degrees).
/// Composition follows System.Numerics: <c>a * b</c> applies b first, then a.
/// Never build rotations with System.Numerics' look-at or world matrices: they are right-handed.
/// </summary>
public static class QuaternionExtensions
{
    extension(Quaternion)
    {
        /// <summary>Rotation from Euler angles in degrees: z first, then x, then y.</summary>
        public static Quaternion Euler(float x, float y, float z)
            => Quaternion.CreateFromYawPitchRoll(y * Mathf.Deg2Rad, x * Mathf.Deg2Rad, z * Mathf.Deg2Rad);

        public static Quaternion Euler(Vector3 angles) => Quaternion.Euler(angles.X, angles.Y, angles.Z);

        /// <summary>Rotation by an angle in degrees around an axis.</summary>
        public static Quaternion AngleAxis(float degrees, Vector3 axis)
        {
            var n = axis.Normalized;
            if (n == Vector3.Zero) return Quaternion.Identity;
            return Quaternion.CreateFromAxisAngle(n, degrees * Mathf.Deg2Rad);
        }

        /// <summary>
        /// The rotation whose forward (+z) is the given direction and whose up is as close to <paramref name="up"/>
        /// as possible. A zero direction gives the identity.
        /// </summary>
        public static Quaternion LookRotation(Vector3 forward, Vector3 up)
        {
            var f = forward.Normalized;
            if (f == Vector3.Zero) return Quaternion.Identity;
            var r = Vector3.Cross(up, f).Normalized;
            if (r == Vector3.Zero)
            {
                // Looking straight along up: pick any right that is perpendicular.
                r = Vector3.Cross(Vector3.UnitZ, f).Normalized;
                if (r == Vector3.Zero) r = Vector3.Cross(Vector3.UnitX, f).Normalized;
            }
            var u = Vector3.Cross(f, r);
            // Columns of the rotation matrix are the images of x, y and z: right, up, forward.
            // System.Numerics stores rows as basis images (row-vector convention).
            var m = new Matrix4x4(
                r.X, r.Y, r.Z, 0,
                u.X, u.Y, u.Z, 0,
                f.X, f.Y, f.Z, 0,
                0, 0, 0, 1);
            return Quaternion.Normalize(Quaternion.CreateFromRotationMatrix(m));
        }

        public static Quaternion LookRotation(Vector3 forward) => Quaternion.LookRotation(forward, Vector3.UnitY);

        /// <summary>Spherical interpolation along the shorter arc with t clamped to [0, 1]; exactly b at t ≥ 1.</summary>
        public static Quaternion SlerpClamped(Quaternion a, Quaternion b, float t)
        {
            if (t <= 0f) return a;
            if (t >= 1f) return b;
            return Quaternion.Slerp(a, b, t);
        }

        /// <summary>The angle in degrees between two rotations, in [0, 180].</summary>
        public static float Angle(Quaternion a, Quaternion b)
        {
            var dot = MathF.Min(MathF.Abs(Quaternion.Dot(Quaternion.Normalize(a), Quaternion.Normalize(b))), 1f);
            return dot > 1f - 1e-6f ? 0f : MathF.Acos(dot) * 2f * Mathf.Rad2Deg;
        }

        /// <summary>Rotates from one rotation towards another by at most maxDegrees, never past it.</summary>
        public static Quaternion RotateTowards(Quaternion from, Quaternion to, float maxDegrees)
        {
            var angle = Quaternion.Angle(from, to);
            if (angle == 0f) return to;
            return Quaternion.SlerpClamped(from, to, MathF.Min(1f, maxDegrees / angle));
        }

        /// <summary>The rotation that turns one direction into another.</summary>
        public static Quaternion FromToRotation(Vector3 from, Vector3 to)
        {
            var a = from.Normalized;
            var b = to.Normalized;
            if (a == Vector3.Zero || b == Vector3.Zero) return Quaternion.Identity;
            var dot = Vector3.Dot(a, b);
            if (dot > 1f - 1e-6f) return Quaternion.Identity;
            if (dot < -1f + 1e-6f)
            {
                var axis = Vector3.Cross(Vector3.UnitX, a);
                if (axis.LengthSquared() < 1e-6f) axis = Vector3.Cross(Vector3.UnitY, a);
                return Quaternion.CreateFromAxisAngle(axis.Normalized, MathF.PI);
            }
            var c = Vector3.Cross(a, b);
            return Quaternion.Normalize(new Quaternion(c, 1f + dot));
        }
    }

    extension(Quaternion q)
    {
        /// <summary>Euler angles in degrees, each in [0, 360), such that Euler(result) == q.</summary>
        public Vector3 EulerAngles
        {
            get
            {
                var n = Quaternion.Normalize(q);
                float x = n.X, y = n.Y, z = n.Z, w = n.W;
                float sinPitch = 2f * (w * x - y * z);
                float pitch, yaw, roll;
                if (MathF.Abs(sinPitch) >= 0.99999f)
                {
                    pitch = MathF.CopySign(MathF.PI / 2f, sinPitch);
                    yaw = 2f * MathF.Atan2(y, w);
                    roll = 0f;
                }
                else
                {
                    pitch = MathF.Asin(sinPitch);
                    yaw = MathF.Atan2(2f * (w * y + x * z), 1f - 2f * (x * x + y * y));
                    roll = MathF.Atan2(2f * (w * z + x * y), 1f - 2f * (x * x + z * z));
                }
                return new Vector3(Wrap360(pitch * Mathf.Rad2Deg), Wrap360(yaw * Mathf.Rad2Deg), Wrap360(roll * Mathf.Rad2Deg));
            }
        }

        /// <summary>Applies the rotation to a vector.</summary>
        public Vector3 Rotate(Vector3 v) => Vector3.Transform(v, q);

        public Vector3 Forward => Vector3.Transform(Vector3.UnitZ, q);
        public Vector3 RightDir => Vector3.Transform(Vector3.UnitX, q);
        public Vector3 UpDir => Vector3.Transform(Vector3.UnitY, q);
    }

    internal static float Wrap360(float degrees)
    {
        var r = degrees % 360f;
        if (r < 0f) r += 360f;
        if (r >= 360f - 1e-4f) r = 0f;
        return r;
    }
}
