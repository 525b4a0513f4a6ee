using Veldaro.Data;
using Veldaro.Engine.Audio;

namespace Veldaro.Animals.Forest.Deer;

/// <summary>
/// The red deer: a herd of 5, one back every 180 s; it never charges; its hits pass the damage gate. Two builds walk
/// differently: the stag (B, <see cref="Profile"/>: 2 m/s walking, 13 running, 9 in sharp turns; eats 11.5 s, idles
/// 7.5 s, sleeps 15 s, "eat" and "idle" held as bools) and the hind (<see cref="G"/>: 1.5, 12 and 8 m/s; eats 12.5 s,
/// idles 8 s, sleeps 14 s, "eat" and "idle" fired as triggers).
/// </summary>
public static class DeerSpecies
{
    /// <summary>The species, with the stag's walk.</summary>
    public static readonly SpeciesProfile Profile = new("deer", "Deer")
    {
        CountKey = Global.PARAMETER_DEER_COUNT_LIVE_DEER, TimeKey = Global.PARAMETER_DEER_TIME, SecondKey = Global.PARAMETER_DEER_COUNT_SECOND,
        ContactThreshold = SpeciesProfile.Never, NearShotThreshold = SpeciesProfile.Never, HitThreshold = SpeciesProfile.Never,
        Movers = [typeof(DeerBMoveScript), typeof(DeerGMoveScript)],
        SpeedEnabled = 2f, SpeedWalk = 2f, SpeedRun = 13f, SpeedRunRotate = 9f, AnimationSpeedFast = 0.7f,
        PauseBools = true, EatSeconds = 11.5f, IdleSeconds = 7.5f, SleepSeconds = 15f,
        AfterEat = 15, AfterSleep = 20, AfterIdle = 15, WhenDead = 20,
        Lying = (new(0.1f, 0.25f, 0f), new(0.6f, 0.5f, 1f)), Standing = (new(0f, 0.65f, 0.3f), new(0.35f, 1.3f, 1f)),
        // Medium game: one or two .308 body hits within 150 m. The deer's first grounds ("France", "Spain") are at
        // level 1, where the gate asks a fifth of the points of an unwounded animal: 600 of the stag, 500 of the hind.
        // The cheapest fitting weapons clear it (a .223 carries 1100 at 150 m, a 12-bore slug 1200 at 70 m); buckshot
        // (500 at the muzzle) does not: it is no deer load. A .223 head shot at 150 m (about 11000) kills either.
        HitPoints = (3000, 2500),
        Figure = DeerFigure.Design,
        Voice = new SpeciesVoice((AnimalVoice.Bellow, 21), 43, (AnimalVoice.Bark, 24)) { FemaleIdle = (AnimalVoice.Bleat, 22) },
    };

    /// <summary>The stag's build.</summary>
    public static SpeciesProfile B => Profile;

    /// <summary>The hind's build: the species' constants with its own walk.</summary>
    public static readonly SpeciesProfile G = Profile with
    {
        SpeedEnabled = 1.5f, SpeedWalk = 1.5f, SpeedRun = 12f, SpeedRunRotate = 8f, AnimationSpeedFast = 0.5f,
        PauseBools = false, EatSeconds = 12.5f, IdleSeconds = 8f, SleepSeconds = 14f,
        AfterEat = 20, AfterSleep = 20, AfterIdle = 15, WhenDead = 3,
        Lying = (new(0f, 0.2f, 0f), new(0.6f, 0.4f, 1f)), Standing = (new(0f, 0.55f, 0.3f), new(0.3f, 1.1f, 0.8f)),
    };
}
