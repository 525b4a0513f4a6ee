using System.Numerics;
using Veldaro.Engine.Core;
using Veldaro.Engine.Rendering;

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

        var title = new GameObject("Title").AddComponent<OverlayText>();
        title.Text = "Veldaro";
        title.FontSize = 48f;
        title.Y = 28f;
        title.X = 0f;
        title.Alignment = TextAnchor.UpperCenter;
        title.Color = new Color(1f, 1f, 1f, 0.95f);
        var line = new GameObject("Subtitle").AddComponent<OverlayText>();
        line.Text = "Hunting grounds, lodge and range are on their way";
        line.FontSize = 20f;
        line.Y = 84f;
        line.X = 0f;
        line.Alignment = TextAnchor.UpperCenter;
        line.Color = new Color(1f, 1f, 1f, 0.85f);
    }
}
