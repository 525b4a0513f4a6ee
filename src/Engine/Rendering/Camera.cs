using System.Numerics;
using Veldaro.Engine.Core;

namespace Veldaro.Engine.Rendering;

/// <summary>
/// A viewpoint at its object's transform, looking along its forward axis. The main camera draws the window; a camera
/// with a <see cref="TargetTexture"/> draws offscreen into it (a UI image shows the texture: the minimap).
/// Screen points are in pixels with the origin at the bottom left and y up.
/// </summary>
public sealed class Camera : Behaviour
{
    public const string MainCameraTag = "MainCamera";

    /// <summary>Vertical field of view in degrees (perspective).</summary>
    public float FieldOfView { get; set; } = 60f;
    public float Near { get; set; } = 0.1f;
    public float Far { get; set; } = 1000f;
    public bool Orthographic { get; set; }
    /// <summary>Half the vertical extent in metres (orthographic).</summary>
    public float OrthographicSize { get; set; } = 5f;
    public CameraClearMode ClearMode { get; set; } = CameraClearMode.Sky;
    /// <summary>Shown behind everything when <see cref="ClearMode"/> is <see cref="CameraClearMode.SolidColor"/>.</summary>
    public Color BackgroundColor { get; set; } = new(0.19f, 0.3f, 0.47f);
    /// <summary>A render-target texture to draw into instead of the window.</summary>
    public Texture? TargetTexture { get; set; }
    /// <summary>Offscreen cameras draw in increasing depth.</summary>
    public float Depth { get; set; }
    public ViewMode ViewMode { get; set; } = ViewMode.Normal;
    /// <summary>Whether the scene's distance fog applies to this view (a minimap camera turns it off).</summary>
    public bool Fog { get; set; } = true;
    /// <summary>Layers this camera draws (bit n = layer n); all by default.</summary>
    public int CullingMask { get; set; } = -1;

    /// <summary>
    /// The camera that draws the window: the first enabled camera tagged "MainCamera", else the first enabled one
    /// without a target texture; null when there is none.
    /// </summary>
    public static Camera? Main
    {
        get
        {
            var world = World.CurrentOrNull;
            if (world == null) return null;
            var cameras = RenderRegistry.Of(world).Cameras;
            Camera? fallback = null;
            for (int i = 0; i < cameras.Count; i++)
            {
                var c = cameras[i];
                if (c.DestroyPending) continue;
                if (c.TargetTexture == null && c.GameObject.Tag == MainCameraTag) return c;
                fallback ??= c.TargetTexture == null ? c : null;
            }
            return fallback;
        }
    }

    /// <summary>Pixel size of what this camera draws: its target texture's, or the window's.</summary>
    public int PixelWidth => TargetTexture?.Width ?? World.Current.ScreenWidth;
    public int PixelHeight => TargetTexture?.Height ?? World.Current.ScreenHeight;
    public float Aspect => PixelHeight > 0 ? (float)PixelWidth / PixelHeight : 1f;

    /// <summary>Where a world point appears: pixels from the bottom left, z = metres in front of the camera.</summary>
    public Vector3 WorldToScreenPoint(Vector3 world) => Volume().WorldToScreen(world, PixelWidth, PixelHeight);

    /// <summary>The ray from the near plane through a screen point (pixels from the bottom left; z is ignored).</summary>
    public Ray ScreenPointToRay(Vector3 screen) => Volume().ScreenToRay(new Vector2(screen.X, screen.Y), PixelWidth, PixelHeight);

    internal ViewVolume Volume() => new(View(Color.Black), Aspect);

    /// <summary>The frame's description of this camera.</summary>
    internal CameraView View(Color sky) => new()
    {
        Position = Transform.Position,
        Rotation = Transform.Rotation,
        FieldOfView = FieldOfView,
        Orthographic = Orthographic,
        OrthographicSize = OrthographicSize,
        Near = Near,
        Far = Far,
        Background = ClearMode == CameraClearMode.Sky ? sky : BackgroundColor,
        ViewMode = ViewMode,
        CullDistance = Far,
        NoFog = !Fog,
    };

    protected internal override void OnEngineEnable() => RenderRegistry.Add(RenderRegistry.Of(World.Current).Cameras, this);
    protected internal override void OnEngineDisable() => RenderRegistry.Of(World.Current).Cameras.Remove(this);
}
