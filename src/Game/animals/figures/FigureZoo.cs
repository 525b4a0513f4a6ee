using System.Numerics;
using Veldaro.Engine.Animation;
using Veldaro.Engine.Rendering;

namespace Veldaro.Animals.Figures;

/// <summary>
/// Development scenes for looking at the figures: "Zoo" stands every African species, male and female, in two rows
/// on a sandy plain; "ZooPoses" shows a few species in each pose (stand, walk, run, graze, lie dead, charge);
/// "ZooForest" stands every forest species, the male in front of the female where the two differ.
/// </summary>
public static class FigureZoo
{
    public const string SceneName = "Zoo";
    public const string PosesSceneName = "ZooPoses";
    public const string ForestSceneName = "ZooForest";

    /// <summary>Every African species, the larger half (by its figure's bounds) in the back row.</summary>
    private static readonly string[] ByBulk =
    [
        .. SpeciesRegistry.Of(SpeciesFamily.Africa).Select(e => e.Profile!).Where(p => p.Figure != null)
            .OrderByDescending(p => Bulk(SpeciesFigures.For(p, true))).Select(p => p.Name),
    ];
    private static readonly string[] Big = ByBulk[..(ByBulk.Length / 2)];
    private static readonly string[] Small = ByBulk[(ByBulk.Length / 2)..];

    public static void Build(Scene scene)
    {
        Stage(new Vector3(0, 9f, -30f), 14f);
        Row(Big, z: 0f, spacing: 5.5f, male: true);
        Row(Small, z: -12f, spacing: 3.2f, male: true);
        Place("lion", false, new Vector3(Small.Length * 3.2f * 0.5f + 1.5f, 0, -12f), Pose.Idle);
    }

    public static void BuildForest(Scene scene)
    {
        Stage(new Vector3(0, 2.2f, -5.5f), 10f);
        var figures = SpeciesRegistry.Of(SpeciesFamily.Forest).Select(e => e.Profile!).Where(p => p.Figure != null)
            .OrderByDescending(p => Bulk(SpeciesFigures.For(p, true)))
            .SelectMany(p => p.Movers.Count > 1 ? new[] { (p.Name, true), (p.Name, false) } : [(p.Name, false)]).ToList();
        // The big game behind, the small in front, each figure given room by its length.
        ForestRow(figures[..6], z: 4f);
        ForestRow(figures[6..], z: -1f);
    }

    private static void ForestRow(List<(string Species, bool Male)> figures, float z)
    {
        var room = figures.Select(f => SpeciesFigures.For(SpeciesRegistry.Profile(f.Species), f.Male).Bounds.Z * 0.75f + 0.5f).ToList();
        float x = -room.Sum() * 0.5f;
        for (int i = 0; i < figures.Count; i++)
        {
            Place(figures[i].Species, figures[i].Male, new Vector3(x + room[i] * 0.5f, 0, z), Pose.Idle);
            x += room[i];
        }
    }

    public static void BuildPoses(Scene scene)
    {
        Stage(new Vector3(0, 8f, -26f), 12f);
        Pose[] poses = [Pose.Idle, Pose.Walk, Pose.Run, Pose.Eat, Pose.LieDead, Pose.Attack];
        string[] species = ["zebra", "elephant", "giraffe", "lion"];
        for (int s = 0; s < species.Length; s++)
            for (int p = 0; p < poses.Length; p++)
                Place(species[s], s % 2 == 0, new Vector3((p - 2.5f) * 6.5f, 0, -s * 7f + 8f), poses[p]);
    }

    private static void Row(string[] species, float z, float spacing, bool male)
    {
        for (int i = 0; i < species.Length; i++)
            Place(species[i], male, new Vector3((i - (species.Length - 1) * 0.5f) * spacing, 0, z), Pose.Idle);
    }

    private static void Place(string species, bool male, Vector3 at, Pose pose)
    {
        var go = new GameObject(SpeciesProfile.TemplateName(species, male));
        go.Transform.Position = at;
        // Turned three quarters to the camera, so the profile and the face both show.
        go.Transform.Rotation = Quaternion.Euler(0f, 235f, 0f);
        var animator = go.AddComponent<Animator>();
        animator.DefaultPose = pose;
        FigureBuilder.Build(go, SpeciesFigures.For(SpeciesRegistry.Profile(species), male));
    }

    private static float Bulk(FigureDesign d) => d.Bounds.X * d.Bounds.Y * d.Bounds.Z;

    /// <summary>A viewing stage: sky and sun, a plain ground (<paramref name="size"/> tens of metres a side) and the
    /// camera at <paramref name="eye"/>, looking along +z, pitched down by <paramref name="pitch"/> degrees.</summary>
    public static void Stage(Vector3 eye, float pitch, Color? ground = null, float size = 20f, float fieldOfView = 60f)
    {
        var air = new GameObject("RenderSettings").AddComponent<RenderSettings>();
        air.SkyColor = new Color(0.62f, 0.76f, 0.92f);
        air.SunDirection = new Vector3(-0.4f, -0.8f, 0.45f);
        var floor = new GameObject("Ground");
        floor.Transform.LocalScale = new Vector3(size, 1f, size);
        var r = floor.AddComponent<MeshRenderer>();
        r.Mesh = PrimitiveGeometry.Get(PrimitiveType.Plane);
        r.SharedMaterial = new Material("ground", ground ?? new Color(0.78f, 0.7f, 0.5f));
        var cam = new GameObject("Main Camera") { Tag = Camera.MainCameraTag };
        cam.Transform.Position = eye;
        cam.Transform.Rotation = Quaternion.Euler(pitch, 0f, 0f);
        cam.AddComponent<Camera>().FieldOfView = fieldOfView;
    }
}
