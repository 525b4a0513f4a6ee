using System.Numerics;
using Veldaro.Engine.Core;
using Veldaro.Engine.Physics;
using Veldaro.Engine.Rendering;

namespace Veldaro.Scenes;

/// <summary>
/// The blocks named "Cube" of a ground: static boxes that stop the hunter and the vehicle, which animals pass through
/// and which turn a dog back to the hunter. Four unseen walls close the ground inside its rim of hills; a few hay bales
/// (round, lying on their sides) stand at the start clearing's edge.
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
        var material = new Material("Hay", Color.White);
        float yaw = site.Layout.StartYaw * MathF.PI / 180f;
        for (int i = 0; i < 3; i++)
        {
            // Behind the hunter's back, at the clearing's edge, so the first view stays open.
            float a = yaw + MathF.PI + (i - 1) * 0.35f;
            var map = start.Center + new Vector2(MathF.Sin(a), MathF.Cos(a)) * (start.Radius - 4f);
            var bale = new GameObject(ObjectName);
            bale.Transform.Position = site.GroundPoint(map) + new Vector3(0f, 0.7f, 0f);
            bale.Transform.Rotation = Quaternion.Euler(0f, site.Layout.StartYaw + 90f + i * 25f, 0f);
            bale.Transform.LocalScale = new Vector3(1.5f, 1.45f, 1.45f);
            bale.AddComponent<BoxCollider>();
            var r = bale.AddComponent<MeshRenderer>();
            r.Mesh = BaleMesh();
            r.SharedMaterial = material;
        }
    }

    private static Mesh? _bale;

    /// <summary>
    /// A round bale lying on its side in the unit box: the rolled straw along x, and on each end the rings of the roll,
    /// darker and lighter in turn, with a tuft of loose straw on top.
    /// </summary>
    public static Mesh BaleMesh()
    {
        if (_bale != null) return _bale;
        var parts = new Hunt.Weapons.MeshParts().Tube(new Vector3(-0.5f, 0f, 0f), new Vector3(0.5f, 0f, 0f), 1f, Straw);
        foreach (float side in (ReadOnlySpan<float>)[-1f, 1f])
        {
            float d = 1f;
            for (int ring = 0; ring < 4; ring++)
            {
                d -= 0.22f;
                float x = side * (0.5f + 0.006f * (ring + 1));
                parts.Tube(new Vector3(side * 0.49f, 0f, 0f), new Vector3(x, 0f, 0f), d, ring % 2 == 0 ? Straw * 0.82f : Straw * 1.08f);
            }
        }
        parts.Box(new Vector3(0.1f, 0.49f, 0.05f), new Vector3(0.5f, 0.04f, 0.12f), Straw * 1.12f, roll: 8f);
        return _bale = parts.ToMesh("hay_bale");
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
