using Veldaro.Data;

namespace Veldaro.Animals.Birds.Pheasant;

/// <summary>
/// The pheasant: 5 resting at their spawn points until something flushes them; then each bursts up and flies off
/// far, vanishes and rests again at another spawn point a second later. Every shot within 50 m flushes it, also in
/// flight (it starts anew from where it is). The cock copper-bronze with a dark green head, red face, white collar
/// and a long barred tail; the hen a buff-brown with a shorter one. The first kill and every shooting-out are logged.
/// </summary>
public static class PheasantSpecies
{
    public static readonly SpeciesProfile Profile = GroundBirdProfile.Of("pheasant", "Pheasant",
        Global.PARAMETER_PHEASANT_COUNT_LIVE_PHEASANT, Global.PARAMETER_PHEASANT_TIME, Global.PARAMETER_PHEASANT_COUNT_SECOND) with
    {
        IsFrozen = true,
        Movers = [typeof(PheasantBMoveScript)],
        SpeedEnabled = 5.5f, SpeedWalk = 10f, SpeedRun = 14f, SpeedRunRotate = 10f,
        AnimationSpeedFast = 0.5f, AnimationSpeedNormal = 1f, AnimationSpeedRun = 1f,
        // Two close pellets of small shot, or a fair pattern at 30 m.
        HitPoints = (150, 120),
    };

    /// <summary>The fear sphere and the body (damping 0.1 in the flush: it flies fast and far).</summary>
    public static readonly GroundBirdFlight Flight = new() { Mass = 3f };

    public static readonly BirdLook Cock = new("pheasant_male", 0.85f, new(0.72f, 0.36f, 0.14f), new(0.6f, 0.28f, 0.1f),
        new(0.55f, 0.42f, 0.25f), new(0.85f, 0.8f, 0.6f))
    { Head = new(0.06f, 0.28f, 0.18f), Wattle = new(0.85f, 0.08f, 0.08f), Collar = new(0.95f, 0.95f, 0.95f), Tail = BirdTail.Long,
      TailLength = 0.7f, TailColor = new(0.6f, 0.45f, 0.25f), Plump = 0.42f, Leg = 0.16f, Neck = 0.18f, WingLength = 0.5f,
      Legs = new(0.55f, 0.5f, 0.45f) };

    public static readonly BirdLook Hen = new("pheasant", 0.62f, new(0.62f, 0.5f, 0.34f), new(0.7f, 0.6f, 0.44f),
        new(0.5f, 0.4f, 0.28f), new(0.6f, 0.55f, 0.45f))
    { Tail = BirdTail.Long, TailLength = 0.5f, Plump = 0.5f, Leg = 0.18f, WingLength = 0.55f };

    public static readonly BirdDesign CockDesign = BirdFigure.Design(Cock);
    public static readonly BirdDesign HenDesign = BirdFigure.Design(Hen);

    public static Prefab Template(bool male) => GroundBirdTemplates.Make<PheasantBMoveScript>("pheasant", male ? CockDesign : HenDesign,
        Flight, BirdCalls.Pheasant(), m => m.audioClip = BirdCalls.Pheasant());

    /// <summary>The spawner on a ground that lists the species.</summary>
    public static GameObject Ground(Scenes.GroundSite site, Scenes.GroundSpecies species) =>
        GroundBirdSpawnerBuilder.Build<PheasantSpawnScript>(site, species, Template(true), Template(false), 50);
}
