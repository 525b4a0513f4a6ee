using System.Numerics;
using Veldaro.Engine.Physics;
using Veldaro.Engine.Rendering;
using Veldaro.Engine.UI;

namespace Veldaro.Hunt;

/// <summary>
/// The minimap: an orthographic camera on this object draws the ground from above into the texture that
/// <see cref="map"/> shows. The small map sits in the top-left corner below the hunt's interface and follows the
/// player after every frame's movement, held so that it never shows beyond the ground's edge; <see cref="ScaleMap"/>
/// switches to the full map, centred on the screen above the interface and fixed over the ground. The ground is drawn
/// again only when the view has moved (the land does not change); the player's place is a marker over the picture.
/// </summary>
public partial class MiniMapCamera : Behaviour
{
    public GameObject? myPersonage;
    public float distance = 250f;
    /// <summary>The ground's extent along x and z from <see cref="terrainOrigin"/> (scene data; when left 0, the
    /// bounds of the object "Terrain" are taken at the first frame).</summary>
    public float terrainWidth;
    public float terraineHeight;
    /// <summary>The ground's corner of least x and z (the grounds start at the origin).</summary>
    public Vector2 terrainOrigin;
    public float height;
    public float width;
    public Canvas? interfaceCanvas;
    public Canvas? canvas;
    public Image? background;
    public RawImage? map;
    public bool isScale;
    public Camera? camera;
    public bool usedMinimap;
    /// <summary>The player's place on the map: a small mark laid over <see cref="map"/> (may be absent).</summary>
    public RectTransform? playerMarker;

    private float Altitude => 2f * distance;

    private void Start()
    {
        var size = canvas != null ? canvas.PixelSize : new Vector2(World.Current.ScreenWidth, World.Current.ScreenHeight);
        width = size.X;
        height = size.Y;
        camera = GetComponent<Camera>();
        if (terrainWidth <= 0f || terraineHeight <= 0f) MeasureTerrain();
        if (camera != null) camera.OrthographicSize = Altitude;
        ProcessedMapSize();
        Redraw();
    }

    private void LateUpdate()
    {
        if (!isScale && !IsMissing(myPersonage))
        {
            var at = myPersonage!.Transform.Position + Vector3.UnitY * Altitude;
            at.X = terrainOrigin.X + ClampToGround(at.X - terrainOrigin.X, Altitude, terrainWidth);
            at.Z = terrainOrigin.Y + ClampToGround(at.Z - terrainOrigin.Y, Altitude, terraineHeight);
            Transform.Position = at;
        }
        DrawIfMoved();
        PlaceMarker();
    }

    /// <summary>
    /// Holds the map's centre at least <paramref name="margin"/> inside a ground of the given extent, so the view
    /// never passes its edge; a ground narrower than the view (no such centre exists) is shown centred.
    /// </summary>
    public static float ClampToGround(float value, float margin, float extent)
    {
        float min = margin, max = extent - margin;
        if (max < min) return extent * 0.5f;
        return Math.Clamp(value, min, max);
    }

    /// <summary>The ground's extent from the colliders of the object "Terrain" (nothing changes when there is none).</summary>
    private void MeasureTerrain()
    {
        var terrain = GameObject.Find("Terrain");
        var collider = terrain?.GetComponent<Collider>();
        if (collider == null) return;
        collider.GetBounds(out var min, out var max);
        terrainOrigin = new Vector2(min.X, min.Z);
        terrainWidth = max.X - min.X;
        terraineHeight = max.Z - min.Z;
    }
}
