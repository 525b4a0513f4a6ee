using System.Numerics;
using Veldaro.Engine.Physics;
using Veldaro.Engine.Rendering;

namespace Veldaro.Animals.Range;

/// <summary>
/// The range's three target templates. The bodies are light on purpose: one step of the thrown plate's force of
/// 20 per axis gives it about 10 m/s on each axis, and the silhouettes' push of 100 to 149 per second of frames
/// settles near 6 m/s against their damping. The plate has gravity from the start, so a plate that was never hit
/// comes down on the "Terrain" and is thrown again.
/// </summary>
public static class RangeTemplates
{
    public const float PlateMass = 0.04f;
    public const float BoarMass = 0.4f;

    public static Prefab Standing() => new("target", go =>
    {
        var body = go.AddComponent<RigidBody>();
        body.Mass = 0.5f;
        body.Constraints = RigidBodyConstraints.FreezeRotation;
        var box = go.AddComponent<BoxCollider>();
        box.Center = new Vector3(0f, 1.1f, 0f);
        box.Size = new Vector3(1.2f, 2.2f, 0.15f);
        FigureBlocks.Add(go, "Post", new Vector3(0f, 0.5f, 0.05f), new Vector3(0.12f, 1f, 0.12f), new Color(0.45f, 0.32f, 0.2f));
        FigureBlocks.Add(go, "Board", new Vector3(0f, 1.45f, 0f), new Vector3(1.2f, 1.3f, 0.08f), new Color(0.95f, 0.93f, 0.86f));
        FigureBlocks.Add(go, "Ring", new Vector3(0f, 1.45f, -0.05f), new Vector3(0.8f, 0.01f, 0.8f), new Color(0.1f, 0.1f, 0.1f), PrimitiveType.Cylinder).Transform.LocalRotation = Quaternion.Euler(90f, 0f, 0f);
        FigureBlocks.Add(go, "Bull", new Vector3(0f, 1.45f, -0.07f), new Vector3(0.3f, 0.01f, 0.3f), new Color(0.85f, 0.1f, 0.1f), PrimitiveType.Cylinder).Transform.LocalRotation = Quaternion.Euler(90f, 0f, 0f);
        go.AddComponent<MoveTargetScript>();
    });

    public static Prefab Boar() => new("targetBoar", go =>
    {
        var body = go.AddComponent<RigidBody>();
        body.Mass = BoarMass;
        body.UseGravity = false;
        body.Constraints = RigidBodyConstraints.FreezeRotation;
        var box = go.AddComponent<BoxCollider>();
        box.Size = new Vector3(0.2f, 1f, 1.7f);
        box.IsTrigger = true;
        var dark = new Color(0.22f, 0.16f, 0.12f);
        FigureBlocks.Add(go, "Body", Vector3.Zero, new Vector3(0.08f, 0.8f, 1.4f), dark);
        FigureBlocks.Add(go, "Head", new Vector3(0f, -0.05f, -0.85f), new Vector3(0.08f, 0.5f, 0.45f), dark);
        FigureBlocks.Add(go, "Legs", new Vector3(0f, -0.5f, 0f), new Vector3(0.08f, 0.3f, 1.1f), dark);
        FigureBlocks.Add(go, "Mark", new Vector3(-0.05f, 0.05f, -0.3f), new Vector3(0.02f, 0.25f, 0.25f), new Color(0.95f, 0.9f, 0.2f));
        go.AddComponent<MoveTargetBoarScript>();
    });

    public static Prefab Plate() => new("plate", go =>
    {
        var body = go.AddComponent<RigidBody>();
        body.Mass = PlateMass;
        body.UseGravity = true;
        var box = go.AddComponent<BoxCollider>();
        box.Size = new Vector3(0.3f, 0.06f, 0.3f);
        FigureBlocks.Add(go, "Disc", Vector3.Zero, new Vector3(0.3f, 0.03f, 0.3f), new Color(0.95f, 0.45f, 0.1f), PrimitiveType.Cylinder);
        go.AddComponent<MoveTargetPlateScript>();
    });
}
