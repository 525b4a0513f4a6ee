using System.Numerics;
using Veldaro.Animals.Figures;
using Veldaro.Engine.Animation;
using Veldaro.Engine.Audio;
using Veldaro.Engine.Physics;

namespace Veldaro.Animals.Africa;

/// <summary>
/// The two templates of an African species: "B" the male, named "&lt;species&gt;_male" (the shooting controller reads
/// the male marker in the name), and "G" the female, named after the species. Each copy is the species' figure with
/// an animator whose booleans and triggers ("idle", "eat", "search", "sleep", "dead", "attack", "run", "hit") give the
/// figure its pose, a box collision body fitted to the figure with a small box on "head", a rigid body that only
/// turns about y, and a sound source holding the idle call. The species' mover is added by its spawner builder.
/// </summary>
public static class AfricanTemplates
{
    /// <summary>Mass in the game's units, the same for every species: heavy enough not to be shoved by a touch, light
    /// enough that the death push (600 to 1199, the crocodile's 200 to 399) moves it.</summary>
    public const float Mass = 10f;

    public static Prefab Male(string species, Action<GameObject>? finish = null) => Make(species, true, finish);
    public static Prefab Female(string species, Action<GameObject>? finish = null) => Make(species, false, finish);

    public static Prefab Make(string species, bool male, Action<GameObject>? finish = null) =>
        new(SpeciesProfile.TemplateName(species, male), go =>
        {
            var profile = SpeciesRegistry.Profile(species);
            var design = SpeciesFigures.For(profile, male);
            var animator = go.AddComponent<Animator>();
            animator.PoseMap = PoseMap();
            FigureBuilder.Build(go, design).GaitFromMotion = true;
            var box = go.AddComponent<BoxCollider>();
            box.Size = design.Bounds;
            box.Center = new Vector3(0f, design.Bounds.Y * 0.5f, 0f);
            HeadCollider.Add(go, design);
            var body = go.AddComponent<RigidBody>();
            body.Mass = Mass;
            body.Constraints = RigidBodyConstraints.FreezeRotationX | RigidBodyConstraints.FreezeRotationZ;
            var song = go.AddComponent<AudioSource>();
            song.Clip = SpeciesSounds.Idle(profile, male);
            song.SpatialBlend = 1f;
            song.MaxDistance = 150f;
            finish?.Invoke(go);
        });

    /// <summary>Pose rules: dead first, then the charge, the pauses, and the run trigger; walking otherwise.</summary>
    public static AnimatorPoseMap PoseMap() => new AnimatorPoseMap { Fallback = Pose.Walk }
        .WhenBool("dead", Pose.LieDead)
        .WhenBool("attack", Pose.Attack)
        .WhenBool("sleep", Pose.Sit)
        .WhenBool("eat", Pose.Eat)
        .WhenBool("idle", Pose.Idle)
        .WhenBool("search", Pose.Idle)
        .OnTrigger("run", Pose.Run);
}
