using System.Numerics;
using Veldaro.Engine.Animation;
using Veldaro.Engine.Audio;
using Veldaro.Engine.Physics;

namespace Veldaro.Animals.Birds;

/// <summary>
/// A ground bird's template: the bird figure (one merged mesh per pose) as child 0, a small box "head" (child 1) the
/// shot's head test knows by name, and the fear sphere (child 2), a trigger that the hunter's body or noise sphere sets
/// off, kept out of the shot's rays; on the object a solid box fitted to the figure, a body that turns only about y,
/// an animator, a sound source holding the species' call, and the mover.
/// </summary>
public static class GroundBirdTemplates
{
    public const string FearName = "fear";

    public static Prefab Make<TMover>(string name, BirdDesign design, GroundBirdFlight flight, AudioClip call, Action<TMover>? finish = null)
        where TMover : BaseMoveScript, new() => new(name, go =>
    {
        BirdPoser.Dress(go, design);
        var head = new GameObject(Hunt.ShotController.HeadCollider);
        head.Transform.SetParent(go.Transform, false);
        var headBox = head.AddComponent<BoxCollider>();
        headBox.Center = design.HeadCentre;
        headBox.Size = new Vector3(design.HeadSize);
        var fear = new GameObject(FearName) { Layer = Engine.Physics.LayerMask.IgnoreRaycastLayer };
        fear.Transform.SetParent(go.Transform, false);
        var sphere = fear.AddComponent<SphereCollider>();
        sphere.IsTrigger = true;
        sphere.Radius = flight.Fear;
        sphere.Center = design.Centre;
        var box = go.AddComponent<BoxCollider>();
        box.Size = design.Bounds;
        box.Center = design.BoundsCentre;
        var body = go.AddComponent<RigidBody>();
        body.Mass = flight.Mass;
        body.Constraints = RigidBodyConstraints.FreezeRotationX | RigidBodyConstraints.FreezeRotationZ;
        go.AddComponent<Animator>();
        var song = go.AddComponent<AudioSource>();
        song.Clip = call;
        song.SpatialBlend = 1f;
        song.MaxDistance = 150f;
        var mover = go.AddComponent<TMover>();
        mover.song = song;
        finish?.Invoke(mover);
    });
}
