using System.Numerics;
using Veldaro.Engine.Core;

namespace Veldaro.Engine.UI;

/// <summary>
/// The root of a UI tree drawn over the screen. Its rectangle covers the window: the window's pixel size divided by
/// the scale factor of a <see cref="CanvasScaler"/> on the same object (1 without one). Canvases draw in ascending
/// <see cref="SortingOrder"/> (equal orders in the order they were enabled) and the topmost gets the pointer first.
/// A canvas inside another canvas is part of that canvas's tree; disabling it hides its subtree.
/// </summary>
public sealed class Canvas : Behaviour
{
    private int _sortingOrder;

    public CanvasRenderMode RenderMode { get; set; } = CanvasRenderMode.ScreenSpaceOverlay;

    public int SortingOrder
    {
        get => _sortingOrder;
        set { _sortingOrder = value; if (IsAttached) UiSystem.Of(World.Current).CanvasOrderChanged(); }
    }

    /// <summary>Pixels per canvas unit.</summary>
    public float ScaleFactor { get; private set; } = 1f;

    public RectTransform RectTransform => Transform as RectTransform
        ?? throw new InvalidOperationException($"Canvas on {GameObject.Name} needs a RectTransform: create it with new GameObject(name, new RectTransform())");

    /// <summary>The window area it covers, in pixels (origin bottom left).</summary>
    public Rect PixelRect => new(0, 0, World.Current.ScreenWidth, World.Current.ScreenHeight);

    /// <summary>The canvas's size in pixels (the window's).</summary>
    public Vector2 PixelSize => new(World.Current.ScreenWidth, World.Current.ScreenHeight);

    /// <summary>True when no ancestor carries a canvas: such a canvas is drawn and hit-tested on its own.</summary>
    public bool IsRootCanvas
    {
        get
        {
            for (var t = Transform.Parent; t != null; t = t.Parent)
                if (t.GameObject.GetComponent<Canvas>() != null) return false;
            return true;
        }
    }

    protected internal override void OnEngineAwake() => Layout(World.Current.ScreenWidth, World.Current.ScreenHeight);

    protected internal override void OnEngineEnable() => UiSystem.Of(World.Current).Register(this);

    protected internal override void OnEngineDisable() => World.Current.Systems.Get<UiSystem>()?.Unregister(this);

    /// <summary>Fits a root canvas's rectangle to the window; a nested canvas is laid out by its parent.</summary>
    internal void Layout(int screenWidth, int screenHeight)
    {
        if (!IsRootCanvas) return;
        var rt = RectTransform;
        var scaler = GameObject.GetComponent<CanvasScaler>();
        float scale = scaler is { Enabled: true } ? scaler.FactorFor(screenWidth, screenHeight) : 1f;
        ScaleFactor = scale;
        var size = new Vector2(screenWidth / scale, screenHeight / scale);
        if (rt.AnchorMin != Vector2.Zero) rt.AnchorMin = Vector2.Zero;
        if (rt.AnchorMax != Vector2.Zero) rt.AnchorMax = Vector2.Zero;
        if (rt.Pivot != new Vector2(0.5f)) rt.Pivot = new Vector2(0.5f);
        if (rt.SizeDelta != size) rt.SizeDelta = size;
        var centre = new Vector3(screenWidth * 0.5f, screenHeight * 0.5f, 0f);
        if (rt.Parent == null)
        {
            if (rt.LocalPosition != centre) rt.LocalPosition = centre;
            if (rt.LocalScale != new Vector3(scale, scale, 1f)) rt.LocalScale = new Vector3(scale, scale, 1f);
            if (!rt.LocalRotation.IsIdentity) rt.LocalRotation = Quaternion.Identity;
        }
        else
        {
            // An overlay canvas ignores the pose of a non-UI parent.
            if (rt.Position != centre) rt.Position = centre;
            if (!rt.Rotation.IsIdentity) rt.Rotation = Quaternion.Identity;
            var ps = rt.Parent.LossyScale;
            var want = new Vector3(scale / NonZero(ps.X), scale / NonZero(ps.Y), 1f / NonZero(ps.Z));
            if (rt.LocalScale != want) rt.LocalScale = want;
        }
        rt.Sync();
    }

    private static float NonZero(float v) => MathF.Abs(v) < 1e-12f ? 1f : v;
}
