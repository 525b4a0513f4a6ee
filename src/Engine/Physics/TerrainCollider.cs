using System.Numerics;
using Veldaro.Engine.Physics.Geometry;

namespace Veldaro.Engine.Physics;

/// <summary>
/// The ground: a <see cref="HeightField"/> placed at the object's position (rotation and scale are not applied).
/// It is solid below its surface. The ground object of a scene is named "Terrain".
/// </summary>
public sealed class TerrainCollider : Collider
{
    private HeightField _field = new(2, 2, 1f);

    public HeightField HeightField { get => _field; set { _field = value ?? throw new ArgumentNullException(nameof(value)); ShapeChanged(); } }

    public override ShapeKind ShapeKind => ShapeKind.Terrain;

    /// <summary>The surface height at world (x, z); outside the grid the nearest edge's.</summary>
    public float SampleHeight(float x, float z)
    {
        var p = Transform.Position;
        return p.Y + _field.SampleHeight(x - p.X, z - p.Z);
    }

    /// <summary>The surface normal at world (x, z).</summary>
    public Vector3 SampleNormal(float x, float z)
    {
        var p = Transform.Position;
        return _field.SampleNormal(x - p.X, z - p.Z);
    }

    internal override WorldShape ComputeShape() => WorldShape.Terrain(_field, Transform.Position + _field.Origin);
}
