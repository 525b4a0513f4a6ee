using System.Numerics;
using Veldaro.Engine.Core;
using Veldaro.Engine.Physics;
using Veldaro.Engine.Rendering;

namespace Veldaro.Scenes;

/// <summary>
/// The decoy field of a ground with geese: the trigger zone "GooseSpawn" over a stubble field (inside it the hunter
/// gets the decoy and sit controls) with a spread of goose decoys on the ground, merged into one mesh. The geese's
/// spawner stands at the field's middle; flocks head for a point above it.
/// </summary>
public static class GooseField
{
    public const string ObjectName = "GooseSpawn";
    public const float ZoneHeight = 30f;
    public const int Decoys = 16;
    private static readonly Color Stubble = new(0.66f, 0.6f, 0.36f);

    public static GameObject Build(GroundSite site, GroundPlace field)
    {
        var zone = new GameObject(ObjectName);
        zone.Transform.Position = site.GroundPoint(field.Center);
        var box = zone.AddComponent<BoxCollider>();
        box.IsTrigger = true;
        box.Size = new Vector3(field.Radius * 2f, ZoneHeight, field.Radius * 2f);
        box.Center = new Vector3(0f, ZoneHeight * 0.5f - 4f, 0f);

        var decoys = new GameObject("Decoys");
        decoys.Transform.SetParent(zone.Transform, false);
        var r = decoys.AddComponent<MeshRenderer>();
        r.Mesh = DecoyMesh(site, field);
        r.SharedMaterial = new Material("Decoys", Color.White);
        return zone;
    }

    /// <summary>Recolours the terrain inside the field as harvested stubble, fading out at its edge.</summary>
    public static Func<Vector2, Color, Color> Paint(GroundPlace field) =>
        (p, c) => Color.Lerp(c, Stubble * (0.92f + 0.08f * MathF.Sin(p.X * 0.9f)), field.Weight(p, -6f, 4f));

    /// <summary>Decoys in a loose crescent facing into the wind, in the zone object's space.</summary>
    private static Mesh DecoyMesh(GroundSite site, GroundPlace field)
    {
        var rng = new SeedSequence(site.Row.Seed ^ 0x6a09e667);
        var b = new MeshBuilder();
        var origin = site.GroundPoint(field.Center);
        for (int i = 0; i < Decoys; i++)
        {
            float a = rng.Range(-1.2f, 1.2f);
            float d = field.Radius * rng.Range(0.2f, 0.6f);
            var map = field.Center + new Vector2(MathF.Sin(a), MathF.Cos(a)) * d;
            var foot = site.GroundPoint(map) - origin;
            float yaw = rng.Range(-0.4f, 0.4f);
            AddDecoy(b, foot, yaw, rng.Next() < 0.3f);
        }
        return b.ToMesh("Goose decoys");
    }

    private static void AddDecoy(MeshBuilder b, Vector3 foot, float yaw, bool feeding)
    {
        var turn = Matrix4x4.CreateRotationY(yaw);
        var place = turn * Matrix4x4.CreateTranslation(foot);
        b.AddPrimitive(PrimitiveType.Sphere, Matrix4x4.CreateScale(0.55f, 0.4f, 0.95f) * Matrix4x4.CreateTranslation(0f, 0.25f, 0f) * place,
            new Color(0.36f, 0.32f, 0.27f));
        b.AddPrimitive(PrimitiveType.Sphere, Matrix4x4.CreateScale(0.5f, 0.2f, 0.7f) * Matrix4x4.CreateTranslation(0f, 0.16f, -0.1f) * place,
            new Color(0.85f, 0.84f, 0.8f));
        // A feeding decoy has its head down at the grass; the others stand watch.
        var neck = feeding
            ? Matrix4x4.CreateScale(0.09f, 0.2f, 0.09f) * Matrix4x4.CreateRotationX(1.1f) * Matrix4x4.CreateTranslation(0f, 0.3f, 0.55f)
            : Matrix4x4.CreateScale(0.09f, 0.26f, 0.09f) * Matrix4x4.CreateTranslation(0f, 0.6f, 0.38f);
        b.AddPrimitive(PrimitiveType.Cylinder, neck * place, new Color(0.08f, 0.08f, 0.08f));
        var head = feeding ? new Vector3(0f, 0.16f, 0.78f) : new Vector3(0f, 0.88f, 0.44f);
        b.AddPrimitive(PrimitiveType.Sphere, Matrix4x4.CreateScale(0.13f, 0.13f, 0.2f) * Matrix4x4.CreateTranslation(head) * place,
            new Color(0.07f, 0.07f, 0.07f));
    }
}
