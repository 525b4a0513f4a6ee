using System.Numerics;
using Veldaro.Engine.Rendering;
using Veldaro.Engine.UI;
using Veldaro.Hunt.Hud;

namespace Veldaro.Hunt.Aids;

/// <summary>
/// The minimap of a hunt: its own canvas "minimap" (below the interface) with a dark frame and the map image, which
/// shows what the root object "MiniMapCamera" (orthographic, looking straight down with +z up, no haze) draws into a
/// render target, with the player's mark over it (an arrow along the look). Clicking the map switches to the full map and back.
/// </summary>
public static class MiniMapRig
{
    public const string CanvasName = "minimap";
    public const string CameraName = "MiniMapCamera";
    public const int TextureSize = 256;

    public static MiniMapCamera Build(GameObject player, Canvas interfaceCanvas, float distance = 250f)
    {
        var canvas = Ui.Canvas(CanvasName, sortingOrder: 0);
        var frame = Ui.Rect("background", canvas.RectTransform, Ui.TopLeft, Vector2.Zero, new Vector2(216f, 216f));
        var background = Ui.Image(frame, new Color(0.05f, 0.06f, 0.05f, 0.85f), raycast: false);
        var view = Ui.Stretch("map", frame, 4f);
        var texture = new Texture("minimap", TextureSize, TextureSize, renderTarget: true);
        var map = view.GameObject.AddComponent<RawImage>();
        map.Texture = texture;
        var marker = Ui.Rect("player", view, Ui.Center, Vector2.Zero, new Vector2(26f, 26f));
        Ui.Image(marker, Color.White, HudIcons.MapArrow(0), raycast: false);

        var eye = new GameObject(CameraName);
        eye.Transform.Rotation = Quaternion.LookRotation(-Vector3.UnitY, Vector3.UnitZ);
        var camera = eye.AddComponent<Camera>();
        camera.Orthographic = true;
        camera.TargetTexture = texture;
        camera.Fog = false;
        camera.Near = 1f;
        camera.Far = 1500f;
        camera.ClearMode = CameraClearMode.SolidColor;
        camera.BackgroundColor = new Color(0.1f, 0.12f, 0.1f);
        var mini = eye.AddComponent<MiniMapCamera>();
        mini.myPersonage = player;
        mini.distance = distance;
        mini.interfaceCanvas = interfaceCanvas;
        mini.canvas = canvas;
        mini.background = background;
        mini.map = map;
        mini.playerMarker = marker;
        map.GameObject.AddComponent<Button>().OnClick.AddListener(mini.ScaleMap);
        return mini;
    }
}
