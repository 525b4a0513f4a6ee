using System.Numerics;
using Veldaro.Engine.Animation;
using Veldaro.Engine.Rendering;

namespace Veldaro.Animals.Figures;

/// <summary>
/// Builds a figure below an animal's object: "body" (the joint the dead animal rolls about) holding the torso mesh,
/// "neck" with the head "head" below it, and the legs "leg_fl", "leg_fr", "leg_hl", "leg_hr" hanging from their hips.
/// Meshes and materials are made once per design name and shared by every animal of that design. A
/// <see cref="FigurePoser"/> on the object turns the joints from its animator's pose.
/// </summary>
public static class FigureBuilder
{
    public const string BodyName = "body";
    public const string NeckName = "neck";
    public const string HeadName = "head";
    /// <summary>The whole standing figure in one mesh, under "body": drawn instead of the pieces far from the camera.</summary>
    public const string WholeName = "whole";
    public static readonly string[] LegNames = ["leg_fl", "leg_fr", "leg_hl", "leg_hr"];

    /// <summary>
    /// Beyond this distance from a view the whole figure is drawn as its stand-in: the same parts with few corners,
    /// without the ones too small to cover a pixel there, so its outline stays where it was.
    /// </summary>
    public const float StandInDistance = 100f;

    /// <summary>Parts no longer than this (eyes, nostrils, small tufts) are left out of the stand-in: at
    /// <see cref="StandInDistance"/> they are under half a pixel of a 720-line window.</summary>
    public const float StandInLeastPart = 0.06f;

    private static readonly Dictionary<string, (Mesh[] Meshes, Material Material)> Made = new(StringComparer.Ordinal);

    /// <summary>Adds the figure's pieces under <paramref name="root"/> and its poser; returns the poser.</summary>
    public static FigurePoser Build(GameObject root, FigureDesign design)
    {
        var (meshes, material) = MeshesOf(design);
        var body = Piece("body", root.Transform, Vector3.Zero, meshes[0], material);
        var neck = Piece(NeckName, body.Transform, design.NeckJoint, meshes[1], material);
        Piece(HeadName, neck.Transform, design.HeadJoint, meshes[2], material);
        for (int i = 0; i < 4; i++)
            Piece(LegNames[i], body.Transform, design.Hips[i], meshes[i < 2 ? 3 : 4], material);
        var whole = Piece(WholeName, body.Transform, Vector3.Zero, meshes[5], material).GetComponent<MeshRenderer>()!;
        whole.Enabled = false;
        whole.LodMesh = meshes[6];
        whole.LodDistance = StandInDistance;
        var poser = root.GetComponent<FigurePoser>() ?? root.AddComponent<FigurePoser>();
        poser.Design = design;
        return poser;
    }

    /// <summary>Forgets the shared meshes (tests that rebuild designs).</summary>
    public static void Reset() { lock (Made) Made.Clear(); }

    private static GameObject Piece(string name, Transform parent, Vector3 at, Mesh mesh, Material material)
    {
        var go = new GameObject(name);
        go.Transform.SetParent(parent, false);
        go.Transform.LocalPosition = at;
        var renderer = go.AddComponent<MeshRenderer>();
        renderer.Mesh = mesh;
        renderer.SharedMaterial = material;
        // A figure is a few metres across: past a kilometre's fog it is not worth a draw.
        renderer.MaxDrawDistance = 600f;
        return go;
    }

    private static (Mesh[] Meshes, Material Material) MeshesOf(FigureDesign d)
    {
        lock (Made)
        {
            if (Made.TryGetValue(d.Name, out var made)) return made;
            Mesh[] meshes = [Merge(d.Name + "_body", d.Body), Merge(d.Name + "_neck", d.Neck), Merge(d.Name + "_head", d.Head),
                Merge(d.Name + "_front_leg", d.FrontLeg), Merge(d.Name + "_hind_leg", d.HindLeg), Whole(d, false), Whole(d, true)];
            var material = new Material(d.Name, Color.White) { Texture = d.Pattern };
            return Made[d.Name] = (meshes, material);
        }
    }

    private static Mesh Merge(string name, List<FigurePart> parts)
    {
        var b = new MeshBuilder();
        Add(b, parts, Matrix4x4.Identity);
        return b.ToMesh(name);
    }

    /// <summary>
    /// Every piece at its joint, standing: one draw for a figure too far away to show its gait; the
    /// <paramref name="standIn"/> has few corners, leaves out the smallest parts and the triangles hidden inside its
    /// boxes (<see cref="HiddenTriangles"/>; a herd on the horizon is most of its triangles) unless
    /// <paramref name="dropHidden"/> is false.
    /// </summary>
    internal static Mesh Whole(FigureDesign d, bool standIn, bool dropHidden = true)
    {
        var b = new MeshBuilder();
        var placed = new List<HiddenTriangles.Placed>();
        Add(b, d.Body, Matrix4x4.Identity, standIn, placed);
        Add(b, d.Neck, Matrix4x4.CreateTranslation(d.NeckJoint), standIn, placed);
        Add(b, d.Head, Matrix4x4.CreateTranslation(d.NeckJoint + d.HeadJoint), standIn, placed);
        for (int i = 0; i < 4; i++) Add(b, i < 2 ? d.FrontLeg : d.HindLeg, Matrix4x4.CreateTranslation(d.Hips[i]), standIn, placed);
        var mesh = b.ToMesh(d.Name + (standIn ? "_stand_in" : "_whole"));
        if (standIn && dropHidden) HiddenTriangles.Drop(mesh, placed);
        return mesh;
    }

    private static void Add(MeshBuilder b, List<FigurePart> parts, Matrix4x4 at, bool standIn = false, List<HiddenTriangles.Placed>? placed = null)
    {
        foreach (var p in parts)
        {
            int first = b.TriangleCount;
            var placement = p.Placement() * at;
            if (!standIn) b.AddPrimitive(p.Shape, placement, p.Color);
            else if (MathF.Max(p.Size.X, MathF.Max(p.Size.Y, p.Size.Z)) > StandInLeastPart)
                b.AddMesh(PrimitiveGeometry.GetCoarse(p.Shape), placement, p.Color);
            else continue;
            placed?.Add(new HiddenTriangles.Placed(p.Shape, placement, first, b.TriangleCount - first));
        }
    }
}
