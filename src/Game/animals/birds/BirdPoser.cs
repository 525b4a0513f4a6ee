using Veldaro.Engine.Rendering;

namespace Veldaro.Animals.Birds;

/// <summary>
/// Shows a bird in its pose by giving its one figure renderer (the child "figure") the pose's merged mesh: perched,
/// the wings folded; flying, the frames of the wing beat at the bird's rate; fallen (dead), lying with the wings half
/// open. The pose comes from the bird's script (<see cref="IBirdPose"/>).
/// </summary>
public class BirdPoser : Behaviour
{
    public const string FigureName = "figure";

    /// <summary>The bird's meshes (set by its template).</summary>
    public BirdMeshSet? Meshes;
    private MeshRenderer? _renderer;
    private IBirdPose? _bird;
    private float _phase;

    /// <summary>The pose now: "perch", "fly" or "fall".</summary>
    public string Pose { get; private set; } = "perch";

    private void LateUpdate()
    {
        _renderer ??= Transform.Find(FigureName)?.GameObject.GetComponent<MeshRenderer>();
        _bird ??= GetComponent<IBirdPose>();
        if (_renderer == null || Meshes == null) return;
        Mesh mesh;
        if (_bird is { Dead: true }) { Pose = "fall"; mesh = Meshes.Dead; }
        else if (_bird is { Flying: true })
        {
            Pose = "fly";
            _phase += Time.DeltaTime * 2.2f * MathF.Max(0.3f, _bird.WingRate);
            int frame = (int)(_phase * BirdMeshes.FlyFrames) % BirdMeshes.FlyFrames;
            if (_phase > 1000f) _phase -= 1000f;
            mesh = Meshes.Fly[frame];
        }
        else { Pose = "perch"; mesh = Meshes.Perch; }
        if (!ReferenceEquals(_renderer.Mesh, mesh)) _renderer.Mesh = mesh;
    }

    /// <summary>Puts the design's figure under <paramref name="go"/>: one renderer, perched, and the poser that swaps its mesh.</summary>
    public static BirdPoser Dress(GameObject go, BirdDesign design)
    {
        var meshes = BirdMeshes.For(design);
        var figure = new GameObject(FigureName);
        figure.Transform.SetParent(go.Transform, false);
        var r = figure.AddComponent<MeshRenderer>();
        r.Mesh = meshes.Perch;
        r.SharedMaterial = meshes.Material;
        r.MaxDrawDistance = 500f;
        var poser = go.AddComponent<BirdPoser>();
        poser.Meshes = meshes;
        return poser;
    }
}
