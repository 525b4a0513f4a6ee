using Veldaro.Data;
using Veldaro.Engine.Audio;

namespace Veldaro.Animals.Africa.Leopard;

/// <summary>The leopard: walks at 15 m/s (as its sharp-turn run, so a walking leopard dies pushed), runs 20 m/s, never pauses, charges 94 in 100.</summary>
public static class LeopardSpecies
{
    public static readonly SpeciesProfile Profile = new("leopard", "Leopard")
    {
        CountKey = Global.PARAMETER_LEOPARD_COUNT_LIVE_LEOPARD, TimeKey = Global.PARAMETER_LEOPARD_TIME,
        SecondKey = Global.PARAMETER_LEOPARD_COUNT_SECOND, FirstKillKey = Global.PARAMETER_PLAYER_KILL_LEOPARD,
        ContactThreshold = 5, NearShotThreshold = 5, SpeedWalk = 15f, SpeedRun = 20f, SpeedRunRotate = 15f, Pause = PauseKind.None, BigFive = true,
        Movers = [typeof(LeopardMoveScript)],
        // Big five: two body hits of the .338.
        HitPoints = (6000, 5000),
        Figure = LeopardFigure.Design, Voice = SpeciesVoice.Of(AnimalVoice.Roar, 4),
    };
}
