using System.Numerics;
using Veldaro.Data;
using Veldaro.Engine.Audio;

namespace Veldaro.Animals.Forest.Boar;

/// <summary>
/// The boar: a herd of 5 on one template, one back every 180 s; it charges a frightening player, a near shot's
/// hunter (without a log line) or a wounding hit's hunter 29 in 100 (never after a bow's hit); its hits pass the
/// damage gate. It walks 1.5 m/s, runs 12, 7 in sharp turns, and pauses to sleep (23.55 s), search (2.3 s), eat
/// (3 or 4 s) or root ("chrom", 1.9 s).
/// </summary>
public static class BoarSpecies
{
    public static readonly SpeciesProfile Profile = new("boar", "Boar")
    {
        CountKey = Global.PARAMETER_BOAR_COUNT_LIVE_BOAR, TimeKey = Global.PARAMETER_BOAR_TIME, SecondKey = Global.PARAMETER_BOAR_COUNT_SECOND,
        ContactThreshold = 70, NearShotThreshold = 70, HitThreshold = 70, NearShotLog = "",
        Movers = [typeof(BoarMoveScript)],
        // Medium game: one or two .308 body hits within 150 m; at level 1 the gate asks 500, which a .223 at 150 m and a
        // 12-bore slug at 70 m clear.
        HP = 2500,
        Figure = BoarFigure.Design,
        Voice = new SpeciesVoice((AnimalVoice.Grunt, 31), 53, (AnimalVoice.Grunt, 34)),
    };

    public const float SpeedWalk = 1.5f, SpeedRun = 12f, SpeedRunRotate = 7f, AnimationSpeedFast = 0.5f;
    public const float SearchSeconds = 2.3f, ChromSeconds = 1.9f, Eat1Seconds = 3f, Eat2Seconds = 4f;
    /// <summary>Asleep 20.15 s, then 3.4 s getting up.</summary>
    public const float SleepSeconds = 20.15f, WakeSeconds = 3.4f;
    public const int AfterSleep = 24, AfterSearch = 3, AfterEat = 4, AfterChrom = 3, WhenDead = 3;

    public static readonly BodyShapes Shapes = new(
        Standing: (new Vector3(0f, 0.45f, 0.15f), new Vector3(0.2f, 0.9f, 0.8f)),
        Lying: (new Vector3(-0.2f, 0.25f, 0.15f), new Vector3(0.6f, 0.5f, 1f)),
        BeforeRun: (new Vector3(0f, 0.45f, 0.15f), new Vector3(0.2f, 0.9f, 0.8f)),
        Running: (new Vector3(0f, 0.55f, 0.15f), new Vector3(0.2f, 1.1f, 1f)));
}
