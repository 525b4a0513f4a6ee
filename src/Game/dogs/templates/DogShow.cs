using System.Numerics;
using Veldaro.Data;
using Veldaro.Dogs.Ai;
using Veldaro.Engine.Animation;
using Veldaro.Engine.Rendering;

namespace Veldaro.Dogs.Templates;

/// <summary>
/// A development scene for looking at the dogs: "DogShow" stands the three breeds in their three coats in a row on a
/// meadow, and in front of them each breed sitting, pointing, lying tired and eating. Figures only: no senses, no queue.
/// </summary>
public static class DogShow
{
    public const string SceneName = "DogShow";

    public static void Build(Scene scene)
    {
        _ = scene;
        var air = new GameObject("RenderSettings").AddComponent<RenderSettings>();
        air.SkyColor = new Color(0.62f, 0.76f, 0.92f);
        air.SunDirection = new Vector3(-0.4f, -0.8f, 0.45f);
        var ground = new GameObject("Ground");
        ground.Transform.LocalScale = new Vector3(4f, 1f, 4f);
        var r = ground.AddComponent<MeshRenderer>();
        r.Mesh = PrimitiveGeometry.Get(PrimitiveType.Plane);
        r.SharedMaterial = new Material("meadow", new Color(0.42f, 0.56f, 0.3f));
        var cam = new GameObject("Main Camera") { Tag = Camera.MainCameraTag };
        cam.Transform.Position = new Vector3(0f, 2.2f, -9f);
        cam.Transform.Rotation = Quaternion.Euler(12f, 0f, 0f);
        cam.AddComponent<Camera>().FieldOfView = 34f;
        string[] order = [Pointer.name, Retriver.name, Spaniel.name];
        for (int b = 0; b < 3; b++)
        {
            var shape = Array.Find(DogBreeds.All.ToArray(), s => s.Name == order[b])!;
            var row = DogTable.Of(shape.Name);
            for (int c = 0; c < 3; c++)
                Place(shape, DogCoats.Make(shape.Name, row.Coats[c], c), new Vector3((b * 3 + c - 4) * 1.4f, 0f, 1.6f), null);
            string[] poses = [DogParameters.Sit, DogParameters.AliveAnimal, DogParameters.Tired, DogParameters.Eat];
            for (int p = 0; p < poses.Length; p++)
                Place(shape, DogCoats.Make(shape.Name, row.Coats[0], 0), new Vector3((b * 4 + p - 5.5f) * 1.1f, 0f, -2.4f), poses[p]);
        }
    }

    private static void Place(DogShape shape, Material coat, Vector3 at, string? pose)
    {
        var go = new GameObject(shape.Name);
        go.Transform.Position = at;
        // Turned to show the profile and the face.
        go.Transform.Rotation = Quaternion.Euler(0f, 105f, 0f);
        var animator = go.AddComponent<Animator>();
        DogFigure.Build(go, shape, coat);
        go.AddComponent<DogPoser>().Shape = shape;
        if (pose == DogParameters.Sit || pose == DogParameters.AliveAnimal) animator.SetBool(pose, true);
        else if (pose != null) animator.SetTrigger(pose);
    }
}
