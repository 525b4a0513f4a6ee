using Veldaro.Data;
using Veldaro.Engine.Rendering;

namespace Veldaro.Animals.Birds.Capercaillie;

/// <summary>
/// The capercaillie: a flock of 5 standing at their spawn points, each singing now and then; a bird that sings lets
/// the hunter come close and ignores shots. A shot within 50 m or the hunter inside its fear sphere (20 m, 5 while it
/// sings) sends it off to a point far away and high up, where it vanishes; it is shown again at another spawn point.
/// Every hit counts in full. The bird is big and dark: the cock slate-black with a glossy green breast, a red brow and
/// a broad fan; the hen smaller and barred brown.
/// </summary>
public static class CapercaillieSpecies
{
    public static readonly SpeciesProfile Profile = GroundBirdProfile.Of("capercaillie", "Capercaillie",
        Global.PARAMETER_CAPERCAILLIE_COUNT_LIVE_CAPERCAILLIE, Global.PARAMETER_CAPERCAILLIE_TIME, Global.PARAMETER_CAPERCAILLIE_COUNT_SECOND) with
    {
        Movers = [typeof(CapercaillieMoveScript)],
        // Small shot carries 180 a pellet at the muzzle and 60 at about 35 m: a cock takes three close pellets or a
        // fair pattern at hunting range, the hen two.
        HitPoints = (300, 200),
    };

    public static readonly GroundBirdFlight Flight = new() { PushAlways = true, KillDamping = true, Mass = 2.2f };

    public static readonly BirdLook Cock = new("capercaillie_male", 0.9f, new(0.16f, 0.17f, 0.19f), new(0.1f, 0.22f, 0.16f),
        new(0.32f, 0.24f, 0.16f), new(0.85f, 0.82f, 0.7f))
    { Head = new(0.12f, 0.12f, 0.14f), Wattle = new(0.85f, 0.1f, 0.08f), Tail = BirdTail.Fan, TailLength = 0.42f, TailColor = new(0.12f, 0.12f, 0.13f),
      Plump = 0.62f, Neck = 0.22f, Leg = 0.22f, Legs = new(0.35f, 0.3f, 0.28f) };

    public static readonly BirdLook Hen = new("capercaillie", 0.66f, new(0.5f, 0.36f, 0.22f), new(0.72f, 0.5f, 0.28f),
        new(0.42f, 0.3f, 0.18f), new(0.5f, 0.45f, 0.4f))
    { Tail = BirdTail.Short, TailLength = 0.3f, TailColor = new(0.55f, 0.33f, 0.18f), Plump = 0.6f, Leg = 0.22f };

    public static readonly BirdDesign CockDesign = BirdFigure.Design(Cock);
    public static readonly BirdDesign HenDesign = BirdFigure.Design(Hen);

    public static Prefab Template(bool male) => GroundBirdTemplates.Make<CapercaillieMoveScript>(
        SpeciesProfile.TemplateName(Profile.Name, false), male ? CockDesign : HenDesign, Flight, BirdCalls.Capercaillie(),
        m => m.clap = BirdCalls.WingClap());

    /// <summary>The spawner on a ground that lists the species.</summary>
    public static GameObject Ground(Scenes.GroundSite site, Scenes.GroundSpecies species) =>
        GroundBirdSpawnerBuilder.Build<CapercaillieSpawnScript>(site, species, Template(true), Template(false), 40);
}
