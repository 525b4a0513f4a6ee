using System.Numerics;
using Veldaro.Engine.Physics.Geometry;

namespace Veldaro.Engine.Physics.Simulation;

/// <summary>
/// A body's centre of mass and inertia from its solid colliders, each taking a share of the mass by volume. A body
/// without solid colliders is treated as a solid sphere of radius 0.5 at its origin. Matrices use System.Numerics'
/// row-vector convention (v' = v · M); only their 3×3 part is used.
/// </summary>
internal static class MassProperties
{
    /// <summary>
    /// Recomputes only when the mass, the centre-of-mass setting or a solid collider's size or distance from the body's
    /// origin changed (measured without rotations, so a turning body costs nothing). The colliders' shapes in the body's
    /// frame are derived from their world shapes and the body's pose only then.
    /// </summary>
    public static void Update(RigidBody b, Vector3 pos, Quaternion rot)
    {
        var key = Key(b);
        var shape = Vector4.Zero;
        foreach (var p in b.Colliders)
        {
            if (p.IsTrigger) continue;
            var s = p.Shape;
            float reach = (s.Center - pos).LengthSquared() + (s.P1 - s.P0).LengthSquared() * 3f;
            shape += new Vector4(reach, s.Radius, s.HalfExtents.X + s.HalfExtents.Y * 3f + s.HalfExtents.Z * 7f, (int)s.Kind + 1);
        }
        // Shapes are measured from world poses, so far from the origin they wobble by millimetres of float noise.
        if (b.MassValid && key == b.MassKey && Vector4.DistanceSquared(shape, b.MassShape) < 1e-4f) return;
        b.MassKey = key;
        b.MassShape = shape;
        b.MassValid = true;
        b.InertiaRotation = default;
        var invRot = Quaternion.Conjugate(rot);
        var back = -Vector3.Transform(pos, invRot);
        foreach (var p in b.Colliders) p.BodyLocal = p.Shape.Transformed(invRot, back);
        Compute(b);
    }

    /// <summary>
    /// Whether nothing but the colliders' shapes could have changed the mass properties since they were computed:
    /// with shapes that were not read again either, <see cref="Update"/> would find nothing to do.
    /// </summary>
    public static bool Settled(RigidBody b) => b.MassValid && Key(b) == b.MassKey;

    private static Vector4 Key(RigidBody b)
    {
        var com = b.HasCustomCenterOfMass ? b.CenterOfMass : Vector3.Zero;
        return new Vector4(b.Mass, b.HasCustomCenterOfMass ? 1f : 0f, com.X + com.Y * 3f + com.Z * 7f, b.Colliders.Count);
    }

    public static void Compute(RigidBody b)
    {
        float totalVolume = 0f;
        var centroid = Vector3.Zero;
        foreach (var p in b.Colliders)
        {
            if (p.IsTrigger) continue;
            float v = Volume(p.BodyLocal);
            totalVolume += v;
            centroid += p.BodyLocal.Center * v;
        }
        float m = b.Mass;
        Matrix4x4 inertia;
        if (totalVolume <= 1e-9f)
        {
            centroid = Vector3.Zero;
            inertia = Diagonal(new Vector3(0.4f * m * 0.25f));
        }
        else
        {
            centroid /= totalVolume;
            inertia = Zero();
            foreach (var p in b.Colliders)
            {
                if (p.IsTrigger) continue;
                float mi = m * Volume(p.BodyLocal) / totalVolume;
                Add(ref inertia, ShapeInertia(p.BodyLocal, mi));
                Add(ref inertia, Shift(p.BodyLocal.Center - centroid, mi));
            }
        }
        var com = centroid;
        if (b.HasCustomCenterOfMass)
        {
            com = b.CenterOfMass;
            Add(ref inertia, Shift(com - centroid, m));
        }
        b.ComLocal = com;
        inertia.M44 = 1f;
        b.InvInertiaLocal = Matrix4x4.Invert(inertia, out var inv) ? inv : Diagonal(new Vector3(1f / (0.1f * m)));
    }

