using Veldaro.Data;

namespace Veldaro.Animals.Africa.Leopard;

/// <summary>The leopard: walks at 15 m/s (as its sharp-turn run, so a walking leopard dies pushed), runs 20 m/s, never pauses, charges 94 in 100.</summary>
public static class LeopardSpecies
{
    public static readonly AfricanProfile Profile = new("leopard", "Leopard")
    {
        CountKey = Global.PARAMETER_LEOPARD_COUNT_LIVE_LEOPARD, TimeKey = Global.PARAMETER_LEOPARD_TIME,
        SecondKey = Global.PARAMETER_LEOPARD_COUNT_SECOND, FirstKillKey = Global.PARAMETER_PLAYER_KILL_LEOPARD,
        ContactThreshold = 5, NearShotThreshold = 5, SpeedWalk = 15f, SpeedRun = 20f, SpeedRunRotate = 15f, Pause = PauseKind.None, BigFive = true,
    };
}
