using System.Numerics;
using Veldaro.Engine.Physics.Geometry;

namespace Veldaro.Engine.Physics;

/// <summary>
/// A capsule around <see cref="Center"/> along the object's axis <see cref="Direction"/> (0 = x, 1 = y, 2 = z).
/// <see cref="Height"/> is the full length including both caps; it scales with that axis, the radius with the larger
/// of the two others.
/// </summary>
public sealed class CapsuleCollider : Collider
{
    private Vector3 _center;
    private float _radius = 0.5f;
    private float _height = 2f;
    private int _direction = 1;

    public Vector3 Center { get => _center; set { _center = value; ShapeChanged(); } }
    public float Radius { get => _radius; set { _radius = MathF.Max(0f, value); ShapeChanged(); } }
    public float Height { get => _height; set { _height = MathF.Max(0f, value); ShapeChanged(); } }
    public int Direction { get => _direction; set { _direction = Math.Clamp(value, 0, 2); ShapeChanged(); } }

    public override ShapeKind ShapeKind => ShapeKind.Capsule;

    internal override WorldShape ComputeShape()
    {
        var t = Transform;
        var s = Vector3.Abs(t.LossyScale);
        float axisScale = s[_direction];
        float radiusScale = MathF.Max(s[(_direction + 1) % 3], s[(_direction + 2) % 3]);
        float r = _radius * radiusScale;
        float half = MathF.Max(0f, _height * axisScale * 0.5f - r);
        var local = Vector3.Zero;
        local[_direction] = 1f;
        var axis = Vector3.Transform(local, t.Rotation);
        var c = t.TransformPoint(_center);
        return WorldShape.Capsule(c - axis * half, c + axis * half, r);
    }
}
