using System.Numerics;
using Veldaro.Engine.Rendering;

namespace Veldaro.Animals.Figures;

/// <summary>
/// One primitive of a figure, in the frame of the piece it belongs to (body, neck, head or a leg): a unit primitive
/// scaled to <see cref="Size"/> (metres across for a box or sphere; a cylinder's or capsule's Y is its full length),
/// turned by <see cref="Turn"/> (degrees: pitch about x, nose down for positive; yaw about y; roll about z) and moved
/// to <see cref="Center"/>.
/// </summary>
public readonly record struct FigurePart(PrimitiveType Shape, Vector3 Center, Vector3 Size, Color Color, Vector3 Turn = default)
{
    public static FigurePart Box(Vector3 center, Vector3 size, Color color, Vector3 turn = default) => new(PrimitiveType.Box, center, size, color, turn);
    public static FigurePart Ball(Vector3 center, Vector3 size, Color color, Vector3 turn = default) => new(PrimitiveType.Sphere, center, size, color, turn);
    public static FigurePart Tube(Vector3 center, Vector3 size, Color color, Vector3 turn = default) => new(PrimitiveType.Cylinder, center, size, color, turn);

    /// <summary>The placement of the unit primitive (row vectors: scale, then turn, then move).</summary>
    public Matrix4x4 Placement()
    {
        // Cylinders and capsules are 2 units long: halve their length axis so Size.Y is the full length.
        var scale = Shape is PrimitiveType.Cylinder or PrimitiveType.Capsule ? Size with { Y = Size.Y * 0.5f } : Size;
        const float Rad = MathF.PI / 180f;
        return Matrix4x4.CreateScale(scale)
            * Matrix4x4.CreateRotationZ(Turn.Z * Rad)
            * Matrix4x4.CreateRotationX(Turn.X * Rad)
            * Matrix4x4.CreateRotationY(Turn.Y * Rad)
            * Matrix4x4.CreateTranslation(Center);
    }
}
