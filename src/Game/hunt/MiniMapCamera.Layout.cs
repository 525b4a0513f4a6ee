using System.Numerics;
using Veldaro.Engine.UI;

namespace Veldaro.Hunt;

public partial class MiniMapCamera
{
    /// <summary>Bound to the minimap: switches between the small map and the full map.</summary>
    public void ScaleMap()
    {
        isScale = !isScale;
        if (!isScale)
        {
            ProcessedMapSize();
            return;
        }
        SetOrders(mapOrder: 1, interfaceOrder: 0);
        // Over the ground's corner plus the view's half (the grounds' corner is the origin; the range's is not).
        Transform.Position = new Vector3(terrainOrigin.X + Altitude, Altitude, terrainOrigin.Y + Altitude);
        if (camera != null) camera.OrthographicSize = Altitude;
        Place(new Vector2(width / 2f, height / 2f), height);
        Redraw();
    }

    /// <summary>The small map: below the interface, a square of 0.3 × the canvas height, 20 pixels from the top left.</summary>
    public void ProcessedMapSize()
    {
        SetOrders(mapOrder: 0, interfaceOrder: 1);
        if (camera != null) camera.OrthographicSize = Altitude;
        float a = 0.15f * height + 20f;
        Place(new Vector2(a, height - a), 0.3f * height);
        Redraw();
    }

    private void SetOrders(int mapOrder, int interfaceOrder)
    {
        if (canvas != null) canvas.SortingOrder = mapOrder;
        if (interfaceCanvas != null) interfaceCanvas.SortingOrder = interfaceOrder;
    }

    /// <summary>Puts background and map with their centre at a screen point (pixels), as squares of a side in pixels.</summary>
    private void Place(Vector2 screen, float side)
    {
        foreach (var graphic in (ReadOnlySpan<Graphic?>)[background, map])
        {
            // A map laid inside the background follows it.
            if (graphic == null || (graphic == map && background != null && graphic.Transform.IsChildOf(background.Transform))) continue;
            var rt = graphic.RectTransform;
            float scale = graphic.Canvas?.ScaleFactor ?? 1f;
            rt.SizeDelta = new Vector2(side / scale, side / scale);
            rt.Position = new Vector3(screen, 0f);
        }
    }
}
