using Veldaro.Data;

namespace Veldaro.Animals.Birds.Partridge;

/// <summary>
/// The grey partridge: a covey of 5 walking between their spawn points with short eating and idle pauses. A shot
/// within 50 m flushes them off to a far point and down to another spawn point, where they walk on; the hunter's touch
/// only makes one run. Small, plump and grey with an orange face and a rufous tail; the first kill of an installation
/// and every shooting-out of a ground's covey are logged. A carcass lies 60 s (four times its value).
/// </summary>
public static class PartridgeSpecies
{
    public static readonly SpeciesProfile Profile = GroundBirdProfile.Of("partridge", "Partridge",
        Global.PARAMETER_PARTRIDGE_COUNT_LIVE_PARTRIDGE, Global.PARAMETER_PARTRIDGE_TIME, Global.PARAMETER_PARTRIDGE_COUNT_SECOND) with
    {
        Movers = [typeof(PartridgeMoveScript)],
        // The smallest of the ground birds: one pellet of small shot within 40 m.
        HitPoints = (60, 60),
    };

    public static readonly GroundBirdFlight Flight = new()
    {
        Climb = 200f, Cruise = 200f, CruiseEnd = 10f, After = AfterFlyAway.FlyToFinish, DeathPush = (200, 600), KillFear = null, ReviveFear = null,
        Mass = 0.7f,
    };

    public static readonly BirdLook Look = new("partridge", 0.32f, new(0.52f, 0.5f, 0.46f), new(0.62f, 0.6f, 0.56f),
        new(0.5f, 0.4f, 0.3f), new(0.45f, 0.42f, 0.35f))
    { Head = new(0.85f, 0.5f, 0.25f), TailColor = new(0.7f, 0.35f, 0.18f), Plump = 0.72f, Leg = 0.2f, Neck = 0.12f, Legs = new(0.6f, 0.5f, 0.4f) };

    public static readonly BirdDesign Design = BirdFigure.Design(Look);

    /// <summary>The name the dogs know it by.</summary>
    public const string TemplateName = "patridge";

    public static Prefab Template() => GroundBirdTemplates.Make<PartridgeMoveScript>(TemplateName, Design, Flight, BirdCalls.Partridge());

    /// <summary>The spawner on a ground that lists the species.</summary>
    public static GameObject Ground(Scenes.GroundSite site, Scenes.GroundSpecies species) =>
        GroundBirdSpawnerBuilder.Build<PartridgeSpawnScript>(site, species, Template(), Template(), 50);
}
