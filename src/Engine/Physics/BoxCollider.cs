using System.Numerics;
using Veldaro.Engine.Physics.Geometry;

namespace Veldaro.Engine.Physics;

/// <summary>A box of <see cref="Size"/> around <see cref="Center"/> in object space, turned and scaled with the object.
/// Centre and size may change at run time (a growing trigger raises its contacts at the next step).</summary>
public sealed class BoxCollider : Collider
{
    private Vector3 _center;
    private Vector3 _size = Vector3.One;

    public Vector3 Center { get => _center; set { _center = value; ShapeChanged(); } }
    public Vector3 Size { get => _size; set { _size = Vector3.Abs(value); ShapeChanged(); } }

    public override ShapeKind ShapeKind => ShapeKind.Box;

    internal override WorldShape ComputeShape()
    {
        var t = Transform;
        return WorldShape.Box(t.TransformPoint(_center), t.Rotation, _size * 0.5f * Vector3.Abs(t.LossyScale));
    }
}
