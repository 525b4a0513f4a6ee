using System.Numerics;
using Veldaro.Engine.Animation;
using Veldaro.Engine.Audio;
using Veldaro.Engine.Physics;

namespace Veldaro.Animals.Africa.Buffalo;

/// <summary>
/// A plain buffalo: a heavy dark body on four legs, a low head with wide curved horns, its box collider, an upright
/// rigid body, its animator and sound source and its mover. The origin is at its feet; it looks along +z. The male
/// template is a little bigger and carries the male marker in its name.
/// </summary>
public static class BuffaloTemplate
{
    /// <summary>Mass in the game's units: heavy enough not to be shoved by a touch, light enough that the death
    /// push of 600 to 1199 moves it.</summary>
    public const float Mass = 10f;

    public static Prefab Female() => Build(SpeciesProfile.TemplateName(BuffaloSpecies.Profile.Name, false), 1f);
    public static Prefab Male() => Build(SpeciesProfile.TemplateName(BuffaloSpecies.Profile.Name, true), 1.1f);

    private static Prefab Build(string name, float scale) => new(name, go =>
    {
        var body = go.AddComponent<RigidBody>();
        body.Mass = Mass;
        body.Constraints = RigidBodyConstraints.FreezeRotationX | RigidBodyConstraints.FreezeRotationZ;
        var box = go.AddComponent<BoxCollider>();
        box.Center = new Vector3(0f, 0.8f, 0.1f) * scale;
        box.Size = new Vector3(1.1f, 1.6f, 2.6f) * scale;
        go.AddComponent<Animator>();
        go.AddComponent<AudioSource>();
        var figure = new GameObject("Figure");
        figure.Transform.SetParent(go.Transform, false);
        figure.Transform.LocalScale = new Vector3(scale);
        var hide = new Color(0.16f, 0.13f, 0.12f);
        var horn = new Color(0.55f, 0.5f, 0.42f);
        FigureBlocks.Add(figure, "Body", new Vector3(0f, 1.05f, 0f), new Vector3(1f, 0.95f, 2.1f), hide);
        FigureBlocks.Add(figure, "Hump", new Vector3(0f, 1.45f, 0.5f), new Vector3(0.9f, 0.3f, 0.8f), hide);
        FigureBlocks.Add(figure, "Head", new Vector3(0f, 0.95f, 1.35f), new Vector3(0.55f, 0.55f, 0.7f), hide);
        FigureBlocks.Add(figure, "HornL", new Vector3(-0.4f, 1.25f, 1.25f), new Vector3(0.45f, 0.12f, 0.15f), horn);
        FigureBlocks.Add(figure, "HornR", new Vector3(0.4f, 1.25f, 1.25f), new Vector3(0.45f, 0.12f, 0.15f), horn);
        foreach (var (x, z) in new[] { (-0.35f, 0.8f), (0.35f, 0.8f), (-0.35f, -0.8f), (0.35f, -0.8f) })
            FigureBlocks.Add(figure, "Leg", new Vector3(x, 0.3f, z), new Vector3(0.18f, 0.6f, 0.18f), hide);
        go.AddComponent<BuffaloMoveScript>();
    });
}
