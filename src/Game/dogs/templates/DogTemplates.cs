using System.Numerics;
using Veldaro.Dogs.Ai;
using Veldaro.Engine.Animation;
using Veldaro.Engine.Audio;
using Veldaro.Engine.Physics;
using Veldaro.Engine.Platform;

namespace Veldaro.Dogs.Templates;

/// <summary>
/// The dog templates under "Dogs/" followed by the dog's name, as the hunt's driver loads them, and their coats
/// (<see cref="DogCoats"/>). A dog's root carries its breed's name itself, not "(Clone)": the body that touches a
/// carcass is named as the pick-up expects ("retriver"). It is tagged "Dog" and holds, in this order, a rigid body
/// that turns only as the dog turns it, a box body shape (no capsule: only the hunter's capsule picks a carcass up by
/// touch), the animator, the bark, the breed's mover and intelligence, the health and the poser. Child 0 is the sense
/// sphere (its own kinematic body, so birds in it are the sphere's business and not the body's), child 1 the body
/// that wears the coat. Registering is idempotent.
/// </summary>
public static class DogTemplates
{
    public const string Path = "Dogs/";
    public const string DogTag = "Dog";
    public const string SenseSphereName = "senseSphere";
    /// <summary>How far the dog notices birds; the hunter's near sphere leaving it (this plus its own radius away) calls the dog back.</summary>
    public const float SenseRadius = 14f;

    private static AudioClip? _bark;

    public static void Register(ResourceRegistry resources)
    {
        foreach (var shape in DogBreeds.All)
        {
            var s = shape;
            if (!resources.Contains(Path + s.Name)) resources.Register(Path + s.Name, new Prefab(s.Name, root => Build(root, s)));
        }
        DogCoats.Register(resources);
    }

    public static void Build(GameObject root, DogShape s)
    {
        root.Name = s.Name;
        root.Tag = DogTag;
        Sense(root, s);
        DogFigure.Build(root, s, DogCoats.Make(s.Name, Data.DogTable.Of(s.Name).Coats[0], 0));
        var body = root.AddComponent<RigidBody>();
        body.Mass = s.Mass;
        body.Drag = 0.5f;
        body.Constraints = RigidBodyConstraints.FreezeRotation;
        var box = root.AddComponent<BoxCollider>();
        float front = DogFigure.NeckJoint(s).Z + DogFigure.HeadJoint(s).Z + s.Skull.Z * 0.7f + s.Muzzle.Z, back = -s.Body.Z * 0.5f;
        box.Size = new Vector3(s.Body.X + 2f * s.Ear.X, s.Height, front - back);
        box.Center = new Vector3(0f, s.Height * 0.5f, (front + back) * 0.5f);
        root.AddComponent<Animator>();
        var bark = root.AddComponent<AudioSource>();
        bark.Clip = _bark ??= Animals.AnimalVoices.Call(Animals.AnimalVoice.Bark, 31);
        bark.SpatialBlend = 1f;
        bark.MaxDistance = 150f;
        BaseDogMoving moving = s.Name switch
        {
            Data.Pointer.name => root.AddComponent<PointerMoving>(),
            Data.Spaniel.name => root.AddComponent<SpanielMoving>(),
            _ => root.AddComponent<RetriverMoving>(),
        };
        moving.com = new Vector3(0f, s.Leg, 0f);
        _ = s.Name switch
        {
            Data.Pointer.name => (BaseDogIntelligence)root.AddComponent<PointerIntelligence>(),
            Data.Spaniel.name => root.AddComponent<SpanielIntelligence>(),
            _ => root.AddComponent<RetriverIntelligence>(),
        };
        root.AddComponent<Dog>();
        root.AddComponent<DogPoser>().Shape = s;
    }

    private static void Sense(GameObject root, DogShape s)
    {
        var sense = new GameObject(SenseSphereName) { Layer = LayerMask.IgnoreRaycastLayer };
        sense.Transform.SetParent(root.Transform, false);
        sense.Transform.LocalPosition = new Vector3(0f, s.BodyMiddle, 0f);
        var sphere = sense.AddComponent<SphereCollider>();
        sphere.IsTrigger = true;
        sphere.Radius = SenseRadius;
        var body = sense.AddComponent<RigidBody>();
        body.IsKinematic = true;
        body.UseGravity = false;
        _ = s.Name switch
        {
            Data.Pointer.name => (BaseDogSphereColliderScript)sense.AddComponent<PointerDogSphereCollision>(),
            Data.Spaniel.name => sense.AddComponent<SpanielDogSphereCollision>(),
            _ => sense.AddComponent<RetriverDogSphereCollision>(),
        };
    }
}
