using System.Numerics;
using Veldaro.Engine.Core;
using Veldaro.Engine.Physics;
using Veldaro.Engine.Rendering;

namespace Veldaro.Scenes;

/// <summary>
/// The lodge "Menu" until the real one is built: a plain timber room (floor, walls, a table, a gun rack, a hearth) lit
/// by a lamp and the hearth, with the player standing in it and the <see cref="GroundPicker"/> panel that leads to
/// every hunting ground.
/// </summary>
public static class MenuSceneBuilder
{
    public const string SceneName = "Menu";
    public const float Width = 16f, Depth = 12f, Height = 4f;

    private static readonly Color Planks = new(0.45f, 0.31f, 0.19f);
    private static readonly Color Logs = new(0.55f, 0.39f, 0.24f);
    private static readonly Color Stone = new(0.42f, 0.4f, 0.38f);

    public static void Build(Scene scene)
    {
        _ = scene;
        var air = new GameObject("RenderSettings").AddComponent<RenderSettings>();
        air.SkyColor = new Color(0.08f, 0.07f, 0.06f);
        air.Fog = false;
        air.AmbientColor = new Color(0.42f, 0.36f, 0.3f);
        air.SunDirection = new Vector3(0.3f, -1f, 0.5f);
        air.SunColor = new Color(0.9f, 0.82f, 0.7f);
        air.SunIntensity = 0.45f;

        var room = new GameObject("Lodge");
        float w = Width * 0.5f, d = Depth * 0.5f;
        Block(room, "Floor", new Vector3(0f, -0.1f, 0f), new Vector3(Width, 0.2f, Depth), Planks);
        Block(room, "Ceiling", new Vector3(0f, Height + 0.1f, 0f), new Vector3(Width, 0.2f, Depth), Planks * 0.8f);
        Block(room, "Wall north", new Vector3(0f, Height * 0.5f, d + 0.15f), new Vector3(Width, Height, 0.3f), Logs);
        Block(room, "Wall south", new Vector3(0f, Height * 0.5f, -d - 0.15f), new Vector3(Width, Height, 0.3f), Logs);
        Block(room, "Wall east", new Vector3(w + 0.15f, Height * 0.5f, 0f), new Vector3(0.3f, Height, Depth), Logs * 0.92f);
        Block(room, "Wall west", new Vector3(-w - 0.15f, Height * 0.5f, 0f), new Vector3(0.3f, Height, Depth), Logs * 0.92f);
        Block(room, "Table", new Vector3(0f, 0.45f, 2f), new Vector3(2.4f, 0.9f, 1.2f), Planks * 1.2f);
        Block(room, "Gun rack", new Vector3(-w + 0.4f, 1.2f, 1f), new Vector3(0.5f, 2.4f, 3f), Planks * 0.7f);
        Block(room, "Hearth", new Vector3(0f, 0.9f, d - 0.6f), new Vector3(2.6f, 1.8f, 1.2f), Stone);
        Block(room, "Embers", new Vector3(0f, 0.3f, d - 1.25f), new Vector3(1.2f, 0.3f, 0.1f), new Color(1f, 0.45f, 0.12f), unlit: true);

        Lamp(room, "Lamp", new Vector3(0f, Height - 0.5f, 0f), new Color(1f, 0.86f, 0.62f), 1.1f, 14f);
        Lamp(room, "Fire light", new Vector3(0f, 0.8f, d - 1.6f), new Color(1f, 0.55f, 0.25f), 1.2f, 8f);

        LodgeWalker.Build(new Vector3(0f, 0f, -d + 2.5f), 0f);
        GroundPicker.Build(GroundTable.Rows);
    }

    private static void Block(GameObject room, string name, Vector3 center, Vector3 size, Color color, bool unlit = false)
    {
        var block = new GameObject(name);
        block.Transform.SetParent(room.Transform, false);
        block.Transform.Position = center;
        block.Transform.LocalScale = size;
        block.AddComponent<BoxCollider>();
        var r = block.AddComponent<MeshRenderer>();
        r.Mesh = Mesh.Get(PrimitiveType.Box);
        r.SharedMaterial = new Material(name, color) { Unlit = unlit, Emission = unlit ? 1f : 0f };
    }

    private static void Lamp(GameObject room, string name, Vector3 at, Color color, float intensity, float range)
    {
        var lamp = new GameObject(name);
        lamp.Transform.SetParent(room.Transform, false);
        lamp.Transform.Position = at;
        var light = lamp.AddComponent<Light>();
        light.Type = LightType.Point;
        light.Color = color;
        light.Intensity = intensity;
        light.Range = range;
    }
}
