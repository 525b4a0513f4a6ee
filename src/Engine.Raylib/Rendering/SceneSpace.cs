using System.Numerics;
using Raylib_cs;
using Veldaro.Engine.Rendering;
using EngineColor = Veldaro.Engine.Core.Color;

namespace Veldaro.Engine.Raylib.Rendering;

/// <summary>
/// The one place where the engine's left-handed world (row vectors) becomes Raylib's right-handed one (column vectors):
/// the z axis is mirrored. Mirroring keeps the picture but turns clockwise front faces anticlockwise in GL's eyes,
/// so meshes swap two corners of every triangle on upload (<see cref="MeshUploader"/>).
/// </summary>
internal static class SceneSpace
{
    public static Vector3 ToGl(Vector3 v) => new(v.X, v.Y, -v.Z);

    /// <summary>
    /// The model matrix Raylib expects for an engine world matrix: S·W·S with S = mirror z (vertices are uploaded
    /// mirrored), transposed into Raylib's memory layout.
    /// </summary>
    public static Matrix4x4 ToGlModel(in Matrix4x4 world)
    {
        var m = world;
        m.M13 = -m.M13; m.M23 = -m.M23; m.M43 = -m.M43;
        m.M31 = -m.M31; m.M32 = -m.M32; m.M34 = -m.M34;
        return Matrix4x4.Transpose(m);
    }

    public static Color ToRl(EngineColor c) => new(ToByte(c.R), ToByte(c.G), ToByte(c.B), ToByte(c.A));

    public static Vector3 ToRgb(EngineColor c) => new(c.R, c.G, c.B);

    public static Camera3D ToCamera(in CameraView view)
    {
        var forward = Vector3.Transform(Vector3.UnitZ, view.Rotation);
        var up = Vector3.Transform(Vector3.UnitY, view.Rotation);
        var position = ToGl(view.Position);
        return new Camera3D
        {
            Position = position,
            Target = position + ToGl(forward),
            Up = ToGl(up),
            FovY = view.Orthographic ? view.OrthographicSize * 2f : view.FieldOfView,
            Projection = view.Orthographic ? CameraProjection.Orthographic : CameraProjection.Perspective,
        };
    }

    private static byte ToByte(float v) => (byte)Math.Clamp((int)MathF.Round(v * 255f), 0, 255);
}
