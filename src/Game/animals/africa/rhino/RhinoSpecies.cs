using Veldaro.Data;

namespace Veldaro.Animals.Africa.Rhino;

/// <summary>Dangerous game: charges 94 in 100 on every fright; idles 10 s with its own sound.</summary>
public static class RhinoSpecies
{
    public static readonly AfricanProfile Profile = new("rhino", "Rhino")
    {
        CountKey = Global.PARAMETER_RHINO_COUNT_LIVE_RHINO, TimeKey = Global.PARAMETER_RHINO_TIME,
        SecondKey = Global.PARAMETER_RHINO_COUNT_SECOND, FirstKillKey = Global.PARAMETER_PLAYER_KILL_RHINO,
        ContactThreshold = 5, NearShotThreshold = 5, IdleSeconds = 10f, IdleSound = true, BigFive = true,
    };
}
