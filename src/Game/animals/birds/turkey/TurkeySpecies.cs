using Veldaro.Data;

namespace Veldaro.Animals.Birds.Turkey;

/// <summary>
/// The wild turkey: a flock of 5 walking slowly from spawn point to spawn point with long pauses (eating with its
/// gobble, idling, or searching on at a slow walk, 17 s each); frightened or hit it runs, and never takes off or turns
/// on the hunter. The only ground bird behind the damage gate. The biggest of them: a tall bronze-brown bird on long
/// legs with a bare blue-and-red head, a hanging wattle and, on the gobbler, a broad raised fan.
/// </summary>
public static class TurkeySpecies
{
    public static readonly SpeciesProfile Profile = GroundBirdProfile.Of("turkey", "Turkey",
        Global.PARAMETER_TURKEY_COUNT_LIVE_TURKEY, Global.PARAMETER_TURKEY_TIME, Global.PARAMETER_TURKEY_COUNT_SECOND) with
    {
        FirstKillKey = Global.PARAMETER_PLAYER_KILL_TURKEY,
        DamageGate = true, IsFrozen = true,
        Movers = [typeof(TurkeyMoveScript)],
        SpeedEnabled = 1f, SpeedWalk = 1f, SpeedRun = 10f, SpeedRunRotate = 6f,
        AnimationSpeedFast = 0.5f, AnimationSpeedNormal = 1f, AnimationSpeedRun = 1f,
        DeathPush = (200, 300),
        // The turkey's grounds are at levels 5 and 6, where the gate asks 2% of an unwounded bird's points (8 of the
        // gobbler's 400): any pellet clears it. Three close pellets of small shot, or a heavy load at 35 m.
        HitPoints = (400, 300),
    };

    public static readonly GroundBirdFlight Flight = new() { Mass = WalkerMass };

    /// <summary>The walkers' mass: the death push (200 to 299) moves it a little.</summary>
    public const float WalkerMass = Africa.AfricanTemplates.Mass;

    public static readonly BirdLook Gobbler = new("turkey_male", 1.0f, new(0.3f, 0.22f, 0.14f), new(0.22f, 0.16f, 0.1f),
        new(0.4f, 0.3f, 0.2f), new(0.75f, 0.7f, 0.6f))
    { Head = new(0.45f, 0.6f, 0.85f), Wattle = new(0.85f, 0.12f, 0.12f), Tail = BirdTail.Fan, TailLength = 0.55f,
      TailColor = new(0.38f, 0.27f, 0.16f), Plump = 0.6f, Leg = 0.38f, Neck = 0.34f, Legs = new(0.75f, 0.45f, 0.4f) };

    public static readonly BirdLook Hen = new("turkey", 0.8f, new(0.38f, 0.29f, 0.2f), new(0.32f, 0.24f, 0.16f),
        new(0.42f, 0.33f, 0.22f), new(0.7f, 0.65f, 0.55f))
    { Head = new(0.5f, 0.55f, 0.7f), Wattle = new(0.7f, 0.2f, 0.2f), TailLength = 0.3f, Plump = 0.58f, Leg = 0.38f, Neck = 0.34f,
      Legs = new(0.75f, 0.45f, 0.4f) };

    public static readonly BirdDesign GobblerDesign = BirdFigure.Design(Gobbler);
    public static readonly BirdDesign HenDesign = BirdFigure.Design(Hen);

    public static Prefab Template(bool male) => GroundBirdTemplates.Make<TurkeyMoveScript>("turkey", male ? GobblerDesign : HenDesign,
        Flight, BirdCalls.Turkey(), m => m.runTurkey = BirdCalls.Turkey());

    /// <summary>The spawner on a ground that lists the species.</summary>
    public static GameObject Ground(Scenes.GroundSite site, Scenes.GroundSpecies species) =>
        GroundBirdSpawnerBuilder.Build<TurkeySpawnScript>(site, species, Template(true), Template(false), 35);
}