    /// <summary>The world inverse inertia R·I⁻¹·Rᵀ with frozen rotation axes removed (rows and columns zeroed). Entry
    /// (i, j) is the product of the rotation's columns i and j through the local inverse; the entries of a frozen axis
    /// are not computed at all (an animal, free only to turn about its vertical, needs one entry of nine).</summary>
    public static Matrix4x4 WorldInverse(in Matrix4x4 invLocal, Quaternion rot, Vector3 angularMask)
    {
        float x = rot.X, y = rot.Y, z = rot.Z, w = rot.W;
        float xx = x * x, yy = y * y, zz = z * z, xy = x * y, xz = x * z, yz = y * z, wx = w * x, wy = w * y, wz = w * z;
        // Columns of the rotation matrix (row-vector convention: v' = v·R).
        var c1 = new Vector3(1f - 2f * (yy + zz), 2f * (xy - wz), 2f * (xz + wy));
        var c2 = new Vector3(2f * (xy + wz), 1f - 2f * (xx + zz), 2f * (yz - wx));
        var c3 = new Vector3(2f * (xz - wy), 2f * (yz + wx), 1f - 2f * (xx + yy));
        bool f1 = angularMask.X != 0f, f2 = angularMask.Y != 0f, f3 = angularMask.Z != 0f;
        var i1 = f1 ? Through(invLocal, c1) : Vector3.Zero;
        var i2 = f2 ? Through(invLocal, c2) : Vector3.Zero;
        var i3 = f3 ? Through(invLocal, c3) : Vector3.Zero;
        float m = angularMask == Vector3.One ? invLocal.M44 : 0f;
        return new Matrix4x4(
            f1 ? Vector3.Dot(c1, i1) : 0f, f1 && f2 ? Vector3.Dot(c1, i2) : 0f, f1 && f3 ? Vector3.Dot(c1, i3) : 0f, 0,
            f2 && f1 ? Vector3.Dot(c2, i1) : 0f, f2 ? Vector3.Dot(c2, i2) : 0f, f2 && f3 ? Vector3.Dot(c2, i3) : 0f, 0,
            f3 && f1 ? Vector3.Dot(c3, i1) : 0f, f3 && f2 ? Vector3.Dot(c3, i2) : 0f, f3 ? Vector3.Dot(c3, i3) : 0f, 0,
            0, 0, 0, m);
    }

    /// <summary>The local inverse (its 3×3 part) applied to a column vector.</summary>
    private static Vector3 Through(in Matrix4x4 a, Vector3 c) => new(
        a.M11 * c.X + a.M12 * c.Y + a.M13 * c.Z,
        a.M21 * c.X + a.M22 * c.Y + a.M23 * c.Z,
        a.M31 * c.X + a.M32 * c.Y + a.M33 * c.Z);

    private static float Volume(in WorldShape s) => s.Kind switch
    {
        ShapeKind.Sphere => 4f / 3f * MathF.PI * s.Radius * s.Radius * s.Radius,
        ShapeKind.Capsule => MathF.PI * s.Radius * s.Radius * ((s.P1 - s.P0).Length() + 4f / 3f * s.Radius),
        ShapeKind.Box => 8f * s.HalfExtents.X * s.HalfExtents.Y * s.HalfExtents.Z,
        _ => 0f,
    };

    private static Matrix4x4 ShapeInertia(in WorldShape s, float m)
    {
        switch (s.Kind)
        {
            case ShapeKind.Sphere:
                return Diagonal(new Vector3(0.4f * m * s.Radius * s.Radius));
            case ShapeKind.Capsule:
            {
                var axis = s.P1 - s.P0;
                float len = axis.Length();
                var a = len > 1e-6f ? axis / len : Vector3.UnitY;
                float r2 = s.Radius * s.Radius, h = len + 2f * s.Radius;
                float along = 0.5f * m * r2, across = m * (3f * r2 + h * h) / 12f;
                var t = Diagonal(new Vector3(across));
                Add(ref t, Scaled(Outer(a, a), along - across));
                return t;
            }
            default:
            {
                var h = s.HalfExtents;
                var d = Diagonal(new Vector3(m / 3f * (h.Y * h.Y + h.Z * h.Z), m / 3f * (h.X * h.X + h.Z * h.Z), m / 3f * (h.X * h.X + h.Y * h.Y)));
                var r = Matrix4x4.CreateFromQuaternion(s.Rotation);
                return Matrix4x4.Transpose(r) * d * r;
            }
        }
    }

    /// <summary>Parallel-axis term m(|d|²E − d dᵀ).</summary>
    private static Matrix4x4 Shift(Vector3 d, float m)
    {
        var t = Diagonal(new Vector3(d.LengthSquared() * m));
        Add(ref t, Scaled(Outer(d, d), -m));
        return t;
    }

    private static Matrix4x4 Zero() => new();

    private static Matrix4x4 Diagonal(Vector3 v) => new(v.X, 0, 0, 0, 0, v.Y, 0, 0, 0, 0, v.Z, 0, 0, 0, 0, 0);

    private static Matrix4x4 Outer(Vector3 a, Vector3 b)
        => new(a.X * b.X, a.X * b.Y, a.X * b.Z, 0, a.Y * b.X, a.Y * b.Y, a.Y * b.Z, 0, a.Z * b.X, a.Z * b.Y, a.Z * b.Z, 0, 0, 0, 0, 0);

    private static Matrix4x4 Scaled(Matrix4x4 m, float s) => m * s;

    private static void Add(ref Matrix4x4 a, in Matrix4x4 b) => a += b;
}
