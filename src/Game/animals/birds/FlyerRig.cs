using System.Numerics;
using Veldaro.Engine.Animation;
using Veldaro.Engine.Audio;
using Veldaro.Engine.Physics;
using Veldaro.Engine.Rendering;

namespace Veldaro.Animals.Birds;

/// <summary>
/// The body of a flying bird's template beyond its figure, in the order its scripts read it: a box shape (first: a
/// trigger the shot meets, solid once the bird is dead), a small solid sphere inside it, a light body without
/// gravity, an animator, its call, then (added by the caller) its mover and poser; and a small trigger box on the
/// child "head" at the head's place, for head shots.
/// </summary>
public static class FlyerRig
{
    public const string HeadName = "head";

    public static void Add(GameObject go, Vector3 box, Vector3 boxCenter, float sphere, float mass, AudioClip call, Vector3 head, float headSize)
    {
        var shape = go.AddComponent<BoxCollider>();
        shape.IsTrigger = true;
        shape.Size = box;
        shape.Center = boxCenter;
        var solid = go.AddComponent<SphereCollider>();
        solid.Radius = sphere;
        var body = go.AddComponent<RigidBody>();
        body.Mass = mass;
        body.UseGravity = false;
        go.AddComponent<Animator>();
        var song = go.AddComponent<AudioSource>();
        song.Clip = call;
        song.SpatialBlend = 1f;
        song.MaxDistance = 150f;
        var headObject = new GameObject(HeadName);
        headObject.Transform.SetParent(go.Transform, false);
        headObject.Transform.LocalPosition = head;
        var headShape = headObject.AddComponent<BoxCollider>();
        headShape.IsTrigger = true;
        headShape.Size = new Vector3(headSize);
    }
}
