using Veldaro.Data;
using Veldaro.Engine.Audio;

namespace Veldaro.Animals.Africa.Crocodile;

/// <summary>The crocodile: one herd, two movers. Charges 94 in 100; pauses are a 17 s sleep or idle, half and half; a light
/// death push. The first mover (the male template's) runs 12 m/s, 7 in sharp turns; the second (the female's) 13 and 9.</summary>
public static class CrocodileSpecies
{
    public static readonly SpeciesProfile Profile = new("crocodile", "Crocodile")
    {
        CountKey = Global.PARAMETER_CROCODILE_COUNT_LIVE_CROCODILE, TimeKey = Global.PARAMETER_CROCODILE_TIME,
        SecondKey = Global.PARAMETER_CROCODILE_COUNT_SECOND, FirstKillKey = Global.PARAMETER_PLAYER_KILL_CROCODILE,
        ContactThreshold = 5, NearShotThreshold = 5, SpeedRun = 12f, SpeedRunRotate = 7f, Pause = PauseKind.SleepOrIdle, DeathPush = (200, 400),
        Movers = [typeof(CrocodileMoveScript), typeof(CrocodileBMoveScript)],
        // Between the plains game and the big five: three .308 body hits within 150 m, two of the .338.
        HitPoints = (7000, 6000),
        Figure = CrocodileFigure.Design, Voice = SpeciesVoice.Of(AnimalVoice.Grunt, 9),
    };

    /// <summary>The second mover's walk: the species' constants with its faster run.</summary>
    public static readonly SpeciesProfile ProfileB = Profile with { SpeedRun = 13f, SpeedRunRotate = 9f };
}
