using System.Numerics;

namespace Veldaro.Engine.Physics.Geometry;

/// <summary>
/// A collider's shape placed in world space for one physics step: a sphere (Center, Radius), a capsule (segment
/// P0–P1, Radius), an oriented box (Center, Rotation, HalfExtents) or a heightfield (Field placed at Offset, the world
/// position of its sample (0, 0) at height 0).
/// </summary>
internal struct WorldShape
{
    public ShapeKind Kind;
    public Vector3 Center;
    public Vector3 P0;
    public Vector3 P1;
    public float Radius;
    public Quaternion Rotation;
    public Vector3 HalfExtents;
    public HeightField? Field;
    public Vector3 Offset;

    public static WorldShape Sphere(Vector3 center, float radius)
        => new() { Kind = ShapeKind.Sphere, Center = center, P0 = center, P1 = center, Radius = radius, Rotation = Quaternion.Identity };

    public static WorldShape Capsule(Vector3 p0, Vector3 p1, float radius)
        => new() { Kind = ShapeKind.Capsule, Center = (p0 + p1) * 0.5f, P0 = p0, P1 = p1, Radius = radius, Rotation = Quaternion.Identity };

    public static WorldShape Box(Vector3 center, Quaternion rotation, Vector3 halfExtents)
        => new() { Kind = ShapeKind.Box, Center = center, Rotation = rotation, HalfExtents = Vector3.Abs(halfExtents) };

    public static WorldShape Terrain(HeightField field, Vector3 offset)
        => new() { Kind = ShapeKind.Terrain, Field = field, Offset = offset, Rotation = Quaternion.Identity };

    public readonly Aabb Bounds()
    {
        switch (Kind)
        {
            case ShapeKind.Sphere:
                return Aabb.FromCenter(Center, new Vector3(Radius));
            case ShapeKind.Capsule:
                var r = new Vector3(Radius);
                return new Aabb(Vector3.Min(P0, P1) - r, Vector3.Max(P0, P1) + r);
            case ShapeKind.Box:
                // The rotation matrix's nine entries (rows: the box's axes), without building a full 4×4 matrix.
                var q = Rotation;
                float xx = q.X * q.X, yy = q.Y * q.Y, zz = q.Z * q.Z, xy = q.X * q.Y, xz = q.Z * q.X, yz = q.Y * q.Z;
                float wx = q.X * q.W, wy = q.Y * q.W, wz = q.Z * q.W;
                float m11 = 1f - 2f * (yy + zz), m12 = 2f * (xy + wz), m13 = 2f * (xz - wy);
                float m21 = 2f * (xy - wz), m22 = 1f - 2f * (zz + xx), m23 = 2f * (yz + wx);
                float m31 = 2f * (xz + wy), m32 = 2f * (yz - wx), m33 = 1f - 2f * (yy + xx);
                var ext = new Vector3(
                    MathF.Abs(m11) * HalfExtents.X + MathF.Abs(m21) * HalfExtents.Y + MathF.Abs(m31) * HalfExtents.Z,
                    MathF.Abs(m12) * HalfExtents.X + MathF.Abs(m22) * HalfExtents.Y + MathF.Abs(m32) * HalfExtents.Z,
                    MathF.Abs(m13) * HalfExtents.X + MathF.Abs(m23) * HalfExtents.Y + MathF.Abs(m33) * HalfExtents.Z);
                return Aabb.FromCenter(Center, ext);
            default:
                var f = Field!;
                return new Aabb(Offset + new Vector3(0, f.MinHeight, 0), Offset + new Vector3(f.SizeX, f.MaxHeight, f.SizeZ));
        }
    }

    /// <summary>The box's axes in world space (columns of its rotation).</summary>
    public readonly void BoxAxes(out Vector3 x, out Vector3 y, out Vector3 z)
    {
        x = Vector3.Transform(Vector3.UnitX, Rotation);
        y = Vector3.Transform(Vector3.UnitY, Rotation);
        z = Vector3.Transform(Vector3.UnitZ, Rotation);
    }

    /// <summary>The same shape moved rigidly by a rotation about the origin followed by a translation.</summary>
    public readonly WorldShape Transformed(Quaternion rotation, Vector3 translation)
    {
        var s = default(WorldShape);
        TransformInto(ref s, rotation, translation);
        return s;
    }

    /// <summary><see cref="Transformed"/> written straight into <paramref name="s"/> (another shape's storage, such as a
    /// collider's shape this step), without a copy on the way.</summary>
    public readonly void TransformInto(ref WorldShape s, Quaternion rotation, Vector3 translation)
    {
        s = this;
        s.Center = Vector3.Transform(Center, rotation) + translation;
        switch (Kind)
        {
            case ShapeKind.Sphere:
                // A sphere's end points are its centre; its rotation stays the identity.
                s.P0 = s.P1 = s.Center;
                return;
            case ShapeKind.Capsule:
                s.P0 = Vector3.Transform(P0, rotation) + translation;
                s.P1 = Vector3.Transform(P1, rotation) + translation;
                return;
            case ShapeKind.Box:
                s.Rotation = Quaternion.Normalize(rotation * Rotation);
                return;
        }
        s.P0 = Vector3.Transform(P0, rotation) + translation;
        s.P1 = Vector3.Transform(P1, rotation) + translation;
        s.Rotation = Quaternion.Normalize(rotation * Rotation);
    }
}
