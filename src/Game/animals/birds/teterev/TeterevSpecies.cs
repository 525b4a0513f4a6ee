using Veldaro.Data;

namespace Veldaro.Animals.Birds.Teterev;

/// <summary>
/// The black grouse: 5 standing at their spawn points (put back there on every tick while calm). Flushed by a shot
/// within 50 m or the hunter inside its fear sphere, it bursts steeply off, vanishes far away and is shown again at
/// another spawn point; after a revival its fear sphere is only 1 m. The cock glossy blue-black with a red comb, a
/// white wing bar and undertail and a lyre-shaped tail; the hen a barred grey-brown.
/// </summary>
public static class TeterevSpecies
{
    public static readonly SpeciesProfile Profile = GroundBirdProfile.Of("teterev", "Teterev",
        Global.PARAMETER_TETEREV_COUNT_LIVE_TETEREV, Global.PARAMETER_TETEREV_TIME, Global.PARAMETER_TETEREV_COUNT_SECOND) with
    {
        Movers = [typeof(TeterevMoveScript)],
        // Between the grouse and the capercaillie: two close pellets of small shot.
        HitPoints = (200, 150),
    };

    public static readonly GroundBirdFlight Flight = new()
    {
        FlyOff = (300f, 450f), Climb = 400f, Cruise = 550f, DeathPush = (100, 400), KillDamping = false, ReviveFear = 1f, Mass = 1.5f,
    };

    public static readonly BirdLook Cock = new("teterev_male", 0.55f, new(0.08f, 0.09f, 0.14f), new(0.1f, 0.11f, 0.18f),
        new(0.12f, 0.12f, 0.16f), new(0.15f, 0.15f, 0.15f))
    { Wattle = new(0.9f, 0.1f, 0.1f), WingBar = new(0.95f, 0.95f, 0.95f), Tail = BirdTail.Lyre, TailLength = 0.4f, Plump = 0.62f, Leg = 0.2f,
      Legs = new(0.25f, 0.22f, 0.2f) };

    public static readonly BirdLook Hen = new("teterev", 0.45f, new(0.45f, 0.36f, 0.26f), new(0.55f, 0.45f, 0.32f),
        new(0.4f, 0.32f, 0.22f), new(0.2f, 0.2f, 0.2f))
    { Plump = 0.62f, Leg = 0.2f };

    public static readonly BirdDesign CockDesign = BirdFigure.Design(Cock);
    public static readonly BirdDesign HenDesign = BirdFigure.Design(Hen);

    public static Prefab Template(bool male) =>
        GroundBirdTemplates.Make<TeterevMoveScript>("teterev", male ? CockDesign : HenDesign, Flight, BirdCalls.Teterev());

    /// <summary>The spawner on a ground that lists the species.</summary>
    public static GameObject Ground(Scenes.GroundSite site, Scenes.GroundSpecies species) =>
        GroundBirdSpawnerBuilder.Build<TeterevSpawnScript>(site, species, Template(true), Template(false), 40);
}
