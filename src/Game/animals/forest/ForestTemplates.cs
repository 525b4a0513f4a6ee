using System.Numerics;
using Veldaro.Animals.Africa;
using Veldaro.Animals.Figures;
using Veldaro.Engine.Animation;
using Veldaro.Engine.Audio;
using Veldaro.Engine.Physics;

namespace Veldaro.Animals.Forest;

/// <summary>
/// The templates of the forest species other than the deer: the species' figure (its male or female design) with an
/// animator whose parameters give the pose (see <see cref="PoseMap"/>), the build's standing box (the figure's bounds
/// where the build names none), a small box named "head" on the head, a rigid body that only turns about y, a sound
/// source holding the species' call, and the mover, given the run and attack sounds. A species' own template class
/// says which mover each template carries and what else its source holds.
/// </summary>
public static class ForestTemplates
{
    public static Prefab Make(SpeciesProfile build, bool male, Type mover, Action<GameObject>? finish = null) =>
        new(SpeciesProfile.TemplateName(build.Name, male), go =>
        {
            var design = SpeciesFigures.For(build, male);
            var animator = go.AddComponent<Animator>();
            animator.PoseMap = PoseMap();
            FigureBuilder.Build(go, design).GaitFromMotion = true;
            var box = go.AddComponent<BoxCollider>();
            var standing = build.Standing.Size == Vector3.Zero ? (new Vector3(0f, design.Bounds.Y * 0.5f, 0f), design.Bounds) : build.Standing;
            box.Center = standing.Item1;
            box.Size = standing.Item2;
            HeadCollider.Add(go, design);
            var body = go.AddComponent<RigidBody>();
            body.Mass = AfricanTemplates.Mass;
            body.Constraints = RigidBodyConstraints.FreezeRotationX | RigidBodyConstraints.FreezeRotationZ;
            var song = go.AddComponent<AudioSource>();
            song.Clip = SpeciesSounds.Idle(build, male);
            song.SpatialBlend = 1f;
            song.MaxDistance = 150f;
            var behaviour = (BaseBeastClass)go.AddComponent(mover);
            behaviour.attackSong = SpeciesSounds.Attack(build);
            if (behaviour is WalkMoveScript walker) walker.runSong = SpeciesSounds.Run(build);
            finish?.Invoke(go);
        });

    /// <summary>
    /// Every forest species' parameters as poses, dead first: "dead" and the death triggers lie dead; the contact
    /// kill's "attack" charges; "sleep" and "howl" sit; eating, searching, rooting ("chrom") put the head down; "idle"
    /// and "stay" stand; "run" and the run triggers run. Walking otherwise (the gait follows the motion).
    /// </summary>
    public static AnimatorPoseMap PoseMap()
    {
        var map = new AnimatorPoseMap { Fallback = Pose.Walk }
            .WhenBool("dead", Pose.LieDead)
            .WhenBool("attack", Pose.Attack)
            .WhenBool("sleep", Pose.Sit)
            .WhenBool("howl", Pose.Sit)
            .WhenBool("eat", Pose.Eat)
            .WhenBool("search", Pose.Eat)
            .WhenBool("idle", Pose.Idle)
            .WhenBool("run", Pose.Run);
        foreach (var t in new[] { "die", "die1", "die2", "Dead" }) map.OnTrigger(t, Pose.LieDead);
        foreach (var t in new[] { "eat", "eat1", "eat2", "search", "Search", "chrom" }) map.OnTrigger(t, Pose.Eat);
        map.OnTrigger("stay", Pose.Idle);
        foreach (var t in new[] { "run", "run_start", "runStart", "RunStart", "runTrigger" }) map.OnTrigger(t, Pose.Run);
        return map;
    }
}
