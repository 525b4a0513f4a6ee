using Veldaro.Data;

namespace Veldaro.Animals.Birds.Grouse;

/// <summary>
/// The grouse: a covey of 5 standing at their spawn points. Flushed by a shot within 50 m or by the hunter inside its
/// fear sphere, a grouse bursts off, cruises towards a far point, then turns down to another spawn point and lands
/// there, where it stands until flushed again. A rufous-brown, plump bird with a red brow and a short dark tail;
/// a carcass lies 60 s (four times its value).
/// </summary>
public static class GrouseSpecies
{
    public static readonly SpeciesProfile Profile = GroundBirdProfile.Of("grouse", "Grouse",
        Global.PARAMETER_GROUSE_COUNT_LIVE_GROUSE, Global.PARAMETER_GROUSE_TIME, Global.PARAMETER_GROUSE_COUNT_SECOND) with
    {
        Movers = [typeof(GrouseMoveScript)],
        // One close pellet of small shot (180) or two at 30 m.
        HitPoints = (120, 100),
    };

    public static readonly GroundBirdFlight Flight = new()
    {
        Climb = 300f, Cruise = 300f, After = AfterFlyAway.FlyToFinish, DeathPush = (100, 300), KillFear = null, ReviveFear = null, Mass = 1f,
    };

    public static readonly BirdLook Look = new("grouse", 0.4f, new(0.48f, 0.26f, 0.14f), new(0.42f, 0.22f, 0.12f),
        new(0.4f, 0.25f, 0.15f), new(0.2f, 0.18f, 0.16f))
    { Wattle = new(0.85f, 0.15f, 0.1f), TailColor = new(0.15f, 0.12f, 0.1f), Plump = 0.68f, Leg = 0.18f, Legs = new(0.9f, 0.88f, 0.82f) };

    public static readonly BirdDesign Design = BirdFigure.Design(Look);

    /// <summary>The name the dogs know it by.</summary>
    public const string TemplateName = "Grouse";

    public static Prefab Template() => GroundBirdTemplates.Make<GrouseMoveScript>(TemplateName, Design, Flight, BirdCalls.Grouse());

    /// <summary>The spawner on a ground that lists the species.</summary>
    public static GameObject Ground(Scenes.GroundSite site, Scenes.GroundSpecies species) =>
        GroundBirdSpawnerBuilder.Build<GrouseSpawnScript>(site, species, Template(), Template(), 50);
}
