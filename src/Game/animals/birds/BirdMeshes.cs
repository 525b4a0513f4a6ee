using System.Numerics;
using Veldaro.Animals.Figures;
using Veldaro.Engine.Rendering;

namespace Veldaro.Animals.Birds;

/// <summary>A bird design's merged meshes: perched (wings folded), the frames of one wing beat, and lying dead.</summary>
public sealed record BirdMeshSet(Mesh Perch, Mesh[] Fly, Mesh Dead, Material Material);

/// <summary>
/// Merges a <see cref="BirdDesign"/> into one mesh per pose, so a bird is one draw whatever it does: perched, with
/// the wings folded back along the flanks; <see cref="FlyFrames"/> frames of a beat, the wings swinging from high
/// above the back to below the body with the legs tucked away; dead, on its side with the wings half open, lying on
/// the ground (or, for a centred flock bird, about its centre). Made once per design name and shared by every bird
/// of that design.
/// </summary>
public static class BirdMeshes
{
    public const int FlyFrames = 8;

    private static readonly Dictionary<string, BirdMeshSet> Made = new(StringComparer.Ordinal);

    /// <summary>The wing's angle above level in a frame of the beat, in degrees.</summary>
    public static float FlyAngle(int frame) => 10f + 50f * MathF.Sin(frame * MathF.Tau / FlyFrames);

    public static BirdMeshSet For(BirdDesign d)
    {
        lock (Made)
        {
            if (Made.TryGetValue(d.Name, out var made)) return made;
            var lift = Matrix4x4.CreateTranslation(0, d.Centred ? -d.Centre.Y : 0f, 0);
            var fold = Folded(d, 80f);
            var perch = Merge(d.Name + "_perch", d, fold, legs: true, lift);
            var fly = new Mesh[FlyFrames];
            for (int i = 0; i < FlyFrames; i++) fly[i] = Merge($"{d.Name}_fly{i}", d, Matrix4x4.CreateRotationZ(Rad(FlyAngle(i))), legs: false, lift);
            var onSide = Matrix4x4.CreateTranslation(-d.Centre) * Matrix4x4.CreateRotationZ(MathF.PI / 2f)
                * Matrix4x4.CreateTranslation(0, d.Centred ? 0f : d.Width * 0.5f, 0);
            var dead = Merge(d.Name + "_dead", d, Folded(d, 40f), legs: true, onSide);
            return Made[d.Name] = new BirdMeshSet(perch, fly, dead, new Material(d.Name, Color.White));
        }
    }

    /// <summary>The wing swung back along the flank, its leading edge at the shoulder, hanging <paramref name="droop"/>
    /// degrees below level (80 folded against the body; less lets it stand off, half open).</summary>
    private static Matrix4x4 Folded(BirdDesign d, float droop) =>
        Matrix4x4.CreateTranslation(0, 0, d.Chord * 0.5f) * Matrix4x4.CreateRotationY(MathF.PI / 2f) * Matrix4x4.CreateRotationZ(Rad(-droop));

    /// <summary>Forgets the merged meshes (tests that rebuild designs).</summary>
    public static void Reset() { lock (Made) Made.Clear(); }

    private static Mesh Merge(string name, BirdDesign d, Matrix4x4 wing, bool legs, Matrix4x4 pose)
    {
        var b = new MeshBuilder();
        Add(b, d.Fixed, pose);
        if (legs) Add(b, d.Legs, pose);
        var right = wing * Matrix4x4.CreateTranslation(d.Shoulder) * pose;
        var left = wing * Matrix4x4.CreateScale(-1f, 1f, 1f) * Matrix4x4.CreateTranslation(d.Shoulder with { X = -d.Shoulder.X }) * pose;
        Add(b, d.Wing, right);
        Add(b, d.Wing, left);
        return b.ToMesh(name);
    }

    private static void Add(MeshBuilder b, List<FigurePart> parts, Matrix4x4 at)
    {
        foreach (var p in parts) b.AddMesh(BirdShapes.For(p.Shape), p.Placement() * at, p.Color);
    }

    private static float Rad(float degrees) => degrees * MathF.PI / 180f;
}
