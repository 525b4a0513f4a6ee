using System.Numerics;
using Veldaro.Engine.Core;

namespace Veldaro.Engine.Rendering;

public enum ViewMode { Normal, NightVision, Thermal }

/// <summary>One mesh to draw with its world matrix (engine space: left-handed, y up, row-vector convention).</summary>
public struct DrawItem
{
    public Mesh Mesh;
    public Matrix4x4 World;
    public Material Material;
    /// <summary>
    /// Views that must not draw this item: bit 0 the main view, bit 1 + i the offscreen view i. Zero (the default)
    /// draws it everywhere; the extractor sets the bits of views whose frustum or distance culls it.
    /// </summary>
    public uint HiddenInViews;
}

/// <summary>The viewpoint of a frame.</summary>
public struct CameraView
{
    public Vector3 Position;
    public Quaternion Rotation;
    /// <summary>Vertical field of view in degrees (perspective).</summary>
    public float FieldOfView;
    public bool Orthographic;
    /// <summary>Half the vertical extent in world units (orthographic).</summary>
    public float OrthographicSize;
    public float Near;
    public float Far;
    public Color Background;
    public ViewMode ViewMode;
    /// <summary>Drawing distance: items farther than this (beyond their radius) are culled.</summary>
    public float CullDistance;
    /// <summary>This view ignores the scene's fog (a map seen from high above).</summary>
    public bool NoFog;
}

public enum UiCommandKind { Rect, Texture, Text }

public enum TextAnchor { UpperLeft, UpperCenter, UpperRight, MiddleLeft, MiddleCenter, MiddleRight, LowerLeft, LowerCenter, LowerRight }

/// <summary>One UI element in window pixels (origin at the top left, y down), drawn in list order.</summary>
public struct UiDrawCommand
{
    public UiCommandKind Kind;
    public float X, Y, Width, Height;
    public Color Color;
    /// <summary>The picture for <see cref="UiCommandKind.Texture"/> (also a text already rasterised into a texture).</summary>
    public Texture? Texture;
    public string? Text;
    public float FontSize;
    public TextAnchor Alignment;
    /// <summary>Clip rectangle in window pixels; zero width means no clipping.</summary>
    public float ClipX, ClipY, ClipWidth, ClipHeight;
}

/// <summary>
/// What a frame shows, extracted from the scene by the engine and drawn by a backend. Reused between frames:
/// the lists are cleared, not reallocated.
/// </summary>
public sealed class RenderFrame
{
    public int Width;
    public int Height;
    public CameraView Camera;
    public readonly List<DrawItem> Items = new();
    /// <summary>Direction the sunlight travels (engine space), normalised.</summary>
    public Vector3 LightDirection = Vector3.Normalize(new Vector3(0.3f, -1f, 0.4f));
    public Color LightColor = Color.White;
    public float LightIntensity = 1f;
    public Color Ambient = new(0.35f, 0.38f, 0.42f);
    public Color FogColor = new(0.7f, 0.78f, 0.85f);
    /// <summary>Distance where the fog starts and where it is complete, in metres.</summary>
    public float FogStart = 150f;
    public float FogEnd = 900f;
    /// <summary>Lights other than the sun (head and gun lights, lamps); the renderer uses the first few.</summary>
    public readonly List<LightItem> Lights = new();
    /// <summary>Extra views drawn into render targets before the main view (the minimap).</summary>
    public readonly List<(CameraView View, Texture Target)> Offscreen = new();
    public readonly List<UiDrawCommand> Ui = new();

    public void Clear()
    {
        Items.Clear();
        Lights.Clear();
        Offscreen.Clear();
        Ui.Clear();
    }
}
