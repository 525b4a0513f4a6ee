using System.Numerics;
using Veldaro.Engine.Core;
using Veldaro.Engine.Physics;
using Veldaro.Engine.Rendering;

namespace Veldaro.Scenes;

/// <summary>
/// The lake of a ground with ducks: the object "WaterBasicDaytime", a trigger box over the lake whose top is the
/// water's surface (the player wades slower and a vehicle drags inside it; it rises no higher, so a shot at a duck on
/// the water meets the duck first), with a child of the same name that is the surface solid for the birds only
/// (<see cref="WaterSurface"/>), drawn as a flat water surface; and the ten duck routes across it.
/// </summary>
public static class GroundWater
{
    public const string ObjectName = "WaterBasicDaytime";
    public const int RouteCount = 10;
    /// <summary>How far below the surface the trigger reaches (deeper than the lake).</summary>
    public const float Depth = 6f;

    public static GameObject Build(GroundPlace lake, float level, int seed)
    {
        var water = new GameObject(ObjectName) { Layer = 4 };
        water.Transform.Position = new Vector3(lake.Center.X, level, lake.Center.Y);
        var box = water.AddComponent<BoxCollider>();
        box.IsTrigger = true;
        box.Size = new Vector3(lake.Radius * 2f, Depth, lake.Radius * 2f);
        box.Center = new Vector3(0f, -Depth * 0.5f, 0f);

        // A second object of the same name: the solid surface the birds meet (the first stays the wading trigger).
        var solid = new GameObject(ObjectName) { Layer = LayerMask.IgnoreRaycastLayer };
        solid.Transform.SetParent(water.Transform, false);
        var slab = solid.AddComponent<BoxCollider>();
        slab.Size = new Vector3(lake.Radius * 2f, WaterSurface.Thickness, lake.Radius * 2f);
        slab.Center = new Vector3(0f, -WaterSurface.Thickness * 0.5f, 0f);
        solid.AddComponent<WaterSurface>();

        var surface = new GameObject("Surface");
        surface.Transform.SetParent(water.Transform, false);
        var r = surface.AddComponent<MeshRenderer>();
        r.Mesh = Disc(lake.Radius + 6f, 40, seed);
        r.SharedMaterial = new Material("Water", new Color(0.22f, 0.36f, 0.46f, 0.86f));
        return water;
    }

    /// <summary>
    /// The routes a duck flock swims: route k starts on the water at an even bearing and ends across the lake, both
    /// well inside the shore (world positions on the surface).
    /// </summary>
    public static IReadOnlyList<(Vector3 Start, Vector3 End)> Routes(GroundPlace lake, float level, int seed)
    {
        var rng = new SeedSequence(seed ^ 0x2545f491);
        var routes = new (Vector3, Vector3)[RouteCount];
        for (int k = 0; k < RouteCount; k++)
        {
            float a = (k + 0.4f * rng.Next()) * MathF.Tau / RouteCount;
            float b = a + MathF.PI + rng.Range(-0.5f, 0.5f);
            var start = lake.Center + Bearing(a) * lake.Radius * rng.Range(0.45f, 0.7f);
            var end = lake.Center + Bearing(b) * lake.Radius * rng.Range(0.35f, 0.65f);
            routes[k] = (new Vector3(start.X, level, start.Y), new Vector3(end.X, level, end.Y));
        }
        return routes;
    }

    private static Vector2 Bearing(float angle) => new(MathF.Sin(angle), MathF.Cos(angle));

    /// <summary>A flat disc facing up in the object's space, its rim a little irregular like a shore.</summary>
    private static Mesh Disc(float radius, int sides, int seed)
    {
        var b = new MeshBuilder();
        var noise = new ValueNoise(seed);
        var colour = Color.White;
        int centre = b.AddVertex(Vector3.Zero, Vector3.UnitY, colour);
        for (int i = 0; i < sides; i++)
        {
            float a = i * MathF.Tau / sides;
            float r = radius * (0.94f + 0.06f * noise.Sample(i * 0.7f, 0f));
            b.AddVertex(new Vector3(MathF.Sin(a) * r, 0f, MathF.Cos(a) * r), Vector3.UnitY, colour * 0.92f);
        }
        for (int i = 0; i < sides; i++) b.AddTriangle(centre, 1 + i, 1 + (i + 1) % sides, Vector3.UnitY);
        return b.ToMesh("Water surface");
    }
}
