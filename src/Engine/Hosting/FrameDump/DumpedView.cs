using System.Numerics;

namespace Veldaro.Engine.Hosting.FrameDump;

/// <summary>
/// One 3D view as the renderer drew it: into a render target or the main picture, cleared to a colour, with the
/// camera and clip planes given to the window library and the lit shader's per-view values, then its draws in order.
/// A view whose far plane is not beyond its near one is only cleared.
/// </summary>
public sealed class DumpedView
{
    /// <summary>The render target (index into <see cref="DumpedFrame.Textures"/>), or -1 for the main view.</summary>
    public int Target { get; set; } = -1;
    /// <summary>RGBA bytes, red in the lowest byte.</summary>
    public uint Clear { get; set; }
    public bool DrawsNothing { get; set; }
    public float Near { get; set; }
    public float Far { get; set; }
    public Vector3 CameraPosition { get; set; }
    public Vector3 CameraTarget { get; set; }
    public Vector3 CameraUp { get; set; }
    /// <summary>Vertical field of view in degrees, or the height seen for an orthographic camera.</summary>
    public float FovY { get; set; }
    public bool Orthographic { get; set; }

    public Vector3 SunDirection { get; set; }
    public Vector3 SunColor { get; set; }
    public Vector3 Ambient { get; set; }
    public Vector3 FogColor { get; set; }
    public Vector2 FogRange { get; set; }
    public Vector3 ViewPosition { get; set; }
    public int ViewMode { get; set; }
    /// <summary>Whether the view drew with the point-light variant (which alone takes the lights below).</summary>
    public bool PointLights { get; set; }
    /// <summary>Position and range, colour, direction and cone of each light (the same count in each).</summary>
    public Vector4[] LightPositions { get; set; } = [];
    public Vector4[] LightColors { get; set; } = [];
    public Vector4[] LightDirections { get; set; } = [];

    public List<DumpedDraw> Draws { get; } = new();
}
