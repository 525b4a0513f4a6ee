using System.Numerics;
using Veldaro.Engine.Core;
using Veldaro.Engine.Rendering;
using Veldaro.Engine.Rendering.Text;
using Veldaro.Engine.UI;

namespace Veldaro.Scenes;

/// <summary>
/// The first scene until the game's own start-up scene exists: a square kilometre of summer hills with woods and
/// rocks, sky, sun and haze, seen from a slowly turning camera on the ground, with the game's name over it.
/// </summary>
public static class StartSceneBuilder
{
    public const string SceneName = "Start";
    private const float CellSize = 8f;
    private const int Cells = 125;

    public static void Build(Scene scene)
    {
        int seed = NameSeed.Of(SceneName);
        var field = Heightfield.Generate(seed, Cells, Cells, CellSize, amplitude: 48f);
        var center = new Vector2(field.SizeX * 0.5f, field.SizeZ * 0.5f);

        var air = new GameObject("RenderSettings").AddComponent<RenderSettings>();
        air.SkyColor = new Color(0.55f, 0.71f, 0.9f);
        air.FogColor = new Color(0.62f, 0.74f, 0.88f);
        air.FogStart = 120f;
        air.FogEnd = 720f;
        air.AmbientColor = new Color(0.36f, 0.4f, 0.46f);
        air.SunDirection = new Vector3(-0.45f, -0.7f, 0.55f);
        air.SunColor = new Color(1f, 0.95f, 0.85f);

        TerrainBuilder.AddToScene(field, TerrainPalette.For(Biome.Summer), seed, chunkCells: 32);
        var scenery = SceneryBuilder.Build(field, Biome.Summer, seed, new SceneryBuilder.Options(Trees: 2200, Rocks: 350, ClearingRadius: 14f, Clearing: center));
        SceneryBuilder.AddToScene(scenery);

        var eye = new GameObject("Main Camera") { Tag = Camera.MainCameraTag };
        eye.Transform.Position = new Vector3(center.X, field.HeightAt(center.X, center.Y) + 9f, center.Y);
        eye.Transform.Rotation = Quaternion.Euler(8f, 35f, 0f);
        var camera = eye.AddComponent<Camera>();
        camera.Far = 1000f;
        eye.AddComponent<SlowPan>();

        var canvas = new GameObject("Canvas", new RectTransform()).AddComponent<Canvas>();
        Caption(canvas, "Title", "Veldaro", 56, FontStyle.Bold, -24f, new Color(1f, 1f, 1f, 0.95f));
        Caption(canvas, "Subtitle", "Hunting grounds, lodge and range are on their way", 22, FontStyle.Normal, -96f, new Color(1f, 1f, 1f, 0.88f));
    }

    /// <summary>A line of text centred at the top of the window, <paramref name="fromTop"/> pixels down (negative).</summary>
    private static void Caption(Canvas canvas, string name, string content, int size, FontStyle style, float fromTop, Color color)
    {
        var rt = new RectTransform();
        var go = new GameObject(name, rt);
        rt.SetParent(canvas.Transform, false);
        rt.AnchorMin = rt.AnchorMax = rt.Pivot = new Vector2(0.5f, 1f);
        rt.SizeDelta = new Vector2(1000f, size * 1.5f);
        rt.AnchoredPosition = new Vector2(0f, fromTop);
        var text = go.AddComponent<Text>();
        text.Content = content;
        text.FontSize = size;
        text.FontStyle = style;
        text.Alignment = TextAnchor.UpperCenter;
        text.Color = color;
    }
}
