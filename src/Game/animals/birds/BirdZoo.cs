using System.Numerics;
using Veldaro.Animals.Birds.Capercaillie;
using Veldaro.Animals.Birds.Grouse;
using Veldaro.Animals.Birds.Partridge;
using Veldaro.Animals.Birds.Pheasant;
using Veldaro.Animals.Birds.Teterev;
using Veldaro.Animals.Birds.Turkey;
using Veldaro.Engine.Rendering;

namespace Veldaro.Animals.Birds;

/// <summary>
/// Development scenes for looking at the bird figures: each design in a column, in three rows from the back: flying
/// (mid-beat), perched, and dead on the ground. "ZooBirds" holds the big ground birds (cocks and hens), "ZooBirdsSmall"
/// the small ones and the flock birds, from closer.
/// </summary>
public static class BirdZoo
{
    public const string SceneName = "ZooBirds";
    public const string SmallSceneName = "ZooBirdsSmall";

    private static readonly BirdDesign[] Big =
    [
        CapercaillieSpecies.CockDesign, CapercaillieSpecies.HenDesign, TeterevSpecies.CockDesign, TeterevSpecies.HenDesign,
        PheasantSpecies.CockDesign, PheasantSpecies.HenDesign, TurkeySpecies.GobblerDesign, TurkeySpecies.HenDesign,
    ];

    private static readonly BirdDesign[] Small =
    [
        GrouseSpecies.Design, PartridgeSpecies.Design, BirdFigure.Design(BirdFigure.Snarbill), BirdFigure.Design(BirdFigure.Pigeon),
    ];

    public static void Register(Engine.Core.World world)
    {
        world.Scenes.Register(SceneName, _ => Build(Big, 1.5f));
        world.Scenes.Register(SmallSceneName, _ => Build(Small, 0.7f));
    }

    private static void Build(BirdDesign[] designs, float spacing)
    {
        float width = designs.Length * spacing;
        Figures.FigureZoo.Stage(new Vector3(0, width * 0.28f, -width * 0.62f), 24f, new Color(0.45f, 0.55f, 0.3f), 5f, 50f);
        for (int i = 0; i < designs.Length; i++)
        {
            var meshes = BirdMeshes.For(designs[i]);
            float x = (i - (designs.Length - 1) * 0.5f) * spacing;
            float lift = designs[i].Centred ? designs[i].Centre.Y : 0f;
            Place(meshes.Fly[2], meshes.Material, new Vector3(x, lift + spacing * 0.6f, spacing * 1.6f), 200f);
            Place(meshes.Perch, meshes.Material, new Vector3(x, lift, spacing * 0.8f), 235f);
            Place(meshes.Dead, meshes.Material, new Vector3(x, designs[i].Centred ? 0.04f : 0f, 0f), 160f);
        }
    }

    private static void Place(Mesh mesh, Material material, Vector3 at, float yaw)
    {
        var go = new GameObject(mesh.Name);
        go.Transform.Position = at;
        go.Transform.Rotation = Quaternion.Euler(0f, yaw, 0f);
        var r = go.AddComponent<MeshRenderer>();
        r.Mesh = mesh;
        r.SharedMaterial = material;
    }
}
