using System.Numerics;
using Veldaro.Engine.Core;
using Veldaro.Engine.Physics;
using Veldaro.Engine.Rendering;

namespace Veldaro.Scenes;

/// <summary>
/// The blocks named "Cube" of a ground: static boxes that stop the hunter and the vehicle, which animals pass through
/// and which turn a dog back to the hunter. Four unseen walls close the ground inside its rim of hills; a few hay bales
/// stand at the start clearing's edge.
/// </summary>
public static class GroundCubes
{
    public const string ObjectName = "Cube";
    /// <summary>Metres from the ground's edge to the boundary walls.</summary>
    public const float WallInset = 40f;
    public const float WallHeight = 120f;
    private static readonly Color Straw = new(0.78f, 0.67f, 0.38f);

    public static void Build(GroundSite site)
    {
        float half = site.Layout.Size * 0.5f - WallInset, span = 2f * half;
        Wall(new Vector3(0f, 0f, -half), new Vector3(span, WallHeight, 4f));
        Wall(new Vector3(0f, 0f, half), new Vector3(span, WallHeight, 4f));
        Wall(new Vector3(-half, 0f, 0f), new Vector3(4f, WallHeight, span));
        Wall(new Vector3(half, 0f, 0f), new Vector3(4f, WallHeight, span));

        var start = site.Layout.Start;
        var material = new Material("Hay", Straw);
        float yaw = site.Layout.StartYaw * MathF.PI / 180f;
        for (int i = 0; i < 3; i++)
        {
            // Behind the hunter's back, at the clearing's edge, so the first view stays open.
            float a = yaw + MathF.PI + (i - 1) * 0.35f;
            var map = start.Center + new Vector2(MathF.Sin(a), MathF.Cos(a)) * (start.Radius - 4f);
            var bale = new GameObject(ObjectName);
            bale.Transform.Position = site.GroundPoint(map) + new Vector3(0f, 0.55f, 0f);
            bale.Transform.Rotation = Quaternion.Euler(0f, site.Layout.StartYaw + 90f + i * 25f, 0f);
            bale.Transform.LocalScale = new Vector3(2.4f, 1.3f, 1.3f);
            bale.AddComponent<BoxCollider>();
            var r = bale.AddComponent<MeshRenderer>();
            r.Mesh = Mesh.Get(PrimitiveType.Box);
            r.SharedMaterial = material;
        }
    }

    private static void Wall(Vector3 foot, Vector3 size)
    {
        var wall = new GameObject(ObjectName);
        wall.Transform.Position = foot;
        var box = wall.AddComponent<BoxCollider>();
        box.Size = size;
        box.Center = new Vector3(0f, size.Y * 0.5f - 20f, 0f);
    }
}
