using Veldaro.Data;
using Veldaro.Engine.Audio;

namespace Veldaro.Animals.Forest.Moose;

/// <summary>
/// The moose: a herd of 5, one back every 180 s; it never charges; its hits pass the damage gate. Two builds walk
/// differently: the bull (B, <see cref="Profile"/>: 2 m/s walking, 12 running, 7 in sharp turns; eats, sleeps or
/// walks a fast burst) and the cow (<see cref="G"/>: 1.7, 11 and 6 m/s; eats or sleeps).
/// </summary>
public static class MooseSpecies
{
    /// <summary>The species, with the bull's walk.</summary>
    public static readonly SpeciesProfile Profile = new("moose", "Moose")
    {
        CountKey = Global.PARAMETER_MOOSE_COUNT_LIVE_MOOSE, TimeKey = Global.PARAMETER_MOOSE_TIME, SecondKey = Global.PARAMETER_MOOSE_COUNT_SECOND,
        ContactThreshold = SpeciesProfile.Never, NearShotThreshold = SpeciesProfile.Never, HitThreshold = SpeciesProfile.Never,
        Movers = [typeof(MooseBMoveScript), typeof(MooseGMoveScript)],
        SpeedEnabled = 1.5f, SpeedWalk = 2f, SpeedRun = 12f, SpeedRunRotate = 7f, AnimationSpeedFast = 0.8f,
        EatSeconds = 17f, SleepSeconds = 17f, WakeSeconds = 3.4f,
        AfterEat = 17, AfterSleep = 17, WhenDead = 20,
        Lying = (new(0.1f, 0.3f, 0f), new(0.6f, 0.6f, 1.3f)), Standing = (new(0f, 0.75f, 0.3f), new(0.4f, 1.5f, 1f)),
        // Big game: two to four body hits of the .338 or the .45 (more of a .308). It lives from level 3 ("Belarus"),
        // where the gate asks a twentieth of an unwounded animal's points.
        HitPoints = (6000, 5000),
        Figure = MooseFigure.Design,
        Voice = new SpeciesVoice((AnimalVoice.Bellow, 61), 83, (AnimalVoice.Bellow, 64)) { FemaleIdle = (AnimalVoice.Bellow, 62) },
    };

    /// <summary>The bull's build.</summary>
    public static SpeciesProfile B => Profile;

    /// <summary>The cow's build.</summary>
    public static readonly SpeciesProfile G = Profile with
    {
        SpeedWalk = 1.7f, SpeedRun = 11f, SpeedRunRotate = 6f, AnimationSpeedFast = 0.5f,
        Lying = (new(0f, 0.3f, 0f), new(0.6f, 0.6f, 1f)), Standing = (new(0f, 0.7f, 0.3f), new(0.4f, 1.4f, 1f)),
    };

    /// <summary>The bull's fast burst: its speed and length, and the seconds it adds before the next pause.</summary>
    public const float FasterSpeed = 5f, FasterSeconds = 20f;
    public const int AfterFaster = 20;
}
