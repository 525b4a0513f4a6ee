using System.Numerics;
using Veldaro.Engine.Animation;
using Veldaro.Engine.Audio;
using Veldaro.Engine.Physics;

namespace Veldaro.Animals.Birds;

/// <summary>
/// The flock birds' templates: "snarbill 1" (with <see cref="BirdFlyingScript"/>) and "pigeon" (with
/// <see cref="PigeonFlyingScript"/>), the names the dogs match. Each is the bird figure (one merged mesh per pose) with, in this order, a box
/// shape (a trigger the shot meets; solid and small once the bird is dead), a small solid sphere inside it, a light
/// body without gravity, an animator, a chirping sound and the flight script; the poser comes with the figure.
/// </summary>
public static class BirdTemplates
{
    public const string SnarbillName = "snarbill 1";
    public const string PigeonName = "pigeon";
    public const float Mass = 0.3f;
    private static AudioClip? _chirp, _coo;

    private static readonly BirdDesign SnarbillDesign = BirdFigure.Design(BirdFigure.Snarbill);
    private static readonly BirdDesign PigeonDesign = BirdFigure.Design(BirdFigure.Pigeon);

    public static Prefab Snarbill() => new(SnarbillName, go => Make<BirdFlyingScript>(go, SnarbillDesign, 1.2f, _chirp ??= ClipGenerator.BirdChirp(61)));
    public static Prefab Pigeon() => new(PigeonName, go => Make<PigeonFlyingScript>(go, PigeonDesign, 1.7f, _coo ??= ClipGenerator.BirdChirp(62)));

    private static void Make<T>(GameObject go, BirdDesign design, float scale, AudioClip call) where T : BirdFlyingScript, new()
    {
        BirdPoser.Dress(go, design);
        var box = go.AddComponent<BoxCollider>();
        box.IsTrigger = true;
        box.Size = new Vector3(0.3f, 0.25f, 0.4f) * scale;
        var sphere = go.AddComponent<SphereCollider>();
        sphere.Radius = 0.05f * scale;
        var body = go.AddComponent<RigidBody>();
        body.Mass = Mass;
        body.UseGravity = false;
        go.AddComponent<Animator>();
        var song = go.AddComponent<AudioSource>();
        song.Clip = call;
        song.SpatialBlend = 1f;
        song.MaxDistance = 80f;
        song.PlayOnAwake = true;
        var bird = go.AddComponent<T>();
        bird.song = song;
    }
}
