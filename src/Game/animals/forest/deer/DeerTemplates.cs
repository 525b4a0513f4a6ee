using System.Numerics;
using Veldaro.Animals.Africa;
using Veldaro.Animals.Figures;
using Veldaro.Engine.Animation;
using Veldaro.Engine.Audio;
using Veldaro.Engine.Physics;

namespace Veldaro.Animals.Forest.Deer;

/// <summary>
/// The deer's two templates: "B", the stag "deer_male" (the shooting controller reads the male marker in the name)
/// carrying <see cref="DeerBMoveScript"/>, and "G", the hind "deer" carrying <see cref="DeerGMoveScript"/>. Each is the
/// deer figure with an animator whose parameters give its pose (walk, run, eat, sleep, idle, lie dead), the build's
/// standing box, a rigid body that only turns about y, and a sound source with its call, run and attack sounds.
/// </summary>
public static class DeerTemplates
{
    /// <summary>The mass of every animal of the game's walks (light enough that the death push moves it).</summary>
    public const float Mass = AfricanTemplates.Mass;

    public static Prefab Male() => Make(true);
    public static Prefab Female() => Make(false);

    public static Prefab Make(bool male) => new(SpeciesProfile.TemplateName(DeerSpecies.Profile.Name, male), go =>
    {
        var build = male ? DeerSpecies.B : DeerSpecies.G;
        var design = SpeciesFigures.For(build, male);
        var animator = go.AddComponent<Animator>();
        animator.PoseMap = PoseMap();
        FigureBuilder.Build(go, design).GaitFromMotion = true;
        var box = go.AddComponent<BoxCollider>();
        // The build's standing shape, the one its run and wake-up give back.
        box.Center = build.Standing.Center;
        box.Size = build.Standing.Size;
        HeadCollider.Add(go, design);
        var body = go.AddComponent<RigidBody>();
        body.Mass = Mass;
        body.Constraints = RigidBodyConstraints.FreezeRotationX | RigidBodyConstraints.FreezeRotationZ;
        var song = go.AddComponent<AudioSource>();
        song.Clip = SpeciesSounds.Idle(build, male);
        song.SpatialBlend = 1f;
        song.MaxDistance = 150f;
        WalkMoveScript mover = male ? go.AddComponent<DeerBMoveScript>() : go.AddComponent<DeerGMoveScript>();
        mover.runSong = SpeciesSounds.Run(build);
        mover.attackSong = SpeciesSounds.Attack(build);
    });

    /// <summary>The African pose rules, with the hind's "eat" and "idle" triggers besides the stag's bools.</summary>
    public static AnimatorPoseMap PoseMap() => AfricanTemplates.PoseMap()
        .OnTrigger("eat", Pose.Eat)
        .OnTrigger("idle", Pose.Idle);
}
